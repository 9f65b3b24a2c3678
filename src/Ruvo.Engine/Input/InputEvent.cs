using System.Numerics;

namespace Ruvo.Engine;

// One press or release as the window reported it: a mouse button (Key is None) or a key.
// Position is where the pointer was at that moment, in reference pixels, bottom-left based.
public readonly record struct InputEvent(int Button, KeyCode Key, bool Pressed, Vector2 Position)
{
    public static InputEvent ForButton(int button, bool pressed, Vector2 position) => new(button, KeyCode.None, pressed, position);

    public static InputEvent ForKey(KeyCode key, bool pressed) => new(-1, key, pressed, default);

    public bool IsButton => Key == KeyCode.None;
}
