/*
 * Checks how StringManager loads its three string tables and answers lookups by id. A test first
 * rewrites or deletes table files, then asks for the manager; the first lookup loads the tables,
 * so files must be changed before it. The tables load in the order string_system, string,
 * string_sns, and a later entry replaces an earlier one with the same id. Error messages are
 * collected, because a failed table must be reported once while lookups go on working.
 */
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Tests.foundation;

public sealed class StringManagerTests : IDisposable
{
    /// <summary>
    /// Each test gets its own folder of valid tables, so what one test breaks does not reach
    /// another.
    /// </summary>
    readonly ContentFolder _content = new ContentFolder().WriteAll();
    readonly List<string> _errors = new();

    public StringManagerTests()
    {
        _ = new TestHost(_content.Root);
        Log.WriteToConsole = false;
        Log.MessageLogged += Collect;
    }

    void Collect(LogLevel level, string message)
    {
        // Lower levels are dropped, so the checks on _errors count errors alone.
        if (level == LogLevel.Error)
            _errors.Add(message);
    }

    public void Dispose()
    {
        Log.MessageLogged -= Collect;
        _content.Dispose();
    }

    /// <summary>
    /// The attributes are mostly raw strings, where \n is a backslash and an n as in a table file.
    /// The expected texts are ordinary strings, where \n is a real line break.
    /// </summary>
    [Theory]
    [InlineData("""kr="첫 줄\n둘째 줄" """, "첫 줄\n둘째 줄")]
    [InlineData("""kr="a\n\nb" """, "a\n\nb")]
    [InlineData("""kr="a\\nb" """, "a\\\nb")]           // a doubled backslash is not an escape of its own
    [InlineData("""kr="a\tb" """, "a\\tb")]               // no other escapes
    [InlineData("kr=\"a\nb\"", "a b")]                    // a real line break: XML makes it a space
    [InlineData("""kr="a&#10;b" """, "a\nb")]             // an encoded line break stays one
    [InlineData("""kr="님, &lt;안녕&gt;" """, "님, <안녕>")]
    [InlineData("", "")]                                  // no kr: empty text
    public void Kr_texts_turn_backslash_n_into_a_line_break_and_nothing_else(string attribute, string expected)
    {
        // Replaces the whole sns table. It is the last to load, so no other table can override
        // "t".
        _content.Write("Data/string_sns", $"<string_table><string id=\"t\" {attribute}/></string_table>");
        Assert.Equal(expected, StringManager.Get().GetString("t"));
    }

    [Theory]
    [InlineData("Data/string", "하늘", "[a]! 와 줘서 고마워", "하늘! 와 줘서 고마워")]
    [InlineData("Data/string_sns", "하늘", "[a] 씨, [a] 씨", "하늘 씨, 하늘 씨")]
    [InlineData("Data/string", "", "[a] 씨", "나 씨")]                 // not named yet
    [InlineData("Data/string_system", "하늘", "[a] 골드", "[a] 골드")]  // a number the screen fills in
    public void The_story_tables_show_the_heroine_s_name_for_their_marker(string table, string name, string kr, string shown)
    {
        // cha_player supplies the text for the marker when the name is empty: "[a] 씨" becomes "나
        // 씨". With a name set, it plays no part.
        _content.Write(table, $"<string_table><string id=\"cha_player\" kr=\"나\"/><string id=\"t\" kr=\"{kr}\"/></string_table>");
        var strings = StringManager.Get();
        strings.UseHeroineName(() => name);
        Assert.Equal(shown, strings.GetString("t"));
    }

    [Theory]
    [InlineData("hello", "string")]       // "Data/string" overrides "Data/string_system"
    [InlineData("alert", "알림")]
    [InlineData("sns_nick_1", "루보")]
    [InlineData("no_such_id", "no_such_id")]
    [InlineData("", "")]
    public void Lookups_follow_table_order_and_a_missing_id_comes_back_unchanged(string id, string expected)
    {
        Assert.Equal(expected, StringManager.Get().GetString(id));
        // A missing or empty id is an ordinary answer and logs no error.
        Assert.Empty(_errors);
    }

