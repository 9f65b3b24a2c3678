/*
 * Checks when the evening reminder falls due, when it is scheduled and when it is shown. The
 * Manager helper takes the shared manager instance, gives it a fixed clock and sends shown
 * notifications to a list, so no test waits for real time. SetLocalPush fills the scheduled list;
 * frames of the test host then compare it with the clock. The push switch and the display name
 * come from the user and the settings, so tests set them before calling SetLocalPush.
 */
using System.Globalization;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Services.Notification;

namespace Ruvo.Game.Tests.services.notification;

public sealed class LocalNotificationManagerTests
{
    static DateTime At(string time) => DateTime.ParseExact("2026-12-23 " + time, "yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);

    /// <summary>
    /// At 19:00:00 sharp today's time counts as past, so that row gives the next day and a delay of
    /// "1.00:00:00", which is one whole day.
    /// </summary>
    [Theory]
    [InlineData("10:15:00.000", "2026-12-23 19:00:00.000", "08:45:00")]
    [InlineData("18:59:00.000", "2026-12-23 19:00:00.000", "00:01:00")]
    [InlineData("00:00:00.000", "2026-12-23 19:00:00.000", "19:00:00")]
    [InlineData("19:00:00.000", "2026-12-24 19:00:00.000", "1.00:00:00")]
    [InlineData("19:30:00.000", "2026-12-24 19:00:00.000", "23:30:00")]
    [InlineData("23:59:00.000", "2026-12-24 19:00:00.000", "19:01:00")]
    // The fraction of a second stays on the target; the whole seconds go.
    [InlineData("10:15:30.250", "2026-12-23 19:00:00.250", "08:44:30")]
    public void The_reminder_is_due_at_the_next_seven_in_the_evening(string now, string target, string delay)
    {
        var start = At(now);
        var due = LocalNotificationManager.NextPushTime(start);

        Assert.Equal(DateTime.ParseExact(target, "yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture), due);
        Assert.Equal(TimeSpan.Parse(delay, CultureInfo.InvariantCulture), due - start);
    }

    static LocalNotificationManager Manager(DateTime now, List<LocalNotification> shown)
    {
        var manager = LocalNotificationManager.instance;
        manager.clock = () => now;
        manager.notifications.show = shown.Add;
        return manager;
    }

    [Fact]
    public void With_reminders_off_nothing_is_scheduled_until_they_are_turned_on_and_then_only_once_a_run()
    {
        using var world = new ServiceWorld();
        var manager = Manager(At("10:15:00.000"), new());
        UserManager.Get().SetEnablePush(false);

        // A call with reminders off must not use up the once-a-run guard, or the call after
        // switching them on would schedule nothing.
        manager.SetLocalPush();
        Assert.Empty(manager.notifications.scheduled);

        UserManager.Get().SetEnablePush(true);
        manager.SetLocalPush();
        manager.SetLocalPush();

        // Two calls were made with reminders on; Single fails if the second one added another
        // entry.
        var (notification, due) = Assert.Single(manager.notifications.scheduled);
        Assert.Equal(At("19:00:00.000"), due);
        Assert.Contains("Push Time : 2026-12-23 19:00:00", world.Lines);
        Assert.Equal((1, LocalNotificationManager.DEFAULT_DISPLAY_NAME, "오늘도 출근할 시간이에요!"),
            (notification.id, notification.title, notification.message));

        // Switched off and on again in the same run: cancelled, and the guard keeps it so.
        manager.ResetLocalPush();
        manager.SetLocalPush();
        Assert.Empty(manager.notifications.scheduled);
    }

    [Fact]
    public void The_reminder_is_shown_once_when_its_time_comes_with_the_display_name_from_the_settings()
    {
        using var world = new ServiceWorld();
        GameSettings.Set(LocalNotificationManager.DISPLAY_NAME_SETTING, "루보");
        var shown = new List<LocalNotification>();
        var manager = Manager(At("18:59:00.000"), shown);
        manager.SetLocalPush();

        // The clock still says 18:59, so frames passing alone must not show the reminder.
        world.Host.Frame(3);
        Assert.Empty(shown);

        manager.clock = () => At("19:00:00.000");
        // Several frames run after the due time, so a reminder that stayed scheduled and was shown
        // again would make Single fail.
        world.Host.Frame(3);

        Assert.Equal("루보", Assert.Single(shown).title);
        Assert.Empty(manager.notifications.scheduled);
    }
}
