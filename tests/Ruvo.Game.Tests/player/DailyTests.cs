using Ruvo.Game.Player;

namespace Ruvo.Game.Tests.player;

// The commercial gate on the network clock (limit 5 a day, 600 s apart in the test tables),
// the social-post gate (3600 s), the dates of the day and the daily reward on the device clock.
public sealed class DailyTests : IDisposable
{
    readonly PlayerWorld _world = new();
    readonly UserManager _user;
    DateTime? _network;
    DateTime _device = PlayerWorld.Today;

    public DailyTests()
    {
        _user = _world.Player();
        _user.networkClock = () => _network;
        _user.deviceClock = () => _device;
    }

    public void Dispose() => _world.Dispose();

    void WatchAt(DateTime time, int times = 1)
    {
        _network = time;
        for (int i = 0; i < times; i++)
            _user.FinishAd();
    }

    [Fact]
    public void The_commercial_stays_closed_while_the_network_clock_is_unset()
    {
        Assert.True(_user.CheckAdTime() > 0);
        _network = new DateTime(2026, 3, 5, 12, 0, 0);
        Assert.Equal(0, _user.CheckAdTime());
    }

    [Theory]
    [InlineData(0, 600)]
    [InlineData(1, 599)]
    [InlineData(599, 1)]
    [InlineData(600, 0)]
    [InlineData(-3600, 600)]    // the clock went back: one cooldown at most
    public void Below_the_limit_the_cooldown_runs_from_the_last_commercial(int secondsLater, int left)
    {
        var last = new DateTime(2026, 3, 5, 12, 0, 0);
        WatchAt(last);
        _network = last.AddSeconds(secondsLater);
        Assert.Equal(left, _user.CheckAdTime());
    }

    // With the day's five used up the gate opens at 00:00 of the next day, also across a month's end.
    [Theory]
    [InlineData("2026-03-05 22:00:00", "2026-03-05 23:00:00", 3600)]
    [InlineData("2026-03-31 23:50:00", "2026-03-31 23:59:59", 1)]
    [InlineData("2026-03-31 23:50:00", "2026-03-31 23:59:59.5", 0)]
    [InlineData("2026-12-31 20:00:00", "2027-01-01 00:00:00", 0)]
    [InlineData("2026-12-31 20:00:00", "2026-12-31 20:30:00", 12600)]
    public void At_the_limit_the_gate_waits_for_the_next_day(string last, string now, int left)
    {
        WatchAt(DateTime.Parse(last, System.Globalization.CultureInfo.InvariantCulture), times: 5);
        _network = DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(left, _user.CheckAdTime());
    }

    [Fact]
    public void Three_of_five_yesterday_let_the_first_of_today_in_and_the_count_starts_at_one()
    {
        WatchAt(new DateTime(2026, 3, 4, 23, 55, 0), times: 3);
        _network = new DateTime(2026, 3, 5, 0, 1, 0);
        Assert.Equal(240, _user.CheckAdTime());
        _network = new DateTime(2026, 3, 5, 0, 5, 0);
        Assert.Equal(0, _user.CheckAdTime());
        _user.FinishAd();
        Assert.Equal(1, _user.CurDailyVideoWatchedCount);
    }

    // The same day of the month in another month is another day: the count starts again.
    [Fact]
    public void A_month_later_on_the_same_day_of_the_month_the_count_starts_again()
    {
        WatchAt(new DateTime(2026, 3, 5, 9, 0, 0), times: 5);
        WatchAt(new DateTime(2026, 4, 5, 9, 0, 0));
        Assert.Equal(1, _user.CurDailyVideoWatchedCount);
        _network = new DateTime(2026, 4, 5, 9, 10, 0);
        Assert.Equal(0, _user.CheckAdTime());
    }

    [Theory]
    [InlineData(0, 3600)]
    [InlineData(3599, 1)]
    [InlineData(3600, 0)]
    [InlineData(-86400, 3600)]  // the device clock went back a day
    public void The_social_post_gate_runs_on_the_device_clock(int secondsLater, int left)
    {
        _user.FinishSns();
        _device = _device.AddSeconds(secondsLater);
        Assert.Equal(left, _user.CheckSNSTime());
    }

    [Fact]
    public void The_date_count_is_three_on_the_first_look_of_each_day()
    {
        _user.SetDateCount(0);
        Assert.Equal(3, _user.GetDateCount());   // the first look of the day of a new game
        _user.SetDateCount(0);
        Assert.Equal(0, _user.GetDateCount());
        _device = _device.AddDays(1);
        Assert.Equal(3, _user.GetDateCount());
        _user.SetDateCount(_user.GetDateCount() - 1);
        Assert.Equal(2, _user.GetDateCount());
    }

    [Fact]
    public void The_daily_reward_is_due_once_a_calendar_day_and_seven_times_in_all()
    {
        int received = 0;
        for (int day = 0; day < 12; day++)
        {
            for (int look = 0; look < 2; look++)
                if (_user.CheckTodayReward())
                {
                    _user.ReceiveTodayReward();
                    received++;
                }
            Assert.Equal(Math.Min(day + 1, 7), received);
            _device = _device.AddDays(day == 3 ? 5 : 1);   // missed days do not reset the series
        }
        Assert.Equal(7, _user.GetTodayRewardCount());
    }
}
