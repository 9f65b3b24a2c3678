using System.Globalization;
using System.Text;
using System.Xml;
using System.Xml.Linq;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Player;

// Reading and writing the save documents' XML: no declaration, no formatting, no DTDs;
// integers in invariant decimal, booleans "True"/"False" read without regard to case.
internal static class SaveXml
{
    // A save document is a few kilobytes; anything far larger is not one.
    const long MAX_DOCUMENT_CHARACTERS = 4 << 20;

    static readonly XmlReaderSettings ReaderSettings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        MaxCharactersInDocument = MAX_DOCUMENT_CHARACTERS,
    };

    // The root element when `text` is well-formed XML with a root of that name; none otherwise.
    public static XElement? ParseRoot(string? text, string rootName)
    {
        if (text is null)
            return null;
        try
        {
            XmlNesting.Check(text, ReaderSettings);
            using var reader = XmlReader.Create(new StringReader(text), ReaderSettings);
            var root = XDocument.Load(reader).Root;
            return root?.Name.LocalName == rootName && root.Name.NamespaceName.Length == 0 ? root : null;
        }
        catch (XmlException)
        {
            return null;
        }
    }

    public static string Serialize(XElement root) => root.ToString(SaveOptions.DisableFormatting);

    public static string Text(XElement e, string name) => e.Attribute(name)?.Value ?? "";

    // A list of names: <listName><itemName name="..."/>...</listName>.
    public static XElement NameList(string listName, string itemName, IReadOnlyList<string> names)
    {
        var list = new XElement(listName);
        foreach (var name in names)
            list.Add(new XElement(itemName, new XAttribute("name", Clean(name))));
        return list;
    }

    public static List<string> Names(XElement list, string itemName) =>
        list.Descendants(itemName).Select(e => Text(e, "name")).ToList();

    public static bool TryInt(XElement e, string name, out int value) =>
        int.TryParse(e.Attribute(name)?.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    public static bool TryLong(XElement e, string name, out long value) =>
        long.TryParse(e.Attribute(name)?.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    public static bool TryBool(XElement e, string name, out bool value) =>
        bool.TryParse(e.Attribute(name)?.Value, out value);

    // An absent attribute gives none; a present one that cannot be read fails like a required one.
    public static bool TryOptionalLong(XElement e, string name, out long? value)
    {
        value = null;
        if (e.Attribute(name) is null)
            return true;
        if (!TryLong(e, name, out long v))
            return false;
        value = v;
        return true;
    }

    public static bool TryOptionalInt(XElement e, string name, out int? value)
    {
        value = null;
        if (e.Attribute(name) is null)
            return true;
        if (!TryInt(e, name, out int v))
            return false;
        value = v;
        return true;
    }

    public static bool TryOptionalBool(XElement e, string name, out bool? value)
    {
        value = null;
        if (e.Attribute(name) is null)
            return true;
        if (!TryBool(e, name, out bool v))
            return false;
        value = v;
        return true;
    }

    public static string Int(long value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Bool(bool value) => value ? "True" : "False";

    // XML cannot carry every character (control characters, lone surrogates); a name typed by
    // the player must not make the whole save unwritable, so those characters are left out.
    public static string Clean(string value)
    {
        StringBuilder? sb = null;
        for (int i = 0; i < value.Length; i++)
        {
            char c = value[i];
            if (char.IsHighSurrogate(c) && i + 1 < value.Length && char.IsLowSurrogate(value[i + 1]))
            {
                sb?.Append(c).Append(value[i + 1]);
                i++;
            }
            else if (XmlConvert.IsXmlChar(c))
            {
                sb?.Append(c);
            }
            else
            {
                sb ??= new StringBuilder(value.Length).Append(value, 0, i);
            }
        }
        return sb?.ToString() ?? value;
    }
}
