using Ruvo.Engine;

namespace Ruvo.Game.Services.Notification;

// One notification as the game sends it; the desktop shows what its notification service can.
public sealed record LocalNotification(
    int id, string title, string message, bool sound, bool vibrate, bool lights,
    string smallIcon, Color smallIconColor, string largeIcon, string ticker);
