using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Story.Talk;
using Ruvo.Game.Ui;
using Ruvo.Game.Ui.Stage;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Story.Stage;

// The 3D stage of the episode scene: the camera (which the quake shakes), its light, the
// background picture behind everything, and the two character slots.
public static class StageLayout
{
    // Characters stand four times life size, so the quake's 0.7 units read as a firm shake.
    public const float CHARACTER_SCALE = 4f;
    public const float SLOT_X = 3.3f;
    const float OUT_X = 11f;
    const float CAMERA_DISTANCE = 19f, CAMERA_HEIGHT = 4.4f, BACKGROUND_DISTANCE = 30f;

    public sealed record Stage(StageBackground Background, CameraShake Shake, GameObject Left, GameObject Right, Animator LeftAni, Animator RightAni);

    public static Stage Build()
    {
        var root = new GameObject("Stage");
        var cameraObject = new GameObject("Main Camera", rect: false, root.transform) { tag = Camera.MainCameraTag };
        cameraObject.transform.localPosition = new Vector3(0, CAMERA_HEIGHT, -CAMERA_DISTANCE);
        var camera = cameraObject.AddComponent<Camera>();
        camera.fieldOfView = 24f;
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = Color.Hex("#f6eefc");
        // Added after the camera is in place: the shake remembers where it rests.
        var shake = cameraObject.AddComponent<CameraShake>();

        // The camera looks from the -Z side.
        StageLights.Add(root.transform, yaw: 180);

        var background = StageBackground.Create(root.transform, camera, BACKGROUND_DISTANCE, 1.2f).GetComponent<StageBackground>()!;
        background.SetSprite(null, "");

        var (left, leftAni) = Slot(root.transform, "left", -SLOT_X, -OUT_X);
        var (right, rightAni) = Slot(root.transform, "right", SLOT_X, OUT_X);
        return new Stage(background, shake, left, right, leftAni, rightAni);
    }

    static (GameObject, Animator) Slot(Transform parent, string side, float restX, float outX)
    {
        var slot = new GameObject("Character_" + side, rect: false, parent);
        slot.transform.localPosition = new Vector3(restX, 0, 0);
        // Models face their +Z; the camera looks along +Z, so the slot turns them to face it.
        slot.transform.localEulerAngles = new Vector3(0, 180, 0);
        slot.transform.localScale = new Vector3(CHARACTER_SCALE, CHARACTER_SCALE, CHARACTER_SCALE);
        return (slot, StoryAnimations.Attach(slot, Slot(side, restX, outX)));
    }

    // A full-screen colour that fades in or out once, then rests in "idle" for the scene to see.
    public static GameObject BuildCover(RectTransform root, string name, Color colour, bool fadeIn)
    {
        var cover = Stretch(root, name);
        cover.gameObject.SetActive(false);
        cover.gameObject.AddComponent<CanvasGroup>();
        Image(cover, colour);
        UIWidgets.SoundOnShow(cover.gameObject, UIWidgets.FADE_SOUND);
        var watcher = cover.gameObject.AddComponent<AnimationFinishToDeactivate>();
        watcher._directDeactivate = false;
        watcher._ani = StoryAnimations.Attach(cover.gameObject, StoryAnimations.OneShot(name, "fade",
            StoryAnimations.Fade("fade", fadeIn ? 1f : 0f, fadeIn ? 0f : 1f, 0.9f)));
        return cover.gameObject;
    }

    // A slot that rests at `restX`: "character_idle" holds it there; appearing slides it in from
    // `outX`, disappearing slides it out to `outX`, where the "out" state keeps it.
    static AnimatorController Slot(string side, float restX, float outX)
    {
        var controller = new AnimatorController("slot_" + side);
        var idle = new AnimationClip(EpisodeStage.IDLE_STATE, loop: true);
        idle.SetCurve("", typeof(Transform), "localPosition.x", AnimationCurve.Constant(0f, 1f, restX));
        var appear = new AnimationClip($"character_{side}_appear");
        appear.SetCurve("", typeof(Transform), "localPosition.x", AnimationCurve.EaseInOut(0f, outX, 0.45f, restX));
        var disappear = new AnimationClip($"character_{side}_disappear");
        disappear.SetCurve("", typeof(Transform), "localPosition.x", AnimationCurve.EaseInOut(0f, restX, 0.4f, outX));
        var gone = new AnimationClip($"character_{side}_out", loop: true);
        gone.SetCurve("", typeof(Transform), "localPosition.x", AnimationCurve.Constant(0f, 1f, outX));

        controller.AddState(EpisodeStage.IDLE_STATE, idle);
        controller.AddState(appear.name, appear);
        controller.AddState(disappear.name, disappear);
        controller.AddState(gone.name, gone);
        controller.AddTransition(appear.name, EpisodeStage.IDLE_STATE, exitTime: 1f);
        controller.AddTransition(disappear.name, gone.name, exitTime: 1f);
        return controller;
    }
}
