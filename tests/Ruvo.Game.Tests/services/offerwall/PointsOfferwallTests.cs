/*
 * Checks the points wall, which answers by calling a receiver object found by its name. Start
 * writes the wallet file, creates a recording receiver and then calls Init with that receiver's
 * name. From then on Open, GetUserPoints and BuyItem report through the receiver's events, which
 * Heard collects in its lists. A refused purchase raises no success event and leaves a line in the
 * log.
 */
using Ruvo.Engine;
using Ruvo.Game.Foundation;
using Ruvo.Game.Services.Offerwall;

namespace Ruvo.Game.Tests.services.offerwall;

public sealed class PointsOfferwallTests
{
    /// <summary>
    /// Serves both as the name of the receiver object and as the argument of Init; if the two
    /// differed, no answer would be recorded.
    /// </summary>
    const string RECEIVER = "PointsReceiver";

    // A receiver under the agreed name that records what the service sends it.
    sealed class Heard
    {
        public int closed;
        public readonly List<(int point, string unit)> points = new();
        public readonly List<(string item, int count, int remain, string unit)> bought = new();

        public Heard(string name)
        {
            var receiver = new GameObject(name).AddComponent<PointsWallReceiver>();
            receiver.OnWallClosed += () => closed++;
            receiver.OnUserPointsSuccess += (p, u) => points.Add((p, u));
            receiver.OnPurchaseSuccess += (i, c, r, u) => bought.Add((i, c, r, u));
        }
    }

    /// <summary>
    /// The balance is on disk and the receiver exists before Init runs, so the wall starts with the
    /// given points and has someone to report to.
    /// </summary>
    static Heard Start(ServiceWorld world, int points)
    {
        world.Write(PointsOfferwall.STATE_FILE, $"<wallet balance=\"{points}\"/>");
        var heard = new Heard(RECEIVER);
        PointsOfferwall.Init(false, "638700000000", RECEIVER);
        return heard;
    }

    [Fact]
    public void Closing_the_wall_reports_to_the_named_receiver_which_can_then_turn_the_points_into_the_item()
    {
        using var world = new ServiceWorld();
        var heard = Start(world, 40);

        PointsOfferwall.Open(PointsOfferwall.userId, 10, 2);
        world.Host.ClickButton("CloseButton");
        Assert.Equal(1, heard.closed);

        PointsOfferwall.GetUserPoints();
        Assert.Equal((40, PointsOfferwall.Unit), Assert.Single(heard.points));

        PointsOfferwall.BuyItem(PointsOfferwall.DEFAULT_ITEM_ID, 40);
        // The tuple holds item, count, points left and unit: 40 points less the 40 bought leave 0.
        Assert.Equal((PointsOfferwall.DEFAULT_ITEM_ID, 40, 0, PointsOfferwall.Unit), Assert.Single(heard.bought));
        Assert.Equal(0, ChargeWallet.Load(PointsOfferwall.STATE_FILE, "", "").balance);
    }

    /// <summary>
    /// The first row asks for 10 of 40 points, so only the unknown item id can be the cause. The
    /// other two use the known id and fail on the count: 41 is one more than the balance, and 0 is
    /// not a positive amount.
    /// </summary>
    [Theory]
    [InlineData("9999", 10, "points wall: item 9999, count 10 not bought (code 2)")]
    [InlineData(PointsOfferwall.DEFAULT_ITEM_ID, 41, "points wall: not enough points for item 1001, count 41")]
    [InlineData(PointsOfferwall.DEFAULT_ITEM_ID, 0, "points wall: not enough points for item 1001, count 0")]
    public void A_purchase_the_points_do_not_cover_is_only_logged(string item, int count, string line)
    {
        using var world = new ServiceWorld();
        var heard = Start(world, 40);

        PointsOfferwall.BuyItem(item, count);

        Assert.Empty(heard.bought);
        Assert.Contains(line, world.Lines);
        Assert.Equal(40, PointsOfferwall.wallet!.balance);
    }

    [Fact]
    public void The_item_id_is_the_one_in_the_settings()
    {
        using var world = new ServiceWorld();
        // Set before Start, so the id is in place when Init runs.
        GameSettings.Set(PointsOfferwall.ITEM_ID_SETTING, "77");
        var heard = Start(world, 5);

        // With "77" configured the default id is refused. Had it been accepted, it would have used
        // up the 5 points and the recorded item would be the default one.
        PointsOfferwall.BuyItem(PointsOfferwall.DEFAULT_ITEM_ID, 5);
        PointsOfferwall.BuyItem("77", 5);

        Assert.Equal("77", Assert.Single(heard.bought).item);
    }

    [Fact]
    public void Answers_go_only_to_the_receiver_of_the_agreed_name()
    {
        using var world = new ServiceWorld();
        // This receiver listens to the same events and is created first, so only its name can keep
        // the answers away from it.
        var stranger = new Heard("Someone");
        Start(world, 10);

        PointsOfferwall.GetUserPoints();
        PointsOfferwall.BuyItem(PointsOfferwall.DEFAULT_ITEM_ID, 10);

        Assert.Empty(stranger.points);
        Assert.Empty(stranger.bought);
    }
}
