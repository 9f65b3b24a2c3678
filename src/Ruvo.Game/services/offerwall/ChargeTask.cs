namespace Ruvo.Game.Services.Offerwall;

// One small task of the free charging station: done once a day, it adds `reward` to the balance
// of the service it was done for. `seconds` is how long doing it takes.
public sealed record ChargeTask(string id, string title, string doing, int seconds, int reward)
{
    public const string WATCH_BANNER = "watch_banner";

    // The station's own texts: it stands for an outside service, which brings its own wording.
    public static readonly ChargeTask[] All =
    {
        new(WATCH_BANNER, "하우스 배너 광고 5초 보기", "광고를 보는 중이에요", 5, 10),
        new("visit_gallery", "갤러리 한 바퀴 둘러보기", "갤러리를 둘러보는 중이에요", 3, 5),
        new("greet_friend", "친구에게 안부 인사 건네기", "친구에게 인사를 건네는 중이에요", 3, 5),
        new("check_in", "오늘의 출근 도장 찍기", "출근 도장을 찍는 중이에요", 2, 3),
    };
}
