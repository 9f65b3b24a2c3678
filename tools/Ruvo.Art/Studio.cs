using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using SkiaSharp;

namespace Ruvo.Art;

// Drives the window through the pictures, one after another: the stage is built, posed and
// frozen over three frames, then the fourth frame's render is developed and written. Game time
// stands still the whole while, so every picture comes out the same on every run.
public sealed class Studio(IReadOnlyList<Picture> pictures, CastLibrary cast, string contentRoot, string outRoot) : IFrameDriver
{
    const int CAPTURE_FRAME = 3;

    int _index;
    int _frame;
    PictureStage? _stage;

    public bool QuitRequested => _index >= pictures.Count;
    public int Written { get; private set; }

    public void BeforeFrame()
    {
        Time.timeScale = 0f;
        if (QuitRequested)
            return;
        var picture = pictures[_index];
        switch (_frame)
        {
            case 0:
                using (var backdrop = Darkroom.Backdrop(picture, contentRoot))
                    _stage = PictureStage.Build(picture, cast, backdrop);
                break;
            case 1:
                _stage!.Pose();
                break;
            case 2:
                _stage!.Freeze();
                break;
        }
        _frame++;
    }

    public void AfterDraw()
    {
        if (QuitRequested || _frame <= CAPTURE_FRAME)
            return;
        var picture = pictures[_index];
        var frame = _stage!.Target.ReadPixels();
        _stage.Dispose();
        _stage = null;
        using var developed = Darkroom.Develop(picture, frame);
        var finished = picture.Finish?.Invoke(developed) ?? developed;
        Darkroom.Save(finished, FileOf(picture.Path));
        if (picture.Thumbnail is { } thumb)
        {
            using var small = Darkroom.Scaled(finished, thumb.Width, thumb.Height);
            Darkroom.Save(small, FileOf(picture.Path + thumb.Suffix));
        }
        if (!ReferenceEquals(finished, developed))
            finished.Dispose();
        Written++;
        _index++;
        _frame = 0;
    }

    string FileOf(string path) => Path.Combine(outRoot, path + ".png");
}
