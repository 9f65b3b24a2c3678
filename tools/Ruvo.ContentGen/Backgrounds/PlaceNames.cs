using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Ruvo.ContentGen.Backgrounds;

// Every background name the story uses: the `bg` commands of the story sources, the bg plays of
// the built episode scripts, and the places described in the sources' comments, with those
// descriptions. Sorted by name, so the output never depends on the order files are listed in.
public static partial class PlaceNames
{
    [GeneratedRegex(@"^\s*bg\s+([A-Za-z0-9_]+)\s*$")]
    private static partial Regex Command();

    [GeneratedRegex(@"^@comment\s+bg\s+([A-Za-z0-9_]+)\s+(.*)$")]
    private static partial Regex Described();

    public static IReadOnlyList<Place> Load(string? storyDir, string? dataDir)
    {
        var descriptions = new Dictionary<string, string>(StringComparer.Ordinal);
        var names = new SortedSet<string>(StringComparer.Ordinal);
        if (storyDir is not null)
            foreach (var file in Directory.GetFiles(storyDir, "*.story").Order(StringComparer.Ordinal))
                foreach (var line in File.ReadLines(file))
                {
                    if (Command().Match(line) is { Success: true } c) names.Add(c.Groups[1].Value);
                    else if (Described().Match(line) is { Success: true } d)
                    {
                        names.Add(d.Groups[1].Value);
                        descriptions.TryAdd(d.Groups[1].Value, d.Groups[2].Value.Trim());
                    }
                }
        if (dataDir is not null)
            foreach (var file in Directory.GetFiles(dataDir, "episode*.xml").Order(StringComparer.Ordinal))
                foreach (var play in XDocument.Load(file).Descendants("play"))
                    if ((string?)play.Attribute("type") == "bg" && (string?)play.Attribute("name") is { Length: > 0 } name && IsSafe(name))
                        names.Add(name);
        return names.Select(n => Place.Of(n, descriptions.GetValueOrDefault(n, ""))).ToList();
    }

    // The places as "name<TAB>description" lines into `file`, rewritten only when they change: the
    // build makes the backgrounds from this list, so an edited line of dialogue redraws nothing.
    public static bool WriteList(IReadOnlyList<Place> places, string file)
    {
        var text = string.Concat(places.Select(p => $"{p.Name}\t{p.Description}\n"));
        if (File.Exists(file) && File.ReadAllText(file) == text)
            return false;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllText(file, text);
        return true;
    }

    // Places drawn before the story names them, so a scene can move to its hour and weather
    // without waiting for its picture.
    public static readonly (string Name, string Description)[] Variants =
    [
        ("dormitory_night", "the boys' living room at night: the floor lamp on, tteokbokki and a lyric notebook on the low table"),
        ("rooftop_dawn", "the agency rooftop at first light, the sun coming up over the city, a bench"),
        ("dormitory_storm", "the boys' living room as the typhoon comes in at dusk: rain lashing the balcony glass, the weather map on the tv"),
    ];

    // The story's places and the variants it does not name yet, sorted by name.
    public static IReadOnlyList<Place> WithVariants(IReadOnlyList<Place> places) =>
        places.Concat(Variants.Where(v => places.All(p => p.Name != v.Name)).Select(v => Place.Of(v.Name, v.Description)))
            .OrderBy(p => p.Name, StringComparer.Ordinal).ToList();

    // A name becomes a file name: nothing that climbs out of the folder or hides a path.
    static bool IsSafe(string name) => name.All(c => char.IsAsciiLetterOrDigit(c) || c == '_' || c == '-');
}
