using Ruvo.Engine;
using Ruvo.Game.Foundation;
using Ruvo.Game.Services.Remote;

namespace Ruvo.Game.Services.Social;

// Posts one picture with a caption. Here the posting kit is the network's web post composer:
// the PNG is written into the data folder for the player to attach, then the composer opens in
// the browser with the caption and hashtag; the outcome is whether it opened. Exactly one
// ShareResult answers each post that got as far as composing or failed to log in.
public sealed class SocialManager : Behaviour
{
    public const string COMPOSER_SETTING = "twitter_compose_url";
    public const string DEFAULT_COMPOSER = "https://twitter.com/intent/tweet";
    public const string CONTENT_TYPE = "illust";

    public static event Action<bool> ShareResult = delegate { };

    static SocialManager? _instance;

    string? _caption;
    string? _message;
    Texture? _texture;

    static SocialManager() => World.WorldReset += () => ShareResult = delegate { };

    public static SocialManager Get() => Managers.Get(ref _instance, Managers.Create<SocialManager>);

    void Awake()
    {
        if (Managers.PersistUnlessDuplicate(this, _instance))
            _instance = this;
    }

    public void TwitterShare(string caption, string message, Texture shareTexture)
    {
        _caption = caption;
        _message = message;
        _texture = shareTexture;
        StartLogin();
    }

    // The composer needs no account of ours: a usable composer address is the session.
    public void StartLogin()
    {
        var composer = ComposerAddress();
        if (composer is not null)
        {
            Compose(composer);
            return;
        }
        Debug.Log("Twitter start Login()");
        Debug.Log($"Twitter login failed: code 1, no web address in the setting \"{COMPOSER_SETTING}\"");
        ShareResult(false);
    }

    static Uri? ComposerAddress()
    {
        var text = GameSettings.Get(COMPOSER_SETTING, DEFAULT_COMPOSER);
        return Uri.TryCreate(text, UriKind.Absolute, out var uri) && UrlOpener.IsWebAddress(uri) ? uri : null;
    }

    void Compose(Uri composer)
    {
        // An answer even here: a caller waiting for one would otherwise wait for good.
        if (_caption is null || _message is null || _texture is null)
        {
            Debug.LogWarning("Compose failed: nothing to post");
            ShareResult(false);
            return;
        }
        var name = SafeFileName.From(_texture.name, "share");
        var folder = Application.persistentDataPath;
        try
        {
            Directory.CreateDirectory(folder);
            PictureFile.Write(Path.Combine(folder, name + ".png"), _texture.DeCompress().EncodeToPNG());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError("Compose failed: picture not written: " + e.Message);
            ShareResult(false);
            return;
        }
        var imageUri = "file://" + folder + "/" + name + ".png";
        Debug.Log("Twitter compose with the picture " + imageUri);
        var itemId = _texture.name;
        var context = World.Current.SyncContext;
        UrlOpener.Current.OpenAsync(ComposerLink(composer, _caption, _message)).ContinueWith(
            task => context.Post(_ => Composed(task.IsCompletedSuccessfully && task.Result, itemId), null),
            CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    // The caption and the one hashtag as the composer's query, each part encoded.
    public static Uri ComposerLink(Uri composer, string caption, string hashtag)
    {
        var query = "text=" + Uri.EscapeDataString(caption) + "&hashtags=" + Uri.EscapeDataString(hashtag.TrimStart('#'));
        var builder = new UriBuilder(composer);
        builder.Query = builder.Query.Length > 1 ? builder.Query[1..] + "&" + query : query;
        return builder.Uri;
    }

    static void Composed(bool opened, string itemId)
    {
        if (!opened)
        {
            Debug.Log("Compose failed: the browser did not open the composer");
            ShareResult(false);
            return;
        }
        Debug.Log("Compose opened the post composer");
        ShareResult(true);
        Analytics.LogShare(CONTENT_TYPE, itemId);
    }
}
