/*
 * Turns item.xml and dress_room.xml into lists of hair, tops, bottoms and accessories for building
 * the player's parts. Load first maps item names to garment types from the dress room, then walks
 * the items and sorts them by kind, passing each garment's note to Look. Look finds colour and
 * detail words in that note and falls back to a colour hashed from the item's name. CutFor and
 * HairColour work separately from a loaded wardrobe: they choose a hair item's cut from its name
 * and its shades from its note.
 */
using System.Numerics;
using System.Xml.Linq;

namespace Ruvo.ContentGen.Avatars;

// The player's hair and clothes as the data tables list them: hair items become hair variants,
// top and bottom items costume materials, and every top type x bottom type pair a body variant.
// An item's look comes from the note after it in item.xml (its colours and details, in words).
public sealed class Wardrobe
{
    public List<string> Hair { get; } = [];
    public List<(string Name, string Type, GarmentLook Look)> Tops { get; } = [];
    public List<(string Name, string Type, GarmentLook Look)> Bottoms { get; } = [];
    // The accessories the player can own that have a shape on her, each a hidden part of its own.
    public List<(string Name, Accessory Kind, Vector3 Colour)> Accessories { get; } = [];

    /// <summary>
    /// Load compares the whole item name with these rows, so an accessory without a row here gets
    /// no shape and is left out of Accessories.
    /// </summary>
    static readonly (string Item, Accessory Kind, string Hex)[] AccessoryShapes =
    [
        ("accessory_hairpin_star", Accessory.Hairpin, "#e8c040"), ("accessory_earring_heart", Accessory.Earring, "#e8a890"),
        ("accessory_necklace_pearl", Accessory.Necklace, "#f4f0e6"), ("accessory_watch_leather", Accessory.Watch, "#7a5236"),
    ];

    /// <summary>
    /// Pairs types rather than items: three tops of two types with bottoms of two types give four
    /// variants. The query runs again on each enumeration, and it is empty while either list is.
    /// </summary>
    public IEnumerable<(string Top, string Bottom)> BodyVariants =>
        Tops.Select(t => t.Type).Distinct().SelectMany(t => Bottoms.Select(b => b.Type).Distinct().Select(b => (t, b)));

    public static Wardrobe Load(string dataDir)
    {
        var items = XDocument.Load(Path.Combine(dataDir, "item.xml"));
        var dress = XDocument.Load(Path.Combine(dataDir, "dress_room.xml"));
        // Filled before the items are read, as tops and bottoms look their type up here. Cells
        // with no type are passed over, and when a name occurs in several cells the first type
        // stays.
        var types = new Dictionary<string, string>();
        foreach (var tab in dress.Descendants("tab"))
            foreach (var cell in tab.Elements("cell"))
                if ((string?)cell.Attribute("type") is { Length: > 0 } type) types.TryAdd((string)cell.Attribute("name")!, type);

        var w = new Wardrobe();
        foreach (var item in items.Descendants("item"))
        {
            string name = (string?)item.Attribute("name") ?? "";
            string kind = (string?)item.Attribute("type") ?? "";
            // The note counts only if it is the very next node after the item. Without one the
            // text is empty, and Look then colours the garment from its name.
            string note = item.NextNode is XComment c && c.Parent == item.Parent ? c.Value : "";
            switch (kind)
            {
                case "hair": w.Hair.Add(name); break;
                // A top that the dress room gives no type becomes a onepiece; a bottom in the same
                // position becomes pants.
                case "top": w.Tops.Add((name, types.GetValueOrDefault(name, "onepiece"), Look(note, name))); break;
                case "pants": w.Bottoms.Add((name, types.GetValueOrDefault(name, "pants"), Look(note, name))); break;
                case "accessory":
                    foreach (var (accessory, shape, hex) in AccessoryShapes)
                        if (accessory == name)
                            w.Accessories.Add((name, shape, Design.Colour3(hex)));
                    break;
            }
        }
        return w;
    }

