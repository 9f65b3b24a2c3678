using Ruvo.Engine.Tests.Text;

namespace Ruvo.Engine.Tests.UI;

internal static class UITestFonts
{
    public const string NanumGothicPath = "/usr/share/fonts/truetype/nanum/NanumGothic.ttf";

    // Ascender 800, descender -224: at 32 px the scale is 1/32, so the ascent is 25 px and every
    // letter (512 units) is 16 px wide; a space is 8 px.
    static readonly Lazy<Font> s_fixed = new(() =>
    {
        var glyphs = new List<(int, int)> { (' ', 256) };
        for (char c = 'A'; c <= 'Z'; c++)
            glyphs.Add((c, 512));
        for (char c = 'a'; c <= 'z'; c++)
            glyphs.Add((c, 512));
        var path = Path.Combine(Path.GetTempPath(), $"ruvo-ui-test-{Environment.ProcessId}.ttf");
        File.WriteAllBytes(path, new TestFontBuilder { Glyphs = glyphs }.Build());
        try
        {
            return Font.Load(path)!;
        }
        finally
        {
            File.Delete(path);
        }
    });

    public static Font Fixed => s_fixed.Value;

    public static Font? NanumGothic => File.Exists(NanumGothicPath) ? Font.Load(NanumGothicPath) : null;
}
