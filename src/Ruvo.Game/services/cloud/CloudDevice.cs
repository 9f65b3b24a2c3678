using System.Security.Cryptography;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;

namespace Ruvo.Game.Services.Cloud;

// The name under which this installation writes its copy of each saved game: the setting
// "cloud_device" when it is letters and digits, else a random name made once and kept in the
// data folder (a machine name would tell the cloud who the player is).
public static class CloudDevice
{
    public const string SETTING = "cloud_device";
    public const string FILE = "cloud_device.txt";

    public static string Id()
    {
        var set = GameSettings.Get(SETTING);
        if (IsId(set))
            return set;
        var kept = SaveFileStore.ReadFirstLine(SaveFileStore.PathFor(FILE))?.Trim();
        if (kept is not null && IsId(kept))
            return kept;
        var made = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(8));
        new SaveFileStore().WriteLine(FILE, made);
        return made;
    }

    static bool IsId(string text) => text.Length is > 0 and <= 32 && text.All(char.IsAsciiLetterOrDigit);
}
