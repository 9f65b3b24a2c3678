/*
 * Checks how DataManager turns the XML tables into records, and what its lookups answer for
 * absent, odd or broken input. The constructor points a TestHost at a folder holding the fixture
 * tables and starts collecting log messages. Tables are read on the first DataManager.Get, so a
 * test writes its own version of a table before that call; a later write would not reach the
 * records. Later calls return the same object. Load faults do not throw but arrive as error
 * messages, which the tests read through Errors.
 */
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Tests.foundation;

public sealed class DataManagerTests : IDisposable
{
    readonly ContentFolder _content = new ContentFolder().WriteAll();
    /// <summary>
    /// Holds messages of every level in order; Errors picks out the errors, while the missing-value
    /// test looks for a warning.
    /// </summary>
    readonly List<(LogLevel Level, string Message)> _log = new();

    public DataManagerTests()
    {
        _ = new TestHost(_content.Root);
        Log.WriteToConsole = false;
        Log.MessageLogged += Collect;
    }

    void Collect(LogLevel level, string message) => _log.Add((level, message));

    /// <summary>
    /// The event is static and outlives this instance, so without the removal Collect would keep
    /// receiving messages from other tests.
    /// </summary>
    public void Dispose()
    {
        Log.MessageLogged -= Collect;
        _content.Dispose();
    }

    /// <summary>
    /// Evaluated anew on each use, so it reflects the messages logged up to that moment.
    /// </summary>
    IEnumerable<string> Errors => _log.Where(l => l.Level == LogLevel.Error).Select(l => l.Message);

    [Fact]
    public void The_fixture_tables_load_into_the_records()
    {
        var data = DataManager.Get();
        Assert.Empty(Errors);
        Assert.False(data.useRemoteConfig);
        Assert.Equal(30, data.GetCommon("date_buy"));
        Assert.Equal(3600, data.GetCommon("sns_time"));
        var rose = Assert.Single(data.GetShopData(SHOP.GIFT)!);
        Assert.Equal(("rose", 50, 10, "on", 30), (rose._name, rose._price, rose._value, rose._target, rose._rate));
        var gold = Assert.Single(data.GetShopData(SHOP.GOLD)!);
        // A shop item without target and rate attributes reads as null and 0, and this is not a
        // load error.
        Assert.Equal((null, 0), (gold._target, gold._rate));
        // A tab that the table does not fill answers null, not an empty list.
        Assert.Null(data.GetShopData(2));
        Assert.Equal(("gem", 100, 6), (data.GetTodayRewardData(6)!._type, data.GetTodayRewardData(6)!._value, data.GetTodayRewardData(6)!._num));
        Assert.Same(data, DataManager.Get());
    }

    [Theory]
    [InlineData("type=\"hair\"", ITEM_TYPE.HAIR)]
    [InlineData("type=\"top\"", ITEM_TYPE.TOP)]
    [InlineData("type=\"pant\"", ITEM_TYPE.PANTS)]
    [InlineData("type=\"pants\"", ITEM_TYPE.PANTS)]
    [InlineData("type=\"accessory\"", ITEM_TYPE.ACCESSORY)]
    [InlineData("type=\"Hair\"", ITEM_TYPE.ACCESSORY)]
    [InlineData("type=\"\"", ITEM_TYPE.ACCESSORY)]
    [InlineData("", ITEM_TYPE.ACCESSORY)]
    public void Item_types_map_exactly_and_anything_else_is_an_accessory(string attribute, ITEM_TYPE expected)
    {
        // The attribute is inserted as raw text, so the row with "" leaves type out altogether,
        // while type="" gives an empty value. Both end as ACCESSORY, as does "Hair", because case
        // counts.
        _content.Write("Data/item", $"<item_list><item name=\"x\" {attribute} charm=\"1\" episode=\"0\"/></item_list>");
        Assert.Equal(expected, DataManager.Get().GetItem("x")!._type);
    }

