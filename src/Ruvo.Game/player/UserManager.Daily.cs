using System.Globalization;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Player;

// The daily counters and cooldowns: the commercial gate on the network clock, the social-post
// gate, the three dates a day and the series of seven daily rewards on the device clock.
public sealed partial class UserManager
{
    public const int DAILY_DATES = 3;
    public const int TODAY_REWARD_DAYS = 7;
    const int SECONDS_PER_DAY = 24 * 60 * 60;
    static readonly long MaxSeconds = DateTime.MaxValue.Ticks / TimeSpan.TicksPerSecond;

    // The network clock, none while it is unset; tests stand in their own.
    internal Func<DateTime?> networkClock = () => TimeManager.instance.IsSet ? TimeManager.instance.Now : null;

    public int CurDailyVideoWatchedCount
    {
        get => _curDailyVideoWatchedCount;
        set => ChangeDefault(ref _curDailyVideoWatchedCount, value);
    }

    // Whole seconds of a date and time: its ticks divided by 10,000,000, the fraction dropped.
    public static long ToSeconds(DateTime time) => time.Ticks / TimeSpan.TicksPerSecond;

    // The date and time of a whole-second count; counts outside the calendar are clamped to it.
    public static DateTime FromSeconds(long seconds) => new(Math.Clamp(seconds, 0, MaxSeconds) * TimeSpan.TicksPerSecond);

    public static string DayText(DateTime time) => time.ToString("yyyy/MM/dd", CultureInfo.InvariantCulture);

    // Seconds left of a cooldown that began `elapsed` seconds ago. A start in the future (a clock
    // that was set back) waits one cooldown at most, never years.
    static int Remaining(long elapsed, int cooldown) =>
        elapsed >= cooldown ? 0 : (int)Math.Clamp(cooldown - elapsed, 0, Math.Max(cooldown, 0));

    // Seconds until a commercial may be watched; 0 when now. While the network clock is unset
    // the player's own clock is all there is, so the gate stays closed.
    public int CheckAdTime()
    {
        var data = DataManager.Get();
        int limit = data.GetCommon("shop_ad_limit");
        int cooldown = data.GetCommon("shop_ad_time");
        if (networkClock() is not { } now)
            return Math.Max(cooldown, 1);
        if (CurDailyVideoWatchedCount < limit)
            return Remaining(ToSeconds(now) - _adTime, cooldown);
        var lastDay = FromSeconds(_adTime).Date;
        if (lastDay >= DateTime.MaxValue.Date)
            return 0;
        double wait = (lastDay.AddDays(1) - now).TotalSeconds;
        return wait >= 1 ? (int)Math.Min(wait, SECONDS_PER_DAY) : 0;
    }

    // Records one watched commercial. The count starts again on another calendar date (the
    // whole date is compared: the same day of another month is a new day too).
    public void FinishAd()
    {
        if (networkClock() is not { } now)
        {
            Debug.LogWarning("commercial recorded without the network clock");
            CurDailyVideoWatchedCount++;
            return;
        }
        if (FromSeconds(_adTime).Date != now.Date)
            CurDailyVideoWatchedCount = 0;
        ChangeDefault(ref _adTime, ToSeconds(now));
        CurDailyVideoWatchedCount++;
    }

    // Seconds until the next social post may be made; 0 when now.
    public int CheckSNSTime() => Remaining(ToSeconds(deviceClock()) - _snsTime, DataManager.Get().GetCommon("sns_time"));

    public void FinishSns() => ChangeDefault(ref _snsTime, ToSeconds(deviceClock()));

    // ---- dates: three a day ----

    public int GetDateCount()
    {
        CalculateDateCount();
        return _dateCount;
    }

    public void SetDateCount(int count)
    {
        ChangeStory(ref _dateCount, count);
        CalculateDateCount();
    }

    // On the first look of a new day the count is 3 again (reset, not added). Only a look, so it
    // saves nothing: the next load applies the same rule.
    public void CalculateDateCount()
    {
        var today = DayText(deviceClock());
        if (_dateTime == today)
            return;
        _dateTime = today;
        _dateCount = DAILY_DATES;
    }

    // ---- daily reward: seven in all, at most one per calendar day ----

    public bool CheckTodayReward() =>
        _todayRewardCount < TODAY_REWARD_DAYS && _todayRewardTime != DayText(deviceClock());

    public void ReceiveTodayReward()
    {
        _todayRewardTime = DayText(deviceClock());
        ChangeDefault(ref _todayRewardCount, _todayRewardCount + 1);
    }

    public int GetTodayRewardCount() => _todayRewardCount;
}
