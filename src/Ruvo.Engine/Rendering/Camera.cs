using System.Numerics;

namespace Ruvo.Engine;

// Looks along its object's forward axis (+Z) with +Y up and draws the scene into its target
// texture, or into the screen when it has none. Screen points are in pixels of the target,
// the 1280x720 reference screen for the screen, origin bottom-left, y up. The matrices follow
// the usual graphics convention (the view looks down -Z, depth -1..1) with row vectors.
public sealed class Camera : Behaviour
{
    public const string MainCameraTag = "MainCamera";

    public float fieldOfView = 60f;          // vertical, in degrees
    public float nearClipPlane = 0.3f;
    public float farClipPlane = 1000f;
    public bool orthographic;
    public float orthographicSize = 5f;      // half the view's height in world units
    public CameraClearFlags clearFlags = CameraClearFlags.Skybox;
    public Color backgroundColor = new(0.192f, 0.302f, 0.475f, 0f);
    public float depth;                      // lower draws first
    public RenderTexture? targetTexture;
    public int cullingMask = -1;             // bit per object layer
    public Rect rect = new(0f, 0f, 1f, 1f);  // the part of the target drawn into, 0..1

    static readonly EnabledRegistry<Camera> s_enabled = new();
    static readonly List<Camera> s_drawOrder = new();

    // The enabled camera tagged MainCamera; without one, the first camera that draws to the screen.
    public static Camera? main
    {
        get
        {
            var cameras = allCameras;
            for (int i = 0; i < cameras.Count; i++)
                if (cameras[i].gameObject.tag == MainCameraTag)
                    return cameras[i];
            for (int i = 0; i < cameras.Count; i++)
                if (cameras[i].targetTexture is null)
                    return cameras[i];
            return null;
        }
    }

    // Enabled cameras in drawing order: those with a target texture first, then by depth, ties in
    // the order they were enabled. The list is reused by the next call.
    public static IReadOnlyList<Camera> allCameras
    {
        get
        {
            s_drawOrder.Clear();
            s_drawOrder.AddRange(s_enabled.Live());
            // Insertion sort: stable, and List.Sort with a comparison would allocate every frame.
            for (int i = 1; i < s_drawOrder.Count; i++)
            {
                var c = s_drawOrder[i];
                int j = i - 1;
                for (; j >= 0 && DrawsAfter(s_drawOrder[j], c); j--)
                    s_drawOrder[j + 1] = s_drawOrder[j];
                s_drawOrder[j + 1] = c;
            }
            return s_drawOrder;
        }
    }

    static bool DrawsAfter(Camera a, Camera b)
    {
        bool aOnScreen = a.targetTexture is null, bOnScreen = b.targetTexture is null;
        return aOnScreen != bOnScreen ? aOnScreen : a.depth > b.depth;
    }

    void OnEnable() => s_enabled.Add(this);
    void OnDisable() => s_enabled.Remove(this);

    internal bool DrawsLayer(int layer) => (cullingMask & (1 << (layer & 31))) != 0;

    Vector2 TargetSize => targetTexture is { } t ? new Vector2(t.width, t.height) : Screen.ReferenceSize;

    public Rect pixelRect
    {
        get
        {
            var size = TargetSize;
            return new Rect(rect.x * size.X, rect.y * size.Y, rect.width * size.X, rect.height * size.Y);
        }
    }

    public float pixelWidth => pixelRect.width;
    public float pixelHeight => pixelRect.height;
    public float aspect => pixelRect.height > 0f ? pixelRect.width / pixelRect.height : 1f;

    public Matrix4x4 cameraToWorldMatrix =>
        Matrix4x4.CreateScale(1f, 1f, -1f) * Matrix4x4.CreateFromQuaternion(transform.rotation) * Matrix4x4.CreateTranslation(transform.position);

    public Matrix4x4 worldToCameraMatrix => Matrix4x4.Invert(cameraToWorldMatrix, out var inv) ? inv : Matrix4x4.Identity;

    public Matrix4x4 projectionMatrix
    {
        get
        {
            float n = nearClipPlane, f = farClipPlane, a = aspect;
            var m = new Matrix4x4();
            if (orthographic)
            {
                float size = Math.Max(orthographicSize, 1e-5f);
                m.M11 = 1f / (size * a);
                m.M22 = 1f / size;
                m.M33 = -2f / (f - n);
                m.M43 = -(f + n) / (f - n);
                m.M44 = 1f;
            }
            else
            {
                float cot = 1f / MathF.Tan(Math.Clamp(fieldOfView, 0.01f, 179f) * MathUtil.Deg2Rad * 0.5f);
                m.M11 = cot / a;
                m.M22 = cot;
                m.M33 = (f + n) / (n - f);
                m.M34 = -1f;
                m.M43 = 2f * f * n / (n - f);
            }
            return m;
        }
    }

    // x and y in 0..1 across the camera's rectangle; z is the distance in front of the camera.
    public Vector3 WorldToViewportPoint(Vector3 position)
    {
        var view = Vector3.Transform(position, worldToCameraMatrix);
        var clip = Vector4.Transform(new Vector4(view, 1f), projectionMatrix);
        float w = MathF.Abs(clip.W) > 1e-12f ? clip.W : 1e-12f;
        return new Vector3(clip.X / w * 0.5f + 0.5f, clip.Y / w * 0.5f + 0.5f, -view.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 position)
    {
        var v = WorldToViewportPoint(position);
        var r = pixelRect;
        return new Vector3(r.x + v.X * r.width, r.y + v.Y * r.height, v.Z);
    }

    // From the near plane through the point.
    public Ray ViewportPointToRay(Vector2 viewport)
    {
        Matrix4x4.Invert(worldToCameraMatrix * projectionMatrix, out var inverse);
        var ndc = viewport * 2f - Vector2.One;
        var near = Unproject(new Vector3(ndc, -1f), inverse);
        var far = Unproject(new Vector3(ndc, 1f), inverse);
        return new Ray(near, Vector3.Normalize(far - near));
    }

    public Ray ScreenPointToRay(Vector2 screen)
    {
        var r = pixelRect;
        return ViewportPointToRay(new Vector2((screen.X - r.x) / r.width, (screen.Y - r.y) / r.height));
    }

    // The world point at `screen` (x, y) that lies z units in front of the camera.
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var ray = ScreenPointToRay(new Vector2(screen.X, screen.Y));
        float along = Vector3.Dot(ray.direction, transform.forward);
        float toPlane = screen.Z - Vector3.Dot(ray.origin - transform.position, transform.forward);
        return along > 1e-6f ? ray.GetPoint(toPlane / along) : ray.origin;
    }

    static Vector3 Unproject(Vector3 ndc, Matrix4x4 inverse)
    {
        var p = Vector4.Transform(new Vector4(ndc, 1f), inverse);
        return new Vector3(p.X, p.Y, p.Z) / p.W;
    }
}
