/*
 * Builds the character viewing scene: the stage, a camera with a plain background, a caption card
 * with two text rows and a line of key hints. The roster, the camera and both labels are then
 * handed to a CharacterViewerController on the stage object. Nothing here picks or loads an
 * avatar.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Ui;
using Ruvo.Game.Ui.Stage;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.DevScenes.Characters;

// The developer scene "characters": every avatar of the bundle on a lit stage, turning slowly
// and changing faces, with a caption naming the selected one and what it shows.
public static class CharacterViewer
{
    public const string SceneName = "characters";

    static readonly Color Ink = Color.Hex("#2a2340");
    static readonly Color SoftInk = Color.Hex("#5b5373");
    static readonly Color Card = Color.Hex("#fffaf7").WithAlpha(0.92f);

    /// <summary>
    /// Reads the roster when the scene is built, so Resources.Root must be set by then. A missing
    /// manifest gives an empty roster, and the stage and caption are still built.
    /// </summary>
    public static void Build() => Build(CharacterRoster.Read(Resources.Root));

    public static void Build(List<CharacterRoster.Entry> roster)
    {
        var stage = new GameObject("Stage");
        ViewerStage.Build(stage.transform);

        var camera = ViewerStage.MainCamera("ViewCamera");
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = Color.Hex("#3d3a6e");

        var canvas = Canvas("Caption");
        var root = (RectTransform)canvas.transform;
        var panel = UISprites.RoundedPanel(16);
        var card = Rect(root, "CaptionCard", new Vector2(32, 28), new Vector2(520, 92), BottomLeft);
        Image(card, Card, panel).raycastTarget = false;
        // By offset and height the name row takes 12 to 50 and the detail row 54 to 80, which
        // leaves 12 below in the card of 92.
        var nameText = Label(Rect(card, "Name", new Vector2(24, -12), new Vector2(480, 38), TopLeft), "", 28, Ink);
        var detailText = Label(Rect(card, "Detail", new Vector2(24, -54), new Vector2(480, 26), TopLeft), "", 18, SoftInk);
        var hint = Label(Rect(root, "Keys", new Vector2(-32, -24), new Vector2(900, 24), TopRight),
            "←/→ 캐릭터   F 표정   A 동작   Space 회전   1 정면   3 비스듬히   C 가까이", 16, Color.white.WithAlpha(0.85f), TextAnchor.MiddleRight);
        hint.raycastTarget = false;

        // The fields are assigned after AddComponent has returned, so code the controller runs
        // while being added cannot rely on them.
        var controller = stage.AddComponent<CharacterViewerController>();
        controller.roster = roster;
        controller.viewCamera = camera;
        controller.nameText = nameText;
        controller.detailText = detailText;
    }
}
