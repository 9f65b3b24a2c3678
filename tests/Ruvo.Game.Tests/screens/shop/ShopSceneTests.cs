/*
 * Plays the shop through a headless world whose network clock the test sets by hand. A case
 * usually records earlier commercials, moves the clock, opens the shop, clicks buttons by name,
 * runs frames and then reads the scene's fields, the player's gold and the top popup. Commercials
 * need a loaded video before the click and a close afterwards, and only one watched to its end
 * pays. The other cases check tab choice, layout and scrolling of gift rows, the gift panel, the
 * order in which the back key closes things, and the free entries.
 */
using System.Globalization;
using Ruvo.Engine;
using Ruvo.Game.Foundation;
using Ruvo.Game.Screens.Friends;
using Ruvo.Game.Screens.Shop;
using Ruvo.Game.Services.Ads;
using Ruvo.Game.Services.Offerwall;
using Ruvo.Game.Ui;

namespace Ruvo.Game.Tests.screens.shop;

// The shop through its buttons: the commercial's two states, its reward and message, the tabs,
// the gift rows and the back key. Tables: 600 s between commercials, 5 a day, 20 gold each.
public sealed class ShopSceneTests : IDisposable
{
    readonly ShopWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The invariant culture makes the times in the rows read the same whatever the machine's
    /// regional settings.
    /// </summary>
    static DateTime At(string time) => DateTime.Parse(time, CultureInfo.InvariantCulture);

    // Minutes are not wrapped into hours; after the day's five the wait ends at the next midnight.
    [Theory]
    [InlineData(1, "2026-03-05 10:00:00", "2026-03-05 10:00:30", "09:30")]
    [InlineData(1, "2026-03-05 10:00:00", "2026-03-05 10:09:59", "00:01")]
    [InlineData(1, "2026-03-05 10:00:00", "2026-03-05 10:10:00", null)]
    [InlineData(5, "2026-03-05 22:00:00", "2026-03-05 23:30:15", "29:45")]
    [InlineData(5, "2026-03-05 10:00:00", "2026-03-05 18:59:57", "300:03")]
    [InlineData(5, "2026-03-31 23:50:00", "2026-03-31 23:59:59", "00:01")]
    [InlineData(5, "2026-03-31 23:50:00", "2026-04-01 00:00:00", null)]
    [InlineData(0, "2026-03-05 10:00:00", "2026-03-05 10:00:00", null)]
    public void The_commercial_button_is_ready_or_shows_the_time_left(int watched, string last, string now, string? timeLeft)
    {
        // With a count of 0 nothing is recorded, which gives the row of a player who has not
        // watched yet.
        if (watched > 0)
            _world.Watched(At(last), watched);
        // This must follow the recording, because Watched moves the same clock to the time of the
        // last commercial.
        _world.Network = At(now);
        var shop = _world.OpenShop();

        // A null time in the rows stands for a ready button. Otherwise the wait is counted to its
        // end: one watched at 10:00:00 and seen at 10:00:30 leaves 09:30 of the 600 seconds, while
        // five watched and seen at 18:59:57 leave 300:03 until midnight.
        bool ready = timeLeft is null;
        Assert.Equal(ready, shop._companyGet!.activeSelf);
        Assert.Equal(!ready, shop._companyDisable.activeSelf);
        Assert.Equal(StringManager.Get().GetString(ready ? "company_ready" : "company_disable"), shop._companyText.text);
        if (!ready)
            Assert.Equal(timeLeft, shop._companyTime.text);
    }

    [Fact]
    public void The_button_turns_ready_as_the_cooldown_runs_out_while_the_shop_is_open()
    {
        _world.Watched(At("2026-03-05 10:00:00"), 1);
        _world.Network = At("2026-03-05 10:09:59");
        var shop = _world.OpenShop();
        Assert.False(shop._companyGet!.activeSelf);

        // Ten minutes after 10:00:00 is exactly the end of the wait. A single frame must be enough
        // to swap the two states, with no reopening of the shop.
        _world.Network = At("2026-03-05 10:10:00");
        _world.Host.Frame();

        Assert.True(shop._companyGet.activeSelf);
        Assert.False(shop._companyDisable.activeSelf);
    }

