using Ruvo.Game.Foundation;

namespace Ruvo.Game.Player;

// The three save documents and their files. A document is read whole into a record before
// anything is applied, so a damaged one never leaves the player half loaded; a file that fails
// is replaced by its backup, and failing that the state stays as it was.
public sealed partial class UserManager
{
    public const string DEFAULT_FILE = "esave_d.dat";
    public const string STORY_FILE = "esave_s.dat";
    public const string OPTION_FILE = "esave_o.dat";

    readonly SaveFileStore _files = new();

    internal SaveFileStore Files => _files;

    // ---- building and writing ----

    // Writes the default document and returns its plain text (the cloud copy's form).
    public string SaveDefault()
    {
        var text = BuildDefault().ToText();
        WriteStringToFile(text, DEFAULT_FILE);
        return text;
    }

    // Writes the story document and returns its plain text.
    public string SaveStory()
    {
        var text = BuildStory().ToText();
        WriteStringToFile(text, STORY_FILE);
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
            _currentHair, _currentTop, _currentPants);
    }

    internal OptionSave BuildOption() => new(_enableBGM, _enableEffect, _enablePush);

    // Builds and scrambles both documents once without writing them: the first save of a run
    // would otherwise pay, on the frame that saves, for running that code for the first time.
    public void PrepareSave()
    {
        new GameSecurity.Encoder().Converter(BuildDefault().ToText(), out _);
        new GameSecurity.Encoder().Converter(BuildStory().ToText(), out _);
    }

    public void SaveOption() => WriteStringToFile(BuildOption().ToText(), OPTION_FILE);

    // Scrambles a document and writes it as one line; false when the disk refused (logged).
    // In the window the write goes behind: the frame that saved does not wait for the disk.
    public bool WriteStringToFile(string str, string filename)
    {
        new GameSecurity.Encoder().Converter(str, out var fileText);
        return _files.WriteLineBehind(filename, fileText);
    }

    // ---- reading and applying ----

    public void LoadDefault() => LoadFromFiles(DEFAULT_FILE, DefaultSave.Read, ApplyDefault, "load fail");

    public void LoadDefault(string? str) => Load(str, DefaultSave.Read, ApplyDefault, "load fail");

    public void LoadStory() => LoadFromFiles(STORY_FILE, StorySave.Read, ApplyStory, "load story fail");

    public void LoadStroy(string? str) => Load(str, StorySave.Read, ApplyStory, "load story fail");

    public void LoadOption() => LoadFromFiles(OPTION_FILE, OptionSave.Read, ApplyOption, "load option fail");

    static void Load<T>(string? text, Func<string?, T?> read, Action<T> apply, string failLine) where T : class
    {
        if (read(text) is { } document)
            apply(document);
        else
            Debug.Log(failLine);
    }

    // The file, else its backup; when neither holds a whole document, nothing changes.
    void LoadFromFiles<T>(string filename, Func<string?, T?> read, Action<T> apply, string failLine) where T : class
    {
        foreach (var name in new[] { filename, filename + SaveFileStore.BACKUP_SUFFIX })
        {
            var text = ReadStringFromFile(name);
            if (text is null)
                continue;
            if (read(text) is { } document)
            {
                if (name != filename)
                    Debug.LogWarning($"{filename}: loaded from its backup");
                apply(document);
                return;
            }
            Debug.LogWarning($"{name}: damaged save file, not loaded");
        }
        Debug.Log(failLine);
    }

    // The document text of a save file; none when the file is missing, unreadable or fails its
    // checksum (a damaged file is logged).
    public string? ReadStringFromFile(string filename)
    {
        var path = PathForDocumentsFile(filename);
        SaveFileStore.Flush();
        if (!File.Exists(path))
            return null;
        var line = SaveFileStore.ReadFirstLine(path);
        string text = "";
        bool error = true;
        if (line is not null)
            new GameSecurity.Decoder().Converter(line, out text, out error);
        if (!error)
            return text;
        Debug.LogWarning($"{filename}: damaged save file, not loaded");
        return null;
    }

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
    }

    void ApplyOption(OptionSave save)
    {
        _enableBGM = save.Bgm;
        _enableEffect = save.Effect;
        _enablePush = save.Push;
    }
}
