using System.Numerics;

namespace Ruvo.Engine;

// Input state of the current frame, filled by the host before the frame runs.
// Positions are in reference pixels of the 1280x720 layout, origin bottom-left, y up (like the UI).
public static class Input
{
    const int ButtonCount = 3;
    static readonly bool[] Held = new bool[ButtonCount];
    static readonly bool[] Down = new bool[ButtonCount];
    static readonly bool[] Up = new bool[ButtonCount];
    static readonly HashSet<KeyCode> KeysHeld = new();
    static readonly HashSet<KeyCode> KeysDown = new();
    static readonly HashSet<KeyCode> KeysUp = new();
    static readonly List<Touch> Touches = new();
    static string _typed = "";
    static readonly List<(EngineObject owner, Action onBack)> Covers = new();

    public static Vector2 mousePosition { get; private set; }
    public static Vector2 mouseScrollDelta { get; private set; }
    public static string inputString => _typed;
    public static bool multiTouchEnabled { get; set; } = true;
    public static int touchCount => Touches.Count;
    public static bool anyKeyDown => KeysDown.Count > 0 || Down[0] || Down[1] || Down[2];

    public static Touch GetTouch(int index) => Touches[index];
    public static bool GetMouseButton(int button) => (uint)button < ButtonCount && Held[button];
    public static bool GetMouseButtonDown(int button) => (uint)button < ButtonCount && Down[button];
    public static bool GetMouseButtonUp(int button) => (uint)button < ButtonCount && Up[button];
    public static bool GetKey(KeyCode key) => KeysHeld.Contains(key);
    public static bool GetKeyDown(KeyCode key) => KeysDown.Contains(key);
    public static bool GetKeyUp(KeyCode key) => KeysUp.Contains(key);

    // The keys held now, into `keys` (cleared first).
    public static void GetHeldKeys(HashSet<KeyCode> keys)
    {
        keys.Clear();
        keys.UnionWith(KeysHeld);
    }

    // Forgets this frame's presses, releases, touches and typed text, so that what already
    // handled them (a popup's button) is not followed by a screen below acting on them too.
    // Held buttons and keys stay held.
    public static void ResetInputAxes() => EndFrame();

    // Something shown over the whole game (a commercial, an offer service's window) takes the
    // keyboard while it lies there: the back key closes the topmost cover, and no key press or
    // typed text reaches the scene under it. The pointer still works, for the cover's own buttons.
    public static void Cover(EngineObject owner, Action onBack)
    {
        Uncover(owner);
        Covers.Add((owner, onBack));
    }

    public static void Uncover(EngineObject owner) => Covers.RemoveAll(c => ReferenceEquals(c.owner, owner));

    // Run by the frame before any Update sees the keys. A cover destroyed without uncovering
    // (its scene torn down) holds nothing.
    internal static void RouteKeysToCover()
    {
        Covers.RemoveAll(c => !c.owner.IsAlive);
        if (Covers.Count == 0)
            return;
        bool back = KeysUp.Contains(KeyCode.Escape);
        KeysDown.Clear();
        KeysUp.Clear();
        _typed = "";
        if (back)
            Covers[^1].onBack();
    }

    // ---- fed by the host ----

    public static void SetPointer(Vector2 position) => mousePosition = position;

    public static void SetScroll(Vector2 delta) => mouseScrollDelta = delta;

    public static void SetButton(int button, bool held)
    {
        if ((uint)button >= ButtonCount || Held[button] == held)
            return;
        Held[button] = held;
        if (held) Down[button] = true; else Up[button] = true;
    }

    public static void SetKey(KeyCode key, bool held)
    {
        if (held)
        {
            if (KeysHeld.Add(key))
                KeysDown.Add(key);
        }
        else if (KeysHeld.Remove(key))
        {
            KeysUp.Add(key);
        }
    }

    // A press and release within one frame (a script's `press`).
    public static void TapKey(KeyCode key)
    {
        KeysDown.Add(key);
        KeysUp.Add(key);
    }

    public static void AddText(string text) => _typed += text;

    public static void AddTouch(Touch touch) => Touches.Add(touch);

    internal static void ReplaceLastTouch(Touch touch) => Touches[^1] = touch;

    internal static void EndFrame()
    {
        Array.Clear(Down);
        Array.Clear(Up);
        if (KeysDown.Count > 0) KeysDown.Clear();
        if (KeysUp.Count > 0) KeysUp.Clear();
        if (Touches.Count > 0) Touches.Clear();
        if (_typed.Length > 0) _typed = "";
        mouseScrollDelta = Vector2.Zero;
    }

    internal static void Reset()
    {
        EndFrame();
        Array.Clear(Held);
        KeysHeld.Clear();
        Covers.Clear();
        mousePosition = Vector2.Zero;
        multiTouchEnabled = true;
    }
}
