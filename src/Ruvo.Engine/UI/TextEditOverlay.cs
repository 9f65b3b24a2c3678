namespace Ruvo.Engine.UI;

// What an input field asks its text to draw over the glyphs: the caret after the last glyph
// and an underline below the syllable still being composed.
internal struct TextEditOverlay
{
    public bool active;
    public bool caretVisible;
    public int markedGlyphs;
    public Color caretColor;
    public float caretWidth;
}
