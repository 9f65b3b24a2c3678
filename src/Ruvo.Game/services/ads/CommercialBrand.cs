using Ruvo.Engine;

namespace Ruvo.Game.Services.Ads;

// The fictional company a commercial is shot for: its name and lines (string ids), colours and
// the heroine's gestures, played one after another through the commercial.
public sealed record CommercialBrand(
    string Name, string Slogan, string Tagline, string[] Moves,
    Color Backdrop, Color BackdropTop, Color Accent, Color Product, bool IsDrink)
{
    // The sparkling water of the story, shot for the rewarded-video service.
    public static readonly CommercialBrand Drink = new(
        "brand_drink", "brand_drink_slogan", "brand_drink_tagline", new[] { "wave", "point", "cheer" },
        Color.Hex("#bfeee4"), Color.Hex("#4fb8b0"), Color.Hex("#1f8f8a"), Color.Hex("#8fe3d0"), IsDrink: true);

    // A clothing label, shot for the interstitial service.
    public static readonly CommercialBrand Clothes = new(
        "brand_clothes", "brand_clothes_slogan", "brand_clothes_tagline", new[] { "shy", "hands_on_hips", "heart" },
        Color.Hex("#fde3ea"), Color.Hex("#e890ae"), Color.Hex("#b8476f"), Color.Hex("#ffb3c8"), IsDrink: false);
}
