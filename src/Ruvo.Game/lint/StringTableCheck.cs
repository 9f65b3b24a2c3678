using Ruvo.Game.Foundation;

namespace Ruvo.Game.Lint;

// The three string tables: well-formed, the right root, ids present and not repeated within a
// table. Leaves the defined ids in the context.
public sealed class StringTableCheck : IContentCheck
{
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
        }
        context.StringIdsComplete = complete;
    }
}
