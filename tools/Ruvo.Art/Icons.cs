using System.Numerics;
using SkiaSharp;

namespace Ruvo.Art;

// The characters' portraits ("Image/CharacterIcon/"): "list_" for the friend lists and result
// panels, "gift_" (a happier face) for gifts and dates, "sms_" (round) for the phone chats.
public static class Icons
{
    public const int SIZE = 256;

    // Each friend's colour, and the chat partners (every friend can text).
    static readonly (string Id, SKColor Colour)[] Friends =
    [
        ("on", new SKColor(0xff, 0xc8, 0x50)),
        ("sol", new SKColor(0x8c, 0xd4, 0x8a)),
        ("min", new SKColor(0xb4, 0xa4, 0xf0)),
        ("ah", new SKColor(0xff, 0x9c, 0xc4)),
        ("jun", new SKColor(0x6c, 0x84, 0xd8)),
        ("kim", new SKColor(0x7c, 0xc8, 0xc8)),
        ("yeon", new SKColor(0x9c, 0xd8, 0xf4)),
    ];

    public static IEnumerable<Picture> All()
    {
        foreach (var (id, colour) in Friends)
        {
            yield return Portrait("list_" + id, id, colour, Face.Smile, IconFrame.Rounded(colour));
            yield return Portrait("gift_" + id, id, colour, new Face(("Joy", 1f), ("A", 0.25f)), IconFrame.Rounded(colour, hearts: true)) with
            {
                Mood = Lit(colour).With(new Sparkles(SKColors.White, 6, 26f, 0f, 0.45f)),
            };
            // The chat shows it small: the face fills more of it.
            yield return Portrait("sms_" + id, id, colour, Face.Soft, IconFrame.Round(colour)) with { Camera = Shot.Head(id, 1.15f, below: 0.02f) };
        }
    }

    static Picture Portrait(string name, string id, SKColor colour, Face face, Func<SKBitmap, SKBitmap> frame) => new()
    {
        Path = "Image/CharacterIcon/" + name,
        Width = SIZE,
        Height = SIZE,
        Camera = Shot.Head(id, 1.4f),
        Mood = Lit(colour),
        Cast = [new Actor(id, 0f) { Face = face, Yaw = -12f, Shadow = false }],
        Backdrop = (canvas, area) => Wash(canvas, area, colour),
        Finish = frame,
    };

    static Mood Lit(SKColor colour) => Mood.Day with { KeyPower = 0.75f, Rim = colour, RimPower = 1.2f, Bloom = 0.1f, Vignette = 0f };

    // A soft gradient of the friend's colour with a few out-of-focus lights.
    static void Wash(SKCanvas canvas, Canvas2D area, SKColor colour)
    {
        colour.ToHsv(out float h, out float s, out float v);
        var light = SKColor.FromHsv(h, s * 0.35f, 100f);
        var deep = SKColor.FromHsv(h, Math.Min(100f, s * 0.8f), v * 0.85f);
        using var shader = SKShader.CreateRadialGradient(new SKPoint(area.Width * 0.5f, area.Height * 0.35f), area.Width * 0.8f,
            [light, deep], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, 0, area.Width, area.Height, paint);
        new Bokeh(SKColors.White, 7, 28f, 85f, Alpha: 0.4f).Paint(canvas, area);
    }
}
