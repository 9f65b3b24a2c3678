/*
 * Checks the glyph items that a Text adds to the draw list, and the sizes it reports for layout.
 * Most tests build their label with NewText and take the glyphs from UITestScene.Draw(), where p0
 * is the pen position in screen pixels with y down. The fixed test font makes those positions
 * exact; the Korean measurement uses a real font and so checks a range of widths.
 */
using System.Numerics;
using Ruvo.Engine.UI;

namespace Ruvo.Engine.Tests.UI;

using Text = Ruvo.Engine.UI.Text;

public sealed class TextTests
{
    // A 200x50 text at the origin (top-left at screen 540, 335) in the fixed test font, 32 px.
    static Text NewText(UITestScene scene, string content)
    {
        var text = UITestScene.Rect("Label", scene.Root, Vector2.Zero, new Vector2(200, 50)).gameObject.AddComponent<Text>();
        text.font = UITestFonts.Fixed;
        text.fontSize = 32;
        text.text = content;
        return text;
    }

    /// <summary>
    /// Copies the items to an array first, so that LINQ can be used on them, and keeps their draw
    /// order.
    /// </summary>
    static UIDrawItem[] Glyphs(UIDrawList list) => list.Items.ToArray().Where(i => i.kind == UIDrawKind.Glyph).ToArray();

    [Theory]
    // Letters are 16 px wide, the ascent is 25 px; the pen sits on the baseline.
    [InlineData(TextAnchor.UpperLeft, 540f, 360f)]
    [InlineData(TextAnchor.MiddleCenter, 624f, 369f)]
    [InlineData(TextAnchor.LowerRight, 708f, 378f)]
    public void GlyphsSitOnTheBaselineWhereTheAlignmentPutsThem(TextAnchor alignment, float x, float y)
    {
        var scene = new UITestScene();
        var text = NewText(scene, "AB");
        text.alignment = alignment;

        var glyphs = Glyphs(UITestScene.Draw());

        Assert.Equal(['A', 'B'], glyphs.Select(g => (char)g.codepoint));
        Assert.Equal([new Vector2(x, y), new Vector2(x + 16, y)], glyphs.Select(g => g.p0));
        Assert.All(glyphs, g => Assert.Equal(32f, g.fontSize));
        Assert.All(glyphs, g => Assert.Same(UITestFonts.Fixed, g.font));
    }

    /// <summary>
    /// The rect grows around its centre at (640, 360), so its top left moves to (440, 310). The
    /// ascent doubles to 50, which puts the baseline at 360 again, and the letters are 32 px apart.
    /// </summary>
    [Fact]
    public void ScaleEnlargesTheGlyphsAndTheirSpacing()
    {
        var scene = new UITestScene();
        var text = NewText(scene, "AB");
        text.transform.localScale = new Vector3(2, 2, 1);

        var glyphs = Glyphs(UITestScene.Draw());

        Assert.Equal([new Vector2(440, 360), new Vector2(472, 360)], glyphs.Select(g => g.p0));
        Assert.All(glyphs, g => Assert.Equal(64f, g.fontSize));
    }

    /// <summary>
    /// The tag replaces the text's blue for A, but the alpha of 0.5 still comes from the text.
    /// </summary>
    [Fact]
    public void TaggedGlyphsKeepTheirColourAndFadeWithTheText()
    {
        var scene = new UITestScene();
        var text = NewText(scene, "<color=#ff0000>A</color>B C");
        text.color = new Color(0, 0, 1, 0.5f);

        var colors = Glyphs(UITestScene.Draw()).Select(g => g.color);

        // The space draws nothing.
        Assert.Equal([new Color(1, 0, 0, 0.5f), new Color(0, 0, 1, 0.5f), new Color(0, 0, 1, 0.5f)], colors);
    }

    [Theory]
    [InlineData(VerticalWrapMode.Truncate, "AB")]
    [InlineData(VerticalWrapMode.Overflow, "ABCD")]
    public void LinesBelowTheRectAreTruncatedUnlessTheTextOverflows(VerticalWrapMode mode, string drawn)
    {
        var scene = new UITestScene();
        var text = NewText(scene, "AB\nCD"); // the second line starts 40 px down: it does not fit in 50
        text.verticalOverflow = mode;

        var glyphs = Glyphs(UITestScene.Draw());

        Assert.Equal(drawn, new string(glyphs.Select(g => (char)g.codepoint).ToArray()));
    }

    /// <summary>
    /// The copies must come first in the list, since later items cover earlier ones. The first is
    /// offset 2 px right and 2 px up, which in y-down pixels is (542, 358).
    /// </summary>
    [Fact]
    public void AnOutlineDrawsFourCopiesBehindTheText()
    {
        var scene = new UITestScene();
        var text = NewText(scene, "A");
        var outline = text.gameObject.AddComponent<Outline>();
        outline.effectDistance = new Vector2(2, 2);

        var glyphs = Glyphs(UITestScene.Draw());

        Assert.Equal(5, glyphs.Length);
        Assert.All(glyphs[..4], g => Assert.Equal(outline.effectColor, g.color));
        Assert.Equal(new Vector2(542, 358), glyphs[0].p0);
        Assert.Equal(new Vector2(540, 360), glyphs[4].p0);
        Assert.Equal(Color.white, glyphs[4].color);
    }

    [Fact]
    public void PreferredSizesMeasureKoreanTextInNanumGothic()
    {
        var font = UITestFonts.NanumGothic;
        // Returning here makes the test pass without checking anything on a machine that lacks the
        // font.
        if (font is null)
            return; // the font is not installed here
        var scene = new UITestScene();
        var text = UITestScene.Rect("Line", scene.Root, Vector2.Zero, new Vector2(1000, 100)).gameObject.AddComponent<Text>();
        text.font = font;
        text.fontSize = 24;
        text.text = "안녕하세요, 루보입니다";

        float width = text.preferredWidth;
        float oneLine = text.preferredHeight;
        // At half the measured width the line has to wrap, so the preferred height must grow.
        text.rectTransform.sizeDelta = new Vector2(width / 2, 100);
        float wrapped = text.preferredHeight;

        // The string has 12 characters, among them a narrow comma and space, so its width is
        // expected between 8 and 13 times the font size.
        Assert.InRange(width, 24f * 8, 24f * 13);
        Assert.Equal(24f, oneLine, 3);
        Assert.True(wrapped > oneLine);
        Assert.Equal(width, text.preferredWidth); // wrapping does not change the unwrapped width
    }

    [Fact]
    public void WithoutAnyFontTextDrawsNothingAndMeasuresZero()
    {
        var previous = Font.Default;
        Font.Default = null;
        try
        {
            var scene = new UITestScene();
            var text = NewText(scene, "AB");
            // NewText assigned the fixed font, so it is removed here as well; with the default
            // gone too, the text has no font to fall back on.
            text.font = null;

            Assert.Equal(0, UITestScene.Draw().Count);
            Assert.Equal(0f, text.preferredWidth);
        }
        finally
        {
            Font.Default = previous;
        }
    }
}
