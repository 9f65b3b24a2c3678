using System.Numerics;
using Ruvo.Engine.Imaging;

namespace Ruvo.Engine.Hosting;

// Drives a run of the game: feeds the input script frame by frame, takes screenshots, and
// says when to stop. The same driver serves the window and the headless host.
public sealed class GameDriver : IFrameDriver
{
    // A named button may appear a little after the line that asks for it (a scene still fading in);
    // an expected scene may still be on its way (a fade, a result panel closing). The wait is over
    // after this many frames and this much game time both: a fast window draws 300 frames long
    // before a timed scene (the studio logo) is done.
    public const int ButtonWaitFrames = 300;
    public const float ButtonWaitSeconds = ButtonWaitFrames / 60f;

    readonly List<ScriptCommand> _script;
    readonly Func<string, Vector2?> _findButton;
    readonly string? _screenshotPath;
    readonly int _screenshotFrame;
    int _next;
    int _waitFrames;
    int _waited;
    float _waitedSeconds;
    Vector2? _release;
    readonly List<string> _pendingShots = new();
    int _frame;
    bool _quit;

    public int ExitCode { get; private set; }
    /// <summary>
    /// The pending release counts, so a script ending in a click still gets its button-up frame.
    /// </summary>
    public bool ScriptFinished => _next >= _script.Count && _waitFrames == 0 && _release is null;
    public bool QuitWhenScriptEnds { get; init; }

    // Stop after this many frames (0: no limit).
    public int MaxFrames { get; init; }

    public FrameTimer? Timer { get; init; }

    public GameDriver(List<ScriptCommand>? script, Func<string, Vector2?> findButton, string? screenshotPath = null, int screenshotFrames = 0)
    {
        _script = script ?? new List<ScriptCommand>();
        _findButton = findButton;
        _screenshotPath = screenshotPath;
        // The frame count is already 1 when the first AfterDraw runs, so 0 and 1 both mean the
        // first drawn frame.
        _screenshotFrame = Math.Max(1, screenshotFrames);
    }

    /// <summary>
    /// An empty script counts as finished from the start, so the Count check keeps
    /// QuitWhenScriptEnds from ending such a run before its first frame.
    /// </summary>
    public bool QuitRequested => _quit || Application.isQuitting || (MaxFrames > 0 && _frame >= MaxFrames)
        || (QuitWhenScriptEnds && _script.Count > 0 && ScriptFinished);

    public void BeforeFrame()
    {
        _frame++;
        Timer?.FrameStarted();
        if (_release is { } at)
        {
            // The second half of a click: release where it was pressed.
            Input.SetPointer(at);
            Input.SetButton(0, false);
            _release = null;
            return;
        }
        if (_waitFrames > 0)
        {
            _waitFrames--;
            return;
        }
        while (_next < _script.Count && !_quit)
        {
            var c = _script[_next];
            switch (c.Verb)
            {
                case ScriptVerb.Wait:
                    _next++;
                    if (c.Frames > 0)
                    {
                        _waitFrames = c.Frames - 1;
                        return;
                    }
                    break;
                case ScriptVerb.Click:
                    _next++;
                    Press(new Vector2(c.X, Screen.ReferenceHeight - c.Y));
                    return;
                case ScriptVerb.Button:
                    if (_findButton(c.Text) is { } center)
                    {
                        _next++;
                        (_waited, _waitedSeconds) = (0, 0f);
                        Press(center);
                        return;
                    }
                    if (WaitedTooLong())
                    {
                        Log.Error($"script line {c.Line}: no active button named \"{c.Text}\"");
                        ExitCode = 1;
                        _quit = true;
                    }
                    return;
                case ScriptVerb.Press:
                    _next++;
                    Input.TapKey(c.Key);
                    return;
                case ScriptVerb.Type:
                    _next++;
                    Input.AddText(c.Text);
                    return;
                case ScriptVerb.Shot:
                    _next++;
                    _pendingShots.Add(c.Text);
                    break;
                case ScriptVerb.Expect:
                    var active = SceneManager.GetActiveScene().name;
                    if (active == c.Text)
                    {
                        _next++;
                        (_waited, _waitedSeconds) = (0, 0f);
                        break;
                    }
                    if (WaitedTooLong())
                    {
                        Log.Error($"script line {c.Line}: expected scene \"{c.Text}\", active scene is \"{active}\"");
                        ExitCode = 1;
                        _quit = true;
                    }
                    return;
                case ScriptVerb.Quit:
                    _next++;
                    _quit = true;
                    return;
            }
        }
    }

    bool WaitedTooLong()
    {
        _waitedSeconds += Time.unscaledDeltaTime;
        return ++_waited > ButtonWaitFrames && _waitedSeconds > ButtonWaitSeconds;
    }

    // Pointer positions given to the engine are bottom-left based, like the UI.
    void Press(Vector2 position)
    {
        Input.SetPointer(position);
        Input.SetButton(0, true);
        _release = position;
    }

    public void AfterDraw()
    {
        foreach (var path in _pendingShots)
            Shoot(path);
        _pendingShots.Clear();
        if (_screenshotPath is not null && _frame >= _screenshotFrame)
        {
            // Quitting here keeps the >= test from saving the same picture again on later frames.
            Shoot(_screenshotPath);
            _quit = true;
        }
    }

    void Shoot(string path)
    {
        var image = GraphicsDevice.Current.CaptureScreen();
        if (image is null)
        {
            // A null image leaves ExitCode alone, so a script with shots can still succeed
            // headless.
            Log.Info($"shot skipped without a window: {path}");
            return;
        }
        try
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (dir is not null)
                Directory.CreateDirectory(dir);
            File.WriteAllBytes(path, Png.Encode(image));
            Log.Info($"shot saved: {path}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"shot {path}: cannot write: {e.Message}");
            ExitCode = 1;
        }
    }
}
