using Ruvo.Game.Player;

namespace Ruvo.Game.Story.Reading;

// The line ids the player has seen, in a file of their own beside the saves and written with
// the same care (a temporary file renamed over the old one, the previous one kept as backup, a
// stamp and checksum). A damaged file falls back to its backup, and failing that to none seen.
public sealed class SeenLines
{
    public const string FILE = "seen_lines.dat";
    const int MAX_ID_LENGTH = 200;

    readonly HashSet<string> _seen = new(StringComparer.Ordinal);
    readonly List<string> _order = new();
    readonly SaveSet _file = new(new SaveFileStore(), [FILE]);
    bool _dirty;

    public int Count => _seen.Count;

    public bool Contains(string id) => _seen.Contains(id);

    // True when the id is new.
    public bool Add(string id)
    {
        if (id.Length == 0 || !_seen.Add(id))
            return false;
        _order.Add(id);
        _dirty = true;
        return true;
    }

    public static SeenLines Load()
    {
        var lines = new SeenLines();
        if (lines._file.Choose(new Dictionary<string, Func<string, bool>> { [FILE] = text => Parse(text) is not null }).Text(FILE) is { } text)
            foreach (var id in Parse(text)!)
                if (lines._seen.Add(id))
                    lines._order.Add(id);
        return lines;
    }

    // Writes the ids when some were added since the last write.
    public void WriteIfChanged()
    {
        if (!_dirty)
            return;
        _dirty = false;
        _file.Write([(FILE, string.Join('\n', _order))]);
    }

    // One id a line; a line that is no id refuses the whole document.
    static string[]? Parse(string text)
    {
        if (text.Length == 0)
            return [];
        var ids = text.Split('\n');
        foreach (var id in ids)
            if (id.Length is 0 or > MAX_ID_LENGTH || id.Any(char.IsWhiteSpace))
                return null;
        return ids;
    }
}
