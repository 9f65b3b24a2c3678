using System.Text.RegularExpressions;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Lint;

// The three string tables: well-formed, the right root, ids present and not repeated within a
// table, and in the story's tables no marker but the heroine's name. Leaves the defined ids in
// the context.
public sealed partial class StringTableCheck : IContentCheck
{
    [GeneratedRegex(@"\[[A-Za-z]\w*\]")]
    private static partial Regex Marker();

    public void Run(LintContext context)
    {
        bool complete = true;
        foreach (var path in StringManager.TABLES)
        {
            var text = context.ReadText(path, out var file);
            if (text is null)
            {
                complete = false;
                continue;
            }
            var reader = new ContentReader();
            var table = StringTable.Read(text, reader);
            context.Report(file, reader);
            if (table is null)
                complete = false;
            else
                context.DefineStringIds(table.Entries.Select(e => e.Key));
            if (path != StringManager.TABLES[0])
                CheckMarkers(context, file, text);
        }
        context.StringIdsComplete = complete;
    }

    // Only "[a]" is filled in (with her name); any other marker would be shown as written.
    static void CheckMarkers(LintContext context, string file, string text)
    {
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
            foreach (Match m in Marker().Matches(lines[i]))
                if (m.Value != StringManager.HEROINE)
                    context.Report(file, i + 1, $"marker \"{m.Value}\" is not filled in; only \"{StringManager.HEROINE}\" (the heroine's name) is");
    }
}
