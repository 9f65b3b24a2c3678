/*
 * Builds the options panel in code and returns its Option component, which the title screen uses
 * to open it and to hear of a data reset. Build puts Option and CloudBackup on the layer's own
 * object, so hiding that object closes the dimmed screen and the panel together. Switch makes one
 * toggle row and hands its parts to an OptionSwitch, which places the knob and writes the state
 * text each frame. No saved setting is read here: Option copies them into the toggles in its
 * Start.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Services.Cloud;
using Ruvo.Game.Ui;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Screens.Start;

// The options panel over a dimmed screen: three switches, the cloud buttons, the data reset
// and OK.
public static class OptionLayout
{
    public const int SORTING = 200;
    const float SWITCH_W = 92, SWITCH_H = 44, KNOB = 36;
    static readonly Color TrackOff = Color.Hex("#ddd6ea");

    public static Option Build(RectTransform root)
    {
        var layer = (RectTransform)Canvas("OptionAos", SORTING, root).transform;
        UIPanels.Dim(layer);
        var panel = UIPanels.Panel(layer, "OptionPanel", Vector2.Zero, new Vector2(620, 600));
        UIPanels.TitleBand(panel, "ui_option");
        var option = layer.gameObject.AddComponent<Option>();
        option._backup = layer.gameObject.AddComponent<CloudBackup>();

        // The handler reads o._bgm at the click, not now, because the field is assigned only once
        // Switch has returned. The rows step down by 72, which leaves 12 between rows 60 high.
        option._bgm = Switch(panel, option, "BgmToggle", "ui_option_bgm", -104, (o, _) => o.OnClickBGM(o._bgm!));
        option._effect = Switch(panel, option, "EffectToggle", "ui_option_effect", -176, (o, _) => o.OnClickEffect(o._effect!));
        option._push = Switch(panel, option, "PushToggle", "ui_option_push", -248, (o, _) => o.OnClickPush(o._push!));

        UIPanels.StringText(Rect(panel, "CloudTitle", new Vector2(0, -318), new Vector2(540, 30), Top), "ui_option_cloud", 21, UIPalette.SoftInk, TextAnchor.MiddleCenter);
        // Holds just the two pills, so one alpha greys both while the signed-out note, a child of
        // the panel, stays at full strength.
        var cloud = Stretch(panel, "CloudButtons");
        option._cloudButtons = cloud.gameObject.AddComponent<CanvasGroup>();
        option.button_backup = UIWidgets.Pill(cloud, "Backup", new Vector2(-135, 166), new Vector2(250, 56), Bottom, "ui_option_backup", UIPalette.Sky, UIPalette.Ink);
        option.button_backup.onClick.AddListener(option, o => o.OnClickBackup());
        // Gets no listener here: the restore runs on the title screen, and
        // StartSceneLayout.BuildStart binds this button once Build has returned.
        option.button_restore = UIWidgets.Pill(cloud, "OptionRestore", new Vector2(135, 166), new Vector2(250, 56), Bottom, "ui_option_restore", UIPalette.Sky, UIPalette.Ink);
        option._signedOutNote = UIPanels.StringText(Rect(panel, "SignedOut", new Vector2(0, 128), new Vector2(560, 28), Bottom),
            "ui_option_signed_out", 17, UIPalette.SoftInk, TextAnchor.MiddleCenter).gameObject;

        UIWidgets.Pill(panel, "ResetData", new Vector2(-135, 36), new Vector2(250, 56), Bottom, "ui_option_reset", UIPalette.Lavender, UIPalette.Ink, 21)
            .onClick.AddListener(option, o => o.OnClickResetData());
        UIWidgets.Pill(panel, "OptionOK", new Vector2(135, 36), new Vector2(250, 56), Bottom, "ui_ok", UIPalette.Pink, Color.white, 23)
            .onClick.AddListener(option, o => o.OnClickOK());
        return option;
    }

    // A row with its name and a sliding switch; a click anywhere on the row flips it.
    static Toggle Switch(RectTransform panel, Option option, string name, string captionId, float y, Action<Option, bool> changed)
    {
        var row = Rect(panel, name, new Vector2(0, y), new Vector2(540, 60), Top);
        var band = Image(row, UIPalette.Blush, UIPanels.PanelSprite);
        UIPanels.StringText(Rect(row, "Label", new Vector2(28, 0), new Vector2(300, 40), Left), captionId, 24, UIPalette.Ink);
        var state = Label(Rect(row, "State", new Vector2(-SWITCH_W - 36, 0), new Vector2(80, 40), Right), "", 19, UIPalette.SoftInk, TextAnchor.MiddleRight);

        var track = Rect(row, "Switch", new Vector2(-20, 0), new Vector2(SWITCH_W, SWITCH_H), Right);
        // Track, fill and knob take no raycasts, so a click on them falls through to the row's
        // band.
        Image(track, TrackOff, UISprites.Circle(48)).raycastTarget = false;
        var on = Image(Stretch(track, "On"), UIPalette.Pink, UISprites.Circle(48));
        on.raycastTarget = false;
        var knob = Rect(track, "Knob", Vector2.Zero, new Vector2(KNOB, KNOB));
        Image(knob, Color.white, UISprites.Circle(48)).raycastTarget = false;

        var toggle = row.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = band;
        toggle.graphic = on;
        toggle.onValueChanged.AddListener(option, changed);
        var look = row.gameObject.AddComponent<OptionSwitch>();
        look._toggle = toggle;
        look._knob = knob;
        look._state = state;
        // The knob's distance from the centre: (92 - 36) / 2 - 4 = 24. At 24 its edge reaches 42
        // of the track's half width of 46, a margin of 4 at either end.
        look._travel = (SWITCH_W - KNOB) / 2 - 4;
        return toggle;
    }
}
