using Ruvo.Engine;

namespace Ruvo.Game.Foundation;

// Every shown text by string id, from three tables loaded in order on first use; an id defined
// again replaces the earlier text, so "Data/string" overrides "Data/string_system" and
// "Data/string_sns" overrides both.
public sealed class StringManager : Behaviour
{
    public static readonly string[] TABLES = { "Data/string_system", "Data/string", "Data/string_sns" };

    static StringManager? _instance;

    bool _initialized;
    readonly Dictionary<string, string> _stringMap = new(StringComparer.Ordinal);
    // Tables are applied strictly in order: a table that fails stops the load there, and the
    // next lookup goes on from it, so a later table can never be overridden by an earlier one.
    int _loadedTables;
    // The resource object each failed table had: the resource cache hands out the same object
    // again, so a retry of it is neither parsed nor logged a second time.
    readonly Dictionary<string, object?> _failedResource = new(StringComparer.Ordinal);

    public static StringManager Get() => Managers.Get(ref _instance, Managers.Create<StringManager>);

    void Awake() => DontDestroyOnLoad(gameObject);

    // The text of `id`; the id itself when no table defines it.
    public string GetString(string? id)
    {
        if (id is null)
            return "";
        if (!_initialized)
            Initialize();
        return _stringMap.TryGetValue(id, out var text) ? text : id;
    }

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
        return true;
    }
}
