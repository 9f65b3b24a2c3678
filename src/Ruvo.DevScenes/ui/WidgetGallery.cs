/*
 * Builds a static screen of sample widgets for checking by eye how the engine draws and handles
 * them. Build lays a backdrop and three cards on one canvas, fills each card through its own
 * method, and then puts a popup on a second canvas above them. The rounded sprites are created in
 * Build and passed down, so the cards and the popup share them. After that the only code that runs
 * by itself is Spinner, which turns the shape whose picture the preview card shows.
 */
using System.Globalization;
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Ui;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.DevScenes.Ui;

// The engine's visual test: every widget on one screen, with Korean labels, a panel above the
// rest and a lit, turning shape drawn through a render target.
public static class WidgetGallery
{
    public const string SceneName = "widgets";

    static readonly Color Ink = Color.Hex("#2a2340");
    static readonly Color SoftInk = Color.Hex("#6b6380");
    static readonly Color Pink = Color.Hex("#ff7ba5");
    static readonly Color PanelPink = Color.Hex("#ffe3ec");
    static readonly Color Lavender = Color.Hex("#efeafb");
    static readonly Color Card = Color.Hex("#ffffff");
    /// <summary>
    /// Mostly transparent, so the backdrop shows through where a shadow sticks out from under its
    /// card.
    /// </summary>
    static readonly Color Shadow = new(0.25f, 0.16f, 0.35f, 0.16f);

    /// <summary>
    /// Ten lines for thirty rows: BuildList starts over after the tenth, so each appears three
    /// times.
    /// </summary>
    static readonly string[] RowLines =
    {
        "연습실에서 가온이 기다리고 있다", "김실장님이 일정표를 건넸다", "옥상에서 밤하늘을 보았다",
        "해솔의 노래가 복도에 울렸다", "노아가 커피를 사 왔다", "태준이 안무를 다시 맞춰 보자고 했다",
        "루민이 사진을 찍어 주었다", "의연과 함께 발성 연습을 했다", "대표님이 박수를 쳤다", "첫 광고 촬영 날이 밝았다",
    };

    public static void Build()
    {
        var panel = UISprites.RoundedPanel(18);
        // 22 is half the 44 pixel height of the buttons and the text field, which gives them fully
        // round ends.
        var pill = UISprites.RoundedPanel(22);

        var canvas = Canvas("Gallery");
        // The popup's canvas adds no event system of its own.
        canvas.gameObject.AddComponent<EventSystem>();
        var root = (RectTransform)canvas.transform;
        Image(Stretch(root, "Backdrop"), Color.white, UISprites.Gradient(Color.Hex("#fff1f5"), Color.Hex("#e6e1ff"))).raycastTarget = false;

        Label(Rect(root, "Title", new Vector2(40, -24), new Vector2(700, 52), TopLeft), "위젯 갤러리", 40, Ink);
        Label(Rect(root, "Subtitle", new Vector2(42, -76), new Vector2(900, 28), TopLeft), "루보 엔진의 모든 위젯을 한 화면에서 확인합니다", 20, SoftInk);

        // Left edge and width are chosen to leave 30 pixels between cards: 40 + 400 ends at 440
        // and the next begins at 470, which ends at 850 before the one at 880.
        BuildControls(CardAt(root, "Controls", 40, 400, panel), pill);
        BuildList(CardAt(root, "List", 470, 380, panel));
        BuildPreview(CardAt(root, "Preview", 880, 360, panel));
        BuildPopup(panel, pill);
    }

    /// <summary>
    /// Returns the card for the caller to fill. The shadow is a separate image of the same size, 4
    /// pixels to the right and 6 lower, made before the card so that the card covers all but its
    /// edge. Neither takes part in raycasts.
    /// </summary>
    static RectTransform CardAt(RectTransform root, string name, float x, float width, Sprite panel)
    {
        Image(Rect(root, name + "Shadow", new Vector2(x + 4, -126), new Vector2(width, 570), TopLeft), Shadow, panel).raycastTarget = false;
        var card = Rect(root, name, new Vector2(x, -120), new Vector2(width, 570), TopLeft);
        Image(card, Card, panel).raycastTarget = false;
        return card;
    }

    /// <summary>
    /// Offsets count upwards from the card's top-left corner, so y is negative for a heading inside
    /// the card.
    /// </summary>
    static void Section(RectTransform card, string text, float y) =>
        Label(Rect(card, "Section", new Vector2(24, y), new Vector2(340, 26), TopLeft), text, 18, SoftInk);

