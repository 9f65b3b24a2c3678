/*
 * Converts the default save record to XML text and back. ToText puts the single values in
 * attributes of an "info" element and the names in list elements beside it, and Read looks for the
 * same shape. Read gives null as soon as a required part is missing or a value fails to parse,
 * then lets InRange judge the finished record. ToText does not call InRange, so values have to be
 * within the limits before writing for Read to accept them later.
 */
using System.Xml.Linq;
using static Ruvo.Game.Player.SaveXml;

namespace Ruvo.Game.Player;

// The default document ("esave_d.dat"): economy, collection and timers. The optional values
// are none when a document lacks them; loading then keeps what the player has. A value out of
// its range makes the document unreadable.
public sealed record DefaultSave(
    int Gold,
    int Famous,
    int Charm,
    string TodayTime,
    int TodayCount,
    long AdTime,
    bool BuyRoute,
    long? SnsTime,
    bool? Review1,
    bool? Review2,
    bool? Twitter,
    long? UserId,
    int? VideoWatchedCount,
    IReadOnlyList<string> Items,
    IReadOnlyList<string>? Cgs,
    IReadOnlyList<string>? Buys)
{
    public string ToText()
    {
        var info = new XElement("info",
            new XAttribute("gold", Int(Gold)),
            new XAttribute("famous", Int(Famous)),
            new XAttribute("charm", Int(Charm)),
            new XAttribute("today_time", Clean(TodayTime)),
            new XAttribute("today_count", Int(TodayCount)),
            new XAttribute("ad_time", Int(AdTime)),
            new XAttribute("buy_route", Bool(BuyRoute)));
        // Each optional value is written only when present, which keeps "none" apart from 0 or
        // false: a SnsTime of 0 gets an attribute, a null one gets none.
        if (SnsTime is { } sns)
            info.Add(new XAttribute("sns_time", Int(sns)));
        if (Review1 is { } r1)
            info.Add(new XAttribute("review1", Bool(r1)));
        if (Review2 is { } r2)
            info.Add(new XAttribute("review2", Bool(r2)));
        if (Twitter is { } tw)
            info.Add(new XAttribute("twitter", Bool(tw)));
        if (UserId is { } id)
            info.Add(new XAttribute("user_id", Int(id)));
        if (VideoWatchedCount is { } videos)
            info.Add(new XAttribute("video_watched_count", Int(videos)));
        // The item list is added unconditionally, even when Items is empty, because Read refuses a
        // document without "item_list".
        var root = new XElement("save", info, NameList("item_list", "item", Items));
        // A null list leaves its element out and Read turns the missing element back into null,
        // whereas an empty list is still passed on to be written.
        if (Cgs is not null)
            root.Add(NameList("cg_list", "cg", Cgs));
        if (Buys is not null)
            root.Add(NameList("select_buy_list", "buy", Buys));
        return Serialize(root);
    }

    // The document in `text`, or none when it is not a whole default document.
    public static DefaultSave? Read(string? text)
    {
        var root = ParseRoot(text, "save");
        var info = root?.Element("info");
        var items = root?.Element("item_list");
        if (root is null || info is null || items is null)
            return null;
        // One failure refuses the whole document, so no half-read save gets through. The day text
        // is not part of this chain; it is fetched below and judged in InRange.
        if (!TryInt(info, "gold", out int gold) || !TryInt(info, "famous", out int famous) || !TryInt(info, "charm", out int charm)
            || !TryInt(info, "today_count", out int todayCount) || !TryLong(info, "ad_time", out long adTime)
            || !TryBool(info, "buy_route", out bool buyRoute)
            || !TryOptionalLong(info, "sns_time", out long? snsTime) || !TryOptionalBool(info, "review1", out bool? review1)
            || !TryOptionalBool(info, "review2", out bool? review2) || !TryOptionalBool(info, "twitter", out bool? twitter)
            || !TryOptionalLong(info, "user_id", out long? userId) || !TryOptionalInt(info, "video_watched_count", out int? videos))
            return null;
        var save = new DefaultSave(gold, famous, charm, Text(info, "today_time"), todayCount, adTime, buyRoute,
            snsTime, review1, review2, twitter, userId, videos,
            Names(items, "item"), root.Element("cg_list") is { } cgs ? Names(cgs, "cg") : null,
            root.Element("select_buy_list") is { } buys ? Names(buys, "buy") : null);
        return save.InRange() ? save : null;
    }

    /// <summary>
    /// Bounds are inclusive, and null passes for UserId and VideoWatchedCount: a UserId of null or
    /// 0 is accepted, -1 is not. A null SnsTime is tested as 0.
    /// </summary>
    bool InRange() =>
        Gold >= 0 && SaveLimits.IsPoints(Famous) && SaveLimits.IsPoints(Charm) && SaveLimits.IsDay(TodayTime)
        && TodayCount is >= 0 and <= UserManager.TODAY_REWARD_DAYS && SaveLimits.IsSeconds(AdTime)
        && SaveLimits.IsSeconds(SnsTime ?? 0) && UserId is null or >= 0
        && VideoWatchedCount is null or (>= 0 and <= SaveLimits.MAX_VIDEOS)
        && SaveLimits.AreIds(Items) && SaveLimits.AreIds(Cgs) && SaveLimits.AreIds(Buys);
}
