/*
 * Gives each player test its own game: a content folder with small XML tables, a data folder for
 * saves, and a TestHost running on both. Restart replaces the host but keeps the data folder,
 * which is how tests act out closing and reopening the game. Player then sets the clock, makes a
 * new game and loads the saves over it. Log messages gather in Lines until Dispose unhooks the
 * collector and deletes the folders.
 */
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;

namespace Ruvo.Game.Tests.player;

// A fresh world with small data tables and an empty data folder; collects the log's lines.
sealed class PlayerWorld : IDisposable
{
    /// <summary>
    /// A fixed moment, so results do not depend on the day the tests run.
    /// </summary>
    public static readonly DateTime Today = new(2026, 3, 5, 10, 0, 0);

    public readonly string Content = Directory.CreateTempSubdirectory("ruvo-content").FullName;
    public readonly string Data = Directory.CreateTempSubdirectory("ruvo-data").FullName;
    public readonly List<string> Lines = new();
    /// <summary>
    /// Replaced by each Restart, so read it anew through the world; a host kept from before belongs
    /// to the ended run.
    /// </summary>
    public TestHost Host { get; private set; } = null!;

    public PlayerWorld()
    {
        Log.WriteToConsole = false;
        Log.MessageLogged += Collect;
        Directory.CreateDirectory(Path.Combine(Content, "Data"));
        // The tables have to exist before Restart hands the content folder to the host.
        WriteTables(Content);
        Restart();
    }

    void Collect(LogLevel level, string message) => Lines.Add(message);

    // A new run of the game on the same data folder: every manager is made anew.
    public TestHost Restart()
    {
        Host = new TestHost(Content);
        // Set before anyone calls UserManager.Get, since the new manager reads its saves from this
        // folder.
        Application.persistentDataPath = Data;
        return Host;
    }

    // The player of a new run, with its device clock at `device` (default: Today) and a new game
    // made on that clock, then the saved files loaded.
    public UserManager Player(DateTime? device = null)
    {
        var user = UserManager.Get();
        var now = device ?? Today;
        // The clock returns one fixed moment and does not advance; a test that needs time to pass
        // assigns its own.
        user.deviceClock = () => now;
        // Initialize resets the player to a new game, so it has to come before the loads or it
        // would wipe what they read. Without saved files the new game's values remain.
        user.Initialize();
        user.LoadDefault();
        user.LoadStory();
        // Drops the messages of the start, so a test sees only what it causes afterwards.
        Lines.Clear();
        return user;
    }

    public string FilePath(string name) => Path.Combine(Data, name);

    public void Dispose()
    {
        // The log event is static: a collector left attached would keep this world alive and go on
        // gathering lines from later tests.
        Log.MessageLogged -= Collect;
        GameSettings.Clear();
        Directory.Delete(Content, recursive: true);
        Directory.Delete(Data, recursive: true);
    }

    static void WriteTables(string content)
    {
        void Write(string key, string xml) => File.WriteAllText(Path.Combine(content, "Data", key + ".xml"), xml);
        // Tests rely on these numbers: 5 commercials a day 600 seconds apart, 3600 seconds between
        // social posts, and prices of 100, 50 and 30.
        Write("common", """
            <common_list>
              <common name="episode_open_price" value="100"/><common name="episode_retry_price" value="50"/>
              <common name="date_buy" value="30"/><common name="shop_ad_reward" value="20"/>
              <common name="shop_ad_limit" value="5"/><common name="shop_ad_time" value="600"/>
              <common name="sns_famous" value="5"/><common name="twitter_famous" value="10"/>
              <common name="sns_time" value="3600"/>
            </common_list>
            """);
        // The first three items are the starting clothes, with charm 1 + 2 + 3 = 6; changing a
        // charm value here shifts the totals expected in tests.
        Write("item", """
            <item_list>
              <item name="hair_base" type="hair" charm="1" episode="0"/>
              <item name="dress_top_simple" type="top" charm="2" episode="0"/>
              <item name="dress_pant_simple" type="pant" charm="3" episode="0"/>
              <item name="hair_long" type="hair" charm="10" episode="2"/>
              <item name="top_red" type="top" charm="20" episode="3"/>
              <item name="top_plain" type="top" charm="4" episode="0"/>
              <item name="top_blank" type="top" charm="4" episode="0"/>
              <item name="pants_jeans" type="pants" charm="30" episode="3"/>
              <item name="pants_plain" type="pants" charm="4" episode="0"/>
              <item name="ring" type="accessory" charm="5" episode="1"/>
            </item_list>
            """);
        // The tops differ on purpose of coverage: top_red has a type, top_blank has a cell without
        // one, and top_plain has no cell.
        Write("dress_room", """
            <dress_room>
              <tab name="top">
                <cell name="dress_top_simple" price="0" type="onepiece"/>
                <cell name="top_red" price="100" type="shirt"/>
                <cell name="top_blank" price="10"/>
              </tab>
              <tab name="pants"><cell name="pants_jeans" price="100" type="jeans"/></tab>
            </dress_room>
            """);
        Write("date", """
            <date_list>
              <character name="on"><date index="1" rate="50" love="5" episode_name="on_1" failure_name="on_1_f"/></character>
            </date_list>
            """);
        Write("shop", """<shop_list><tab index="2"><item name="rose" price="10" value="3" target="on" rate="20"/></tab></shop_list>""");
        // Seven entries match the seven rewards the daily test expects in all; the last is a gem
        // and not gold.
        Write("today_reward", """
            <today_reward>
              <day num="1" type="gold" value="100"/><day num="2" type="gold" value="100"/><day num="3" type="gold" value="100"/>
              <day num="4" type="gold" value="100"/><day num="5" type="gold" value="100"/><day num="6" type="gold" value="100"/>
              <day num="7" type="gem" value="300"/>
            </today_reward>
            """);
    }
}
