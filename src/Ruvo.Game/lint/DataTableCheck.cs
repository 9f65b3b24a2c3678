using System.Xml.Linq;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Lint;

// The six data tables, read by the game's own table readers in the game's load order: every
// fault that would make the game refuse a table, and every note (unknown friends and items,
// repeated entries, missing common values and days, shown names no string table defines).
public sealed class DataTableCheck : IContentCheck
{
    public void Run(LintContext context)
    {
        var items = new Dictionary<string, ItemData>(StringComparer.Ordinal);
        Check(context, CommonTable.KEY, CommonTable.ROOT, CommonTable.Read);
        Check(context, ItemTable.KEY, ItemTable.ROOT, ItemTable.Read)?.ApplyTo(items);
        Check(context, DressRoomTable.KEY, DressRoomTable.ROOT, (root, r) => DressRoomTable.Read(root, r, items));
        Check(context, DateTable.KEY, DateTable.ROOT, DateTable.Read);
        Check(context, ShopTable.KEY, ShopTable.ROOT, ShopTable.Read);
        Check(context, TodayRewardTable.KEY, TodayRewardTable.ROOT, TodayRewardTable.Read);
    }

    // The table when the game would load it, else null; reports all problems either way.
    static T? Check<T>(LintContext context, string key, string rootName, Func<XElement, ContentReader, T> read) where T : class
    {
        var text = context.ReadText("Data/" + key, out var file);
        if (text is null)
            return null;
        var reader = new ContentReader { KnownStringIds = context.StringIdsComplete ? context.DefinedStringIds : null };
        var root = reader.ReadRoot(text, rootName);
        var table = root is null ? null : read(root, reader);
        context.Report(file, reader);
        return reader.Failed ? null : table;
    }
}
