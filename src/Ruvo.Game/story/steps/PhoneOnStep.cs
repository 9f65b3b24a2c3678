/*
 * Opens a phone chat in two stages that share one wait. First the notice shows until a touch calls
 * Open, which sets up the phone and hides the notice. Then the wait lasts until the phone's
 * opening animation is done, and the message steps that follow find the phone active.
 */
using System.Xml.Linq;
using Ruvo.Game.Foundation;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Story.Stage;
using Ruvo.Game.Ui;

namespace Ruvo.Game.Story.Steps;

// "phone_on": a message arrives; a touch opens the phone on a chat with the partner.
public sealed class PhoneOnStep : StoryStep<EpisodePlayPhoneOn>
{
    public override EPISODE_TYPE Type => EPISODE_TYPE.PHONE_ON;

    protected override EpisodePlayPhoneOn Read(XElement play, ContentReader reader) =>
        new() { _target = Text(play, "target"), _name = Text(play, "name") };

    protected override Func<bool>? Begin(EpisodePlayPhoneOn play, EpisodeStage stage)
    {
        if (stage.Jumping)
            return null;
        stage.PhoneBackdrop.SetActive(true);
        stage.PhoneNotice.SetActive(true);
        stage.SetMode(EPISODE_MODE.PHONE);
        return () =>
        {
            if (stage.PhoneNotice.activeSelf)
            {
                if (stage.Touched())
                    Open(play, stage);
                return false;
            }
            // Comparing with false lets a phone without this component pass: null gives true and
            // ends the wait, as a finished animation does, and only an unfinished one holds it.
            return stage.Phone.GetComponent<AnimationFinishToDeactivate>()?.IsFinished() != false;
        };
    }

    static void Open(EpisodePlayPhoneOn play, EpisodeStage stage)
    {
        stage.Phone.gameObject.SetActive(true);
        stage.Phone.SetTarget(play._target, play._name);
        stage.Phone.Reset();
        // Hiding the notice moves the wait in Begin on to its second stage, so the chat is set up
        // before it.
        stage.PhoneNotice.SetActive(false);
    }

    protected override void Check(XElement play, EpisodePlayPhoneOn command, IStepCheck check)
    {
        check.Avatar(play, command._target);
        check.StringId(play, command._name);
        check.Picture(play, "Image/CharacterIcon/sms_" + command._target, command._target);
        check.PhoneOpened();
    }
}
