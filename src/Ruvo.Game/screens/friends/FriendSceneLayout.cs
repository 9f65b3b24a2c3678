using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Services.Social;
using Ruvo.Game.Story.Stage;
using Ruvo.Game.Ui;
using Ruvo.Game.Ui.Popups;
using Ruvo.Game.Ui.Stage;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Screens.Friends;

// Builds the friends scene "FriendScene": the agency lobby in 3D with the friend's stand at its
// left, and over it the list page, the profile card, the date list, the top bar and the picture
// viewer.
public static class FriendSceneLayout
{
    public const string SCENE_NAME = "FriendScene";
    public const string BACKGROUND = "Image/Background/lobby";
    public const int VIEWER_SORT = 30;
    // The card's rectangle, shared by the profile card and the date list that covers it.
    public static readonly Vector2 CardPosition = new(300, -40), CardSize = new(600, 580);

    // The whole friend stands in view, feet just above the screen's bottom edge.
    const float CHARACTER_SCALE = 3.3f, STAND_X = -3.9f, STAND_Y = 0.85f;
    const float CAMERA_DISTANCE = 19f, CAMERA_HEIGHT = 4.4f, BACKGROUND_DISTANCE = 30f;
    const float CELL_WIDTH = 216, CELL_PITCH = 232;

    public static void Build()
    {
        PopupManager.Get();
        // The screen is built before the stand, so that leaving it hands the friend back first.
        var canvas = Canvas("FriendUI");
        canvas.gameObject.AddComponent<EventSystem>();
        canvas.gameObject.SetActive(false);
        var root = (RectTransform)canvas.transform;
        var scene = canvas.gameObject.AddComponent<FriendScene>();

        scene._menu = BuildMenu(root, scene);
        scene._info = FriendInfoLayout.Build(root);
        scene._dateList = DateListLayout.Build(root);
        BuildTopBar(root, scene);
        var viewer = (RectTransform)Canvas("Viewer", VIEWER_SORT, root).transform;
        scene._illust = IllustLayout.BuildFull(viewer);
        scene._info.GetComponent<FriendInfo>()!._illust = scene._illust;

        scene._stand = BuildStage();
        scene._character = scene._stand;
        canvas.gameObject.SetActive(true);
    }

    // The lobby picture behind, lit like every stage, and the stand turned to face the camera.
    static GameObject BuildStage()
    {
        var stage = new GameObject("FriendStage");
        var cameraObject = new GameObject("Main Camera", rect: false, stage.transform) { tag = Camera.MainCameraTag };
        cameraObject.transform.localPosition = new Vector3(0, CAMERA_HEIGHT, -CAMERA_DISTANCE);
        var camera = cameraObject.AddComponent<Camera>();
        camera.fieldOfView = 24f;
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = Color.Hex("#f6eefc");
        StageLights.Add(stage.transform, yaw: 180);
        var background = StageBackground.Create(stage.transform, camera, BACKGROUND_DISTANCE, 0.2f).GetComponent<StageBackground>()!;
        background.SetSprite(ResourceManager.Get().LoadSprite(BACKGROUND), "lobby");

        var stand = new GameObject(nameof(PositionOfCharacter_FriendScene), rect: false, stage.transform);
        stand.AddComponent<PositionOfCharacter_FriendScene>();
        stand.transform.localPosition = new Vector3(STAND_X, STAND_Y, 0);
        // Models face their +Z; turned back to the camera, and a little more towards it.
        float towardCamera = MathF.Atan2(-STAND_X, CAMERA_DISTANCE) * 180f / MathF.PI;
        stand.transform.localEulerAngles = new Vector3(0, 180 - towardCamera, 0);
        stand.transform.localScale = new Vector3(CHARACTER_SCALE, CHARACTER_SCALE, CHARACTER_SCALE);
        stand.SetActive(false);
        return stand;
    }

    static void BuildTopBar(RectTransform root, FriendScene scene)
    {
        var bar = Rect(root, "TopBar", Vector2.Zero, new Vector2(0, 84), Top);
        bar.anchorMin = new Vector2(0, 1);
        bar.anchorMax = new Vector2(1, 1);
        Image(bar, Color.white.WithAlpha(0.72f), StorySprites.Gradient(Color.white, Color.Hex("#fff4f9"))).raycastTarget = false;
        UIWidgets.Pill(bar, "FriendBack", new Vector2(24, 0), new Vector2(132, 52), Left, "ui_back", UIPalette.Lavender, UIPalette.Ink)
            .onClick.AddListener(scene, s => s.OnClickBack());
        Image(Rect(bar, "Heart", new Vector2(184, 0), new Vector2(30, 30), Left), UIPalette.Pink, UIPanels.HeartSprite).raycastTarget = false;
        UIPanels.StringText(Rect(bar, "Title", new Vector2(226, 0), new Vector2(300, 50), Left), "ui_friends", 32, UIPalette.Ink);
        Hub.TopInfoLayout.Build(bar);
    }

