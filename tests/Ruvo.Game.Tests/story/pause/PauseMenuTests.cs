/*
 * Checks the pause menu of a running episode: how it opens and closes, that the story waits under
 * it, and what its buttons lead to. Each test plays the same short script in its own StoryWorld,
 * which stops at fx_hello because char_open needs no touch. Back and right click act through
 * simulated input, and a frame must run before their effect can be asserted.
 */
using Ruvo.Engine;
using Ruvo.Game.Player;
using Ruvo.Game.Story.Pause;
using Ruvo.Game.Story.Script;

namespace Ruvo.Game.Tests.story.pause;

public sealed class PauseMenuTests
{
    const string Lines = """
        <play type="char_open" name="jun"/>
        <play type="text" name="cha_on" string="fx_hello"/>
        <play type="text" name="cha_on" string="fx_mark"/>
        """;

    /// <summary>
    /// Press and release fall in separate frames, so the game sees the button go down and then come
    /// up.
    /// </summary>
    static void RightClick(StoryWorld world)
    {
        Input.SetButton(1, true);
        world.Host.Frame();
        Input.SetButton(1, false);
        world.Host.Frame();
    }

    static PauseMenu Menu(StoryWorld world) => world.Scene.Pause;

    [Fact]
    public void A_right_click_opens_it_the_story_holds_still_and_esc_or_resume_closes_it()
    {
        using var world = new StoryWorld();
        world.PlayScript(Lines);
        RightClick(world);
        Assert.True(Menu(world).IsOpen);

        // Neither a touch nor Return may reach the story while the menu is open, so fx_hello is
        // still waiting.
        world.Tap();
        world.Host.PressKey(KeyCode.Return);
        Assert.Equal("fx_hello", ((EpisodePlayText)world.Current!)._string);

        world.Host.PressBack();
        Assert.False(Menu(world).IsOpen);
        Assert.Equal(0, world.PopupCount);

        // Back works both ways: it closed the menu above and opens it again here, which the click
        // on PauseResume depends on.
        world.Host.PressBack();
        world.Click("PauseResume");
        Assert.False(Menu(world).IsOpen);
        world.Host.Frame();
        world.Tap();
        Assert.Equal("fx_mark", ((EpisodePlayText)world.Current!)._string);
    }

    [Fact]
    public void Its_history_button_opens_the_history_in_its_place()
    {
        using var world = new StoryWorld();
        world.PlayScript(Lines);
        world.Host.PressBack();
        world.Click("PauseHistory");

        Assert.False(Menu(world).IsOpen);
        Assert.True(world.Scene.History.IsOpen);
    }

    /// <summary>
    /// Gold starts at 500 and 200 is paid for the episode, so leaving must bring it back to 500
    /// with no payment left open. The char_open command sets the meeting that GetMeet(4) reads, and
    /// leaving must undo that too.
    /// </summary>
    [Fact]
    public void Back_to_my_room_asks_first_then_drops_the_episodes_story_changes_and_gives_its_payment_back()
    {
        using var world = new StoryWorld();
        world.User.SetName("하늘");
        world.User.SetGold(500);
        // The story as saved before the episode began.
        world.User.WriteDirtyDocuments();
        Assert.True(world.User.PayForEpisode(200));
        world.PlayScript(Lines);
        Assert.True(world.User.GetMeet(4));

        world.Host.PressBack();
        world.Click("PauseHub");
        Assert.Equal(1, world.PopupCount);
        // Cancelling must change nothing: the menu stays open and no scene is loaded, so the same
        // button can ask again.
        world.Click("CancelButton");
        world.Host.Frame();
        Assert.True(Menu(world).IsOpen);
        Assert.Empty(world.ScenesLoaded);

        world.Click("PauseHub");
        world.Click("OkButton");
        world.Host.Frame();

        Assert.Equal(new[] { "MainScene" }, world.ScenesLoaded);
        Assert.False(world.User.GetMeet(4));
        Assert.Equal(500, world.User.GetGold());
        Assert.Equal(PaymentSave.None, world.User.UnfinishedPayment);
    }
}
