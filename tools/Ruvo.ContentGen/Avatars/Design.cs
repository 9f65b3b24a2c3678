using System.Numerics;

namespace Ruvo.ContentGen.Avatars;

public enum HairCut
{
    Straight, Bob, Ponytail, LongStraight, SideBraid, HalfUp, LongWave, TopBun, TwinTail, PrincessCurl,
    ShortMessy, ShortNeat, SwoopFringe, CurtainPart, WolfCut, Slicked, Undercut,
}

// How one garment looks: its cut comes from the type, its colours and marks from the item.
public sealed record GarmentLook(Vector3 Base, Vector3 Accent)
{
    public Vector3 Trim { get; init; } = new(1, 1, 1);
    public HashSet<string> Marks { get; init; } = [];
}

public sealed record Outfit(string TopType, GarmentLook Top, string BottomType, GarmentLook Bottom, Vector3 Shoes)
{
    public bool CoatTails { get; init; }
}

public enum Accessory { None, Glasses, Earring, Choker, Headband, Necklace, Watch, Hairpin }

// Everything that makes one character look like themselves.
public sealed record Design(string Id, string Name)
{
    public float Height { get; init; } = 1.6f;
    public float Heads { get; init; } = 6.5f;
    public bool Female { get; init; }
    public float Shoulders { get; init; } = 0.7f;  // half width, in heads
    public float Hips { get; init; } = 0.55f;
    public float Bulk { get; init; } = 1f;
    public float Belly { get; init; }
    public float Legs { get; init; } = 0.5f;  // crotch height over total height
    public float Jaw { get; init; } = 1f;      // >1 wider, squarer lower face
    public float Chin { get; init; } = 0.5f;   // 0 round, 1 narrow and pointed
    public float Cheek { get; init; } = 0.5f;  // fullness of the cheeks
    public float Cranium { get; init; } = 1f;  // width of the skull over the ears
    public float EyeTall { get; init; } = 1f;  // eye height against its width
    public float EyeGap { get; init; } = 1f;   // distance between the eyes
    public float BrowTilt { get; init; }       // + outer ends up (a stern look), - down (a gentle one)
    public float BrowLift { get; init; }       // head heights above the usual place
    public float Nose { get; init; } = 1f;     // size of the nose
    public float Mouth { get; init; } = 1f;    // width of the mouth
    public float EyeSize { get; init; } = 1f;
    public float EyeTilt { get; init; }        // + outer corners up
    public float BrowWeight { get; init; } = 1f;
    public float Age { get; init; }            // 0 young; towards 1 the face shows lines
    public Vector3 Skin { get; init; } = Colour3("#f8dcc8");
    public Vector3 Iris { get; init; } = Colour3("#6b4a33");
    public Vector3 HairColour { get; init; } = Colour3("#3a2a22");
    public Vector3 HairTip { get; init; } = Colour3("#5a4032");
    public HairCut Hair { get; init; } = HairCut.Straight;
    public required Outfit Outfit { get; init; }
    public Accessory Accessory { get; init; }
    public Vector3 AccessoryColour { get; init; } = Colour3("#d4b24c");
    public int Seed { get; init; } = 1;

    public static Vector3 Colour3(string hex) => Gltf.Colour.Hex(hex);
}
