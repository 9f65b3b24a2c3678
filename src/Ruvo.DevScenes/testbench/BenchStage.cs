using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Characters;
using Ruvo.Game.Characters.Models;
using Ruvo.Game.Ui;
using Ruvo.Game.Ui.Stage;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.DevScenes.TestBench;

// What both test benches stand on: the studio with one place in the middle, a camera on the
// whole figure, a title card and the heroine's file from the character bundle.
static class BenchStage
{
    public static void Build(string title, string hint, out RectTransform ui)
    {
        var stage = new GameObject("Stage");
        ViewerStage.Build(stage.transform);
        ViewerStage.Shadow(stage.transform, Vector3.Zero, 0.42f);

        var cameraObject = new GameObject("BenchCamera");
        cameraObject.tag = Camera.MainCameraTag;
        var camera = cameraObject.AddComponent<Camera>();
        camera.fieldOfView = 30f;
        camera.nearClipPlane = 0.1f;
        camera.farClipPlane = 60f;
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = Color.Hex("#3d3a6e");
        cameraObject.transform.position = new Vector3(0f, 1.15f, 3.6f);
        cameraObject.transform.LookAt(new Vector3(0f, 0.85f, 0f));

        var canvas = Canvas("BenchUI");
        canvas.gameObject.AddComponent<EventSystem>();
        ui = (RectTransform)canvas.transform;
        var card = Rect(ui, "TitleCard", new Vector2(20, -20), new Vector2(470, 92), TopLeft);
        Image(card, Color.Hex("#fffaf7").WithAlpha(0.92f), UISprites.RoundedPanel(16)).raycastTarget = false;
        Label(Rect(card, "Title", new Vector2(20, -10), new Vector2(440, 40), TopLeft), title, 28, UIPalette.Ink);
        Label(Rect(card, "Hint", new Vector2(20, -52), new Vector2(440, 28), TopLeft), hint, 17, UIPalette.SoftInk);
    }

    // A bench button: `position` is its top-left corner in screen pixels from the top-left.
    public static Button Button(RectTransform ui, string caption, Vector2 position, Action onClick)
    {
        var rect = Rect(ui, caption, new Vector2(position.X, -position.Y), new Vector2(100, 50), TopLeft);
        var button = UIBuilder.Button(rect, caption, 15, UIPalette.Pink, Color.white, UISprites.RoundedPanel(14));
        button.onClick.AddListener(onClick);
        return button;
    }

    // The heroine of the character bundle as the game dresses her, as a template; none (logged)
    // when the bundle lacks her.
    public static GameObject? LoadHeroine()
    {
        var bundle = VRMBundle.Open(Path.Combine(Resources.Root, VRMModelManager.BUNDLE_NAME));
        if (bundle?.Read(VRMModelManager.MANAGER_TEMPLATE) is not { } file)
            return null;
        return CharacterTemplate.Build(VRMCharacter.PLAYER, file, bundle.PathOf(VRMModelManager.MANAGER_TEMPLATE)!);
    }
}
