using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Ui;

namespace Ruvo.Game.Story.Phone;

// One chat bubble: the partner's (name, icon, text) or the player's (text only). It is as tall
// as its whole message needs.
public sealed class PhoneMessage : Behaviour
{
    public const float BUBBLE_PADDING = 60f;
    // Wider bubbles would leave the phone's screen; their text wraps instead.
    public const float MAX_BUBBLE_WIDTH = 300f;
    public const float MIN_BUBBLE_HEIGHT = 54f;
    // Between the text and the bubble's top and bottom edges.
    public const float TEXT_MARGIN = 12f;

    // Above the bubble: the partner's name, or a small gap.
    public float _bubbleTop;

    public Text? _nameUI;
    public Text _textUI = null!;
    public Image _bgUI = null!;
    public Image? _iconUI;

    public void SetData(string target, string name, string text)
    {
        if (_iconUI is not null)
            StoryUI.SetPicture(_iconUI, ResourceManager.Get().LoadSprite("Image/CharacterIcon/sms_" + target));
        SetName(name);
        SetText(text);
    }

    public void SetName(string name)
    {
        if (_nameUI is not null)
            _nameUI.text = StringManager.Get().GetString(name);
    }

    public void SetText(string text)
    {
        _textUI.text = StringManager.Get().GetString(text);
        // Measured on one line; a text too long for the widest bubble wraps inside it.
        _textUI.horizontalOverflow = HorizontalWrapMode.Overflow;
        float width = _textUI.preferredWidth + BUBBLE_PADDING;
        if (width > MAX_BUBBLE_WIDTH)
        {
            width = MAX_BUBBLE_WIDTH;
            _textUI.horizontalOverflow = HorizontalWrapMode.Wrap;
        }
        var bubble = _bgUI.rectTransform;
        bubble.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, width);
        bubble.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, Math.Max(MIN_BUBBLE_HEIGHT, _textUI.preferredHeight + 2 * TEXT_MARGIN));
    }

    // The height of the whole message: the name or gap above and the bubble.
    public float Height => _bubbleTop + _bgUI.rectTransform.rect.height;
}
