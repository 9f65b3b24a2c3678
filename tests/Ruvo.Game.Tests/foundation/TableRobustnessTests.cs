/*
 * Feeds the table loaders random, cut and hostile text and checks that they refuse it without
 * throwing. The data tables are reached through the remote handler and a running host, the string
 * table through a rewritten content file, and the remaining tests call ContentReader and a table's
 * Read directly. Refusal is seen in three ways: an unchanged snapshot, an error count that rises
 * by one for each input, or the reader's Failed flag. The last tests mark the border between what
 * is refused and what is let through with a note.
 */
using System.Text;
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Game.Foundation;
using Ruvo.Game.Services.Remote;

namespace Ruvo.Game.Tests.foundation;

// Whatever text a table gets (a broken build, a remote value), loading never throws and a text
// that is not a valid table changes nothing.
public sealed class TableRobustnessTests : IDisposable
{
    readonly ContentFolder _content = new ContentFolder().WriteAll();
    readonly TestHost _host;

    public TableRobustnessTests()
    {
        _host = new TestHost(_content.Root);
        Log.WriteToConsole = false;
    }

    public void Dispose() => _content.Dispose();

    static IEnumerable<string> RandomTexts(int seed)
    {
        var random = new Random(seed);
        // Markup characters, digits, letters and Hangul, so that many texts look a little like a
        // table and get past the first character.
        const string alphabet = "<>/=\"' \n\tabcnmeloi_0123456789-&;#!?[]xyz가나\\";
        for (int i = 0; i < 40; i++)
        {
            var s = new StringBuilder();
            int length = random.Next(0, 400);
            for (int c = 0; c < length; c++)
                s.Append(alphabet[random.Next(alphabet.Length)]);
            yield return s.ToString();
        }
        for (int i = 0; i < 40; i++)
        {
            // The length may be 0, so empty input can occur too. The bytes become text through
            // TextAsset, and so need not be valid text at all.
            var bytes = new byte[random.Next(0, 400)];
            random.NextBytes(bytes);
            yield return new TextAsset("random", bytes).text;
        }
    }

    // Every strict prefix of a valid table ends inside its root element.
    static IEnumerable<string> Prefixes(string text)
    {
        // Lengths 0, 7, 14 and so on, stopping short of the full length, so the complete and valid
        // table is not among them.
        for (int length = 0; length < text.Length; length += 7)
            yield return text[..length];
    }

    public static TheoryData<string> Keys => new(DataManager.TABLE_KEYS);

    [Theory]
    [MemberData(nameof(Keys))]
    public void Random_text_and_bytes_and_cut_tables_never_throw_and_change_no_record(string key)
    {
        var data = DataManager.Get();
        var handler = new GameObject("RemoteConfigHandler").AddComponent<RemoteConfigHandler>();
        _host.Frame();
        // Taken after the frame that starts the handler, so it holds the state that each refused
        // text must leave in place.
        var before = TableSnapshot.Of(data);
        int errors = 0;
        // Kept in a variable so that the finally block removes the same delegate that was added.
        Action<LogLevel, string> count = (level, _) => errors += level == LogLevel.Error ? 1 : 0;
        Log.MessageLogged += count;
        try
        {
            int inputs = 0;
            // .NET string hash codes differ from process to process, so each run tries other
            // random texts.
            foreach (var text in RandomTexts(key.GetHashCode()).Concat(Prefixes(TableFixtures.Table(key))))
            {
                handler.ActivateFetched(new Dictionary<string, string> { [key] = text }, DateTime.Now);
                // One input is finished before the next is sent, so each error can be matched to
                // its text.
                Assert.True(SpinWait.SpinUntil(() =>
                {
                    _host.Frame();
                    return !data.IsReloading;
                }, TimeSpan.FromSeconds(20)));
                Assert.Equal(before, TableSnapshot.Of(data));
                // Exactly one error for each input: a text accepted in silence and a failure
                // logged twice would both break the equality.
                Assert.Equal(++inputs, errors);
            }
        }
        finally
        {
            Log.MessageLogged -= count;
        }
    }

