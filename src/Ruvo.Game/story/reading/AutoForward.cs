using Ruvo.Engine;
using Ruvo.Game.Foundation;
using Ruvo.Game.Story.Stage;
using Ruvo.Game.Ui;

namespace Ruvo.Game.Story.Reading;

// Auto-forward: a line goes by itself after a time that grows with its length. A or the
// dialogue box's button turns it on and off; a decision the story waits for turns it off.
public sealed class AutoForward : Behaviour
{
    // The settings that time it, in milliseconds: a base, and a time per character.
    public const string BASE_SETTING = "auto_base_ms";
    public const string PER_CHARACTER_SETTING = "auto_char_ms";
    const int DEFAULT_BASE_MS = 1200, DEFAULT_PER_CHARACTER_MS = 60, MAX_MS = 10_000;

    // Set by the layout.
    public EpisodeStage Stage { get; set; } = null!;
    public GameObject Mark { get; set; } = null!;

    public bool IsOn { get; private set; }

    public static float Delay(int length) =>
        (Setting(BASE_SETTING, DEFAULT_BASE_MS) + Setting(PER_CHARACTER_SETTING, DEFAULT_PER_CHARACTER_MS) * (float)length) / 1000f;

    static int Setting(string key, int fallback) => Math.Clamp(GameSettings.GetInt(key, fallback), 0, MAX_MS);

    public void SetOn(bool on)
    {
        IsOn = on;
        Mark.SetActive(on);
    }

    public void OnClickAuto()
    {
        // The click on the box's button is not the touch that takes its line away.
        StoryInput.Swallow();
        SetOn(!IsOn);
    }

    // Asked by the episode each frame, after the history and before its wait.
    public void Steer()
    {
        if (Input.GetKeyDown(KeyCode.A) && !Stage.Nickname.activeSelf)
            SetOn(!IsOn);
        if (!IsOn)
            return;
        if (Stage.AsksPlayer)
        {
            SetOn(false);
            return;
        }
        var talk = Stage.Talk;
        if (talk.isActiveAndEnabled && talk.GetEnable() && Time.time - talk.ShownAt >= Delay(talk.LineLength))
            talk.SetEnable(false);
    }
}
