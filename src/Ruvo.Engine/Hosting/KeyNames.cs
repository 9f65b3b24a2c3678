/*
 * Turns a key name from a script into a KeyCode, trying the short forms first and the enum's own
 * names after.
 */
namespace Ruvo.Engine.Hosting;

// Key names as a script writes them: enum names, plus the usual short forms.
public static class KeyNames
{
    static readonly Dictionary<string, KeyCode> Aliases = new(StringComparer.OrdinalIgnoreCase)
    {
        ["esc"] = KeyCode.Escape, ["back"] = KeyCode.Escape, ["enter"] = KeyCode.Return,
        ["left"] = KeyCode.LeftArrow, ["right"] = KeyCode.RightArrow, ["up"] = KeyCode.UpArrow, ["down"] = KeyCode.DownArrow,
        ["shift"] = KeyCode.LeftShift, ["ctrl"] = KeyCode.LeftControl, ["alt"] = KeyCode.LeftAlt, ["ralt"] = KeyCode.RightAlt,
        ["0"] = KeyCode.Alpha0, ["1"] = KeyCode.Alpha1, ["2"] = KeyCode.Alpha2, ["3"] = KeyCode.Alpha3, ["4"] = KeyCode.Alpha4,
        ["5"] = KeyCode.Alpha5, ["6"] = KeyCode.Alpha6, ["7"] = KeyCode.Alpha7, ["8"] = KeyCode.Alpha8, ["9"] = KeyCode.Alpha9,
    };

    public static bool TryParse(string name, out KeyCode key)
    {
        // Aliases must go first: Enum.TryParse would read "7" as the numeric value 7, not as
        // Alpha7.
        if (Aliases.TryGetValue(name, out key))
            return true;
        // Enum.TryParse also accepts numbers that match no member, which IsDefined turns down.
        return Enum.TryParse(name, ignoreCase: true, out key) && key != KeyCode.None && Enum.IsDefined(key);
    }
}
