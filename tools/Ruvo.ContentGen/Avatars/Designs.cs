/*
 * Turns a short character id into a complete Design holding proportions, face, colours, hair and
 * outfit. Get is the entry point and builds a new record on each call, keeping no state between
 * calls. Four arms construct the record directly; the five idol arms start from the shared values
 * in Idol and override some of them in a with expression. Both routes make their garments through
 * Look. A property that neither an arm nor Idol sets keeps its initializer in Design, so changing
 * a default there can alter several characters at once.
 */
using System.Numerics;
using static Ruvo.ContentGen.Avatars.Design;

namespace Ruvo.ContentGen.Avatars;

// The cast. Each is told apart at a glance by height, build, hair, eyes, clothes and one accessory.
public static class Designs
{
    /// <summary>
    /// Base and accent are both plain hex strings, so swapping them compiles and only shows in the
    /// colours. Trim is set here to a warm off-white, replacing the pure white that GarmentLook
    /// starts with. Marks become a new set on each call: a repeated mark counts once, order is
    /// lost, and a call with no marks, as for most trousers, gives an empty set. They are matched
    /// as exact strings, so a new mark must be spelled just as its reader expects.
    /// </summary>
    static GarmentLook Look(string baseHex, string accentHex, params string[] marks) =>
        new(Colour3(baseHex), Colour3(accentHex)) { Marks = [.. marks], Trim = Colour3("#f4f0e8") };

