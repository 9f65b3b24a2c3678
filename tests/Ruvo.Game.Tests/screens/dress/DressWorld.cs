/*
 * Sets up the world the dress room tests run in. The constructor writes the data tables, starts
 * the host on them, points saved documents at a temporary folder and registers two scenes: the
 * dress room itself and a shop that only notes that it was loaded. Tests then change the player
 * through User, call Open, and work with the room through Tab, Cell, State and Shown. List has no
 * value until Open has built the scene. Dispose deletes both folders, so each test needs its own
 * instance in a using statement.
 */
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Screens.Dress;
using Ruvo.Game.Tests.foundation;
using Ruvo.Game.Tests.player;
using Ruvo.Game.Ui.Popups;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Tests.screens.dress;

// A fresh headless run with a small dress room: every kind of entry once (single items, a set
// of three with an accessory, hidden ones, an entry naming no item, an empty tab), the two
// panels shown in a scene of their own, and a stand-in avatar that records what it is dressed in.
sealed class DressWorld : IDisposable
{
    public const string SceneName = "dress";
    /// <summary>
    /// The two lock texts go into the string table below and are also what the tests expect, so
    /// wording and check cannot drift apart.
    /// </summary>
    public const string LOCK_TEXT = "아직 구매할 수 없어요.";
    public const string SET_LOCK_TEXT = "세트로는 구매할 수 없어요.";

    public readonly ContentFolder Content = new();
    /// <summary>
    /// A new folder with a unique name for each world, so documents saved by one test are not
    /// loaded by another.
    /// </summary>
    public readonly string Data = Directory.CreateTempSubdirectory("ruvo-dress-data").FullName;
    public readonly List<string> ScenesLoaded = new();
    public readonly FakeAvatar Avatar = new();
    public readonly TestHost Host;
    public DressList List { get; private set; } = null!;

    public DressWorld()
    {
        Log.WriteToConsole = false;
        // Must come before the host is created, which is given the folder with these tables.
        WriteTables();
        Host = new TestHost(Content.Root);
        // Set before the player is first asked for in this constructor, so that documents are read
        // and written in the temporary folder.
        Application.persistentDataPath = Data;
        SceneManager.RegisterScene(SceneName, BuildScene);
        // The shop is never built; loading it only adds its name to the list, which is how a test
        // sees that the player was sent there.
        SceneManager.RegisterScene(PopupManager.SHOP_SCENE, () => ScenesLoaded.Add(PopupManager.SHOP_SCENE));
        User.PlayerVRM = Avatar;
    }

    /// <summary>
    /// Asks the manager anew on each use and keeps no reference of its own.
    /// </summary>
    public UserManager User => UserManager.Get();

    // Opens the dress room, as the hub does on its dress button.
    public DressWorld Open()
    {
        SceneManager.LoadScene(SceneName);
        // The frames let the scene be built and its components start, so List is set and the cells
        // are drawn when Open returns.
        Host.Frame(2);
        return this;
    }

    void BuildScene()
    {
        var canvas = Canvas("Hub");
        // Clicks, wheel and drags on the list need an event system in the scene.
        canvas.gameObject.AddComponent<EventSystem>();
        var (dressList, charmInfo) = DressRoomLayout.Build((RectTransform)canvas.transform);
        // Taken before the panels are switched on, so it is ready by the time the list starts to
        // draw.
        List = dressList.GetComponent<DressList>()!;
        dressList.SetActive(true);
        charmInfo.SetActive(true);
    }

    // The shown cell of an entry, or none when the list does not show it.
    public DressCell? Cell(string entry) =>
        List._cellList.FirstOrDefault(c => c.gameObject.activeSelf && c._currentData?._name == entry);

    // The one state object a cell shows, by its field's name.
    public static string State(DressCell cell)
    {
        var states = new (string name, GameObject obj)[]
        {
            ("_buy", cell._buy), ("_mount", cell._mount), ("_own", cell._own),
            ("_mounted", cell._mounted), ("_locked", cell._locked), ("_setLock", cell._setLock),
        };
        // Gives an empty string when no state object is active and a list with commas when several
        // are, so a test that expects one name also checks that it is the only one.
        return string.Join(",", states.Where(s => s.obj.activeSelf).Select(s => s.name));
    }

    /// <summary>
    /// The buttons are named after the tab in lower case, for example Tab_hair for DRESS_TAB.HAIR.
    /// </summary>
    public void Tab(DRESS_TAB tab) => Host.ClickButton("Tab_" + tab.ToString().ToLowerInvariant());

