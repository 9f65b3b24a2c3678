using System.Xml;

namespace Ruvo.Game.Foundation;

// One string table document, read completely before it touches the string map. The story's
// table is large and read at every start, so it is read in one pass of the reader, without
// building an element tree.
sealed class StringTable
{
    public const string ROOT = "string_table";

    readonly List<KeyValuePair<string, string>> _entries = new();

    public IReadOnlyList<KeyValuePair<string, string>> Entries => _entries;

    public static StringTable? Read(string? text, ContentReader reader)
    {
        if (!reader.Accepts(text))
            return null;
        var table = new StringTable();
        var firstLine = new Dictionary<string, int>(StringComparer.Ordinal);
        string? wrongRoot = null;
        int rootLine = 1;
        try
        {
            using var xml = ContentReader.CreateReader(text);
            var info = (IXmlLineInfo)xml;
            if (xml.MoveToContent() != XmlNodeType.Element)
            {
                reader.Fault(1, "no root element");
                return null;
            }
            rootLine = info.LineNumber;
            if (xml.LocalName != ROOT || xml.NamespaceURI.Length > 0)
                wrongRoot = xml.NamespaceURI.Length > 0 ? $"{{{xml.NamespaceURI}}}{xml.LocalName}" : xml.LocalName;
            // The whole text is read even under a wrong root, so a malformed one says so.
            while (xml.Read())
            {
                if (xml.Depth > XmlNesting.MAX_DEPTH)
                    throw new XmlException($"elements nested deeper than {XmlNesting.MAX_DEPTH} levels", null, info.LineNumber, info.LinePosition);
                if (wrongRoot is not null || xml.NodeType != XmlNodeType.Element || xml.LocalName != "string" || xml.NamespaceURI.Length > 0)
                    continue;
                int line = info.LineNumber;
                var id = xml.GetAttribute("id") ?? "";
                if (id.Length == 0)
                    reader.Note(line, "<string> has no id");
                else if (firstLine.TryGetValue(id, out int first))
                    reader.Note(line, $"string id \"{id}\" is defined again (first at line {first})");
                else
                    firstLine[id] = line;
                // Only the backslash-n pair is an escape: it stands for a line break.
                var shown = (xml.GetAttribute("kr") ?? "").Replace("\\n", "\n");
                if (NameMarker.FaultIn(shown) is { } marker)
                    reader.Note(line, marker);
                table._entries.Add(new(id, shown));
            }
        }
        catch (XmlException e)
        {
            reader.Fault(e, text);
            return null;
        }
        if (wrongRoot is not null)
            reader.Fault(rootLine, $"root element is <{wrongRoot}>, expected <{ROOT}>");
        return reader.Failed ? null : table;
    }

    // Later entries replace earlier ones, within a table and across tables.
    public void ApplyTo(Dictionary<string, string> map)
    {
        foreach (var (id, text) in _entries)
            map[id] = text;
    }
}
