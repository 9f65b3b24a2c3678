/*
 * Drives the hub's player panel through a headless hub world: a test sets charm, fame, gold, route
 * or next episode, enters the hub, clicks by object name, then reads the panel's fields and the
 * list of scenes loaded. State goes in before entering, and scene changes are checked after a
 * frame has run. The cases cover the level gauges, the lock on an episode that needs charm, paying
 * gold to open it, the choice of the episode to play, and the gold display that leads to the shop.
 */
using Ruvo.Engine;
using Ruvo.Game.Foundation;
using Ruvo.Game.Screens.Hub;
using Ruvo.Game.Screens.Shop;
using Ruvo.Game.Story;
using Ruvo.Game.Story.Script;

namespace Ruvo.Game.Tests.screens.hub;

public sealed class PlayerInfoTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees the stats, gold
    /// or loaded scenes of another.
    /// </summary>
    readonly HubWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The rows sit on both sides of the level borders at 90, 150, 180 and 270. The last one goes
    /// past the cap: 450 reads as 300 and stays on level 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(89, 89, 1)]
    [InlineData(90, 90, 2)]
    [InlineData(149, 149, 2)]
    [InlineData(150, 150, 3)]
    [InlineData(180, 180, 4)]
    [InlineData(269, 269, 4)]
    [InlineData(270, 270, 5)]
    [InlineData(300, 300, 5)]
    [InlineData(450, 300, 5)]
    public void Charm_and_fame_show_their_level_line_and_a_gauge_read_as_at_most_300(int value, int shown, int level)
    {
        _world.SumCharm(value);
        _world.User.SetFamous(value);
        _world.Enter();
        var info = _world.Info;
        var strings = StringManager.Get();

        Assert.Equal(shown.ToString(), info._charm.text);
        Assert.Equal(shown.ToString(), info._famous.text);
        Assert.Equal(strings.GetString("charm_" + level), info._charmInfo.text);
        Assert.Equal(strings.GetString("famous_" + level), info._famousInfo.text);
        foreach (var bar in new[] { info._charmBar, info._famousBar })
        {
            // The parent's width is the full gauge, so the bar is measured as a share of it: 150
            // of 300 fills half. Widths are compared to two decimals.
            float full = ((RectTransform)bar.transform.parent!).rect.width;
            Assert.Equal(full * shown / 300f, ((RectTransform)bar.transform).rect.width, 2);
        }
    }

    [Fact]
    public void Short_of_charm_the_play_button_shows_the_lock_panel_with_red_and_green_lines()
    {
        // Charm of 100 misses the 120 asked for and is written red, while fame of 0 meets a need
        // of 0 and is green. The colour tags are part of the expected text.
        _world.NextEpisode(HubWorld.LOCKED_EPISODE);
        _world.SumCharm(100);
        var scene = _world.Enter();

        _world.Click(PlayerInfoLayout.PLAY_BUTTON);

        Assert.True(scene._episodeLock.activeSelf);
        var panel = scene._episodeLock.GetComponent<EpisodeLock>()!;
        Assert.Equal("<color=#cc0000>100</color> / 120", panel._charm.text);
        Assert.Equal("<color=#00cc00>0</color> / 0", panel._famous.text);
        Assert.Equal("100", panel._price.text);
        Assert.Empty(_world.ScenesLoaded);
    }

    /// <summary>
    /// One point below the needed charm still locks; the exact amount opens, so the comparison
    /// includes the limit.
    /// </summary>
    [Theory]
    [InlineData(HubWorld.LOCKED_CHARM - 1, false)]
    [InlineData(HubWorld.LOCKED_CHARM, true)]
    public void An_episode_opens_once_its_charm_is_reached(int charm, bool opens)
    {
        _world.NextEpisode(HubWorld.LOCKED_EPISODE);
        _world.SumCharm(charm);
        int gold = _world.User.GetGold();
        var scene = _world.Enter();

        _world.Click(PlayerInfoLayout.PLAY_BUTTON);
        _world.Host.Frame();

        Assert.Equal(!opens, scene._episodeLock.activeSelf);
        Assert.Equal(opens ? new[] { EpisodeScene.SCENE_NAME } : [], _world.ScenesLoaded);
        // Gold is untouched in both rows: reaching the charm opens the episode free, and showing
        // the lock panel charges nothing.
        Assert.Equal(gold, _world.User.GetGold());
    }

    /// <summary>
    /// The price is 100. With 500 gold 400 are left, exactly 100 is enough and leaves 0, and 99 is
    /// refused with nothing taken.
    /// </summary>
    [Theory]
    [InlineData(500, true, 400)]
    [InlineData(100, true, 0)]
    [InlineData(99, false, 99)]
    public void Opening_with_gold_pays_the_price_or_says_there_is_too_little(int gold, bool opens, int left)
    {
        _world.NextEpisode(HubWorld.LOCKED_EPISODE);
        _world.SumCharm(100);
        _world.User.SetGold(gold);
        _world.Enter();
        _world.Click(PlayerInfoLayout.PLAY_BUTTON);

        _world.Click(PlayerInfoLayout.LOCK_OPEN_BUTTON);
        _world.Host.Frame();

        Assert.Equal(left, _world.User.GetGold());
        Assert.Equal(opens ? new[] { EpisodeScene.SCENE_NAME } : [], _world.ScenesLoaded);
        // The message must appear in the refused case and be absent in the paid ones, hence the
        // comparison with the negated flag.
        Assert.Equal(!opens, HubWorld.PopupMessages().Contains(StringManager.Get().GetString("no_gold")));
    }

    [Theory]
    [InlineData("OkButton", "ShopScene")]
    [InlineData("CancelButton", null)]
    public void Too_little_gold_to_open_offers_the_shop(string answer, string? scene)
    {
        _world.NextEpisode(HubWorld.LOCKED_EPISODE);
        _world.SumCharm(100);
        _world.User.SetGold(0);
        _world.Enter();
        _world.Click(PlayerInfoLayout.PLAY_BUTTON);
        _world.Click(PlayerInfoLayout.LOCK_OPEN_BUTTON);
        // The caption is read before the answer is clicked, while the popup is still up. A null
        // scene in the rows means that cancelling loads nothing.
        Assert.Equal(StringManager.Get().GetString("ui_dress_go_shop"), _world.Host.FindObject("OkButton")!.GetComponentInChildren<Ruvo.Engine.UI.Text>()!.text);

        _world.Click(answer);
        _world.Host.Frame();

        Assert.Equal(scene is null ? [] : new[] { scene }, _world.ScenesLoaded);
    }

    /// <summary>
    /// With no route, episode 7 is main_7 in the plain file. Route a adds its suffix to both file
    /// and episode name. An ending overrides the route and the number, and no longer counts as main
    /// story.
    /// </summary>
    [Theory]
    [InlineData("", "", "episode", "main_7", true)]
    [InlineData("a", "", "episode_a", "main_7_a", true)]
    [InlineData("a", "on_ending", "episode_end", "on_ending", false)]
    public void The_play_button_plays_the_next_episode_of_the_route_or_the_ending_reached(
        string route, string ending, string file, string episode, bool mainStory)
    {
        _world.NextEpisode(7);
        _world.User.SetRoute(route);
        _world.User.SetEnding(ending);
        _world.Enter();

        _world.Click(PlayerInfoLayout.PLAY_BUTTON);
        _world.Host.Frame();

        var episodes = EpisodeManager.Get();
        Assert.Equal(file, episodes.GetFileName());
        Assert.Equal(episode, episodes.GetName());
        Assert.Equal(mainStory, episodes.CheckMainStory());
        Assert.Equal(new[] { EpisodeScene.SCENE_NAME }, _world.ScenesLoaded);
    }

    [Fact]
    public void An_episode_the_story_lacks_keeps_the_player_on_the_hub()
    {
        // Episode 14 has no script here, so the click must load no scene and leave the info panel
        // showing.
        _world.NextEpisode(14);
        var scene = _world.Enter();

        _world.Click(PlayerInfoLayout.PLAY_BUTTON);
        _world.Host.Frame();

        Assert.Empty(_world.ScenesLoaded);
        Assert.True(scene._info.activeSelf);
    }

    [Fact]
    public void The_gold_display_follows_the_gold_and_opens_the_shop_on_its_gold_tab()
    {
        _world.Enter();
        var display = EngineObject.FindObjectOfType<TopInfo>()!;
        // Told by the change itself, not by a look each frame.
        _world.User.SetGold(4321);
        Assert.Equal("4321", display._goldText.text);
        // While inactive the display keeps its old text, 4321, although the gold is now 55;
        // switching it on again must bring it up to date without another change of gold.
        display.gameObject.SetActive(false);
        _world.User.SetGold(55);
        Assert.Equal("4321", display._goldText.text);
        display.gameObject.SetActive(true);
        Assert.Equal("55", display._goldText.text);

        _world.Click(TopInfoLayout.NAME + "Button");
        _world.Host.Frame();
        Assert.Equal(new[] { "ShopScene" }, _world.ScenesLoaded);
        // The arguments handed to the shop are compared by value with a request for the gold tab.
        Assert.Equal(new ShopScene.Args(SHOP.GOLD), SceneManager.GetArguments<ShopScene.Args>());
    }
}
