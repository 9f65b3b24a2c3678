/*
 * Draws the gold and gem icons, the title logo and the Twitter card from fixed coordinates. Gold
 * and Gem work on a painter whose caller has already set up the square and its shadow, while Logo
 * and TwitterCard take a bare canvas and make their own painter. The card paints its backdrop
 * first, then calls Logo at a smaller scale and adds two captions. Both need a typeface with
 * Hangul, which LogoTypeface looks for.
 */
using SkiaSharp;
using static Ruvo.ContentGen.Icons.IconPainter;

namespace Ruvo.ContentGen.Icons;

// The pictures of the interface itself: the gold and gem icons, the title logo and the picture
// the game posts to Twitter, in the pink-and-lavender look of the panels.
public static class InterfaceArt
{
    /// <summary>
    /// The positions inside Logo are partly plain numbers chosen within this size, so a new size
    /// means moving them too.
    /// </summary>
    public const int LOGO_W = 1024, LOGO_H = 440;
    public const int CARD_W = 1200, CARD_H = 630;
    public const string LOGO_TEXT = "루보";
    public const string LOGO_LATIN = "R U V O";
    public const string TAGLINE = "두근두근 아이돌 로맨스";
    static readonly SKColor Pink = Hex(0xff7ba5), DeepPink = Hex(0xe8508a), Lavender = Hex(0xb9a4f0), Ink = Hex(0x3a2e5c);

    public static void Gold(IconPainter p)
    {
        var gold = Hex(0xf2c84b);
        // The darker disc sits 6 lower and is 4 larger than the face, so it ends at y = 232
        // against 222 and shows as a 10-pixel thickness below. At the top the face covers it.
        using var edge = Circle(128, 132, 100);
        p.Shape(edge, Dark(gold, 0.2f), 5);
        using var face = Circle(128, 126, 96);
        p.Shape(face, gold, 4);
        using var inner = Circle(128, 126, 72);
        p.Stroke(inner, Dark(gold, 0.25f), 5);
        using var star = Star(128, 128, 50, 22);
        p.Shape(star, Light(gold, 0.35f), 4);
        p.Sparkle(188, 60, 22, SKColors.White);
    }

    public static void Gem(IconPainter p)
    {
        var gem = Hex(0xff8fc0);
        using var body = Poly(128, 232, 24, 98, 70, 40, 186, 40, 232, 98);
        p.Shape(body, gem, 5);
        // Facets: a lighter crown, a table and the lines down to the point.
        using var crown = Poly(24, 98, 70, 40, 186, 40, 232, 98);
        // Alpha 200 lets some of the body's gradient show through the facet.
        p.Fill(crown, Light(gem, 0.35f).WithAlpha(200));
        using var table = Poly(96, 40, 160, 40, 176, 98, 80, 98);
        p.Fill(table, Light(gem, 0.6f).WithAlpha(200));
        var line = Dark(gem, 0.3f);
        // 80 and 176 are the lower corners of the table, so the facet lines carry on from its
        // sides to the point.
        foreach (var x in new[] { 80f, 176f }) p.Line(x, 98, 128, 232, line, 3);
        p.Line(24, 98, 232, 98, line, 3);
        p.Line(96, 40, 80, 98, line, 3);
        p.Line(160, 40, 176, 98, line, 3);
        // The facets and lines cover the inner part of the body's rim, so the outline is drawn
        // again. Its points repeat those of the body and must change with them.
        using var outline = Poly(128, 232, 24, 98, 70, 40, 186, 40, 232, 98);
        p.Stroke(outline, Dark(gem, 0.45f), 5);
        p.Sparkle(70, 64, 18, SKColors.White);
        p.Sparkle(200, 150, 12, SKColors.White);
    }

