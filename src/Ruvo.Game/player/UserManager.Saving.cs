using Ruvo.Game.Foundation;

namespace Ruvo.Game.Player;

// The save documents and their files. A document is read whole into a record and checked before
// anything is applied, so a damaged one never leaves the player half loaded; a file that fails
// is replaced by its backup, and failing that the state stays as it was.
public sealed partial class UserManager
{
    public const string DEFAULT_FILE = "esave_d.dat";
    public const string STORY_FILE = "esave_s.dat";
    public const string OPTION_FILE = "esave_o.dat";
    public const string PAYMENT_FILE = "esave_p.dat";
    public static readonly IReadOnlyList<string> SaveFiles = [DEFAULT_FILE, STORY_FILE, OPTION_FILE, PAYMENT_FILE];

    readonly SaveFileStore _files = new();
    readonly SaveSet _saves;

    internal SaveFileStore Files => _files;

    // What the loader accepts as a whole, sound document of each file.
    static readonly Dictionary<string, Func<string, bool>> Readers = new()
    {
        [DEFAULT_FILE] = text => DefaultSave.Read(text) is not null,
        [STORY_FILE] = text => StorySave.Read(text) is not null,
        [OPTION_FILE] = text => OptionSave.Read(text) is not null,
        [PAYMENT_FILE] = text => PaymentSave.Read(text) is not null,
    };

    // ---- building and writing ----

    // Writes the default document now, with whatever else is marked, and returns its plain
    // text (the cloud copy's form).
    public string SaveDefault() => WriteNow(PlayerDocuments.Default, BuildDefault().ToText());

    // Writes the story document now and returns its plain text.
    public string SaveStory() => WriteNow(PlayerDocuments.Story, BuildStory().ToText());

    public void SaveOption() => WriteNow(PlayerDocuments.Option, BuildOption().ToText());

    // The documents' plain texts as they stand, for the cloud copy; the local files are saved
    // with the frame as always.
    public string DefaultText() => BuildDefault().ToText();
    public string StoryText() => BuildStory().ToText();

    // Asked for by name, the story is written even while an episode holds it.
    string WriteNow(PlayerDocuments document, string text)
    {
        bool held = _storyHeld;
        _storyHeld &= document != PlayerDocuments.Story;
        _dirty |= document;
        WriteDirtyDocuments();
        _storyHeld = held;
        return text;
    }

    internal DefaultSave BuildDefault() => new(GetGold(), _famous, _charm, _todayRewardTime, _todayRewardCount, _adTime,
        _buyRoute, _snsTime, _review1, _review2, _twitter, _userID, CurDailyVideoWatchedCount,
        [.. _hairList, .. _topList, .. _pantsList, .. _accessoryList],
        SeenNames(_cgList), SeenNames(_selectBuyList));

    static List<string> SeenNames(OrderedDictionary<string, bool> map)
    {
        var names = new List<string>(map.Count);
        foreach (var (name, seen) in map)
            if (seen)
                names.Add(name);
        return names;
    }

    internal StorySave BuildStory()
    {
        var love = new (int, int, bool)[FRIEND_COUNT];
        for (int i = 0; i < FRIEND_COUNT; i++)
            love[i] = (i, _love[i], _meet[i]);
        return new StorySave(_nextEpisode, _route, _dateTime, _dateCount, _intro, _name, _ending, love,
            _currentHair, _currentTop, _currentPants, SeenNames(_answerList));
    }

    internal OptionSave BuildOption() => new(_enableBGM, _enableEffect, _enablePush);

    // Builds and scrambles both documents once without writing them: the first save of a run
    // would otherwise pay, on the frame that saves, for running that code for the first time.
    public void PrepareSave()
    {
        new GameSecurity.Encoder().Converter(BuildDefault().ToText(), out _);
        new GameSecurity.Encoder().Converter(BuildStory().ToText(), out _);
    }

    // Scrambles a document and writes it as a file of its own; false when the disk refused
    // (logged). In the window the write goes behind: the frame that saved does not wait for it.
    public bool WriteStringToFile(string str, string filename) => _saves.Write([(filename, str)]);

    // ---- reading and applying ----

    public void LoadDefault() => LoadFromFiles(DEFAULT_FILE, DefaultSave.Read, ApplyDefault, "load fail", PlayerDocuments.Default);

