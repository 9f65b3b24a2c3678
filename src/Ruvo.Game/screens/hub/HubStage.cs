using System.Numerics;
using Ruvo.Engine;
using Ruvo.Game.Foundation;
using Ruvo.Game.Story.Stage;
using Ruvo.Game.Ui.Stage;

namespace Ruvo.Game.Screens.Hub;

// The heroine's room: a camera before the avatar (who stands where the model manager keeps her),
// the room's picture behind her, the stage lights. The camera slides so that she stands beside
// whichever panels are open, and the touch areas and the talk bubbles follow her on screen.
public sealed class HubStage : Behaviour
{
    public const string ROOM = "my_room";
    const float FOV = 30f;
    const float DISTANCE = 5.2f;
    // The camera's height: the avatar, feet at 0.16, fills the screen between the top bar and the banner.
    const float EYE_HEIGHT = 1.13f;
    const float BACKGROUND_DISTANCE = 14f;
    const float HEAD_HEIGHT = 1.62f, BODY_LOW = 0.3f, BODY_HIGH = 1.44f, BUBBLE_HEIGHT = 1.84f;
    // Where on the screen she stands: between the player panel and the menu, left of the dress
    // room, between the player panel and the social menu.
    const float FIRST_PAGE_X = 690f, DRESS_X = 330f, SOCIAL_X = 534f;
    const float SLIDE_SPEED = 6f;

    public Camera _camera = null!;
    public MainScene _scene = null!;
    public RectTransform _head = null!;
    public RectTransform _body = null!;
    public RectTransform _bubbles = null!;
    float _screenX = FIRST_PAGE_X;

    public static HubStage Build()
    {
        var root = new GameObject("Room");
        var cameraObject = new GameObject("Main Camera", rect: false, root.transform) { tag = Camera.MainCameraTag };
        var camera = cameraObject.AddComponent<Camera>();
        camera.fieldOfView = FOV;
        camera.nearClipPlane = 0.1f;
        camera.farClipPlane = 40f;
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = Color.Hex("#f6eefc");
        // Models face +Z: the camera stands on that side and looks back at her.
        cameraObject.transform.localPosition = new Vector3(0, EYE_HEIGHT, DISTANCE);
        cameraObject.transform.localEulerAngles = new Vector3(0, 180, 0);

        // The picture hangs from the camera, so it fills the view wherever the camera slides.
        var background = StageBackground.Create(cameraObject.transform, camera, BACKGROUND_DISTANCE, 0.2f).GetComponent<StageBackground>()!;
        background.SetSprite(ResourceManager.Get().LoadSprite("Image/Background/" + ROOM), ROOM);
        StageLights.Add(root.transform);
        // A soft shadow on the floor where she stands, so she stands in the room and not before it.
        ViewerStage.Shadow(root.transform, new Vector3(0, MainScene.AVATAR_HEIGHT, 0), 0.34f);

        var stage = root.AddComponent<HubStage>();
        stage._camera = camera;
        return stage;
    }

    void LateUpdate()
    {
        float target = _scene._dressList.activeSelf ? DRESS_X : _scene._social.activeSelf ? SOCIAL_X : FIRST_PAGE_X;
        _screenX += (target - _screenX) * Math.Min(1f, Time.deltaTime * SLIDE_SPEED);
        if (MathF.Abs(target - _screenX) < 0.5f)
            _screenX = target;

        // Facing her, the camera's right is the world's -X: it moves to +X to show her right of the centre.
        var feet = Feet();
        _camera.transform.position = new Vector3(feet.X + (_screenX - Screen.ReferenceWidth / 2f) / PerMetre, EYE_HEIGHT, feet.Z + DISTANCE);

        Place(_head, feet + new Vector3(0, HEAD_HEIGHT, 0));
        Place(_body, feet + new Vector3(0, (BODY_LOW + BODY_HIGH) / 2f, 0));
        Place(_bubbles, feet + new Vector3(0, BUBBLE_HEIGHT, 0));
    }

    // Where she stands (her turn leaves it alone); the manager's place until she is known.
    Vector3 Feet()
    {
        var avatar = _scene.vrmModelManagerInstance?.player;
        var place = IsLive(avatar) ? avatar!.transform.position : Vector3.Zero;
        return new Vector3(place.X, 0, place.Z);
    }

    void Place(RectTransform rect, Vector3 world)
    {
        var viewport = _camera.WorldToViewportPoint(world);
        rect.anchoredPosition = new Vector2(viewport.X * Screen.ReferenceWidth, viewport.Y * Screen.ReferenceHeight);
    }

    // Reference pixels per metre at her distance.
    static float PerMetre => Screen.ReferenceHeight / (2f * DISTANCE * MathF.Tan(FOV * MathF.PI / 360f));

    // The touch areas' sizes in reference pixels, for the layout.
    public static Vector2 HeadSize => new(0.3f * PerMetre, 0.3f * PerMetre);
    public static Vector2 BodySize => new(0.46f * PerMetre, (BODY_HIGH - BODY_LOW) * PerMetre);
}
