namespace Ruvo.Vrm.Reader;

// Bad content met deep inside a reader; the loader turns it into its error text.
internal sealed class VrmFormatException(string message) : Exception(message);
