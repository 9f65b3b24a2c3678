using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Story.Script;

// The episode script format: which element makes which command record, with its defaults.
// The loader and the content checker both read through here, so they agree on every rule.
public static class EpisodeScript
{
    public const string ROOT = "episode_list";
    public const string EPISODE = "episode";
    public const string PLAY = "play";
    // The choice and route panels show the first three options of a command.
    public const int SHOWN_OPTIONS = 3;

    static readonly Dictionary<string, EPISODE_TYPE> Keywords = new(StringComparer.Ordinal)
    {
        ["bg"] = EPISODE_TYPE.BG,
        ["char"] = EPISODE_TYPE.CHARACTER,
        ["text"] = EPISODE_TYPE.TEXT,
        ["select"] = EPISODE_TYPE.SELECT,
        ["route"] = EPISODE_TYPE.ROUTE,
        ["phone_on"] = EPISODE_TYPE.PHONE_ON,
        ["phone_off"] = EPISODE_TYPE.PHONE_OFF,
        ["phone_target_msg"] = EPISODE_TYPE.PHONE_TARGET_MSG,
        ["phone_my_msg"] = EPISODE_TYPE.PHONE_MY_MSG,
        ["loading"] = EPISODE_TYPE.LOADING,
        ["black_in"] = EPISODE_TYPE.BLACK_IN,
        ["black_out"] = EPISODE_TYPE.BLACK_OUT,
        ["white_in"] = EPISODE_TYPE.WHITE_IN,
        ["white_out"] = EPISODE_TYPE.WHITE_OUT,
        ["quake"] = EPISODE_TYPE.QUAKE,
        ["cg"] = EPISODE_TYPE.CG,
        ["cg_mini"] = EPISODE_TYPE.CG_MINI,
        ["player_setting"] = EPISODE_TYPE.PLAYER_SETTING,
        ["date_buy"] = EPISODE_TYPE.DATE_BUY,
        ["char_ani"] = EPISODE_TYPE.CHARACTER_ANI,
        ["char_open"] = EPISODE_TYPE.CHAR_OPEN,
        ["love"] = EPISODE_TYPE.LOVE,
        ["ending_select"] = EPISODE_TYPE.ENDING_SELECT,
        ["ending"] = EPISODE_TYPE.ENDING,
        ["nickname"] = EPISODE_TYPE.NICKNAME,
        ["expression"] = EPISODE_TYPE.EXPRESSION,
        ["jump"] = EPISODE_TYPE.JUMP,
    };

    public const string MAIN_SCRIPT = "episode";
    public const string INTRODUCTION = "main_int";
    static readonly string[] Routes = ["a", "b", "c"];

    // The main story is "episode" until a route is chosen, then "episode_" + route; its
    // introduction is not part of it.
    public static bool IsMainStory(string file, string episode) =>
        episode != INTRODUCTION && (file == MAIN_SCRIPT || Routes.Any(r => file == MAIN_SCRIPT + "_" + r));

    // NULL for a keyword that names no command.
    public static EPISODE_TYPE TypeOf(string keyword) => Keywords.GetValueOrDefault(keyword, EPISODE_TYPE.NULL);

    // The episode entries of a script: every <episode> below the root, in document order.
    public static IEnumerable<XElement> Episodes(XElement root) => root.Descendants(EPISODE);

    // The name an entry is matched by; null when it has none, so it is never matched.
    public static string? NameOf(XElement episode) => ContentReader.OptionalText(episode, "name");

    public static IEnumerable<XElement> Plays(XElement episode) => episode.Descendants(PLAY);

