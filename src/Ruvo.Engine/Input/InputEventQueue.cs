using System.Numerics;

namespace Ruvo.Engine;

// Presses and releases gathered between two frames, handed to Input in the order they came.
// A frame can show one press and one release of each button or key; a second press of the same
// one, or a click somewhere else, waits for the next frame, so a quick double click or two taps
// in one slow frame each reach the game once instead of merging or vanishing.
public sealed class InputEventQueue
{
    readonly Queue<InputEvent> _pending = new();
    readonly HashSet<(int button, KeyCode key, bool pressed)> _thisFrame = new();

    public void Add(InputEvent e) => _pending.Enqueue(e);

    // Applies what this frame can show; the left mouse button also moves the one emulated finger.
    public void ApplyFrame()
    {
        _thisFrame.Clear();
        Vector2? clickedAt = null;
        while (_pending.TryPeek(out var e))
        {
            if (!_thisFrame.Add((e.Button, e.Key, e.Pressed)))
                break;
            if (e.IsButton)
            {
                if (clickedAt is { } at && at != e.Position)
                    break;
                clickedAt = e.Position;
                Input.SetPointer(e.Position);
                Input.SetButton(e.Button, e.Pressed);
                if (e.Button == 0)
                    AddFinger(e);
            }
            else
            {
                Input.SetKey(e.Key, e.Pressed);
            }
            _pending.Dequeue();
        }
    }

    // A press and release in the same frame make one touch that began and ended there.
    static void AddFinger(InputEvent e)
    {
        if (!e.Pressed && Input.touchCount > 0 && Input.GetTouch(Input.touchCount - 1).phase == TouchPhase.Began)
        {
            Input.ReplaceLastTouch(new Touch(0, e.Position, Vector2.Zero, TouchPhase.Ended));
            return;
        }
        Input.AddTouch(new Touch(0, e.Position, Vector2.Zero, e.Pressed ? TouchPhase.Began : TouchPhase.Ended));
    }
}
