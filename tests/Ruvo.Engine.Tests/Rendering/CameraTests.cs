/*
 * Pins the camera's mapping between world and screen, its rays and pixel rect, and how the main
 * camera and the drawn layers are chosen. Cameras without a target texture are measured against a
 * 1280 x 720 screen with its centre at (640, 360) and y growing upwards. xUnit builds a new
 * instance for each test, so the constructor resets the shared World each time and cameras of one
 * test do not turn up in the next.
 */
using System.Numerics;

namespace Ruvo.Engine.Tests.Rendering;

public sealed class CameraTests
{
    public CameraTests()
    {
        World.Reset();
        Log.WriteToConsole = false;
    }

    static Camera MakeCamera(string name = "camera", Vector3? position = null)
    {
        var go = new GameObject(name);
        go.transform.position = position ?? Vector3.Zero;
        return go.AddComponent<Camera>();
    }

    // +X is to the right and +Y up of a camera looking along +Z: the handedness the window must match.
    [Theory]
    [InlineData(0f, 0f, 640f, 360f)]
    [InlineData(1f, 0f, 1280f, 360f)]
    [InlineData(0f, 1f, 640f, 720f)]
    [InlineData(-0.5f, -0.5f, 320f, 180f)]
    public void OrthographicCameraMapsTheViewToTheReferenceScreen(float x, float y, float sx, float sy)
    {
        var cam = MakeCamera();
        cam.orthographic = true;
        // The size is half the view's height in world units: y = 1 lands on the top edge at 720, y
        // = -0.5 on 360 - 0.5 * 360 = 180.
        cam.orthographicSize = 1f;
        // The view is 16:9, so half its width is 16/9 world units.
        var p = cam.WorldToScreenPoint(new Vector3(x * 16f / 9f, y, 5f));
        Assert.Equal(sx, p.X, 2);
        Assert.Equal(sy, p.Y, 2);
        // Z comes back as the distance along the view in world units, not as a depth from 0 to 1.
        Assert.Equal(5f, p.Z, 4);
    }

    [Fact]
    public void PerspectiveCameraFollowsItsTransform()
    {
        var cam = MakeCamera(position: new Vector3(0f, 0f, -10f));
        cam.transform.LookAt(new Vector3(0f, 0f, 0f));
        var centre = cam.WorldToScreenPoint(Vector3.Zero);
        Assert.Equal(640f, centre.X, 2);
        Assert.Equal(360f, centre.Y, 2);
        Assert.Equal(10f, centre.Z, 3);

        // 60 degrees vertical: the top edge at distance 10 is 10 * tan(30°) up.
        var top = cam.WorldToScreenPoint(new Vector3(0f, 10f * MathF.Tan(MathF.PI / 6f), 0f));
        Assert.Equal(720f, top.Y, 1);

        // A yaw of 90 degrees turns the view from +Z to +X, so (5, 0, 0) lies straight ahead on
        // the centre column.
        cam.transform.eulerAngles = new Vector3(0f, 90f, 0f);
        cam.transform.position = Vector3.Zero;
        Assert.Equal(640f, cam.WorldToScreenPoint(new Vector3(5f, 0f, 0f)).X, 2);
        Assert.True(cam.WorldToScreenPoint(new Vector3(5f, 0f, -1f)).X > 640f, "turned right, -Z is on the right");
    }

    [Theory]
    [InlineData(false, 100f, 600f)]
    [InlineData(false, 1200f, 30f)]
    [InlineData(true, 640f, 360f)]
    [InlineData(true, 10f, 700f)]
    public void ScreenPointToRayPassesBackThroughThePoint(bool ortho, float sx, float sy)
    {
        var cam = MakeCamera(position: new Vector3(1f, 2f, 3f));
        cam.transform.eulerAngles = new Vector3(20f, 30f, 0f);
        cam.orthographic = ortho;
        var ray = cam.ScreenPointToRay(new Vector2(sx, sy));
        // Points along the ray share one pixel, so the distance of 7 does not matter to X and Y.
        var hit = cam.WorldToScreenPoint(ray.GetPoint(7f));
        Assert.Equal(sx, hit.X, 1);
        Assert.Equal(sy, hit.Y, 1);
        Assert.Equal(1f, ray.direction.Length(), 4);

        // The third component is the wanted depth, so projecting the world point again has to give
        // 4 back.
        var world = cam.ScreenToWorldPoint(new Vector3(sx, sy, 4f));
        var back = cam.WorldToScreenPoint(world);
        Assert.Equal(4f, back.Z, 3);
        Assert.Equal(sx, back.X, 1);
    }

    [Fact]
    public void TargetTextureSetsThePixelSizeAndAspect()
    {
        var cam = MakeCamera();
        cam.targetTexture = new RenderTexture(200, 100);
        // The rect is in fractions of the target: x = 0.5 * 200 = 100 and width 100, with height
        // 100, so the aspect is 1. The middle of that half is 100 + 50 = 150.
        cam.rect = new Rect(0.5f, 0f, 0.5f, 1f);
        Assert.Equal(new Rect(100f, 0f, 100f, 100f), cam.pixelRect);
        Assert.Equal(1f, cam.aspect);
        Assert.Equal(150f, cam.WorldToScreenPoint(new Vector3(0f, 0f, 5f)).X, 2);
    }

    [Fact]
    public void MainPrefersTheTaggedCameraThenTheFirstOnScreen()
    {
        var offscreen = MakeCamera("offscreen");
        offscreen.targetTexture = new RenderTexture(64, 64);
        var late = MakeCamera("late");
        late.depth = 5f;
        var early = MakeCamera("early");
        early.depth = -1f;

        // The texture camera is listed first, then the on-screen ones by rising depth, -1 before
        // 5, although late was created before early.
        Assert.Equal(["offscreen", "early", "late"], Camera.allCameras.Select(c => c.name));
        Assert.Same(early, Camera.main);

        late.gameObject.tag = Camera.MainCameraTag;
        Assert.Same(late, Camera.main);
        // The tag does not help a disabled camera, so the choice falls back to the first one on
        // screen.
        late.enabled = false;
        Assert.Same(early, Camera.main);
        early.gameObject.SetActive(false);
        // The texture camera is still enabled, but it does not stand in as the main one.
        Assert.Null(Camera.main);
    }

    [Fact]
    public void CullingMaskPicksLayers()
    {
        var cam = MakeCamera();
        // One bit per layer: 1 << 5 sets bit 5 and leaves bit 0 clear.
        cam.cullingMask = 1 << 5;
        Assert.True(cam.DrawsLayer(5));
        Assert.False(cam.DrawsLayer(0));
    }
}