    [Theory]
    [InlineData("set", DRESS_TAB.SET)]
    [InlineData("hair", DRESS_TAB.HAIR)]
    [InlineData("top", DRESS_TAB.TOP)]
    [InlineData("pant", DRESS_TAB.PANTS)]
    [InlineData("pants", DRESS_TAB.PANTS)]
    [InlineData("accessory", DRESS_TAB.ACCESSORY)]
    [InlineData("cosmetic", DRESS_TAB.COSMETIC)]
    [InlineData("shoes", DRESS_TAB.COSMETIC)]
    [InlineData("Set", DRESS_TAB.COSMETIC)]
    public void Dress_room_tab_names_select_the_list_and_any_other_name_fills_cosmetic(string name, DRESS_TAB expected)
    {
        _content.Write("Data/dress_room", $"<dress_room><tab name=\"{name}\"><cell name=\"ribbon\" price=\"1\"/></tab></dress_room>");
        var data = DataManager.Get();
        // Exactly one tab may be filled and the rest must be null. For "shoes", only COSMETIC
        // answers a list, which shows that an unknown name is not dropped.
        for (int tab = 0; tab < (int)DRESS_TAB.COUNT; tab++)
            Assert.Equal(tab == (int)expected, data.GetDressRoomData(tab) is not null);
        Assert.Equal("ribbon", Assert.Single(data.GetDressRoomData(expected)!)._name);
    }

    // Cells: (items of the cell, charm, episode). Items: a charm 3 episode 2, b charm 5
    // episode 6, c charm 2 episode 4, plain charm 1 episode 0.
    [Theory]
    [InlineData("", 5, 6)]                            // a single item: the item of the cell's own name
    [InlineData("a,b,c", 10, 6)]
    [InlineData("a,ghost,c", 5, 4)]                   // an unknown item is left out
    [InlineData("plain", 1, 0)]                       // no episode above 0
    [InlineData("ghost", 0, 0)]                       // a set whose items are all unknown
    public void Cell_charm_and_episode_come_from_its_item_or_its_set(string items, int charm, int episode)
    {
        // This replaces the whole item table, so the fixture items do not exist here and "ghost"
        // matches nothing.
        _content.Write("Data/item", """
            <item_list>
              <item name="a" charm="3" episode="2"/><item name="b" charm="5" episode="6"/>
              <item name="c" charm="2" episode="4"/><item name="plain" charm="1" episode="0"/>
            </item_list>
            """);
        var children = string.Concat(items.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(i => $"<item name=\"{i}\"/>"));
        // With no child items the cell is called "b" and stands for the item of that name, giving
        // charm 5 and episode 6. Otherwise it is called "s", which is no item, so the numbers can
        // come only from its children.
        _content.Write("Data/dress_room", $"<dress_room><tab name=\"set\"><cell name=\"{(items == "" ? "b" : "s")}\" price=\"9\">{children}</cell></tab></dress_room>");
        var cell = Assert.Single(DataManager.Get().GetDressRoomData(DRESS_TAB.SET)!);
        // Charm is the sum over the known items and episode the highest among them. For
        // "a,ghost,c" that is 3 + 2 = 5 and the larger of 2 and 4, so 4; with no known item both
        // are 0.
        Assert.Equal((charm, episode), (cell.GetCharm(), cell.GetEpisode()));
        Assert.DoesNotContain("ghost", cell._itemList.Select(i => i._name));
        // An unknown item name in a cell does not make the load fail; the content checker is what
        // reports it.
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData("hidden=\"true\" type=\"onepiece\"", true, "onepiece")]
    [InlineData("hidden=\"True\"", false, "")]
    [InlineData("hidden=\"1\"", false, "")]
    [InlineData("", false, "")]
    public void Hidden_is_true_only_for_the_exact_text_and_type_is_empty_when_absent(string attributes, bool hidden, string type)
    {
        _content.Write("Data/dress_room", $"<dress_room><tab name=\"top\"><cell name=\"shirt\" price=\"5\" {attributes}/></tab></dress_room>");
        var cell = Assert.Single(DataManager.Get().GetDressRoomData(DRESS_TAB.TOP)!);
        // Only the exact text "true" hides a cell: "True" and "1" read as false without an error.
        // An absent type becomes an empty string, not null.
        Assert.Equal((hidden, type), (cell._hidden, cell._type));
    }

