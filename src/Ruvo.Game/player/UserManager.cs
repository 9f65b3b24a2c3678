using System.Globalization;
using Ruvo.Engine;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Player;

// Everything the game remembers about the player. Screens change the player only through
// these operations and watch it through the change events; every change marks the document that
// holds it, and the marked documents are written together at the end of the frame.
public sealed partial class UserManager : Behaviour
{
    public const int FRIEND_COUNT = FriendIds.COUNT;
    public const int VALUE_CAP = 300;
    public const int START_GOLD = 1000;
    public const string START_NAME = "Noname";
    static readonly string[] StartItems = ["hair_base", "dress_top_simple", "dress_pant_simple"];

    static UserManager? _instance;

    bool _initialized;
    // Gold never sits in memory as its plain value, so a memory scanner cannot find it.
    readonly int xorCode = Random.Shared.Next(1 << 20, int.MaxValue);
    int _gold;
    int _charm;
    int _itemCharm;
    int _famous;
    int _nextEpisode = 1;
    string _route = "";
    string _name = "";
    readonly int[] _love = new int[FRIEND_COUNT];
    readonly bool[] _meet = new bool[FRIEND_COUNT];
    readonly List<string> _hairList = new();
    readonly List<string> _topList = new();
    readonly List<string> _pantsList = new();
    readonly List<string> _accessoryList = new();
    string _currentHair = "";
    string _currentTop = "";
    string _currentPants = "";
    bool _review1;
    bool _review2;
    bool _twitter;
    // The parts avatar, stored when its scene starts; nothing reads it.
    internal Component? _player;
    public IAvatarOutfit? playerVRM;
    int _dateCount = DAILY_DATES;
    string _dateTime = "";
    string _todayRewardTime = "";
    int _todayRewardCount;
    long _adTime;
    string _ending = "";
    long _snsTime;
    long _userID;
    bool _buyRoute;
    bool _intro;
    bool _enableBGM = true;
    bool _enableEffect = true;
    bool _enablePush = true;
    // Insertion-ordered: the documents list pictures and paid choices in the order first seen.
    readonly OrderedDictionary<string, bool> _cgList = new();
    readonly OrderedDictionary<string, bool> _selectBuyList = new();
    // Every answer taken in the story, by its title id, for the scenes that remember one.
    readonly OrderedDictionary<string, bool> _answerList = new();
    int _curDailyVideoWatchedCount;

    // The device's local clock; tests stand in their own.
    internal Func<DateTime> deviceClock = () => DateTime.Now;

    public UserManager()
    {
        _gold = xorCode;
        _saves = new SaveSet(_files, SaveFiles);
    }

    public static UserManager Get()
    {
        var manager = Managers.Get(ref _instance, Managers.Create<UserManager>);
        if (!manager._initialized)
        {
            manager.Initialize();
            manager.LoadDefault();
            manager.LoadStory();
            manager.ReturnUnfinishedPayment();
        }
        return manager;
    }

    void Awake()
    {
        if (Managers.PersistUnlessDuplicate(this, _instance))
            World.Current.AddEndOfFrameStep(WriteDirtyDocuments);
        StringManager.Get().UseHeroineName(GetShownName);
    }

    void OnDestroy() => World.Current.RemoveEndOfFrameStep(WriteDirtyDocuments);

    // A new game in memory; nothing is written until something changes. The option switches are
    // not reset: they are read from the options file.
    public void Initialize()
    {
        // What the frame changed before the reset is on the disk first, as it would be by now.
        WriteDirtyDocuments();
        using (Quietly())
            ResetToNewGame();
        RaiseAll();
    }

    // A new story: the default document (gold, clothes, pictures) stays, the story starts over.
    public void StartNewStory()
    {
        ReleaseStory();
        Initialize();
        LoadDefault();
        Changed(PlayerDocuments.Story);
    }

    // Everything back to a new game, on the disk too (the options stay).
    public void ResetAll()
    {
        Initialize();
        Changed(PlayerDocuments.Default | PlayerDocuments.Story);
    }

    void ResetToNewGame()
    {
        Debug.Log("user manager init");
        SetGold(START_GOLD);
        for (int i = 0; i < FRIEND_COUNT; i++)
        {
            _love[i] = 0;
            _meet[i] = false;
        }
        _charm = 0;
        _famous = 0;
        _nextEpisode = 1;
        _ending = "";
        _review1 = _review2 = _twitter = false;
        _route = "";
        _name = START_NAME;
        _currentHair = _currentTop = _currentPants = "";
        _hairList.Clear();
        _topList.Clear();
        _pantsList.Clear();
        _accessoryList.Clear();
        _itemCharm = 0;
        _dateCount = 0;
        _todayRewardCount = 0;
        _adTime = 0;
        _snsTime = 0;
        _dateTime = "";
        _todayRewardTime = "";
        _userID = ToSeconds(deviceClock());
        _buyRoute = false;
        _intro = false;
        _cgList.Clear();
        _selectBuyList.Clear();
        _answerList.Clear();
        foreach (var item in StartItems)
            AddItem(item);
        foreach (var item in StartItems)
            MountItem(item);
        _initialized = true;
        LoadOption();
    }

    // ---- gold, charm, fame ----

    public int GetGold() => _gold ^ xorCode;

