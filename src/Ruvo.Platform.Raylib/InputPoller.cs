using System.Numerics;
using Raylib_cs;
using Ruvo.Engine;
using RL = Raylib_cs.Raylib;

namespace Ruvo.Platform.Raylib;

// Copies the window's mouse, keyboard and typed text into the engine's Input once a frame.
// Only changes are passed on, so an input script driving the same frame is not overwritten
// by a mouse that merely sits still.
internal sealed class InputPoller
{
    static readonly MouseButton[] Buttons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];

    Vector2? _lastWindowPointer;
    Vector2 _lastTouch;

    public void Poll(Letterbox box)
    {
        var windowPointer = RL.GetMousePosition();
        var pointer = box.ToInput(windowPointer);
        if (_lastWindowPointer != windowPointer)
        {
            Input.SetPointer(pointer);
            _lastWindowPointer = windowPointer;
        }

        for (int i = 0; i < Buttons.Length; i++)
        {
            if (RL.IsMouseButtonPressed(Buttons[i]))
            {
                Input.SetPointer(pointer);
                Input.SetButton(i, true);
            }
            else if (RL.IsMouseButtonReleased(Buttons[i]))
            {
                Input.SetPointer(pointer);
                Input.SetButton(i, false);
            }
        }
        PollTouch(pointer);

        var wheel = RL.GetMouseWheelMoveV();
        if (wheel != Vector2.Zero)
            Input.SetScroll(wheel);

        PollKeys();

        for (int c = RL.GetCharPressed(); c != 0; c = RL.GetCharPressed())
            if (c is > 0 and <= 0x10FFFF and not (>= 0xD800 and <= 0xDFFF))
                Input.AddText(char.ConvertFromUtf32(c));
    }

    // The left button doubles as one finger, for code written for touch screens.
    void PollTouch(Vector2 pointer)
    {
        TouchPhase? phase = RL.IsMouseButtonPressed(MouseButton.Left) ? TouchPhase.Began
            : RL.IsMouseButtonReleased(MouseButton.Left) ? TouchPhase.Ended
            : RL.IsMouseButtonDown(MouseButton.Left) ? (pointer != _lastTouch ? TouchPhase.Moved : TouchPhase.Stationary)
            : null;
        if (phase is not { } p)
            return;
        var delta = p == TouchPhase.Began ? Vector2.Zero : pointer - _lastTouch;
        Input.AddTouch(new Touch(0, pointer, delta, p));
        _lastTouch = pointer;
    }

    static void PollKeys()
    {
        foreach (var (code, key) in KeyMap.Keys)
        {
            if (RL.IsKeyPressed(key))
                Input.SetKey(code, true);
            else if (RL.IsKeyReleased(key))
                Input.SetKey(code, false);
        }
        // A press and release between two frames shows in the queue but not in the key state.
        for (int key = RL.GetKeyPressed(); key != 0; key = RL.GetKeyPressed())
            if (KeyMap.ToCode(key) is { } code && !RL.IsKeyDown((KeyboardKey)key))
                Input.TapKey(code);
    }
}