    [Fact]
    public void A_date_index_fills_the_slot_below_it_and_other_slots_stay_unset()
    {
        var on = DataManager.Get().GetDate(FriendIds.IndexOf("on"))!;
        Assert.Equal("on", on._name);
        // Dates count from 1 in the table and from 0 in the arrays, so index 1 fills slot 0 and
        // index 3 fills slot 2. Untouched slots keep 0 in the number arrays and null in the text
        // arrays.
        Assert.Equal(new[] { 80, 0, 60, 0, 0, 0 }, on._rate);
        Assert.Equal(new[] { 5, 0, 8, 0, 0, 0 }, on._love);
        Assert.Equal(new[] { "on_date_1", null, "on_date_3", null, null, null }, on._episode);
        Assert.Equal(new[] { "on_fail_1", null, "on_fail_3", null, null, null }, on._failure);
        // Friend 6 is "yeon", the last one, and slot 5 holds the date with index 6, so this reads
        // the upper end of both ranges.
        Assert.Equal(9, DataManager.Get().GetDate(6)!._love[5]);
        Assert.Null(DataManager.Get().GetDate(7));
        Assert.Null(DataManager.Get().GetDate(-1));
    }

    [Fact]
    public void A_day_num_is_stored_one_lower()
    {
        var data = DataManager.Get();
        // The record keeps the lowered number too: day 1 is found at 0 and its _num is 0. Seven
        // days fill 0 to 6, so 7 answers null.
        Assert.Equal((0, "gold", 10), (data.GetTodayRewardData(0)!._num, data.GetTodayRewardData(0)!._type, data.GetTodayRewardData(0)!._value));
        Assert.Null(data.GetTodayRewardData(7));
    }

    [Theory]
    [InlineData("on", 0)]
    [InlineData("sol", 1)]
    [InlineData("yeon", 6)]
    [InlineData("On", -1)]
    [InlineData(" on", -1)]
    [InlineData("ceo", -1)]
    [InlineData("", -1)]
    public void Friend_ids_match_exactly(string id, int index)
    {
        Assert.Equal(index, DataManager.Get().GetFriendIndex(id));
        // An unmatched id gives -1, which has no id to turn back into; only matched ids are
        // checked in both directions.
        if (index >= 0)
            Assert.Equal(id, DataManager.Get().GetFriendID(index));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(7)]
    [InlineData(int.MaxValue)]
    public void A_friend_index_outside_0_to_6_has_an_empty_id(int index) =>
        Assert.Equal("", DataManager.Get().GetFriendID(index));

    [Theory]
    [InlineData(-1)]
    [InlineData(6)]
    [InlineData(int.MinValue)]
    public void Lookups_outside_the_tabs_answer_none(int index)
    {
        // Negative and too large indexes must give null rather than an out-of-range exception, and
        // an unknown item name is treated the same way.
        var data = DataManager.Get();
        Assert.Null(data.GetDressRoomData(index));
        Assert.Null(data.GetShopData(index));
        Assert.Null(data.GetItem("no such item"));
    }

    [Fact]
    public void A_missing_common_value_reads_0_and_is_reported_once()
    {
        var data = DataManager.Get();
        Assert.Equal(0, data.GetCommon("no_such_value"));
        Assert.Equal(0, data.GetCommon("no_such_value"));
        // Two reads of the same absent name leave a single warning, so a value read again and
        // again does not flood the log.
        Assert.Single(_log, l => l.Level == LogLevel.Warning && l.Message.Contains("no_such_value"));
    }

