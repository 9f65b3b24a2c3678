namespace Ruvo.Game.Services.Banner;

// One banner load request; the devices named in it get test ads on a real banner service.
public sealed class BannerRequest
{
    public readonly List<string> testDevices = new();

    public BannerRequest AddTestDevice(string deviceId)
    {
        if (deviceId.Length > 0)
            testDevices.Add(deviceId);
        return this;
    }
}
