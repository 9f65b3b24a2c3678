using System.Numerics;
using Ruvo.Engine;

namespace Ruvo.Game.Ui.Stage;

// The studio the avatars stand in: a backdrop that sweeps down into the floor in one soft
// gradient, a soft shadow under each place, and the stage lights every 3D scene shares.
public static class ViewerStage
{
    static readonly Color Top = Color.Hex("#3d3a6e");
    static readonly Color Horizon = Color.Hex("#a596c9");
    static readonly Color Floor = Color.Hex("#d9c9df");

    public static void Build(Transform parent)
    {
        var backdrop = new GameObject("Backdrop", rect: false, parent);
        backdrop.AddComponent<MeshFilter>().sharedMesh = Cyclorama();
        backdrop.AddComponent<MeshRenderer>().sharedMaterial = new Material("Unlit") { name = "Backdrop", cullMode = CullMode.Off };

        StageLights.Add(parent);
    }

    // The main camera of a studio scene, with the narrow lens the avatars are framed for.
    public static Camera MainCamera(string name)
    {
        var cameraObject = new GameObject(name) { tag = Camera.MainCameraTag };
        var camera = cameraObject.AddComponent<Camera>();
        camera.fieldOfView = 30f;
        camera.nearClipPlane = 0.1f;
        camera.farClipPlane = 60f;
        return camera;
    }

    // A soft round shadow on the floor, darkest under the feet.
    public static GameObject Shadow(Transform parent, Vector3 position, float radius)
    {
        var shadow = new GameObject("Shadow", rect: false, parent);
        shadow.transform.localPosition = position + new Vector3(0, 0.004f, 0);
        shadow.AddComponent<MeshFilter>().sharedMesh = Disc(radius);
        shadow.AddComponent<MeshRenderer>().sharedMaterial = new Material("Unlit")
        {
            name = "Shadow", blendMode = MaterialBlendMode.Transparent, cullMode = CullMode.Off,
        };
        return shadow;
    }

    // The floor from the front edge back to z = -3, a quarter circle, then the wall up high;
    // colours run from the floor's up the curve to the horizon and on to the top.
    static Mesh Cyclorama()
    {
        const float halfWidth = 14f, front = 8f, back = -3f, radius = 2.5f, height = 12f;
        var profile = new List<(Vector2 YZ, Color Color)>
        {
            (new Vector2(0, front), Floor),
            (new Vector2(0, back), Floor),
        };
        const int arcSteps = 10;
        for (int i = 1; i <= arcSteps; i++)
        {
            float a = i / (float)arcSteps * MathF.PI / 2f;
            var yz = new Vector2(radius - radius * MathF.Cos(a), back - radius * MathF.Sin(a));
            profile.Add((yz, Color.Lerp(Floor, Horizon, i / (float)arcSteps)));
        }
        profile.Add((new Vector2(radius + 1.5f, back - radius), Horizon));
        profile.Add((new Vector2(height, back - radius), Top));

        var vertices = new List<Vector3>();
        var colors = new List<Color>();
        foreach (var (yz, color) in profile)
        {
            vertices.Add(new Vector3(-halfWidth, yz.X, yz.Y));
            vertices.Add(new Vector3(halfWidth, yz.X, yz.Y));
            colors.Add(color);
            colors.Add(color);
        }
        var triangles = new List<int>();
        for (int i = 0; i + 1 < profile.Count; i++)
        {
            int a = i * 2;
            triangles.AddRange([a, a + 2, a + 1, a + 1, a + 2, a + 3]);
        }
        var mesh = new Mesh { name = "Cyclorama", vertices = vertices.ToArray() };
        mesh.colors = colors.ToArray();
        mesh.triangles = triangles.ToArray();
        mesh.RecalculateNormals();
        return mesh;
    }

    static Mesh Disc(float radius)
    {
        const int segments = 40;
        var vertices = new Vector3[segments + 1];
        var colors = new Color[segments + 1];
        var triangles = new int[segments * 3];
        colors[0] = new Color(0.18f, 0.12f, 0.25f, 0.42f);
        for (int i = 0; i < segments; i++)
        {
            float a = i / (float)segments * MathF.PI * 2f;
            vertices[i + 1] = new Vector3(MathF.Cos(a) * radius, 0, MathF.Sin(a) * radius * 0.6f);
            colors[i + 1] = new Color(0.18f, 0.12f, 0.25f, 0f);
            triangles[i * 3] = 0;
            triangles[i * 3 + 1] = i + 1;
            triangles[i * 3 + 2] = (i + 1) % segments + 1;
        }
        var mesh = new Mesh { name = "Shadow", vertices = vertices };
        mesh.colors = colors;
        mesh.triangles = triangles;
        mesh.RecalculateNormals();
        return mesh;
    }
}
