namespace Ruvo.Engine.Text;

/// <summary>
/// One laid-out character. <see cref="X"/>/<see cref="Y"/> are the pen position on the baseline at the glyph's
/// left edge, in pixels from the layout rect's top-left with Y growing downward. Colour is 0xRRGGBBAA.
/// </summary>
public readonly record struct PositionedGlyph(int Codepoint, int GlyphIndex, float X, float Y, float Advance, uint Color, int Line);
