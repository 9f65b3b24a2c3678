using Ruvo.Game.Foundation;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Services.Social;

// The game's page in the store, opened in the browser; the link is a setting. The player is told
// whether the browser took it, since on a desktop the page opens behind the game or not at all.
public static class StorePage
{
    public const string URL_SETTING = "store_url";
    public const string DEFAULT_URL = "https://play.google.com/store/apps/details?id=com.hestarn.ruvo";

    public static async Task OpenAsync()
    {
        bool opened = false;
        if (!Uri.TryCreate(GameSettings.Get(URL_SETTING, DEFAULT_URL), UriKind.Absolute, out var page) || !UrlOpener.IsWebAddress(page))
            Debug.LogWarning($"store page: no web address in the setting \"{URL_SETTING}\"");
        else
            opened = await UrlOpener.Current.OpenAsync(page);
        PopupManager.Get().OKPopup(-1, "alert", opened ? "store_page_opened" : "store_page_failed", null);
    }
}
