/*
 * Closes the phone chat by hiding backdrop and phone and setting the stage back to normal mode,
 * without a wait.
 */
using System.Xml.Linq;
using Ruvo.Game.Foundation;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Story.Stage;

namespace Ruvo.Game.Story.Steps;

// "phone_off": the phone goes away and the characters are back on stage.
public sealed class PhoneOffStep : StoryStep<EpisodePlayPhoneOff>
{
    public override EPISODE_TYPE Type => EPISODE_TYPE.PHONE_OFF;

    protected override EpisodePlayPhoneOff Read(XElement play, ContentReader reader) => new();

    /// <summary>
    /// This runs while fast-forwarding too, so a phone opened before the jump began does not stay
    /// over the scenes that follow.
    /// </summary>
    protected override Func<bool>? Begin(EpisodePlayPhoneOff play, EpisodeStage stage)
    {
        stage.PhoneBackdrop.SetActive(false);
        stage.Phone.gameObject.SetActive(false);
        stage.SetMode(EPISODE_MODE.NORMAL);
        return null;
    }

    protected override void Check(XElement play, EpisodePlayPhoneOff command, IStepCheck check) => check.PhoneClosed();
}
