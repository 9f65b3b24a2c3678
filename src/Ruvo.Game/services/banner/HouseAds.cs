/*
 * Holds the house ads in rotation order and draws one of them into a card. BannerView picks an
 * entry by index, removes the card's old children and calls Draw, which adds background, picture,
 * text and tag back to front. Nearly all sizes are fractions of the card's height, so the drawing
 * scales with the banner.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Ui;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Services.Banner;

// The ads the house banner rotates through, and how one is drawn: a gradient card, the product
// built from the shared shapes, the brand and its line.
public static class HouseAds
{
    /// <summary>
    /// BannerView takes its running index modulo this length: with four entries, index 4 comes back
    /// to the first. A new entry therefore joins the rotation by itself, but the array must not be
    /// empty.
    /// </summary>
    public static readonly HouseAd[] All =
    {
        new("house_ad_drink", "house_ad_drink_slogan", Color.Hex("#c8f3ff"), Color.Hex("#7fd6f2"),
            Color.Hex("#0f4f6b"), Color.Hex("#3bb3e0"), HouseAdMotif.BOTTLE),
        new("house_ad_studio", "house_ad_studio_slogan", Color.Hex("#ffe1ec"), Color.Hex("#f7a8c4"),
            Color.Hex("#6b1f45"), Color.Hex("#e0528c"), HouseAdMotif.DRESS),
        new("house_ad_cafe", "house_ad_cafe_slogan", Color.Hex("#f6e7d4"), Color.Hex("#d9b48f"),
            Color.Hex("#4a2e17"), Color.Hex("#a86b3c"), HouseAdMotif.CUP),
        new("house_ad_karaoke", "house_ad_karaoke_slogan", Color.Hex("#e6ddff"), Color.Hex("#a995f0"),
            Color.Hex("#2f2166"), Color.Hex("#6f55d8"), HouseAdMotif.MIC),
    };

    /// <summary>
    /// Made at first use and kept, since the banner draws a new ad every few seconds.
    /// </summary>
    static Sprite? _rounded, _circle;
    static Sprite Rounded => _rounded ??= UISprites.RoundedPanel(12);
    static Sprite Dot => _circle ??= UISprites.Circle(32);

    // Fills `card` (any size, about 8:1 or wider) with the ad.
    public static void Draw(RectTransform card, HouseAd ad)
    {
        // A card that has no laid-out height yet falls back to its sizeDelta.
        float height = card.rect.height > 0 ? card.rect.height : card.sizeDelta.Y;
        Image(Stretch(card, "Back"), Color.white, UISprites.Gradient(ad.top, ad.bottom, 64)).raycastTarget = false;
        var picture = Rect(card, "Picture", new Vector2(24, 0), new Vector2(height * 1.2f, height), Left, Left);
        DrawMotif(picture, ad, height);
        // At the banner's height of 84 the picture spans 24 to 124.8 and the words start at 141.6.
        // The 60 keeps them clear of the tag, which takes 34 plus a margin of 10.
        var words = Stretch(card, "Words", 24 + height * 1.4f, 6, 60, 6);
        // Each text row takes 0.42 of the height: at 84 that is 35.28, and the two fit in the 72
        // left between the insets of 6. Below a height of 75 they would overlap. The cast cuts the
        // font size down, 26.88 to 26.
        var brand = Label(Rect(words, "Brand", Vector2.Zero, new Vector2(0, height * 0.42f), Top), StringManager.Get().GetString(ad.brand), (int)(height * 0.32f), ad.ink);
        Widen(brand.rectTransform);
        var slogan = Label(Rect(words, "Slogan", Vector2.Zero, new Vector2(0, height * 0.42f), Bottom), StringManager.Get().GetString(ad.slogan), (int)(height * 0.22f), ad.ink);
        Widen(slogan.rectTransform);
        // The "AD" tag in the corner, as house ads wear it.
        var tag = Rect(card, "Tag", new Vector2(-10, -8), new Vector2(34, 20), TopRight);
        Image(tag, new Color(1, 1, 1, 0.7f), Rounded).raycastTarget = false;
        Label(Stretch(tag, "Text"), "AD", 13, ad.ink, TextAnchor.MiddleCenter);
    }

    /// <summary>
    /// Ties the rect to both sides of its parent and keeps its vertical anchors. The callers create
    /// it with width 0, so it ends up as wide as the parent; any other width would be added to
    /// that.
    /// </summary>
    static void Widen(RectTransform rect)
    {
        rect.anchorMin = new Vector2(0, rect.anchorMin.Y);
        rect.anchorMax = new Vector2(1, rect.anchorMax.Y);
    }

    /// <summary>
    /// `h` is the card's height, and larger y is higher up. Later shapes cover earlier ones, so the
    /// order of calls matters. A motif without a case here leaves the picture empty.
    /// </summary>
    static void DrawMotif(RectTransform picture, HouseAd ad, float h)
    {
        switch (ad.motif)
        {
            case HouseAdMotif.BOTTLE:
                Shape(picture, "Body", new Vector2(0, -h * 0.08f), new Vector2(h * 0.3f, h * 0.62f), ad.accent, Rounded);
                // The neck starts at 0.2h and the body ends at 0.23h, so the two overlap and leave
                // no gap.
                Shape(picture, "Neck", new Vector2(0, h * 0.3f), new Vector2(h * 0.13f, h * 0.2f), ad.accent, Rounded);
                Shape(picture, "Label", new Vector2(0, -h * 0.08f), new Vector2(h * 0.3f, h * 0.18f), Color.white, Rounded);
                // Bubbles alternate left and right, moving outwards and down: the first sits at
                // (-0.3h, 0.28h), the last at (0.48h, -0.14h), still inside the picture's half
                // width of 0.6h.
                for (int i = 0; i < 4; i++)
                    Shape(picture, "Bubble" + i, new Vector2((i % 2 == 0 ? -1 : 1) * h * (0.3f + 0.06f * i), h * (0.28f - 0.14f * i)),
                        new Vector2(h * (0.09f + 0.02f * (i % 3)), h * (0.09f + 0.02f * (i % 3))), new Color(1, 1, 1, 0.85f), Dot);
                break;
            case HouseAdMotif.DRESS:
                // A shopping bag: a ring for the handle, half hidden behind the bag.
                Shape(picture, "Handle", new Vector2(0, h * 0.2f), new Vector2(h * 0.32f, h * 0.32f), ad.ink, Dot);
                // A disc in the gradient's top colour, not a real hole; it leaves a ring 0.05h
                // thick.
                Shape(picture, "HandleHole", new Vector2(0, h * 0.2f), new Vector2(h * 0.22f, h * 0.22f), ad.top, Dot);
                Shape(picture, "Bag", new Vector2(0, -h * 0.1f), new Vector2(h * 0.6f, h * 0.52f), ad.accent, Rounded);
                Shape(picture, "Ribbon", new Vector2(0, -h * 0.04f), new Vector2(h * 0.6f, h * 0.08f), Color.white, Rounded);
                Shape(picture, "Bow", new Vector2(0, -h * 0.04f), new Vector2(h * 0.14f, h * 0.14f), ad.ink, Dot);
                break;
            case HouseAdMotif.CUP:
                Shape(picture, "Steam1", new Vector2(-h * 0.08f, h * 0.32f), new Vector2(h * 0.06f, h * 0.18f), new Color(1, 1, 1, 0.8f), Dot);
                Shape(picture, "Steam2", new Vector2(h * 0.08f, h * 0.36f), new Vector2(h * 0.06f, h * 0.14f), new Color(1, 1, 1, 0.8f), Dot);
                // Drawn before the cup, whose edge at 0.22h covers its inner part; 0.11h sticks
                // out.
                Shape(picture, "Handle", new Vector2(h * 0.24f, -h * 0.04f), new Vector2(h * 0.18f, h * 0.22f), ad.ink, Dot);
                Shape(picture, "Cup", new Vector2(0, -h * 0.06f), new Vector2(h * 0.44f, h * 0.4f), ad.accent, Rounded);
                Shape(picture, "Saucer", new Vector2(0, -h * 0.3f), new Vector2(h * 0.64f, h * 0.08f), ad.ink, Rounded);
                break;
            case HouseAdMotif.MIC:
                Shape(picture, "Handle", new Vector2(0, -h * 0.16f), new Vector2(h * 0.12f, h * 0.44f), ad.ink, Rounded);
                Shape(picture, "Head", new Vector2(0, h * 0.16f), new Vector2(h * 0.32f, h * 0.32f), ad.accent, Dot);
                Shape(picture, "Shine", new Vector2(-h * 0.05f, h * 0.22f), new Vector2(h * 0.08f, h * 0.08f), Color.white, Dot);
                Shape(picture, "Star", new Vector2(h * 0.34f, h * 0.3f), new Vector2(h * 0.1f, h * 0.1f), Color.white, Dot);
                break;
        }
    }

    /// <summary>
    /// No piece takes touches, so one on the picture still reaches the button on the banner's
    /// strip.
    /// </summary>
    static void Shape(RectTransform parent, string name, Vector2 position, Vector2 size, Color color, Sprite sprite) =>
        Image(Rect(parent, name, position, size), color, sprite).raycastTarget = false;
}
