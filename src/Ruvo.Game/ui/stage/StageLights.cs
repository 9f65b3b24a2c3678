using System.Numerics;
using Ruvo.Engine;

namespace Ruvo.Game.Ui.Stage;

// The light every 3D scene shows the characters in: a warm-white key from the front left, a cool
// fill from the right and a warm back light whose rim separates them from what is behind, over a
// low violet ambient. Laid out for a camera on the +Z side looking back at the origin; `yaw` turns
// the whole set for a camera elsewhere (180 for one on the -Z side).
public static class StageLights
{
    public static void Add(Transform parent, float yaw = 0)
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f);
        RenderSettings.ambientLight = Color.Hex("#2a2636");
        Add(parent, turn, "KeyLight", new Vector3(-4f, 4.5f, 4f), new Vector3(0, 1.1f, 0), Color.Hex("#fff4ea"), 0.8f);
        Add(parent, turn, "FillLight", new Vector3(4f, 1.5f, 5f), new Vector3(0, 1f, 0), Color.Hex("#b9c6ff"), 0.14f);
        Add(parent, turn, "RimLight", new Vector3(1.5f, 3.5f, -5f), new Vector3(0, 1.2f, 0), Color.Hex("#ffb978"), 1.1f);
    }

    static void Add(Transform parent, Quaternion turn, string name, Vector3 from, Vector3 at, Color color, float intensity)
    {
        var light = new GameObject(name, rect: false, parent);
        light.transform.position = Vector3.Transform(from, turn);
        light.transform.LookAt(Vector3.Transform(at, turn));
        var l = light.AddComponent<Light>();
        l.color = color;
        l.intensity = intensity;
    }
}