    // The same rules as for every content document: no DTDs, no outside entities, a size limit.
    static readonly XmlReaderSettings Settings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        MaxCharactersInDocument = ContentReader.MAX_TEXT_LENGTH,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
        IgnoreWhitespace = true,
    };

    // The entries named `name` (nested ones too), in document order, read straight from the
    // text: only they become element trees, so finding one episode in a long script costs one
    // pass of the reader. Null, with the fault in `reader`, when the text is no well-formed script.
    public static List<XElement>? FindEpisodes(string text, string name, ContentReader reader)
    {
        var found = new List<XElement>();
        try
        {
            using var xml = XmlReader.Create(new StringReader(text), Settings);
            if (xml.MoveToContent() != XmlNodeType.Element || xml.NamespaceURI != "" || xml.LocalName != ROOT)
                return Refused(text, reader);
            while (!xml.EOF)
            {
                if (xml.NodeType == XmlNodeType.Element && xml.NamespaceURI == "" && xml.LocalName == EPISODE && xml.GetAttribute("name") == name)
                {
                    using (var entry = xml.ReadSubtree())
                        found.AddRange(XElement.Load(entry, LoadOptions.SetLineInfo).DescendantsAndSelf(EPISODE).Where(e => NameOf(e) == name));
                }
                xml.Read();
            }
        }
        catch (XmlException)
        {
            return Refused(text, reader);
        }
        return found;
    }

    // The document reader words the fault and finds its line, exactly as the checker reports it.
    static List<XElement>? Refused(string text, ContentReader reader)
    {
        if (reader.ReadRoot(text, ROOT) is { } root)
            reader.Fault(root, "not a readable episode script");
        return null;
    }

    public static EpisodeHeader ReadHeader(XElement episode, ContentReader reader) => new(
        reader.Int(episode, "charm"),
        reader.Int(episode, "famous"),
        ContentReader.Text(episode, "bgm"));

    // The record of one command of a known type. Faults (a missing number, a date offer without
    // its answers, an ending for a non-friend) go to the reader; the record is then incomplete.
    public static EpisodePlayBase ReadPlay(XElement play, EPISODE_TYPE type, ContentReader reader)
    {
        return type switch
        {
            EPISODE_TYPE.BG => new EpisodePlayBG { _name = Text(play, "name") },
            EPISODE_TYPE.CHARACTER => new EpisodePlayCharacter
            {
                _left = Text(play, "left"),
                _right = Text(play, "right"),
                _leftStatus = Text(play, "left_status"),
                _rightStatus = Text(play, "right_status"),
            },
            EPISODE_TYPE.TEXT => new EpisodePlayText
            {
                _name = Text(play, "name"),
                _string = Text(play, "string"),
                _emotionLeft = Text(play, "emotion_left"),
                _emotionRight = Text(play, "emotion_right"),
            },
            EPISODE_TYPE.SELECT => new EpisodePlaySelect
            {
                _id = Text(play, "id"),
                _nodeList = play.Descendants("select").Select(option => ReadSelectNode(option, reader)).ToList(),
            },
            EPISODE_TYPE.ROUTE => new EpisodePlayRoute
            {
                _nodeList = play.Descendants("route").Select(option => ReadRouteNode(option, reader)).ToList(),
            },
            EPISODE_TYPE.PHONE_ON => new EpisodePlayPhoneOn { _target = Text(play, "target"), _name = Text(play, "name") },
            EPISODE_TYPE.PHONE_OFF => new EpisodePlayPhoneOff(),
            EPISODE_TYPE.PHONE_TARGET_MSG => new EpisodePlayPhoneTargetMsg { _string = Text(play, "string") },
            EPISODE_TYPE.PHONE_MY_MSG => new EpisodePlayPhoneMyMsg { _string = Text(play, "string") },
            EPISODE_TYPE.CG => new EpisodePlayCG { _name = Text(play, "name") },
            EPISODE_TYPE.CG_MINI => new EpisodePlayCGMini { _name = Text(play, "name") },
            EPISODE_TYPE.PLAYER_SETTING => new EpisodePlayPlayerSetting
            {
                _hair = Text(play, "hair"),
                _top = Text(play, "top"),
                _pants = Text(play, "pants"),
                _top_type = ContentReader.OptionalText(play, "top_type") ?? EpisodePlayPlayerSetting.DEFAULT_TOP_TYPE,
                _pants_type = ContentReader.OptionalText(play, "pants_type") ?? EpisodePlayPlayerSetting.DEFAULT_PANTS_TYPE,
            },
            EPISODE_TYPE.DATE_BUY => ReadDateBuy(play, reader),
            EPISODE_TYPE.CHARACTER_ANI => new EpisodePlayCharacterAni { _side = Text(play, "side"), _name = Text(play, "name") },
            EPISODE_TYPE.CHAR_OPEN => new EpisodePlayCharOpen { _name = Text(play, "name") },
            EPISODE_TYPE.LOVE => new EpisodePlayLove { _target = Text(play, "target"), _love = reader.Int(play, "num") },
            EPISODE_TYPE.ENDING_SELECT => ReadEndingSelect(play, reader),
            EPISODE_TYPE.EXPRESSION => new EpisodePlayExpression
            {
                _face = Text(play, "face"),
                _anim = Text(play, "anim"),
                _mirror = ContentReader.Flag(play, "mirror"),
                _speed = ReadSpeed(play, reader),
            },
            EPISODE_TYPE.JUMP => new EpisodePlayJump { _index = Text(play, "index") },
            _ => new EpisodePlayBase(type),
        };
    }

    static string Text(XElement element, string attribute) => ContentReader.Text(element, attribute);

    static EpisodePlaySelectNode ReadSelectNode(XElement option, ContentReader reader) => new()
    {
        _title = Text(option, "title"),
        _target = Text(option, "target"),
        _align = ContentReader.OptionalText(option, "align") ?? EpisodePlaySelectNode.DEFAULT_ALIGN,
        _status = Text(option, "status"),
        _love = reader.Int(option, "love"),
        _price = reader.Int(option, "price"),
        _name = Text(option, "name"),
        _string = Text(option, "string"),
        _emotion = Text(option, "emotion"),
        _anim = Text(option, "anim"),
        _face = Text(option, "face"),
    };

    static EpisodePlayRouteNode ReadRouteNode(XElement option, ContentReader reader) => new()
    {
        _title = Text(option, "string"),
        _on = Text(option, "on"),
        _lock = ContentReader.Flag(option, "lock"),
        _price = reader.Int(option, "price"),
    };

    static EpisodePlayDateBuy ReadDateBuy(XElement play, ContentReader reader)
    {
        int love = reader.Int(play, "love");
        int price = reader.Int(play, "price");
        var yes = play.Element("yes");
        var no = play.Element("no");
        if (yes is null)
            reader.Fault(play, "<play type=\"date_buy\"> has no <yes> answer");
        if (no is null)
            reader.Fault(play, "<play type=\"date_buy\"> has no <no> answer");
        return new EpisodePlayDateBuy
        {
            _target = Text(play, "target"),
            _gift = Text(play, "gift"),
            _msg = Text(play, "string"),
            _love = love,
            _price = price,
            _name = Answers(yes, no, "name"),
            _string = Answers(yes, no, "string"),
            _alignTarget = Answers(yes, no, "target"),
            _align = Answers(yes, no, "align"),
            _status = Answers(yes, no, "status"),
        };
    }

    static string[] Answers(XElement? yes, XElement? no, string attribute) =>
        [yes is null ? "" : Text(yes, attribute), no is null ? "" : Text(no, attribute)];

    static EpisodePlayEndingSelect ReadEndingSelect(XElement play, ContentReader reader)
    {
        var episode = new string?[FriendIds.COUNT];
        foreach (var c in play.Descendants("char"))
        {
            var name = Text(c, "name");
            int index = FriendIds.IndexOf(name);
            if (index < 0)
                reader.Fault(c, $"ending for \"{name}\", which is not a friend id ({string.Join(", ", FriendIds.All)})");
            else
                episode[index] = Text(c, "ending");
        }
        return new EpisodePlayEndingSelect { _route = Text(play, "route"), _episode = episode };
    }

    // Read only when present; a value that is not a finite decimal number keeps the default.
    static float ReadSpeed(XElement play, ContentReader reader)
    {
        var a = play.Attribute("speed");
        if (a is null)
            return 1f;
        if (float.TryParse(a.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out float speed) && float.IsFinite(speed))
            return speed;
        reader.Note(a, $"<play type=\"expression\"> speed \"{a.Value}\" is not a decimal number; 1.0 is used");
        return 1f;
    }
}
