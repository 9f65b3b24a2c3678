/*
 * Checks the content checker by running it over a temporary folder and reading its exit code and
 * report lines. Each test starts from the complete fixture tables, then breaks or removes a file
 * where it needs a fault, and calls Lint. The last test breaks one table and compares the
 * checker's line with the one the game logs when DataManager loads the same folder.
 */
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Game.Foundation;
using Ruvo.Game.Lint;

namespace Ruvo.Game.Tests.foundation;

public sealed class ContentLintTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test and each theory row, so every case breaks its own
    /// fresh copy of the tables.
    /// </summary>
    readonly ContentFolder _content = new ContentFolder().WriteAll();

    public void Dispose() => _content.Dispose();

    (int Exit, string[] Lines) Lint()
    {
        var output = new StringWriter();
        int exit = new ContentLint().Run(_content.Root, output);
        // Empty entries are dropped because the text ends in a newline; otherwise the last element
        // would be an empty string and not the summary.
        return (exit, output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void A_clean_folder_passes_with_a_summary()
    {
        var (exit, lines) = Lint();
        Assert.Equal(new[] { "lint: 10 files, 0 errors" }, lines);
        Assert.Equal(0, exit);
    }

    // (file, its text, one expected report line). Each case breaks one rule of a clean folder.
    public static TheoryData<string, string?, string> Broken => new()
    {
        { "Data/string", "<string_table>\n<string id=\"a\" kr=\"b\">\n</string_table>", "Data/string.xml:3: not well-formed XML: The 'string' start tag on line 2 position 2 does not match the end tag of 'string_table'." },
        { "Data/string_sns", "\n<table/>", "Data/string_sns.xml:2: root element is <table>, expected <string_table>" },
        { "Data/string_system", "<string_table>\n<string id=\"alert\"/>\n<string kr=\"x\"/>\n<string id=\"alert\"/></string_table>", "Data/string_system.xml:3: <string> has no id" },
        { "Data/string_system", "<string_table>\n<string id=\"alert\"/>\n<string kr=\"x\"/>\n<string id=\"alert\"/></string_table>", "Data/string_system.xml:4: string id \"alert\" is defined again (first at line 2)" },
        { "Data/common", null, "Data/common.xml:1: file not found" },
        { "Data/common", TableFixtures.Common.Replace("value=\"30\"", "value=\"thirty\""), "Data/common.xml:4: <common> attribute \"value\" is not a 32-bit whole number: \"thirty\"" },
        { "Data/common", TableFixtures.Common.Replace("date_buy", "date_price"), "Data/common.xml:1: common value \"date_buy\" is missing" },
        { "Data/item", TableFixtures.Item.Replace(" charm=\"3\"", ""), "Data/item.xml:3: <item> attribute \"charm\" is missing" },
        { "Data/item", TableFixtures.Item.Replace("\"shirt\"", "\"hair_long\""), "Data/item.xml:3: item \"hair_long\" is defined again (first at line 2)" },
        { "Data/dress_room", TableFixtures.DressRoom.Replace("<item name=\"skirt\"/>", "<item name=\"skrit\"/>"), "Data/dress_room.xml:5: item \"skrit\" of cell \"set_school\" is not in the item table" },
        { "Data/dress_room", TableFixtures.DressRoom.Replace("name=\"ribbon\" price", "name=\"bow\" price"), "Data/dress_room.xml:13: cell \"bow\" has no items and is not an item of the item table" },
        { "Data/dress_room", TableFixtures.DressRoom.Replace("name=\"ribbon\" price", "name=\"bow\" price"), "Data/dress_room.xml:13: string id \"bow\" is not defined by any string table" },
        { "Data/dress_room", TableFixtures.DressRoom.Replace("tab name=\"accessory\"", "tab name=\"set\""), "Data/dress_room.xml:12: tab SET is given again and replaces the one at line 2" },
        { "Data/date", TableFixtures.Date.Replace("name=\"kim\"", "name=\"Kim\""), "Data/date.xml:10: \"Kim\" is not a friend id (on, sol, min, ah, jun, kim, yeon)" },
        { "Data/date", TableFixtures.Date.Replace("name=\"jun\"", "name=\"Jun\""), "Data/date.xml:1: friend \"jun\" has no dates" },
        { "Data/date", TableFixtures.Date.Replace("index=\"3\"", "index=\"8\""), "Data/date.xml:4: <date> index 8 is outside 1 to 6" },
        { "Data/date", TableFixtures.Date.Replace("index=\"3\" rate=\"60\"", "index=\"3\" rate=\"160\""), "Data/date.xml:4: rate of date 3 of \"on\" is 160, outside 0 to 100; the entry is left out" },
        { "Data/shop", TableFixtures.Shop.Replace("target=\"on\"", "target=\"ceo\""), "Data/shop.xml:6: target \"ceo\" of \"rose\" is not a friend id (on, sol, min, ah, jun, kim, yeon)" },
        { "Data/shop", TableFixtures.Shop.Replace("tab index=\"1\"", "tab index=\"0\""), "Data/shop.xml:2: <tab> index 0 is outside 1 to 3" },
        { "Data/shop", TableFixtures.Shop.Replace("\"rose\"", "\"lily\""), "Data/shop.xml:6: string id \"lily_info\" is not defined by any string table" },
        { "Data/today_reward", TableFixtures.TodayReward.Replace("num=\"4\"", "num=\"8\""), "Data/today_reward.xml:5: <day> num 8 is outside 1 to 7" },
        { "Data/today_reward", TableFixtures.TodayReward.Replace("num=\"4\"", "num=\"8\""), "Data/today_reward.xml:1: day 4 is missing" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_folder_reports_file_and_line_and_fails(string path, string? text, string expected)
    {
        // A null text stands for an absent file, which is a different case from a file with empty
        // or broken text.
        if (text is null)
            _content.Delete(path);
        else
            _content.Write(path, text);
        var (exit, lines) = Lint();
        Assert.Contains(expected, lines);
        Assert.Equal(1, exit);
        // The summary must come last and count at least one error: [1-9] rules out "0 errors", and
        // the optional s accepts "1 file" and "1 error".
        Assert.Matches(@"^lint: \d+ files?, [1-9]\d* errors?$", lines[^1]);
    }

    [Fact]
    public void Without_complete_string_tables_no_shown_name_is_reported_missing()
    {
        // With one string table unreadable, the checker cannot tell an undefined id from one
        // defined in the broken file. It must report the XML fault alone and leave out the "not
        // defined" lines that would otherwise follow from it.
        _content.Write("Data/string", "<broken");
        var (_, lines) = Lint();
        Assert.DoesNotContain(lines, l => l.Contains("not defined by any string table"));
        Assert.Contains(lines, l => l.StartsWith("Data/string.xml:1: not well-formed XML"));
    }

    [Fact]
    public void A_missing_folder_fails()
    {
        var output = new StringWriter();
        // The folder is never created, so the run must end with exit code 1 and a message rather
        // than an exception.
        Assert.Equal(1, new ContentLint().Run(Path.Combine(_content.Root, "nowhere"), output));
        Assert.StartsWith("lint: content folder not found:", output.ToString());
    }

    // The checker and the game read through the same reader: same rule, same line.
    [Fact]
    public void The_game_logs_the_line_the_checker_reports()
    {
        // The new price ends in the capital letter O, not a zero, so it looks like 50 but does not
        // parse as a number.
        _content.Write("Data/shop", TableFixtures.Shop.Replace("price=\"50\"", "price=\"5O\""));
        var logged = new List<string>();
        Action<LogLevel, string> collect = (_, m) => logged.Add(m);
        _ = new TestHost(_content.Root);
        Log.WriteToConsole = false;
        Log.MessageLogged += collect;
        try
        {
            // The first Get loads the tables, so the handler has to be subscribed before this call
            // to catch the message.
            DataManager.Get();
        }
        finally
        {
            // Log is static, so a handler left in place would go on collecting messages from later
            // tests.
            Log.MessageLogged -= collect;
        }
        Assert.Contains("Data/shop: table not loaded: line 6: <item> attribute \"price\" is not a 32-bit whole number: \"5O\"", logged);
        Assert.Contains("Data/shop.xml:6: <item> attribute \"price\" is not a 32-bit whole number: \"5O\"", Lint().Lines);
    }
}
