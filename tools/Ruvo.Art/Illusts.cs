using System.Numerics;
using SkiaSharp;

namespace Ruvo.Art;

// The story pictures shown over the whole screen ("Image/Illust/"), one per moment of the story,
// each with the small copy the friends screen shows ("_s"). The heroine stands on the left of a
// couple and her partner on the right, turned towards each other.
public static class Illusts
{
    public const int WIDTH = 1280, HEIGHT = 720;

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

    // The heroine in her avatar's own look in every picture, so the player always finds herself.
    static Actor Heroine(float x, float z = 0f) => new("player", x, z);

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
        // 02_main_1:54 cg five_practice: "음악이 다시 흐르고, 다섯 사람이 한 몸처럼 움직이기 시작했다." / "가온의 힘 있는 동작, 노아의 가벼운 점프, 해솔의 맑은 목소리."
        // 넥스트도어 dancing for the newcomer in the mirrored studio.
        yield return Illust("five_practice", "practice_room",
            new Shot(new Vector3(0f, 1.3f, -4.3f), new Vector3(0f, 1.12f, 0.4f), 30f),
            Mood.Day.With(new Bokeh(White, 14, Top: 0f, Bottom: 0.35f), new LightLeak(new SKColor(0xff, 0xd8, 0xa8), 0.95f, 0.05f), new Sparkles(White, 10, Bottom: 0.5f)),
            new Actor("on", 0f, 0f) { Pose = "cheer", PoseAt = 0.45f, Face = Face.Grin },
            new Actor("ah", -1.05f, 0.6f) { Pose = "wave", PoseAt = 0.4f, Face = Face.Grin, Yaw = -10f },
            new Actor("sol", 1.05f, 0.6f) { Pose = "dance", PoseAt = 0.55f, Face = Face.Singing, Yaw = 10f },
            new Actor("min", 1.95f, 1.3f) { Pose = "hands_on_hips", PoseAt = 0.5f, Yaw = 15f });

        // 04_main_3:67 cg first_cf: "min: 하나, 둘, 셋 하면 같이 마시는 거야." / "user: 응. 하나, 둘…"
        // The sparkling-water commercial: the heroine and 루민 on the pastel cloud set.
        yield return Illust("first_cf", "broadcast_set", Close(distance: 2.7f),
            Mood.Day.With(new Bubbles(Aqua, 46), new Bokeh(Pink, 12, Alpha: 0.25f), new Sparkles(White, 14)) with { Bloom = 0.45f },
            Heroine(-0.36f) with { Pose = "heart", PoseAt = 0.5f, Face = Face.Grin, Yaw = -8f },
            new Actor("min", 0.36f) { Pose = "hands_on_hips", PoseAt = 0.5f, Face = Face.Soft, Yaw = 12f });

        // a_10:57 cg min_event: "헤드폰 한쪽에서 피아노가 흘러나왔다. 조용하고, 서툴고, 다정한 멜로디." / "처음 들어 보는 곡인데, 이상하게 알 것 같았다. 톡, 하고 기포가 터지는 듯한 소리."
        // Three in the morning: one pair of headphones shared in the dark recording studio.
        yield return Illust("min_event", "recording_studio_night", Close(distance: 2.2f),
            Night.With(new LightLeak(Amber, 0.05f, 0.9f, 0.5f, 0.5f), new Bokeh(new SKColor(0x7c, 0xff, 0xa0), 16, 4f, 14f, 0.6f, 1f, 0.4f), new Bokeh(Amber, 8, 12f, 30f, 0f, 0.5f, 0.2f)),
            Heroine(-0.21f) with { Face = Face.Soft, Yaw = -22f, HeadTurn = new Vector3(4f, 0f, -10f) },
            new Actor("min", 0.21f) { Face = new Face(("Fun", 0.25f)), Yaw = 24f, HeadTurn = new Vector3(10f, 0f, 16f), LooksAt = FaceAt(-0.21f, heroine: true) });

