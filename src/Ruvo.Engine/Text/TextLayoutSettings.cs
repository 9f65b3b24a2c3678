namespace Ruvo.Engine.Text;

/// <summary>
/// What to lay out text with. Sizes are pixels in the 1280x720 reference space; a Width of 0 or less means
/// the rect is unbounded horizontally, so nothing wraps.
/// </summary>
public readonly record struct TextLayoutSettings(FontFile Font, float FontSize)
{
    public float Width { get; init; }

    public float Height { get; init; }

    public bool WordWrap { get; init; } = true;

    public HorizontalAlignment HorizontalAlignment { get; init; }

    public VerticalAlignment VerticalAlignment { get; init; }

    /// <summary>Multiplier on the font's baseline-to-baseline distance.</summary>
    public float LineSpacing { get; init; } = 1f;

    public bool RichText { get; init; } = true;

    /// <summary>Colour (0xRRGGBBAA) of text outside any colour tag.</summary>
    public uint Color { get; init; } = 0xFFFFFFFF;
}
