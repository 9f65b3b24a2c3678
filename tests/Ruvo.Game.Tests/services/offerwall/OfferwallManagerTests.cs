/*
 * Checks the way from the offerwall's balance to the player's gold. ShowOfferwall raises the
 * loading overlay and opens the charging station; a click on its CloseButton makes the manager
 * read the balance, spend it and credit the same amount as gold, but only in the hub or the shop.
 * The balance lives in a wallet file, so tests write that file before Initialize and read it again
 * afterwards. Gold is compared with its value before the opening, not with a fixed number.
 */
using Ruvo.Engine.Hosting;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Services.Offerwall;
using Ruvo.Game.Ui.Loading;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Tests.services.offerwall;

public sealed class OfferwallManagerTests
{
    /// <summary>
    /// Reads the current amount on each use, so tests copy it into a local before the offerwall
    /// changes it.
    /// </summary>
    static int Gold => UserManager.Get().GetGold();

    /// <summary>
    /// Gives null when no popup is open, which the empty-balance test relies on.
    /// </summary>
    static string? PopupMessage() =>
        Ruvo.Engine.EngineObject.FindObjectsOfType<OkCancelUI>().Select(p => p._msgText?.text).FirstOrDefault();

    /// <summary>
    /// Loads the wallet from disk, so it shows what was saved and not what the running offerwall
    /// holds in memory.
    /// </summary>
    static int StoredBalance() => ChargeWallet.Load(CurrencyOfferwall.STATE_FILE, "", "").balance;

    // Opens the currency offerwall and closes the charging station, as a player would.
    static void OpenAndClose(ServiceWorld world)
    {
        OfferwallManager.instance.ShowOfferwall();
        Assert.True(ChargeStation.IsOpen);
        world.Host.ClickButton("CloseButton");
    }

    [Theory]
    [InlineData("MainScene")]
    [InlineData("ShopScene")]
    public void Closing_the_station_spends_the_whole_balance_and_credits_it_as_gold(string scene)
    {
        using var world = new ServiceWorld(scene);
        world.Write(CurrencyOfferwall.STATE_FILE, "<wallet balance=\"25\"/>");
        OfferwallManager.instance.Initialize();
        int gold = Gold;

        OpenAndClose(world);

        Assert.Equal(gold + 25, Gold);
        Assert.Equal(0, StoredBalance());
        // The 25 takes the place of "[a]" in the free_charge text that ServiceWorld writes.
        Assert.Equal("무료충전소에서 25 골드를 받았어요!", PopupMessage());
        Assert.False(LoadingSystem.Get().gameObject.activeSelf);
        Assert.False(ChargeStation.IsOpen);
    }

    [Fact]
    public void An_empty_balance_spends_nothing_and_only_hides_the_overlay()
    {
        using var world = new ServiceWorld();
        OfferwallManager.instance.Initialize();
        int gold = Gold;

        OfferwallManager.instance.ShowOfferwall();
        Assert.True(LoadingSystem.Get().gameObject.activeSelf);
        world.Host.ClickButton("CloseButton");

        Assert.Equal(gold, Gold);
        Assert.Null(PopupMessage());
        Assert.False(LoadingSystem.Get().gameObject.activeSelf);
        // A balance of 0 has to be left alone before any spending is tried, because the wallet
        // refuses an amount of 0 and that would be logged as a failure.
        Assert.DoesNotContain(world.Lines, l => l.Contains("spend failed"));
    }

    [Fact]
    public void A_balance_read_outside_the_shop_and_the_hub_stays_on_the_service_until_the_hub()
    {
        using var world = new ServiceWorld(ServiceWorld.OTHER_SCENE);
        world.Write(CurrencyOfferwall.STATE_FILE, "<wallet balance=\"25\"/>");
        OfferwallManager.instance.Initialize();
        int gold = Gold;

        OpenAndClose(world);
        Assert.Equal(gold, Gold);
        // The 25 must stay stored: spending it in a scene that cannot credit gold would lose it
        // for the player.
        Assert.Equal(25, StoredBalance());

        // The placement was asked for again on closing, so the next opening is ready at once.
        world.Load("MainScene");
        // OpenAndClose asserts that the station is open right after ShowOfferwall, with no frame
        // in between, so this also proves that the placement was ready.
        OpenAndClose(world);
        Assert.Equal(gold + 25, Gold);
        Assert.Equal(0, StoredBalance());
    }

    [Fact]
    public void A_station_left_open_across_a_scene_change_still_reports_its_closing()
    {
        using var world = new ServiceWorld(ServiceWorld.OTHER_SCENE);
        world.Write(CurrencyOfferwall.STATE_FILE, "<wallet balance=\"12\"/>");
        OfferwallManager.instance.Initialize();
        int gold = Gold;

        OfferwallManager.instance.ShowOfferwall();
        // The station was opened where gold may not be credited and is closed in the shop. The 12
        // gold arrive, so the scene at closing decides, not the one at opening, and the station
        // must survive the scene change.
        world.Load("ShopScene");
        world.Host.ClickButton("CloseButton");

        Assert.Equal(gold + 12, Gold);
    }

    [Fact]
    public void A_finished_task_in_the_station_arrives_as_gold_when_it_closes()
    {
        using var world = new ServiceWorld();
        OfferwallManager.instance.Initialize();
        int gold = Gold;
        var task = ChargeTask.All[1];

        OfferwallManager.instance.ShowOfferwall();
        // The number in the button's name is the task's index, so "Do1" starts ChargeTask.All[1].
        world.Host.ClickButton("Do1");
        var station = Ruvo.Engine.EngineObject.FindObjectOfType<ChargeStation>()!;
        Assert.Same(task, station.running);
        // While one task runs the buttons are all disabled, so a second task cannot be started
        // beside it.
        Assert.All(station._buttons, b => Assert.False(b.interactable));
        // The frame count covers the task's length plus one second, which leaves room for rounding
        // in the frame steps.
        world.Host.RunUntil(() => station.running is null, "task to finish", (int)((task.seconds + 1) / TestHost.FrameSeconds));
        Assert.Equal("완료", station._captions[1].text);
        // The finished task stays disabled because it pays once a day, while a task not yet done
        // can be started again.
        Assert.False(station._buttons[1].interactable);
        Assert.True(station._buttons[0].interactable);
        world.Host.ClickButton("CloseButton");

        Assert.Equal(gold + task.reward, Gold);
    }

    [Fact]
    public void Closing_the_station_while_a_task_runs_pays_nothing()
    {
        using var world = new ServiceWorld();
        OfferwallManager.instance.Initialize();
        OfferwallManager.instance.ShowOfferwall();
        world.Host.ClickButton("Do0");
        world.Host.ClickButton("CloseButton");
        // Ten seconds of frames run after the closing, so that a payment arriving late would still
        // be seen in the stored balance.
        world.Host.Frame((int)(10 / TestHost.FrameSeconds));

        Assert.Equal(0, StoredBalance());
    }

    [Fact]
    public void Without_a_connection_the_offerwall_opens_nothing_and_hides_the_overlay()
    {
        using var world = new ServiceWorld();
        // Has to come after the ServiceWorld, whose constructor clears the settings, and before
        // Initialize, which connects with the key.
        GameSettings.Set(OfferwallManager.SDK_KEY_SETTING, "");
        OfferwallManager.instance.Initialize();

        OfferwallManager.instance.ShowOfferwall();

        Assert.False(ChargeStation.IsOpen);
        Assert.False(LoadingSystem.Get().gameObject.activeSelf);
        Assert.Contains(world.Lines, l => l.Contains("offerwall connect failed"));
    }
}
