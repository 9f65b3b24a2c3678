using System.Collections;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Ui;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Services.Social;

#pragma warning disable CS8981 // the game's own name for the picture viewer
// The picture viewer: a story picture over the whole screen, or the small inset picture.
// A touch or its close button puts it away.
public sealed class illust : Behaviour
#pragma warning restore CS8981
{
    public Image _image = null!;
    public bool _wait;
    int _shownFrame = -1;

    void OnEnable() => _shownFrame = Time.frameCount;

    void Update()
    {
        if (Time.frameCount != _shownFrame && StoryInput.Advanced())
            OnClickClose();
    }

    public void SetImage(string name) => Show("Image/Illust/" + name);

    public void SetImageMini(string name) => Show("Image/IllustMini/min_" + name);

    public void OnClickClose()
    {
        if (!_wait)
            gameObject.SetActive(false);
    }

    // Posts the shown picture; no fame and no message, the viewer just waits for the answer.
    public void OnClickTwitter()
    {
        if (_wait || _image.sprite is null)
            return;
        _wait = true;
        StartCoroutine(Share(_image.sprite));
    }

    IEnumerator Share(Sprite sprite)
    {
        yield return new WaitForEndOfFrame();
        var picture = ConvertSpriteToTexture(sprite);
        SocialManager.ShareResult += ShareResult;
        var strings = StringManager.Get();
        SocialManager.Get().TwitterShare(strings.GetString("twitter_caption"), strings.GetString("twitter_message"), picture);
    }

    void ShareResult(bool success)
    {
        SocialManager.ShareResult -= ShareResult;
        _wait = false;
    }

    // Saves the shown picture into the gallery; a desktop grants the storage permission always.
    public void OnClickPhoto()
    {
        if (_wait || _image.sprite is null)
            return;
        _wait = true;
        SaveToImageGallery(ConvertSpriteToTexture(_image.sprite).DeCompress());
        _wait = false;
    }

    void SaveToImageGallery(Texture2D tex)
    {
        var error = Gallery.SaveImageToGallery(tex, out _);
        if (error is not null)
            Debug.LogWarning("gallery: picture not saved: " + error);
        PopupManager.Get().OKPopup(-1, "alert", error is null ? "photo_success" : "photo_failure", null);
        _wait = false;
    }

    public static Texture ConvertSpriteToTexture(Sprite sprite) => SpriteTexture.Convert(sprite);

    void Show(string path) => _image.sprite = ResourceManager.Get().LoadSprite(path) ?? StorySprites.Placeholder(path);
}
