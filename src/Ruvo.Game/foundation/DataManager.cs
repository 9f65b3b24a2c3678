using System.Globalization;
using Ruvo.Engine;

namespace Ruvo.Game.Foundation;

// The game's balance and catalogue tables, read-only after loading. Each table's text comes from
// the packed resource "Data/" + key, or from the remote source the game hands it at start (the
// remote configuration) under the same key once that is ready. A reload replaces map entries one
// by one (entries the new text lacks stay) and the lists of every tab the new text names.
public sealed class DataManager : Behaviour
{
    // In load order: the dress room resolves its items against the item table.
    public static readonly string[] TABLE_KEYS =
    {
        CommonTable.KEY, ItemTable.KEY, DressRoomTable.KEY, DateTable.KEY, ShopTable.KEY, TodayRewardTable.KEY,
    };

    static DataManager? _instance;

    // The remote source of the tables; none means the packed tables only.
    public static IRemoteTables? RemoteTables { get; set; }

    public bool useRemoteConfig;
    IRemoteTables? _remote;
    bool _initialize;
    readonly Dictionary<string, ItemData> _itemMap = new(StringComparer.Ordinal);
    readonly List<DressRoomData>?[] _dressRoomList = new List<DressRoomData>?[(int)DRESS_TAB.COUNT];
    readonly Dictionary<string, DateData> _dateMap = new(StringComparer.Ordinal);
    readonly List<ShopData>?[] _shopDataList = new List<ShopData>?[ShopTable.TAB_COUNT];
    readonly Dictionary<int, TodayRewardData> _todayRewardMap = new();
    readonly Dictionary<string, int> _commonMap = new(StringComparer.Ordinal);
    // Names the latest reload, so an older one that ends late is not applied.
    int _reloads;
    // Missing common values are reported once each, not on every read.
    readonly HashSet<string> _reportedMissing = new(StringComparer.Ordinal);

    public static DataManager Get()
    {
        var manager = Managers.Get(ref _instance, Managers.Create<DataManager>);
        if (!manager._initialize)
            manager.FirstUse();
        return manager;
    }

    void Awake() => DontDestroyOnLoad(gameObject);

    // A manager lost with its object stops reloading; a new one subscribes on its first use.
    void OnDestroy()
    {
        if (_remote is null)
            return;
        _remote.Ready -= OnReady_RemoteConfig;
        _remote.FetchCompleted -= OnFetchCompleted_RemoteConfig;
    }

    // When the remote configuration is up already, its values are used at once; otherwise the
    // packed tables serve until it becomes ready. Either way each completed fetch reloads the
    // tables, so a fetch started by the defaults is not lost.
    void FirstUse()
    {
        _remote = RemoteTables;
        if (_remote is not null)
        {
            if (_remote.IsReady)
            {
                SetRemoteConfigDefaults();
                useRemoteConfig = true;
            }
            else
            {
                _remote.Ready += OnReady_RemoteConfig;
            }
            _remote.FetchCompleted += OnFetchCompleted_RemoteConfig;
        }
        Initialize();
    }

    // ---- lookups ----

    // 0 (and one warning) for a name the table does not define.
    public int GetCommon(string name)
    {
        if (_commonMap.TryGetValue(name, out int value))
            return value;
        if (_reportedMissing.Add(name))
            Debug.LogWarning($"common value \"{name}\" is not defined");
        return 0;
    }

    public ItemData? GetItem(string name) => _itemMap.GetValueOrDefault(name);

    public IEnumerable<ItemData> Items => _itemMap.Values;

    public IReadOnlyList<DressRoomData>? GetDressRoomData(int index) =>
        index is >= 0 and < (int)DRESS_TAB.COUNT ? _dressRoomList[index] : null;

    public IReadOnlyList<DressRoomData>? GetDressRoomData(DRESS_TAB tab) => GetDressRoomData((int)tab);

    public DateData? GetDate(int index) => _dateMap.GetValueOrDefault(GetFriendID(index));

    // The string id of the title of the date that plays `episode` (on success or failure); none
    // for an episode that is no date.
    public string? GetDateTitleId(string episode) => FindDate(episode) is var (date, slot, _)
        ? "date_title_" + date._name + "_" + (slot + 1).ToString(CultureInfo.InvariantCulture)
        : null;

    // `episode` is what a date plays when it fails.
    public bool IsDateFailure(string episode) => FindDate(episode) is (_, _, true);

