/*
 * Adds a command called cheer from outside the game code and follows it through reading, playing
 * and the content check. CheerStep turns the XML into a CheerPlay, changes the love, and hands
 * back a condition that is polled until the command is over. The constructor registers the step
 * and Dispose removes it, so both tests run with the command in the table.
 */
using System.Xml.Linq;
using Ruvo.Game.Foundation;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Story.Stage;
using Ruvo.Game.Story.Steps;

namespace Ruvo.Game.Tests.story.steps;

// A command of one's own, as the README shows it: one step class and one row in the table.
public sealed class AddedCommandTests : IDisposable
{
    // <play type="cheer" target="on" beats="3"/>: the friend cheers for a few frames and is
    // pleased by a point per beat.
    sealed class CheerPlay : EpisodePlayBase
    {
        public string Target { get; init; } = "";
        public int Beats { get; init; }
    }

    sealed class CheerStep : StoryStep<CheerPlay>
    {
        protected override CheerPlay Read(XElement play, ContentReader reader) =>
            new() { Target = Text(play, "target"), Beats = reader.Int(play, "beats") };

        /// <summary>
        /// The love is keyed by the friend's index, so the id is translated first: sol with 3 beats
        /// gives index 1 three points.
        /// </summary>
        protected override void Apply(CheerPlay play, StageState state) =>
            EpisodeManager.Get().AddLove(FriendIds.IndexOf(play.Target), play.Beats);

        protected override Func<bool>? Begin(CheerPlay play, EpisodeStage stage)
        {
            // The closure keeps its own countdown and leaves the command unchanged. With 3 beats
            // the polls see 2, 1 and 0, so the third ends the wait; with 0 or fewer the first
            // does.
            int left = play.Beats;
            return () => --left <= 0;
        }

        protected override void Check(XElement play, CheerPlay command, IStepCheck check) => check.Friend(play, command.Target);
    }

    public AddedCommandTests() => StoryCommands.Register("cheer", new CheerStep());

    public void Dispose() => StoryCommands.Unregister("cheer");

    [Fact]
    public void A_registered_command_is_read_played_and_waited_for()
    {
        using var world = new StoryWorld();
        world.PlayScript("""<play type="cheer" target="sol" beats="3"/><play type="text" name="cha_on" string="l1"/>""");

        Assert.IsType<CheerPlay>(world.Current);
        // The points are there while the cheer is still the current command, so Apply does not
        // wait for the countdown.
        Assert.Equal(3, world.Episode.GetAddLove(1));
        world.Host.Frame(3);
        Assert.Equal(EPISODE_TYPE.TEXT, world.CurrentType);
        Assert.Equal("l1", world.TextOf("Line"));
    }

    [Fact]
    public void A_registered_command_is_checked_by_the_content_check()
    {
        using var content = new foundation.ContentFolder();
        content.Write("Data/episode", """<episode_list><episode name="x" charm="0" famous="0"><play type="cheer" target="nobody" beats="1"/></episode></episode_list>""");
        var context = new Lint.LintContext(content.Root);
        new Lint.EpisodeScriptCheck().Run(context);
        var issue = Assert.Single(context.Issues);
        Assert.Contains("\"nobody\" is not a friend id", issue.Message);
    }
}