        // a_11:86 cg on_event: "on: 조금만… 이대로 있자. 해 뜰 때까지만." / "옥상 너머로 해가 떠올랐다. 그는 금세 잠들었고, 나는 움직이지 않았다."
        // Dawn on the rooftop: 가온 asleep on the heroine's shoulder, the lyric notebook on his knees.
        // The rooftop as the sun comes up, the moment the scene ends on.
        yield return Illust("on_event", "rooftop_dawn", Close(distance: 2.25f),
            Golden.With(new LightLeak(new SKColor(0xff, 0x9c, 0x70), 1f, 0.1f, 0.7f, 0.6f), new Bokeh(Gold, 12, Bottom: 0.5f), new Sparkles(Gold, 8)),
            Heroine(-0.17f) with { Face = Face.Soft, Yaw = -20f, HeadTurn = new Vector3(8f, -6f, -6f), LooksAt = FaceAt(0.15f) },
            new Actor("on", 0.17f) { Face = Face.Asleep, Yaw = 30f, HeadTurn = new Vector3(14f, 0f, 34f) });

        // b_10:58 cg ah_event: "노아가 계단 중간에서 몸을 돌려, 위에 선 나에게 손을 내밀었다." / "ah: 하나에 한 칸. 내 목소리만 들어요. 하나, 둘, 셋…"
        // The rehearsal hall: 노아 on the stairs turns and holds out his hand into the white light.
        yield return Illust("ah_event", "rehearsal_hall", Close(distance: 2.9f),
            Show.With(new Beams(White, 0.25f, 3, 0.25f, 0.3f), new LightLeak(White, 0.2f, 0f, 0.6f, 0.55f), new Bokeh(White, 10)),
            Heroine(-0.5f) with { Y = 0.18f, Face = new Face(("Surprised", 0.35f), ("Joy", 0.4f)), Yaw = -25f },
            new Actor("ah", 0.4f) { Pose = "point", PoseAt = 0.5f, Mirror = true, Face = Face.Smile, Yaw = 40f });

        // b_11:48 cg sol_event: "방수포 아래, 좁은 그늘. 우리 둘 사이에 그 작은 화분이 있었다." / "꽃봉오리는 무사했다. 빗방울 하나가 그 끝에 매달려 반짝였다."
        // The storm on the rooftop: under the tarp, soaked, the little pot safe between them.
        yield return Illust("sol_event", "rooftop_rain", Close(),
            Night.With(new Flakes(Ice, 420, Rain: true, Alpha: 1f), new LightLeak(Ice, 0.8f, 0f, 0.5f, 0.4f)) with { GradeAmount = 0.4f, Bloom = 0.2f },
            Heroine(-0.3f) with { Face = Face.Grin, Yaw = -22f },
            new Actor("sol", 0.3f) { Pose = "shy", PoseAt = 0.5f, Face = Face.Soft, Yaw = 22f }) with { Overlay = Props.TarpAndPot };

        // b_14:32 cg festival_sola: "후렴. 노아가 공중으로 뛰어올랐고, 그 뒤에서 의연이 앞으로 걸어 나왔다." / "여덟 박자. 의연의 팔이 노을을 가르고, 발끝이 무대를 찍었다."
        // The riverside festival: 해솔 sings the first line, 노아 in the air, 의연 stepping out.
        yield return Illust("festival_sola", "festival_stage_night",
            new Shot(new Vector3(0f, 1.45f, -4.2f), new Vector3(0.1f, 1.25f, 0.6f), 30f),
            Show.With(new Beams(Pink, 0.3f, 3), new Beams(Aqua, 0.75f, 3), new Bokeh(Gold, 60, 4f, 12f, 0.78f, 1f, 0.6f), new LightLeak(Amber, 0f, 0.2f, 0.5f, 0.35f), new Sparkles(White, 18, Bottom: 0.6f)),
            new Actor("sol", 0f) { Pose = "cheer", PoseAt = 0.35f, Face = Face.Singing },
            Heroine(0.8f) with { Face = Face.Singing, Yaw = 25f, LooksAt = FaceAt(0f) },
            new Actor("ah", -0.95f, 1.2f) { Pose = "wave", PoseAt = 0.4f, Face = Face.Grin },
            new Actor("yeon", 1.8f, 1.6f) { Pose = "dance", PoseAt = 0.4f, Face = Face.Smile, Yaw = 10f });

