using System.Xml.Linq;

namespace Ruvo.Game.Foundation;

// The six tables read from their texts into records before any of them is applied. Reading
// touches no manager and logs nothing, so a fetched text of many megabytes can be read on a
// worker and the whole set applied in one frame. A table with a fault is none, and its line
// is among the errors; entries refused for a value out of range are among the warnings.
sealed class TableSet
{
    public CommonTable? Common { get; private set; }
    public ItemTable? Item { get; private set; }
    public DressRoomTable? DressRoom { get; private set; }
    public DateTable? Date { get; private set; }
    public ShopTable? Shop { get; private set; }
    public TodayRewardTable? TodayReward { get; private set; }
    public List<string> Errors { get; } = new();
    public List<string> Warnings { get; } = new();

    // `texts` by table key; `items` the item map the dress room's sets resolve against, before
    // this set's items are added to it; `sourceName` names a table's text in the lines.
    public static TableSet Read(IReadOnlyDictionary<string, string?> texts, IReadOnlyDictionary<string, ItemData> items, Func<string, string> sourceName)
    {
        var set = new TableSet();
        set.Common = set.Read(texts, sourceName, CommonTable.KEY, CommonTable.ROOT, CommonTable.Read);
        set.Item = set.Read(texts, sourceName, ItemTable.KEY, ItemTable.ROOT, ItemTable.Read);
        var merged = new Dictionary<string, ItemData>(items, StringComparer.Ordinal);
        set.Item?.ApplyTo(merged);
        set.DressRoom = set.Read(texts, sourceName, DressRoomTable.KEY, DressRoomTable.ROOT, (root, r) => DressRoomTable.Read(root, r, merged));
        set.Date = set.Read(texts, sourceName, DateTable.KEY, DateTable.ROOT, DateTable.Read);
        set.Shop = set.Read(texts, sourceName, ShopTable.KEY, ShopTable.ROOT, ShopTable.Read);
        set.TodayReward = set.Read(texts, sourceName, TodayRewardTable.KEY, TodayRewardTable.ROOT, TodayRewardTable.Read);
        return set;
    }

    T? Read<T>(IReadOnlyDictionary<string, string?> texts, Func<string, string> sourceName, string key, string rootName,
        Func<XElement, ContentReader, T> read) where T : class
    {
        var reader = new ContentReader();
        var root = reader.ReadRoot(texts.GetValueOrDefault(key), rootName);
        var table = root is null ? null : read(root, reader);
        if (table is null || reader.Failed)
        {
            Errors.Add($"{sourceName(key)}: table not loaded: {reader.Summary()}");
            return null;
        }
        if (reader.Rejected.Count > 0)
            Warnings.Add($"{sourceName(key)}: {reader.Rejected.Count} entries left out, the ones loaded before kept: {reader.Rejected[0]}");
        return table;
    }
}
