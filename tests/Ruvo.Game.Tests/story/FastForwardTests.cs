/*
 * Plays one shared script with a mark passed as jumpTo and runs frames until Episode.IsJumping
 * turns false. The tests then check where the episode stopped, that it waits there, and which
 * effects of the skipped commands were kept or dropped.
 */
using Ruvo.Game.Story.Script;

namespace Ruvo.Game.Tests.story;

// The fast-forward of a test start: nothing waits for a touch until the marked line, answer or
// jump, and from there the episode plays normally.
public sealed class FastForwardTests
{
    /// <summary>
    /// Before the first marked line stand a cover, a fade, a choice, a phone chat, a picture and a
    /// route, so the fast-forward has to get through each of them untouched.
    /// </summary>
    const string Script = """
        <play type="loading"/>
        <play type="text" name="cha_on" string="l1"/>
        <play type="black_out"/>
        <play type="select" id="c">
          <select title="t_a" target="on" love="10" price="0" name="cha_on" string="r_a"/>
          <select title="t_b" target="sol" love="20" price="90" name="cha_sol" string="r_b"/>
          <select title="t_c" target="min" love="5" price="0" name="cha_min" string="r_c"/>
        </play>
        <play type="phone_on" target="min" name="cha_min"/>
        <play type="phone_target_msg" string="m1"/>
        <play type="phone_off"/>
        <play type="cg" name="pic"/>
        <play type="route">
          <route string="ra" on="a" price="0"/>
          <route string="rb" on="b" price="0"/>
          <route string="rc" on="c" lock="true" price="100"/>
        </play>
        <play type="text" name="cha_on" string="l2"/>
        <play type="jump" index="mark"/>
        <play type="text" name="cha_on" string="l3"/>
        <play type="text" name="cha_on" string="l4"/>
        """;

    /// <summary>
    /// A text mark stops on that very line. The jump named mark does not wait itself, so the stop
    /// falls on the next text, l3.
    /// </summary>
    [Theory]
    [InlineData("l2", "l2")]
    [InlineData("mark", "l3")]
    [InlineData("l4", "l4")]
    public void Fast_forward_stops_on_exactly_the_marked_line_and_waits_there(string mark, string stopsOn)
    {
        using var world = new StoryWorld();
        world.PlayScript(Script, jumpTo: mark);
        world.RunUntil(() => !world.Episode.IsJumping, "fast-forward to end", 200);
        // Ten frames without a touch show that normal waiting is back.
        world.Host.Frame(10);

        Assert.Equal(EPISODE_TYPE.TEXT, world.CurrentType);
        Assert.Equal(stopsOn, ((EpisodePlayText)world.Current!)._string);
        Assert.Equal(stopsOn, world.TextOf("Line"));
        // The choice went by without its love or price; the route took the first place.
        Assert.Equal(0, world.Episode.GetAddLove(0));
        Assert.Equal("a", world.User.GetRoute());
        // A skipped picture still counts as seen, though it is no longer on the screen.
        Assert.True(world.User.CheckCG("pic"));
        Assert.False(world.IsShown("Illust"));
        Assert.False(world.IsShown("Phone"));
        world.Tap();
        // After l4 the script has no further text. A current command of another kind, or none,
        // gives null, which also differs from the mark.
        Assert.NotEqual(stopsOn, world.Current is EpisodePlayText t ? t._string : null);
    }

    [Fact]
    public void An_answer_marked_as_the_stop_ends_fast_forward_with_the_choice_waiting()
    {
        using var world = new StoryWorld();
        // This mark is the title of the second answer, so the stop is the choice that holds it,
        // not a line of text.
        world.PlayScript(Script, jumpTo: "t_b");
        world.RunUntil(() => !world.Episode.IsJumping, "fast-forward to end", 200);
        world.Host.Frame(5);
        Assert.Equal(EPISODE_TYPE.SELECT, world.CurrentType);
        Assert.True(world.IsShown("SelectAnswer"));
    }
}