        // c_11:94 cg jun_event: "종이 눈이 쏟아지는 가짜 골목. 태준이 코트를 벌려 내 머리 위를 가렸다. 그리고 웃었다." / "크게, 오래, 숨이 찰 때까지. 이 년 동안 참은 웃음을 한꺼번에 터뜨리는 사람처럼."
        // Midnight on the drama set: paper snow, 태준's coat over her head, and his first real laugh.
        yield return Illust("jun_event", "drama_set_night", Close(),
            Night.With(new Flakes(White, 120, 5f), new LightLeak(Warm, 0.15f, 0.05f, 0.55f, 0.45f), new Bokeh(Warm, 10, Bottom: 0.5f)),
            Heroine(-0.24f) with { Face = new Face(("Surprised", 0.3f), ("Joy", 0.5f)), Yaw = -25f, HeadTurn = new Vector3(-8f, 0f, 0f), LooksAt = FaceAt(0.24f) },
            new Actor("jun", 0.24f) { Pose = "laugh", PoseAt = 0.4f, Face = Face.Grin, Yaw = 20f });

        // c_14:39 cg winter_duet: "후렴. 뒤에서 넥스트도어 다섯 명과 의연의 목소리가 겹쳤다. 여섯 명이 아니라, 여덟 명의 노래." / "객석의 휴대폰 불빛이 눈처럼 흔들렸다. 앞줄의 본부장만이 팔짱을 낀 채 앉아 있었다."
        // The winter showcase: the duet in front, 넥스트도어 and 의연 singing the chorus behind.
        yield return Illust("winter_duet", "showcase_stage_winter",
            new Shot(new Vector3(0f, 1.45f, -3.9f), new Vector3(0f, 1.3f, 1f), 30f),
            Show.With(new Flakes(White, 110, 4f), new Beams(Ice, 0.5f, 4, 0.4f), new Bokeh(White, 50, 3f, 9f, 0.8f, 1f, 0.5f)) with { Grade = new SKColor(0x60, 0x80, 0xd0), GradeAmount = 0.25f },
            Heroine(-0.4f) with { Face = Face.Singing, Yaw = -30f, LooksAt = FaceAt(0.4f) },
            new Actor("jun", 0.4f) { Face = Face.Singing, Yaw = 30f, LooksAt = FaceAt(-0.4f, heroine: true) },
            new Actor("on", -1.7f, 1.8f) { Pose = "clap", PoseAt = 0.4f, Face = Face.Singing },
            new Actor("min", -0.85f, 2.1f) { Face = Face.Singing },
            new Actor("sol", 0.85f, 2.1f) { Face = Face.Singing },
            new Actor("ah", 1.7f, 1.8f) { Pose = "cheer", PoseAt = 0.3f, Face = Face.Singing },
            new Actor("yeon", 2.5f, 2.2f) { Pose = "clap", PoseAt = 0.6f, Face = Face.Singing });

        // end_ah:45 cg ah_ending: "우리는 다섯 칸짜리 계단에 나란히 앉았다. 작업등 하나가 우리만 비추고 있었다." / "ah: 여기서 넘어진 날, 형들이 나를 일으켜 줬어요. 오늘은 내가 누구를 일으켜 줄 수 있을 것 같아."
        // The empty concert hall after the confession: one work light, his jacket on her shoulders.
        yield return Illust("ah_ending", "debut_hall", Close(),
            Night.With(new LightLeak(Warm, 0.5f, -0.1f, 0.5f, 0.6f), new Bokeh(Warm, 8, Alpha: 0.2f)) with { GradeAmount = 0.15f },
            Heroine(-0.27f) with { Face = Face.Grin, Yaw = -22f, LooksAt = FaceAt(0.27f) },
            new Actor("ah", 0.27f) { Pose = "shy", PoseAt = 0.5f, Face = Face.Shy, Yaw = 25f });

