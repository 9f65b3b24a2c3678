/*
 * Pairs the engine's key codes with raylib's keys in one table built when the class is first used.
 * InputPoller walks Keys each frame to pass on presses and releases, and uses ToCode for the
 * opposite direction when it drains raylib's queue of pressed keys. A key absent from the table
 * therefore never reaches the game by either route.
 */
using Raylib_cs;
using Ruvo.Engine;

namespace Ruvo.Platform.Raylib;

// The window's keys for each key the game knows.
internal static class KeyMap
{
    public static readonly (KeyCode Code, KeyboardKey Key)[] Keys = Build();

    static (KeyCode, KeyboardKey)[] Build()
    {
        var keys = new List<(KeyCode, KeyboardKey)>
        {
            (KeyCode.Escape, KeyboardKey.Escape), (KeyCode.Return, KeyboardKey.Enter), (KeyCode.KeypadEnter, KeyboardKey.KpEnter),
            (KeyCode.Space, KeyboardKey.Space), (KeyCode.Backspace, KeyboardKey.Backspace), (KeyCode.Delete, KeyboardKey.Delete),
            (KeyCode.Tab, KeyboardKey.Tab),
            (KeyCode.LeftArrow, KeyboardKey.Left), (KeyCode.RightArrow, KeyboardKey.Right),
            (KeyCode.UpArrow, KeyboardKey.Up), (KeyCode.DownArrow, KeyboardKey.Down),
            (KeyCode.Home, KeyboardKey.Home), (KeyCode.End, KeyboardKey.End),
            (KeyCode.PageUp, KeyboardKey.PageUp), (KeyCode.PageDown, KeyboardKey.PageDown),
            (KeyCode.LeftShift, KeyboardKey.LeftShift), (KeyCode.RightShift, KeyboardKey.RightShift),
            (KeyCode.LeftControl, KeyboardKey.LeftControl), (KeyCode.RightControl, KeyboardKey.RightControl),
            (KeyCode.LeftAlt, KeyboardKey.LeftAlt), (KeyCode.RightAlt, KeyboardKey.RightAlt),
        };
        // These loops rely on both enums numbering each run consecutively and in the same order: i
        // = 4 pairs F5 with F5, E with E and Alpha4 with Four.
        for (int i = 0; i < 12; i++)
            keys.Add((KeyCode.F1 + i, KeyboardKey.F1 + i));
        for (int i = 0; i < 26; i++)
            keys.Add((KeyCode.A + i, KeyboardKey.A + i));
        for (int i = 0; i < 10; i++)
            keys.Add((KeyCode.Alpha0 + i, KeyboardKey.Zero + i));
        return keys.ToArray();
    }

    /// <summary>
    /// Scans the table for raylib's key number and returns null when the game has no such key,
    /// which InputPoller takes as a key to ignore.
    /// </summary>
    public static KeyCode? ToCode(int key)
    {
        foreach (var (code, k) in Keys)
            if ((int)k == key)
                return code;
        return null;
    }
}