    (DateData date, int slot, bool failure)? FindDate(string episode)
    {
        foreach (var date in _dateMap.Values)
            for (int slot = 0; slot < DateData.SLOT_COUNT; slot++)
                if (date._episode[slot] == episode || date._failure[slot] == episode)
                    return (date, slot, date._failure[slot] == episode);
        return null;
    }

    public IReadOnlyList<ShopData>? GetShopData(int index) =>
        index is >= 0 and < ShopTable.TAB_COUNT ? _shopDataList[index] : null;

    public IReadOnlyList<ShopData>? GetShopData(SHOP tab) => GetShopData((int)tab);

    // None for a day the table does not give.
    public TodayRewardData? GetTodayRewardData(int day) => _todayRewardMap.GetValueOrDefault(day);

    public string GetFriendID(int index) => FriendIds.IdOf(index);

    public int GetFriendIndex(string name) => FriendIds.IndexOf(name);

    // ---- loading ----

    // Loads the six tables in order, on this thread. A table that fails is logged and keeps its
    // records; the others still load. True when all six loaded. A reload still being read
    // elsewhere has older texts, and its result goes unused.
    public bool Initialize()
    {
        _reloads++;
        IsReloading = false;
        return Apply(TableSet.Read(Texts(), _itemMap, SourceNamer()));
    }

    // True from a fetch's end until its tables, read on a worker, are applied.
    public bool IsReloading { get; private set; }

    // Reads the current texts on a worker and applies them whole in a later frame; a reload
    // started meanwhile makes this one's result go unused.
    void StartReload()
    {
        var texts = Texts();
        var items = new Dictionary<string, ItemData>(_itemMap, StringComparer.Ordinal);
        var sourceName = SourceNamer();
        int reload = ++_reloads;
        IsReloading = true;
        var context = World.Current.SyncContext;
        Task.Run(() => TableSet.Read(texts, items, sourceName)).ContinueWith(
            read => context.Post(_ => FinishReload(reload, read), null), TaskScheduler.Default);
    }

    void FinishReload(int reload, Task<TableSet> read)
    {
        if (reload != _reloads || !IsLive(this))
            return;
        IsReloading = false;
        if (read.IsCompletedSuccessfully)
            Apply(read.Result);
        else
            Debug.LogError($"tables not reloaded: {read.Exception?.GetBaseException().Message}");
    }

    Dictionary<string, string?> Texts()
    {
        var texts = new Dictionary<string, string?>(StringComparer.Ordinal);
        foreach (var key in TABLE_KEYS)
            texts[key] = GetXMLText(key);
        return texts;
    }

    bool Apply(TableSet set)
    {
        set.Common?.ApplyTo(_commonMap);
        set.Item?.ApplyTo(_itemMap);
        set.DressRoom?.ApplyTo(_dressRoomList);
        set.Date?.ApplyTo(_dateMap);
        set.Shop?.ApplyTo(_shopDataList);
        set.TodayReward?.ApplyTo(_todayRewardMap);
        foreach (var line in set.Warnings)
            Debug.LogWarning(line);
        foreach (var line in set.Errors)
            Debug.LogError(line);
        _initialize = true;
        return set.Errors.Count == 0;
    }

    Func<string, string> SourceNamer()
    {
        bool remote = useRemoteConfig;
        return key => remote ? $"remote config \"{key}\"" : "Data/" + key;
    }

    // The table's text from the current source; none when that source has no text for it.
    public string? GetXMLText(string key) =>
        useRemoteConfig ? _remote?.GetValue(key) : PackedText(key);

    static string? PackedText(string key) => (ResourceManager.Get().Load("Data/" + key) as TextAsset)?.text;

    // ---- remote configuration ----

    // The packed tables become the defaults of the remote values (and a fetch starts).
    public void SetRemoteConfigDefaults()
    {
        var defaults = new Dictionary<string, object>(StringComparer.Ordinal);
        foreach (var key in TABLE_KEYS)
            if (PackedText(key) is { } text)
                defaults[key] = text;
        if (_remote?.SetDefaults(defaults) != true)
            Debug.LogError("remote config defaults not set: no remote configuration handler");
    }

    public void OnReady_RemoteConfig() => InitializeWithRemoteConfig();

    public void InitializeWithRemoteConfig()
    {
        SetRemoteConfigDefaults();
        useRemoteConfig = true;
        Initialize();
    }

    // A fetched text may be large: it is read on a worker, off the frame.
    public void OnFetchCompleted_RemoteConfig()
    {
        useRemoteConfig = true;
        StartReload();
    }
}
