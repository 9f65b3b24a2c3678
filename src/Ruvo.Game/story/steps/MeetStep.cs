/*
 * Marks a friend as met in the player's own data, straight from Apply, so it needs no stage and no
 * wait.
 */
using System.Xml.Linq;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Story.Script;

namespace Ruvo.Game.Story.Steps;

// "char_open": the player has now met this friend (their card opens in the friend list).
public sealed class MeetStep : StoryStep<EpisodePlayCharOpen>
{
    public override EPISODE_TYPE Type => EPISODE_TYPE.CHAR_OPEN;

    protected override EpisodePlayCharOpen Read(XElement play, ContentReader reader) => new() { _name = Text(play, "name") };

    protected override void Apply(EpisodePlayCharOpen play, StageState state)
    {
        int met = DataManager.Get().GetFriendIndex(play._name);
        // A negative index is no friend's, so nothing is marked; the content check looks at the
        // same name through Friend.
        if (met >= 0)
            UserManager.Get().SetMeet(met, true);
    }

    protected override void Check(XElement play, EpisodePlayCharOpen command, IStepCheck check) => check.Friend(play, command._name);
}
