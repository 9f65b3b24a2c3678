using System.Text;
using Ruvo.Engine.Imaging;

namespace Ruvo.Window.Tests;

// Something only one screen shows: at least `Min` pixels of a rectangle (top-left origin, as on a
// screenshot) match a colour test; `Max` bounds the count where a screen must NOT show a thing.
sealed record ScreenCheck(string What, int X0, int Y0, int X1, int Y1, Func<int, int, int, bool> Match, int Min, int Max = int.MaxValue)
{
    public int Count(PixelBuffer image) => Pixels.Count(image, X0, Y0, X1, Y1, Match);
}

// An input script for one run of the game, with the screenshots it takes and what each must show.
sealed class PlayScript
{
    readonly StringBuilder _text = new();
    readonly List<(string file, ScreenCheck[] checks)> _shots = new();
    readonly string _shotDir;

    public PlayScript(string shotDir) => _shotDir = shotDir;

    public string Text => _text + "quit\n";
    public IReadOnlyList<(string file, ScreenCheck[] checks)> Shots => _shots;

    public PlayScript Line(string line)
    {
        _text.AppendLine(line);
        return this;
    }

    // Each waits (up to 300 frames) for its button to appear, so they also pace the run.
    public PlayScript Buttons(params string[] names)
    {
        foreach (var name in names)
            Line("button " + name);
        return this;
    }

    public PlayScript Expect(string scene) => Line("expect " + scene);

    public PlayScript Wait(int frames) => Line("wait " + frames);

    // Space moves a story line, a phone message, a picture or a resting cover on. Where nothing
    // waits for it (a choice, the name entry, a result, the hub) it does nothing, so a run may
    // give a few more than the story needs; those lost in a fade are made up by the margin.
    public PlayScript Advance(int times)
    {
        for (int i = 0; i < times; i++)
            Line("press space").Line("wait 3");
        return this;
    }

    public PlayScript Shot(string name, params ScreenCheck[] checks)
    {
        var file = Path.Combine(_shotDir, $"{_shots.Count + 1:D2}-{name}.png");
        _shots.Add((file, checks));
        return Line("shot " + file);
    }

    // Every check of every shot; one line per failure, with the count found.
    public List<string> Failures()
    {
        var failures = new List<string>();
        foreach (var (file, checks) in _shots)
        {
            var name = Path.GetFileName(file);
            if (!File.Exists(file))
            {
                failures.Add($"{name}: not taken");
                continue;
            }
            if (!Png.TryDecode(File.ReadAllBytes(file), out var image, out var error))
            {
                failures.Add($"{name}: {error}");
                continue;
            }
            foreach (var check in checks)
            {
                int n = check.Count(image!);
                if (n < check.Min || n > check.Max)
                    failures.Add($"{name}: {check.What}: {n} pixels, wanted {check.Min} to {check.Max}");
            }
        }
        return failures;
    }
}
