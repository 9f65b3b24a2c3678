namespace Ruvo.Platform.Raylib.Text;

/// <summary>
/// Vertical metrics in pixels at one pixel size, scaled as raylib scales glyphs: <see cref="Ascent"/> plus
/// <see cref="Descent"/> equals the pixel size. <see cref="Descent"/> is positive below the baseline.
/// </summary>
public readonly record struct FontLineMetrics(float Ascent, float Descent, float LineGap)
{
    public float LineHeight => Ascent + Descent + LineGap;
}
