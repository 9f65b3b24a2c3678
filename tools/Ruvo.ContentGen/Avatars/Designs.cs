/*
 * Turns a character id into the full set of proportions, colours, hair, clothes and accessory that
 * the avatar builders read. Get picks the entry: four characters are written out in full, while
 * the other five start from the shared build in Idol and change what sets them apart through a
 * with expression. Both routes describe garments through Look, which parses the hex colours. A
 * property that an entry leaves out keeps the default declared in Design, so changing a default
 * there also changes the characters that rely on it.
 */
using System.Numerics;
using static Ruvo.ContentGen.Avatars.Design;

namespace Ruvo.ContentGen.Avatars;

// The cast. Each is told apart at a glance by height, build, hair, eyes, clothes and one accessory.
public static class Designs
{
    /// <summary>
    /// The marks go into a set, so their order is lost and a repeated mark counts once; a garment
    /// with none gets an empty set. Trim is the same off-white for every garment made here, in
    /// place of GarmentLook's pure white default.
    /// </summary>
    static GarmentLook Look(string baseHex, string accentHex, params string[] marks) =>
        new(Colour3(baseHex), Colour3(accentHex)) { Marks = [.. marks], Trim = Colour3("#f4f0e8") };

    /// <summary>
    /// Ids match exactly, case included, and an unknown one throws rather than falling back to some
    /// default look. Each call builds a new Design. In the entries based on Idol, the with block
    /// runs last and wins: "sol" gets Shoulders 0.7 from Idol and ends at 0.76, but keeps the
    /// shared Hips of 0.52. The garment type strings must be ones ClothesBuilder knows, since its
    /// switches treat an unlisted top type as a plain default cut and any bottom but "skirt" as
    /// trousers.
    /// </summary>
    public static Design Get(string id) => id switch
    {
        // The heroine: her hair and clothes are variants; this outfit is only the default's look.
        "player" => new Design("player", "주인공")
        {
            Height = 1.6f, Heads = 6.5f, Female = true, Shoulders = 0.6f, Hips = 0.6f, Legs = 0.5f, EyeSize = 1.12f, EyeTilt = 0.1f,
            Iris = Colour3("#7a4a34"), Skin = Colour3("#fbe3d2"), Jaw = 0.92f, Seed = 11,
            Outfit = new Outfit("onepiece", Look("#f4eedc", "#c8b890"), "pants", Look("#c4c6cc", "#9a9ca2"), Colour3("#c8a890")),
        },
        "yeon" => new Design("yeon", "의연")
        {
            Height = 1.63f, Heads = 6.5f, Female = true, Shoulders = 0.62f, Hips = 0.58f, Legs = 0.51f, EyeSize = 1.05f, EyeTilt = 0.35f,
            Iris = Colour3("#3f8a6a"), HairColour = Colour3("#8a7aa8"), HairTip = Colour3("#c2b4dc"), Hair = HairCut.Bob, Jaw = 0.9f, Seed = 12,
            Outfit = new Outfit("hoodie", Look("#8fd0bc", "#f6f6f4", "zip", "sidestripes"), "skirt", Look("#3a3f5c", "#8fd0bc", "pleats"), Colour3("#f2f2f2")),
            Accessory = Accessory.Choker, AccessoryColour = Colour3("#2a2a30"),
        },
        "ceo" => new Design("ceo", "대표님")
        {
            Height = 1.76f, Heads = 7.2f, Shoulders = 0.86f, Hips = 0.6f, Bulk = 1.1f, Belly = 0.5f, Legs = 0.47f, EyeSize = 0.78f, EyeTilt = -0.2f,
            BrowWeight = 1.4f, Jaw = 1.25f, Iris = Colour3("#3a2e28"), Skin = Colour3("#ecc9ad"), HairColour = Colour3("#8a8a8e"), HairTip = Colour3("#b8b8bc"),
            Hair = HairCut.Slicked, Seed = 21, Age = 0.7f,
            Outfit = new Outfit("jacket", Look("#2c3550", "#8a2430", "lapels", "buttons", "tie"), "pants", Look("#2c3550", "#1e2438"), Colour3("#2a1c16")) { CoatTails = true },
            Accessory = Accessory.Watch, AccessoryColour = Colour3("#d4b04a"),
        },
        "kim" => new Design("kim", "김실장")
        {
            Height = 1.78f, Heads = 7f, Shoulders = 0.8f, Hips = 0.56f, Legs = 0.49f, EyeSize = 0.85f, BrowWeight = 1.1f, Jaw = 1.1f,
            Iris = Colour3("#4a3a30"), Skin = Colour3("#f2d2ba"), HairColour = Colour3("#2e2420"), HairTip = Colour3("#4a3a30"), Hair = HairCut.ShortNeat, Seed = 22, Age = 0.2f,
            Outfit = new Outfit("jacket", Look("#b8a27e", "#f4f0e8", "lapels", "buttons"), "pants", Look("#4a4a52", "#303036"), Colour3("#4a3022")),
            Accessory = Accessory.Glasses, AccessoryColour = Colour3("#2a2a2e"),
        },
        "on" => Idol("on", "가온", 1.79f, HairCut.ShortMessy, "#e8a040", "#f6d27a", "#c07a20", 31) with
        {
            Outfit = new Outfit("hoodie", Look("#f4c842", "#e05a3a", "print"), "pants", Look("#5679a8", "#3a5680"), Colour3("#f2f2f2")),
            Accessory = Accessory.Headband, AccessoryColour = Colour3("#e04848"), Shoulders = 0.72f,
        },
        "min" => Idol("min", "루민", 1.82f, HairCut.CurtainPart, "#c8c4dc", "#eeeaf8", "#5a8ac8", 32) with
        {
            Outfit = new Outfit("coat", Look("#d8d8dc", "#9a9aa2", "buttons"), "pants", Look("#26262a", "#18181c"), Colour3("#1e1e22")),
            Accessory = Accessory.Earring, AccessoryColour = Colour3("#dcdce4"), EyeTilt = 0.3f,
        },
        "ah" => Idol("ah", "노아", 1.74f, HairCut.SwoopFringe, "#e8a4b4", "#f8d0d8", "#8a5ab8", 33) with
        {
            Outfit = new Outfit("shirt", Look("#efe2c8", "#c8b090", "knit", "buttons"), "pants", Look("#8494b4", "#5c6a88"), Colour3("#a07850")),
            Accessory = Accessory.Necklace, AccessoryColour = Colour3("#e8e0d0"), EyeSize = 1.08f, Shoulders = 0.66f,
        },
        "sol" => Idol("sol", "해솔", 1.84f, HairCut.WolfCut, "#1e1c22", "#2c6e74", "#a83a30", 34) with
        {
            Outfit = new Outfit("jacket", Look("#2a2226", "#6a1e2a", "lapels", "zip"), "pants", Look("#1e1e26", "#141418"), Colour3("#141414")),
            Accessory = Accessory.Earring, AccessoryColour = Colour3("#d4b04a"), Shoulders = 0.76f, EyeTilt = 0.25f, BrowWeight = 1.2f,
        },
        "jun" => Idol("jun", "태준", 1.86f, HairCut.Undercut, "#223a6e", "#3a5aa0", "#c89a30", 35) with
        {
            Outfit = new Outfit("shirt", Look("#f6f6f4", "#223a6e", "buttons", "collar"), "pants", Look("#223a6e", "#18284c"), Colour3("#f2f2f2")),
            Accessory = Accessory.Choker, AccessoryColour = Colour3("#1a1a1e"), Shoulders = 0.8f, Bulk = 1.06f, Jaw = 1.1f, BrowWeight = 1.3f,
        },
        _ => throw new ArgumentException($"no design for the character \"{id}\""),
    };

    /// <summary>
    /// Outfit is a required member, so the object initializer has to set it even though every
    /// caller replaces it in its with block; the white shirt and grey trousers here therefore reach
    /// no finished character. A new idol must bring its own Outfit in the same way. Female is left
    /// at false, and Age at 0, for whoever is built from this.
    /// </summary>
    static Design Idol(string id, string name, float height, HairCut cut, string hair, string tip, string iris, int seed) => new(id, name)
    {
        Height = height, Heads = 6.6f, Shoulders = 0.7f, Hips = 0.52f, Legs = 0.515f, EyeSize = 1f, Jaw = 0.95f,
        Iris = Colour3(iris), HairColour = Colour3(hair), HairTip = Colour3(tip), Hair = cut, Seed = seed, Skin = Colour3("#f6dcc6"),
        Outfit = new Outfit("shirt", Look("#ffffff", "#000000"), "pants", Look("#333333", "#222222"), Vector3.One),
    };
}
