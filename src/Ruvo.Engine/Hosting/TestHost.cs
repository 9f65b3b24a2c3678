using System.Numerics;

namespace Ruvo.Engine.Hosting;

// Runs the game headless for tests: a fresh world, a fixed frame time, input injected the way
// a player gives it, and waits counted in frames (never in wall-clock time).
public sealed class TestHost
{
    public const float FrameSeconds = 1f / 60f;

    public TestHost(string? contentRoot = null, int seed = 1)
    {
        World.Reset();
        GameRandom.InitState(seed);
        Application.isHeadless = true;
        if (contentRoot is not null)
            Resources.Root = contentRoot;
        SynchronizationContext.SetSynchronizationContext(World.Current.SyncContext);
    }

    public void Frame(int count = 1)
    {
        for (int i = 0; i < count; i++)
            World.Current.Step(FrameSeconds);
    }

    // Runs frames until the condition holds; fails the test with `what` after `maxFrames`.
    public int RunUntil(Func<bool> condition, string what, int maxFrames = 600)
    {
        for (int frame = 0; frame < maxFrames; frame++)
        {
            if (condition())
                return frame;
            Frame();
        }
        if (condition())
            return maxFrames;
        throw new TimeoutException($"{what}: not reached within {maxFrames} frames");
    }

    // A touch that starts and ends on a point (reference pixels, origin top-left, as on a screenshot).
    public void Touch(float x, float y) => Click(new Vector2(x, Screen.ReferenceHeight - y));

    // Presses and releases the named button through the event system, as a player's click does.
    public void ClickButton(string name, int maxFrames = 120)
    {
        Vector2? center = null;
        RunUntil(() => (center = UIQuery.FindButtonCenter(name)) is not null, $"button \"{name}\" to appear", maxFrames);
        Click(center!.Value);
    }

    void Click(Vector2 pointer)
    {
        Input.SetPointer(pointer);
        Input.SetButton(0, true);
        Frame();
        Input.SetPointer(pointer);
        Input.SetButton(0, false);
        Frame();
    }

    public void PressBack() => PressKey(KeyCode.Escape);

    public void PressKey(KeyCode key)
    {
        Input.TapKey(key);
        Frame();
    }

    public void Type(string text)
    {
        Input.AddText(text);
        Frame();
    }

    public GameObject? FindObject(string name, bool includeInactive = false)
    {
        foreach (var t in EngineObject.FindObjectsOfType<Transform>(includeInactive))
            if (t.name == name)
                return t.gameObject;
        return null;
    }
}
