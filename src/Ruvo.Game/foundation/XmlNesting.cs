using System.Xml;

namespace Ruvo.Game.Foundation;

// Building an element tree takes time that grows with the square of the nesting depth (100,000
// nested elements take minutes), so text from outside is measured with one plain reader pass
// before a tree is built. No table, script or save of ours nests deeper than a handful of levels.
public static class XmlNesting
{
    public const int MAX_DEPTH = 64;

    // Throws XmlException (as a malformed text would) when elements nest deeper than MAX_DEPTH.
    public static void Check(string text, XmlReaderSettings settings)
    {
        using var reader = XmlReader.Create(new StringReader(text), settings);
        while (reader.Read())
            if (reader.Depth > MAX_DEPTH)
                throw new XmlException($"elements nested deeper than {MAX_DEPTH} levels", null, ((IXmlLineInfo)reader).LineNumber, ((IXmlLineInfo)reader).LinePosition);
    }
}
