/*
 * Walks through the pause menu to the slot panel in its saving and its loading mode, using the
 * same clicks and back presses as a player. A story is played first, back opens the pause menu,
 * and PauseSave or PauseLoad decides what a click on a slot does. Results are read from the
 * panel's cells, the save file and the running episode.
 */
using Ruvo.Engine;
using Ruvo.Game.Player;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Story.Slots;

namespace Ruvo.Game.Tests.story.slots;

public sealed class SlotPanelTests
{
    const string Script = """
        <play type="bg" name="office"/>
        <play type="love" target="on" num="5"/>
        <play type="text" name="cha_on" string="fx_hello"/>
        <play type="love" target="sol" num="20"/>
        <play type="text" name="cha_sol" string="fx_mark"/>
        """;

    static SlotPanel Slots(StoryWorld world) => world.Scene.Slots;

    [Fact]
    public void A_slot_saved_on_the_second_page_shows_its_moment_and_loading_it_asks_and_goes_back_to_its_line()
    {
        using var world = new StoryWorld();
        world.PlayScript(Script);
        world.Host.PressBack();
        world.Click("PauseSave");
        Assert.True(Slots(world).Saving);
        world.Click("SlotNext");
        world.Click("Slot1");

        // The second cell after one step to the next page carries number 8, and the same number
        // names its file.
        Assert.True(File.Exists(Path.Combine(world.Data, SaveSlot.FileOf(8))));
        Assert.Equal(("8", "어서 와! 오늘부터 같이 연습하는 거지?", false), (Slots(world).Cells[1].Number.text, Slots(world).Cells[1].Line.text,
            Slots(world).Cells[1].Empty.activeSelf));
        Assert.Equal("2026.03.05 10:00", Slots(world).Cells[1].When.text);

        world.Host.PressBack();
        Assert.False(Slots(world).IsOpen);
        world.Host.Frame();
        world.Tap();
        Assert.Equal("fx_mark", ((EpisodePlayText)world.Current!)._string);

        world.Host.PressBack();
        world.Click("PauseLoad");
        Assert.False(Slots(world).Saving);
        // The steps back must land on the page holding number 8, or Slot1 below would mean another
        // slot.
        world.Click("SlotPrev");
        world.Click("SlotPrev");
        world.Click("SlotPrev");
        Assert.Equal(1, Slots(world).PageIndex);
        world.Click("Slot1");
        // The click on a filled slot only raises a question; the story goes back after OK and one
        // more frame.
        Assert.Equal(1, world.PopupCount);
        world.Click("OkButton");
        world.Host.Frame();

        Assert.Equal("fx_hello", ((EpisodePlayText)world.Current!)._string);
        // The tap to fx_mark had passed the 20 points for sol, so the 0 proves that love returned
        // to the saved moment too.
        Assert.Equal((5, 0), (world.Episode.GetAddLove(0), world.Episode.GetAddLove(1)));
    }

    [Fact]
    public void The_history_keys_do_not_open_it_over_the_slots()
    {
        using var world = new StoryWorld();
        world.PlayScript(Script);
        world.Host.PressBack();
        world.Click("PauseSave");
        world.Host.PressKey(KeyCode.H);

        Assert.False(world.Scene.History.IsOpen);
        Assert.True(Slots(world).IsOpen);
    }

    [Fact]
    public void An_empty_slot_loads_nothing()
    {
        using var world = new StoryWorld();
        world.PlayScript(Script);
        world.Host.PressBack();
        world.Click("PauseLoad");
        world.Click("Slot0");

        // No popup means that loading did not even ask, unlike the filled slot.
        Assert.Equal(0, world.PopupCount);
        Assert.True(Slots(world).Cells[0].Empty.activeSelf);
    }
}
