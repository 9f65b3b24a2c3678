using Ruvo.Engine.Imaging;
using static Ruvo.Window.Tests.Pixels;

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

    [Fact]
    public void The_gallery_shows_its_title_panels_popup_and_the_turning_shape()
    {
        var image = Shoot("--scene widgets");
        Assert.Equal((1280, 720), (image.Width, image.Height));

        // The title is dark ink on the pale backdrop: many dark pixels, but far from all of them.
        int dark = Count(image, 36, 24, 260, 80, (r, g, b) => r + g + b < 240);
        Assert.InRange(dark, 600, 8000);

        // The white cards, the popup's pink body and its deeper pink header.
        Assert.True(Count(image, 60, 460, 420, 480, (r, g, b) => Near(r, g, b, "#ffffff", 6)) > 5000, "controls card");
        Assert.True(Count(image, 820, 530, 1220, 610, (r, g, b) => Near(r, g, b, "#ffe3ec", 24)) > 20000, "popup body");
        Assert.True(Count(image, 880, 470, 1220, 515, (r, g, b) => Near(r, g, b, "#ff7ba5", 24)) > 8000, "popup header");

        // The preview: the camera's backdrop and the lit pink shape in front of it, with shading.
        Assert.True(Count(image, 904, 176, 1216, 460, (r, g, b) => Near(r, g, b, "#2d2650", 12)) > 20000, "preview backdrop");
        int lit = Count(image, 904, 176, 1216, 460, (r, g, b) => r > 180 && g < 160 && b > 100);
        Assert.True(lit > 8000, $"pink shape: {lit} pixels");
    }
}
