using System.Numerics;
using Ruvo.Engine;

namespace Ruvo.Window.Tests;

// A small toon-shaded figure built from engine objects: a column of rings skinned to two bones
// (the upper one bends the top half), with a morph target that swells the top and a blended
// visor in front. Small enough to reason about where each part lands on the picture.
public static class CharacterTestFigure
{
    public const float Height = 1.6f, Radius = 0.16f, Joint = 0.8f;
    public const string Swell = "Swell";

    public static readonly Color Lit = Color.Hex("#ff6fa0");
    public static readonly Color Shade = Color.Hex("#7a3c8c");
    public static readonly Color Outline = Color.Hex("#101018");

    public sealed record Figure(GameObject Root, Transform Upper, SkinnedMeshRenderer Body);

    public static Figure Build(string name, Vector3 position, float bendDegrees, float swell)
    {
        var root = new GameObject(name);
        root.transform.position = position;
        var lower = new GameObject("Lower", rect: false, root.transform).transform;
        var upper = new GameObject("Upper", rect: false, lower).transform;
        upper.localPosition = new Vector3(0, Joint, 0);

        var body = new GameObject("Body", rect: false, root.transform);
        var renderer = body.AddComponent<SkinnedMeshRenderer>();
        var mesh = Column();
        // Bind poses: from the mesh (the root's space) into each bone's space at rest.
        mesh.bindposes = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(0, -Joint, 0)];
        renderer.sharedMesh = mesh;
        renderer.bones = [lower, upper];
        renderer.rootBone = lower;
        renderer.sharedMaterial = ToonMaterial();
        renderer.SetBlendShapeWeight(0, swell);
        upper.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -bendDegrees * MathF.PI / 180f);
        return new Figure(root, upper, renderer);
    }

    static Material ToonMaterial()
    {
        var m = new Material("VRM/MToon") { name = "FigureToon", color = Lit };
        m.SetColor("_ShadeColor", Shade);
        m.SetFloat("_ShadingToony", 0.9f);
        m.SetFloat("_ShadingShift", 0f);
        m.SetFloat("_OutlineWidthMode", 1f);
        m.SetFloat("_OutlineWidth", 0.02f);
        m.SetColor("_OutlineColor", Outline);
        m.SetFloat("_OutlineLightingMix", 0f);
        return m;
    }

    // Rings of 24 vertices every 5 cm; below the joint on the lower bone, above on the upper
    // one, blended across 10 cm around it. The swell pushes the top 20 cm out to twice the radius.
    static Mesh Column()
    {
        const int segments = 24, rings = 33;
        var vertices = new Vector3[segments * rings];
        var weights = new BoneWeight[vertices.Length];
        var swell = new Vector3[vertices.Length];
        for (int r = 0; r < rings; r++)
        {
            float y = Height * r / (rings - 1);
            float up = Math.Clamp((y - (Joint - 0.05f)) / 0.1f, 0f, 1f);
            for (int s = 0; s < segments; s++)
            {
                float a = s * MathF.PI * 2f / segments;
                var dir = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
                int i = r * segments + s;
                vertices[i] = dir * Radius + new Vector3(0, y, 0);
                weights[i] = new BoneWeight { boneIndex0 = 0, weight0 = 1f - up, boneIndex1 = 1, weight1 = up };
                if (y >= Height - 0.2f)
                    swell[i] = dir * Radius;
            }
        }
        var triangles = new List<int>();
        for (int r = 0; r + 1 < rings; r++)
            for (int s = 0; s < segments; s++)
            {
                int a = r * segments + s, b = r * segments + (s + 1) % segments;
                int c = a + segments, d = b + segments;
                triangles.AddRange([a, c, b, b, c, d]);
            }
        var mesh = new Mesh { name = "Column", vertices = vertices };
        mesh.triangles = triangles.ToArray();
        mesh.RecalculateNormals();
        mesh.boneWeights = weights;
        mesh.AddBlendShape(Swell, swell);
        return mesh;
    }
}
