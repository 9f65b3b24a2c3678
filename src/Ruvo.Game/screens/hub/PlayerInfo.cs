using System.Globalization;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Services.Remote;
using Ruvo.Game.Story;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Ui;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Screens.Hub;

// The player panel of the hub: the heroine's name, her charm and fame with their level lines,
// and the button that plays the next story episode (or the ending once one was reached).
public sealed class PlayerInfo : Behaviour
{
    public const string MAIN_FILE = "episode";
    public const string ENDING_FILE = "episode_end";
    public const string OPEN_PRICE = "episode_open_price";
    // Upper limits, in tenths of the full gauge, of the first four level lines; the fifth has none.
    static readonly int[] LevelTenths = { 3, 5, 6, 9 };

    public GameObject _episodeLock = null!;
    public Text _name = null!;
    public Text _charm = null!;
    public Text _famous = null!;
    public ProgressBar _charmBar = null!;
    public ProgressBar _famousBar = null!;
    public Text _charmInfo = null!;
    public Text _famousInfo = null!;
    public int _lastCharm = -1;
    public int _lastFamous = -1;
    public bool _testMode;
    public string _testEpisode = "main_1";
    public string _testJumpIndex = "";
    public string _testRoute = "";
    public string _testFilename = MAIN_FILE;

    void Start() => _name.text = UserManager.Get().GetShownName();

    void Update()
    {
        var user = UserManager.Get();
        int charm = user.GetSumCharm();
        if (charm != _lastCharm)
        {
            _lastCharm = charm;
            Show(charm, _charm, _charmBar, _charmInfo, "charm_");
        }
        int famous = user.GetFamous();
        if (famous != _lastFamous)
        {
            _lastFamous = famous;
            Show(famous, _famous, _famousBar, _famousInfo, "famous_");
        }
    }

    // The level line (1 to 5) of a charm or fame value, read as at most the full gauge.
    public static int Level(int value)
    {
        int capped = Math.Min(value, UserManager.VALUE_CAP);
        int level = 1;
        foreach (int tenths in LevelTenths)
            if (capped * 10 >= tenths * UserManager.VALUE_CAP)
                level++;
        return level;
    }

    static void Show(int value, Text number, ProgressBar bar, Text info, string levelPrefix)
    {
        bar.SetRate(Math.Min(value / (float)UserManager.VALUE_CAP, 1f));
        number.text = value.ToString(CultureInfo.InvariantCulture);
        info.text = StringManager.Get().GetString(levelPrefix + Level(value).ToString(CultureInfo.InvariantCulture));
    }

    // The play button passes false; the lock panel's open-with-gold button passes true.
    public void OnClickEpisode(bool pay)
    {
        var user = UserManager.Get();
        var episodes = EpisodeManager.Get();
        string route = user.GetRoute();
        string episode = "main_" + user.GetNextEpisode().ToString(CultureInfo.InvariantCulture);
        string file;
        if (_testMode)
        {
            episode = _testEpisode;
            route = _testRoute;
            file = _testFilename;
            if (_testJumpIndex.Length > 0)
            {
                episodes.IsJumping = true;
                episodes.JumpIndex = _testJumpIndex;
            }
        }
        else
        {
            string ending = user.GetEnding();
            if (ending.Length > 0)
            {
                Analytics.LogEnding(ending);
                if (Playable(episodes.LoadEpisode(ENDING_FILE, ending, false)))
                    SceneManager.LoadScene(EpisodeScene.SCENE_NAME);
                return;
            }
            file = MAIN_FILE;
        }
        if (route.Length > 0)
        {
            file += "_" + route;
            episode += "_" + route;
        }
        if (!Playable(episodes.LoadEpisode(file, episode, true)))
            return;

        bool locked = user.GetSumCharm() < episodes.GetCharm() || user.GetFamous() < episodes.GetFamous();
        if (locked && !pay)
        {
            _episodeLock.SetActive(true);
            _episodeLock.GetComponent<EpisodeLock>()!.SetData(episodes.GetCharm(), episodes.GetFamous());
            return;
        }
        // Paying opens the episode for this one play; left unfinished, it is paid back.
        if (locked && !user.PayForEpisode(DataManager.Get().GetCommon(OPEN_PRICE)))
        {
            PopupManager.Get().NoGoldGoShopPopup();
            return;
        }
        if (locked)
            UIWidgets.PlaySound(UIWidgets.PURCHASE_SOUND);
        Analytics.LogEpisode(user.GetNextEpisode());
        SceneManager.LoadScene(EpisodeScene.SCENE_NAME);
    }

    // An episode that could not be read, or has nothing in it, is not opened: the episode
    // player would wait on nothing, or book a story the player never saw.
    static bool Playable(bool loaded)
    {
        var episodes = EpisodeManager.Get();
        if (loaded && !episodes.CheckFinish())
            return true;
        Debug.LogWarning($"episode \"{episodes.GetName()}\" of \"{episodes.GetFileName()}\" has nothing to play; staying on the hub");
        return false;
    }
}
