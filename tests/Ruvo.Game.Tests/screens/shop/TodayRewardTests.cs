/*
 * Checks the daily reward panel by moving the device clock and visiting a small hub scene. A visit
 * shows the panel only if a reward is due or the test forces it, and showing it is what pays.
 * Earlier days are received straight through the player's data, after which the tests compare
 * rows, gold, count and the result panel opened by the OK button.
 */
using Ruvo.Engine;
using Ruvo.Game.Foundation;
using Ruvo.Game.Screens.Shop;
using Ruvo.Game.Ui;

namespace Ruvo.Game.Tests.screens.shop;

// The daily reward panel as the hub shows it: one row a calendar day, paid when first shown.
// Tables: 10, 20, 30, 40, 50, 60 gold and a "gem" row of 100 on the seventh day.
public sealed class TodayRewardTests : IDisposable
{
    /// <summary>
    /// Indexed by the number of rewards already received, so a player with one behind them gets
    /// Values[1], 20 gold. All seven add up to 310.
    /// </summary>
    static readonly int[] Values = { 10, 20, 30, 40, 50, 60, 100 };

    readonly ShopWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(6)]
    public void Today_row_is_marked_and_paid_the_earlier_rows_are_received(int received)
    {
        ReceiveOnEarlierDays(received);
        // Set after the earlier days have been paid, so that the difference below is today's
        // reward alone.
        _world.User.SetGold(1000);

        var reward = _world.VisitHub();

        Assert.True(reward.gameObject.activeSelf);
        Assert.Equal(received, reward._today);
        // With one day received, row 0 is complete, row 1 is today's and the rest carry neither
        // mark.
        for (int d = 0; d < 7; d++)
        {
            Assert.Equal("X " + Values[d], reward._num[d].text);
            Assert.Equal(d == received, reward._now[d].activeSelf);
            Assert.Equal(d < received, reward._complete[d].activeSelf);
        }
        Assert.Equal(1000 + Values[received], _world.User.GetGold());
        Assert.Equal(received + 1, _world.User.GetTodayRewardCount());
        Assert.True(_world.Saved);
    }

    // Any kind but "gold" shows the gem icon; the value is gold all the same.
    [Theory]
    [InlineData(0, UIWidgets.GOLD_ICON)]
    [InlineData(6, UIWidgets.GEM_ICON)]
    public void The_result_shows_the_day_its_icon_and_amount(int received, string icon)
    {
        ReceiveOnEarlierDays(received);
        var reward = _world.VisitHub();
        var picture = ResourceManager.Get().LoadSprite(icon);
        Assert.Same(picture, reward._icon[received].sprite);

        _world.Host.ClickButton(TodayRewardLayout.OK_BUTTON);

        Assert.False(reward.gameObject.activeSelf);
        var result = EngineObject.FindObjectOfType<TodayRewardResult>()!;
        Assert.Equal(("DAY " + (received + 1), "X " + Values[received]), (result._day.text, result._num.text));
        Assert.Same(picture, result._icon.sprite);
        _world.Host.ClickButton(TodayRewardLayout.RESULT_OK_BUTTON);
        Assert.False(result.gameObject.activeSelf);
    }

    [Fact]
    public void Seven_days_pay_seven_times_and_the_eighth_shows_nothing()
    {
        _world.User.SetGold(0);
        for (int day = 0; day < 7; day++)
        {
            // Visits are two days apart, so a skipped day neither costs a reward nor starts the
            // row again.
            _world.Device = ShopWorld.Morning.AddDays(day * 2);
            Assert.True(_world.VisitHub().gameObject.activeSelf);
            // A second visit the same day finds nothing due.
            Assert.False(_world.VisitHub().gameObject.activeSelf);
        }
        // Well past the seventh visit a new day has come, but all seven rows are used up.
        _world.Device = ShopWorld.Morning.AddDays(20);

        Assert.False(_world.VisitHub().gameObject.activeSelf);
        Assert.Equal(Values.Sum(), _world.User.GetGold());
    }

    // Shown on a day already rewarded, the panel lists the days and pays nothing.
    [Fact]
    public void Shown_again_the_same_day_it_pays_nothing()
    {
        _world.VisitHub();
        int gold = _world.User.GetGold();

        // Forced open, because the hub itself would not show the panel a second time today.
        var again = _world.VisitHub(show: true);

        Assert.Equal(gold, _world.User.GetGold());
        Assert.Equal(1, _world.User.GetTodayRewardCount());
        Assert.True(again._complete[0].activeSelf);
        Assert.All(again._now, now => Assert.False(now.activeSelf));
        // With nothing paid, OK must not open the result panel.
        again.OnClickOK();
        Assert.Null(EngineObject.FindObjectOfType<TodayRewardResult>());
    }

    /// <summary>
    /// Receives one reward a day on the days just before Morning: for a count of 6, from six days
    /// earlier to one day earlier. The clock then returns to Morning, where today's reward is still
    /// due.
    /// </summary>
    void ReceiveOnEarlierDays(int count)
    {
        for (int i = 0; i < count; i++)
        {
            _world.Device = ShopWorld.Morning.AddDays(i - count);
            _world.User.ReceiveTodayReward();
        }
        _world.Device = ShopWorld.Morning;
    }
}
