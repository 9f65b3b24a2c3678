/*
 * Converts the three option flags to and from XML, as attributes of a "value" element under
 * "option". Read returns null when that element is missing or a flag fails to parse.
 */
using System.Xml.Linq;
using static Ruvo.Game.Player.SaveXml;

namespace Ruvo.Game.Player;

// The options document ("esave_o.dat"): music, sound effects, notifications.
public sealed record OptionSave(bool Bgm, bool Effect, bool Push)
{
    public string ToText() => Serialize(new XElement("option",
        new XElement("value",
            new XAttribute("bgm", Bool(Bgm)),
            new XAttribute("effect", Bool(Effect)),
            new XAttribute("push", Bool(Push)))));

    public static OptionSave? Read(string? text)
    {
        var value = ParseRoot(text, "option")?.Element("value");
        // All three flags are required; none falls back to a default.
        if (value is null || !TryBool(value, "bgm", out bool bgm) || !TryBool(value, "effect", out bool effect) || !TryBool(value, "push", out bool push))
            return null;
        return new OptionSave(bgm, effect, push);
    }
}
