using System.Numerics;
using SkiaSharp;

namespace Ruvo.Art;

// The story pictures shown over the whole screen ("Image/Illust/"), one per moment of the story,
// each with the small copy the friends screen shows ("_s"). The heroine stands on the left of a
// couple and her partner on the right, turned towards each other.
public static class Illusts
{
    public const int WIDTH = 1280, HEIGHT = 720;

    static readonly (string, string, string) Everyday = ("hair_long_wave", "dress_top_knit_cardigan", "dress_pant_skirt_flare");
    static readonly (string, string, string) Practice = ("hair_ponytail", "dress_top_hoodie_pastel", "dress_pant_train");
    static readonly (string, string, string) Stage = ("hair_half_up", "dress_top_stage_jacket", "dress_pant_skirt_stage");
    static readonly (string, string, string) Commercial = ("hair_long_straight", "dress_top_onepiece_flower", "dress_pant_skirt_flare");
    static readonly (string, string, string) Winter = ("hair_long_wave", "dress_top_blazer", "dress_pant_skirt_tweed");
    static readonly (string, string, string) Party = ("hair_princess_curl", "dress_top_onepiece_party", "dress_pant_skirt_party");

    static Picture Illust(string name, string background, Shot camera, Mood mood, params Actor[] cast) => new()
    {
        Path = "Image/Illust/" + name,
        Width = WIDTH,
        Height = HEIGHT,
        Background = background,
        Camera = camera,
        Mood = mood,
        Cast = cast,
        Thumbnail = ("_s", 320, 180),
    };

    static Actor Heroine(float x, (string, string, string) outfit, float z = 0f) => new("player", x, z) { Outfit = outfit };

    // A two-shot from the waist up, looking slightly down on the faces at `height`.
    static Shot Close(float height = 1.52f, float distance = 2.5f, float x = 0f) =>
        new(new Vector3(x, height + 0.1f, -distance), new Vector3(x, height, 0f), 27f);

    // Eyes on the face of whoever stands at `x` (her face is lower than the men's).
    static Vector3 FaceAt(float x, bool heroine = false) => new(x, heroine ? 1.48f : 1.68f, 0f);

    static readonly SKColor Warm = new(0xff, 0xc8, 0x8a), Gold = new(0xff, 0xd7, 0x7a), Pink = new(0xff, 0xa8, 0xc8),
        Aqua = new(0x9a, 0xe8, 0xf0), Ice = new(0xc8, 0xe0, 0xff), Amber = new(0xff, 0xa8, 0x4a), White = new(0xff, 0xfb, 0xf4);

    static readonly Mood Night = new()
    {
        Key = new SKColor(0xff, 0xd8, 0xb0), KeyPower = 0.7f, Rim = new SKColor(0x9c, 0xc8, 0xff), RimPower = 1.3f,
        Ambient = new SKColor(0x2c, 0x2c, 0x4a), Grade = new SKColor(0x40, 0x50, 0xa0), GradeAmount = 0.25f, Vignette = 0.4f,
    };

    static readonly Mood Golden = new()
    {
        Key = new SKColor(0xff, 0xd0, 0xa0), KeyPower = 0.85f, Rim = new SKColor(0xff, 0xa0, 0x60), RimPower = 1.5f,
        Ambient = new SKColor(0x50, 0x40, 0x50), Grade = new SKColor(0xff, 0x90, 0x50), GradeAmount = 0.3f,
    };

    static readonly Mood Show = new()
    {
        Key = new SKColor(0xff, 0xf0, 0xf8), KeyPower = 0.9f, Rim = new SKColor(0xd0, 0x90, 0xff), RimPower = 1.6f,
        Ambient = new SKColor(0x38, 0x30, 0x58), Bloom = 0.5f, Vignette = 0.35f,
    };

