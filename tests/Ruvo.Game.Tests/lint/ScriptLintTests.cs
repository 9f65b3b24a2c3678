/*
 * Runs ContentLint over a content folder and checks the lines it prints and its exit code. The
 * constructor extends the string table and writes the Script and Endings constants, which together
 * pass without errors; a test then changes or adds a file, calls Lint and looks for the report it
 * expects. Where a fixture spans several lines, LineOf works out the expected line from the text
 * that was written, so a fixture can grow without renumbering. xUnit makes a new instance for each
 * case, so no case sees the files another one changed.
 */
using Ruvo.Game.Lint;
using Ruvo.Game.Tests.foundation;

namespace Ruvo.Game.Tests.lint;

public sealed class ScriptLintTests : IDisposable
{
    /// <summary>
    /// A script at the edge of what passes. The select and the route have exactly three options
    /// each, and the first phone chat has exactly six messages. The second chat adds a seventh, so
    /// a count carried over from one chat to the next would fail the clean test. The rows of Broken
    /// find their places by searching for pieces of this text, so an edit here must keep those
    /// pieces or change the rows with them.
    /// </summary>
    const string Script = """
        <episode_list>
          <episode name="main_int" charm="0" famous="0">
            <play type="nickname"/>
          </episode>
          <episode name="main_1" charm="0" famous="0" bgm="bgm_day">
            <play type="bg" name="office"/>
            <play type="char" left="on" right="ceo" left_status="sm"/>
            <play type="text" name="cha_on" string="l_hi"/>
            <play type="text" name="cha_user" string="l_me" emotion_left="fun"/>
            <play type="select" id="c1">
              <select title="o_1" target="on" love="1" price="0" name="cha_on" string="l_hi"/>
              <select title="o_2" target="sol" love="1" price="0"/>
              <select title="o_3" love="0" price="50"/>
            </play>
            <play type="route">
              <route string="o_1" on="a" price="0"/>
              <route string="o_2" on="b" price="0"/>
              <route string="o_3" on="c" lock="true" price="300"/>
            </play>
            <play type="phone_on" target="min" name="cha_min"/>
            <play type="phone_target_msg" string="l_hi"/>
            <play type="phone_my_msg" string="l_me"/>
            <play type="phone_target_msg" string="l_hi"/>
            <play type="phone_my_msg" string="l_me"/>
            <play type="phone_target_msg" string="l_hi"/>
            <play type="phone_my_msg" string="l_me"/>
            <play type="phone_off"/>
            <play type="phone_on" target="min" name="cha_min"/>
            <play type="phone_my_msg" string="l_me"/>
            <play type="phone_off"/>
            <play type="date_buy" target="ah" string="l_hi" gift="rose" love="5" price="100">
              <yes target="ah" name="cha_ah" string="l_hi"/>
              <no target="ah" name="cha_ah" string="l_me"/>
            </play>
            <play type="char_open" name="jun"/>
            <play type="love" target="on" num="2"/>
            <play type="cg" name="on_1"/>
            <play type="cg_mini" name="on_2"/>
            <play type="jump" index="mark"/>
            <play type="ending_select" route="a"><char name="on" ending="on_end"/></play>
          </episode>
        </episode_list>
        """;

    const string Endings = """
        <episode_list>
          <episode name="on_end" charm="0" famous="0"><play type="ending"/></episode>
        </episode_list>
        """;

    /// <summary>
    /// Not a whole table: the constructor puts it in place of the fixture's closing tag, so it has
    /// to end with that tag itself.
    /// </summary>
    const string ScriptStrings = """
          <string id="main_1" kr="첫 출근"/>
          <string id="cha_on" kr="온"/>
          <string id="cha_min" kr="민"/>
          <string id="cha_ah" kr="아"/>
          <string id="l_hi" kr="안녕하세요."/>
          <string id="l_me" kr="반가워요."/>
          <string id="o_1" kr="하나"/>
          <string id="o_2" kr="둘"/>
          <string id="o_3" kr="셋"/>
        </string_table>
        """;