        // end_jun:53 cg jun_ending: "태준이 코트를 벌려 나를 안으로 들였다. 세트장의 종이 눈 아래에서 그랬던 것처럼." / "이번에는 눈이 진짜였고, 그의 웃음도, 떨리는 목소리도 진짜였다."
        // Snow on the rooftop: 태준 opens his coat and draws her in.
        yield return Illust("jun_ending", "rooftop_snow", Close(distance: 2.3f),
            Night.With(new Flakes(White, 150, 5f), new LightLeak(Warm, 0.9f, 0.9f, 0.5f, 0.35f), new Bokeh(Warm, 14, Bottom: 0.6f)) with { Grade = new SKColor(0x70, 0x90, 0xe0) },
            Heroine(-0.18f) with { Face = Face.Shy, Yaw = -40f, HeadTurn = new Vector3(-6f, 0f, 0f), LooksAt = FaceAt(0.22f) },
            new Actor("jun", 0.22f) { Face = Face.Smile, Yaw = 35f, HeadTurn = new Vector3(10f, 0f, 6f), LooksAt = FaceAt(-0.18f, heroine: true) });

        // end_min:37 cg min_ending: "피아노 소리가 창밖 불빛 사이로 번져 나갔다. 차갑게 시작해서, 끝에 가서는 아주 따뜻한 노래." / "마지막 음이 사라지고, 그가 아주 작게 말했다."
        // Night in the CEO's office: 루민 plays the song titled with her name, start to end.
        yield return Illust("min_ending", "office_night", Close(),
            Night.With(new Bokeh(Gold, 26, 6f, 20f, 0f, 0.6f, 0.3f), new LightLeak(Amber, 0f, 1f, 0.5f, 0.4f), new Sparkles(Ice, 8, Bottom: 0.4f)),
            Heroine(-0.3f) with { Face = Face.Soft, Yaw = -28f, LooksAt = FaceAt(0.3f) },
            new Actor("min", 0.3f) { Pose = "think", PoseAt = 0.5f, Face = new Face(("Extra", 0.35f), ("Fun", 0.3f)), Yaw = 18f });

        // end_on:44 cg on_ending: "그가 기타를 내려놓고 내 손을 잡았다. 굳은살 박인 손가락이 따뜻했다." / "on: 해 뜬다. 우리 둘이 처음 보는 해야."
        // Dawn over the river: the song is over and 가온 takes her hand.
        yield return Illust("on_ending", "riverside_dawn", Close(),
            Golden.With(new LightLeak(new SKColor(0xff, 0xb0, 0x90), 1.05f, 0.35f, 0.7f, 0.6f), new LightLeak(new SKColor(0x90, 0xb0, 0xff), 0f, 0f, 0.5f, 0.3f), new Bokeh(Gold, 14, Top: 0.2f, Bottom: 0.7f)),
            Heroine(-0.25f) with { Face = Face.Smile, Yaw = -25f, LooksAt = FaceAt(0.25f) },
            new Actor("on", 0.25f) { Face = Face.Grin, Yaw = 25f, LooksAt = FaceAt(-0.25f, heroine: true) });

        // end_sol:36 cg sol_ending: "sol: …좋아해." / "sol: 처음 만난 날부터요. 날씨 얘기에 웃어 준 날부터."
        // Sunset on the rooftop garden: 해솔's song for one, and the word after it.
        yield return Illust("sol_ending", "rooftop_sunset", Close(distance: 2.4f),
            Golden.With(new LightLeak(Amber, 0.95f, 0.15f, 0.65f, 0.55f), new Bokeh(Gold, 16), new Sparkles(White, 12)),
            Heroine(-0.25f) with { Face = Face.Smile, Yaw = -22f, LooksAt = FaceAt(0.25f) },
            new Actor("sol", 0.25f) { Face = Face.Shy, Yaw = 25f, HeadTurn = new Vector3(12f, 0f, 4f), LooksAt = new Vector3(-0.1f, 1.1f, 0f) });
    }
}