    public void LoadDefault(string? str) => Load(str, DefaultSave.Read, ApplyDefault, "load fail");

    public void LoadStory() => LoadFromFiles(STORY_FILE, StorySave.Read, ApplyStory, "load story fail", PlayerDocuments.Story);

    public void LoadStroy(string? str) => Load(str, StorySave.Read, ApplyStory, "load story fail");

    public void LoadOption() => LoadFromFiles(OPTION_FILE, OptionSave.Read, ApplyOption, "load option fail", PlayerDocuments.Option);

    // A document given as text is applied and not saved: the caller decides whether it stays.
    void Load<T>(string? text, Func<string?, T?> read, Action<T> apply, string failLine) where T : class
    {
        if (read(text) is not { } loaded)
        {
            Debug.Log(failLine);
            return;
        }
        using (Quietly())
            apply(loaded);
        RaiseAll();
    }

    // Puts the two cloud copies in place of the player and saves them. Both are read first;
    // unless both are whole documents nothing changes and the answer is false.
    public bool Restore(string? defaultText, string? storyText)
    {
        if (DefaultSave.Read(defaultText) is not { } defaults || StorySave.Read(storyText) is not { } story)
        {
            Debug.Log("load fail");
            return false;
        }
        Initialize();
        using (Quietly())
        {
            ApplyDefault(defaults);
            ApplyStory(story);
        }
        Changed(PlayerDocuments.Default | PlayerDocuments.Story);
        RaiseAll();
        return true;
    }

    // The document of the newest whole transaction on the disk (backups included), in place of
    // the one in memory and its changes not yet written; when none holds it, nothing changes.
    void LoadFromFiles<T>(string filename, Func<string?, T?> read, Action<T> apply, string failLine, PlayerDocuments loaded) where T : class
    {
        var choice = _saves.Choose(Readers);
        foreach (var note in choice.NotesOf(filename))
            Debug.LogWarning(note);
        if (read(choice.Text(filename)) is not { } document)
        {
            Debug.Log(failLine);
            return;
        }
        using (Quietly())
            apply(document);
        _dirty &= ~loaded;
        RaiseAll();
    }

    // The document text the game loads for a save file; none when no sound copy of it is there.
    public string? ReadStringFromFile(string filename) => _saves.Choose(Readers).Text(filename);

    // What the save files hold, and which were damaged or taken from a backup.
    public static SaveChoice ReadSaveFiles() => new SaveSet(new SaveFileStore(), SaveFiles).Choose(Readers);

    public string PathForDocumentsFile(string filename) => SaveFileStore.PathFor(filename);

    void ApplyDefault(DefaultSave save)
    {
        SetGold(save.Gold);
        _famous = save.Famous;
        _charm = save.Charm;
        _todayRewardTime = save.TodayTime;
        _todayRewardCount = save.TodayCount;
        _adTime = save.AdTime;
        _buyRoute = save.BuyRoute;
        _snsTime = save.SnsTime ?? _snsTime;
        _review1 = save.Review1 ?? _review1;
        _review2 = save.Review2 ?? _review2;
        _twitter = save.Twitter ?? _twitter;
        _userID = save.UserId ?? _userID;
        CurDailyVideoWatchedCount = save.VideoWatchedCount ?? CurDailyVideoWatchedCount;
        foreach (var name in save.Items)
            if (!CheckItem(name))
                AddItem(name);
        foreach (var name in save.Cgs ?? [])
            AddCG(name);
        foreach (var name in save.Buys ?? [])
            AddSelectBuy(name);
    }

    void ApplyStory(StorySave save)
    {
        _nextEpisode = save.Episode;
        _route = save.Route;
        _dateTime = save.DateDay;
        _dateCount = save.DateCount;
        _intro = save.Intro;
        _name = save.Name;
        _ending = save.Ending;
        foreach (var (index, value, meet) in save.Love)
        {
            _love[index] = value;
            _meet[index] = meet;
        }
        MountItem(save.Hair);
        MountItem(save.Top);
        MountItem(save.Pants);
        foreach (var title in save.Answers ?? [])
            AddAnswer(title);
    }

    void ApplyOption(OptionSave save)
    {
        _enableBGM = save.Bgm;
        _enableEffect = save.Effect;
        _enablePush = save.Push;
    }
}