    /// <summary>
    /// Field initializers run before the constructor body, so WriteAll has finished when the
    /// constructor writes its own versions over the folder.
    /// </summary>
    readonly ContentFolder _content = new ContentFolder().WriteAll();

    public ScriptLintTests()
    {
        _content.Write("Data/string", TableFixtures.Strings.Replace("</string_table>", ScriptStrings));
        _content.Write("Data/episode", Script);
        _content.Write("Data/episode_end", Endings);
    }

    public void Dispose() => _content.Dispose();

    (int Exit, string[] Lines) Lint(bool assets = false)
    {
        var output = new StringWriter();
        // Each call builds a new ContentLint, so a test can lint the same folder twice, with and
        // without assets, and compare the results.
        int exit = new ContentLint(assets).Run(_content.Root, output);
        return (exit, output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    static int LineOf(string text, string marker)
    {
        int at = text.IndexOf(marker, StringComparison.Ordinal);
        Assert.True(at >= 0, $"marker {marker} not in the text");
        return 1 + text.AsSpan(0, at).Count('\n');
    }

    /// <summary>
    /// The summary has to be the only line, so any report at all fails this test. It is the
    /// baseline for the others: a fault they find comes from their own change.
    /// </summary>
    [Fact]
    public void Clean_scripts_pass()
    {
        var (exit, lines) = Lint();
        Assert.Equal(new[] { "lint: 12 files, 0 errors" }, lines);
        Assert.Equal(0, exit);
    }

    // (file, text to replace, its replacement, a text on the reported line, the message).
    public static TheoryData<string, string, string, string, string> Broken => new()
    {
        { "Data/episode", "</episode_list>", "</broken>", "</broken>", "not well-formed XML:" },
        { "Data/episode", "episode_list", "episodes", "<episodes>", "root element is <episodes>, expected <episode_list>" },
        { "Data/episode", "charm=\"0\" famous=\"0\" bgm", "charm=\"0\" bgm", "bgm=\"bgm_day\"", "<episode> attribute \"famous\" is missing" },
        { "Data/episode", "num=\"2\"", "num=\"two\"", "num=\"two\"", "<play> attribute \"num\" is not a 32-bit whole number: \"two\"" },
        { "Data/episode", "type=\"cg\"", "type=\"picture\"", "type=\"picture\"", "unknown command type \"picture\"" },
        { "Data/episode", "<select title=\"o_3\" love=\"0\" price=\"50\"/>", "", "id=\"c1\"", "<play type=\"select\"> has 2 options; the panel shows 3" },
        { "Data/episode", "<route string=\"o_3\" on=\"c\" lock=\"true\" price=\"300\"/>", "", "type=\"route\"", "<play type=\"route\"> has 2 options; the panel shows 3" },
        { "Data/episode", "<yes target=\"ah\" name=\"cha_ah\" string=\"l_hi\"/>", "", "type=\"date_buy\"", "<play type=\"date_buy\"> has no <yes> answer" },
        { "Data/episode", "<char name=\"on\" ending", "<char name=\"ceo\" ending", "name=\"ceo\" ending", "ending for \"ceo\", which is not a friend id (on, sol, min, ah, jun, kim, yeon)" },
        { "Data/episode", "string=\"l_me\" emotion_left", "string=\"l_bye\" emotion_left", "l_bye", "string id \"l_bye\" is not defined by any string table" },
        { "Data/episode", "name=\"main_1\"", "name=\"main_2\"", "main_2", "string id \"main_2\" is not defined by any string table" },
        { "Data/episode", "right=\"ceo\"", "right=\"boss\"", "right=\"boss\"", "no avatar has the character id \"boss\" (ah, ceo, jun, kim, min, on, player, sol, yeon)" },
        { "Data/episode", "target=\"on\" num", "target=\"ceo\" num", "target=\"ceo\" num", "\"ceo\" is not a friend id (on, sol, min, ah, jun, kim, yeon)" },
        { "Data/episode", "<play type=\"phone_off\"/>", "<play type=\"phone_my_msg\" string=\"l_me\"/><play type=\"phone_off\"/>", "<play type=\"phone_my_msg\" string=\"l_me\"/><play type=\"phone_off\"/>", "phone chat has more than 6 messages; the phone shows 6" },
        { "Data/episode", "index=\"mark\"", "index=\"\"", "type=\"jump\"", "jump marker is empty, so it matches nothing and never ends fast-forward" },
        { "Data/episode", "ending=\"on_end\"", "ending=\"on_lost\"", "on_lost", "episode \"on_lost\" is not defined in Data/episode_end.xml" },
        { "Data/date", "episode_name=\"on_date_1\"", "episode_name=\"on_date_9\"", "on_date_9", "episode \"on_date_9\" is not defined in Data/episode_event.xml" },
        { "Data/string", "kr=\"리본\"", "kr=\"[b]의 리본\"", "[b]", "marker \"[b]\" is not filled in; only \"[a]\" (the heroine's name) is" },
        { "Data/string_sns", "kr=\"루보\"", "kr=\"[name]\"", "[name]", "marker \"[name]\" is not filled in; only \"[a]\" (the heroine's name) is" },
        { "Data/episode_end", "name=\"on_end\"", "name=\"on_end\" charm=\"0\" famous=\"0\"/><episode name=\"on_end\"", "<episode name=\"on_end\"", "episode \"on_end\" is given again (first at line 2); its commands would be appended" },
    };

    /// <summary>
    /// For Data/string the text comes from TableFixtures, without the strings the constructor
    /// added, so ids that Script uses may be reported as well. That is why the test looks for one
    /// matching line and does not compare the whole output.
    /// </summary>
    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_script_reports_file_and_line_and_fails(string path, string from, string to, string marker, string message)
    {
        var original = path switch { "Data/episode" => Script, "Data/episode_end" => Endings, _ => TableFixtures.Table(path["Data/".Length..]) };
        // Replace changes nothing when its text is absent, so a row gone stale after a fixture
        // edit is stopped here with a clear cause.
        Assert.Contains(from, original);
        // Replaces every occurrence. The phone_off row adds a message to both chats, making 7 and
        // 2, and only the first goes over the limit of 6.
        var text = original.Replace(from, to);
        _content.Write(path, text);
        var (exit, lines) = Lint();
        // The line is looked up in the changed text, since the marker may exist only there. The
        // message is matched as a prefix because some reports go on, as the XML one does with the
        // parser's own words.
        var prefix = $"{path}.xml:{LineOf(text, marker)}: {message}";
        Assert.Contains(lines, l => l.StartsWith(prefix, StringComparison.Ordinal));
        Assert.Equal(1, exit);
    }

    // An episode of its own script, so the shared fixture's line numbers stay as they are.
    [Theory]
    [InlineData("<play type=\"goto\" label=\"later\"/><play type=\"label\" name=\"later\"/>", null)]
    [InlineData("<play type=\"label\" name=\"back\"/><play type=\"goto\" label=\"back\"/>", "no label \"back\" follows, so the episode would end here")]
    [InlineData("<play type=\"if_chose\" option=\"o_1\" label=\"nowhere\"/>", "no label \"nowhere\" follows")]
    [InlineData("<play type=\"select\" id=\"c\"><select title=\"o_1\" target=\"on\" love=\"1\" price=\"0\" goto=\"gone\"/><select title=\"o_2\" target=\"on\" love=\"1\" price=\"0\"/><select title=\"o_3\" target=\"on\" love=\"1\" price=\"0\"/></play>", "no label \"gone\" follows")]
    [InlineData("<play type=\"bg\" name=\"office\"/><play type=\"bg\" name=\"office\" keep=\"true\"/>", null)]
    [InlineData("<play type=\"bg\" name=\"office\"/><play type=\"bg\" name=\"office_evening\" keep=\"true\"/>", "characters kept from \"office\" into \"office_evening\", another place or hour; place them again there")]
    public void Skips_need_a_label_ahead_and_characters_keep_only_within_one_place(string plays, string? message)
    {
        // The episode keeps the name on_date_1 because the date table refers to it; another name
        // would leave that reference without a target.
        _content.Write("Data/episode_event", $"<episode_list><episode name=\"on_date_1\" charm=\"0\" famous=\"0\">{plays}</episode></episode_list>");
        var (_, lines) = Lint();
        var found = lines.Where(l => l.StartsWith("Data/episode_event.xml:", StringComparison.Ordinal)).ToArray();
        // Null means the file must give no report at all. Otherwise exactly one of its reports
        // must contain the message, and reports with other texts do not fail the case.
        if (message is null)
            Assert.Empty(found);
        else
            Assert.Single(found, l => l.Contains(message));
    }

    [Fact]
    public void The_music_a_scene_changes_to_must_be_in_the_content()
    {
        _content.Write("Data/episode_event", "<episode_list><episode name=\"on_date_1\" charm=\"0\" famous=\"0\"><play type=\"bgm\" name=\"bgm_gone\"/></episode></episode_list>");
        Assert.Contains(Lint(assets: true).Lines, l => l.StartsWith("Data/episode_event.xml:1: sound \"Sound/bgm_gone\" is not in the content", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("[a:아], 안녕하세요. [a:으로] 정했어요.", null)]
    [InlineData("[a:x] 안녕하세요.", "name marker \"[a:x]\" needs a particle in Hangul syllables after its colon")]
    [InlineData("[a:] 안녕하세요.", "name marker \"[a:]\" needs a particle")]
    [InlineData("안녕하세요, [a:아", "name marker \"[a:아\" needs a particle")]
    public void Name_markers_in_a_string_table_are_checked(string text, string? message)
    {
        // Only l_hi holds this greeting, so the text under test lands in that one row. The report
        // must point at the row in the string table, not at the script lines that show it.
        var table = TableFixtures.Strings.Replace("</string_table>", ScriptStrings.Replace("안녕하세요.", text));
        _content.Write("Data/string", table);
        var (_, lines) = Lint();
        var marker = lines.Where(l => l.Contains("name marker")).ToArray();
        if (message is null)
            Assert.Empty(marker);
        else
            Assert.Single(marker, l => l.StartsWith($"Data/string.xml:{LineOf(table, "id=\"l_hi\"")}: {message}", StringComparison.Ordinal));
    }

    [Fact]
    public void A_fault_in_a_line_the_story_wrote_points_at_its_story_line()
    {
        var text = Script.Replace("right=\"ceo\"", "right=\"boss\"");
        int line = LineOf(text, "right=\"boss\"");
        _content.Write("Data/episode", text);
        // A content file's name opens a section, the "@" line names its story file, and each pair
        // gives a line of the content file and its story line. The previous line maps to 11, and
        // the same number appears under Data/string.xml with 40, so the expected 12 shows that
        // both the section and the row were chosen correctly.
        File.WriteAllText(Path.Combine(_content.Root, StorySourceMap.FILE),
            $"# map\nData/episode.xml\n@tools/story/src/02_main_1.story\n{line - 1} 11\n{line} 12\nData/string.xml\n@tools/story/src/other.story\n{line} 40\n");
        var (exit, lines) = Lint();
        Assert.Contains($"tools/story/src/02_main_1.story:12: no avatar has the character id \"boss\" (ah, ceo, jun, kim, min, on, player, sol, yeon) (Data/episode.xml:{line})", lines);
        // A mapped fault leads with its story line and names the content file only in the brackets
        // at the end.
        Assert.DoesNotContain(lines, l => l.StartsWith("Data/episode.xml:", StringComparison.Ordinal));
        Assert.Equal(1, exit);
    }

    [Fact]
    public void A_script_that_cannot_be_read_is_reported_once_not_once_per_episode_named_in_it()
    {
        // The root is never closed, so the file cannot be parsed. The date table names episodes
        // from it, and each of those would add a "not defined" report if the lint went on to look
        // them up.
        _content.Write("Data/episode_event", "<episode_list>");
        var (_, lines) = Lint();
        Assert.Single(lines, l => l.StartsWith("Data/episode_event.xml:"));
        Assert.DoesNotContain(lines, l => l.Contains("is not defined in Data/episode_event.xml"));
    }

    [Fact]
    public void A_bundle_manifest_decides_which_character_ids_have_avatars()
    {
        // Without a manifest the known ids are the nine listed in the "boss" row of Broken. With
        // one, they are its template names, and for the player the part after the "&". Script
        // shows "ceo", which this manifest leaves out, so that must be the one avatar report, with
        // the ids in sorted order.
        Directory.CreateDirectory(Path.Combine(_content.Root, "vrm models"));
        File.WriteAllText(Path.Combine(_content.Root, "vrm models", "manifest.xml"),
            """<bundle><template name="VRMModelManager&amp;player" file="player.vrm"/><template name="on" file="on.vrm"/><template name="min" file="min.vrm"/><template name="ah" file="ah.vrm"/></bundle>""");
        var (_, lines) = Lint();
        Assert.Equal([$"Data/episode.xml:{LineOf(Script, "right=\"ceo\"")}: no avatar has the character id \"ceo\" (ah, min, on, player)"],
            lines.Where(l => l.Contains("avatar")));
    }

    [Fact]
    public void An_avatar_the_game_cannot_read_is_reported_with_the_field_at_fault()
    {
        var bundle = Path.Combine(_content.Root, "vrm models");
        Directory.CreateDirectory(bundle);
        File.WriteAllText(Path.Combine(bundle, "manifest.xml"),
            """<bundle><template name="on" file="on.vrm"/><template name="min" file="min.vrm"/></bundle>""");
        File.WriteAllBytes(Path.Combine(bundle, "on.vrm"), characters.TestAvatarFile.Friend());
        // Only min.vrm is spoiled, by a huge accessor count. The intact on.vrm beside it shows
        // that a readable avatar gives no report, since a single .vrm line is allowed below.
        File.WriteAllBytes(Path.Combine(bundle, "min.vrm"), characters.TestAvatarFile.Friend(json => json["accessors"]![0]!["count"] = 200_000_000));

        // Without assets the avatar files are not reported on, even though one is unreadable.
        Assert.DoesNotContain(Lint().Lines, l => l.Contains(".vrm"));
        var (exit, lines) = Lint(assets: true);
        Assert.Equal(1, exit);
        var line = Assert.Single(lines, l => l.Contains(".vrm"));
        Assert.StartsWith("vrm models/min.vrm:1: avatar \"min\" cannot be read: glTF.accessors[0].count 200000000 needs", line);
    }

    [Fact]
    public void Assets_are_checked_only_when_asked_and_reported_once_where_first_named()
    {
        Assert.DoesNotContain(Lint().Lines, l => l.Contains("is not in the content"));
        // These are the files for Script's background, music, small picture and gift. One byte
        // each is enough, because these reports depend on whether the file is there and not on
        // what it holds.
        foreach (var file in new[] { "Image/Background/office.png", "Sound/bgm_day.qoa", "Image/IllustMini/min_on_2.png", "Image/ItemIcon/icon_rose.png" })
        {
            var full = Path.Combine(_content.Root, file);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            File.WriteAllBytes(full, [0]);
        }
        var (exit, lines) = Lint(assets: true);
        var missing = lines.Where(l => l.Contains("is not in the content")).ToArray();
        Assert.Equal(1, exit);
        Assert.Contains($"Data/episode.xml:{LineOf(Script, "name=\"on_1\"")}: picture \"Image/Illust/on_1\" is not in the content (no Image/Illust/on_1.png)", missing);
        // Script opens the phone with min twice. LineOf gives the first place, and the Single
        // check at the end makes sure the second adds no report of its own.
        Assert.Contains($"Data/episode.xml:{LineOf(Script, "type=\"phone_on\"")}: picture \"Image/CharacterIcon/sms_min\" is not in the content (no Image/CharacterIcon/sms_min.png)", missing);
        Assert.Contains($"Data/episode.xml:{LineOf(Script, "left=\"on\"")}: avatar \"on\" is not in the content (no vrm models/manifest.xml)", missing);
        Assert.Contains(missing, l => l.StartsWith("Data/dress_room.xml:") && l.Contains("Image/ItemIcon/icon_set_school"));
        Assert.DoesNotContain(missing, l => l.Contains("office") || l.Contains("bgm_day") || l.Contains("min_on_2") || l.Contains("icon_rose"));
        Assert.Single(missing, l => l.Contains("sms_min"));
    }
}