    /// <summary>
    /// Order matters: a phrase must stand before any shorter word it contains, as "light grey" does
    /// before "grey", because Look tries the rows from the top and blanks out what it has matched.
    /// </summary>
    static readonly (string Word, string Hex)[] Colours =
    [
        ("wine red", "#7a1f32"), ("butter yellow", "#f6e08a"), ("blush pink", "#f4c4cc"), ("pastel lavender", "#c9b8e8"),
        ("sky blue", "#9cc8ea"), ("mid-blue", "#5679a8"), ("light grey", "#c4c6cc"), ("heather grey", "#9a9ca2"),
        ("oatmeal", "#dccbb0"), ("navy", "#26325a"), ("ivory", "#f4eedc"), ("white", "#f6f6f4"), ("cream", "#efe6d0"),
        ("coral", "#f0866e"), ("khaki", "#a49a6a"), ("black", "#26262a"), ("red", "#c8303c"), ("pink", "#f2a4b8"),
        ("green", "#3c7a52"), ("beige", "#dccbb0"), ("grey", "#a0a2a8"), ("blue", "#5a7ec0"), ("yellow", "#f0d060"),
        ("brown", "#7a5236"), ("gold", "#d4b04a"),
    ];

    /// <summary>
    /// Each row is tested on its own, so order is free and one phrase may set several marks: "gold
    /// buttons" gives both buttons and gold.
    /// </summary>
    static readonly (string Word, string Mark)[] Details =
    [
        ("horizontal stripes", "stripes"), ("side stripes", "sidestripes"), ("flowers", "flowers"), ("tartan", "tartan"),
        ("pleat", "pleats"), ("tweed", "tweed"), ("gold buttons", "buttons"), ("gold buttons", "gold"), ("pearl buttons", "buttons"),
        ("pearl", "pearl"), ("buttons", "buttons"), ("frill", "frill"), ("sailor", "sailor"), ("scarf bow", "bow"),
        ("zip", "zip"), ("print", "print"), ("knit", "knit"), ("blazer", "lapels"), ("gold hem", "goldtrim"),
        ("braid", "goldtrim"), ("edging", "edging"), ("dots", "dots"), ("collar", "collar"), ("shirt", "buttons"),
    ];

    // Reads colours in the order the note names them: the first is the garment, the next its
    // accent, the one after its trim; unknown words fall back to a colour derived from the name.
    public static GarmentLook Look(string note, string name)
    {
        string text = note.ToLowerInvariant();
        var found = new List<(int At, Vector3 Colour)>();
        string rest = text;
        foreach (var (word, hex) in Colours)
        {
            int at = rest.IndexOf(word, StringComparison.Ordinal);
            if (at < 0) continue;
            found.Add((at, Design.Colour3(hex)));
            // Spaces of equal length keep later positions true to the note, while "blush pink" can
            // no longer match again as "pink". Each table word is taken once, at its first
            // occurrence.
            rest = rest[..at] + new string(' ', word.Length) + rest[(at + word.Length)..];
        }
        // The table's order decided what matched; sorting by position restores the order of the
        // note, which gives the colours their roles.
        found.Sort((a, b) => a.At.CompareTo(b.At));
        var colours = found.Select(f => f.Colour).ToList();
        if (colours.Count == 0) colours.Add(FromName(name));
        // Searches the full text, since colour words such as the gold of "gold buttons" are
        // already blanked in rest.
        var marks = Details.Where(d => text.Contains(d.Word, StringComparison.Ordinal)).Select(d => d.Mark).ToHashSet();
        var baseColour = colours[0];
        // "Navy dress with white collar and gold buttons" gives a navy base, white accent and gold
        // trim. With two colours the trim repeats the accent; with one, the accent is the base at
        // 70 percent and the trim is white.
        var accent = colours.Count > 1 ? colours[1] : baseColour * 0.7f;
        var trim = colours.Count > 2 ? colours[2] : colours.Count > 1 ? colours[1] : Vector3.One;
        return new GarmentLook(baseColour, accent) { Trim = trim, Marks = marks };
    }

