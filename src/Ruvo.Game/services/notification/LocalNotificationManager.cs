using System.Globalization;
using Ruvo.Engine;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;

namespace Ruvo.Game.Services.Notification;

// The daily evening reminder; here it talks to the desktop's notification service
// (DesktopNotifications) and lasts while the game runs.
public sealed class LocalNotificationManager : Singleton<LocalNotificationManager>
{
    public const int PUSH_TIME = 19;
    public const string DISPLAY_NAME_SETTING = "app_display_name";
    public const string DEFAULT_DISPLAY_NAME = "Ruvo";
    const int PUSH_ID = 1;

    public bool _initPush;
    public readonly DesktopNotifications notifications = new();

    internal Func<DateTime> clock = () => DateTime.Now;

    void Start() => DontDestroyOnLoad(gameObject);

    void Update() => notifications.Deliver(clock());

    public void SetLocalPush()
    {
        if (!UserManager.Get().GetEnablePush() || _initPush)
            return;
        _initPush = true;
        var now = clock();
        var target = NextPushTime(now);
        Debug.Log("Push Time : " + target.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture));
        notifications.SendNotification(Reminder(), now, target - now);
    }

    public void ResetLocalPush()
    {
        Debug.Log($"Push cancelled : {notifications.scheduled.Count} scheduled");
        notifications.CancelAll();
    }

    // 19:00:00 of today while it is still ahead by the hour, else of tomorrow; the fraction of a
    // second of `now` stays, as the hours are added to it and only minutes and seconds taken away.
    public static DateTime NextPushTime(DateTime now)
    {
        int h = now.Hour;
        var target = now.AddHours(h < PUSH_TIME ? PUSH_TIME - h : 24 - h + PUSH_TIME);
        return target.AddMinutes(-target.Minute).AddSeconds(-target.Second);
    }

    static LocalNotification Reminder() => new(
        PUSH_ID,
        GameSettings.Get(DISPLAY_NAME_SETTING, DEFAULT_DISPLAY_NAME),
        StringManager.Get().GetString("push_msg"),
        sound: true, vibrate: true, lights: true,
        smallIcon: "heart", smallIconColor: new Color(0f, 0.5f, 0f, 1f),
        largeIcon: "app_icon", ticker: "Ticker");
}
