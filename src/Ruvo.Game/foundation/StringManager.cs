using Ruvo.Engine;

namespace Ruvo.Game.Foundation;

// Every shown text by string id, from three tables loaded in order on first use; an id defined
// again replaces the earlier text, so "Data/string" overrides "Data/string_system" and
// "Data/string_sns" overrides both.
public sealed class StringManager : Behaviour
{
    public static readonly string[] TABLES = { "Data/string_system", "Data/string", "Data/string_sns" };
    // The story's tables write this for the heroine's name, or "[a:P]" for her name with the
    // particle P (NameMarker); in the system table it is a number or title the screen fills in itself.
    public const string HEROINE = "[a]";
    const string HEROINE_WITH_PARTICLE = "[a:";
    // What she is called until the player names her.
    public const string UNNAMED_HEROINE = "cha_player";

    static StringManager? _instance;

    bool _initialized;
    readonly Dictionary<string, string> _stringMap = new(StringComparer.Ordinal);
    // Tables are applied strictly in order: a table that fails stops the load there, and the
    // next lookup goes on from it, so a later table can never be overridden by an earlier one.
    int _loadedTables;
    // The resource object each failed table had: the resource cache hands out the same object
    // again, so a retry of it is neither parsed nor logged a second time.
    readonly Dictionary<string, object?> _failedResource = new(StringComparer.Ordinal);
    readonly HashSet<string> _namesHeroine = new(StringComparer.Ordinal);
    Func<string>? _heroineName;

    public static StringManager Get() => Managers.Get(ref _instance, Managers.Create<StringManager>);

    void Awake() => DontDestroyOnLoad(gameObject);

    // The text of `id`, with the heroine's name in a story text; the id itself when no table defines it.
    public string GetString(string? id)
    {
        if (id is null)
            return "";
        if (!_initialized)
            Initialize();
        if (!_stringMap.TryGetValue(id, out var text))
            return id;
        return _namesHeroine.Contains(id) ? NameMarker.Fill(text, HeroineName()) : text;
    }

    // Where the heroine's current name comes from (the player's data); empty while she has none.
    public void UseHeroineName(Func<string> name) => _heroineName = name;

    string HeroineName() => _heroineName?.Invoke() is { Length: > 0 } name ? name : GetString(UNNAMED_HEROINE);

    public void Initialize()
    {
        if (_initialized)
            return;
        while (_loadedTables < TABLES.Length)
        {
            if (!Load(TABLES[_loadedTables]))
                return;
            _loadedTables++;
        }
        _initialized = true;
    }

    // Reads every table from storage again, for a writer who edits the story while it plays.
    public void Reload()
    {
        foreach (var path in TABLES)
            ResourceManager.Get().Forget(path);
        _stringMap.Clear();
        _failedResource.Clear();
        _loadedTables = 0;
        _initialized = false;
        Initialize();
    }

    // Loads one table resource into the map; false (and one error line) when it cannot be read.
    public bool Load(string path)
    {
        var resource = ResourceManager.Get().Load(path);
        if (_failedResource.TryGetValue(path, out var failed) && ReferenceEquals(failed, resource))
            return false;
        var reader = new ContentReader();
        var table = resource is TextAsset asset ? StringTable.Read(asset.text, reader) : null;
        if (table is null)
        {
            _failedResource[path] = resource;
            Debug.LogError($"{path}: string table not loaded: {(resource is null ? "not found" : reader.Failed ? reader.Summary() : "not a text resource")}");
            return false;
        }
        _failedResource.Remove(path);
        table.ApplyTo(_stringMap);
        bool story = path != TABLES[0];
        foreach (var (id, text) in table.Entries)
            if (story && (text.Contains(HEROINE, StringComparison.Ordinal) || text.Contains(HEROINE_WITH_PARTICLE, StringComparison.Ordinal)))
                _namesHeroine.Add(id);
            else
                _namesHeroine.Remove(id);
        return true;
    }
}
