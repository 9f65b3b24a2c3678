/*
 * Tests the gift panel on its own, shown by FriendWorld.ShowGift without the friends screen. The
 * route is set before the panel opens, because the panel's locks and first selection depend on it.
 * A test then picks a receiver, sends, and reads the stored love and gold along with the result
 * popup. Friends are known by their index throughout, and the same index serves the love values
 * and the panel's lock and selection marks.
 */
using Ruvo.Game.Screens.Friends;

namespace Ruvo.Game.Tests.screens.friends;

// The gift panel: only the route's friends receive, a favourite's gift may count double, and
// the result counts the love up to where it is now.
public sealed class GiftTests
{
    /// <summary>
    /// The position is the friend's index: "sol" at 1 goes with GetLove(1), _locked[1] and
    /// _selected[1].
    /// </summary>
    static readonly string[] Ids = { "on", "sol", "min", "ah", "jun" };

    /// <summary>
    /// Route a allows friends 0 and 2, b allows 1 and 3, c only 4. With no route everybody is
    /// locked, yet the mark still stands on friend 0.
    /// </summary>
    [Theory]
    [InlineData("a", 0, new[] { 0, 2 })]
    [InlineData("b", 1, new[] { 1, 3 })]
    [InlineData("c", 4, new[] { 4 })]
    [InlineData("", 0, new int[0])]
    public void The_panel_opens_on_the_routes_first_friend_and_selects_only_the_routes_friends(string route, int first, int[] allowed)
    {
        using var world = new FriendWorld();
        world.User.SetRoute(route);
        var gift = world.ShowGift("cake");

        Assert.Equal(first, gift._selectedIndex);
        for (int k = 0; k < 5; k++)
        {
            Assert.Equal(!allowed.Contains(k), gift._locked[k].activeSelf);
            Assert.Equal(k == first, gift._selected[k].activeSelf);
        }
        // Going from last to first makes the allowed clicks really move the mark. On route a it
        // starts at 0, stays there for 4 and 3, moves to 2, stays for 1 and returns to 0.
        for (int k = 4; k >= 0; k--)
        {
            int before = gift._selectedIndex;
            world.Click("GiftSelect_" + Ids[k]);
            Assert.Equal(allowed.Contains(k) ? k : before, gift._selectedIndex);
            Assert.Equal(1, Enumerable.Range(0, 5).Count(i => gift._selected[i].activeSelf));
        }
    }

    [Theory]
    [InlineData("cake", "b", "GiftSelect_sol", 1, 40)]     // meant for sol, sure to double
    [InlineData("cake", "b", "GiftSelect_ah", 3, 20)]      // the same gift to another friend never doubles
    [InlineData("letter", "b", "GiftSelect_sol", 1, 20)]   // meant for sol, no chance
    public void A_gift_doubles_only_for_the_friend_it_is_meant_for(string name, string route, string receiver, int index, int gained)
    {
        using var world = new FriendWorld();
        world.User.SetRoute(route);
        world.User.SetGold(1000);
        var gift = world.ShowGift(name);
        world.Click(receiver);
        world.Click("GiftSend");

        // Love starts at 0 in a fresh world, so the stored value is the gain itself: 20, or 40
        // when doubled.
        Assert.Equal(gained, world.User.GetLove(index));
        var result = world.Host.FindObject("GiftResult")!.GetComponent<GiftResult>()!;
        Assert.Equal(gained == 40, result._critical);
        Assert.Equal(gained == 40, result._criticalIcon.activeSelf);
        Assert.False(gift.gameObject.activeSelf);
        // Both documents are written: the love and the gold survive a reload.
        int gold = world.User.GetGold();
        // Both values are wiped in memory first, so the numbers found after loading can only come
        // from the saved documents.
        world.User.SetLove(index, 0);
        world.User.SetGold(0);
        world.User.LoadStory();
        world.User.LoadDefault();
        Assert.Equal(gained, world.User.GetLove(index));
        Assert.Equal(gold, world.User.GetGold());
    }

