using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Ui;

namespace Ruvo.Game.Story.Talk;

// The dialogue box: a speaker and a whole line, dismissed by the player's touch. The box fades
// in when it appears; while it stays up, only each new line's words fade in.
public sealed class TalkBox : Behaviour
{
    public const string SHOW_STATE = "talk_bottom_bg";
    public const float TEXT_FADE_SECONDS = 0.15f;

    public Text _name = null!;
    // Narration has no speaker: its plate is hidden rather than shown empty.
    public GameObject? _namePlate;
    public Text _text = null!;
    public Animator? _ani;
    bool _enable;
    // The touch that put a line up (a click on an answer, a tap on a message) must not also
    // take it down in the same frame.
    int _enabledFrame = -1;
    float _textShownAt = float.NegativeInfinity;

    void Update()
    {
        if (_enable && Time.frameCount != _enabledFrame && StoryInput.Advanced())
            _enable = false;
        float alpha = Math.Clamp((Time.time - _textShownAt) / TEXT_FADE_SECONDS, 0f, 1f);
        if (_text.color.a != alpha)
            _text.color = _text.color.WithAlpha(alpha);
    }

    public void SetName(string name)
    {
        _name.text = StoryText.Speaker(name);
        _namePlate?.SetActive(_name.text.Length > 0);
    }

    public void SetText(string text)
    {
        _text.text = StringManager.Get().GetString(text);
        if (gameObject.activeSelf)
        {
            _textShownAt = Time.time;
            _text.color = _text.color.WithAlpha(0f);
        }
        else
            _ani?.Play(SHOW_STATE, 0, 0f);
    }

    // When the line now up was put there (game time), and how long it reads.
    public float ShownAt { get; private set; }
    public int LineLength => _text.text.Length;

    public bool GetEnable() => _enable;

    public void SetEnable(bool enable)
    {
        _enable = enable;
        if (!enable)
            return;
        _enabledFrame = Time.frameCount;
        ShownAt = Time.time;
    }
}
