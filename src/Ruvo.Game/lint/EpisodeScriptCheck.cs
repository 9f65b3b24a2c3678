using System.Xml.Linq;
using Ruvo.Game.Foundation;
using Ruvo.Game.Story.Script;

namespace Ruvo.Game.Lint;

// The episode scripts (every Data/episode*.xml): each one read by the game's own script reader,
// then what the game would trip over at play time: choices the panels cannot fill, date offers
// without answers, unknown friends, characters and string ids, overlong phone chats, jump
// markers that can never match, and episodes that the date table or an ending choice names
// but no script holds. Pictures, sounds and avatars are left in the context for AssetCheck.
public sealed class EpisodeScriptCheck : IContentCheck
{
    // A phone shows six bubbles.
    public const int PHONE_MESSAGES = 6;

    const string SCRIPT_PREFIX = EpisodeScript.MAIN_SCRIPT;
    const string DATE_SCRIPT = "episode_event";
    const string ENDING_SCRIPT = "episode_end";
    const string PLAYER_NAME = "cha_user";

    public void Run(LintContext context)
    {
        var avatars = AvatarIds.Read(context.Root);
        // Names per script; a script that cannot be read is reported itself, not once per name.
        var defined = new Dictionary<string, HashSet<string>?>(StringComparer.Ordinal);
        var wanted = new List<EpisodeUse>();
        foreach (var script in ScriptNames(context.Root))
        {
            var names = new HashSet<string>(StringComparer.Ordinal);
            defined[script] = new ScriptFile(context, avatars, script, names, wanted).Check() ? names : null;
        }
        AddDateEpisodes(context, wanted);
        foreach (var (script, episode, file, line) in wanted)
        {
            if (defined.TryGetValue(script, out var names) && (names is null || names.Contains(episode)))
                continue;
            context.Report(file, line, $"episode \"{episode}\" is not defined in Data/{script}.xml");
        }
    }

    // Script names as the game loads them ("episode", "episode_a"), from the files of Data/.
    static IEnumerable<string> ScriptNames(string root)
    {
        var dir = Path.Combine(root, "Data");
        if (!Directory.Exists(dir))
            return [];
        return Directory.EnumerateFiles(dir, SCRIPT_PREFIX + "*.*")
            .Where(f => Path.GetExtension(f) is ".xml" or ".txt")
            .Select(Path.GetFileNameWithoutExtension)
            .OfType<string>()
            .Distinct(StringComparer.Ordinal)
            .Order(StringComparer.Ordinal);
    }

    // An episode that content names, and where.
    readonly record struct EpisodeUse(string Script, string Episode, string File, int Line);

    // The success and failure episodes of every date, played from Data/episode_event.
    static void AddDateEpisodes(LintContext context, List<EpisodeUse> wanted)
    {
        const string file = "Data/" + DateTable.KEY + ".xml";
        var root = LintContext.ReadQuietly(context.Root, file, DateTable.ROOT);
        if (root is null)
            return;
        foreach (var date in root.Descendants("character").Descendants("date"))
            foreach (var attribute in new[] { "episode_name", "failure_name" })
                if (date.Attribute(attribute) is { Value.Length: > 0 } a)
                    wanted.Add(new EpisodeUse(DATE_SCRIPT, a.Value, file, ContentReader.LineOf(a)));
    }