    /// <summary>
    /// Null when no popup is open. SingleOrDefault throws if there are two, so a question opened
    /// twice fails the test.
    /// </summary>
    public static string? PopupMessage() =>
        EngineObject.FindObjectsOfType<OkCancelUI>().Select(p => p._msgText?.text).SingleOrDefault();

    public static T? Shown<T>() where T : Component => EngineObject.FindObjectsOfType<T>().SingleOrDefault();

    /// <summary>
    /// The folder holds saved documents by then, so it has to be deleted with its contents.
    /// </summary>
    public void Dispose()
    {
        Content.Dispose();
        Directory.Delete(Data, recursive: true);
    }

    void WriteTables()
    {
        Content.Write("Data/common", """
            <common_list><common name="episode_open_price" value="100"/></common_list>
            """);
        // Episode 0 marks what is free from the start, since a new game already has episode 1
        // next. The episodes 1, 3 and 0 of the red set's items make the set wait for 3, and their
        // charm adds up to 20. There is deliberately no item called ghost.
        Content.Write("Data/item", """
            <item_list>
              <item name="hair_base" type="hair" charm="5" episode="0"/>
              <item name="dress_top_simple" type="top" charm="5" episode="0"/>
              <item name="dress_pant_simple" type="pants" charm="5" episode="0"/>
              <item name="hair_short" type="hair" charm="8" episode="0"/>
              <item name="hair_long" type="hair" charm="12" episode="2"/>
              <item name="hair_secret" type="hair" charm="3" episode="0"/>
              <item name="top_red" type="top" charm="10" episode="1"/>
              <item name="pants_red" type="pants" charm="6" episode="3"/>
              <item name="ring" type="accessory" charm="4" episode="0"/>
              <item name="top_gift" type="top" charm="2" episode="0"/>
              <item name="pants_gift" type="pants" charm="2" episode="0"/>
            </item_list>
            """);
        // A garment's kind is the type of its own cell, not of the set that contains it. The order
        // of cells is the order of rows, and hidden entries come last in their tabs. The ring is
        // the one part of set_red that cannot be worn, which the set's state has to allow for.
        Content.Write("Data/dress_room", """
            <dress_room>
              <tab name="set">
                <cell name="set_red" price="500"><item name="top_red"/><item name="pants_red"/><item name="ring"/></cell>
                <cell name="set_gift" price="0" hidden="true"><item name="top_gift"/><item name="pants_gift"/></cell>
              </tab>
              <tab name="hair">
                <cell name="hair_base" price="0"/>
                <cell name="hair_long" price="300"/>
                <cell name="hair_short" price="100"/>
                <cell name="hair_secret" price="50" hidden="true"/>
              </tab>
              <tab name="top">
                <cell name="dress_top_simple" price="0" type="onepiece"/>
                <cell name="top_red" price="200" type="shirt"/>
                <cell name="top_gift" price="0" hidden="true" type="hoodie"/>
              </tab>
              <tab name="pants">
                <cell name="dress_pant_simple" price="0" type="pants"/>
                <cell name="pants_red" price="200" type="skirt"/>
              </tab>
              <tab name="accessory">
                <cell name="ring" price="120"/>
                <cell name="ghost" price="10"/>
              </tab>
              <tab name="cosmetic"/>
            </dress_room>
            """);
        // Bare root elements: the dress room tests use no date, shop entry or daily reward.
        Content.Write("Data/date", "<date_list/>");
        Content.Write("Data/shop", "<shop_list/>");
        Content.Write("Data/today_reward", "<today_reward/>");
        // dress_lock_info holds the [a] mark twice, so a replacement that stopped at the first one
        // would be noticed. hair_long is the only entry with a display name, as it is the one
        // whose name a test reads.
        Content.Write("Data/string_system", $"""
            <string_table>
              <string id="alert" kr="알림"/>
              <string id="no_gold" kr="골드가 부족해요."/>
              <string id="dress_lock" kr="{LOCK_TEXT}"/>
              <string id="dress_lock2" kr="{SET_LOCK_TEXT}"/>
              <string id="dress_lock_info" kr="[a]화를 보고 나면 구매할 수 있어요 ([a])"/>
              <string id="hair_long" kr="긴 생머리"/>
            </string_table>
            """);
        Content.Write("Data/string", "<string_table/>");
        Content.Write("Data/string_sns", "<string_table/>");
    }
}