    // The list page: a soft veil over the lobby and the five friends in a row.
    static GameObject BuildMenu(RectTransform root, FriendScene scene)
    {
        var menu = Stretch(root, "Menu");
        Image(menu, Color.white, StorySprites.Gradient(Color.Hex("#fff3f8").WithAlpha(0.86f), Color.Hex("#e8e6ff").WithAlpha(0.9f))).raycastTarget = false;
        UIPanels.StringText(Rect(menu, "Heading", new Vector2(0, -112), new Vector2(900, 44), Top), "ui_friend_heading", 26, UIPalette.SoftInk, TextAnchor.MiddleCenter);
        for (int i = 0; i < FriendScene.FRIEND_COUNT; i++)
            BuildCell(menu, scene, i);
        return menu.gameObject;
    }

    static void BuildCell(RectTransform menu, FriendScene scene, int index)
    {
        var id = DataManager.Get().GetFriendID(index);
        var holder = Rect(menu, "FriendCell" + index, new Vector2((index - 2) * CELL_PITCH, -40), new Vector2(CELL_WIDTH, 420));
        var cell = holder.gameObject.AddComponent<FriendListCell>();
        cell._index = index;

        var (card, button) = FriendLook.CardButton(holder, "Friend_" + id, Vector2.Zero, holder.sizeDelta, Center);
        button.onClick.AddListener(cell, c => c.OnClickInfo());
        var bandColor = Color.Lerp(FriendLook.ColorOf(index), Color.white, 0.55f);
        var band = Rect(card, "Band", Vector2.Zero, new Vector2(CELL_WIDTH, 96), Top);
        Image(band, bandColor, StorySprites.Rounded(26)).raycastTarget = false;
        // Squares off the band's lower corners where it meets the white card.
        Image(Rect(band, "Seam", Vector2.Zero, new Vector2(CELL_WIDTH, 28), Bottom), bandColor).raycastTarget = false;
        cell._icon = FriendLook.Portrait(card, "Portrait", new Vector2(0, -26), 150, index);
        cell._loveBar = FriendLook.Gauge(card, "LoveGauge", new Vector2(12, -302), new Vector2(150, 14));
        Image(Rect(card, "LoveHeart", new Vector2(18, -296), new Vector2(24, 24), TopLeft), UIPalette.Pink, UIPanels.HeartSprite).raycastTarget = false;
        cell._love = Label(Rect(card, "Love", new Vector2(0, -324), new Vector2(CELL_WIDTH, 26), Top), "", 18, UIPalette.SoftInk, TextAnchor.MiddleCenter);
        UIPanels.Localize(FriendLook.Chip(card, "More", new Vector2(0, 20), new Vector2(140, 36), UIPalette.Pink, Color.white, 18, Bottom), "ui_profile_open");
        scene._unlocked[index] = card.gameObject;

        var locked = StoryUI.Card(holder, "Locked", Vector2.Zero, holder.sizeDelta, Center, 26, FriendLook.LockedFace);
        var shade = Rect(locked, "Shade", new Vector2(0, -26), new Vector2(150, 150), Top);
        Image(shade, Color.Hex("#dcd7e6"), StorySprites.Circle(128)).raycastTarget = false;
        Image(Rect(shade, "Lock", Vector2.Zero, new Vector2(56, 56)), Color.Hex("#a79fb8"), StorySprites.Lock()).raycastTarget = false;
        UIPanels.StringText(Rect(locked, "Hint", new Vector2(0, -300), new Vector2(CELL_WIDTH - 24, 56), Top), "ui_friend_unmet", 17, UIPalette.SoftInk, TextAnchor.MiddleCenter).lineSpacing = 1.1f;
        UIPanels.Localize(FriendLook.Chip(locked, "Tag", new Vector2(0, 20), new Vector2(110, 36), Color.Hex("#dcd7e6"), UIPalette.SoftInk, 18, Bottom), "ui_locked");
        scene._locked[index] = locked.gameObject;

        // Name and status belong to both looks: an unmet friend is named, with the reason.
        cell._name = Label(Rect(holder, "Name", new Vector2(0, -190), new Vector2(CELL_WIDTH, 40), Top), "", 30, UIPalette.Ink, TextAnchor.MiddleCenter);
        cell._status = Label(Rect(holder, "Status", new Vector2(0, -232), new Vector2(CELL_WIDTH - 24, 52), Top), "", 19, UIPalette.Pink, TextAnchor.UpperCenter);
    }
}