    // One script file: its episodes and their commands.
    sealed class ScriptFile(LintContext context, IReadOnlySet<string> avatars, string script, HashSet<string> names,
        List<EpisodeUse> wanted)
    {
        readonly ContentReader _reader = new() { KnownStringIds = context.StringIdsComplete ? context.DefinedStringIds : null };
        readonly Dictionary<string, int> _firstLine = new(StringComparer.Ordinal);
        string _file = "";

        // False when the file is no readable script.
        public bool Check()
        {
            var text = context.ReadText("Data/" + script, out _file);
            if (text is null)
                return false;
            var root = _reader.ReadRoot(text, EpisodeScript.ROOT);
            if (root is not null)
                foreach (var episode in EpisodeScript.Episodes(root))
                    CheckEpisode(episode);
            context.Report(_file, _reader);
            return root is not null;
        }

        void CheckEpisode(XElement episode)
        {
            var name = EpisodeScript.NameOf(episode);
            if (name is null)
                _reader.Note(episode, "<episode> has no name, so it can never be loaded");
            else if (_firstLine.TryGetValue(name, out int line))
                _reader.Note(episode, $"episode \"{name}\" is given again (first at line {line}); its commands would be appended");
            else
            {
                _firstLine[name] = ContentReader.LineOf(episode);
                names.Add(name);
                // The main story shows an episode's name as its title.
                if (EpisodeScript.IsMainStory(script, name))
                    _reader.CheckStringId(episode, name);
            }
            var header = EpisodeScript.ReadHeader(episode, _reader);
            if (header.Bgm.Length > 0)
                context.WantAsset(AssetKind.Sound, "Sound/" + header.Bgm, _file, ContentReader.LineOf(episode));

            int phoneMessages = -1;
            foreach (var play in EpisodeScript.Plays(episode))
            {
                if (ContentReader.OptionalText(play, "type") is not { } keyword)
                    continue;
                var type = EpisodeScript.TypeOf(keyword);
                if (type == EPISODE_TYPE.NULL)
                {
                    _reader.Note(play, $"unknown command type \"{keyword}\"");
                    continue;
                }
                var command = EpisodeScript.ReadPlay(play, type, _reader);
                CheckCommand(play, command);
                phoneMessages = CountPhoneMessages(play, type, phoneMessages);
            }
        }

        // Messages since the last phone_on; -1 outside a chat. Reports the first one too many.
        int CountPhoneMessages(XElement play, EPISODE_TYPE type, int count)
        {
            switch (type)
            {
                case EPISODE_TYPE.PHONE_ON:
                    return 0;
                case EPISODE_TYPE.PHONE_OFF:
                    return -1;
                case EPISODE_TYPE.PHONE_TARGET_MSG or EPISODE_TYPE.PHONE_MY_MSG when count >= 0:
                    if (++count == PHONE_MESSAGES + 1)
                        _reader.Note(play, $"phone chat has more than {PHONE_MESSAGES} messages; the phone shows {PHONE_MESSAGES}");
                    return count;
                default:
                    return count;
            }
        }

        void CheckCommand(XElement play, EpisodePlayBase command)
        {
            switch (command)
            {
                case EpisodePlayBG bg:
                    WantPicture("Image/Background/" + bg._name, play, bg._name);
                    break;
                case EpisodePlayCharacter c:
                    Avatar(play, c._left);
                    Avatar(play, c._right);
                    break;
                case EpisodePlayText t:
                    Speaker(play, t._name);
                    StringId(play, t._string);
                    break;
                case EpisodePlaySelect s:
                    Options(play, "select", s._nodeList.Count);
                    foreach (var (option, node) in play.Descendants("select").Zip(s._nodeList))
                    {
                        StringId(option, node._title);
                        if (node._target.Length > 0)
                            Friend(option, node._target);
                        Speaker(option, node._name);
                        StringId(option, node._string);
                    }
                    break;
                case EpisodePlayRoute r:
                    Options(play, "route", r._nodeList.Count);
                    foreach (var (option, node) in play.Descendants("route").Zip(r._nodeList))
                        StringId(option, node._title);
                    break;
                case EpisodePlayPhoneOn p:
                    Avatar(play, p._target);
                    StringId(play, p._name);
                    if (p._target.Length > 0)
                        WantPicture("Image/CharacterIcon/sms_" + p._target, play, p._target);
                    break;
                case EpisodePlayPhoneTargetMsg m:
                    StringId(play, m._string);
                    break;
                case EpisodePlayPhoneMyMsg m:
                    StringId(play, m._string);
                    break;
                case EpisodePlayCG cg:
                    WantPicture("Image/Illust/" + cg._name, play, cg._name);
                    break;
                case EpisodePlayCGMini cg:
                    WantPicture("Image/IllustMini/min_" + cg._name, play, cg._name);
                    break;
                case EpisodePlayDateBuy d:
                    CheckDateBuy(play, d);
                    break;
                case EpisodePlayCharOpen o:
                    Friend(play, o._name);
                    break;
                case EpisodePlayLove l:
                    Friend(play, l._target);
                    break;
                case EpisodePlayEndingSelect e:
                    foreach (var c in play.Descendants("char"))
                        if (FriendIds.IndexOf(ContentReader.Text(c, "name")) >= 0 && ContentReader.Text(c, "ending") is { Length: > 0 } ending)
                            wanted.Add(new EpisodeUse(ENDING_SCRIPT, ending, _file, ContentReader.LineOf(c)));
                    break;
                case EpisodePlayJump j when j._index.Length == 0:
                    _reader.Note(play, "jump marker is empty, so it matches nothing and never ends fast-forward");
                    break;
            }
        }

        void CheckDateBuy(XElement play, EpisodePlayDateBuy d)
        {
            Friend(play, d._target);
            StringId(play, d._msg);
            StringId(play, d._gift);
            if (d._gift.Length > 0)
                WantPicture("Image/ItemIcon/icon_" + d._gift, play, d._gift);
            foreach (var (answer, i) in new[] { (play.Element("yes"), EpisodePlayDateBuy.YES), (play.Element("no"), EpisodePlayDateBuy.NO) })
            {
                if (answer is null)
                    continue;
                Avatar(answer, d._alignTarget[i]);
                Speaker(answer, d._name[i]);
                StringId(answer, d._string[i]);
            }
        }

        void Options(XElement play, string kind, int count)
        {
            if (count < EpisodeScript.SHOWN_OPTIONS)
                _reader.Note(play, $"<play type=\"{kind}\"> has {count} option{(count == 1 ? "" : "s")}; the panel shows {EpisodeScript.SHOWN_OPTIONS}");
        }

        void StringId(XElement at, string id)
        {
            if (id.Length > 0)
                _reader.CheckStringId(at, id);
        }

        void Speaker(XElement at, string id)
        {
            if (id != PLAYER_NAME)
                StringId(at, id);
        }

        void Friend(XElement at, string id)
        {
            if (FriendIds.IndexOf(id) < 0)
                _reader.Note(at, $"\"{id}\" is not a friend id ({string.Join(", ", FriendIds.All)})");
        }

        void Avatar(XElement at, string id)
        {
            if (id.Length == 0)
                return;
            if (!avatars.Contains(id))
                _reader.Note(at, $"no avatar has the character id \"{id}\" ({string.Join(", ", avatars.Order(StringComparer.Ordinal))})");
            else
                context.WantAsset(AssetKind.Avatar, id, _file, ContentReader.LineOf(at));
        }

        void WantPicture(string path, XElement at, string name)
        {
            if (name.Length > 0)
                context.WantAsset(AssetKind.Picture, path, _file, ContentReader.LineOf(at));
        }
    }
}
