namespace Ruvo.Game.Services.Offerwall;

// One small task of the free charging station: done once a day, it adds `reward` to the balance
// of the service it was done for. `seconds` is how long doing it takes; `title` and `doing` are
// string ids.
public sealed record ChargeTask(string id, string title, string doing, int seconds, int reward)
{
    public const string WATCH_BANNER = "watch_banner";

    public static readonly ChargeTask[] All =
    {
        new(WATCH_BANNER, "charge_watch_banner", "charge_watch_banner_doing", 5, 10),
        new("visit_gallery", "charge_visit_gallery", "charge_visit_gallery_doing", 3, 5),
        new("greet_friend", "charge_greet_friend", "charge_greet_friend_doing", 3, 5),
        new("check_in", "charge_check_in", "charge_check_in_doing", 2, 3),
    };
}
