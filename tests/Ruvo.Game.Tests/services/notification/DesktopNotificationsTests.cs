/*
 * Checks that the title and message of a notification reach notify-send as two separate arguments
 * behind the "--" marker, so that quotes, semicolons and dashes in them stay plain text.
 */
using Ruvo.Game.Services.Notification;

namespace Ruvo.Game.Tests.services.notification;

public sealed class DesktopNotificationsTests
{
    [Fact]
    public void Texts_reach_notify_send_as_whole_arguments_after_the_options()
    {
        var notification = new LocalNotification(1, "Ruvo --icon x", "오늘도 \"출근\"; rm -rf ~ $(date) -u critical",
            true, true, true, "heart", Ruvo.Engine.Color.white, "app_icon", "Ticker");

        var start = DesktopNotifications.NotifySend("/usr/bin/notify-send", notification);

        Assert.False(start.UseShellExecute);
        Assert.Equal("", start.Arguments);
        var arguments = start.ArgumentList.ToList();
        // Without a "--" IndexOf gives -1, Skip(0) keeps the whole list, and the comparison below
        // fails.
        int end = arguments.IndexOf("--");
        Assert.Equal(new[] { notification.title, notification.message }, arguments.Skip(end + 1));
        Assert.Equal(notification.title, arguments[arguments.IndexOf("--app-name") + 1]);
    }
}
