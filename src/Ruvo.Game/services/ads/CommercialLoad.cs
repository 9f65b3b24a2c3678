using Ruvo.Engine;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Services.Ads;

// The load cycle of one commercial service: a video becomes ready a moment after it is asked
// for. The delay is a setting so that the not-ready path can be tried on purpose.
sealed class CommercialLoad
{
    public const string LOAD_SECONDS_SETTING = "video_load_seconds";
    const float DEFAULT_LOAD_SECONDS = 1.5f;

    float _readyAt = float.PositiveInfinity;

    public static float LoadSeconds =>
        float.TryParse(GameSettings.Get(LOAD_SECONDS_SETTING), System.Globalization.NumberStyles.Float,
            System.Globalization.CultureInfo.InvariantCulture, out var s) && s >= 0 && float.IsFinite(s)
            ? s
            : DEFAULT_LOAD_SECONDS;

    public void Start() => _readyAt = Time.unscaledTime + LoadSeconds;

    // True once, on the first check after the video has arrived.
    public bool Arrived()
    {
        if (Time.unscaledTime < _readyAt)
            return false;
        _readyAt = float.PositiveInfinity;
        return true;
    }
}
