/*
 * Checks what a press of the back key closes or opens while an episode runs. Each test builds a
 * StoryWorld, plays a short script that brings up the wanted state, presses back through the host
 * and looks at what is shown. The popup count is read alongside, since an open popup would take
 * the next press ahead of the panels.
 */
using Ruvo.Game.Story.Script;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Tests.story;

// The back key: an open popup first, then the panel on top, then the pause menu.
public sealed class BackKeyTests
{
    [Fact]
    public void With_nothing_open_back_opens_the_pause_menu_whose_quit_asks_and_confirming_quits()
    {
        using var world = new StoryWorld();
        world.PlayScript("<play type=\"text\" name=\"cha_on\" string=\"l1\"/>");
        world.Host.PressBack();
        Assert.True(world.Scene.Pause.IsOpen);
        world.Click("PauseQuit");
        Assert.Equal(1, world.PopupCount);
        Assert.Equal("게임을 종료할까요?\n보던 에피소드는 다음에 처음부터 다시 봐요.", EndMessage());
        // The popup takes the back key: it closes, the menu stays, and the line is still waiting.
        world.Host.PressBack();
        world.Host.Frame(2);
        Assert.Equal(0, world.PopupCount);
        Assert.True(world.Scene.Pause.IsOpen);
        Assert.Equal(EPISODE_TYPE.TEXT, world.CurrentType);

        // The back key dropped the first quit request, so the menu has to be asked again before
        // there is a popup to confirm.
        world.Click("PauseQuit");
        world.Click("OkButton");
        Assert.True(Engine.Application.isQuitting);
    }

    [Theory]
    [InlineData("<play type=\"date_buy\" target=\"on\" string=\"q\" gift=\"g\" love=\"5\" price=\"10\"><yes target=\"on\" name=\"cha_on\" string=\"y\"/><no target=\"on\" name=\"cha_on\" string=\"n\"/></play>", "DateBuy")]
    [InlineData("<play type=\"cg\" name=\"pic\"/>", "Illust")]
    [InlineData("<play type=\"cg_mini\" name=\"pic\"/>", "IllustMini")]
    [InlineData("<play type=\"ending_select\" route=\"a\"><char name=\"on\" ending=\"e\"/></play>", "EndingSelect")]
    public void Back_closes_the_panel_on_top_without_asking_to_exit(string play, string panel)
    {
        using var world = new StoryWorld();
        // The text command after the panel gives the story somewhere to go; without it, closing
        // the panel would end the episode, and its completion popup would upset the count below.
        world.PlayScript(play + "<play type=\"text\" name=\"cha_on\" string=\"after\"/>");
        Assert.True(world.IsShown(panel));
        world.Host.PressBack();
        world.Host.Frame();
        Assert.False(world.IsShown(panel));
        Assert.Equal(0, world.PopupCount);
    }

    [Fact]
    public void Back_on_the_date_offer_takes_the_no_answer()
    {
        using var world = new StoryWorld();
        world.PlayScript("<play type=\"date_buy\" target=\"on\" string=\"q\" gift=\"g\" love=\"5\" price=\"10\"><yes target=\"on\" name=\"cha_on\" string=\"y\"/><no target=\"on\" align=\"right\" name=\"cha_on\" string=\"n\"/></play>");
        world.Host.PressBack();
        world.Host.Frame();
        Assert.Equal("n", world.TextOf("Line"));
        Assert.Equal("on", world.InSlot(left: false));
        // The offer's love of 5 is not added, and its price of 10 is not taken from the 1000 gold
        // the world starts with.
        Assert.Equal(0, world.Episode.GetAddLove(0));
        Assert.Equal(1000, world.User.GetGold());
    }

    static string EndMessage() =>
        Engine.EngineObject.FindObjectsOfType<OkCancelUI>().Select(ui => ui._msgText?.text).First()!;
}
