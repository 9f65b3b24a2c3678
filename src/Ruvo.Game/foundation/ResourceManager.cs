using Ruvo.Engine;

namespace Ruvo.Game.Foundation;

// Every resource path is read from storage once per run; a miss is remembered too.
public sealed class ResourceManager : Behaviour
{
    static ResourceManager? _instance;

    readonly Dictionary<string, object?> _resourceCache = new();

    public static ResourceManager Get() => Managers.Get(ref _instance, Managers.Create<ResourceManager>);

    void Awake() => DontDestroyOnLoad(gameObject);

    public object? Load(string path)
    {
        // Tests for the key, not the value, so a stored null counts as a hit.
        if (!_resourceCache.TryGetValue(path, out var resource))
        {
            resource = Resources.Load(path);
            _resourceCache[path] = resource;
        }
        return resource;
    }

    public Sprite? LoadSprite(string path)
    {
        if (!_resourceCache.TryGetValue(path, out var resource))
        {
            resource = Resources.LoadSprite(path);
            _resourceCache[path] = resource;
        }
        // Null for a remembered miss and for an entry that is not a Sprite.
        return resource as Sprite;
    }

    // Reads the path from storage again on its next load: for content that changed while the game runs.
    public void Forget(string path) => _resourceCache.Remove(path);

    public int CachedCount => _resourceCache.Count;
}
