/*
 * Adds an amount of love to the episode's running count, with the friend's index looked up from
 * the target id; it works in Apply alone, so it needs no stage and no wait.
 */
using System.Xml.Linq;
using Ruvo.Game.Foundation;
using Ruvo.Game.Story.Script;

namespace Ruvo.Game.Story.Steps;

// "love": love for a friend, collected in the episode and booked when it ends.
public sealed class LoveStep : StoryStep<EpisodePlayLove>
{
    public override EPISODE_TYPE Type => EPISODE_TYPE.LOVE;

    protected override EpisodePlayLove Read(XElement play, ContentReader reader) =>
        new() { _target = Text(play, "target"), _love = reader.Int(play, "num") };

    protected override void Apply(EpisodePlayLove play, StageState state) =>
        EpisodeManager.Get().AddLove(DataManager.Get().GetFriendIndex(play._target), play._love);

    /// <summary>
    /// Only the target is checked here; the number already went through the reader in Read.
    /// </summary>
    protected override void Check(XElement play, EpisodePlayLove command, IStepCheck check) => check.Friend(play, command._target);
}
