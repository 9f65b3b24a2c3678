/*
 * Assembles the hub in a single call to Build. The canvas stays switched off until the references
 * are in place, and is switched on last. Helpers such as TopBar, Menu and Bubbles add a part under
 * the canvas and store in MainScene's fields the objects it later shows or hides, while their
 * buttons call MainScene's methods. From then on MainScene decides what is visible: Init opens the
 * first page once the models are ready, AllClose and Back put panels away, and Update swaps the
 * talk bubble for the ad one.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Services.Social;
using Ruvo.Game.Ui;
using Ruvo.Game.Ui.Popups;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Screens.Hub;

// Builds the hub scene "MainScene": the avatar's room, the touch areas over her, the top bar,
// the player panel, the round menu, the talk bubbles and the panels the hub opens.
public static class MainSceneLayout
{
    public const string SCENE_NAME = "MainScene";
    public const string BACK_BUTTON = "BackButton";
    public const string DRESS_BUTTON = "DressButton";
    public const string FRIEND_BUTTON = "FriendButton";
    public const string SHOP_BUTTON = "ShopButton";
    public const string SOCIAL_BUTTON = "SocialButton";
    public const string SYSTEM_BUTTON = "SystemButton";
    public const string SYSTEM_MENU = "SystemMenu";
    public const string AD_NOTI = "AdNoti";
    public const string AD_TALK = "AdTalk";
    public const string DRESS_GET_OK = "DressGetOK";
    public const string HEAD_AREA = "HeadTouch";
    public const string BODY_AREA = "BodyTouch";
    const float BAR_HEIGHT = 88;
    const float MENU_DIAMETER = 100;
    static readonly Vector2 SocialPosition = new(300, -20);
    static readonly Color DressFace = Color.Hex("#ff9bbd"), FriendFace = Color.Hex("#b9a4f0"),
        ShopFace = Color.Hex("#7cc0ff"), SocialFace = Color.Hex("#6fd3bd"), SystemFace = Color.Hex("#ffb84d");

    public static void Build()
    {
        // The popup manager registers the popup templates the hub's notices use.
        PopupManager.Get();
        // The stage comes first; its scene, touch areas and bubble anchor are filled in below,
        // because they exist only once the canvas does.
        var stage = HubStage.Build();

        var canvas = Canvas("MainUI");
        canvas.gameObject.AddComponent<EventSystem>();
        canvas.gameObject.AddComponent<DragSensorSetting>();
        // Wired up while inactive, so nothing wakes before its fields are set.
        canvas.gameObject.SetActive(false);
        var root = (RectTransform)canvas.transform;
        var scene = canvas.gameObject.AddComponent<MainScene>();
        stage._scene = scene;
        // Has to happen before the canvas wakes: Init draws the opening pose from one of these
        // lists and falls back to a default AnimationChance when that list is empty.
        Reactions(scene);

        var touch = Stretch(root, "Avatar");
        stage._head = TouchArea(touch, scene, HEAD_AREA, HubStage.HeadSize, head: true);
        stage._body = TouchArea(touch, scene, BODY_AREA, HubStage.BodySize, head: false);
        // A point without size. Both bubbles are built under it, so they move with it.
        stage._bubbles = Rect(touch, "Bubbles", Vector2.Zero, Vector2.Zero, BottomLeft, Center);

        TopBar(root, scene);
        // This call also builds the lock panel. PlayerInfo and MainScene then hold the same
        // object: PlayerInfo opens it, and MainScene closes it in Back and AllClose.
        var info = PlayerInfoLayout.Build(root);
        scene._info = info.gameObject;
        scene._episodeLock = info._episodeLock;
        Menu(root, scene);
        Bubbles(stage._bubbles, scene);

        (scene._dressList, scene._charmInfo) = Dress.DressRoomLayout.Build(root);
        // MainScene.Back searches the children of this holder for the SocialMenu, so the menu has
        // to be built under it.
        var social = Stretch(root, "Social");
        scene._sns = SocialLayout.BuildMenu(social, SocialPosition)._sns;
        scene._social = social.gameObject;
        scene._todayUI = Shop.TodayRewardLayout.Build(root);
        // This and the clothes notice are templates: MainScene shows an Instantiate copy of each,
        // in AskForReview and GiveTrainingClothes.
        scene._reviewUI = SocialLayout.BuildReview(root).gameObject;
        scene._dressGetUI = BuildDressGet();

        // The first page shows once the avatar is there; the set-up shows it.
        foreach (var page in new[] { scene._menu, scene._info, scene._talk, scene._adTalk, scene._adNoti, scene._systemMenu, scene._systemButton, scene._social })
            page.SetActive(false);
        canvas.gameObject.SetActive(true);
    }

    static void Reactions(MainScene scene)
    {
        scene.playerRandomIdleAnimations =
        [
            new("shy", "smile"),
            new("surprise", "sh"),
            new("laugh", "fun"),
            new("wave", "smile"),
            new("hands_on_hips", "ang"),
        ];
        // Init picks one of these by a random index, 0 to 3 for four entries. A new entry joins
        // the draw without any other change.
        scene.playerRandomIdleAnimations_nonTouched =
        [
            new("wave", "smile"),
            new("cheer", "fun"),
            new("nod", "smile"),
            new("hands_on_hips", "smile"),
        ];
        scene.easterEggAnimations = ["dance", "heart"];
    }

    // An invisible area that the room's stage keeps over her head or her body.
    static RectTransform TouchArea(RectTransform parent, MainScene scene, string name, Vector2 size, bool head)
    {
        var rect = Rect(parent, name, Vector2.Zero, size, BottomLeft, Center);
        // The image draws nothing but, unlike the decorations here, keeps its raycastTarget, so
        // touches can land on it.
        Image(rect, Color.clear);
        var area = rect.gameObject.AddComponent<AvatarTouchArea>();
        area._scene = scene;
        area._head = head;
        return rect;
    }

    static void TopBar(RectTransform root, MainScene scene)
    {
        var bar = Rect(root, "TopBar", Vector2.Zero, new Vector2(0, BAR_HEIGHT), Top);
        // Anchored from x 0 to x 1, the bar follows the width of the root: its own width of 0 then
        // means no difference from the parent, while BAR_HEIGHT still sets the height.
        bar.anchorMin = new Vector2(0, 1);
        bar.anchorMax = new Vector2(1, 1);
        Image(bar, Color.white, UISprites.Gradient(Color.white.WithAlpha(0.8f), Color.white.WithAlpha(0.35f))).raycastTarget = false;
        // Goes straight to OnClickBack, without the popup and panel checks the escape key passes
        // through in Back. On a sub-panel it sets the first page up again; on the first page it
        // leaves for the title.
        UIWidgets.Pill(bar, BACK_BUTTON, new Vector2(28, 0), new Vector2(140, 52), Left, "ui_back", UIPalette.Lavender, UIPalette.Ink)
            .onClick.AddListener(scene, s => s.OnClickBack());
        UIWidgets.Icon(bar, "TitleHeart", new Vector2(190, 0), 30, UIPanels.HeartSprite, Left).color = UIPalette.Pink;
        UIPanels.StringText(Rect(bar, "Title", new Vector2(230, 0), new Vector2(300, 52), Left), "ui_my_room", 34, UIPalette.Ink);

        TopInfoLayout.Build(bar);
        // The pill gets no caption of its own, because an icon and a caption that starts 50 in,
        // clear of the icon, are laid on its face below.
        var system = UIWidgets.Pill(bar, SYSTEM_MENU, new Vector2(-270, 0), new Vector2(200, 52), Right, "", Color.Hex("#fff1cf"), UIPalette.Ink);
        system.onClick.AddListener(scene, s => s.OnClickFreeCharge());
        var face = (RectTransform)system.transform;
        UIWidgets.Icon(face, "Icon", new Vector2(14, 2), 34, UIWidgets.Gold, Left);
        UIPanels.Localize(Label(Stretch(face, "Caption", 50, 0, 16, 4), "", 21, UIPalette.Ink, TextAnchor.MiddleCenter), "ui_offerwall");
        scene._systemMenu = system.gameObject;
    }

    // Two columns of round buttons down the right side; the commercial button comes with the
    // third episode, with the notice that an offer is in.
    static void Menu(RectTransform root, MainScene scene)
    {
        var menu = Stretch(root, "Menu");
        scene._menu = menu.gameObject;
        // Offsets run left and down from the top right corner, so column 1 is the left one.
        // Cell(1, 0) is (-214, -190) and Cell(0, 1) is (-90, -340); the half column of Cell(0.5f,
        // 2) gives (-152, -490), centred under the two columns. Steps of 124 leave 24 between
        // circles 100 wide.
        Vector2 Cell(float column, int row) => new(-90 - column * 124, -190 - row * 150);
        HubWidgets.Round(menu, DRESS_BUTTON, Cell(1, 0), TopRight, MENU_DIAMETER, DressFace, HubArt.Dress, "ui_dress_room")
            .button.onClick.AddListener(scene, s => s.OnClickDress());
        HubWidgets.Round(menu, FRIEND_BUTTON, Cell(0, 0), TopRight, MENU_DIAMETER, FriendFace, HubArt.Friends, "ui_friends")
            .button.onClick.AddListener(scene, s => s.OnClickFriend());
        HubWidgets.Round(menu, SHOP_BUTTON, Cell(1, 1), TopRight, MENU_DIAMETER, ShopFace, HubArt.Shop, "ui_shop")
            .button.onClick.AddListener(scene, s => s.OnClickShop());
        HubWidgets.Round(menu, SOCIAL_BUTTON, Cell(0, 1), TopRight, MENU_DIAMETER, SocialFace, HubArt.Social, "ui_social_title")
            .button.onClick.AddListener(scene, s => s.OnClickSocial());

        var (holder, system) = HubWidgets.Round(menu, SYSTEM_BUTTON, Cell(0.5f, 2), TopRight, MENU_DIAMETER, SystemFace, HubArt.Camera, "ui_company");
        system.onClick.AddListener(scene, s => s.OnClickGoldShop());
        // The holder is switched rather than the button alone, so the badge built inside it
        // disappears with it.
        scene._systemButton = holder.gameObject;

        // Shows only while both it and its holder are active. Update switches it on together with
        // the ad bubble, once the ad time has run down and the ordinary bubble is showing.
        var badge = UIWidgets.Pill(holder, AD_NOTI, new Vector2(-2, -2), new Vector2(64, 32), TopRight, "NEW", Color.Hex("#ff5f8f"), Color.white, 17);
        badge.onClick.AddListener(scene, s => s.OnClickGoldShop());
        scene._adNoti = badge.gameObject;
    }

    // Her ordinary remark, and in its place the invitation to a commercial once one is offered.
    static void Bubbles(RectTransform anchor, MainScene scene)
    {
        var (talk, talkFace, talkText) = HubWidgets.Bubble(anchor, "Talk", new Vector2(260, 72), Color.white, UIPalette.Ink);
        // The remark is no button, so touches pass through its face; the ad bubble below needs
        // them for its click.
        talkFace.raycastTarget = false;
        talk.gameObject.AddComponent<MyTalk>()._talk = talkText;
        scene._talk = talk.gameObject;

        var (ad, face, adText) = HubWidgets.Bubble(anchor, AD_TALK, new Vector2(244, 72), Color.Hex("#fff1cf"), UIPalette.Ink);
        UIPanels.Localize(adText, "ui_ad_talk");
        UIWidgets.FaceButton(ad, face, Color.Hex("#fff6e4"), Color.Hex("#f1dcb8"), lift: true).onClick.AddListener(scene, s => s.OnClickGoldShop());
        scene._adTalk = ad.gameObject;
    }

    // The notice of the training clothes, a template outside every scene: the hub shows a copy.
    static GameObject BuildDressGet()
    {
        // The scope lasts until the method returns, so the whole notice is created inside it;
        // objects made after that would not share the template's place outside the scenes.
        using var scope = World.Current.AssetScope();
        var (root, panel, title) = UIPanels.Popup("DressGet", new Vector2(560, 420));
        UIPanels.Localize(title, "ui_new_clothes");
        var ui = root.AddComponent<OkCancelUI>();
        // The two ids are the ones GiveTrainingClothes adds to the player's items, so the notice
        // and the gift have to change together.
        Item(panel, MainScene.TRAINING_TOP, new Vector2(-100, -88));
        Item(panel, MainScene.TRAINING_PANTS, new Vector2(100, -88));
        ui._msgText = UIPanels.Localize(Label(Rect(panel, "Message", new Vector2(0, 100), new Vector2(500, 56), Bottom), "", 20, UIPalette.SoftInk, TextAnchor.MiddleCenter), "ui_dress_get");
        ui._msgText.lineSpacing = 1.15f;
        UIWidgets.Pill(panel, DRESS_GET_OK, new Vector2(0, 28), new Vector2(220, 58), Bottom, "ui_ok", UIPalette.Pink, Color.white)
            .onClick.AddListener(ui, u => u.OnClickOK());
        return root;
    }

    // A received item: its icon on a tile (the tile alone when the picture is missing) and its name.
    static void Item(RectTransform panel, string item, Vector2 position)
    {
        // The item id serves three times: as the tile's name, as the end of the sprite path after
        // ICON_PATH, and as the string id of the caption.
        var tile = Rect(panel, item, position, new Vector2(120, 120), Top);
        Image(tile, UIPalette.Blush, UIPanels.PanelSprite).raycastTarget = false;
        UIWidgets.Icon(tile, "Icon", Vector2.Zero, 104, ResourceManager.Get().LoadSprite(Dress.DressCell.ICON_PATH + item));
        UIPanels.Localize(Label(Rect(tile, "Name", new Vector2(0, -8), new Vector2(190, 28), Bottom, Top), "", 18, UIPalette.Ink, TextAnchor.MiddleCenter), item);
    }
}
