using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Ruvo.Game.Foundation;

// Reads one content document with the rules every table shares, and collects what is wrong
// with it. Faults are what makes the game refuse the document; notes are mistakes the game
// tolerates (an unknown friend, a duplicate id), which only the content checker reports.
// The game's loaders and the checker both read through this class, so they agree on every rule
// and every line number.
public sealed partial class ContentReader
{
    // Far above any real table; a remote value of absurd size is refused before it is parsed.
    public const int MAX_TEXT_LENGTH = 16 * 1024 * 1024;
    // Prices, rewards, charm and love: far above any the game asks, and small enough that
    // adding a few of them to the player's gold cannot overflow it.
    public const int MAX_AMOUNT = 100_000_000;

    // Content may come from a remote source: no DTDs, no external entities, no resolver.
    static readonly XmlReaderSettings Settings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        MaxCharactersInDocument = MAX_TEXT_LENGTH,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
        IgnoreWhitespace = true,
    };

    readonly List<ContentProblem> _faults = new();
    readonly List<ContentProblem> _notes = new();
    readonly List<ContentProblem> _rejected = new();

    public IReadOnlyList<ContentProblem> Faults => _faults;
    public IReadOnlyList<ContentProblem> Notes => _notes;
    // Entries left out for a value outside its range (also among the notes).
    public IReadOnlyList<ContentProblem> Rejected => _rejected;
    public bool Failed => _faults.Count > 0;

    // The ids that the string tables define; when set, checks of shown names report ids that
    // no table defines. The game leaves it unset.
    public IReadOnlySet<string>? KnownStringIds { get; init; }

    // The root element of the text when it is well-formed XML with the expected root; otherwise
    // records the fault and returns null.
    public XElement? ReadRoot(string? text, string rootName)
    {
        if (!Accepts(text))
            return null;
        XDocument document;
        try
        {
            XmlNesting.Check(text, Settings);
            using var reader = XmlReader.Create(new StringReader(text), Settings);
            document = XDocument.Load(reader, LoadOptions.SetLineInfo);
        }
        catch (XmlException e)
        {
            Fault(e, text);
            return null;
        }
        var root = document.Root;
        if (root is null)
        {
            Fault(1, "no root element");
            return null;
        }
        if (root.Name != rootName)
        {
            Fault(root, $"root element is <{root.Name}>, expected <{rootName}>");
            return null;
        }
        return root;
    }

    // A text attribute; absent reads as empty text.
    public static string Text(XElement element, string attribute) => element.Attribute(attribute)?.Value ?? "";

    // A text attribute that stays unset (null) when absent.
    public static string? OptionalText(XElement element, string attribute) => element.Attribute(attribute)?.Value;

    // True only for the exact text "true".
    public static bool Flag(XElement element, string attribute) => element.Attribute(attribute)?.Value == "true";

    // A required decimal 32-bit integer; a fault (and 0) when absent or not such a number.
    public int Int(XElement element, string attribute)
    {
        TryInt(element, attribute, out int value);
        return value;
    }

    // As Int, telling whether the value was there and numeric.
    public bool TryInt(XElement element, string attribute, out int value)
    {
        var a = element.Attribute(attribute);
        if (a is null)
        {
            Fault(element, $"<{element.Name}> attribute \"{attribute}\" is missing");
            value = 0;
            return false;
        }
        return TryParse(a, out value);
    }

    // An optional decimal 32-bit integer: `fallback` when absent, a fault when not a number.
    public int OptionalInt(XElement element, string attribute, int fallback)
    {
        var a = element.Attribute(attribute);
        if (a is null)
            return fallback;
        TryParse(a, out int value);
        return value;
    }

    bool TryParse(XAttribute a, out int value)
    {
        if (int.TryParse(a.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out value))
            return true;
        Fault(a, $"<{a.Parent?.Name}> attribute \"{a.Name}\" is not a 32-bit whole number: \"{Shorten(a.Value)}\"");
        return false;
    }

    // True when `value` lies in min..max; otherwise the entry is to be left out (the one loaded
    // before it stays) and that is recorded.
    public bool InRange(XObject at, string what, int value, int min, int max)
    {
        if (value >= min && value <= max)
            return true;
        var problem = new ContentProblem(LineOf(at), $"{what} is {value}, outside {min} to {max}; the entry is left out");
        _rejected.Add(problem);
        _notes.Add(problem);
        return false;
    }

    // An amount of gold, charm or love: 0 to MAX_AMOUNT.
    public bool IsAmount(XObject at, string what, int value) => InRange(at, what, value, 0, MAX_AMOUNT);

    // Notes a shown name that no string table defines (only when the ids are known).
    public void CheckStringId(XObject at, string id)
    {
        if (KnownStringIds is not null && !KnownStringIds.Contains(id))
            Note(at, $"string id \"{id}\" is not defined by any string table");
    }

    // A text the readers take at all: present and of a sane size; otherwise the fault is recorded.
    public bool Accepts([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] string? text)
    {
        if (text is null)
            Fault(1, "no text");
        else if (text.Length > MAX_TEXT_LENGTH)
            Fault(1, $"text of {text.Length} characters is larger than {MAX_TEXT_LENGTH}");
        else
            return true;
        return false;
    }

    // A reader over the text with the rules every document shares.
    public static XmlReader CreateReader(string text) => XmlReader.Create(new StringReader(text), Settings);

    public void Fault(XmlException e, string text)
    {
        // A prohibited DTD is reported without a position: point at the declaration.
        int line = e.LineNumber > 0 ? e.LineNumber : LineOfText(text, "<!DOCTYPE");
        Fault(line, "not well-formed XML: " + LineSuffix().Replace(e.Message, ""));
    }

    public void Fault(XObject at, string message) => Fault(LineOf(at), message);
    public void Note(XObject at, string message) => Note(LineOf(at), message);
    public void Note(int line, string message) => _notes.Add(new ContentProblem(line, message));

    public void Fault(int line, string message) => _faults.Add(new ContentProblem(Math.Max(1, line), message));

    static int LineOfText(string text, string part)
    {
        int at = text.IndexOf(part, StringComparison.Ordinal);
        return at < 0 ? 1 : 1 + text.AsSpan(0, at).Count('\n');
    }

    public static int LineOf(XObject o) => o is IXmlLineInfo info && info.HasLineInfo() ? info.LineNumber : 1;

    // One log line per fault: the first one, and how many more there are.
    public string Summary() =>
        _faults.Count == 0 ? "" : _faults[0] + (_faults.Count > 1 ? $" (and {_faults.Count - 1} more)" : "");

    static string Shorten(string value) => value.Length <= 40 ? value : value[..40] + "...";

    [GeneratedRegex(@"\s*Line \d+, position \d+\.$")]
    private static partial Regex LineSuffix();
}
