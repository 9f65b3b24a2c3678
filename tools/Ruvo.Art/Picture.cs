using System.Numerics;
using SkiaSharp;

namespace Ruvo.Art;

// One picture to make: where it goes, its size, the place, who is in it, how the camera sees
// them, the light, and what is painted over the rendered frame.
public sealed record Picture
{
    // Resource path without extension, e.g. "Image/Illust/on_event".
    public required string Path { get; init; }
    public required int Width { get; init; }
    public required int Height { get; init; }
    // A picture of "Image/Background/", or empty for a plain painted backdrop.
    public string Background { get; init; } = "";
    // Blur of the background in output pixels: the place falls out of focus behind the people.
    public float BackgroundBlur { get; init; } = 3f;
    public Actor[] Cast { get; init; } = [];
    public required Shot Camera { get; init; }
    public Mood Mood { get; init; } = Mood.Day;
    // Painted after the light effects (props, frames, screens); null for none.
    public Action<SKCanvas, Canvas2D>? Overlay { get; init; }
    // Painted into the backdrop before the people stand in front of it.
    public Action<SKCanvas, Canvas2D>? Backdrop { get; init; }
    // The last step, on the whole developed picture (an icon's frame); null for none.
    public Func<SKBitmap, SKBitmap>? Finish { get; init; }
    // A smaller copy written beside it with this suffix and size (the friends screen's "_s").
    public (string Suffix, int Width, int Height)? Thumbnail { get; init; }
    // Seed of the random parts of the light effects.
    public int Seed => StableHash(Path);

    // The same number on every run and machine (string.GetHashCode is randomised per process).
    public static int StableHash(string text)
    {
        unchecked
        {
            int h = (int)2166136261;
            foreach (char c in text)
                h = (h ^ c) * 16777619;
            return h & 0x7fffffff;
        }
    }
}

// A character in a picture. X runs to the picture's right, Z away from the camera, in metres;
// Yaw turns from facing the camera (positive: towards the picture's left). The pose is a clip of
// content/Animation held at a fraction of its length.
public sealed record Actor(string Id, float X, float Z = 0f)
{
    public float Yaw { get; init; }
    // Empty: the idle of the character's kind.
    public string Pose { get; init; } = "";
    public float PoseAt { get; init; } = 0.5f;
    public bool Mirror { get; init; }
    public Face Face { get; init; } = Face.Neutral;
    // Eyes follow the camera; false lets them look where the head points.
    public bool LooksAtCamera { get; init; } = true;
    // Where the eyes look instead of the camera (world point), when set.
    public Vector3? LooksAt { get; init; }
    public float Y { get; init; }
    // A soft shadow on the floor under the feet (for pictures that show them).
    public bool Shadow { get; init; } = true;
    // Extra turn of the head bones, degrees (pitch down, yaw left, roll), for leaning and tilting.
    public Vector3 HeadTurn { get; init; }
}

// Expression weights by clip name ("Joy", "Fun", "Sorrow", "Surprised", "Sleep", "Extra",
// "Angry", "Blink") and the vowels ("A", "I", "U", "E", "O").
public sealed record Face(params (string Clip, float Weight)[] Weights)
{
    public static readonly Face Neutral = new();
    public static readonly Face Smile = new(("Joy", 0.75f));
    public static readonly Face Grin = new(("Joy", 1f), ("A", 0.35f));
    public static readonly Face Soft = new(("Fun", 0.6f));
    public static readonly Face Asleep = new(("Sleep", 1f));
    public static readonly Face Shy = new(("Extra", 0.8f));
    public static readonly Face Singing = new(("Fun", 0.35f), ("O", 0.55f));
}

// The camera: where it stands, the point it looks at, vertical field of view in degrees. A
// portrait shot instead frames the head of the character `Portrait` once it is posed: the camera
// stands `Eye.Z` in front of the head, `Eye.Y` above it, and looks `Target.Y` below it.
public sealed record Shot(Vector3 Eye, Vector3 Target, float Fov = 28f)
{
    public string? Portrait { get; init; }

    public static Shot Head(string id, float distance, float above = 0.03f, float below = 0f, float fov = 24f) =>
        new(new Vector3(0f, above, distance), new Vector3(0f, -below, 0f), fov) { Portrait = id };
}

// The light of a picture and the effects laid over it.
public sealed record Mood
{
    public required SKColor Key { get; init; }
    public float KeyPower { get; init; } = 0.85f;
    public required SKColor Rim { get; init; }
    public float RimPower { get; init; } = 1.1f;
    public required SKColor Ambient { get; init; }
    // Coloured glows painted over the frame.
    public Effect[] Effects { get; init; } = [];
    // Colour the whole frame leans to, and how far (0..1).
    public SKColor Grade { get; init; } = SKColors.White;
    public float GradeAmount { get; init; }
    public float Bloom { get; init; } = 0.35f;
    public float Vignette { get; init; } = 0.25f;

    public static readonly Mood Day = new()
    {
        Key = new SKColor(0xff, 0xf4, 0xea), Rim = new SKColor(0xff, 0xd9, 0xb0), Ambient = new SKColor(0x4a, 0x46, 0x56),
    };

    public Mood With(params Effect[] effects) => this with { Effects = [.. Effects, .. effects] };
}