    public void SetGold(int gold)
    {
        if (gold == GetGold())
            return;
        _gold = gold ^ xorCode;
        Changed(PlayerDocuments.Default);
        Raise(GoldChanged, gold);
    }

    // Spends `gold` when the player has that much (an exact balance goes to 0); false otherwise.
    public bool UseGold(int gold)
    {
        int current = GetGold();
        if (current < gold)
            return false;
        SetGold(current - gold);
        return true;
    }

    public int GetSumCharm() => (int)Math.Min((long)_charm + _itemCharm, VALUE_CAP);

    public void SetUserCharm(int charm)
    {
        if (charm == _charm)
            return;
        int before = GetSumCharm();
        _charm = charm;
        Changed(PlayerDocuments.Default);
        RaiseIfChanged(CharmChanged, before, GetSumCharm());
    }

    public int GetFamous() => Math.Min(_famous, VALUE_CAP);

    public void SetFamous(int famous)
    {
        if (famous == _famous)
            return;
        int before = GetFamous();
        _famous = famous;
        Changed(PlayerDocuments.Default);
        RaiseIfChanged(FameChanged, before, GetFamous());
    }

    // ---- friends (an index outside 0 to 6 reads as nothing and changes nothing) ----

    static bool IsFriend(int index) => (uint)index < FRIEND_COUNT;

    public int GetLove(int index) => IsFriend(index) ? Math.Min(_love[index], VALUE_CAP) : 0;

    public void SetLove(int index, int value)
    {
        if (!IsFriend(index) || _love[index] == value)
            return;
        int before = GetLove(index);
        _love[index] = value;
        Changed(PlayerDocuments.Story);
        if (GetLove(index) != before)
            Raise(LoveChanged, index, GetLove(index));
    }

    public void AddLove(int index, int value)
    {
        if (IsFriend(index))
            SetLove(index, _love[index] + value);
    }

    public void AddLove(string target, int value) => AddLove(DataManager.Get().GetFriendIndex(target), value);

    public bool GetMeet(int index) => IsFriend(index) && _meet[index];

    public void SetMeet(int index, bool value)
    {
        if (!IsFriend(index) || _meet[index] == value)
            return;
        _meet[index] = value;
        Changed(PlayerDocuments.Story);
        Raise(MeetChanged, index, value);
    }

    // ---- story progress ----

    public int GetNextEpisode() => _nextEpisode;

    public void NextEpisode()
    {
        _nextEpisode++;
        Changed(PlayerDocuments.Story);
        Raise(StoryChanged);
    }

    public string GetNextEpisodeName()
    {
        var name = "main_" + _nextEpisode.ToString(CultureInfo.InvariantCulture);
        return _route.Length == 0 ? name : name + "_" + _route;
    }

    public string GetRoute() => _route;
    public void SetRoute(string str) => ChangeStory(ref _route, str);
    public string GetEnding() => _ending;
    public void SetEnding(string ending) => ChangeStory(ref _ending, ending);
    public bool GetIntro() => _intro;
    public void SetIntro(bool intro) => ChangeStory(ref _intro, intro);
    public string GetName() => _name;
    // Her name as the player reads it: "나" until she is named.
    public string GetShownName() => _name.Length == 0 || _name == START_NAME ? StringManager.Get().GetString(StringManager.UNNAMED_HEROINE) : _name;
    public void SetName(string name) => ChangeStory(ref _name, name);

    // The route choice is free once the four main endings have been seen.
    public bool GetBuyRoute() =>
        (CheckCG("ah_ending") && CheckCG("on_ending") && CheckCG("min_ending") && CheckCG("sol_ending")) || _buyRoute;

    public void SetBuyRoute(bool buy) => ChangeDefault(ref _buyRoute, buy);

    public void AddCG(string name) => AddSeen(_cgList, name, PicturesChanged);
    public bool CheckCG(string name) => _cgList.TryGetValue(name, out bool seen) && seen;
    public void AddSelectBuy(string name) => AddSeen(_selectBuyList, name, PaidChoicesChanged);
    public bool GetSelectBuy(string name) => _selectBuyList.TryGetValue(name, out bool bought) && bought;
    public void AddAnswer(string title) => _answerList[title] = true;
    public bool TookAnswer(string title) => _answerList.TryGetValue(title, out bool taken) && taken;

    void AddSeen(OrderedDictionary<string, bool> map, string name, Action? changed)
    {
        if (map.TryGetValue(name, out bool seen) && seen)
            return;
        map[name] = true;
        Changed(PlayerDocuments.Default);
        Raise(changed);
    }

    // ---- options and flags ----

    public bool GetEnableBGM() => _enableBGM;
    public void SetEnableBGM(bool bgm) => ChangeOption(ref _enableBGM, bgm);
    public bool GetEnableEffect() => _enableEffect;
    public void SetEnableEffect(bool enable) => ChangeOption(ref _enableEffect, enable);
    public bool GetEnablePush() => _enablePush;
    public void SetEnablePush(bool push) => ChangeOption(ref _enablePush, push);
    public bool GetReview1() => _review1;
    public void SetReview1(bool review) => ChangeDefault(ref _review1, review);
    public bool GetReview2() => _review2;
    public void SetReview2(bool review) => ChangeDefault(ref _review2, review);
    public bool GetTwitter() => _twitter;
    public void SetTwitter(bool t) => ChangeDefault(ref _twitter, t);
    public long GetUserID() => _userID;
}
