/*
 * Renders what a DataManager answers as one string with a line per record, so that two managers
 * can be compared as text. Commons and items are asked for by the names the caller passes;
 * dresses, dates, shops and day rewards are walked by index. The one-argument overload fills in
 * fixed names and calls the longer one.
 */
using System.Text;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Tests.foundation;

// Everything the data tables answer, as text, so a test can see that nothing changed.
public static class TableSnapshot
{
    public static string Of(DataManager data, IEnumerable<string> commonNames, IEnumerable<string> itemNames)
    {
        var s = new StringBuilder();
        foreach (var name in commonNames)
            s.Append($"common {name}={data.GetCommon(name)}\n");
        // An item that is not found still writes a "none" line. Further down, a null date or
        // reward writes nothing, and a null dress or shop tab counts as an empty one.
        foreach (var name in itemNames)
            s.Append(data.GetItem(name) is { } i ? $"item {i._name} {i._type} {i._charm} {i._episode}\n" : $"item {name} none\n");
        for (int tab = 0; tab < (int)DRESS_TAB.COUNT; tab++)
            foreach (var c in data.GetDressRoomData(tab) ?? [])
                s.Append($"dress {tab} {c._name} {c._price} {c._hidden} {c._type} [{string.Join(",", c._itemList.Select(i => i._name))}] {c.GetCharm()} {c.GetEpisode()}\n");
        for (int f = 0; f < FriendIds.COUNT; f++)
            if (data.GetDate(f) is { } d)
                s.Append($"date {d._name} {string.Join(",", d._rate)} {string.Join(",", d._love)} {string.Join(",", d._episode)} {string.Join(",", d._failure)}\n");
        for (int tab = 0; tab < 3; tab++)
            foreach (var g in data.GetShopData(tab) ?? [])
                s.Append($"shop {tab} {g._name} {g._price} {g._value} {g._target} {g._rate}\n");
        for (int day = 0; day < 7; day++)
            if (data.GetTodayRewardData(day) is { } r)
                s.Append($"day {r._num} {r._type} {r._value}\n");
        return s.ToString();
    }

    // The fixture tables' names.
    public static string Of(DataManager data) =>
        Of(data, CommonNames, new[] { "hair_long", "shirt", "skirt", "ribbon", "hat" });

    /// <summary>
    /// Commons are read only by name, so a key missing from this list can change without changing
    /// the text.
    /// </summary>
    static readonly string[] CommonNames =
    {
        "episode_open_price", "episode_retry_price", "date_buy", "shop_ad_reward", "shop_ad_limit",
        "shop_ad_time", "sns_famous", "twitter_famous", "sns_time",
    };
}