    [Fact]
    public void Random_bytes_as_a_string_table_never_throw_and_add_no_entry()
    {
        var random = new Random(7);
        for (int i = 0; i < 30; i++)
        {
            var bytes = new byte[random.Next(0, 300)];
            random.NextBytes(bytes);
            _content.WriteBytes("Data/string", bytes);
            // A new host for each round, so that the manager loads the tables again and does not
            // answer from the round before.
            _ = new TestHost(_content.Root);
            var strings = StringManager.Get();
            // string_system loads before the broken table and keeps its entries. "rose" is in the
            // broken table alone, so its id comes back.
            Assert.Equal("알림", strings.GetString("alert"));
            Assert.Equal("system", strings.GetString("hello"));
            Assert.Equal("rose", strings.GetString("rose"));
        }
    }

    // Texts that stress the parser rather than the table rules.
    public static TheoryData<string, string> HostileTexts => new()
    {
        { "entity expansion", "<!DOCTYPE common_list [<!ENTITY a \"aaaaaaaaaa\"><!ENTITY b \"&a;&a;&a;&a;&a;&a;&a;&a;\">]><common_list><common name=\"&b;\" value=\"1\"/></common_list>" },
        { "external entity", "<!DOCTYPE common_list [<!ENTITY x SYSTEM \"file:///etc/passwd\">]><common_list><common name=\"&x;\" value=\"1\"/></common_list>" },
        { "too large", "<common_list>" + new string(' ', ContentReader.MAX_TEXT_LENGTH) + "</common_list>" },
        { "deep nesting", "<common_list>" + string.Concat(Enumerable.Repeat("<a>", 100_000)) + string.Concat(Enumerable.Repeat("</a>", 100_000)) + "<common name=\"date_buy\" value=\"x\"/></common_list>" },
        { "undeclared prefix", "<x:common_list><common name=\"a\" value=\"1\"/></x:common_list>" },
        { "namespaced root", "<common_list xmlns=\"urn:ruvo\"><common name=\"a\" value=\"1\"/></common_list>" },
    };

    [Theory]
    [MemberData(nameof(HostileTexts))]
    public void Hostile_texts_are_refused_without_throwing(string what, string text)
    {
        var reader = new ContentReader();
        var root = reader.ReadRoot(text, "common_list");
        // A text may be refused while it is parsed, which can leave no root, or not until the
        // table's values are read. In the deep nesting row, for instance, the value "x" is no
        // integer. Failed is therefore checked after both steps.
        if (root is not null)
            _ = CommonTable.Read(root, reader);
        Assert.True(reader.Failed, what);
    }

    /// <summary>
    /// A sign and surrounding spaces are accepted. Overflow by one, a decimal point, an exponent,
    /// hex, a thousands separator, digits of another script and an empty value are not.
    /// </summary>
    [Theory]
    [InlineData("42", 42)]
    [InlineData("-7", -7)]
    [InlineData("+5", 5)]
    [InlineData(" 12 ", 12)]
    [InlineData("2147483647", int.MaxValue)]
    [InlineData("-2147483648", int.MinValue)]
    [InlineData("2147483648", null)]
    [InlineData("99999999999999999999", null)]
    [InlineData("4.0", null)]
    [InlineData("1e3", null)]
    [InlineData("0x1F", null)]
    [InlineData("1,000", null)]
    [InlineData("٤٢", null)]
    [InlineData("", null)]
    public void Integers_are_decimal_32_bit_numbers(string value, int? expected)
    {
        var reader = new ContentReader();
        var root = reader.ReadRoot($"<common_list><common name=\"n\" value=\"{value}\"/></common_list>", "common_list")!;
        int read = reader.Int(root.Elements().Single(), "value");
        Assert.Equal(expected is null, reader.Failed);
        // A refused value reads as 0, the same as a real zero, so a caller has to look at Failed
        // to tell them apart.
        Assert.Equal(expected ?? 0, read);
    }

    [Fact]
    public void An_absurd_day_num_is_tolerated()
    {
        var reader = new ContentReader();
        // The two extremes of int, where arithmetic on the number could overflow. Both days are
        // stored under their number, and a note, not a failure, reports them.
        var root = reader.ReadRoot("<today_reward><day num=\"-2147483648\" type=\"gold\" value=\"1\"/><day num=\"2147483647\" value=\"1\"/></today_reward>", "today_reward")!;
        var map = new Dictionary<int, TodayRewardData>();
        TodayRewardTable.Read(root, reader).ApplyTo(map);
        Assert.False(reader.Failed);
        Assert.Equal(2, map.Count);
        Assert.Contains(reader.Notes, n => n.Message.Contains("outside 1 to 7"));
    }
}