    // The game's name in big rounded letters with a white and a pink outline, a heart on the
    // last syllable, the latin name above and the tagline on a ribbon below.
    public static void Logo(SKCanvas c, SKTypeface typeface)
    {
        var p = new IconPainter(c);
        using var font = new SKFont(typeface, 250) { Embolden = true, Subpixel = true };
        float width = font.MeasureText(LOGO_TEXT);
        // The word is a path, not drawn text, because the outlines, the gradient fill and the
        // gloss clip all need its shape. 300 is the baseline, and half the measured width centres
        // it.
        using var word = font.GetTextPath(LOGO_TEXT, new SKPoint(LOGO_W / 2f - width / 2f, 300));

        p.WithShadow(() =>
        {
            // Widest first: the pink reaches 22 pixels outside the letters and the white 13, which
            // leaves a 9-pixel pink band. The fill then covers the halves that fall inside.
            p.Stroke(word, DeepPink, 44);
            p.Stroke(word, SKColors.White, 26);
            var b = word.Bounds;
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom),
                [Hex(0xffa6c6), Pink, Hex(0xc77dff)], [0, 0.5f, 1], SKShaderTileMode.Clamp);
            using var fill = new SKPaint { Shader = shader, IsAntialias = true };
            c.DrawPath(word, fill);
            // A gloss over the top half of the letters.
            p.Inside(word, () =>
            {
                using var gloss = new SKPaint { Color = SKColors.White.WithAlpha(90), IsAntialias = true };
                c.DrawRect(new SKRect(b.Left, b.Top, b.Right, b.MidY - 20), gloss);
            });

            // Placed from the word's bounds, so it follows the last letter whichever typeface is
            // used.
            using var heart = Heart(b.Right - 8, b.Top + 18, 34);
            // Reaches 6 pixels out while the rim drawn next reaches 2, so a 4-pixel white ring
            // remains.
            p.Stroke(heart, SKColors.White, 12);
            p.Shape(heart, Hex(0xff5a8c), 4);

            using var small = new SKFont(typeface, 46) { Embolden = true };
            using var latin = new SKPaint { Color = Lavender, IsAntialias = true };
            c.DrawText(LOGO_LATIN, LOGO_W / 2f, 62, SKTextAlign.Center, small, latin);

            using var tagFont = new SKFont(typeface, 44) { Embolden = true };
            // Adds 45 pixels on each side of the tagline; the ribbon is 72 high, so its radius of
            // 36 makes fully round ends.
            float tagW = tagFont.MeasureText(TAGLINE) + 90;
            using var ribbon = RoundRect(LOGO_W / 2f - tagW / 2, 332, LOGO_W / 2f + tagW / 2, 404, 36);
            p.Shape(ribbon, Lavender, 4);
            using var tagText = new SKPaint { Color = SKColors.White, IsAntialias = true };
            c.DrawText(TAGLINE, LOGO_W / 2f, 384, SKTextAlign.Center, tagFont, tagText);
        });
        // Outside the shadow action, so these sparkles cast none.
        p.Sparkle(150, 120, 30, SKColors.White);
        p.Sparkle(120, 170, 14, Hex(0xffe48a));
        p.Sparkle(880, 260, 26, SKColors.White);
        p.Sparkle(912, 210, 12, Hex(0xffe48a));
    }

    // The picture a Twitter post carries: the logo on a stage-lit pastel backdrop.
    public static void TwitterCard(SKCanvas c, SKTypeface typeface, Random r)
    {
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(CARD_W * 0.4f, CARD_H),
                   [Hex(0xffe4ee), Hex(0xece6fb), Hex(0xdcefff)], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader })
            c.DrawRect(0, 0, CARD_W, CARD_H, paint);
        var p = new IconPainter(c);
        // Stage light beams from above, soft bokeh and hearts drifting.
        foreach (var x in new[] { 200f, 600f, 1000f })
        {
            // Each beam widens from 60 pixels to 440; with centres 400 apart, neighbours overlap
            // by 40 at the bottom. It starts at -10 to keep its top edge off the card.
            using var beam = Poly(x - 30, -10, x + 30, -10, x + 220, CARD_H, x - 220, CARD_H);
            using var light = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, CARD_H),
                [SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = light, IsAntialias = true };
            c.DrawPath(beam, paint);
        }
        for (int i = 0; i < 36; i++)
        {
            // Takes three numbers per pass in the order x, y, size. An extra or reordered call to
            // r would change the picture for the same seed. Sizes run from 6 to just under 28.
            float x = (float)r.NextDouble() * CARD_W, y = (float)r.NextDouble() * CARD_H, s = 6 + (float)r.NextDouble() * 22;
            // Tints repeat every 3 and hearts every 4, so hearts get all the tints: 0 is pink, 4
            // lavender and 8 white. Of the 36 shapes, 9 are hearts.
            var tint = i % 3 == 0 ? Hex(0xffb3c8) : i % 3 == 1 ? Hex(0xd8cdf6) : SKColors.White;
            if (i % 4 == 0)
                using (var heart = Heart(x, y, s)) p.Fill(heart, tint.WithAlpha(170));
            else
                p.Dot(x, y, s, tint.WithAlpha(120));
        }
        c.Save();
        // The scaled logo is 921.6 wide, so the left margin is (1200 - 921.6) / 2 = 139.2. It is
        // 396 high and ends at y = 436, above the captions.
        c.Translate((CARD_W - LOGO_W * 0.9f) / 2, 40);
        c.Scale(0.9f);
        Logo(c, typeface);
        // Back to the card's own units, which the captions below are placed in.
        c.Restore();
        using var font = new SKFont(typeface, 40) { Embolden = true };
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        c.DrawText("연예 기획사 새내기의 설레는 하루가 시작돼요", CARD_W / 2f, 520, SKTextAlign.Center, font, ink);
        using var tags = new SKFont(typeface, 30);
        using var pink = new SKPaint { Color = DeepPink, IsAntialias = true };
        c.DrawText("#루보  #아이돌  #연애시뮬레이션", CARD_W / 2f, 575, SKTextAlign.Center, tags, pink);
    }

    // A rounded Korean face when the system has one; the logo's letters need Hangul.
    public static SKTypeface LogoTypeface()
    {
        // Listed in order of preference, so the result depends on the fonts installed. The glyph
        // check passes over a match that lacks the logo's letters.
        foreach (var family in new[] { "NanumSquareRound", "NanumSquare", "NanumGothic", "Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo" })
            if (SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } face && face.ContainsGlyphs(LOGO_TEXT))
                return face;
        // Next comes any font that has this syllable, and the default typeface only when none is
        // found.
        return SKFontManager.Default.MatchCharacter('루') ?? SKTypeface.Default;
    }
}
