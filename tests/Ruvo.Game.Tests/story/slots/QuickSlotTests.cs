/*
 * Drives quick save on F5 and quick load on F9 through a played story, and checks how a save slot
 * reads back from its text. The key tests first play the script until the stage is no longer busy,
 * then judge by the popup message, the current command and the state of the game. The slot test
 * plays no script: it only turns a captured slot into text and reads it again.
 */
using Ruvo.Engine;
using Ruvo.Game.Player;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Tests.story.slots;

public sealed class QuickSlotTests
{
    const string Script = """
        <play type="bg" name="office"/>
        <play type="char" left="on" right="sol"/>
        <play type="love" target="on" num="5"/>
        <play type="text" name="cha_on" string="fx_hello"/>
        <play type="love" target="sol" num="20"/>
        <play type="bg" name="far_room"/>
        <play type="text" name="cha_sol" string="fx_mark"/>
        """;

    // Keys wait while the episode prepares behind its opening cover, a few frames on a busy machine.
    static void PlayReady(StoryWorld world)
    {
        world.PlayScript(Script);
        world.RunUntil(() => !world.Stage.Busy, "the episode's opening prepared");
    }

    /// <summary>
    /// First throws when no confirmation is open, so each call also proves that a popup came up.
    /// </summary>
    static string Message() => EngineObject.FindObjectsOfType<OkCancelUI>().Select(ui => ui._msgText?.text).First()!;

    [Fact]
    public void F5_keeps_the_line_and_f9_asks_then_goes_back_to_it_with_the_game_of_that_moment()
    {
        using var world = new StoryWorld();
        world.User.SetGold(700);
        PlayReady(world);
        world.Host.PressKey(KeyCode.F5);
        Assert.StartsWith("빠른 저장을 했어요.", Message());
        world.Click("OkButton");

        world.Tap();
        // Moves the gold away from the saved 700, so the last check can pass only if loading
        // restores it.
        world.User.SetGold(100);
        Assert.Equal("fx_mark", ((EpisodePlayText)world.Current!)._string);

        world.Host.PressKey(KeyCode.F9);
        Assert.StartsWith("빠른 저장한 곳으로 돌아갈까요?", Message());
        world.Click("OkButton");
        world.Host.Frame();

        Assert.Equal("fx_hello", ((EpisodePlayText)world.Current!)._string);
        // The 5 for on was earned before the saved line. The tap had added 20 for sol, so the 0
        // shows that loading took it back.
        Assert.Equal((5, 0), (world.Episode.GetAddLove(0), world.Episode.GetAddLove(1)));
        Assert.Equal("office", world.Stage.Background.pictureName);
        Assert.Equal(("on", "sol"), (world.InSlot(left: true), world.InSlot(left: false)));
        Assert.Equal(700, world.User.GetGold());
    }

    [Fact]
    public void F9_without_a_quick_save_says_so_and_changes_nothing()
    {
        using var world = new StoryWorld();
        PlayReady(world);
        world.Host.PressKey(KeyCode.F9);
        Assert.StartsWith("빠른 저장이 없어요.", Message());
        Assert.Equal("fx_hello", ((EpisodePlayText)world.Current!)._string);
    }

    [Fact]
    public void A_slot_whose_story_does_not_read_is_refused_whole()
    {
        using var world = new StoryWorld();
        var slot = world.User.CaptureSlot(new DateTime(2026, 3, 5, 10, 0, 0));
        Assert.Equal(slot.SavedAt, SaveSlot.Read(slot.ToText())!.SavedAt);

        // Only the story text differs from a slot that reads back, so the null shows that one
        // unreadable part refuses the whole slot.
        Assert.Null(SaveSlot.Read((slot with { StoryText = "<save/>" }).ToText()));
    }
}
