namespace Ruvo.Engine.Text;

// Thrown only inside the font parser and caught by FontFile.Load, which turns it into a log line.
internal sealed class FontFormatException(string message) : Exception(message);
