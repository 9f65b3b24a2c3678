using System.Xml.Linq;
using Ruvo.Game.Foundation;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Story.Steps;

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
    /// <summary>
    /// This name and ENDING_SCRIPT are looked up among the scripts found, so each must equal a file
    /// name in Data/ without its extension.
    /// </summary>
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
            // Three outcomes: a script with no file has no entry, so each use of it is reported;
            // an unreadable one has a null entry and its uses pass silently; a readable one must
            // contain the name. With no episode_end file, for example, each queued ending gives an
            // issue at its own line.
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
        // A folder with both episode_a.xml and episode_a.txt yields one name here, and ReadText
        // then takes the .xml file. Sorting keeps the order of the issues independent of the file
        // system.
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
        // Read quietly, because DataTableCheck reports a missing or broken date table itself; a
        // report here would list the same fault twice.
        var root = LintContext.ReadQuietly(context.Root, file, DateTable.ROOT);
        if (root is null)
            return;
        // An absent or empty attribute names no episode and is passed over. The line kept is that
        // of the attribute, not of the date element.
        foreach (var date in root.Descendants("character").Descendants("date"))
            foreach (var attribute in new[] { "episode_name", "failure_name" })
                if (date.Attribute(attribute) is { Value.Length: > 0 } a)
                    wanted.Add(new EpisodeUse(DATE_SCRIPT, a.Value, file, ContentReader.LineOf(a)));
    }

    // One script file: its episodes and their commands.
    sealed class ScriptFile(LintContext context, IReadOnlySet<string> avatars, string script, HashSet<string> names,
        List<EpisodeUse> wanted) : IStepCheck
    {
        readonly ContentReader _reader = new() { KnownStringIds = context.StringIdsComplete ? context.DefinedStringIds : null };
        readonly Dictionary<string, int> _firstLine = new(StringComparer.Ordinal);
        string _file = "";
        int _phoneMessages = -1;
        // The place on screen, and the labels that skips and answers still wait for, in this episode.
        string? _place;
        readonly List<(string Label, XElement At)> _pending = [];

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

            _phoneMessages = -1;
            _place = null;
            _pending.Clear();
            foreach (var (play, keyword, step) in EpisodeScript.Commands(episode))
            {
                if (step is null)
                    _reader.Note(play, $"unknown command type \"{keyword}\"");
                else
                    step.Check(play, step.ReadCommand(play, _reader), this);
            }
            foreach (var (label, at) in _pending)
                _reader.Note(at, $"no label \"{label}\" follows, so the episode would end here");
        }

        public void Note(XObject at, string message) => _reader.Note(at, message);

        // Messages since the last phone_on; -1 outside a chat. The first one too many is reported.
        public void PhoneOpened() => _phoneMessages = 0;

        public void PhoneClosed() => _phoneMessages = -1;

        public void PhoneMessage(XElement at)
        {
            if (_phoneMessages >= 0 && ++_phoneMessages == PHONE_MESSAGES + 1)
                _reader.Note(at, $"phone chat has more than {PHONE_MESSAGES} messages; the phone shows {PHONE_MESSAGES}");
        }

        public void EndingEpisode(XElement at, string episode) => wanted.Add(new EpisodeUse(ENDING_SCRIPT, episode, _file, ContentReader.LineOf(at)));

        public void Options(XElement play, string kind, int count)
        {
            if (count < EpisodeScript.SHOWN_OPTIONS)
                _reader.Note(play, $"<play type=\"{kind}\"> has {count} option{(count == 1 ? "" : "s")}; the panel shows {EpisodeScript.SHOWN_OPTIONS}");
        }

        public void StringId(XElement at, string id)
        {
            if (id.Length > 0)
                _reader.CheckStringId(at, id);
        }

        public void Speaker(XElement at, string id)
        {
            if (id != PLAYER_NAME)
                StringId(at, id);
        }

        public void Friend(XElement at, string id)
        {
            if (FriendIds.IndexOf(id) < 0)
                _reader.Note(at, $"\"{id}\" is not a friend id ({string.Join(", ", FriendIds.All)})");
        }

        public void Avatar(XElement at, string id)
        {
            if (id.Length == 0)
                return;
            if (!avatars.Contains(id))
                _reader.Note(at, $"no avatar has the character id \"{id}\" ({string.Join(", ", avatars.Order(StringComparer.Ordinal))})");
            else
                context.WantAsset(AssetKind.Avatar, id, _file, ContentReader.LineOf(at));
        }

        public void Music(XElement at, string name)
        {
            if (name.Length > 0)
                context.WantAsset(AssetKind.Sound, "Sound/" + name, _file, ContentReader.LineOf(at));
        }

        public void Place(XElement at, string background, bool keep)
        {
            if (keep && _place is { } place && place != background)
                _reader.Note(at, $"characters kept from \"{place}\" into \"{background}\", another place or hour; place them again there");
            _place = background;
        }

        public void Label(XElement at, string name) => _pending.RemoveAll(p => p.Label == name);

        public void GoesTo(XElement at, string label) => _pending.Add((label, at));

        public void Picture(XElement at, string path, string name)
        {
            if (name.Length > 0)
                context.WantAsset(AssetKind.Picture, path, _file, ContentReader.LineOf(at));
        }
    }
}
