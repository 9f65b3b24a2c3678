using System.Xml.Linq;
using static Ruvo.Game.Player.SaveXml;

namespace Ruvo.Game.Player;

// Where an episode left unfinished stands ("resume_point.dat"): its script and name, the command
// it was at, the answers given before it (by command index) and the heroine's name, which the
// story document only takes at the episode's end. Written at each line with the saves' care and
// removed at the episode's end; everything else the moment holds is played again from these.
public sealed record ResumeSave(string File, string Episode, bool MainStory, int Index, IReadOnlyDictionary<int, int> Answers, string PlayerName)
{
    public const string FILE = "resume_point.dat";
    const int MAX_INDEX = 100_000, MAX_ANSWER = 16, MAX_TEXT = 200;

    static readonly SaveSet Store = new(new SaveFileStore(), [FILE]);

    public string ToText()
    {
        var root = new XElement("resume",
            new XAttribute("file", File), new XAttribute("episode", Episode), new XAttribute("main", MainStory),
            new XAttribute("index", Int(Index)), new XAttribute("player", PlayerName));
        foreach (var (index, answer) in Answers.OrderBy(a => a.Key))
            root.Add(new XElement("answer", new XAttribute("index", Int(index)), new XAttribute("value", Int(answer))));
        return Serialize(root);
    }

    public static ResumeSave? Read(string? text)
    {
        var root = ParseRoot(text, "resume");
        if (root is null || !TryBool(root, "main", out bool main) || !TryInt(root, "index", out int index) || index is < 0 or > MAX_INDEX)
            return null;
        string file = SaveXml.Text(root, "file"), episode = SaveXml.Text(root, "episode"), player = SaveXml.Text(root, "player");
        // The script is named as the game loads it: a plain name inside the content's Data folder.
        if (!IsPlainName(file) || episode.Length is 0 or > MAX_TEXT || player.Length > MAX_TEXT)
            return null;
        var answers = new Dictionary<int, int>();
        foreach (var answer in root.Elements("answer"))
        {
            if (!TryInt(answer, "index", out int at) || !TryInt(answer, "value", out int value)
                || at is < 0 or > MAX_INDEX || at > index || value is < 0 or > MAX_ANSWER || !answers.TryAdd(at, value))
                return null;
        }
        return new ResumeSave(file, episode, main, index, answers, player);
    }

    static bool IsPlainName(string name) => name.Length is > 0 and <= 64 && name.All(c => c is (>= 'a' and <= 'z') or (>= '0' and <= '9') or '_');

    public static ResumeSave? Load() =>
        Read(Store.Choose(new Dictionary<string, Func<string, bool>> { [FILE] = text => Read(text) is not null }).Text(FILE));

    public bool Write() => Store.Write([(FILE, ToText())]);

    // The episode ended or was given up: no copy of the point is left to be found.
    public static void Remove()
    {
        SaveFileStore.Flush();
        foreach (var suffix in new[] { "", SaveFileStore.BACKUP_SUFFIX, SaveFileStore.TEMP_SUFFIX })
            System.IO.File.Delete(SaveFileStore.PathFor(FILE + suffix));
    }
}
