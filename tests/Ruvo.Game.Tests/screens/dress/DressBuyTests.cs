/*
 * Drives a purchase in the dress room from the Buy button through the DressBuy popup to the
 * DressResult popup, using clicks and frames of a headless run. OpenOn prepares a DressWorld with
 * enough episodes played and the wanted tab open; the tests then click buttons by name and compare
 * the player's state, the cells and the popups. The charm before the purchase is read first, so
 * the expected values are differences and do not depend on the starting total. Refused purchases
 * and the charm cap are covered as well.
 */
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Screens.Dress;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Tests.screens.dress;

public sealed class DressBuyTests
{
    /// <summary>
    /// Episodes are played before the room opens, so the cells are drawn with the right locks. The
    /// default of 3 is the lowest value that puts hair_long on sale, since its episode is 2; the
    /// red set needs 4 because of pants_red with episode 3.
    /// </summary>
    static DressWorld OpenOn(DRESS_TAB tab, int next = 3)
    {
        var world = new DressWorld();
        while (world.User.GetNextEpisode() < next)
            world.User.NextEpisode();
        world.Open();
        world.Tab(tab);
        return world;
    }

    /// <summary>
    /// The counting number exists only as text, so it is parsed; text that is not a number throws
    /// and fails the test.
    /// </summary>
    static int Shown(DressResult result) => int.Parse(result._num.text);

    [Fact]
    public void Buying_a_hair_pays_adds_its_charm_wears_it_counts_up_for_a_second_and_saves_both_documents()
    {
        using var world = OpenOn(DRESS_TAB.HAIR);
        var user = world.User;
        int before = user.GetSumCharm();

        world.Host.ClickButton("Buy_hair_long");
        var buy = DressWorld.Shown<DressBuy>()!;
        Assert.Equal(("긴 생머리", "300", "+12"), (buy._name.text, buy._price.text, buy._charm.text));
        world.Host.ClickButton("DressBuyOK");

        // The player starts with 1000 gold and the hair costs 300.
        Assert.Equal(700, user.GetGold());
        // The sum counts owned items, not worn ones: hair_base comes off but keeps its charm, so
        // the total rises by the full 12.
        Assert.Equal(before + 12, user.GetSumCharm());
        Assert.Equal("hair_long", user.GetCurrentHair());
        Assert.Equal("parts Hair hair_long", world.Avatar.Calls[^1]);
        // The popup may be destroyed or only hidden. IsLive is asked first, so activeSelf is not
        // read from a destroyed object.
        Assert.False(EngineObject.IsLive(buy.gameObject) && buy.gameObject.activeSelf);
        Assert.Equal("_mounted", DressWorld.State(world.Cell("hair_long")!));
        Assert.Equal("_mount", DressWorld.State(world.Cell("hair_base")!));

        var result = DressWorld.Shown<DressResult>()!;
        Assert.Equal("+12", result._up.text);
        world.Host.Frame(20);
        // Part of the way through, the number must have left the old total without having reached
        // the new one, which proves that it counts and does not jump.
        Assert.InRange(Shown(result), before + 1, before + 11);
        world.Host.Frame(45);
        Assert.Equal(before + 12, Shown(result));
        float full = result._originSize.X;
        // The bar's width is its full width times charm / 300, so a total of 150 would fill half
        // of it. The full width comes from _originSize, because the rect itself has been resized
        // by now.
        Assert.Equal(full * (before + 12) / 300f, ((RectTransform)result._graph.transform).rect.width, 3);
        world.Host.ClickButton("DressResultOK");
        Assert.False(result.gameObject.activeSelf);

        // Both documents hold the purchase: gold and clothes in one, what is worn in the other.
        user.Initialize();
        user.LoadDefault();
        user.LoadStory();
        // Initialize has cleared the manager, so these values can only come from the files; a
        // purchase kept in memory alone would fail here.
        Assert.Equal((700, true, "hair_long"), (user.GetGold(), user.CheckItem("hair_long"), user.GetCurrentHair()));
    }

