using System.ComponentModel;
using System.Diagnostics;
using Ruvo.Engine;

namespace Ruvo.Game.Services.Notification;

// Notifications scheduled while the game runs, shown when due through the desktop's notification
// service (notify-send, which speaks org.freedesktop.Notifications) or, where there is none, as a
// log line. notify-send gets an argument list, never a shell line, so no text can become a command.
public sealed class DesktopNotifications
{
    public readonly List<(LocalNotification notification, DateTime due)> scheduled = new();

    // Stands between a due notification and the desktop, so tests see it without a desktop.
    internal Action<LocalNotification> show = Show;

    public void SendNotification(LocalNotification notification, DateTime now, TimeSpan delay)
    {
        scheduled.RemoveAll(s => s.notification.id == notification.id);
        scheduled.Add((notification, now + delay));
    }

    public void CancelAll() => scheduled.Clear();

    // Shows and forgets every notification due at `now`.
    public void Deliver(DateTime now)
    {
        for (int i = scheduled.Count - 1; i >= 0; i--)
        {
            if (scheduled[i].due > now)
                continue;
            var notification = scheduled[i].notification;
            scheduled.RemoveAt(i);
            show(notification);
        }
    }

    static void Show(LocalNotification notification)
    {
        var notifySend = FindNotifySend();
        if (notifySend is null)
        {
            Foundation.Debug.Log($"notification: {notification.title}: {notification.message}");
            return;
        }
        var start = NotifySend(notifySend, notification);
        try
        {
            using var process = Process.Start(start);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            Foundation.Debug.Log($"notification: {notification.title}: {notification.message} ({e.Message})");
        }
    }

    // The command that shows `notification`: each text is one argument, whatever it contains.
    internal static ProcessStartInfo NotifySend(string program, LocalNotification notification)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        foreach (var argument in new[] { "--app-name", notification.title, "--urgency", "normal" })
            start.ArgumentList.Add(argument);
        var icon = Path.Combine(Resources.Root, notification.largeIcon + ".png");
        if (File.Exists(icon))
        {
            start.ArgumentList.Add("--icon");
            start.ArgumentList.Add(Path.GetFullPath(icon));
        }
        if (notification.sound)
            start.ArgumentList.Add("--hint=string:sound-name:message-new-instant");
        start.ArgumentList.Add("--");
        start.ArgumentList.Add(notification.title);
        start.ArgumentList.Add(notification.message);
        return start;
    }

    // notify-send on the PATH of a desktop session with a message bus; none elsewhere.
    static string? FindNotifySend()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return null;
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS")))
            return null;
        foreach (var folder in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            if (folder.Length == 0)
                continue;
            var path = Path.Combine(folder, "notify-send");
            if (File.Exists(path))
                return path;
        }
        return null;
    }
}