    // Broken texts of each table: (key, text, start of the one logged line).
    public static TheoryData<string, string?, string> BrokenTables => new()
    {
        { "common", null, "Data/common: table not loaded: line 1: no text" },
        { "common", "<common_list><common name=\"date_buy\" value=\"99\"/>\n<common name=\"x\" value=\"ten\"/></common_list>", "Data/common: table not loaded: line 2: <common> attribute \"value\" is not a 32-bit whole number: \"ten\"" },
        { "common", "<common_list><common name=\"date_buy\"/></common_list>", "Data/common: table not loaded: line 1: <common> attribute \"value\" is missing" },
        { "item", "<item_list><item name=\"hat\" charm=\"2147483648\" episode=\"1\"/></item_list>", "Data/item: table not loaded: line 1: <item> attribute \"charm\" is not a 32-bit whole number" },
        { "item", "<items/>", "Data/item: table not loaded: line 1: root element is <items>, expected <item_list>" },
        { "dress_room", "<dress_room><tab name=\"set\"><cell name=\"a\"/></tab></dress_room>", "Data/dress_room: table not loaded: line 1: <cell> attribute \"price\" is missing" },
        { "date", "<date_list><character name=\"on\"><date index=\"7\" rate=\"1\" love=\"1\"/></character></date_list>", "Data/date: table not loaded: line 1: <date> index 7 is outside 1 to 6" },
        { "date", "<date_list><character name=\"on\"><date index=\"0\" rate=\"1\" love=\"1\"/></character></date_list>", "Data/date: table not loaded: line 1: <date> index 0 is outside 1 to 6" },
        { "date", "<date_list><character name=\"on\"><date index=\"1\" rate=\"x\"/></character></date_list>", "Data/date: table not loaded: line 1: <date> attribute \"rate\" is not a 32-bit whole number: \"x\" (and 1 more)" },
        { "shop", "<shop_list><tab index=\"4\"/></shop_list>", "Data/shop: table not loaded: line 1: <tab> index 4 is outside 1 to 3" },
        { "shop", "<shop_list><tab index=\"2\"><item name=\"r\" price=\"1\" value=\"1\" rate=\"half\"/></tab></shop_list>", "Data/shop: table not loaded: line 1: <item> attribute \"rate\" is not a 32-bit whole number" },
        { "today_reward", "<today_reward><day num=\"1\" type=\"gold\"/>", "Data/today_reward: table not loaded: line 1: not well-formed XML" },
        { "today_reward", "", "Data/today_reward: table not loaded: line 1: not well-formed XML" },
    };

    // Each table is parsed whole before anything is stored: a broken one stores nothing, logs
    // one line, and the other tables still load.
    [Theory]
    [MemberData(nameof(BrokenTables))]
    public void A_broken_table_logs_one_line_and_stores_nothing_while_the_others_load(string key, string? text, string error)
    {
        // This has to come first: it loads another folder through its own host and empties the
        // log, which would wipe out the error this test is about to check.
        var expected = LoadedWithout(key);
        if (text is null)
            _content.Delete("Data/" + key);
        else
            _content.Write("Data/" + key, text);
        var data = DataManager.Get();
        // Several faults in one table still make one message. The date row with rate "x" and no
        // love has two, logged as the first followed by "(and 1 more)". Only the start is
        // compared, since some rows leave out the end of the message.
        Assert.StartsWith(error, Assert.Single(Errors));
        // Equal snapshots mean a broken table leaves the same data as an absent one, so no row
        // read before the fault was kept.
        Assert.Equal(expected, TableSnapshot.Of(data));
    }

    // What the fixture tables give when table `key` is left out.
    string LoadedWithout(string key)
    {
        // The second folder is deleted on return; the snapshot is a string, so it does not depend
        // on that folder.
        using var other = new ContentFolder().WriteAll().Delete("Data/" + key);
        _ = new TestHost(other.Root);
        var snapshot = TableSnapshot.Of(DataManager.Get());
        // Puts the test's own folder back as the content root, so the caller's next Get reads the
        // broken table and not the folder used here.
        _ = new TestHost(_content.Root);
        // Loading without the table logged an error of its own. Left in the list, it would make
        // two errors and fail the caller's Assert.Single.
        _log.Clear();
        return snapshot;
    }
}
