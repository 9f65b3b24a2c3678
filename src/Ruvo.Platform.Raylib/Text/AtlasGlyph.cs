using Raylib_cs;

namespace Ruvo.Platform.Raylib.Text;

/// <summary>
/// One rasterised glyph: white coverage in <see cref="Source"/> of <see cref="Texture"/>, so the tint passed to
/// DrawTexturePro is its colour. Draw it at (penX + OffsetX, lineTop + OffsetY), where lineTop is the top of a line
/// box whose baseline lies <see cref="FontLineMetrics.Ascent"/> below it, then move the pen by <see cref="Advance"/>.
/// Whitespace has an empty <see cref="Source"/> and only an advance.
/// </summary>
public readonly record struct AtlasGlyph(Texture2D Texture, Rectangle Source, int OffsetX, int OffsetY, int Advance)
{
    public bool IsEmpty => Source.Width <= 0 || Source.Height <= 0;
}
