using System.Numerics;
using SkiaSharp;

namespace Ruvo.Art;

// The small story pictures of the inset card ("Image/IllustMini/min_"): photos, screens and
// things on a table, in the card's shape (532 x 312 on screen, made half as large again).
public static class Minis
{
    public const int WIDTH = 852, HEIGHT = 500;

    static Picture Mini(string name, string background, Mood mood, Action<SKCanvas, Canvas2D> overlay, float blur = 8f) => new()
    {
        Path = "Image/IllustMini/min_" + name,
        Width = WIDTH,
        Height = HEIGHT,
        Background = background,
        BackgroundBlur = blur,
        Camera = new Shot(new Vector3(0f, 1.5f, -2.4f), new Vector3(0f, 1.45f, 0f), 27f),
        Mood = mood,
        Overlay = overlay,
    };

    // A photo of people: the camera on their faces, the place sharp enough to read.
    static Picture Photo(string name, string background, Mood mood, Action<SKCanvas, Canvas2D> overlay, Shot camera, params Actor[] cast) =>
        Mini(name, background, mood, overlay, blur: 2.5f) with { Camera = camera, Cast = cast };

    static readonly Mood Soft = Mood.Day with { Bloom = 0.3f, Vignette = 0.2f };
    static readonly Mood Evening = Mood.Day with
    {
        Key = new SKColor(0xff, 0xd0, 0xa0), Rim = new SKColor(0xff, 0xa0, 0x60), RimPower = 1.4f,
        Grade = new SKColor(0xff, 0x90, 0x50), GradeAmount = 0.3f,
    };
    static readonly Mood Dim = Mood.Day with
    {
        Key = new SKColor(0xff, 0xd8, 0xb0), KeyPower = 0.7f, Ambient = new SKColor(0x2c, 0x2c, 0x4a),
        Grade = new SKColor(0x40, 0x50, 0xa0), GradeAmount = 0.25f, Vignette = 0.4f,
    };

    static Shot Group(float height = 1.42f, float distance = 3.2f) =>
        new(new Vector3(0f, height + 0.12f, -distance), new Vector3(0f, height, 0.3f), 30f);