    /// <summary>
    /// Fills the card from top to bottom at fixed offsets, so a taller section means moving all
    /// those below it. The graphics and texts of a widget are made first, because the widget
    /// component is then given references to them.
    /// </summary>
    static void BuildControls(RectTransform card, Sprite pill)
    {
        Section(card, "버튼", -20);
        Button(Rect(card, "OkButton", new Vector2(24, -52), new Vector2(110, 44), TopLeft), "확인", 20, Pink, Color.white, pill);
        Button(Rect(card, "CancelButton", new Vector2(146, -52), new Vector2(110, 44), TopLeft), "취소", 20, Lavender, Ink, pill);
        Button(Rect(card, "LockedButton", new Vector2(268, -52), new Vector2(110, 44), TopLeft), "잠김", 20, Lavender, SoftInk, pill).interactable = false;

        Section(card, "토글", -112);
        var toggleRect = Rect(card, "MusicToggle", new Vector2(24, -142), new Vector2(300, 32), TopLeft);
        var box = Rect(toggleRect, "Box", new Vector2(0, 0), new Vector2(32, 32), Left);
        var boxImage = Image(box, Lavender, pill);
        var check = Image(Rect(box, "Check", Vector2.Zero, new Vector2(18, 18)), Pink, pill);
        check.raycastTarget = false;
        Label(Rect(toggleRect, "Label", new Vector2(46, 0), new Vector2(250, 32), Left), "배경 음악", 20, Ink);
        // The component sits on the whole row, label included, while the box is the graphic it
        // tints and the check the one it shows for the on state.
        var toggle = toggleRect.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = boxImage;
        toggle.graphic = check;

        Section(card, "슬라이더", -190);
        var bar = UISprites.RoundedPanel(6);
        var sliderRect = Rect(card, "VolumeSlider", new Vector2(24, -226), new Vector2(300, 12), TopLeft);
        Image(sliderRect, Lavender, bar);
        // The fill lies in an area of the bar's full size, so its share of that area can stand for
        // the value.
        var fillArea = Stretch(sliderRect, "FillArea");
        var fill = Stretch(fillArea, "Fill");
        Image(fill, Pink, bar).raycastTarget = false;
        var handle = Rect(sliderRect, "Handle", Vector2.Zero, new Vector2(28, 28));
        var handleImage = Image(handle, Pink, UISprites.Circle());
        Image(Rect(handle, "Knob", Vector2.Zero, new Vector2(18, 18)), Color.white, UISprites.Circle()).raycastTarget = false;
        // Written by hand to match the starting value, since the listener that updates it is added
        // only after that value is set.
        var valueText = Label(Rect(card, "VolumeValue", new Vector2(-24, -220), new Vector2(60, 24), TopRight), "70", 18, Ink, TextAnchor.MiddleRight);
        var slider = sliderRect.gameObject.AddComponent<Slider>();
        slider.fillRect = fill;
        slider.handleRect = handle;
        slider.targetGraphic = handleImage;
        // Raised before the value is set, so that 70 already lies within the range.
        slider.maxValue = 100;
        slider.wholeNumbers = true;
        slider.value = 70;
        // The label is passed along as an argument, so the handler captures nothing. The format
        // drops decimals, and the invariant culture keeps the digits the same on every machine.
        slider.onValueChanged.AddListener(valueText, (t, v) => t.text = v.ToString("0", CultureInfo.InvariantCulture));

        Section(card, "텍스트 입력", -262);
        var fieldRect = Rect(card, "NameField", new Vector2(24, -292), new Vector2(352, 44), TopLeft);
        var fieldImage = Image(fieldRect, Lavender, pill);
        var fieldText = Label(Stretch(fieldRect, "Text", 16, 0, 16, 0), "", 20, Ink);
        // Has the same insets as the text, so the hint stands exactly where typed letters will
        // appear.
        var placeholder = Label(Stretch(fieldRect, "Placeholder", 16, 0, 16, 0), "이름을 입력하세요", 20, SoftInk.WithAlpha(0.7f));
        var field = fieldRect.gameObject.AddComponent<InputField>();
        field.targetGraphic = fieldImage;
        field.textComponent = fieldText;
        field.placeholder = placeholder;
        field.characterLimit = 12;

        Section(card, "게이지", -356);
        var gaugeBar = UISprites.RoundedPanel(9);
        var gauge = Rect(card, "LoveGauge", new Vector2(24, -388), new Vector2(352, 18), TopLeft);
        Image(gauge, Lavender, gaugeBar);
        var gaugeFill = Stretch(gauge, "Fill");
        // The fill's right anchor is the filled share: 180 / 300 = 0.6, or about 211 of the 352
        // pixels. The caption below is fixed text and has to be changed together with it.
        gaugeFill.anchorMax = new Vector2(180f / 300f, 1);
        Image(gaugeFill, Pink, gaugeBar).raycastTarget = false;
        Label(Rect(card, "LoveValue", new Vector2(24, -410), new Vector2(352, 26), TopLeft), "호감도 180 / 300", 18, Ink);

        Section(card, "서식 있는 텍스트", -456);
        // Tries two things at once: a colour tag inside the text, and a sentence too long for the
        // 352 pixel width, which has to wrap.
        var rich = Label(Rect(card, "RichText", new Vector2(24, -484), new Vector2(352, 64), TopLeft),
            "<color=#ff5f8f>하트</color> 세 개를 모았어요! 긴 문장은 칸의 너비에 맞춰 자동으로 줄이 바뀝니다.", 18, Ink, TextAnchor.UpperLeft);
        rich.lineSpacing = 1.1f;
    }

