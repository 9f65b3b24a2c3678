using System.Runtime.CompilerServices;
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Engine.Imaging;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Screens.Shop;
using Ruvo.Game.Services.Ads;
using Ruvo.Game.Tests.foundation;
using Ruvo.Game.Ui;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Tests.screens.shop;

// A fresh headless run with the shop scene, an empty hub to go back to and a test scene that
// holds the daily reward panel: the small tables with three gifts, the game's system texts, the
// two reward icons, an empty data folder, and the network and device clocks in the test's hands.
sealed class ShopWorld : IDisposable
{
    public const string REWARD_SCENE = "reward";
    public const float LOAD_SECONDS = 1f;
    public static readonly DateTime Morning = new(2026, 3, 5, 10, 0, 0);

    public readonly ContentFolder Content = new();
    public readonly string Data = Directory.CreateTempSubdirectory("ruvo-shop-data").FullName;
    public readonly TestHost Host;
    public DateTime? Network = Morning;
    public DateTime Device = Morning;
    public TodayReward? Reward;

    // `edit` may replace any table after the defaults are written.
    public ShopWorld(Action<ContentFolder>? edit = null)
    {
        Log.WriteToConsole = false;
        Content.WriteAll();
        Content.Write("Data/string_system", File.ReadAllText(Path.Combine(RepoRoot(), "content", "Data", "string_system.xml")));
        Content.Write("Data/shop", """
            <shop_list><tab index="2">
              <item name="rose" price="50" value="10" target="on" rate="30"/>
              <item name="lily" price="70" value="12"/>
              <item name="tulip" price="90" value="15" target="min" rate="20"/>
            </tab></shop_list>
            """);
        foreach (var icon in new[] { UIWidgets.GOLD_ICON, UIWidgets.GEM_ICON })
            WritePicture(icon);
        edit?.Invoke(Content);

        Host = new TestHost(Content.Root);
        Application.persistentDataPath = Data;
        GameSettings.Clear();
        // No time page: the test sets the network clock.
        GameSettings.Set("time_url", "off");
        GameSettings.Set(CommercialLoad.LOAD_SECONDS_SETTING, "1");
        // The rewarded-video service only, whose video closed early earns nothing.
        GameSettings.Set(InterstitialVideoManager.APP_ID_SETTING, "");
        SceneManager.RegisterScene(ShopSceneLayout.SCENE_NAME, ShopSceneLayout.Build);
        SceneManager.RegisterScene("MainScene", () => new GameObject("EventSystem").AddComponent<EventSystem>());
        SceneManager.RegisterScene(REWARD_SCENE, BuildRewardScene);

        var user = UserManager.Get();
        user.deviceClock = () => Device;
        user.networkClock = () => Network;
        user.Initialize();
    }

    public UserManager User => UserManager.Get();

    public ShopScene OpenShop(ShopScene.Args? arguments = null)
    {
        Load(ShopSceneLayout.SCENE_NAME, arguments);
        return EngineObject.FindObjectOfType<ShopScene>() ?? throw new Xunit.Sdk.XunitException("no shop");
    }

    public void Load(string scene, object? arguments = null)
    {
        SceneManager.LoadScene(scene, arguments);
        Host.Frame(2);
    }

    // The hub's way with the daily reward: the panel is shown when a reward is due.
    public TodayReward VisitHub(bool show = false)
    {
        Load(REWARD_SCENE);
        var reward = Reward!;
        if (show || User.CheckTodayReward())
            reward.gameObject.SetActive(true);
        Host.Frame();
        return reward;
    }

    // Records `count` commercials watched at `time` on the network clock.
    public void Watched(DateTime time, int count)
    {
        Network = time;
        for (int i = 0; i < count; i++)
            User.FinishAd();
    }

    public void WaitVideoLoad() => Host.Frame((int)(LOAD_SECONDS / TestHost.FrameSeconds) + 20);

    public void WatchToEnd()
    {
        Host.Frame((int)(Commercial.DURATION / TestHost.FrameSeconds) + 2);
        Host.ClickButton(Commercial.CLOSE_BUTTON);
    }

    public void CloseEarly()
    {
        Host.Frame(30);
        Host.ClickButton(Commercial.CLOSE_BUTTON);
    }

    // The message of the top popup shown, or none.
    public static string? PopupMessage() =>
        EngineObject.FindObjectsOfType<OkCancelUI>().Select(ui => ui._msgText?.text).LastOrDefault();

    public bool Saved => File.Exists(Path.Combine(Data, "esave_d.dat"));

    public void Dispose()
    {
        GameSettings.Clear();
        Content.Dispose();
        Directory.Delete(Data, recursive: true);
    }

    void BuildRewardScene()
    {
        var canvas = UIBuilder.Canvas("Hub");
        canvas.gameObject.AddComponent<EventSystem>();
        Reward = TodayRewardLayout.Build((RectTransform)canvas.transform).GetComponent<TodayReward>();
    }

    void WritePicture(string path)
    {
        var file = Path.Combine(Content.Root, path + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, Png.Encode(new PixelBuffer(4, 4)));
    }

    static string RepoRoot() => Path.GetFullPath(Path.Combine(Here(), "..", "..", "..", ".."));

    static string Here([CallerFilePath] string path = "") => Path.GetDirectoryName(path)!;
}
