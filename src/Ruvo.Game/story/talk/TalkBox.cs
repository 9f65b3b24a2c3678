using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Ui;

namespace Ruvo.Game.Story.Talk;

// The dialogue box: a speaker and a whole line, dismissed by the player's touch.
public sealed class TalkBox : Behaviour
{
    public const string SHOW_STATE = "talk_bottom_bg";

    public Text _name = null!;
    // Narration has no speaker: its plate is hidden rather than shown empty.
    public GameObject? _namePlate;
    public Text _text = null!;
    public Animator? _ani;
    bool _enable;
    // The touch that put a line up (a click on an answer, a tap on a message) must not also
    // take it down in the same frame.
    int _enabledFrame = -1;

    void Update()
    {
        if (_enable && Time.frameCount != _enabledFrame && StoryInput.Advanced())
            _enable = false;
    }

    public void SetName(string name)
    {
        _name.text = StoryText.Speaker(name);
        _namePlate?.SetActive(_name.text.Length > 0);
    }

    public void SetText(string text)
    {
        _text.text = StoryText.Line(text);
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
