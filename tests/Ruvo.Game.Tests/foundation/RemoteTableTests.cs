/*
 * Runs the game's data tables against values that arrive through RemoteConfigHandler while a test
 * host drives the frames. Most tests get a DataManager, start the handler, pass it table text
 * through Fetch and then compare records or whole table snapshots. The packed values they expect
 * are those of TableFixtures, for example date_buy 30 and a skirt charm of 5. Log messages are
 * collected as well, because a refused entry shows up as a warning and a refused table as an
 * error. The order in which manager and handler are created matters, and both orders are covered.
 */
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Game.Foundation;
using Ruvo.Game.Services.Remote;

namespace Ruvo.Game.Tests.foundation;

// The data tables' second source: the remote configuration's values under the tables' keys.
public sealed class RemoteTableTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the tables are on disk by the time
    /// the host is built on this folder.
    /// </summary>
    readonly ContentFolder _content = new ContentFolder().WriteAll();
    readonly TestHost _host;
    /// <summary>
    /// Holds messages of every level. Errors and the warning checks filter it.
    /// </summary>
    readonly List<(LogLevel Level, string Message)> _log = new();

    public RemoteTableTests()
    {
        _host = new TestHost(_content.Root);
        Log.WriteToConsole = false;
        // Attached after the host is built, so messages logged during that step are not in the
        // list.
        Log.MessageLogged += Collect;
    }

    void Collect(LogLevel level, string message) => _log.Add((level, message));

    public void Dispose()
    {
        // The event is static and outlives the test, so a handler left on it would keep collecting
        // messages from later tests.
        Log.MessageLogged -= Collect;
        _content.Dispose();
    }

    /// <summary>
    /// A lazy query over _log: each assertion sees the messages collected up to that moment.
    /// </summary>
    IEnumerable<string> Errors => _log.Where(l => l.Level == LogLevel.Error).Select(l => l.Message);

    RemoteConfigHandler StartHandler()
    {
        var handler = new GameObject("RemoteConfigHandler").AddComponent<RemoteConfigHandler>();
        // The handler becomes ready in a frame, not when it is added. Without this step GetValue
        // still answers null and Initialize has no effect.
        _host.Frame();
        Assert.True(handler.isInitialized);
        return handler;
    }

    // The fetched text is read on a worker; frames run until its tables are applied.
    void Fetch(RemoteConfigHandler handler, string key, string text)
    {
        handler.ActivateFetched(new Dictionary<string, string> { [key] = text }, new DateTime(2024, 5, 1));
        // Waits for each DataManager found to finish. With none in the world, All is true on the
        // empty sequence and the wait ends after one frame, so Fetch also works before a manager
        // exists.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            _host.Frame();
            return EngineObject.FindObjectsOfType<DataManager>().All(d => !d.IsReloading);
        }, TimeSpan.FromSeconds(20)), "the tables to be applied");
    }

    [Fact]
    public void Without_a_handler_the_packed_tables_serve_and_readiness_switches_to_remote_values()
    {
        Assert.Null(RemoteConfigHandler.instance);
        var data = DataManager.Get();
        Assert.False(data.useRemoteConfig);
        // Taken while the packed tables serve, so the comparison below shows that the switch to
        // the handler's values alters no record.
        var packed = TableSnapshot.Of(data);

        var handler = StartHandler();
        // The same manager object changes its source once the handler is ready. It need not be
        // fetched again.
        Assert.True(data.useRemoteConfig);
        Assert.Same(handler, RemoteConfigHandler.instance);
        // The defaults are the packed texts, so nothing changed.
        foreach (var key in DataManager.TABLE_KEYS)
            Assert.Equal(TableFixtures.Table(key), handler.GetValue(key));
        Assert.Equal(packed, TableSnapshot.Of(data));
        Assert.Contains(_log, l => l.Message == "Fetching data...");
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_handler_that_started_first_serves_its_values_from_the_first_use()
    {
        var handler = StartHandler();
        // The fetch comes before the manager is first asked for, so 77 has to be there from its
        // first load and not through a reload.
        Fetch(handler, "common", "<common_list><common name=\"date_buy\" value=\"77\"/></common_list>");
        var data = DataManager.Get();
        Assert.True(data.useRemoteConfig);
        Assert.Equal(77, data.GetCommon("date_buy"));
        Assert.Equal(5, data.GetItem("skirt")!._charm);   // no fetched value: the default, the packed text
    }

    [Fact]
    public void A_fetch_replaces_entries_one_by_one_and_the_lists_of_named_tabs_only()
    {
        var data = DataManager.Get();
        var handler = StartHandler();
        var oldHair = data.GetDressRoomData(DRESS_TAB.HAIR);

        // Common values merge by name: date_buy goes from 30 to 45, new_value is added, and a name
        // missing from the new text keeps its number.
        Fetch(handler, "common", "<common_list><common name=\"date_buy\" value=\"45\"/><common name=\"new_value\" value=\"1\"/></common_list>");
        Assert.Equal(45, data.GetCommon("date_buy"));
        Assert.Equal(1, data.GetCommon("new_value"));
        Assert.Equal(50, data.GetCommon("episode_retry_price"));   // only in the old text: kept

        // Dress room tabs are replaced whole, but just those the text names. The empty "set" tab
        // clears its list, "accessory" goes from one cell to two, and "hair" is not mentioned and
        // stays.
        Fetch(handler, "dress_room", "<dress_room><tab name=\"set\"/><tab name=\"accessory\"><cell name=\"ribbon\" price=\"1\"/><cell name=\"shirt\" price=\"2\"/></tab></dress_room>");
        Assert.Empty(data.GetDressRoomData(DRESS_TAB.SET)!);
        Assert.Equal(new[] { "ribbon", "shirt" }, data.GetDressRoomData(DRESS_TAB.ACCESSORY)!.Select(c => c._name));
        Assert.Equal(oldHair!.Select(c => c._name), data.GetDressRoomData(DRESS_TAB.HAIR)!.Select(c => c._name));

        // Tab index 2 is the gift list, which the empty tab clears. Gold is index 1 and keeps its
        // one entry.
        Fetch(handler, "shop", "<shop_list><tab index=\"2\"/></shop_list>");
        Assert.Empty(data.GetShopData(SHOP.GIFT)!);
        Assert.Single(data.GetShopData(SHOP.GOLD)!);
        Assert.Empty(Errors);
    }

    [Fact]
    public void Records_held_from_an_earlier_load_stay_valid_after_a_reload()
    {
        var data = DataManager.Get();
        var handler = StartHandler();
        var skirt = data.GetItem("skirt")!;
        // A reload puts a new record under the name and does not write into the old one, so the
        // skirt held above still reads 5 while a new lookup gives 50. The set's charm is the sum
        // of shirt 3, skirt 50 and ribbon 2.
        Fetch(handler, "item", "<item_list><item name=\"skirt\" type=\"pants\" charm=\"50\" episode=\"1\"/></item_list>");
        Assert.Equal(5, skirt._charm);
        Assert.Equal(50, data.GetItem("skirt")!._charm);
        Assert.Equal(2, data.GetItem("ribbon")!._charm);
        // The set was read again with the new item, and a single cell reads the current item.
        Assert.Equal(3 + 50 + 2, data.GetDressRoomData(DRESS_TAB.SET)![0].GetCharm());
    }

    [Fact]
    public void Fetched_tables_are_read_off_the_frame_and_applied_together_in_a_later_one()
    {
        var data = DataManager.Get();
        var handler = StartHandler();
        var values = new Dictionary<string, string>
        {
            ["common"] = "<common_list><common name=\"date_buy\" value=\"77\"/></common_list>",
            ["shop"] = "<shop_list><tab index=\"1\"><item name=\"gold_5\" price=\"5\" value=\"5\"/></tab></shop_list>",
        };

        handler.ActivateFetched(values, new DateTime(2024, 5, 1));
        // No frame has run since the call, so the reload is pending and both tables still answer
        // with the packed values.
        Assert.True(data.IsReloading);
        Assert.Equal((30, "gold_100"), (data.GetCommon("date_buy"), data.GetShopData(SHOP.GOLD)![0]._name));

        Assert.True(SpinWait.SpinUntil(() =>
        {
            _host.Frame();
            // Both tables are read after the same frame. If one were applied a frame before the
            // other, the two flags would differ and the assertion would fail inside the wait.
            bool common = data.GetCommon("date_buy") == 77, shop = data.GetShopData(SHOP.GOLD)![0]._name == "gold_5";
            Assert.Equal(common, shop);
            return common;
        }, TimeSpan.FromSeconds(20)));
        Assert.False(data.IsReloading);
    }

    // One entry of an existing name with a value out of its range: the loaded one stays.
    [Theory]
    [InlineData("common", "<common_list><common name=\"date_buy\" value=\"-30\"/></common_list>", "common value \"date_buy\" is -30, outside 0 to 100000000")]
    [InlineData("item", "<item_list><item name=\"skirt\" type=\"pant\" charm=\"-5\" episode=\"6\"/></item_list>", "charm of \"skirt\" is -5")]
    [InlineData("dress_room", "<dress_room><tab name=\"hair\"><cell name=\"hair_long\" price=\"-1\"/></tab></dress_room>", "price of \"hair_long\" is -1")]
    [InlineData("date", "<date_list><character name=\"sol\"><date index=\"1\" rate=\"101\" love=\"5\"/></character></date_list>", "rate of date 1 of \"sol\" is 101, outside 0 to 100")]
    [InlineData("shop", "<shop_list><tab index=\"1\"><item name=\"gold_100\" price=\"-100000\" value=\"100\"/></tab></shop_list>", "price of \"gold_100\" is -100000")]
    [InlineData("shop", "<shop_list><tab index=\"2\"><item name=\"rose\" price=\"50\" value=\"2147483647\"/></tab></shop_list>", "value of \"rose\" is 2147483647")]
    [InlineData("today_reward", "<today_reward><day num=\"7\" type=\"gem\" value=\"-100\"/></today_reward>", "value of day 7 is -100")]
    public void A_remote_entry_out_of_range_keeps_the_one_loaded_before(string key, string text, string fault)
    {
        var data = DataManager.Get();
        var handler = StartHandler();
        // Each row reuses a name that is already loaded. The old record takes the place of the
        // refused one, so the whole snapshot must stay equal.
        var before = TableSnapshot.Of(data);

        Fetch(handler, key, text);

        Assert.Equal(before, TableSnapshot.Of(data));
        // An entry out of range is a warning that gives the key, the count of entries left out and
        // the fault. It is not an error, and the table as such still loads.
        var warning = Assert.Single(_log, l => l.Level == LogLevel.Warning && l.Message.StartsWith($"remote config \"{key}\": 1 entries left out")).Message;
        Assert.Contains(fault, warning);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_shop_tab_with_one_bad_price_takes_its_good_entries_and_keeps_the_old_one_in_its_place()
    {
        var data = DataManager.Get();
        var handler = StartHandler();
        var oldGold = data.GetShopData(SHOP.GOLD)![0];

        // Three entries, two outcomes for a bad price: gold_100 has a loaded record, which is put
        // back in its place in the new order, while gold_free has none and is dropped. That leaves
        // two.
        Fetch(handler, "shop", "<shop_list><tab index=\"1\"><item name=\"gold_50\" price=\"500\" value=\"50\"/>"
            + "<item name=\"gold_100\" price=\"-100000\" value=\"100\"/><item name=\"gold_free\" price=\"-1\" value=\"1\"/></tab></shop_list>");

        var gold = data.GetShopData(SHOP.GOLD)!;
        Assert.Equal(["gold_50", "gold_100"], gold.Select(g => g._name));
        // The very same object is kept, not a copy with equal values.
        Assert.Same(oldGold, gold[1]);
        Assert.Equal(1000, gold[1]._price);
    }

    [Fact]
    public void A_broken_remote_value_is_logged_by_its_key_and_keeps_the_records()
    {
        var data = DataManager.Get();
        var handler = StartHandler();
        var before = TableSnapshot.Of(data);
        // Unlike a value out of range, an index outside 1 to 6 refuses the whole table. The valid
        // entry for "on" ahead of it, with rate 50 in place of 80, is not applied either.
        Fetch(handler, "date", "<date_list><character name=\"on\"><date index=\"1\" rate=\"50\" love=\"5\"/></character><character name=\"sol\"><date index=\"9\" rate=\"1\" love=\"1\"/></character></date_list>");
        Assert.Equal("remote config \"date\": table not loaded: line 1: <date> index 9 is outside 1 to 6", Assert.Single(Errors));
        Assert.Equal(before, TableSnapshot.Of(data));
    }

    [Fact]
    public void Before_it_starts_the_handler_answers_none_and_ignores_defaults()
    {
        // No frame is run here, so the handler is already the instance but has not started.
        var handler = new GameObject("RemoteConfigHandler").AddComponent<RemoteConfigHandler>();
        Assert.Same(handler, RemoteConfigHandler.instance);
        handler.Initialize(new Dictionary<string, object> { ["common"] = "x" });
        Assert.Null(handler.GetValue("common"));
        Assert.DoesNotContain(_log, l => l.Message == "Fetching data...");
    }

    [Fact]
    public void A_fresh_world_forgets_the_handler_and_the_old_managers_listeners()
    {
        DataManager.Get();
        StartHandler();
        // Building a second host replaces the world, so the static instance must be cleared with
        // it.
        _ = new TestHost(_content.Root);
        Assert.Null(RemoteConfigHandler.instance);
        var handler = StartHandler();
        // From here on, only messages caused by the broken text count.
        _log.Clear();
        Fetch(handler, "common", "<broken");
        Assert.Empty(Errors);   // no manager of the old world reloads
    }
}