    /// <summary>
    /// Nests a tall content rectangle in a viewport that clips it. Row height and count decide the
    /// content's height, so the 30 in the height, in the loop and in the heading must change
    /// together.
    /// </summary>
    static void BuildList(RectTransform card)
    {
        Section(card, "스크롤 목록 (30줄)", -20);
        var view = Rect(card, "ScrollView", new Vector2(16, -52), new Vector2(348, 500), TopLeft);
        var viewport = Stretch(view, "Viewport");
        // Takes raycasts, unlike the other backgrounds, so the pointer also hits the list in the
        // gaps between rows.
        Image(viewport, Color.Hex("#fbf9ff")).raycastTarget = true;
        viewport.gameObject.AddComponent<RectMask2D>();
        const float rowHeight = 56;
        var rowSprite = UISprites.RoundedPanel(10);
        // 30 rows of 56 plus 8 make 1688 pixels, of which 500 are visible. The width of 0 is
        // relative to the anchors set next, which span the viewport, so the content is as wide as
        // the viewport.
        var content = Rect(viewport, "Content", Vector2.Zero, new Vector2(0, rowHeight * 30 + 8), Top);
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        for (int i = 0; i < 30; i++)
        {
            // Each row is 48 tall in a step of 56, leaving gaps of 8. The last begins at 8 + 29 *
            // 56 = 1632 and ends at 1680, 8 above the content's end. With the right anchor moved
            // to the far edge, the width of -16 leaves 8 pixels free on both sides.
            var row = Rect(content, $"Row{i + 1}", new Vector2(8, -8 - i * rowHeight), new Vector2(-16, rowHeight - 8), TopLeft);
            row.anchorMax = new Vector2(1, 1);
            Image(row, i % 2 == 0 ? Lavender : PanelPink, rowSprite);
            // The row's own background serves as the button's graphic, so the whole row reacts to
            // the pointer.
            row.gameObject.AddComponent<Button>().targetGraphic = row.GetComponent<Image>();
            Label(Rect(row, "Number", new Vector2(14, 0), new Vector2(40, 30), Left), (i + 1).ToString(CultureInfo.InvariantCulture), 18, Pink);
            Label(Rect(row, "Line", new Vector2(52, 0), new Vector2(270, 30), Left), RowLines[i % RowLines.Length], 17, Ink);
        }
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.viewport = viewport;
        scroll.content = content;
    }