    public static IEnumerable<Picture> All()
    {
        // 넥스트도어 dancing for the newcomer in the mirrored studio.
        yield return Illust("five_practice", "practice_room",
            new Shot(new Vector3(0f, 1.3f, -4.3f), new Vector3(0f, 1.12f, 0.4f), 30f),
            Mood.Day.With(new Bokeh(White, 14, Top: 0f, Bottom: 0.35f), new LightLeak(new SKColor(0xff, 0xd8, 0xa8), 0.95f, 0.05f), new Sparkles(White, 10, Bottom: 0.5f)),
            new Actor("on", 0f, 0f) { Pose = "cheer", PoseAt = 0.45f, Face = Face.Grin },
            new Actor("ah", -1.05f, 0.6f) { Pose = "wave", PoseAt = 0.4f, Face = Face.Grin, Yaw = -10f },
            new Actor("sol", 1.05f, 0.6f) { Pose = "dance", PoseAt = 0.55f, Face = Face.Singing, Yaw = 10f },
            new Actor("min", 1.95f, 1.3f) { Pose = "hands_on_hips", PoseAt = 0.5f, Yaw = 15f });

        // The sparkling-water commercial: the heroine and 루민 on the pastel cloud set.
        yield return Illust("first_cf", "broadcast_set", Close(distance: 2.7f),
            Mood.Day.With(new Bubbles(Aqua, 46), new Bokeh(Pink, 12, Alpha: 0.25f), new Sparkles(White, 14)) with { Bloom = 0.45f },
            Heroine(-0.36f, Commercial) with { Pose = "heart", PoseAt = 0.5f, Face = Face.Grin, Yaw = -8f },
            new Actor("min", 0.36f) { Pose = "hands_on_hips", PoseAt = 0.5f, Face = Face.Soft, Yaw = 12f });

        // Three in the morning: one pair of headphones shared in the dark recording studio.
        yield return Illust("min_event", "recording_studio_night", Close(distance: 2.2f),
            Night.With(new LightLeak(Amber, 0.05f, 0.9f, 0.5f, 0.5f), new Bokeh(new SKColor(0x7c, 0xff, 0xa0), 16, 4f, 14f, 0.6f, 1f, 0.4f), new Bokeh(Amber, 8, 12f, 30f, 0f, 0.5f, 0.2f)),
            Heroine(-0.21f, Everyday) with { Face = Face.Soft, Yaw = -22f, HeadTurn = new Vector3(4f, 0f, -10f) },
            new Actor("min", 0.21f) { Face = new Face(("Fun", 0.25f)), Yaw = 24f, HeadTurn = new Vector3(10f, 0f, 16f), LooksAt = FaceAt(-0.21f, heroine: true) });

        // Dawn on the rooftop: 가온 asleep on the heroine's shoulder, the lyric notebook on his knees.
        // The place is the rooftop; its evening picture stands in for the sunrise the scene ends on.
        yield return Illust("on_event", "rooftop_sunset", Close(distance: 2.25f),
            Golden.With(new LightLeak(new SKColor(0xff, 0x9c, 0x70), 1f, 0.1f, 0.7f, 0.6f), new Bokeh(Gold, 12, Bottom: 0.5f), new Sparkles(Gold, 8)),
            Heroine(-0.17f, Everyday) with { Face = Face.Soft, Yaw = -20f, HeadTurn = new Vector3(8f, -6f, -6f), LooksAt = FaceAt(0.15f) },
            new Actor("on", 0.17f) { Face = Face.Asleep, Yaw = 30f, HeadTurn = new Vector3(14f, 0f, 34f) });

        // The rehearsal hall: 노아 on the stairs turns and holds out his hand into the white light.
        yield return Illust("ah_event", "rehearsal_hall", Close(distance: 2.9f),
            Show.With(new Beams(White, 0.25f, 3, 0.25f, 0.3f), new LightLeak(White, 0.2f, 0f, 0.6f, 0.55f), new Bokeh(White, 10)),
            Heroine(-0.5f, Practice) with { Y = 0.18f, Face = new Face(("Surprised", 0.35f), ("Joy", 0.4f)), Yaw = -25f },
            new Actor("ah", 0.4f) { Pose = "point", PoseAt = 0.5f, Mirror = true, Face = Face.Smile, Yaw = 40f });

        // The storm on the rooftop: under the tarp, soaked, the little pot safe between them.
        yield return Illust("sol_event", "rooftop_rain", Close(),
            Night.With(new Flakes(Ice, 420, Rain: true, Alpha: 1f), new LightLeak(Ice, 0.8f, 0f, 0.5f, 0.4f)) with { GradeAmount = 0.4f, Bloom = 0.2f },
            Heroine(-0.3f, Everyday) with { Face = Face.Grin, Yaw = -22f },
            new Actor("sol", 0.3f) { Pose = "shy", PoseAt = 0.5f, Face = Face.Soft, Yaw = 22f }) with { Overlay = Props.TarpAndPot };

        // The riverside festival: 해솔 sings the first line, 노아 in the air, 의연 stepping out.
        yield return Illust("festival_sola", "festival_stage_night",
            new Shot(new Vector3(0f, 1.45f, -4.2f), new Vector3(0.1f, 1.25f, 0.6f), 30f),
            Show.With(new Beams(Pink, 0.3f, 3), new Beams(Aqua, 0.75f, 3), new Bokeh(Gold, 60, 4f, 12f, 0.78f, 1f, 0.6f), new LightLeak(Amber, 0f, 0.2f, 0.5f, 0.35f), new Sparkles(White, 18, Bottom: 0.6f)),
            new Actor("sol", 0f) { Pose = "cheer", PoseAt = 0.35f, Face = Face.Singing },
            Heroine(0.8f, Stage) with { Face = Face.Singing, Yaw = 25f, LooksAt = FaceAt(0f) },
            new Actor("ah", -0.95f, 1.2f) { Pose = "wave", PoseAt = 0.4f, Face = Face.Grin },
            new Actor("yeon", 1.8f, 1.6f) { Pose = "dance", PoseAt = 0.4f, Face = Face.Smile, Yaw = 10f });

        // Midnight on the drama set: paper snow, 태준's coat over her head, and his first real laugh.
        yield return Illust("jun_event", "drama_set_night", Close(),
            Night.With(new Flakes(White, 120, 5f), new LightLeak(Warm, 0.15f, 0.05f, 0.55f, 0.45f), new Bokeh(Warm, 10, Bottom: 0.5f)),
            Heroine(-0.24f, Winter) with { Face = new Face(("Surprised", 0.3f), ("Joy", 0.5f)), Yaw = -25f, HeadTurn = new Vector3(-8f, 0f, 0f), LooksAt = FaceAt(0.24f) },
            new Actor("jun", 0.24f) { Pose = "laugh", PoseAt = 0.4f, Face = Face.Grin, Yaw = 20f });

        // The winter showcase: the duet in front, 넥스트도어 and 의연 singing the chorus behind.
        yield return Illust("winter_duet", "showcase_stage_winter",
            new Shot(new Vector3(0f, 1.45f, -3.9f), new Vector3(0f, 1.3f, 1f), 30f),
            Show.With(new Flakes(White, 110, 4f), new Beams(Ice, 0.5f, 4, 0.4f), new Bokeh(White, 50, 3f, 9f, 0.8f, 1f, 0.5f)) with { Grade = new SKColor(0x60, 0x80, 0xd0), GradeAmount = 0.25f },
            Heroine(-0.4f, Party) with { Face = Face.Singing, Yaw = -30f, LooksAt = FaceAt(0.4f) },
            new Actor("jun", 0.4f) { Face = Face.Singing, Yaw = 30f, LooksAt = FaceAt(-0.4f, heroine: true) },
            new Actor("on", -1.7f, 1.8f) { Pose = "clap", PoseAt = 0.4f, Face = Face.Singing },
            new Actor("min", -0.85f, 2.1f) { Face = Face.Singing },
            new Actor("sol", 0.85f, 2.1f) { Face = Face.Singing },
            new Actor("ah", 1.7f, 1.8f) { Pose = "cheer", PoseAt = 0.3f, Face = Face.Singing },
            new Actor("yeon", 2.5f, 2.2f) { Pose = "clap", PoseAt = 0.6f, Face = Face.Singing });

        // The empty concert hall after the confession: one work light, his jacket on her shoulders.
        yield return Illust("ah_ending", "debut_hall", Close(),
            Night.With(new LightLeak(Warm, 0.5f, -0.1f, 0.5f, 0.6f), new Bokeh(Warm, 8, Alpha: 0.2f)) with { GradeAmount = 0.15f },
            Heroine(-0.27f, Everyday) with { Face = Face.Grin, Yaw = -22f, LooksAt = FaceAt(0.27f) },
            new Actor("ah", 0.27f) { Pose = "shy", PoseAt = 0.5f, Face = Face.Shy, Yaw = 25f });

        // Snow on the rooftop: 태준 opens his coat and draws her in.
        yield return Illust("jun_ending", "rooftop_snow", Close(distance: 2.3f),
            Night.With(new Flakes(White, 150, 5f), new LightLeak(Warm, 0.9f, 0.9f, 0.5f, 0.35f), new Bokeh(Warm, 14, Bottom: 0.6f)) with { Grade = new SKColor(0x70, 0x90, 0xe0) },
            Heroine(-0.18f, Winter) with { Face = Face.Shy, Yaw = -40f, HeadTurn = new Vector3(-6f, 0f, 0f), LooksAt = FaceAt(0.22f) },
            new Actor("jun", 0.22f) { Face = Face.Smile, Yaw = 35f, HeadTurn = new Vector3(10f, 0f, 6f), LooksAt = FaceAt(-0.18f, heroine: true) });

        // Night in the CEO's office: 루민 plays the song titled with her name, start to end.
        yield return Illust("min_ending", "office_night", Close(),
            Night.With(new Bokeh(Gold, 26, 6f, 20f, 0f, 0.6f, 0.3f), new LightLeak(Amber, 0f, 1f, 0.5f, 0.4f), new Sparkles(Ice, 8, Bottom: 0.4f)),
            Heroine(-0.3f, Everyday) with { Face = Face.Soft, Yaw = -28f, LooksAt = FaceAt(0.3f) },
            new Actor("min", 0.3f) { Pose = "think", PoseAt = 0.5f, Face = new Face(("Extra", 0.35f), ("Fun", 0.3f)), Yaw = 18f });

        // Dawn over the river: the song is over and 가온 takes her hand.
        yield return Illust("on_ending", "riverside_dawn", Close(),
            Golden.With(new LightLeak(new SKColor(0xff, 0xb0, 0x90), 1.05f, 0.35f, 0.7f, 0.6f), new LightLeak(new SKColor(0x90, 0xb0, 0xff), 0f, 0f, 0.5f, 0.3f), new Bokeh(Gold, 14, Top: 0.2f, Bottom: 0.7f)),
            Heroine(-0.25f, Everyday) with { Face = Face.Smile, Yaw = -25f, LooksAt = FaceAt(0.25f) },
            new Actor("on", 0.25f) { Face = Face.Grin, Yaw = 25f, LooksAt = FaceAt(-0.25f, heroine: true) });

        // Sunset on the rooftop garden: 해솔's song for one, and the word after it.
        yield return Illust("sol_ending", "rooftop_sunset", Close(distance: 2.4f),
            Golden.With(new LightLeak(Amber, 0.95f, 0.15f, 0.65f, 0.55f), new Bokeh(Gold, 16), new Sparkles(White, 12)),
            Heroine(-0.25f, Commercial) with { Face = Face.Smile, Yaw = -22f, LooksAt = FaceAt(0.25f) },
            new Actor("sol", 0.25f) { Face = Face.Shy, Yaw = 25f, HeadTurn = new Vector3(12f, 0f, 4f), LooksAt = new Vector3(-0.1f, 1.1f, 0f) });
    }
}
