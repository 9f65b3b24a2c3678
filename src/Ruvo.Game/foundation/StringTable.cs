using System.Xml.Linq;

namespace Ruvo.Game;

// One string table document, read completely before it touches the string map.
sealed class StringTable
{
    public const string ROOT = "string_table";

    readonly List<KeyValuePair<string, string>> _entries = new();

    public IReadOnlyList<KeyValuePair<string, string>> Entries => _entries;

    public static StringTable? Read(string? text, ContentReader reader)
    {
        var root = reader.ReadRoot(text, ROOT);
        if (root is null)
            return null;
        var table = new StringTable();
        var firstLine = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var e in root.Descendants("string"))
        {
            var id = ContentReader.Text(e, "id");
            if (id.Length == 0)
                reader.Note(e, "<string> has no id");
            else if (firstLine.TryGetValue(id, out int line))
                reader.Note(e, $"string id \"{id}\" is defined again (first at line {line})");
            else
                firstLine[id] = ContentReader.LineOf(e);
            // Only the backslash-n pair is an escape: it stands for a line break.
            table._entries.Add(new(id, ContentReader.Text(e, "kr").Replace("\\n", "\n")));
        }
        return reader.Failed ? null : table;
    }

    // Later entries replace earlier ones, within a table and across tables.
    public void ApplyTo(Dictionary<string, string> map)
    {
        foreach (var (id, text) in _entries)
            map[id] = text;
    }
}
