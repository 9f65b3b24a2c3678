/*
 * Runs the game on its widgets scene and checks the picture it draws by counting pixels. The test
 * calls Shoot, which starts the game, has it save a screenshot into a temporary folder and decodes
 * that into a PixelBuffer. Count then scans fixed rectangles of the image, with Near or a plain
 * colour rule deciding which pixels match. Limits are loose counts rather than exact images, but
 * the rectangles depend on the 1280x720 size checked first.
 */
using Ruvo.Engine.Imaging;

namespace Ruvo.Window.Tests;

[Trait("Category", "Window")]
public sealed class WidgetGalleryWindowTests : IDisposable
{
    readonly string _dir = Directory.CreateTempSubdirectory("ruvo-window").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    /// <summary>
    /// The exit code is asserted before the file is read, so a failed run shows the game's own
    /// errors instead of a missing screenshot.
    /// </summary>
    PixelBuffer Shoot(string arguments)
    {
        var shot = Path.Combine(_dir, "shot.png");
        var result = GameProcess.Run($"{arguments} --screenshot \"{shot}\" --frames 60", _dir);
        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Errors}");
        Assert.True(Png.TryDecode(File.ReadAllBytes(shot), out var image, out var error), error);
        return image!;
    }

    /// <summary>
    /// The right and bottom edges are exclusive: 36 to 260 by 24 to 80 covers 224 * 56 = 12544
    /// pixels. A pixel holds red in its top byte, then green, then blue; the lowest byte is
    /// ignored.
    /// </summary>
    static int Count(PixelBuffer image, int x0, int y0, int x1, int y1, Func<int, int, int, bool> match)
    {
        int n = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                uint p = image.GetPixel(x, y);
                if (match((int)(p >> 24), (int)(p >> 16) & 0xFF, (int)(p >> 8) & 0xFF))
                    n++;
            }
        return n;
    }

    static bool Near(int r, int g, int b, int tr, int tg, int tb, int tolerance = 24) =>
        Math.Abs(r - tr) <= tolerance && Math.Abs(g - tg) <= tolerance && Math.Abs(b - tb) <= tolerance;

    [Fact]
    public void The_gallery_shows_its_title_panels_popup_and_the_turning_shape()
    {
        var image = Shoot("--scene widgets");
        Assert.Equal((1280, 720), (image.Width, image.Height));

        // The title is dark ink on the pale backdrop: many dark pixels, but far from all of them.
        int dark = Count(image, 36, 24, 260, 80, (r, g, b) => r + g + b < 240);
        Assert.InRange(dark, 600, 8000);

        // The white cards, the popup's pink body and its deeper pink header.
        Assert.True(Count(image, 60, 460, 420, 480, (r, g, b) => Near(r, g, b, 255, 255, 255, 6)) > 5000, "controls card");
        Assert.True(Count(image, 820, 530, 1220, 610, (r, g, b) => Near(r, g, b, 0xff, 0xe3, 0xec)) > 20000, "popup body");
        Assert.True(Count(image, 880, 470, 1220, 515, (r, g, b) => Near(r, g, b, 0xff, 0x7b, 0xa5)) > 8000, "popup header");

        // The preview: the camera's backdrop and the lit pink shape in front of it, with shading.
        Assert.True(Count(image, 904, 176, 1216, 460, (r, g, b) => Near(r, g, b, 0x2d, 0x26, 0x50, 12)) > 20000, "preview backdrop");
        // None of the backdrop's pixels counted above can count here, since their red is at most
        // 57.
        int lit = Count(image, 904, 176, 1216, 460, (r, g, b) => r > 180 && g < 160 && b > 100);
        Assert.True(lit > 8000, $"pink shape: {lit} pixels");
    }
}
