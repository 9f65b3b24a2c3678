/*
 * Pins down how EpisodeManager turns script XML into a queue of play commands, and what it does
 * with scripts that are wrong. Each test writes a script through ScriptWorld, loads it, then
 * inspects the commands, the episode header or the log. After a successful load the first command
 * is current and the rest wait in the queue; NextPlay moves along and Drain collects them for
 * comparison. After a failed load no command is current, though those read before the fault stay
 * queued. Love points gathered during an episode live in the manager too and are cleared by a
 * load.
 */
using Ruvo.Game.Story.Script;
using Ruvo.Game.Story.Steps;

namespace Ruvo.Game.Tests.story.script;

public sealed class EpisodeLoaderTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so manager, files and log start
    /// fresh for each data row.
    /// </summary>
    readonly ScriptWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// For scripts of one command: checks that the load succeeds and that exactly one command comes
    /// out, so a row that yields none or two fails here rather than in a later comparison.
    /// </summary>
    EpisodePlayBase LoadOne(string play)
    {
        Assert.True(_world.WriteEpisode(play).Manager.LoadEpisode("episode", "ep", true));
        var plays = _world.Drain();
        return Assert.Single(plays);
    }

    // Each command kind: what its attributes become, and what an absent one defaults to.
    public static TheoryData<string, EPISODE_TYPE, string> Commands => new()
    {
        { """<play type="bg" name="office"/>""", EPISODE_TYPE.BG, "EpisodePlayBG _name=office _keep=false" },
        { """<play type="bg" name="office" keep="true"/>""", EPISODE_TYPE.BG, "EpisodePlayBG _name=office _keep=true" },
        { """<play type="char" left="on" right="sol" left_status="sm" right_status="sad"/>""", EPISODE_TYPE.CHARACTER,
            "EpisodePlayCharacter _left=on _right=sol _leftStatus=sm _rightStatus=sad" },
        { """<play type="char" right="sol"/>""", EPISODE_TYPE.CHARACTER, "EpisodePlayCharacter _left= _right=sol _leftStatus= _rightStatus=" },
        { """<play type="text" name="cha_on" string="l1" emotion_left="fun" emotion_right="sad"/>""", EPISODE_TYPE.TEXT,
            "EpisodePlayText _name=cha_on _string=l1 _emotionLeft=fun _emotionRight=sad" },
        { """<play type="text" name="cha_user" string="l2"/>""", EPISODE_TYPE.TEXT, "EpisodePlayText _name=cha_user _string=l2 _emotionLeft= _emotionRight=" },
        { """<play type="phone_on" target="min" name="cha_min"/>""", EPISODE_TYPE.PHONE_ON, "EpisodePlayPhoneOn _target=min _name=cha_min" },
        { """<play type="phone_off"/>""", EPISODE_TYPE.PHONE_OFF, "EpisodePlayPhoneOff" },
        { """<play type="phone_target_msg" string="m1"/>""", EPISODE_TYPE.PHONE_TARGET_MSG, "EpisodePlayPhoneTargetMsg _string=m1" },
        { """<play type="phone_my_msg" string="m2"/>""", EPISODE_TYPE.PHONE_MY_MSG, "EpisodePlayPhoneMyMsg _string=m2" },
        { """<play type="loading"/>""", EPISODE_TYPE.LOADING, "EpisodePlayBase" },
        { """<play type="black_in"/>""", EPISODE_TYPE.BLACK_IN, "EpisodePlayBase" },
        { """<play type="black_out"/>""", EPISODE_TYPE.BLACK_OUT, "EpisodePlayBase" },
        { """<play type="white_in"/>""", EPISODE_TYPE.WHITE_IN, "EpisodePlayBase" },
        { """<play type="white_out"/>""", EPISODE_TYPE.WHITE_OUT, "EpisodePlayBase" },
        { """<play type="quake" name="ignored"/>""", EPISODE_TYPE.QUAKE, "EpisodePlayBase" },
        { """<play type="ending"/>""", EPISODE_TYPE.ENDING, "EpisodePlayBase" },
        { """<play type="nickname"/>""", EPISODE_TYPE.NICKNAME, "EpisodePlayBase" },
        { """<play type="cg" name="on_1"/>""", EPISODE_TYPE.CG, "EpisodePlayCG _name=on_1" },
        { """<play type="cg_mini" name="on_2"/>""", EPISODE_TYPE.CG_MINI, "EpisodePlayCGMini _name=on_2" },
        { """<play type="player_setting" hair="h" top="t" pants="p" top_type="shirt" pants_type="skirt"/>""", EPISODE_TYPE.PLAYER_SETTING,
            "EpisodePlayPlayerSetting _hair=h _top=t _pants=p _top_type=shirt _pants_type=skirt" },
        { """<play type="player_setting" top="t"/>""", EPISODE_TYPE.PLAYER_SETTING,
            "EpisodePlayPlayerSetting _hair= _top=t _pants= _top_type=onepiece _pants_type=pants" },
        { """<play type="player_setting" top_type="" pants_type=""/>""", EPISODE_TYPE.PLAYER_SETTING,
            "EpisodePlayPlayerSetting _hair= _top= _pants= _top_type= _pants_type=" },
        { """<play type="date_buy" target="ah" string="q" gift="rose" love="15" price="150"><no name="cha_ah" string="sad" target="ah" align="right" status="sad"/><yes name="cha_ah" string="yay" target="ah" align="left" status="sm"/><yes string="second yes is ignored"/></play>""",
            EPISODE_TYPE.DATE_BUY,
            "EpisodePlayDateBuy _target=ah _gift=rose _msg=q _love=15 _price=150 _name=[cha_ah|cha_ah] _string=[yay|sad] _alignTarget=[ah|ah] _align=[left|right] _status=[sm|sad]" },
        { """<play type="char_ani" side="left" name="in"/>""", EPISODE_TYPE.CHARACTER_ANI, "EpisodePlayCharacterAni _side=left _name=in" },
        { """<play type="char_open" name="jun"/>""", EPISODE_TYPE.CHAR_OPEN, "EpisodePlayCharOpen _name=jun" },
        { """<play type="love" target="on" num="-4"/>""", EPISODE_TYPE.LOVE, "EpisodePlayLove _target=on _love=-4" },
        { """<play type="ending_select" route="a"><group><char name="sol" ending="sol_end"/></group><char name="yeon"/></play>""",
            EPISODE_TYPE.ENDING_SELECT, "EpisodePlayEndingSelect _route=a _episode=[null|sol_end|null|null|null|null|]" },
        { """<play type="expression" face="sm" anim="wave" mirror="true" speed="0.5"/>""", EPISODE_TYPE.EXPRESSION,
            "EpisodePlayExpression _face=sm _anim=wave _mirror=true _speed=0.5" },
        { """<play type="expression"/>""", EPISODE_TYPE.EXPRESSION, "EpisodePlayExpression _face= _anim= _mirror=false _speed=1" },
        { """<play type="expression" speed="fast"/>""", EPISODE_TYPE.EXPRESSION, "EpisodePlayExpression _face= _anim= _mirror=false _speed=1" },
        { """<play type="expression" speed="NaN"/>""", EPISODE_TYPE.EXPRESSION, "EpisodePlayExpression _face= _anim= _mirror=false _speed=1" },
        { """<play type="jump" index="here"/>""", EPISODE_TYPE.JUMP, "EpisodePlayJump _index=here" },
        { """<play type="label" name="met"/>""", EPISODE_TYPE.NULL, "EpisodePlayLabel _name=met" },
        { """<play type="goto" label="met"/>""", EPISODE_TYPE.NULL, "EpisodePlayGoto _label=met _option=" },
        { """<play type="if_chose" option="o1" label="met"/>""", EPISODE_TYPE.NULL, "EpisodePlayGoto _label=met _option=o1" },
        { """<play type="bgm" name="bgm_sad"/>""", EPISODE_TYPE.NULL, "EpisodePlayBGM _name=bgm_sad" },
        { """<play type="select" id="c1"><select title="o1" target="on" love="3" price="0" name="cha_on" string="a1" emotion="fun" anim="nod" face="sm" status="sad" align="right" goto="met"/><group><select title="o2" love="1" price="50"/></group></play>""",
            EPISODE_TYPE.SELECT,
            "EpisodePlaySelect _id=c1 _nodeList=[{EpisodePlaySelectNode _title=o1 _target=on _align=right _status=sad _love=3 _price=0 _name=cha_on _string=a1 _emotion=fun _anim=nod _face=sm _goto=met}|{EpisodePlaySelectNode _title=o2 _target= _align=left _status= _love=1 _price=50 _name= _string= _emotion= _anim= _face= _goto=}]" },
        { """<play type="route"><route string="r1" on="a" lock="true" price="300"/><route string="r2" on="b" price="0"/></play>""", EPISODE_TYPE.ROUTE,
            "EpisodePlayRoute _nodeList=[{EpisodePlayRouteNode _title=r1 _on=a _lock=true _price=300}|{EpisodePlayRouteNode _title=r2 _on=b _lock=false _price=0}]" },
    };

    /// <summary>
    /// Some rows hold rules that are easy to miss. For date_buy the yes answer lands in slot 0 and
    /// no in slot 1, whatever their order in the script, and a second yes is dropped. For
    /// ending_select the slots follow the friend order: sol fills slot 1, yeon without an ending
    /// attribute gives an empty string in slot 6, and friends not listed stay null. Options inside
    /// a group element are still found. A speed that is no usable number, "fast" or "NaN", falls
    /// back to 1.
    /// </summary>
    [Theory]
    [MemberData(nameof(Commands))]
    public void Each_command_reads_its_attributes_with_their_defaults(string play, EPISODE_TYPE type, string expected)
    {
        var command = LoadOne(play);
        // label, goto, if_chose and bgm carry NULL as their type, so for them it is the class name
        // in the dump that tells the kind.
        Assert.Equal(type, command._type);
        // The dump spells out class and fields as one string, so an added, renamed or changed
        // field shows up here and the expected rows must follow. It also keeps null apart from an
        // empty string.
        Assert.Equal(expected, ScriptWorld.Dump(command));
    }

    /// <summary>
    /// Ties the keyword table to the enum's numbers: bg must be 1, select 4 and jump 27.
    /// </summary>
    [Fact]
    public void Every_keyword_makes_the_type_of_the_same_name()
    {
        // The order matters, as each keyword's position plus one is the enum value it must map to.
        // A new numbered type needs its keyword added here and the range below raised.
        var keywords = new[] { "bg", "char", "text", "select", "route", "phone_on", "phone_off", "phone_target_msg", "phone_my_msg",
            "loading", "black_in", "black_out", "white_in", "white_out", "quake", "cg", "cg_mini", "player_setting", "date_buy",
            "char_ani", "char_open", "love", "ending_select", "ending", "nickname", "expression", "jump" };
        Assert.Equal(Enumerable.Range(1, 27).Select(i => (EPISODE_TYPE)i), keywords.Select(TypeOf));
        // Keywords are matched by exact case, so "Bg" finds nothing although "bg" does.
        Assert.Equal(EPISODE_TYPE.NULL, TypeOf("Bg"));
    }

    // NULL for a keyword that names no command.
    static EPISODE_TYPE TypeOf(string keyword) => StoryCommands.Find(keyword)?.Type ?? EPISODE_TYPE.NULL;

    /// <summary>
    /// The comparison is exact: other casing, "1" and a leading space all read as false instead of
    /// failing the load, unlike a bad integer.
    /// </summary>
    [Theory]
    [InlineData("true", true)]
    [InlineData("True", false)]
    [InlineData("TRUE", false)]
    [InlineData("1", false)]
    [InlineData(" true", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Lock_and_mirror_are_true_only_for_lower_case_true(string? value, bool expected)
    {
        // Null leaves the attribute out altogether, which is a different case from the empty value
        // in the row above it.
        var attribute = value is null ? "" : $" lock=\"{value}\" mirror=\"{value}\"";
        // Both commands share the same attribute text. The route keeps price="0" because an option
        // without a price fails the load, and the unused attribute on each element is ignored.
        _world.WriteEpisode($"""
            <play type="route"><route string="r" price="0"{attribute}/></play>
            <play type="expression"{attribute}/>
            """);
        Assert.True(_world.Manager.LoadEpisode("episode", "ep", true));
        var plays = _world.Drain();
        // Plays come out in script order, so the route is 0 and the expression 1.
        Assert.Equal(expected, ((EpisodePlayRoute)plays[0])._nodeList[0]._lock);
        Assert.Equal(expected, ((EpisodePlayExpression)plays[1])._mirror);
    }

    /// <summary>
    /// The last row is the largest int; one more, 2147483648, is among the failing values of the
    /// next test.
    /// </summary>
    [Theory]
    [InlineData(" 12 ", 12)]
    [InlineData("+7", 7)]
    [InlineData("-3", -3)]
    [InlineData("2147483647", int.MaxValue)]
    public void Integers_take_a_sign_and_surrounding_space(string value, int expected)
    {
        var love = (EpisodePlayLove)LoadOne($"""<play type="love" target="on" num="{value}"/>""");
        Assert.Equal(expected, love._love);
    }

    // Each breaks one required integer of an otherwise good episode; the load fails.
    [Theory]
    [InlineData("""<play type="love" target="on"/>""")]
    [InlineData("""<play type="love" target="on" num=""/>""")]
    [InlineData("""<play type="love" target="on" num="1.5"/>""")]
    [InlineData("""<play type="love" target="on" num="2147483648"/>""")]
    [InlineData("""<play type="love" target="on" num="1e3"/>""")]
    [InlineData("""<play type="route"><route string="r" on="a" price=""/></play>""")]
    [InlineData("""<play type="route"><route string="r" on="a"/></play>""")]
    [InlineData("""<play type="select"><select title="o" love="1"/></play>""")]
    [InlineData("""<play type="select"><select title="o" price="0" love="x"/></play>""")]
    [InlineData("""<play type="date_buy" target="on" love="5"><yes/><no/></play>""")]
    [InlineData("""<play type="date_buy" target="on" price="5"><yes/><no/></play>""")]
    public void A_missing_or_malformed_integer_fails_the_load(string play)
    {
        // The good commands around the fault show where reading stops: "a" comes before it, "b"
        // after.
        _world.WriteEpisode("<play type=\"bg\" name=\"a\"/>\n" + play + "\n<play type=\"bg\" name=\"b\"/>");
        Assert.False(_world.Manager.LoadEpisode("episode", "ep", true));
        // The first command becomes current just on success, so "a" is still in the queue and not
        // current.
        Assert.Null(_world.Manager.GetCurrentPlay());
        // What came before the fault stays queued; nothing after it is read.
        Assert.Equal(1, _world.Manager.GetRemainingCount());
    }

    /// <summary>
    /// Both numbers are required, with no default: the rows leave out famous, leave out charm, and
    /// give a charm that is not a number.
    /// </summary>
    [Theory]
    [InlineData("charm=\"5\"")]
    [InlineData("famous=\"5\"")]
    [InlineData("charm=\"a\" famous=\"5\"")]
    public void An_episode_header_without_both_numbers_fails_the_load(string header)
    {
        _world.WriteEpisode("<play type=\"bg\" name=\"a\"/>", header: header);
        Assert.False(_world.Manager.LoadEpisode("episode", "ep", true));
        // The header fails before the episode's plays are read, so unlike a fault in a play,
        // nothing is left queued.
        Assert.True(_world.Manager.CheckFinish());
    }

    /// <summary>
    /// Zero is a valid price even on a locked option; it is an absent or empty price that fails.
    /// </summary>
    [Fact]
    public void A_route_option_priced_zero_is_free_and_loads()
    {
        var route = (EpisodePlayRoute)LoadOne("""<play type="route"><route string="r" on="a" lock="true" price="0"/></play>""");
        Assert.Equal(0, route._nodeList[0]._price);
    }

    // (script text, file requested, the fault named in the log line).
    public static TheoryData<string?, string, string> BrokenScripts => new()
    {
        { null, "episode", "Data/episode: episode \"ep\" not loaded: script not found" },
        { "<episode_list><episode name=\"ep\" charm=\"0\" famous=\"0\"></episode_list>", "episode", "Data/episode: episode \"ep\" not loaded: line 1: not well-formed XML" },
        { "<episodes>\n<episode name=\"ep\" charm=\"0\" famous=\"0\"/></episodes>", "episode", "Data/episode: episode \"ep\" not loaded: line 1: root element is <episodes>, expected <episode_list>" },
        { "<?xml version=\"1.0\"?><!DOCTYPE episode_list [<!ENTITY x \"y\">]><episode_list/>", "episode", "Data/episode: episode \"ep\" not loaded: line 1: not well-formed XML" },
        { "<episode_list/>", "../Data/episode", "Data/../Data/episode: episode \"ep\" not loaded: script not found" },
        { "<episode_list>\n<episode name=\"ep\" charm=\"0\" famous=\"0\">\n<play type=\"date_buy\" target=\"on\" love=\"1\" price=\"1\"><no/></play></episode></episode_list>",
            "episode", "Data/episode: episode \"ep\" not loaded: line 3: <play type=\"date_buy\"> has no <yes> answer" },
        { "<episode_list>\n<episode name=\"ep\" charm=\"0\" famous=\"0\">\n<play type=\"date_buy\" target=\"on\" love=\"1\" price=\"1\"><yes/><maybe><no/></maybe></play></episode></episode_list>",
            "episode", "Data/episode: episode \"ep\" not loaded: line 3: <play type=\"date_buy\"> has no <no> answer" },
        { "<episode_list>\n<episode name=\"ep\" charm=\"0\" famous=\"0\">\n<play type=\"ending_select\">\n<char name=\"on\" ending=\"e\"/>\n<char name=\"ceo\" ending=\"e\"/></play></episode></episode_list>",
            "episode", "Data/episode: episode \"ep\" not loaded: line 5: ending for \"ceo\", which is not a friend id (on, sol, min, ah, jun, kim, yeon)" },
        { "<episode_list>\n<episode name=\"ep\" charm=\"0\" famous=\"0\">\n<play type=\"ending_select\"><char ending=\"e\"/></play></episode></episode_list>",
            "episode", "Data/episode: episode \"ep\" not loaded: line 3: ending for \"\", which is not a friend id (on, sol, min, ah, jun, kim, yeon)" },
    };

    [Theory]
    [MemberData(nameof(BrokenScripts))]
    public void A_broken_script_fails_the_load_with_one_log_line(string? text, string file, string expected)
    {
        // A null text writes no script, which gives the "script not found" case. The row asking
        // for "../Data/episode" does write one, and is still told that it was not found.
        if (text is not null)
            _world.WriteScript(text);
        Assert.False(_world.Manager.LoadEpisode(file, "ep", true));
        Assert.Null(_world.Manager.GetCurrentPlay());
        // Compared by its beginning, so the message may go on with further detail. Single also
        // fails when the same fault is logged twice.
        Assert.Single(_world.Logged, l => l.StartsWith(expected, StringComparison.Ordinal));
    }

    /// <summary>
    /// A play that cannot be recognised does not stop the load, in contrast to a known one with a
    /// bad number.
    /// </summary>
    [Fact]
    public void Unknown_types_are_logged_and_skipped_and_untyped_plays_skipped_silently()
    {
        _world.WriteEpisode("""
            <play type="bg" name="a"/>
            <play type="dance" name="x"/>
            <play name="untyped"/>
            <play type=""/>
            <play type="bg" name="b"/>
            """);
        Assert.True(_world.Manager.LoadEpisode("episode", "ep", true));
        // The commands on either side survive in order, with no gap or placeholder between them.
        Assert.Equal(["a", "b"], _world.Drain().Cast<EpisodePlayBG>().Select(b => b._name));
        // An empty type counts as an unknown type and is logged, with nothing after the colon; a
        // play with no type attribute at all is passed over without a line.
        Assert.Equal(["episode type error : dance", "episode type error : "], _world.Logged.Where(l => l.StartsWith("episode type error", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Walks the queue by hand to show what the current command is at each step, up to and past the
    /// end.
    /// </summary>
    [Fact]
    public void The_queue_gives_the_commands_in_script_order_then_none()
    {
        // The extra chapter and scene elements check that entries and plays are found at any
        // depth, and that a nested play keeps its place: 2 between 1 and 3.
        _world.WriteScript("""
            <episode_list>
              <chapter>
                <episode name="ep" charm="30" famous="-2" bgm="bgm_love">
                  <play type="bg" name="1"/>
                  <scene><play type="bg" name="2"/></scene>
                  <play type="bg" name="3"/>
                </episode>
              </chapter>
            </episode_list>
            """);
        var m = _world.Manager;
        Assert.True(m.LoadEpisode("episode", "ep", false));
        // The third argument of LoadEpisode comes back as CheckMainStory, here false. Header
        // numbers may be negative, as famous is.
        Assert.Equal(("ep", "episode", 30, -2, "bgm_love", false), (m.GetName(), m.GetFileName(), m.GetCharm(), m.GetFamous(), m.GetBGM(), m.CheckMainStory()));
        // The load itself makes the first command current, so a caller must handle it before
        // calling NextPlay or it is skipped.
        Assert.Equal("1", ((EpisodePlayBG)m.GetCurrentPlay()!)._name);
        Assert.False(m.CheckFinish());
        // NextPlay returns the command it has just made current, not the one it leaves.
        Assert.Equal("2", ((EpisodePlayBG)m.NextPlay()!)._name);
        Assert.Equal("3", ((EpisodePlayBG)m.NextPlay()!)._name);
        // Stepping past the last command clears the current one, and that is when CheckFinish
        // turns true.
        Assert.Null(m.NextPlay());
        Assert.Null(m.GetCurrentPlay());
        Assert.True(m.CheckFinish());
        // Calling again after the end is allowed and gives null once more.
        Assert.Null(m.NextPlay());
    }

    /// <summary>
    /// An unknown name is not an error: the load returns true and the episode is over at once.
    /// Callers that need a real episode have to check for a current command.
    /// </summary>
    [Theory]
    [InlineData("other")]
    [InlineData("EP")]
    [InlineData("")]
    public void A_name_that_no_entry_carries_loads_an_empty_episode(string name)
    {
        // The first entry has no name attribute, so the empty name could match it by mistake. "EP"
        // shows that names are compared by exact case.
        _world.WriteScript("""<episode_list><episode charm="1" famous="1"><play type="bg" name="x"/></episode><episode name="ep" charm="1" famous="1"><play type="bg"/></episode></episode_list>""");
        Assert.True(_world.Manager.LoadEpisode("episode", name, true));
        Assert.Null(_world.Manager.GetCurrentPlay());
        Assert.True(_world.Manager.CheckFinish());
    }

    /// <summary>
    /// Guards against header values leaking from one load into the next when no entry is there to
    /// overwrite them.
    /// </summary>
    [Fact]
    public void An_empty_load_keeps_nothing_of_the_episode_before()
    {
        _world.WriteScript("""<episode_list><episode name="ep" charm="30" famous="20" bgm="bgm_love"><play type="bg"/></episode></episode_list>""");
        var m = _world.Manager;
        Assert.True(m.LoadEpisode("episode", "ep", true));
        Assert.True(m.LoadEpisode("episode", "gone", true));
        // Numbers and music go back to 0 and empty, while the name is the one asked for, even
        // though no entry carries it.
        Assert.Equal((0, 0, "", "gone"), (m.GetCharm(), m.GetFamous(), m.GetBGM(), m.GetName()));
    }

    /// <summary>
    /// Entries of the same name are joined into one episode, with the last header replacing the
    /// earlier ones as a whole.
    /// </summary>
    [Fact]
    public void A_repeated_entry_appends_its_commands_and_its_header_wins()
    {
        // The second "ep" has a header but no plays, and "other" sits between the repeats to show
        // that its play and its numbers are not picked up.
        _world.WriteScript("""
            <episode_list>
              <episode name="ep" charm="1" famous="2" bgm="first"><play type="bg" name="a"/></episode>
              <episode name="ep" charm="7" famous="7" bgm="second"/><episode name="other" charm="9" famous="9"><play type="bg" name="x"/></episode>
              <episode name="ep" charm="3" famous="4"><play type="bg" name="b"/></episode>
            </episode_list>
            """);
        var m = _world.Manager;
        Assert.True(m.LoadEpisode("episode", "ep", true));
        // The last entry gives 3 and 4. It has no bgm, so the music is empty and "second" from the
        // entry before is not kept.
        Assert.Equal((3, 4, ""), (m.GetCharm(), m.GetFamous(), m.GetBGM()));
        Assert.Equal(["a", "b"], _world.Drain().Cast<EpisodePlayBG>().Select(b => b._name));
    }

    /// <summary>
    /// Reload must rewind the episode as if it had never been played, whatever was consumed or
    /// gained before.
    /// </summary>
    [Fact]
    public void Loading_again_gives_the_same_queue_and_clears_the_love()
    {
        _world.WriteEpisode("""<play type="bg" name="a"/><play type="love" target="on" num="3"/>""");
        var m = _world.Manager;
        Assert.True(m.LoadEpisode("episode", "ep", true));
        // Moves off the first command, so the comparison after the reload proves that it is back.
        m.NextPlay();
        // Gains for one friend add up, 5 + 1 = 6 for index 0, and a loss is kept as a negative
        // number. Index 6 is the last of the seven friends.
        m.AddLove(0, 5);
        m.AddLove(6, -2);
        m.AddLove(0, 1);
        Assert.Equal((6, -2), (m.GetAddLove(0), m.GetAddLove(6)));
        m.IsJumping = true;
        m.JumpIndex = "mark";

        // Takes no arguments: it loads the file and episode of the last load again.
        Assert.True(m.Reload());
        // All seven counters are read, so a gain left behind for a friend the script does not
        // mention is caught too.
        Assert.Equal(Enumerable.Repeat(0, 7), Enumerable.Range(0, 7).Select(m.GetAddLove));
        Assert.Equal(["EpisodePlayBG _name=a _keep=false", "EpisodePlayLove _target=on _love=3"], _world.Drain().Select(ScriptWorld.Dump));
        // The loader leaves the fast-forward mode to the player.
        Assert.Equal((true, "mark"), (m.IsJumping, m.JumpIndex));
    }

    /// <summary>
    /// Valid indexes run from 0 to 6. The rows take the neighbours on both sides and the extreme
    /// negative value.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(7)]
    [InlineData(int.MinValue)]
    public void Love_for_an_index_outside_the_friends_records_nothing(int index)
    {
        var m = _world.Manager;
        m.AddLove(index, 10);
        // Reading an index outside the range gives 0 and does not throw, so callers can pass on
        // the index of a name that is no friend.
        Assert.Equal(0, m.GetAddLove(index));
        // Also checks that the 10 did not end up with one of the real friends.
        Assert.Equal(Enumerable.Repeat(0, 7), Enumerable.Range(0, 7).Select(m.GetAddLove));
    }

    /// <summary>
    /// Same rule as for a bad integer above, with two commands before the fault to show that their
    /// order holds as well.
    /// </summary>
    [Fact]
    public void A_failed_load_keeps_the_commands_before_the_fault_and_none_is_current()
    {
        _world.WriteEpisode("""
            <play type="bg" name="a"/>
            <play type="bg" name="b"/>
            <play type="love" target="on" num="many"/>
            <play type="bg" name="c"/>
            """);
        var m = _world.Manager;
        Assert.False(m.LoadEpisode("episode", "ep", true));
        Assert.Null(m.GetCurrentPlay());
        // Asking for 10 gives the two there are. "a" is among them because after a failed load
        // nothing has been taken from the queue.
        Assert.Equal(["a", "b"], m.PeekPlays(10).Cast<EpisodePlayBG>().Select(b => b._name));
    }

    /// <summary>
    /// Peeking starts after the current command: with "a" current, the first one seen is "b".
    /// </summary>
    [Fact]
    public void Peeking_shows_what_follows_without_taking_it()
    {
        _world.WriteEpisode("""<play type="bg" name="a"/><play type="bg" name="b"/><play type="bg" name="c"/>""");
        var m = _world.Manager;
        Assert.True(m.LoadEpisode("episode", "ep", true));
        Assert.Equal(["b"], m.PeekPlays(1).Cast<EpisodePlayBG>().Select(b => b._name));
        // A count beyond the end is cut to what is left, and "b" appears again since the peek
        // before did not remove it.
        Assert.Equal(["b", "c"], m.PeekPlays(5).Cast<EpisodePlayBG>().Select(b => b._name));
        // A negative count gives an empty result, not an exception.
        Assert.Empty(m.PeekPlays(-1));
        // The count leaves out the current command, so three plays make 2.
        Assert.Equal(2, m.GetRemainingCount());
    }

    [Fact]
    public void The_load_is_logged_by_name_first()
    {
        _world.WriteEpisode("""<play type="bg" name="a"/>""");
        _world.Manager.LoadEpisode("episode", "ep", true);
        // Index 0 matters: the name comes before whatever else the load logs, so later messages
        // can be read as belonging to it.
        Assert.Equal("Episode Load : ep", _world.Logged[0]);
    }
}
