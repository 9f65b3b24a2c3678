using System.Security.Cryptography;
using System.Text;
using Ruvo.Engine;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Services.Remote;

namespace Ruvo.Game.Services.Cloud;

// What the game calls for the cloud copy of its saves: sign-in, save one document under a key,
// load one by key. Each request is answered by exactly one event, on the frame loop.
public sealed class PlatformManager : Behaviour
{
    public const string DEFAULT_KEY = "com.hestarn.ruvo.default";
    public const string STORY_KEY = "com.hestarn.ruvo.story";

    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    static PlatformManager? _instance;

    public static event Action<bool>? SaveResult;
    public static event Action<string, string, bool>? LoadResult;

    // A fresh world has no manager and no listeners from the old one.
    static PlatformManager() => World.WorldReset += () =>
    {
        _instance = null;
        SaveResult = null;
        LoadResult = null;
    };

    public static PlatformManager Get() => Managers.Get(ref _instance, Managers.Create<PlatformManager>);

    void Awake()
    {
        if (Managers.PersistUnlessDuplicate(this, _instance))
            _instance = this;
    }

    public void Initialize() => Connect();

    public void Connect()
    {
        if (GooglePlayManager.instance.Authenticated)
            return;
        GooglePlayManager.instance.Authenticate(success =>
        {
            if (!success)
                return;
            if (AnalyticsInitializer.IsAvailable)
                Analytics.LogLogin("google");
            GooglePlayManager.instance.FetchAllSavedData();
        });
    }

    public void Save(string key, string? data)
    {
        if (data is null)
        {
            Debug.LogError("Null exception!!");
            SaveResult?.Invoke(false);
            return;
        }
        var bytes = Utf8.GetBytes(data);
        // Size and checksum only: the document holds the player's name and user id.
        Debug.Log($"cloud save {key}: {bytes.Length} bytes, sha256 {Convert.ToHexStringLower(SHA256.HashData(bytes))}");
        if (!GooglePlayManager.instance.Authenticated)
        {
            SaveResult?.Invoke(false);
            return;
        }
        GooglePlayManager.instance.SaveToCloud(key, bytes, success => SaveResult?.Invoke(success));
    }

    public void Load(string key)
    {
        if (!GooglePlayManager.instance.Authenticated)
        {
            LoadResult?.Invoke("", "", true);
            return;
        }
        GooglePlayManager.instance.LoadFromCloud(key, (name, bytes, success) =>
        {
            if (success && ReadableDocument(name, bytes!) is { } text)
                LoadResult?.Invoke(name, text, false);
            else
                LoadResult?.Invoke("", "", true);
        });
    }

    // The copy as text, if it is what its key promises. A copy that is not UTF-8 or not a whole
    // document of its kind is a failed load: the restore must not start a new game over it.
    static string? ReadableDocument(string key, byte[] bytes)
    {
        string text;
        try
        {
            text = Utf8.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            Debug.LogWarning($"cloud: {key}: not UTF-8 text");
            return null;
        }
        bool readable = key switch
        {
            DEFAULT_KEY => DefaultSave.Read(text) is not null,
            STORY_KEY => StorySave.Read(text) is not null,
            _ => true,
        };
        if (!readable)
            Debug.LogWarning($"cloud: {key}: not a save document");
        return readable ? text : null;
    }
}