    [Fact]
    public void A_bought_accessory_adds_its_charm_and_shows_owned_without_a_wear_button()
    {
        using var world = OpenOn(DRESS_TAB.ACCESSORY);
        int before = world.User.GetSumCharm();

        world.Host.ClickButton("Buy_ring");
        world.Host.ClickButton("DressBuyOK");

        Assert.Equal(before + 4, world.User.GetSumCharm());
        Assert.Equal("_own", DressWorld.State(world.Cell("ring")!));
        // An accessory has no slot to be mounted in, so its cell offers nothing to press after the
        // purchase, and the three worn clothes stay as they were.
        Assert.Null(UIQuery.FindButton("Wear_ring"));
        Assert.Equal(("hair_base", "dress_top_simple", "dress_pant_simple"),
            (world.User.GetCurrentHair(), world.User.GetCurrentTop(), world.User.GetCurrentPants()));
    }

    [Fact]
    public void Buying_a_set_gives_and_wears_each_item_the_gauge_follows_and_enter_closes_the_result()
    {
        using var world = OpenOn(DRESS_TAB.SET, next: 4);
        // Exactly the price of the set, so the purchase must succeed and leave 0.
        world.User.SetGold(500);
        int before = world.User.GetSumCharm();

        world.Host.ClickButton("Buy_set_red");
        world.Host.ClickButton("DressBuyOK");
        world.Host.Frame();

        Assert.Equal(0, world.User.GetGold());
        Assert.True(new[] { "top_red", "pants_red", "ring" }.All(world.User.CheckItem));
        Assert.Equal(("top_red", "pants_red"), (world.User.GetCurrentTop(), world.User.GetCurrentPants()));
        Assert.Equal("_mounted", DressWorld.State(world.Cell("set_red")!));
        var gauge = DressWorld.Shown<CharmDressInfo>()!;
        // The set adds 10 + 6 + 4 = 20 charm, the ring included although it takes no clothes slot.
        Assert.Equal((before + 20).ToString(), gauge._charmDress.text);

        var result = DressWorld.Shown<DressResult>()!;
        world.Host.PressKey(KeyCode.Return);
        Assert.False(result.gameObject.activeSelf);
    }

    [Fact]
    public void Too_little_gold_offers_the_shop_keeps_the_purchase_open_and_changes_nothing()
    {
        using var world = OpenOn(DRESS_TAB.HAIR);
        // One gold short of the price of 300.
        world.User.SetGold(299);
        // Writes the 299 gold to disk before the bytes are read. Otherwise the pending change
        // could reach the file later and look like a saved purchase.
        world.User.WriteDirtyDocuments();
        var saved = File.ReadAllBytes(Path.Combine(world.Data, UserManager.DEFAULT_FILE));

        world.Host.ClickButton("Buy_hair_long");
        world.Host.ClickButton("DressBuyOK");

        Assert.Equal("골드가 부족해요.", DressWorld.PopupMessage());
        var buy = DressWorld.Shown<DressBuy>()!;
        Assert.True(buy.gameObject.activeSelf);
        Assert.Equal(299, world.User.GetGold());
        Assert.False(world.User.CheckItem("hair_long"));
        Assert.Equal(saved, File.ReadAllBytes(Path.Combine(world.Data, UserManager.DEFAULT_FILE)));

        // Cancel closes only the question about the shop. The purchase stays open, so its OK
        // button can be pressed again below to bring the question back.
        world.Host.ClickButton("CancelButton");
        Assert.True(buy.gameObject.activeSelf);
        Assert.Empty(world.ScenesLoaded);

        world.Host.ClickButton("DressBuyOK");
        world.Host.ClickButton("OkButton");
        // The scene change is checked after a frame has run.
        world.Host.Frame();
        Assert.Equal(new[] { PopupManager.SHOP_SCENE }, world.ScenesLoaded);
    }

    [Fact]
    public void The_count_stops_at_the_cap_with_the_bar_full()
    {
        using var world = new DressWorld();
        world.Open();
        var popup = EngineObject.Instantiate(DressPopupLayout.BuildResultTemplate());
        var result = popup.GetComponent<DressResult>()!;

        // The totals before and after go in directly, as no purchase in this small room reaches
        // the cap. The gain is shown whole as 320 - 280 = 40, while the number and the bar stop at
        // 300.
        result.SetData(280, 320);
        world.Host.Frame(70);

        Assert.Equal("300", result._num.text);
        Assert.Equal("+40", result._up.text);
        Assert.Equal(result._originSize.X, ((RectTransform)result._graph.transform).rect.width, 3);
    }
}
