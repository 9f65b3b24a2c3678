namespace Ruvo.Engine.Text;

// A stretch of drawable text [Start, End) in one colour (0xRRGGBBAA), between rich-text tags.
internal readonly record struct TextRun(int Start, int End, uint Color);