    [Fact]
    public void Later_entries_replace_earlier_ones_within_a_table_and_across_all_three()
    {
        // "hello" is in all three tables and the last one wins. "twice" appears two times in this
        // table, and the later entry wins although the earlier one sits in a group.
        _content.Write("Data/string_sns", """
            <string_table>
              <string id="hello" kr="sns"/>
              <group><string id="twice" kr="first"/></group>
              <string id="twice" kr="second"/>
            </string_table>
            """);
        var strings = StringManager.Get();
        Assert.Equal("sns", strings.GetString("hello"));
        Assert.Equal("second", strings.GetString("twice"));
    }

    [Fact]
    public void The_first_lookup_loads_all_three_tables_and_later_lookups_touch_no_resource()
    {
        var strings = StringManager.Get();
        Assert.Equal("알림", strings.GetString("alert"));
        // Counted after the first lookup. A known id, a missing id and a repeated Initialize must
        // all leave the count as it is.
        int accesses = Resources.StorageAccesses;
        Assert.Equal("루보", strings.GetString("sns_nick_1"));
        Assert.Equal("missing", strings.GetString("missing"));
        strings.Initialize();
        Assert.Equal(accesses, Resources.StorageAccesses);
    }

    public static TheoryData<string, string?, string> BrokenTables => new()
    {
        { "Data/string_system", null, "Data/string_system: string table not loaded: not found" },
        { "Data/string", "<string_table><string id=\"x\" kr=\"y\"></string_table>", "Data/string: string table not loaded: line 1: not well-formed XML" },
        { "Data/string_sns", "<strings><string id=\"x\"/></strings>", "Data/string_sns: string table not loaded: line 1: root element is <strings>, expected <string_table>" },
        { "Data/string_sns", "\n\n<!DOCTYPE string_table [<!ENTITY a \"b\">]><string_table/>", "Data/string_sns: string table not loaded: line 3: not well-formed XML" },
    };

    // Tables load strictly in order: one that fails stops there, with the earlier ones kept;
    // the next lookup tries again, without parsing or logging the same failed resource twice.
    [Theory]
    [MemberData(nameof(BrokenTables))]
    public void A_broken_table_keeps_earlier_entries_and_is_retried_on_the_next_lookup(string path, string? text, string error)
    {
        if (text is null)
            _content.Delete(path);
        else
            _content.Write(path, text);
        var strings = StringManager.Get();
        // The position equals the number of tables loaded before the failure. At 0 nothing is
        // loaded and ids come back unchanged, at 1 "hello" is "system", and at 2 it is "string".
        int position = Array.IndexOf(StringManager.TABLES, path);

        Assert.Equal(position > 0 ? "알림" : "alert", strings.GetString("alert"));
        Assert.Equal(position > 1 ? "string" : position > 0 ? "system" : "hello", strings.GetString("hello"));
        // The sns table is either the broken one or comes after it, so its id is not found in any
        // row.
        Assert.Equal("sns_nick_1", strings.GetString("sns_nick_1"));
        // Three lookups have tried the load by now, yet the failure is logged once.
        var line = Assert.Single(_errors);
        Assert.StartsWith(error, line);

        // The same cached resource fails again quietly; a fresh resource cache sees the repair.
        _content.WriteAll();
        Assert.Equal("sns_nick_1", strings.GetString("sns_nick_1"));
        Assert.Single(_errors);
        // The repaired files are not seen while the resource manager still holds the failed
        // resource. Destroying it and running a step lets the next lookup read them.
        EngineObject.Destroy(ResourceManager.Get().gameObject);
        World.Current.Step(TestHost.FrameSeconds);
        Assert.Equal("루보", strings.GetString("sns_nick_1"));
        Assert.Equal("string", strings.GetString("hello"));
    }
}
