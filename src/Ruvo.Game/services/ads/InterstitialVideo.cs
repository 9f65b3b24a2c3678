namespace Ruvo.Game.Services.Ads;

// A loaded video of the interstitial service: the zone it was asked for and the game time at
// which the service takes it back.
public sealed class InterstitialVideo
{
    public InterstitialVideo(string zoneId, float expiresAt)
    {
        ZoneId = zoneId;
        ExpiresAt = expiresAt;
    }

    public string ZoneId { get; }
    public float ExpiresAt { get; }
    public bool Expired { get; internal set; }
    public bool Shown { get; internal set; }
}
