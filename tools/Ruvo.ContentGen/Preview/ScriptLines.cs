using System.Text.RegularExpressions;

namespace Ruvo.ContentGen.Preview;

// The script line each picture illustrates, for the review sheet: for a story picture, a small
// picture and a background, the first line shown after the command that puts it on screen,
// with the file and line it comes from.
public static partial class ScriptLines
{
    [GeneratedRegex(@"^\s*(bg|cg|cgmini)\s+([A-Za-z0-9_]+)\s*$")]
    private static partial Regex Command();

    [GeneratedRegex(@"^\s*>\s*([^|]*)\|\s*(.*)$")]
    private static partial Regex Line();

    // Picture path under the content's Image folder (without ".png") to its caption.
    public static IReadOnlyDictionary<string, string> Load(string storyDir)
    {
        var captions = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var file in Directory.GetFiles(storyDir, "*.story").Order(StringComparer.Ordinal))
        {
            var lines = File.ReadAllLines(file);
            for (int i = 0; i < lines.Length; i++)
            {
                if (Command().Match(lines[i]) is not { Success: true } c) continue;
                string path = c.Groups[1].Value switch
                {
                    "bg" => "Background/" + c.Groups[2].Value,
                    "cg" => "Illust/" + c.Groups[2].Value,
                    _ => "IllustMini/min_" + c.Groups[2].Value,
                };
                if (captions.ContainsKey(path) || NextLine(lines, i) is not { } shown) continue;
                captions[path] = $"{Path.GetFileNameWithoutExtension(file)}:{i + 1}  {shown}";
            }
        }
        return captions;
    }

    // The next dialogue or narration line, "who: text", or none before the scene moves on.
    static string? NextLine(string[] lines, int command)
    {
        for (int i = command + 1; i < lines.Length; i++)
        {
            if (Line().Match(lines[i]) is { Success: true } l)
            {
                string who = l.Groups[1].Value.Trim().Split(':')[0];
                return who == "-" ? l.Groups[2].Value.Trim() : $"{who}: {l.Groups[2].Value.Trim()}";
            }
            if (Command().IsMatch(lines[i]) || lines[i].StartsWith('@')) return null;
        }
        return null;
    }
}
