using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Engine.UI;
using Ruvo.Game.Characters;
using Ruvo.Game.Characters.Models;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Screens.Friends;
using Ruvo.Game.Tests.foundation;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Tests.screens.friends;

// A fresh headless run for the friends screen: small tables with dates of known chances, the
// gift rows, no string tables (every text shows its id), an empty data folder, a fixed clock,
// stand-in characters and stand-ins for the scenes the screen leads to.
sealed class FriendWorld : IDisposable
{
    /// <summary>
    /// Rates of 100 and 0 make the outcome certain, so a test can name the result without steering
    /// the random draw; 50 leaves it open.
    /// </summary>
    public const string DateTable = """
        <date_list>
          <character name="on">
            <date index="1" rate="100" love="7" episode_name="on_win_1" failure_name="on_lose_1"/>
            <date index="2" rate="0" love="9" episode_name="on_win_2" failure_name="on_lose_2"/>
            <date index="3" rate="50" love="5" episode_name="on_win_3" failure_name="on_lose_3"/>
          </character>
          <character name="sol"><date index="1" rate="100" love="4" episode_name="sol_win_1" failure_name="sol_lose_1"/></character>
        </date_list>
        """;

    /// <summary>
    /// The gifts are all meant for sol and differ in their chance to double: cake always does (20
    /// becomes 40), letter never does, towel does at 30 in 100 (8 becomes 16). Tests count on the
    /// prices too: 49 gold is one short of a letter.
    /// </summary>
    public const string ShopTable = """
        <shop_list>
          <tab index="2">
            <item name="cake" price="100" value="20" target="sol" rate="100"/>
            <item name="letter" price="50" value="20" target="sol" rate="0"/>
            <item name="towel" price="40" value="8" target="sol" rate="30"/>
          </tab>
        </shop_list>
        """;

    public readonly ContentFolder Content = new();
    public readonly string Data = Directory.CreateTempSubdirectory("ruvo-friends-data").FullName;
    public readonly List<string> ScenesLoaded = new();
    public readonly TestHost Host;
    public readonly VRMModelManager Models;
    /// <summary>
    /// The device clock reads this field at each call, so a test moves time by assigning a new
    /// value.
    /// </summary>
    public DateTime Now = new(2026, 3, 5, 10, 0, 0);

    public FriendWorld()
    {
        Log.WriteToConsole = false;
        foreach (var table in new[] { "common", "item", "dress_room", "today_reward" })
            Content.Write("Data/" + table, TableFixtures.Table(table));
        Content.Write("Data/date", DateTable);
        Content.Write("Data/shop", ShopTable);
        foreach (var table in new[] { "string_system", "string", "string_sns" })
            Content.Write("Data/" + table, "<string_table/>");
        Content.Write("Data/episode_event", "<episode_list/>");

        Host = new TestHost(Content.Root);
        Application.persistentDataPath = Data;
        SceneManager.RegisterScene(FriendSceneLayout.SCENE_NAME, FriendSceneLayout.Build);
        // These scenes build nothing. Loading one only adds its name to ScenesLoaded, which so
        // keeps the scene changes in order.
        foreach (var other in new[] { "MainScene", "EpisodeScene" })
        {
            var name = other;
            SceneManager.RegisterScene(name, () => ScenesLoaded.Add(name));
        }
        Models = MakeModels();
        User.deviceClock = () => Now;
    }

    public void Dispose()
    {
        Content.Dispose();
        Directory.Delete(Data, recursive: true);
    }

    public UserManager User => UserManager.Get();
    /// <summary>
    /// Usable only once the friends scene has been opened; before that there is no instance behind
    /// it.
    /// </summary>
    public FriendScene Scene => FriendScene._instance!;
    public int PopupCount => PopupManager.Get().GetCount();

    public FriendWorld Open()
    {
        SceneManager.LoadScene(FriendSceneLayout.SCENE_NAME);
        // The load needs frames to take effect, so callers find the scene's objects in place when
        // this returns.
        Host.Frame(2);
        return this;
    }

    // The friends screen on the date list of the friend `id`.
    public DateList OpenDates(string id)
    {
        Open();
        Click("Friend_" + id);
        Click("DateButton");
        return Scene._dateList.GetComponent<DateList>()!;
    }

    public void Click(string button)
    {
        Host.ClickButton(button);
        Host.Frame();
    }

    /// <summary>
    /// Finds texts on hidden panels too, and throws when the object or its Text is missing.
    /// </summary>
    public string TextOf(string objectName) => Host.FindObject(objectName, includeInactive: true)!.GetComponent<Text>()!.text;

    // The shop's way of showing the gift panel: a copy of the template, the gift set, shown as a popup.
    public Gift ShowGift(string giftName)
    {
        var holder = (RectTransform)UIBuilder.Canvas("ShopStandIn").transform;
        // The gift panel can be shown with no scene opened, so the holder brings its own
        // EventSystem.
        holder.gameObject.AddComponent<EventSystem>();
        var template = GiftLayout.BuildTemplate(holder);
        var copy = EngineObject.Instantiate(template);
        var gift = copy.GetComponent<Gift>()!;
        // The gift is set before the popup shows the copy. Single throws unless exactly one row of
        // the gift tab has this name.
        gift.SetGift(DataManager.Get().GetShopData(SHOP.GIFT)!.Single(g => g._name == giftName));
        PopupManager.Get().Popup(copy);
        Host.Frame();
        return gift;
    }

    VRMModelManager MakeModels()
    {
        var root = new GameObject(nameof(VRMModelManager));
        var manager = root.AddComponent<VRMModelManager>();
        foreach (var id in new[] { "player", "on", "sol", "min", "ah", "jun" })
        {
            var model = new GameObject(id, rect: false, root.transform);
            model.AddComponent<VRMCharacter>();
            // Models start hidden, so one that is found active was shown by the screen under test.
            model.SetActive(false);
        }
        // Called only after the models hang under the root with their VRMCharacter. The root is
        // then kept across scene loads, since the models must outlive the screens that borrow
        // them.
        manager.Init();
        EngineObject.DontDestroyOnLoad(root);
        return manager;
    }
}