    /// <summary>
    /// Sets up a small 3D scene whose camera draws into a texture, and shows that texture in the
    /// card. The objects belong to the scene and not to the card, so moving the card leaves them
    /// where they are.
    /// </summary>
    static void BuildPreview(RectTransform card)
    {
        Section(card, "3D 미리보기", -20);
        // As large as the image that shows it, so the picture is neither stretched nor blurred by
        // scaling; change both sizes together.
        var target = new RenderTexture(312, 312);
        var preview = Rect(card, "PreviewImage", new Vector2(24, -56), new Vector2(312, 312), TopLeft);
        preview.gameObject.AddComponent<RawImage>().texture = target;
        Label(Rect(card, "PreviewCaption", new Vector2(24, -380), new Vector2(312, 60), TopLeft),
            "조명을 받은 도형이 천천히 돌아갑니다. 렌더 타깃에 그린 뒤 UI에 띄웁니다.", 16, SoftInk, TextAnchor.UpperLeft);

        var cameraObject = new GameObject("PreviewCamera");
        cameraObject.transform.localPosition = new Vector3(0, 0.6f, -4.2f);
        // Comes after the position, because the direction to the origin, where the shape stands,
        // depends on where the camera is.
        cameraObject.transform.LookAt(Vector3.Zero);
        var camera = cameraObject.AddComponent<Camera>();
        // Sends this camera's picture to the texture instead of the screen.
        camera.targetTexture = target;
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = Color.Hex("#2d2650");
        camera.fieldOfView = 40;

        var light = new GameObject("KeyLight");
        light.transform.localEulerAngles = new Vector3(40, -30, 0);
        light.AddComponent<Light>().intensity = 1.1f;
        // A setting of the whole scene, not of this preview alone.
        RenderSettings.ambientLight = Color.Hex("#5a4f7a");

        var shape = new GameObject("Shape");
        shape.AddComponent<MeshFilter>().sharedMesh = Mesh.CreateCube();
        shape.AddComponent<MeshRenderer>().sharedMaterial = new Material { color = Pink };
        shape.transform.localScale = new Vector3(1.4f, 1.4f, 1.4f);
        shape.AddComponent<Spinner>();
        // As a child of the shape it turns and scales with it: its offset of 0.8 becomes 1.12 and
        // its scale of 0.35 becomes 0.49 under the parent's 1.4.
        var moon = new GameObject("Moon", rect: false, shape.transform);
        moon.transform.localPosition = new Vector3(0.8f, 0.5f, -0.2f);
        moon.transform.localScale = new Vector3(0.35f, 0.35f, 0.35f);
        moon.AddComponent<MeshFilter>().sharedMesh = Mesh.CreateSphere();
        moon.AddComponent<MeshRenderer>().sharedMaterial = new Material { color = Color.Hex("#ffd36e") };
    }

    /// <summary>
    /// Uses a canvas of its own with a higher sorting order, so the popup is drawn over the gallery
    /// wherever the two overlap. Its shadow is shifted by 4 and 6 pixels, as in CardAt, but
    /// measured from the bottom-right corner.
    /// </summary>
    static void BuildPopup(Sprite panel, Sprite pill)
    {
        var layer = Canvas("PopupLayer", sortingOrder: 10);
        var root = (RectTransform)layer.transform;
        Image(Rect(root, "PopupShadow", new Vector2(-36, 30), new Vector2(440, 220), BottomRight), Shadow, panel).raycastTarget = false;
        var popup = Rect(root, "Popup", new Vector2(-40, 36), new Vector2(440, 220), BottomRight);
        Image(popup, PanelPink, panel);
        // Zero width plus anchors at both sides makes the header as wide as the popup; the seam
        // below is stretched the same way.
        var header = Rect(popup, "Header", Vector2.Zero, new Vector2(0, 56), Top);
        header.anchorMin = new Vector2(0, 1);
        header.anchorMax = new Vector2(1, 1);
        Image(header, Pink, panel);
        // Squares off the header's lower corners where it meets the body.
        var seam = Rect(header, "Seam", Vector2.Zero, new Vector2(0, 20), Bottom);
        seam.anchorMin = new Vector2(0, 0);
        seam.anchorMax = new Vector2(1, 0);
        // Has no sprite and so keeps square corners, in the header's colour so that the join
        // doesn't show.
        Image(seam, Pink);
        Label(Stretch(header, "Title", 24), "알림", 24, Color.white, TextAnchor.MiddleLeft);
        Label(Rect(popup, "Message", new Vector2(24, -72), new Vector2(392, 60), TopLeft),
            "새로운 에피소드가 열렸습니다!\n지금 바로 보러 갈까요?", 19, Ink, TextAnchor.UpperLeft);
        Button(Rect(popup, "PopupOk", new Vector2(-24, 20), new Vector2(130, 44), BottomRight), "보러 가기", 19, Pink, Color.white, pill);
        // The first button reaches from 24 to 154 pixels from the right edge, so 166 leaves a gap
        // of 12.
        Button(Rect(popup, "PopupLater", new Vector2(-166, 20), new Vector2(110, 44), BottomRight), "나중에", 19, Color.white, Ink, pill);
    }

    // Turns the preview shape at a steady pace in game time.
    sealed class Spinner : Behaviour
    {
        /// <summary>
        /// The angle is worked out from the time and not added up, so the frame rate has no effect
        /// on it: 40 degrees a second, a full turn in 9 seconds. The fixed tilt on the other axes
        /// keeps more than one face in view.
        /// </summary>
        void Update() => transform.localEulerAngles = new Vector3(20f, Time.time * 40f, 10f);
    }
}