    // The message puts the fee for [a], today's count for b and the limit for c.
    [Theory]
    [InlineData("[a] gold (b/c)", 100, 1, "2026-03-05 10:00:00", "2026-03-05 10:11:40", "100 gold (2/5)", 2)]
    [InlineData(null, 20, 5, "2026-03-05 22:00:00", "2026-03-06 00:00:00", "광고 출연료로 20 골드를 받았어요!\n(오늘 출연 1/5)", 1)]
    [InlineData(null, 20, 3, "2026-03-04 23:55:00", "2026-03-05 00:05:00", "광고 출연료로 20 골드를 받았어요!\n(오늘 출연 1/5)", 1)]
    public void A_commercial_watched_to_its_end_pays_counts_and_says_so(string? adReward, int fee, int watched, string last, string now,
        string message, int countAfter)
    {
        // The tables differ by row, and the edit runs before the host is created on the content
        // folder, so this test builds a world of its own instead of using the shared field.
        using var world = new ShopWorld(content =>
        {
            // The doubled backslash matches a backslash and an n as they stand in the XML, not a
            // line break. If the text in the table changes, the replacement finds nothing and the
            // first row fails on its message.
            if (adReward is not null)
                content.Write("Data/string_system", File.ReadAllText(Path.Combine(content.Root, "Data", "string_system.xml"))
                    .Replace("광고 출연료로 [a] 골드를 받았어요!\\n(오늘 출연 b/c)", adReward));
            content.Write("Data/common", foundation.TableFixtures.Common.Replace("\"shop_ad_reward\" value=\"20\"", $"\"shop_ad_reward\" value=\"{fee}\""));
        });
        // In the first row 700 seconds have passed on the same day, so a count of 1 becomes 2. In
        // the other two midnight lies between, so 5 and 3 both start again at 1; the last also
        // waits exactly 600 seconds.
        world.Watched(At(last), watched);
        world.Network = At(now);
        // Set after the earlier commercials are recorded, so the sum below holds only the fee of
        // the one watched here.
        world.User.SetGold(1000);
        var shop = world.OpenShop();
        // The video has to be loaded before the click; without it the shop only says that no
        // commercial is ready.
        world.WaitVideoLoad();

        world.Host.ClickButton(ShopSceneLayout.COMPANY_BUTTON);
        world.WatchToEnd();
        world.Host.Frame();

        Assert.Equal(1000 + fee, world.User.GetGold());
        Assert.Equal(countAfter, world.User.CurDailyVideoWatchedCount);
        Assert.True(world.Saved);
        Assert.Equal(message, ShopWorld.PopupMessage());
        Assert.False(shop._companyGet!.activeSelf);
        // The clock stands still during the test, so the new wait shows its full 600 seconds.
        Assert.Equal("10:00", shop._companyTime.text);
    }

    // A video closed early, or none to show, gives nothing and leaves the timer alone.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_false_ad_result_gives_nothing(bool videoLoaded)
    {
        _world.User.SetGold(1000);
        var shop = _world.OpenShop();
        if (videoLoaded)
            _world.WaitVideoLoad();

        _world.Host.ClickButton(ShopSceneLayout.COMPANY_BUTTON);
        if (videoLoaded)
            _world.CloseEarly();
        _world.Host.Frame();

        Assert.Equal(1000, _world.User.GetGold());
        Assert.Equal(0, _world.User.CurDailyVideoWatchedCount);
        // Zero means that no wait has begun, so the player may try again at once.
        Assert.Equal(0, _world.User.CheckAdTime());
        Assert.False(_world.Saved);
        Assert.True(shop._companyGet!.activeSelf);
        // Closing early is silent, while a missing video is explained in a popup.
        Assert.Equal(videoLoaded ? null : StringManager.Get().GetString("not_ready_ads"), ShopWorld.PopupMessage());
    }

