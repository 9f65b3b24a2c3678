namespace Ruvo.Engine.Text;

/// <summary>
/// One laid-out line: its glyphs are Glyphs[FirstGlyph .. FirstGlyph + GlyphCount). X is the aligned left edge
/// and Baseline the baseline Y, both relative to the rect's top-left.
/// </summary>
public readonly record struct TextLine(int FirstGlyph, int GlyphCount, float X, float Baseline, float Width);
