using Ruvo.Game.Foundation;

namespace Ruvo.Game.Services.Cloud;

// Which store holds the cloud copy: a WebDAV collection when its address is set, else a folder
// when one is named; with neither the player is simply not signed in.
public static class SavedGamesSettings
{
    public const string FOLDER = "cloud_folder";
    public const string WEBDAV_URL = "cloud_webdav_url";
    public const string WEBDAV_USER = "cloud_webdav_user";
    public const string WEBDAV_PASSWORD = "cloud_webdav_password";

    // A store is named (it may still turn out unreachable).
    public static bool IsSet => GameSettings.Get(WEBDAV_URL).Length > 0 || GameSettings.Get(FOLDER).Length > 0;

    // None when no store is set or the address is unusable (logged, without any credential).
    public static ISavedGames? Create()
    {
        var url = GameSettings.Get(WEBDAV_URL);
        var folder = GameSettings.Get(FOLDER);
        if (url.Length > 0)
        {
            if (folder.Length > 0)
                Debug.LogWarning($"cloud: both {WEBDAV_URL} and {FOLDER} are set; using WebDAV");
            if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
            {
                Debug.LogWarning($"cloud: {WEBDAV_URL} is not an http or https address");
                return null;
            }
            var store = new WebDavSavedGames(uri, GameSettings.Get(WEBDAV_USER), GameSettings.Get(WEBDAV_PASSWORD), CloudDevice.Id());
            if (uri.Scheme == Uri.UriSchemeHttp && !uri.IsLoopback)
                Debug.LogWarning($"cloud: {store.Address} is plain http; the password crosses the network unencrypted");
            Debug.Log($"cloud: WebDAV store {store.Address}");
            return store;
        }
        if (folder.Length > 0)
        {
            Debug.Log($"cloud: folder store {folder}");
            return new FolderSavedGames(folder, CloudDevice.Id());
        }
        Debug.Log($"cloud: no store set ({FOLDER} or {WEBDAV_URL}); not signed in");
        return null;
    }
}