    // Whichever way the hub opens the shop, and whatever tab was left last, it opens on gold.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_shop_opens_on_the_gold_tab(bool fromGoldDisplay)
    {
        var shop = _world.OpenShop();
        Assert.True(shop._tabOn[(int)SHOP.GOLD].activeSelf);
        _world.Host.ClickButton(ShopSceneLayout.TAB_BUTTONS[(int)SHOP.GIFT]);
        Assert.True(shop._tabOn[(int)SHOP.GIFT].activeSelf);
        // Leaving with the gift tab selected sets up the state that the second opening must
        // ignore.
        _world.Host.ClickButton(ShopSceneLayout.BACK_BUTTON);
        _world.Host.Frame();
        Assert.Equal("MainScene", SceneManager.GetActiveScene().name);

        shop = _world.OpenShop(fromGoldDisplay ? new ShopScene.Args(SHOP.GOLD) : null);

        Assert.True(shop._tabOn[(int)SHOP.GOLD].activeSelf);
        Assert.False(shop._tabOn[(int)SHOP.GIFT].activeSelf);
        // The gift rows have to be hidden too, not just the tab's mark, or they would lie over the
        // gold tab.
        Assert.All(shop._cellList[(int)SHOP.GIFT], row => Assert.False(row.activeSelf));
    }

    [Fact]
    public void Gift_rows_stand_124_apart_in_table_order_and_the_list_fits_them()
    {
        var shop = _world.OpenShop();
        _world.Host.ClickButton(ShopSceneLayout.TAB_BUTTONS[(int)SHOP.GIFT]);

        var rows = shop._cellList[(int)SHOP.GIFT];
        Assert.Equal(new[] { "Gift_rose", "Gift_lily", "Gift_tulip" }, rows.Select(r => r.name));
        for (int k = 0; k < rows.Count; k++)
        {
            Assert.True(rows[k].activeSelf);
            // Rows go down from the top of the list: the first is at -67, the second at -191 and
            // the third at -315.
            Assert.Equal(-124f * k - 67f, rows[k].transform.localPosition.Y);
        }
        // Three rows of 124 and a margin of 10 make a height of 382.
        Assert.Equal(124f * 3 + 10f, shop._scroll.rect.height);

        var rose = rows[0].GetComponent<ShopCell>()!;
        Assert.Equal(("장미", "붉은 장미", "50", "+10"), (rose._name.text, rose._info.text, rose._price.text, rose._love.text));
    }

    // Over a row the wheel and a drag move the list; a drag is not a choice of the gift under it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_gift_list_scrolls_under_the_wheel_and_a_drag(bool wheel)
    {
        // Eight rows give a list 1002 high, by the same rule of 124 a row plus 10, so that there
        // is something to scroll.
        using var world = new ShopWorld(content => content.Write("Data/shop", "<shop_list><tab index=\"2\">"
            + string.Concat(Enumerable.Range(0, 8).Select(i => $"<item name=\"rose\" price=\"{i + 1}\" value=\"1\"/>")) + "</tab></shop_list>"));
        // Without a route no gift panel opens at all, and the last check would pass even if the
        // drag did choose a gift.
        world.User.SetRoute("a");
        var shop = world.OpenShop();
        world.Host.ClickButton(ShopSceneLayout.TAB_BUTTONS[(int)SHOP.GIFT]);
        var row = Engine.Hosting.UIQuery.PointerCenter((RectTransform)shop._cellList[(int)SHOP.GIFT][1].transform);

        Input.SetPointer(row);
        if (wheel)
        {
            // The wheel is set for one frame and then cleared, or the later frames would go on
            // scrolling.
            Input.SetScroll(new System.Numerics.Vector2(0, -2));
            world.Host.Frame();
            Input.SetScroll(System.Numerics.Vector2.Zero);
        }
        else
        {
            // The button goes down on the row and stays down while the pointer moves 20 at a time,
            // up to 200. The pointer moves after each frame, so the first frame sees the press at
            // the starting point.
            Input.SetButton(0, true);
            for (int step = 1; step <= 10; step++)
            {
                world.Host.Frame();
                Input.SetPointer(row + new System.Numerics.Vector2(0, 20 * step));
            }
            Input.SetButton(0, false);
        }
        // Thirty more frames let the release and any remaining movement play out before the
        // position is read.
        world.Host.Frame(30);

        Assert.True(shop._scroll.anchoredPosition.Y > 40, $"list at {shop._scroll.anchoredPosition.Y}");
        Assert.DoesNotContain(EngineObject.FindObjectsOfType<Gift>(), g => g.gameObject.activeInHierarchy);
    }

