/*
 * Jitters a UI element around its resting position: Shake() arms it and plays the sound, and
 * LateUpdate counts `shake` down and finishes. The caller sets the duration in `shake` itself.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Game.Ui;

namespace Ruvo.Game.Story.Talk;

// Shakes one UI element for `shake` seconds after Shake(), then raises OnShaked once.
public sealed class UIShake : Behaviour
{
    public RectTransform? rectTransform;
    public float shake;
    public float shakeAmount = 0.7f;
    public float decreaseFactor = 1.0f;
    public Vector3 originalPos;
    public UIEvent? OnShaked;
    public bool isShaking;

    void Awake() => rectTransform ??= transform as RectTransform;

    void Start() => OnShaked ??= new UIEvent();

    void OnEnable()
    {
        if (rectTransform is not null)
            originalPos = rectTransform.localPosition;
    }

    /// <summary>
    /// If `shake` is still 0, the next LateUpdate raises OnShaked without any jitter.
    /// </summary>
    public void Shake()
    {
        isShaking = true;
        UIWidgets.PlaySound(UIWidgets.SHAKE_SOUND);
    }

    void LateUpdate()
    {
        if (!isShaking || rectTransform is null)
            return;
        if (shake > 0)
        {
            // Each offset starts from the resting position, so offsets do not add up.
            rectTransform.localPosition = originalPos + GameRandom.insideUnitSphere * shakeAmount;
            shake -= Time.deltaTime * decreaseFactor;
        }
        else
        {
            shake = 0f;
            rectTransform.localPosition = originalPos;
            // Cleared before the event, so a listener can call Shake() again.
            isShaking = false;
            OnShaked?.Invoke();
        }
    }
}