    /// <summary>
    /// The id is matched exactly, case included, so "Kim", an unknown id or null falls to the last
    /// arm and throws instead of returning a default character. The key is repeated inside each arm
    /// as the Design's own Id, and the two must be kept equal by hand. Whatever an arm leaves out
    /// comes from Design: "player" names no hair cut and so gets Straight, and "player" and "sol"
    /// name no accessory and so get None. Every Seed in the table is different; give a new
    /// character its own.
    /// </summary>
    public static Design Get(string id) => id switch
    {
        // The heroine: her hair and clothes are variants; this outfit is only the default's look.
        "player" => new Design("player", "주인공")
        {
            Height = 1.6f, Heads = 6.5f, Female = true, Shoulders = 0.6f, Hips = 0.6f, Legs = 0.5f, EyeSize = 1.12f, EyeTilt = 0.1f,
            Iris = Colour3("#7a4a34"), Skin = Colour3("#fbe3d2"), Jaw = 0.92f, Chin = 0.6f, Cheek = 0.6f, EyeTall = 1.05f, Nose = 0.8f, Mouth = 0.9f, Seed = 11,
            Outfit = new Outfit("onepiece", Look("#f4eedc", "#c8b890"), "pants", Look("#c4c6cc", "#9a9ca2"), Colour3("#c8a890")),
        },
        "yeon" => new Design("yeon", "의연")
        {
            Height = 1.63f, Heads = 6.5f, Female = true, Shoulders = 0.62f, Hips = 0.58f, Legs = 0.51f, EyeSize = 1.05f, EyeTilt = 0.35f,
            EyeTall = 0.9f, BrowTilt = 0.3f, Chin = 0.75f, Cheek = 0.4f, Nose = 0.85f, Mouth = 1.05f,
            Iris = Colour3("#3f8a6a"), HairColour = Colour3("#8a7aa8"), HairTip = Colour3("#c2b4dc"), Hair = HairCut.Bob, Jaw = 0.9f, Seed = 12,
            Outfit = new Outfit("hoodie", Look("#8fd0bc", "#f6f6f4", "zip", "sidestripes"), "skirt", Look("#3a3f5c", "#8fd0bc", "pleats"), Colour3("#f2f2f2")),
            Accessory = Accessory.Choker, AccessoryColour = Colour3("#2a2a30"),
        },
        "ceo" => new Design("ceo", "대표님")
        {
            Height = 1.76f, Heads = 7.2f, Shoulders = 0.86f, Hips = 0.6f, Bulk = 1.1f, Belly = 0.5f, Legs = 0.47f, EyeSize = 0.78f, EyeTilt = -0.2f,
            BrowWeight = 1.4f, Jaw = 1.25f, Chin = 0.2f, Cheek = 0.8f, Cranium = 1.05f, EyeTall = 0.85f, BrowTilt = -0.1f, Nose = 1.35f, Mouth = 1.1f, Iris = Colour3("#3a2e28"), Skin = Colour3("#ecc9ad"), HairColour = Colour3("#8a8a8e"), HairTip = Colour3("#b8b8bc"),
            Hair = HairCut.Slicked, Seed = 21, Age = 0.7f,
            Outfit = new Outfit("jacket", Look("#2c3550", "#8a2430", "lapels", "buttons", "tie"), "pants", Look("#2c3550", "#1e2438"), Colour3("#2a1c16")) { CoatTails = true },
            Accessory = Accessory.Watch, AccessoryColour = Colour3("#d4b04a"),
        },
        "kim" => new Design("kim", "김실장")
        {
            Height = 1.78f, Heads = 7f, Shoulders = 0.8f, Hips = 0.56f, Legs = 0.49f, EyeSize = 0.85f, BrowWeight = 1.1f, Jaw = 1.1f,
            Chin = 0.45f, Cheek = 0.3f, EyeTall = 0.85f, EyeGap = 0.96f, Nose = 1.15f, BrowTilt = 0.05f,
            Iris = Colour3("#4a3a30"), Skin = Colour3("#f2d2ba"), HairColour = Colour3("#2e2420"), HairTip = Colour3("#4a3a30"), Hair = HairCut.ShortNeat, Seed = 22, Age = 0.2f,
            Outfit = new Outfit("jacket", Look("#b8a27e", "#f4f0e8", "lapels", "buttons"), "pants", Look("#4a4a52", "#303036"), Colour3("#4a3022")),
            Accessory = Accessory.Glasses, AccessoryColour = Colour3("#2a2a2e"),
        },
        "on" => Idol("on", "가온", 1.79f, HairCut.ShortMessy, "#e8a040", "#f6d27a", "#c07a20", 31) with
        {
            // The sunny leader: a warm yellow hoodie with a white band, jeans, a red headband.
            Outfit = new Outfit("hoodie", Look("#f4c842", "#f6f2e4", "sidestripes"), "pants", Look("#5679a8", "#3a5680"), Colour3("#f2f2f2")),
            Accessory = Accessory.Headband, AccessoryColour = Colour3("#e04848"), Shoulders = 0.72f,
            EyeSize = 1.05f, EyeTall = 1.05f, BrowTilt = -0.05f, BrowLift = 0.01f, Cheek = 0.65f, Chin = 0.4f, Mouth = 1.15f,
        },
        "min" => Idol("min", "루민", 1.82f, HairCut.CurtainPart, "#c8c4dc", "#eeeaf8", "#5a8ac8", 32) with
        {
            Outfit = new Outfit("coat", Look("#d8d8dc", "#9a9aa2", "buttons"), "pants", Look("#26262a", "#18181c"), Colour3("#1e1e22")),
            Accessory = Accessory.Earring, AccessoryColour = Colour3("#dcdce4"), EyeTilt = 0.3f,
            EyeTall = 0.82f, EyeSize = 0.95f, Chin = 0.8f, Cheek = 0.25f, Jaw = 0.9f, BrowTilt = 0.2f, Nose = 1.05f, Mouth = 0.85f,
        },
        "ah" => Idol("ah", "노아", 1.74f, HairCut.SwoopFringe, "#e8a4b4", "#f8d0d8", "#8a5ab8", 33) with
        {
            // The playful youngest: a bright sky-blue hoodie with white stripes, light jeans, trainers.
            Outfit = new Outfit("hoodie", Look("#7cc0ea", "#f6f6f4", "sidestripes", "zip"), "pants", Look("#a8b8d4", "#7c8cac"), Colour3("#f4f4f4")),
            Accessory = Accessory.Necklace, AccessoryColour = Colour3("#e8e0d0"), EyeSize = 1.15f, Shoulders = 0.66f, Heads = 6.4f,
            EyeTall = 1.1f, Cheek = 0.75f, Jaw = 0.9f, Nose = 0.85f, Mouth = 1.1f, BrowLift = 0.015f,
        },
        "sol" => Idol("sol", "해솔", 1.84f, HairCut.WolfCut, "#5a3e2c", "#8a6a4a", "#5a7a3a", 34) with
        {
            // The gentle plant lover: a soft sage knit cardigan with wooden buttons, beige trousers, brown shoes.
            Outfit = new Outfit("shirt", Look("#a8bc94", "#7a5a3a", "knit", "buttons"), "pants", Look("#d2c2a0", "#b0a080"), Colour3("#7a5236")),
            Shoulders = 0.74f, EyeTilt = -0.25f, BrowWeight = 1f, BrowTilt = -0.35f, EyeTall = 0.95f, Mouth = 0.9f,
        },
        "jun" => Idol("jun", "태준", 1.86f, HairCut.Undercut, "#262c40", "#4a5c86", "#c89a30", 35) with
        {
            // The cold star: a black tailored jacket over black, a silver earring.
            Outfit = new Outfit("jacket", Look("#202026", "#44485c", "lapels", "buttons"), "pants", Look("#1c1c22", "#121216"), Colour3("#141414")),
            Accessory = Accessory.Earring, AccessoryColour = Colour3("#d8dce4"), Shoulders = 0.8f, Bulk = 1.06f, Jaw = 1.05f, BrowWeight = 1.3f,
            EyeTilt = 0.2f, EyeTall = 0.78f, BrowTilt = 0.3f, Chin = 0.6f, Cheek = 0.2f, Nose = 1.15f, Mouth = 0.9f,
        },
        _ => throw new ArgumentException($"no design for the character \"{id}\""),
    };

    /// <summary>
    /// Shared starting point for the idol arms. The with expression in Get copies this record and
    /// then overwrites the named properties, so a value set there wins: "on" ends with Shoulders
    /// 0.72 instead of 0.7 but keeps Heads 6.6, while "ah" changes Heads to 6.4. Outfit is a
    /// required member, so one has to be given here for the record to compile, and all five callers
    /// replace it. Female stays false. The hair, tip and iris arguments are three hex strings in a
    /// row, so a wrong order goes unnoticed by the compiler.
    /// </summary>
    static Design Idol(string id, string name, float height, HairCut cut, string hair, string tip, string iris, int seed) => new(id, name)
    {
        Height = height, Heads = 6.6f, Shoulders = 0.7f, Hips = 0.52f, Legs = 0.515f, EyeSize = 1f, Jaw = 0.95f,
        Iris = Colour3(iris), HairColour = Colour3(hair), HairTip = Colour3(tip), Hair = cut, Seed = seed, Skin = Colour3("#f6dcc6"),
        Outfit = new Outfit("shirt", Look("#ffffff", "#000000"), "pants", Look("#333333", "#222222"), Vector3.One),
    };
}
