namespace Ruvo.Engine;

// The packed resources under the content root, by path without extension:
// registered templates, text (.xml, .txt), pictures (.png), sounds (.ogg, .wav, .qoa).
// Nothing is cached here: callers keep what they load (the game's resource cache does).
public static class Resources
{
    static readonly Dictionary<string, Func<GameObject>> TemplateBuilders = new();
    static readonly Dictionary<string, GameObject> Templates = new();
    static readonly string[] TextExtensions = { ".xml", ".txt" };
    static readonly string[] AudioExtensions = { ".ogg", ".wav", ".qoa" };
    static string _root = "content";
    /// <summary>
    /// Limits the missing-folder error to one report per Root assignment.
    /// </summary>
    static bool _missingRootReported;

    public static string Root
    {
        get => _root;
        set
        {
            _root = value;
            _missingRootReported = false;
        }
    }

    // Counts every look into storage (found or not), so callers can check that a cache does its job.
    public static int StorageAccesses { get; private set; }

    // A UI template or layout built in code, found under `path` like a packed resource.
    public static void RegisterTemplate(string path, Func<GameObject> build)
    {
        // Dropping the built object makes the next load run the new builder.
        TemplateBuilders[path] = build;
        Templates.Remove(path);
    }

    public static bool HasTemplate(string path) => TemplateBuilders.ContainsKey(path);

    public static object? Load(string path)
    {
        if (!CheckPath(path))
            return null;
        if (TemplateBuilders.ContainsKey(path))
            return Template(path);
        // Templates win over files, then text, picture and sound. A path that matches nothing
        // costs six accesses: two text, one picture, three sound.
        return LoadText(path) ?? (object?)LoadSprite(path) ?? LoadAudio(path);
    }

    /// <summary>
    /// The four file types look only for their own extensions and ignore templates. Any other T,
    /// such as GameObject, takes the untyped search and yields null if what it finds is not a T.
    /// </summary>
    public static T? Load<T>(string path) where T : class
    {
        if (typeof(T) == typeof(Sprite))
            return LoadSprite(path) as T;
        if (typeof(T) == typeof(Texture2D))
            return LoadSprite(path)?.texture as T;
        if (typeof(T) == typeof(TextAsset))
            return CheckPath(path) ? LoadText(path) as T : null;
        if (typeof(T) == typeof(AudioClip))
            return CheckPath(path) ? LoadAudio(path) as T : null;
        return Load(path) as T;
    }

    public static Sprite? LoadSprite(string path)
    {
        if (!CheckPath(path))
            return null;
        var bytes = Read(path + ".png");
        if (bytes is null)
            return null;
        var texture = Texture2D.LoadPng(bytes, path);
        return texture is null ? null : Sprite.Create(texture);
    }

    // The bytes of a resource stored in a format of its own (a model, an animation), if it exists.
    public static byte[]? LoadBytes(string path, string extension) => CheckPath(path) ? Read(path + extension) : null;

    // The file under the root for a resource path and extension, if it exists.
    public static string? FindFile(string path, string extension)
    {
        if (!CheckPath(path))
            return null;
        var file = Path.Combine(_root, path + extension);
        return File.Exists(file) ? file : null;
    }

    /// <summary>
    /// Callers must have checked that a builder is registered, as the indexer throws inside the try
    /// and would be logged as a failed build.
    /// </summary>
    static GameObject? Template(string path)
    {
        if (Templates.TryGetValue(path, out var t))
            return t;
        GameObject built;
        try
        {
            using (World.Current.AssetScope())
                built = TemplateBuilders[path]();
        }
        catch (Exception e)
        {
            // Nothing is stored after a failure, so the next load runs the builder again.
            Log.Error($"{path}: template failed to build: {e}");
            return null;
        }
        Templates[path] = built;
        return built;
    }

    static TextAsset? LoadText(string path)
    {
        // With both files present, .xml hides .txt. The asset is named after the last path
        // segment, without extension.
        foreach (var ext in TextExtensions)
        {
            var bytes = Read(path + ext);
            if (bytes is not null)
                return new TextAsset(Path.GetFileName(path), bytes);
        }
        return null;
    }

    static AudioClip? LoadAudio(string path)
    {
        foreach (var ext in AudioExtensions)
        {
            var bytes = Read(path + ext);
            // The first file that can be read ends the search, whatever decoding makes of it.
            if (bytes is not null)
                return AudioClip.Load(Path.GetFileName(path), ext, bytes);
        }
        return null;
    }

    /// <summary>
    /// Expects a path that CheckPath has already accepted. An unreadable file is logged and then
    /// looks like a missing one, so the caller goes on to its next extension.
    /// </summary>
    static byte[]? Read(string relative)
    {
        StorageAccesses++;
        if (!Directory.Exists(_root))
        {
            if (!_missingRootReported)
                Log.Error($"content folder not found: {Path.GetFullPath(_root)}");
            _missingRootReported = true;
            return null;
        }
        var file = Path.Combine(_root, relative);
        if (!File.Exists(file))
            return null;
        try
        {
            return File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{file}: cannot read: {e.Message}");
            return null;
        }
    }

    static bool CheckPath(string path)
    {
        if (ResourcePath.IsSafe(path))
            return true;
        Log.Error($"resource path refused: \"{path}\"");
        return false;
    }
}
