using System.Numerics;
using Raylib_cs;
using Ruvo.Engine;
using RL = Raylib_cs.Raylib;

namespace Ruvo.Platform.Raylib;

// Copies the window's mouse, keyboard and typed text into the engine's Input once a frame.
// Presses and releases come from the window's callbacks when they could be hooked, otherwise
// from comparing states. Only changes are passed on, so an input script driving the same frame
// is not overwritten by a mouse that merely sits still.
internal sealed class InputPoller
{
    static readonly MouseButton[] Buttons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];

    readonly InputEventQueue _events = new();
    readonly bool _hooked;
    Vector2? _lastWindowPointer;
    Vector2 _lastTouch;

    public InputPoller()
    {
        _hooked = WindowEventHook.Install(_events);
        if (!_hooked)
            Log.Info("input: the window's callbacks could not be hooked; a press and release within one frame may be missed");
    }

    public void Poll(Letterbox box)
    {
        WindowEventHook.Box = box;
        var windowPointer = RL.GetMousePosition();
        var pointer = box.ToInput(windowPointer);
        if (_lastWindowPointer != windowPointer)
        {
            Input.SetPointer(pointer);
            _lastWindowPointer = windowPointer;
        }

        if (!_hooked)
            CompareStates(pointer);
        int touches = Input.touchCount;
        _events.ApplyFrame();
        if (Input.touchCount > touches)
            _lastTouch = Input.GetTouch(Input.touchCount - 1).position;
        else
            HeldFinger(pointer);

        var wheel = RL.GetMouseWheelMoveV();
        if (wheel != Vector2.Zero)
            Input.SetScroll(wheel);

        for (int c = RL.GetCharPressed(); c != 0; c = RL.GetCharPressed())
            if (c is > 0 and <= 0x10FFFF and not (>= 0xD800 and <= 0xDFFF))
                Input.AddText(char.ConvertFromUtf32(c));
    }

    // The held left button doubles as one finger, for code written for touch screens. The
    // window's own button counts, not the engine's, which an input script may be holding.
    void HeldFinger(Vector2 pointer)
    {
        if (!RL.IsMouseButtonDown(MouseButton.Left))
            return;
        var phase = pointer != _lastTouch ? TouchPhase.Moved : TouchPhase.Stationary;
        Input.AddTouch(new Touch(0, pointer, pointer - _lastTouch, phase));
        _lastTouch = pointer;
    }

    // Without the callbacks: what changed since the last frame, and the key queue for a key
    // pressed and released in between.
    void CompareStates(Vector2 pointer)
    {
        for (int i = 0; i < Buttons.Length; i++)
        {
            if (RL.IsMouseButtonPressed(Buttons[i]))
                _events.Add(InputEvent.ForButton(i, true, pointer));
            else if (RL.IsMouseButtonReleased(Buttons[i]))
                _events.Add(InputEvent.ForButton(i, false, pointer));
        }
        foreach (var (code, key) in KeyMap.Keys)
        {
            if (RL.IsKeyPressed(key))
                _events.Add(InputEvent.ForKey(code, true));
            else if (RL.IsKeyReleased(key))
                _events.Add(InputEvent.ForKey(code, false));
        }
        for (int key = RL.GetKeyPressed(); key != 0; key = RL.GetKeyPressed())
            if (KeyMap.ToCode(key) is { } code && !RL.IsKeyDown((KeyboardKey)key))
            {
                _events.Add(InputEvent.ForKey(code, true));
                _events.Add(InputEvent.ForKey(code, false));
            }
    }
}