    // Before the route choice there is no one to give a gift to.
    [Theory]
    [InlineData("", false)]
    [InlineData("b", true)]
    public void Choosing_a_gift_opens_the_gift_panel_only_once_a_route_is_chosen(string route, bool opens)
    {
        _world.User.SetRoute(route);
        var shop = _world.OpenShop();
        _world.Host.ClickButton(ShopSceneLayout.TAB_BUTTONS[(int)SHOP.GIFT]);

        _world.Host.ClickButton("Gift_lily");
        _world.Host.Frame();

        // SingleOrDefault gives null when no panel is active and throws if two are, so a panel
        // opened twice fails as well.
        var panel = EngineObject.FindObjectsOfType<Gift>().SingleOrDefault(g => g.gameObject.activeInHierarchy);
        Assert.Equal(opens, panel is not null);
        // The panel must hold the gift that was clicked, lily, and not merely be open.
        Assert.Equal(opens ? "lily" : null, panel?._giftData?._name);
        Assert.Equal(opens ? null : StringManager.Get().GetString("limit_gift"), ShopWorld.PopupMessage());
    }

    // The back key closes the top popup first; under a commercial it closes the commercial only.
    [Fact]
    public void The_back_key_closes_a_popup_before_it_leaves_and_a_commercial_before_all()
    {
        _world.OpenShop();
        _world.WaitVideoLoad();
        _world.Host.ClickButton(ShopSceneLayout.COMPANY_BUTTON);
        _world.Host.Frame(30);
        // The commercial takes this press alone: it closes, the shop stays, and no reward message
        // follows because it was not watched to its end.
        _world.Host.PressBack();
        Assert.Null(Commercial.Current);
        Assert.Equal(ShopSceneLayout.SCENE_NAME, SceneManager.GetActiveScene().name);
        Assert.Null(ShopWorld.PopupMessage());

        // The closed video is gone, so another has to load before the button can show one.
        _world.WaitVideoLoad();
        _world.Host.ClickButton(ShopSceneLayout.COMPANY_BUTTON);
        _world.WatchToEnd();
        _world.Host.Frame();
        Assert.NotNull(ShopWorld.PopupMessage());
        // Now the reward popup is on top and takes the press; only the next one, with nothing left
        // open, leaves for the hub.
        _world.Host.PressBack();
        _world.Host.Frame();
        Assert.Null(ShopWorld.PopupMessage());
        Assert.Equal(ShopSceneLayout.SCENE_NAME, SceneManager.GetActiveScene().name);

        _world.Host.PressBack();
        _world.Host.Frame();
        Assert.Equal("MainScene", SceneManager.GetActiveScene().name);
    }

    [Theory]
    [InlineData("FreeButton0")]
    [InlineData("FreeButton2")]
    public void Both_free_entries_open_a_charging_station(string button)
    {
        _world.OpenShop();
        _world.Host.Frame(10);

        _world.Host.ClickButton(button);

        // The station need not be open right after the click, so frames run until it is.
        _world.Host.RunUntil(() => ChargeStation.IsOpen, "charging station");
    }

    // The top bar and the shop draw gold with one picture.
    [Fact]
    public void Every_coin_in_the_shop_is_the_gold_picture_of_the_top_bar()
    {
        _world.OpenShop();
        // Inactive objects are included so that coins on the hidden tabs are checked too.
        var coins = EngineObject.FindObjectsOfType<Ruvo.Engine.UI.Image>(includeInactive: true).Where(i => i.gameObject.name == "Coin").ToList();

        // Assert.All passes on an empty list, so this keeps the test from succeeding when no coin
        // is found by that name.
        Assert.NotEmpty(coins);
        Assert.All(coins, coin => Assert.Same(UIWidgets.Gold, coin.sprite));
    }
}