    [Fact]
    public void A_favourite_gift_with_a_30_percent_chance_doubles_on_about_30_of_100_sends()
    {
        using var world = new FriendWorld();
        world.User.SetRoute("b");
        // A towel costs 40, so the hundredth send spends the last of the 4000 gold.
        world.User.SetGold(100 * 40);
        int doubles = 0;
        for (int i = 0; i < 100; i++)
        {
            int before = world.User.GetLove(1);
            // Back to 0 before each send, so the love afterwards is exactly one gain, 8 or 16, and
            // stays far from the cut at 300.
            world.User.SetLove(1, 0);
            var gift = world.ShowGift("towel");
            // Each turn builds a new panel, so the handler is called on this one and not looked up
            // by a button's name.
            gift.OnClickSend();
            doubles += world.User.GetLove(1) == 16 ? 1 : 0;
            Assert.Contains(world.User.GetLove(1), new[] { 8, 16 });
            world.Host.Frame();
        }
        // About 30 doubles are expected, with a standard deviation near 4.6 (the root of 100 * 0.3
        // * 0.7). The range allows 12 either way, roughly 2.6 deviations.
        Assert.InRange(doubles, 18, 42);
    }

    [Fact]
    public void A_gift_that_passes_300_shows_the_gain_cut_at_300_and_counts_up_to_300()
    {
        using var world = new FriendWorld();
        world.User.SetRoute("b");
        world.User.SetGold(500);
        world.User.SetLove(1, 290);
        world.ShowGift("letter");
        world.Click("GiftSend");

        var result = world.Host.FindObject("GiftResult")!.GetComponent<GiftResult>()!;
        // The letter is worth 20, but 290 + 20 is cut at 300, which leaves a gain of 10 to show.
        Assert.Equal("+10", result._lovePlus.text);
        Assert.Equal("cha_sol", result._target.text);
        Assert.Equal("gift_result_sol", result._msg.text);
        Assert.Equal("290/300", result._love.text);
        world.Host.Frame(30);
        // After 30 frames the count must be under way but not finished; 40 more bring it to its
        // end.
        Assert.InRange(int.Parse(result._love.text.Split('/')[0]), 291, 299);
        world.Host.Frame(40);
        Assert.Equal("300/300", result._love.text);
        // Holds only if the stored love is 300, so the cut applies to the saved value and not just
        // to the display.
        Assert.Equal(310, world.User.GetLove(1) + 10);
        world.Click("GiftResultOK");
        Assert.Equal(0, world.PopupCount);
    }

    /// <summary>
    /// Each row has one reason to refuse: 49 gold is one short of the letter's price on a valid
    /// route, while 500 is plenty but no route is chosen.
    /// </summary>
    [Theory]
    [InlineData("b", 49, "UI/Coin_lack")]   // too little gold: the not-enough-gold notice
    [InlineData("", 500, "limit_gift")]      // no route yet: nobody may receive
    public void A_gift_that_cannot_be_given_takes_no_gold_and_gives_no_love(string route, int gold, string refusal)
    {
        using var world = new FriendWorld();
        world.User.SetRoute(route);
        world.User.SetGold(gold);
        var gift = world.ShowGift("letter");
        world.Click("GiftSend");

        Assert.Equal(gold, world.User.GetGold());
        Assert.All(Enumerable.Range(0, 5), k => Assert.Equal(0, world.User.GetLove(k)));
        Assert.Null(world.Host.FindObject("GiftResult"));
        Assert.True(gift.gameObject.activeSelf);
        // With empty string tables the message text is its own id. The lack of gold is told
        // instead by an object named Coin_lack.
        if (refusal == "limit_gift")
            Assert.Equal("limit_gift", world.TextOf("Message"));
        else
            Assert.NotNull(world.Host.FindObject("Coin_lack"));
    }
}
