using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.Imaging;
using Ruvo.Game.Characters;
using Ruvo.Game.Characters.Animation;
using Ruvo.Game.Ui.Stage;
using Ruvo.Vrm;
using SkiaSharp;
using Color = Ruvo.Engine.Color;

namespace Ruvo.Art;

// One picture standing in the world: the camera into its own target, the lights of its mood, the
// backdrop quad filling the view behind everyone, and the characters, posed and with their faces.
// Everything hangs under one root, which Dispose destroys.
public sealed class PictureStage : IDisposable
{
    // Rendered at twice the size and scaled down: render targets have no multisampling.
    public const int SUPERSAMPLE = 2;
    const float BACKDROP_DISTANCE = 14f;

    readonly GameObject _root;
    readonly List<(VRMCharacter Character, Actor Actor)> _actors = new();
    readonly Camera _camera;
    readonly Shot _shot;
    Transform? _backdrop;

    public RenderTexture Target { get; }

    PictureStage(GameObject root, Camera camera, Shot shot, RenderTexture target)
    {
        _root = root;
        _camera = camera;
        _shot = shot;
        Target = target;
    }

    public static PictureStage Build(Picture picture, CastLibrary cast, SKBitmap backdrop)
    {
        var root = new GameObject("Picture " + picture.Path);
        var target = new RenderTexture(picture.Width * SUPERSAMPLE, picture.Height * SUPERSAMPLE);
        var camera = AddCamera(root.transform, picture.Camera, target);
        var stage = new PictureStage(root, camera, picture.Camera, target);
        // A portrait's shot is relative to the head; its light is that of a face seen from the front.
        var lit = picture.Camera.Portrait is null ? picture.Camera : new Shot(new Vector3(0f, 1.55f, -1.5f), new Vector3(0f, 1.5f, 0f));
        AddLights(root.transform, picture.Mood, lit);
        stage._backdrop = AddBackdrop(root.transform, camera, backdrop);
        foreach (var actor in picture.Cast)
            if (!stage.AddActor(actor, cast))
                Problems.Report(picture.Path, $"no character \"{actor.Id}\" in the bundle");
        return stage;
    }

    static Camera AddCamera(Transform parent, Shot shot, RenderTexture target)
    {
        var go = new GameObject("Camera", rect: false, parent);
        go.transform.position = shot.Eye;
        go.transform.LookAt(shot.Target);
        var camera = go.AddComponent<Camera>();
        camera.fieldOfView = shot.Fov;
        camera.nearClipPlane = 0.05f;
        camera.farClipPlane = BACKDROP_DISTANCE * 2f;
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = Color.black;
        camera.targetTexture = target;
        return camera;
    }

