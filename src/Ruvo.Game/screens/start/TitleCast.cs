using System.Numerics;
using Ruvo.Engine;
using Ruvo.Game.Characters;
using Ruvo.Game.Characters.Models;
using Ruvo.Game.Story.Stage;
using Ruvo.Game.Ui;
using Ruvo.Game.Ui.Stage;

namespace Ruvo.Game.Screens.Start;

// The title's stage: the background picture behind the heroine and one of the idols, who stand
// at either side of the logo. They are borrowed from the character manager once it has loaded
// them, and handed back before the title leaves.
public sealed class TitleCast : Behaviour
{
    public static readonly (string id, float x, float yaw)[] Places = { (VRMCharacter.PLAYER, -5.4f, 162f), ("on", 5.1f, 198f) };
    const float SCALE = 4f, FLOOR = -0.3f;
    const float CAMERA_DISTANCE = 19f, CAMERA_HEIGHT = 4.4f, BACKGROUND_DISTANCE = 30f;

    public Transform[] _slots = [];

    public static TitleCast Build(Sprite? background)
    {
        var root = new GameObject("TitleStage");
        var cameraObject = new GameObject("Main Camera", rect: false, root.transform) { tag = Camera.MainCameraTag };
        cameraObject.transform.localPosition = new Vector3(0, CAMERA_HEIGHT, -CAMERA_DISTANCE);
        var camera = cameraObject.AddComponent<Camera>();
        camera.fieldOfView = 24f;
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = UIPalette.Lavender;
        StageLights.Add(root.transform, yaw: 180);
        StageBackground.Create(root.transform, camera, BACKGROUND_DISTANCE, 0f).GetComponent<StageBackground>()!
            .SetSprite(background, "");

        var cast = root.AddComponent<TitleCast>();
        cast._slots = new Transform[Places.Length];
        for (int i = 0; i < Places.Length; i++)
        {
            var slot = new GameObject("Cast_" + Places[i].id, rect: false, root.transform);
            slot.transform.localPosition = new Vector3(Places[i].x, FLOOR, 0);
            slot.transform.localEulerAngles = new Vector3(0, Places[i].yaw, 0);
            slot.transform.localScale = new Vector3(SCALE, SCALE, SCALE);
            cast._slots[i] = slot.transform;
        }
        return cast;
    }

    // Puts the loaded characters on their places; a character the bundle lacks leaves its place empty.
    public void Show()
    {
        if (VRMModelManager.instance is not { } manager)
            return;
        for (int i = 0; i < _slots.Length; i++)
        {
            if (manager.GetModel(Places[i].id) is not { } model)
                continue;
            model.gameObject.SetActive(true);
            model.transform.SetParent(_slots[i]);
            model.transform.localPosition = Vector3.Zero;
            model.transform.localRotation = Quaternion.Identity;
            model.SetEmotion("");
            model.SetFace("smile");
            model.SetAnimation(VRMCharacter.DEFAULT_IDLE, false, 1f);
        }
    }

    // Before a scene change: the characters go back to the manager, or the title would take them along.
    public void Return() => VRMModelManager.instance?.ResetModelsTransform(false);
}