    public static IEnumerable<Picture> All()
    {
        // 05_main_4:32 cgmini first_post: "찰칵. 커피잔과 손때 묻은 대본 한 권. 그리고 짧은 한 줄."
        yield return Mini("first_post", "cafe", Soft, Props.FirstPost);

        // 06_main_5:71 cgmini group_photo: "찰칵. 일곱 명이 좁은 화면 안에 억지로 들어갔다. 누군가의 손가락이 반쯤 가렸다."
        // The rooftop selfie: seven squeezed into the screen, somebody's finger over one corner.
        yield return Photo("group_photo", "rooftop", Soft.With(new LightLeak(new SKColor(0xff, 0xe0, 0xb0), 1f, 0f, 0.6f, 0.4f)), Props.Selfie,
            new Shot(new Vector3(0f, 1.62f, -2.5f), new Vector3(0f, 1.5f, 0.3f), 34f),
            new Actor("player", -0.2f, 0f) { Face = Face.Grin, Shadow = false },
            new Actor("on", 0.28f, 0.05f) { Pose = "cheer", PoseAt = 0.4f, Face = Face.Grin, Shadow = false },
            new Actor("yeon", -0.72f, 0.3f) { Face = Face.Smile, Yaw = -10f, Shadow = false },
            new Actor("ah", 0.8f, 0.35f) { Pose = "point", PoseAt = 0.5f, Face = Face.Grin, Yaw = 10f, Shadow = false },
            new Actor("sol", -0.3f, 0.7f) { Face = Face.Smile, Shadow = false },
            new Actor("min", 0.45f, 0.75f) { Face = Face.Neutral, Shadow = false },
            new Actor("kim", -1.1f, 0.8f) { Face = Face.Smile, Yaw = -15f, Shadow = false });

        // a_07:110 cgmini lyric_note: "노트는 지운 자국투성이였다. 그중에 두 번이나 동그라미를 친 단어 하나."
        yield return Mini("lyric_note", "dormitory_night", Dim, Props.LyricNote);

        // a_08:31 cgmini album_jacket: "모니터 속 다섯 명. 문이 반쯤 열린 현관, 그 앞에 나란히 앉은 옆집 소년들."
        // The album shoot on the monitor: the boys in front of a half-open door, 루민 in the middle.
        yield return Photo("album_jacket", "photo_studio", Soft, Props.Monitor("NEXT DOOR · 1st Mini Album"), Group(1.3f, 3.6f),
            new Actor("min", 0f, 0f) { Pose = "laugh", PoseAt = 0.4f, Face = Face.Grin },
            new Actor("on", -0.65f, 0.15f) { Face = Face.Smile, Yaw = -10f },
            new Actor("sol", 0.65f, 0.15f) { Face = Face.Smile, Yaw = 10f },
            new Actor("ah", -1.25f, 0.4f) { Pose = "point", PoseAt = 0.5f, Face = Face.Grin, Yaw = -15f });

        // a_08:72 cgmini six_members: "연습복 차림의 앳된 소년 여섯. 가운데에서 가온과 태준이 서로 어깨를 두르고 활짝 웃고 있었다."
        // An old phone photo: six trainees in practice clothes, 가온 and 태준 arm in arm in the middle.
        yield return Photo("six_members", "practice_room", Soft with { Grade = new SKColor(0xff, 0xc0, 0x80), GradeAmount = 0.3f }, Props.OldPhoto, Group(1.35f, 3.5f),
            new Actor("on", -0.25f, 0f) { Pose = "cheer", PoseAt = 0.3f, Face = Face.Grin, Yaw = -8f },
            new Actor("jun", 0.25f, 0f) { Pose = "cheer", PoseAt = 0.3f, Mirror = true, Face = Face.Grin, Yaw = 8f },
            new Actor("min", -0.85f, 0.35f) { Face = Face.Neutral },
            new Actor("sol", 0.85f, 0.35f) { Face = Face.Smile },
            new Actor("ah", 1.4f, 0.6f) { Pose = "jump", PoseAt = 0.45f, Face = Face.Grin });

        // a_13:6 cgmini showcase_poster: "짙은 파란색 위에 하얀 글씨. ‘NEXT DOOR - 문을 열면’. 가온의 첫 줄이 제목이 되었다."
        yield return Mini("showcase_poster", "office", Soft, Props.ShowcasePoster);
        // b_07:153 cgmini bud: "작은 화분 끝에 초록색 꽃봉오리 하나가 단단하게 맺혀 있었다."
        yield return Mini("bud", "rooftop_night", Dim.With(new Bokeh(new SKColor(0xff, 0xe0, 0x9c), 22, 8f, 26f, 0f, 0.7f, 0.45f)), Props.Bud);

        // b_09:76 cgmini sola_clip: "그날 밤, 누군가 찍은 무대 영상이 피드에 올라왔다."
        // The fan video of the stage: 해솔 frozen, the heroine beside him, 노아 covering.
        yield return Photo("sola_clip", "stage", Soft with { Bloom = 0.45f }, Props.VideoPlayer, Group(1.4f, 3f),
            new Actor("sol", 0f, 0f) { Face = new Face(("Surprised", 0.5f)) },
            new Actor("player", -0.6f, 0f) { Face = Face.Singing, Yaw = -20f, LooksAt = new Vector3(0f, 1.6f, 0f) },
            new Actor("ah", 0.75f, 0.4f) { Pose = "dance", PoseAt = 0.4f, Face = Face.Grin });

        // b_10:6 cgmini hyper_letter: "하이퍼 엔터의 로고. 그리고 굵은 글씨의 다섯 글자. ‘합병 제안서’."
        yield return Mini("hyper_letter", "office", Dim, Props.HyperLetter);
        // b_13:7 cgmini sola_poster: "입구의 라인업 포스터. 맨 위에 커다랗게 ‘BLAZE’. 그 아래 작은 글씨로 ‘솔라’."
        yield return Mini("sola_poster", "festival_site", Soft, Props.LineupPoster);
        // c_09:10 cgmini image_manual: "‘배우 태준 이미지 가이드. 하나, 공식 석상에서 웃지 말 것. 둘, 예능 출연 금지.’"
        yield return Mini("image_manual", "press_room", Soft, Props.ImageManual);

        // c_09:55 cgmini full_photo: "찰칵. 땀 흘리는 태준, 숟가락을 문 노아, 브이를 한 의연, 웃음이 터진 나."
        // Supper at the 국밥 place: 태준 sweating, 노아 with a spoon, 의연's V, the heroine laughing.
        yield return Photo("full_photo", "gukbap_restaurant", Soft, Props.PhoneFrame, Group(1.4f, 2.9f),
            new Actor("player", -0.25f, 0f) { Pose = "laugh", PoseAt = 0.4f, Face = Face.Grin },
            new Actor("jun", 0.3f, 0.1f) { Face = new Face(("Extra", 0.6f)), Yaw = 10f },
            new Actor("yeon", -0.8f, 0.3f) { Pose = "cheer", PoseAt = 0.3f, Face = Face.Grin, Yaw = -10f },
            new Actor("ah", 0.9f, 0.35f) { Face = Face.Grin, Yaw = 15f });

        // c_10:8 cgmini cropped_photo: "‘[단독] 얼음 왕자 태준, 신인 가수와 심야 국밥 데이트… 녹음실 밖에서도 듀엣?’"
        // The tabloid's cut of the same photo: only the two of them are left.
        yield return Photo("cropped_photo", "gukbap_restaurant", Soft with { GradeAmount = 0.2f, Grade = new SKColor(0x80, 0x80, 0x90) }, Props.Article,
            new Shot(new Vector3(0.05f, 1.55f, -2.1f), new Vector3(0.05f, 1.45f, 0.1f), 28f),
            new Actor("player", -0.25f, 0f) { Pose = "laugh", PoseAt = 0.4f, Face = Face.Grin },
            new Actor("jun", 0.3f, 0.1f) { Face = new Face(("Extra", 0.6f)), Yaw = 10f });

        // c_13:73 cgmini ost_chart: "음원 차트 화면. ‘겨울의 끝에서 - 태준, [a]’. 숫자가 한 칸씩 올라가고 있었다. 17위, 9위, 4위."
        yield return Mini("ost_chart", "rooftop_night", Dim, Props.Chart);
        // end_sol:12 cgmini bloom: "꽃봉오리가 있던 자리에, 손톱만 한 하얀 꽃 한 송이가 피어 있었다."
        yield return Mini("bloom", "rooftop_sunset", Evening.With(new LightLeak(new SKColor(0xff, 0xa8, 0x4a), 0.9f, 0.1f, 0.7f, 0.55f), new Bokeh(new SKColor(0xff, 0xd7, 0x7a), 14)), Props.Bloom);
    }
}