    static Vector3 FromName(string name)
    {
        // An FNV-1a style hash that relies on uint multiplication wrapping round. It gives the
        // same colour for a name in every run, which string.GetHashCode does not promise.
        uint hash = 2166136261;
        foreach (char ch in name) hash = (hash ^ ch) * 16777619;
        float hue = hash % 360 / 360f;
        return Hsv(hue, 0.35f, 0.85f);
    }

    static Vector3 Hsv(float h, float s, float v)
    {
        // Expects h from 0 up to 1. Hue 0 gives pure red (1, 0, 0); FromName's saturation of 0.35
        // softens it to (1, 0.65, 0.65), and its value of 0.85 scales that to about (0.85, 0.55,
        // 0.55).
        float r = Math.Clamp(MathF.Abs(h * 6 - 3) - 1, 0, 1), g = Math.Clamp(2 - MathF.Abs(h * 6 - 2), 0, 1), b = Math.Clamp(2 - MathF.Abs(h * 6 - 4), 0, 1);
        return Vector3.Lerp(Vector3.One, new Vector3(r, g, b), s) * v;
    }

    // Which haircut a hair item grows into: by the words of its name, the base cut otherwise.
    public static HairCut CutFor(string hairItem) => hairItem switch
    {
        _ when hairItem.Contains("bob") => HairCut.Bob,
        _ when hairItem.Contains("ponytail") => HairCut.Ponytail,
        _ when hairItem.Contains("long_straight") => HairCut.LongStraight,
        _ when hairItem.Contains("braid") => HairCut.SideBraid,
        _ when hairItem.Contains("half_up") => HairCut.HalfUp,
        _ when hairItem.Contains("wave") => HairCut.LongWave,
        _ when hairItem.Contains("bun") => HairCut.TopBun,
        _ when hairItem.Contains("twin") => HairCut.TwinTail,
        _ when hairItem.Contains("curl") => HairCut.PrincessCurl,
        _ => HairCut.Straight,
    };

    // The hair colour named in an item's note.
    public static (Vector3 Hair, Vector3 Tip) HairColour(string dataDir, string hairItem)
    {
        var items = XDocument.Load(Path.Combine(dataDir, "item.xml"));
        var item = items.Descendants("item").FirstOrDefault(i => (string?)i.Attribute("name") == hairItem);
        // An unknown item, or one not directly followed by a comment, yields empty text and so
        // ends at the default browns below.
        string note = (item?.NextNode as XComment)?.Value.ToLowerInvariant() ?? "";
        (string Word, string Hex)[] shades =
        [
            ("near-black", "#2a1e1a"), ("black", "#1e1a1c"), ("milk-tea", "#b08a68"), ("ash brown", "#7a6a60"), ("chocolate", "#4a2e22"),
            ("pink-tinted", "#9a5a5e"), ("honey", "#b07a3c"), ("chestnut", "#6e3e26"), ("dark brown", "#3a2820"),
        ];
        // The first row that matches wins, wherever its word stands in the note: "dark brown with
        // honey ends" gives honey. "near-black" must therefore precede "black".
        foreach (var (word, hex) in shades)
            if (note.Contains(word, StringComparison.Ordinal))
            {
                var c = Design.Colour3(hex);
                // The tip is a lighter copy of the hair colour, capped at 1 per channel: 0.2
                // becomes 0.31, while 0.8 would reach 1.12 and stops at 1.
                return (c, Vector3.Min(Vector3.One, c * 1.35f + new Vector3(0.04f)));
            }
        return (Design.Colour3("#3a2820"), Design.Colour3("#5a4030"));
    }
}
