namespace Ruvo.Game.Lint;

// Where the story compiler wrote each line of the built scripts and string table (Data/story.map,
// written beside them), so a fault found in a built file is reported at the story line a writer
// edits. The map is a built file's name, then "@SOURCE" lines, each followed by "LINE SOURCE_LINE"
// pairs for the lines that source wrote.
public sealed class StorySourceMap
{
    public const string FILE = "Data/story.map";

    readonly Dictionary<(string File, int Line), (string Source, int Line)> _lines = new();

    // The map of a content folder; null when it has none or it cannot be read.
    public static StorySourceMap? Read(string root)
    {
        try
        {
            var path = Path.Combine(root, FILE);
            return File.Exists(path) ? Parse(File.ReadLines(path)) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public static StorySourceMap Parse(IEnumerable<string> lines)
    {
        var map = new StorySourceMap();
        string file = "", source = "";
        foreach (var line in lines)
        {
            if (line.Length == 0 || line[0] == '#')
                continue;
            if (line[0] == '@')
                source = line[1..];
            else if (!char.IsAsciiDigit(line[0]))
                file = line;
            else if (line.Split(' ') is [var built, var written] && int.TryParse(built, out int at) && int.TryParse(written, out int origin))
                map._lines[(file, at)] = (source, origin);
        }
        return map;
    }

    // The story line behind a line of a built file, if the story wrote it.
    public bool TryFind(string file, int line, out string source, out int sourceLine)
    {
        var found = _lines.TryGetValue((file, line), out var origin);
        (source, sourceLine) = origin;
        return found;
    }
}
