using Ruvo.Game.Foundation;

namespace Ruvo.Game.Services.Social;

// The game's page in the store, opened in the browser; the link is a setting.
public static class StorePage
{
    public const string URL_SETTING = "store_url";
    public const string DEFAULT_URL = "https://play.google.com/store/apps/details?id=com.hestarn.ruvo";

    public static void Open()
    {
        if (!Uri.TryCreate(GameSettings.Get(URL_SETTING, DEFAULT_URL), UriKind.Absolute, out var page) || !UrlOpener.IsWebAddress(page))
        {
            Debug.LogWarning($"store page: no web address in the setting \"{URL_SETTING}\"");
            return;
        }
        _ = UrlOpener.Current.OpenAsync(page);
    }
}
