/*
 * Exercises the picture viewer by pressing the real buttons of the social scene, then checks its
 * wait flag, the notice popup and the files written. OpenViewer brings a test to the point where
 * the picture is on show. Sharing is tested with an opener whose answer the test holds back,
 * saving with a usable and a blocked gallery folder. The last test calls the sprite conversion
 * directly, with no scene.
 */
using Ruvo.Engine;
using Ruvo.Engine.Imaging;
using Ruvo.Game.Foundation;
using Ruvo.Game.Services.Social;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Tests.services.social;

// The picture viewer's share and save buttons, and the picture they take from a sprite.
public sealed class PictureViewerTests : IDisposable
{
    readonly SocialWorld _world = new();

    public void Dispose() => _world.Dispose();

    illust OpenViewer()
    {
        var scene = _world.BuildScene();
        _world.Host.ClickButton("ShowIllust");
        Assert.True(scene._viewer.gameObject.activeSelf);
        return scene._viewer;
    }

    /// <summary>
    /// Single throws when there is no popup or more than one, so reading the text also proves that
    /// one notice is up.
    /// </summary>
    string PopupMessage() => EngineObject.FindObjectsOfType<OkCancelUI>().Single()._msgText!.text;

    [Fact]
    public void Sharing_keeps_the_viewer_open_until_the_answer_and_pays_nothing()
    {
        var viewer = OpenViewer();
        var pending = new TaskCompletionSource<bool>();
        // Replaces the recording browser that SocialWorld installed; this has to happen before the
        // click, which is what asks for the opener. SocialWorld.Dispose puts another opener in its
        // place afterwards.
        UrlOpener.Current = new HeldOpener(pending.Task);
        _world.Host.ClickButton("IllustTwitter");
        _world.Host.Frame(2);
        Assert.True(viewer._wait);
        // While _wait is set, closing is ignored, so the viewer is still there when the answer
        // arrives.
        viewer.OnClickClose();
        Assert.True(viewer.gameObject.activeSelf);

        pending.SetResult(true);
        // Completing the task is not enough: the viewer's continuation is delivered by the frame
        // loop, so a frame must run before _wait drops.
        _world.Host.Frame();
        Assert.False(viewer._wait);
        Assert.Equal(0, _world.User.GetFamous());
        Assert.Empty(EngineObject.FindObjectsOfType<OkCancelUI>());
        viewer.OnClickClose();
        Assert.False(viewer.gameObject.activeSelf);
    }

    sealed class HeldOpener(Task<bool> answer) : IUrlOpener
    {
        public Task<bool> OpenAsync(Uri address) => answer;
    }

    [Fact]
    public void Saving_puts_the_picture_in_the_games_album_of_the_pictures_folder()
    {
        var viewer = OpenViewer();
        _world.Host.ClickButton("IllustPhoto");
        var saved = Assert.Single(Directory.GetFiles(Path.Combine(_world.Pictures, Gallery.DEFAULT_ALBUM), "*.png"));
        Assert.True(Png.TryReadSize(File.ReadAllBytes(saved), out _, out _));
        Assert.Equal(StringManager.Get().GetString("photo_success"), PopupMessage());
        Assert.False(viewer._wait);
        Assert.True(viewer.gameObject.activeSelf);
    }

    [Fact]
    public void A_gallery_that_cannot_be_written_says_so()
    {
        // A plain file occupies the path the gallery is told to use as its folder, so the album
        // cannot be created beneath it.
        var blocked = Path.Combine(_world.Pictures, "blocked");
        File.WriteAllText(blocked, "a file where the folder should be");
        GameSettings.Set(Gallery.FOLDER_SETTING, blocked);
        var viewer = OpenViewer();
        _world.Host.ClickButton("IllustPhoto");
        Assert.Equal(StringManager.Get().GetString("photo_failure"), PopupMessage());
        Assert.False(viewer._wait);
    }

    [Fact]
    public void A_sprite_as_wide_as_its_texture_is_the_texture_and_a_smaller_one_is_copied_out()
    {
        var sheet = new Texture2D(4, 2) { name = "sheet" };
        // The single blue pixel marks a position, so the copy's content shows which corner it was
        // taken from.
        sheet.SetPixel(2, 1, new Color(0, 0, 1, 1));
        Assert.Same(sheet, illust.ConvertSpriteToTexture(Sprite.Create(sheet)));

        var part = new Sprite(sheet, new Rect(1.5f, 0.2f, 1.2f, 0.8f)) { name = "part" };
        var copy = Assert.IsType<Texture2D>(illust.ConvertSpriteToTexture(part));
        // The expected values fit rounding up: origin (1.5, 0.2) becomes (2, 1) and size 1.2 by
        // 0.8 becomes 2 by 1, which puts the blue pixel at the copy's (0, 0).
        Assert.Equal((2, 1, "part"), (copy.width, copy.height, copy.name));
        Assert.Equal(new Color(0, 0, 1, 1).ToRgba(), copy.pixels.GetPixel(0, 0));

        // Starting at x 3 with width 3, this rectangle would end at 6 on a sheet 4 wide; the whole
        // sheet comes back instead of a partial copy.
        var outside = new Sprite(sheet, new Rect(3, 0, 3, 2));
        Assert.Same(sheet, illust.ConvertSpriteToTexture(outside));
    }
}