    // A key light from the camera's upper left, a cool fill from its right and a rim from behind.
    static void AddLights(Transform parent, Mood mood, Shot shot)
    {
        RenderSettings.ambientLight = ToColor(mood.Ambient);
        var forward = Vector3.Normalize(shot.Target - shot.Eye);
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, forward));
        var at = shot.Target;
        Light(parent, "Key", at - forward * 4f - right * 3f + Vector3.UnitY * 4f, at, mood.Key, mood.KeyPower);
        Light(parent, "Fill", at - forward * 5f + right * 4f + Vector3.UnitY * 1f, at, new SKColor(0xc4, 0xcc, 0xff), mood.KeyPower * 0.2f);
        Light(parent, "Rim", at + forward * 5f + right * 1.5f + Vector3.UnitY * 3.5f, at, mood.Rim, mood.RimPower);
    }

    static void Light(Transform parent, string name, Vector3 from, Vector3 at, SKColor colour, float power)
    {
        var go = new GameObject(name, rect: false, parent);
        go.transform.position = from;
        go.transform.LookAt(at);
        var light = go.AddComponent<Light>();
        light.color = ToColor(colour);
        light.intensity = power;
    }

    static Transform AddBackdrop(Transform parent, Camera camera, SKBitmap picture)
    {
        var go = new GameObject("Backdrop", rect: false, parent);
        float height = 2f * BACKDROP_DISTANCE * MathF.Tan(camera.fieldOfView * MathF.PI / 360f);
        go.transform.localScale = new Vector3(height * camera.aspect * 1.02f, height * 1.02f, 1f);
        go.AddComponent<MeshFilter>().sharedMesh = Mesh.CreateQuad();
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.sharedMaterial = new Material("Unlit") { name = "backdrop", mainTexture = new Texture2D(ToPixels(picture)) };
        FaceCamera(go.transform, camera);
        return go.transform;
    }

    // The backdrop always fills the camera's view, wherever the camera went.
    static void FaceCamera(Transform backdrop, Camera camera)
    {
        var ct = camera.transform;
        backdrop.position = ct.position + ct.forward * BACKDROP_DISTANCE;
        backdrop.rotation = ct.rotation;
    }

    // A portrait's camera, in front of the posed head of its character.
    void FrameHead()
    {
        if (_shot.Portrait is not { } id || _actors.Find(a => a.Actor.Id == id).Character is not { } character)
            return;
        var pose = character.GetComponentInChildren<IHumanoidPose>()!;
        if (!pose.TryGetBone(HumanBodyBones.Head, out var head))
            return;
        // Midway between the neck and the crown: the head bone sits at its base.
        var centre = head.position + new Vector3(0f, 0.07f, 0f);
        var front = character.transform.forward;
        var ct = _camera.transform;
        ct.position = centre + front * _shot.Eye.Z + new Vector3(0f, _shot.Eye.Y, 0f);
        ct.LookAt(centre + new Vector3(0f, _shot.Target.Y, 0f));
        FaceCamera(_backdrop!, _camera);
    }

    bool AddActor(Actor actor, CastLibrary cast)
    {
        if (cast.Template(actor.Id) is not { } template)
            return false;
        var place = new GameObject("Place " + actor.Id, rect: false, _root.transform);
        place.transform.position = new Vector3(actor.X, actor.Y, actor.Z);
        // Models face their +Z; the camera looks along +Z, so a yaw of 180 faces it.
        place.transform.localEulerAngles = new Vector3(0f, 180f + actor.Yaw, 0f);
        if (actor.Shadow)
            ViewerStage.Shadow(place.transform, Vector3.Zero, 0.34f);
        var copy = EngineObject.Instantiate(template, place.transform);
        copy.name = actor.Id;
        copy.SetActive(true);
        var character = copy.GetComponent<VRMCharacter>()!;
        _actors.Add((character, actor));
        return true;
    }

    // After the characters have woken: the held pose, the face, the eyes, and hair at rest.
    public void Pose()
    {
        foreach (var (character, actor) in _actors)
        {
            foreach (var animator in character.animators)
            {
                animator.SetBool(CharacterAnimator.MIRROR, actor.Mirror);
                animator.Play(PoseOf(actor), 0, actor.PoseAt);
            }
            var avatar = character.GetComponent<VrmAvatar>()!;
            if (avatar.blink is { } blink)
                blink.enabled = false;
            avatar.expressions.ResetWeights();
            foreach (var (clip, weight) in actor.Face.Weights)
                avatar.expressions.SetWeight(clip, weight);
            if (avatar.lookAt is { } look)
            {
                if (actor.LooksAt is { } point)
                {
                    var mark = new GameObject("Gaze " + actor.Id, rect: false, _root.transform);
                    mark.transform.position = point;
                    look.target = mark.transform;
                }
                else
                    look.target = actor.LooksAtCamera ? _camera.transform : null;
            }
        }
    }

    // Once the pose has applied: the animators stop (the pose stays), the head takes its extra
    // turn, and the hair and clothes settle on the still figure.
    public void Freeze()
    {
        foreach (var (character, actor) in _actors)
        {
            foreach (var animator in character.animators)
                animator.enabled = false;
            character.ArrangeHair(true);
            if (actor.HeadTurn == Vector3.Zero)
                continue;
            var pose = character.GetComponentInChildren<IHumanoidPose>()!;
            var turn = MathUtil.FromEulerDegrees(actor.HeadTurn * 0.5f);
            foreach (var bone in new[] { HumanBodyBones.Neck, HumanBodyBones.Head })
                if (pose.TryGetBone(bone, out var t))
                    t.localRotation *= turn;
        }
        FrameHead();
    }

    // The actor's clip, or the idle of its kind of character.
    static string PoseOf(Actor actor) =>
        actor.Pose.Length > 0 ? actor.Pose : AnimationLibrary.Load()?.KindOf(actor.Id).idle ?? CharacterAnimator.BUILT_IN_IDLE;

    public void Dispose()
    {
        Target.Release();
        EngineObject.Destroy(_root);
    }

    static Color ToColor(SKColor c) => new(c.Red / 255f, c.Green / 255f, c.Blue / 255f, 1f);

    // Rows top first, as the engine's pictures keep them.
    static PixelBuffer ToPixels(SKBitmap bitmap)
    {
        using var rgba = bitmap.Copy(SKColorType.Rgba8888);
        return new PixelBuffer(rgba.Width, rgba.Height, rgba.Bytes);
    }
}
