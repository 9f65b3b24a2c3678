/*
 * Adds one message to the open phone chat and waits for a touch. The generic base holds the whole
 * flow, from the open-phone test through sending and recording to the wait. Its two subclasses
 * supply only the text and the side it is sent from, so a change to the waiting belongs in the
 * base.
 */
using System.Xml.Linq;
using Ruvo.Game.Foundation;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Story.Stage;

namespace Ruvo.Game.Story.Steps;

// A message in the open phone chat, waiting for a touch; outside a chat it is passed over.
public abstract class PhoneMessageStep<T> : StoryStep<T> where T : EpisodePlayBase
{
    protected abstract string MessageOf(T play);
    // Adds the bubble; returns who sent it.
    protected abstract string Send(Phone.Phone phone, string message);

    protected override Func<bool>? Begin(T play, EpisodeStage stage)
    {
        // PhoneOnStep leaves the phone closed while fast-forwarding, so the messages of a chat
        // skipped that way end here, neither added nor recorded as shown.
        if (!stage.Phone.gameObject.activeSelf)
            return null;
        // Send runs first, as an argument: the bubble is in the chat before the message is
        // recorded under the sender it returns.
        stage.Shown(Send(stage.Phone, MessageOf(play)), MessageOf(play));
        if (stage.Jumping)
            return null;
        // Jumping is asked again on each call, so a fast-forward begun during the wait ends it
        // without a touch.
        return () => stage.Jumping || stage.Touched();
    }

    protected override void Check(XElement play, T command, IStepCheck check)
    {
        check.StringId(play, MessageOf(command));
        check.PhoneMessage(play);
    }

    protected override IEnumerable<string> TextIds(T play) => [MessageOf(play)];
}

// "phone_target_msg": a message from the chat partner.
public sealed class PartnerMessageStep : PhoneMessageStep<EpisodePlayPhoneTargetMsg>
{
    public override EPISODE_TYPE Type => EPISODE_TYPE.PHONE_TARGET_MSG;

    protected override EpisodePlayPhoneTargetMsg Read(XElement play, ContentReader reader) => new() { _string = Text(play, "string") };

    protected override string MessageOf(EpisodePlayPhoneTargetMsg play) => play._string;

    protected override string Send(Phone.Phone phone, string message)
    {
        phone.AddTargetMessage(message);
        // The sender is the name the open phone holds, since the command itself carries only the
        // text.
        return phone._name;
    }
}

// "phone_my_msg": a message the player sends.
public sealed class MyMessageStep : PhoneMessageStep<EpisodePlayPhoneMyMsg>
{
    public override EPISODE_TYPE Type => EPISODE_TYPE.PHONE_MY_MSG;

    protected override EpisodePlayPhoneMyMsg Read(XElement play, ContentReader reader) => new() { _string = Text(play, "string") };

    protected override string MessageOf(EpisodePlayPhoneMyMsg play) => play._string;

    protected override string Send(Phone.Phone phone, string message)
    {
        phone.AddMyMessage(message);
        return EpisodeStage.PLAYER_NAME;
    }
}
