/*
 * Holds a text resource as both bytes and string, each constructor deriving one from the other.
 */
using System.Text;

namespace Ruvo.Engine;

// A text resource (.xml or .txt), read as UTF-8.
public sealed class TextAsset
{
    public string name { get; }
    public byte[] bytes { get; }
    public string text { get; }

    public TextAsset(string name, byte[] bytes)
    {
        this.name = name;
        this.bytes = bytes;
        // A leading three-byte UTF-8 preamble is left out of text but stays in bytes.
        text = Encoding.UTF8.GetString(bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? bytes.AsSpan(3) : bytes);
    }

    public TextAsset(string name, string text)
    {
        this.name = name;
        this.text = text;
        bytes = Encoding.UTF8.GetBytes(text);
    }
}
