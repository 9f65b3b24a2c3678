/*
 * Builds the logo scene and the title scene in code, creating each scene's component and then
 * filling its fields. BuildStart goes through Logo, Buttons, InfoPanel and OptionLayout, and must
 * set the fields before StartScene.Start runs, which uses them without null checks. The start
 * buttons and the reset begin hidden; StartScene.RefreshButtons later shows those that fit the
 * save and calls ArrangeMenu to close up the row. Clicks go to StartScene's methods, apart from
 * the info panel's close button, which hides its own layer.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Services.Cloud;
using Ruvo.Game.Story.Talk;
using Ruvo.Game.Ui;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Screens.Start;

// Builds the start-up scene "LogoScene" and the title scene "StartScene".
public static class StartSceneLayout
{
    public const string LOGO_SCENE = "LogoScene";
    public const string START_SCENE = "StartScene";
    public const string BACKGROUND = "Image/Background/debut_hall";
    public const string TITLE_LOGO = "Image/Title/title_logo";
    public const string STUDIO = "HESTARN";
    const float LOGO_APPEAR_SECONDS = 0.9f;
    const float MENU_WIDTH = 180, MENU_GAP = 14;
    static readonly Vector2 LogoSize = new(700, 300);

    public static void BuildLogo()
    {
        var canvas = Canvas(LOGO_SCENE);
        var root = (RectTransform)canvas.transform;
        var scene = canvas.gameObject.AddComponent<LogoScene>();
        Image(Stretch(root, "Backdrop"), Color.white, UISprites.Gradient(Color.white, UIPalette.Blush)).raycastTarget = false;

        var mark = Rect(root, "StudioMark", new Vector2(0, 10), new Vector2(600, 220));
        // One group over the heart, the studio name and the caption, so they share a single alpha.
        mark.gameObject.AddComponent<CanvasGroup>();
        Image(Rect(mark, "Heart", new Vector2(0, -8), new Vector2(64, 64), Top), UIPalette.Heart, UIPanels.HeartSprite).raycastTarget = false;
        Label(Rect(mark, "Studio", new Vector2(0, 6), new Vector2(600, 84)), STUDIO, 72, UIPalette.Ink, TextAnchor.MiddleCenter);
        UIPanels.StringText(Rect(mark, "Presents", new Vector2(0, 8), new Vector2(600, 34), Bottom), "ui_studio_presents", 22, UIPalette.SoftInk, TextAnchor.MiddleCenter);
        // The fade takes 0.7 of the 1.8 seconds LogoScene waits, which leaves about 1.1 at full
        // strength. The scene change follows that timer and not the end of the animation, so a
        // longer fade would be cut off.
        scene._ani = StoryAnimations.Attach(mark.gameObject, StoryAnimations.OneShot("studio_logo", "appear",
            StoryAnimations.Fade("studio_logo_appear", 0f, 1f, 0.7f)));
    }

    public static void BuildStart()
    {
        var canvas = Canvas(START_SCENE);
        canvas.gameObject.AddComponent<EventSystem>();
        var root = (RectTransform)canvas.transform;
        var scene = canvas.gameObject.AddComponent<StartScene>();
        // Has to be set before StartScene.Start, which subscribes to its Restored event.
        scene._cloudRestore = canvas.gameObject.AddComponent<CloudRestore>();

        scene._cast = TitleCast.Build(ResourceManager.Get().LoadSprite(BACKGROUND));
        Image(Stretch(root, "Wash"), Color.white, UISprites.Gradient(new Color(1f, 0.95f, 0.98f, 0f), new Color(1f, 0.9f, 0.95f, 0.7f))).raycastTarget = false;
        scene.titleLogo = Logo(root, scene);
        Buttons(root, scene);
        Label(Rect(root, "Copyright", new Vector2(-24, 14), new Vector2(400, 26), BottomRight), "© 2026 " + STUDIO, 17, UIPalette.SoftInk, TextAnchor.MiddleRight);

        // Both panels are built active; StartScene.Start hides them.
        scene._option = InfoPanel(root);
        var option = OptionLayout.Build(root);
        // The title stays open behind the options, so after a reset its buttons must be chosen
        // anew from the player's data.
        option.DataReset += scene.RefreshButtons;
        // Leads to the same question as the Restore button of the title's own menu, so both ways
        // share the check for a cloud that is set up.
        option.button_restore!.onClick.AddListener(scene, s => s.OnClickLoad());
        scene._optionAos = option.gameObject;
    }

    // The logo fades in as it settles into place, then shakes; a drawn title stands in for a missing picture.
    static TitleLogo Logo(RectTransform root, StartScene scene)
    {
        var rect = Rect(root, "TitleLogo", new Vector2(0, -60), LogoSize, Top);
        rect.gameObject.AddComponent<CanvasGroup>();
        if (ResourceManager.Get().LoadSprite(TITLE_LOGO) is { } sprite)
            Image(rect, Color.white, sprite).preserveAspect = true;
        else
            UIPanels.StringText(Stretch(rect, "Title"), "ui_game_title", 150, UIPalette.Pink, TextAnchor.MiddleCenter);

        var shake = rect.gameObject.AddComponent<UIShake>();
        // The end of the shake sets a flag that StartScene.Update turns into one more
        // RefreshButtons. The buttons do not depend on it, as ShowLogo has already refreshed them.
        shake.OnShaked = new UIEvent();
        shake.OnShaked.AddListener(scene, s => s.OnTitleLogoShaked());
        var logo = rect.gameObject.AddComponent<TitleLogo>();
        logo.logoShake = shake;

        // Moves between two heights taken from the resting place set above: with y at -60 they are
        // -20 and -60. Changing the logo's position therefore carries the animation along.
        var appear = StoryAnimations.Fade("title_logo_appear", 0f, 1f, LOGO_APPEAR_SECONDS)
            .WithRise(rect.anchoredPosition.Y + 40, rect.anchoredPosition.Y, LOGO_APPEAR_SECONDS);
        // The event names its method by text, and nameof keeps that text right when ShakeLogo is
        // renamed. It fires at 0.9 seconds, just as the fade ends, and TitleLogo sits on the same
        // object as the animation.
        appear.AddEvent(LOGO_APPEAR_SECONDS, nameof(TitleLogo.ShakeLogo));
        StoryAnimations.Attach(rect.gameObject, StoryAnimations.OneShot("title_logo", "appear", appear));
        return logo;
    }

    static void Buttons(RectTransform root, StartScene scene)
    {
        // New game and continue share one place and one handler. RefreshButtons shows exactly one
        // of them, and OnClickStart decides from the intro flag whether to play the intro or go to
        // the hub.
        var newGame = UIWidgets.Pill(root, "NewGame", new Vector2(0, 150), new Vector2(400, 80), Bottom, "ui_new_game", UIPalette.Pink, Color.white, 32);
        newGame.onClick.AddListener(scene, s => s.OnClickStart());
        var continueGame = UIWidgets.Pill(root, "ContinueGame", new Vector2(0, 150), new Vector2(400, 80), Bottom, "ui_continue", UIPalette.Pink, Color.white, 32);
        continueGame.onClick.AddListener(scene, s => s.OnClickStart());
        scene._newGame = newGame.gameObject;
        scene._continueGame = continueGame.gameObject;
        scene._newGame.SetActive(false);
        scene._continueGame.SetActive(false);

        // The order here is the order on screen from left to right. Reset must stay first, because
        // _reset is taken from index 0 below. Each bind waits for the loop to make its button.
        var menu = new (string name, string captionId, Action<Button> bind)[]
        {
            ("Reset", "ui_reset", b => b.onClick.AddListener(scene, s => s.OnClickReset())),
            ("Restore", "ui_restore", b => b.onClick.AddListener(scene, s => s.OnClickLoad())),
            ("Option", "ui_option", b => b.onClick.AddListener(scene, s => s.OnClickOption())),
            ("Exit", "ui_exit", b => b.onClick.AddListener(scene, s => s.OnClickExit())),
        };
        scene._menu = new RectTransform[menu.Length];
        for (int i = 0; i < menu.Length; i++)
        {
            // Zero is only a starting position; ArrangeMenu sets the real one after the loop.
            var button = UIWidgets.Pill(root, menu[i].name, Vector2.Zero, new Vector2(MENU_WIDTH, 56), Bottom, menu[i].captionId, Color.white, UIPalette.Ink, 22);
            menu[i].bind(button);
            scene._menu[i] = (RectTransform)button.transform;
        }
        // Like new game and continue, it waits for the logo to know which applies.
        scene._reset = scene._menu[0].gameObject;
        scene._reset.SetActive(false);
        // With Reset hidden this places three buttons, at x = -194, 0 and 194. RefreshButtons
        // arranges them again when Reset appears.
        ArrangeMenu(scene._menu);
        UIWidgets.Pill(root, "Info", new Vector2(-24, -24), new Vector2(120, 48), TopRight, "ui_info", new Color(1, 1, 1, 0.85f), UIPalette.Ink, 20)
            .onClick.AddListener(scene, s => s.OnClickInfo());
    }

    // The shown buttons of the row under the start button, side by side and centred.
    public static void ArrangeMenu(RectTransform[] buttons)
    {
        // Call this after each change of what is shown, since hidden buttons are skipped and keep
        // their old position. The step is 180 + 14 = 194, so four shown buttons land at -291, -97,
        // 97 and 291. Dividing by 2f matters: whole-number division would turn 3 / 2 into 1 and
        // push an even row off centre.
        int shown = buttons.Count(b => b.gameObject.activeSelf);
        int at = 0;
        foreach (var button in buttons)
            if (button.gameObject.activeSelf)
                button.anchoredPosition = new Vector2((at++ - (shown - 1) / 2f) * (MENU_WIDTH + MENU_GAP), 58);
    }

    // The game info panel: who made the game and how to play it on a desktop.
    static GameObject InfoPanel(RectTransform root)
    {
        var layer = (RectTransform)Canvas("Info", OptionLayout.SORTING, root).transform;
        UIPanels.Dim(layer);
        var panel = UIPanels.Panel(layer, "InfoPanel", Vector2.Zero, new Vector2(600, 360));
        UIPanels.TitleBand(panel, "ui_info_title");
        // The studio's name replaces "[a]" once, while the scene is built, so the label receives
        // finished text and not a string id.
        Label(Rect(panel, "About", new Vector2(0, -100), new Vector2(520, 150), Top),
            StringManager.Get().GetString("ui_info_text").Replace("[a]", STUDIO),
            21, UIPalette.Ink, TextAnchor.UpperCenter);
        // Bound to the layer and not the panel, so closing takes the dimmed screen away too.
        UIWidgets.Pill(panel, "InfoClose", new Vector2(0, 30), new Vector2(220, 56), Bottom, "ui_close", UIPalette.Pink, Color.white, 23)
            .onClick.AddListener(layer.gameObject, go => go.SetActive(false));
        return layer.gameObject;
    }

}
