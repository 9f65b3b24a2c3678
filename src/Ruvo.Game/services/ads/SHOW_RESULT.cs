namespace Ruvo.Game.Services.Ads;

// How a rewarded video ended: watched to its end, closed before it, or never shown.
public enum SHOW_RESULT
{
    FINISHED,
    SKIPPED,
    FAILED,
}
