using System.Globalization;
using System.Text.RegularExpressions;
using Ruvo.Engine.Imaging;

namespace Ruvo.Window.Tests;

// The avatar files the bundle manifest beside the built game names.
static class CharacterBundle
{
    public static List<string> Files()
    {
        var config = new DirectoryInfo(AppContext.BaseDirectory).Parent!.Name;
        var folder = Path.Combine(GameProcess.RepoRoot, "src", "Ruvo", "bin", config, "net10.0", "content", "vrm models");
        var manifest = Path.Combine(folder, "manifest.xml");
        if (!File.Exists(manifest))
            return [manifest];
        return System.Xml.Linq.XDocument.Load(manifest).Descendants()
            .Select(e => (string?)e.Attribute("file"))
            .Where(f => !string.IsNullOrEmpty(f))
            .Select(f => Path.Combine(folder, f!))
            .ToList();
    }
}

// Runs only where the build has made the avatars: the bundle folder beside the game holds its
// manifest from the start, the .vrm files only once the content generator has run.
public sealed class AvatarsBuiltFactAttribute : FactAttribute
{
    public AvatarsBuiltFactAttribute()
    {
        var missing = CharacterBundle.Files().Where(f => !File.Exists(f)).ToList();
        if (missing.Count > 0)
            Skip = $"the avatars are not in the build output yet ({missing.Count} missing, e.g. {missing[0]}); build src/Ruvo to generate them";
    }
}

[Trait("Category", "Window")]
public sealed partial class CharacterViewerWindowTests : IDisposable
{
    readonly string _dir = Directory.CreateTempSubdirectory("ruvo-characters").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    sealed record Place(string Id, int X0, int Y0, int X1, int Y1, int HeadX, int HeadY);

    [GeneratedRegex(@"characters: (\S+) place (-?\d+),(-?\d+),(-?\d+),(-?\d+) head (-?\d+),(-?\d+)")]
    private static partial Regex PlaceLine();

    [AvatarsBuiltFact]
    public void Every_avatar_of_the_bundle_stands_on_the_stage_where_the_viewer_put_it()
    {
        var script = Path.Combine(_dir, "front.script");
        // Face the front and stop turning, so every avatar shows its full width.
        File.WriteAllText(script, "press 1\n");
        var shot = Path.Combine(_dir, "characters.png");
        var result = GameProcess.Run($"--scene characters --script \"{script}\" --screenshot \"{shot}\" --frames 45", _dir, timeoutSeconds: 240);
        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Errors}");
        Assert.True(Png.TryDecode(File.ReadAllBytes(shot), out var image, out var error), error);

        var places = PlaceLine().Matches(result.Output).Select(m => new Place(m.Groups[1].Value,
            Int(m, 2), Int(m, 3), Int(m, 4), Int(m, 5), Int(m, 6), Int(m, 7))).ToList();
        var ids = CharacterBundle.Files().Select(f => Path.GetFileNameWithoutExtension(f)).Order();
        Assert.Equal(ids, places.Select(p => p.Id).Order());

        foreach (var p in places)
        {
            // The avatar fills a fair part of the box around it, and its head is really there.
            double body = Covered(image!, p.X0, p.Y0, p.X1, p.Y1, minLuma: 0);
            Assert.True(body is > 0.12 and < 0.95, $"{p.Id}: {body:P0} of its place {p} differs from the stage");
            // A shaded face and hair, not a dark silhouette (an outline alone would fill that).
            double head = Covered(image!, p.HeadX - 18, p.HeadY - 30, p.HeadX + 18, p.HeadY + 6, minLuma: 90);
            Assert.True(head > 0.35, $"{p.Id}: only {head:P0} of the box at its head {p.HeadX},{p.HeadY} is drawn in colour");
        }
    }

    static int Int(Match m, int group) => int.Parse(m.Groups[group].Value, CultureInfo.InvariantCulture);

    // The share of pixels in the box that are not the stage behind them (and at least as light
    // as `minLuma`, 0..255). The stage is the same colour along each row, so its right edge
    // (which no avatar reaches) gives the reference.
    static double Covered(PixelBuffer image, int x0, int y0, int x1, int y1, int minLuma)
    {
        x0 = Math.Clamp(x0, 0, image.Width - 1);
        x1 = Math.Clamp(x1, 0, image.Width - 1);
        y0 = Math.Clamp(y0, 60, image.Height - 1);
        y1 = Math.Clamp(y1, 60, image.Height - 1);
        int covered = 0, total = 0;
        for (int y = y0; y < y1; y++)
        {
            uint stage = image.GetPixel(image.Width - 2, y);
            for (int x = x0; x < x1; x++)
            {
                total++;
                uint c = image.GetPixel(x, y);
                if (Distance(c, stage) > 30 && Luma(c) >= minLuma)
                    covered++;
            }
        }
        return total == 0 ? 0 : covered / (double)total;
    }

    static int Luma(uint c) => (int)((c >> 24) * 3 + (c >> 16 & 0xFF) * 6 + (c >> 8 & 0xFF)) / 10;

    static int Distance(uint a, uint b) =>
        Math.Abs((int)(a >> 24) - (int)(b >> 24)) + Math.Abs((int)(a >> 16 & 0xFF) - (int)(b >> 16 & 0xFF)) + Math.Abs((int)(a >> 8 & 0xFF) - (int)(b >> 8 & 0xFF));
}
