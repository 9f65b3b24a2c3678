using System.Xml.Linq;
using static Ruvo.Game.Player.SaveXml;

namespace Ruvo.Game.Player;

// The payment document ("esave_p.dat"): what the episode in play was paid with, gold and free
// dates, until it reaches its end. Written with the gold it stands for, in one transaction.
public sealed record PaymentSave(int Gold, int Dates)
{
    public static readonly PaymentSave None = new(0, 0);

    // A payment holds at most the day's free dates.
    const int MAX_DATES = UserManager.DAILY_DATES;

    public string ToText() => Serialize(new XElement("payment",
        new XAttribute("gold", Int(Gold)),
        new XAttribute("dates", Int(Dates))));

    public static PaymentSave? Read(string? text)
    {
        var root = ParseRoot(text, "payment");
        if (root is null || !TryInt(root, "gold", out int gold) || !TryInt(root, "dates", out int dates)
            || gold < 0 || dates is < 0 or > MAX_DATES)
            return null;
        return new PaymentSave(gold, dates);
    }
}
