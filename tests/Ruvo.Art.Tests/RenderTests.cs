using System.Diagnostics;
using SkiaSharp;

namespace Ruvo.Art.Tests;

// Renders real pictures from the built game's avatars, in a window (under a private Xvfb when
// there is no display).
[Trait("Category", "Window")]
public sealed class RenderTests : IDisposable
{
    readonly string _dir = Directory.CreateTempSubdirectory("ruvo-art-test-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    // A couple with effects and its thumbnail, a framed portrait, and a photo with a painted screen.
    const string Pictures = "Image/Illust/on_ending,Image/CharacterIcon/sms_min,Image/IllustMini/min_sola_clip";

    [Fact]
    public void Two_runs_give_the_same_bytes_and_every_picture_shows_something()
    {
        var first = Render("first");
        var second = Render("second");
        var files = Directory.EnumerateFiles(first, "*.png", SearchOption.AllDirectories).Select(f => Path.GetRelativePath(first, f)).Order(StringComparer.Ordinal).ToList();
        Assert.Equal(["Image/CharacterIcon/sms_min.png", "Image/Illust/on_ending.png", "Image/Illust/on_ending_s.png", "Image/IllustMini/min_sola_clip.png"], files);
        foreach (var file in files)
        {
            Assert.Equal(File.ReadAllBytes(Path.Combine(first, file)), File.ReadAllBytes(Path.Combine(second, file)));
            using var bitmap = SKBitmap.Decode(Path.Combine(first, file));
            Assert.True(Spread(bitmap) > 40, $"{file} is nearly one flat colour");
        }
    }

    // The portrait is cut to its round frame: the corners are clear, the middle is not.
    [Fact]
    public void A_chat_icon_is_round_with_clear_corners()
    {
        var dir = Render("icon", "Image/CharacterIcon/sms_on");
        using var icon = SKBitmap.Decode(Path.Combine(dir, "Image/CharacterIcon/sms_on.png"));
        Assert.Equal((Icons.SIZE, Icons.SIZE), (icon.Width, icon.Height));
        Assert.Equal(0, icon.GetPixel(2, 2).Alpha);
        Assert.Equal(0, icon.GetPixel(Icons.SIZE - 3, Icons.SIZE - 3).Alpha);
        Assert.Equal(255, icon.GetPixel(Icons.SIZE / 2, Icons.SIZE / 2).Alpha);
    }

    string Render(string name, string only = Pictures)
    {
        var output = Path.Combine(_dir, name);
        var tool = Path.Combine(AppContext.BaseDirectory, "ruvo-art.dll");
        var arguments = $"\"{tool}\" --content \"{Repo.GameContent()}\" --out \"{output}\" --only {only}";
        // The display in DISPLAY, or a private Xvfb, as the build renders them.
        var wrapper = Path.Combine(Repo.Root, "tools", "Ruvo.Art", "with-display.sh");
        var psi = new ProcessStartInfo("bash", $"\"{wrapper}\" dotnet {arguments}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(psi)!;
        var errors = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"ruvo-art exited with {process.ExitCode}: {errors.Result}");
        return output;
    }

    // The widest range of any colour channel over a grid of samples.
    static int Spread(SKBitmap bitmap)
    {
        int lo = 255, hi = 0;
        for (int y = 0; y < bitmap.Height; y += 7)
            for (int x = 0; x < bitmap.Width; x += 7)
            {
                var c = bitmap.GetPixel(x, y);
                lo = Math.Min(lo, Math.Min(c.Red, Math.Min(c.Green, c.Blue)));
                hi = Math.Max(hi, Math.Max(c.Red, Math.Max(c.Green, c.Blue)));
            }
        return hi - lo;
    }
}
