using Ruvo.Engine;
using Ruvo.Engine.UI;

namespace Ruvo.Game.Story;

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

    void Show(string path) => _image.sprite = ResourceManager.Get().LoadSprite(path) ?? StorySprites.Placeholder(path);
}
