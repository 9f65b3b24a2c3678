using Ruvo.Engine;

namespace Ruvo.Game.Services.Ads;

// The fictional company a commercial is shot for: its name, lines, colours and the heroine's
// gestures, played one after another through the commercial.
public sealed record CommercialBrand(
    string Name, string Slogan, string Tagline, string[] Moves,
    Color Backdrop, Color BackdropTop, Color Accent, Color Product, bool IsDrink)
{
    // The sparkling water of the story, shot for the rewarded-video service.
    public static readonly CommercialBrand Drink = new(
        "톡톡 스파클링", "톡! 터지는 상쾌함", "하루의 시작을 맑게, 톡톡 스파클링", new[] { "wave", "point", "cheer" },
        Color.Hex("#bfeee4"), Color.Hex("#4fb8b0"), Color.Hex("#1f8f8a"), Color.Hex("#8fe3d0"), IsDrink: true);

    // A clothing label, shot for the interstitial service.
    public static readonly CommercialBrand Clothes = new(
        "봄결 어패럴", "오늘의 나를 입다", "봄결 어패럴, 새 시즌 컬렉션", new[] { "shy", "hands_on_hips", "heart" },
        Color.Hex("#fde3ea"), Color.Hex("#e890ae"), Color.Hex("#b8476f"), Color.Hex("#ffb3c8"), IsDrink: false);
}
