using System.Xml.Linq;
using static Ruvo.Game.Player.SaveXml;

namespace Ruvo.Game.Player;

// The payment document ("esave_p.dat"): what the episode in play was paid with, gold and free
// dates, until it reaches its end. Written with the gold it stands for, in one transaction.
public sealed record PaymentSave(int Gold, int Dates)
{
    public static readonly PaymentSave None = new(0, 0);

    // More dates than a week of free ones is not a record the game writes.
    const int MAX_DATES = 7 * UserManager.DAILY_DATES;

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
