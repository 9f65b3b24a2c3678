/*
 * Generates the cube, plane, quad and sphere meshes. Each shape method fills the lists of a fresh
 * Builder and ends with Build, which turns them into a Mesh. The flat shapes go through Face, one
 * call per side, while Sphere writes to the lists itself. Vertices, Normals and Uv must grow in
 * step, because one triangle index addresses all three.
 */
using System.Numerics;

namespace Ruvo.Engine;

// The built-in shapes. Faces are built from a normal and an "up" direction on the face; the
// right direction follows so that triangles wind clockwise seen from outside.
internal static class MeshPrimitives
{
    sealed class Builder
    {
        public readonly List<Vector3> Vertices = new();
        public readonly List<Vector3> Normals = new();
        public readonly List<Vector2> Uv = new();
        public readonly List<int> Triangles = new();

        // A grid of segments x segments cells centred at `centre`, spanning `size` along right and up.
        public void Face(Vector3 centre, Vector3 normal, Vector3 up, float size, int segments)
        {
            // Needs perpendicular unit vectors, or the face comes out skewed or scaled. Normal -Z
            // with up +Y gives right +X.
            var right = Vector3.Cross(normal, up);
            int first = Vertices.Count;
            for (int y = 0; y <= segments; y++)
                for (int x = 0; x <= segments; x++)
                {
                    // segments must be at least 1, as 0 would divide zero by zero; Plane clamps
                    // its argument for this.
                    float fx = x / (float)segments, fy = y / (float)segments;
                    Vertices.Add(centre + (right * (fx - 0.5f) + up * (fy - 0.5f)) * size);
                    Normals.Add(normal);
                    Uv.Add(new Vector2(fx, fy));
                }
            int row = segments + 1;
            for (int y = 0; y < segments; y++)
                for (int x = 0; x < segments; x++)
                {
                    // The vertex above lies one row, segments + 1 places, further on. The cube's
                    // second face (first 4, row 2) gets bl 4, br 5, tl 6, tr 7.
                    int bl = first + y * row + x, br = bl + 1, tl = bl + row, tr = tl + 1;
                    Triangles.AddRange([bl, tl, tr, bl, tr, br]);
                }
        }

        public Mesh Build(string name)
        {
            var mesh = new Mesh { name = name };
            mesh.vertices = Vertices.ToArray();
            mesh.normals = Normals.ToArray();
            mesh.uv = Uv.ToArray();
            mesh.triangles = Triangles.ToArray();
            return mesh;
        }
    }

    /// <summary>
    /// Sides share no vertices, 24 in all, because a corner needs a different normal on each side
    /// it touches.
    /// </summary>
    public static Mesh Cube()
    {
        var b = new Builder();
        (Vector3 normal, Vector3 up)[] faces =
        [
            (Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitX, Vector3.UnitY),
            (Vector3.UnitY, Vector3.UnitZ), (-Vector3.UnitY, -Vector3.UnitZ),
            (Vector3.UnitZ, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitY),
        ];
        foreach (var (normal, up) in faces)
            b.Face(normal * 0.5f, normal, up, 1f, 1);
        return b.Build("Cube");
    }

    public static Mesh Plane(int segments)
    {
        var b = new Builder();
        b.Face(Vector3.Zero, Vector3.UnitY, Vector3.UnitZ, 10f, Math.Max(1, segments));
        return b.Build("Plane");
    }

    public static Mesh Quad()
    {
        var b = new Builder();
        b.Face(Vector3.Zero, -Vector3.UnitZ, Vector3.UnitY, 1f, 1);
        return b.Build("Quad");
    }

    // Rings from the south pole up; longitude grows towards the right of an outside viewer.
    public static Mesh Sphere(int longitude, int latitude)
    {
        longitude = Math.Max(3, longitude);
        latitude = Math.Max(2, latitude);
        var b = new Builder();
        for (int j = 0; j <= latitude; j++)
        {
            float theta = MathF.PI * j / latitude;
            // The last vertex of a ring repeats the first one's position with u = 1, so the
            // texture closes without running backwards.
            for (int i = 0; i <= longitude; i++)
            {
                float phi = 2f * MathF.PI * i / longitude;
                var n = new Vector3(MathF.Sin(theta) * MathF.Cos(phi), -MathF.Cos(theta), MathF.Sin(theta) * MathF.Sin(phi));
                b.Vertices.Add(n * 0.5f);
                b.Normals.Add(n);
                b.Uv.Add(new Vector2(i / (float)longitude, j / (float)latitude));
            }
        }
        int row = longitude + 1;
        for (int j = 0; j < latitude; j++)
            for (int i = 0; i < longitude; i++)
            {
                int bl = j * row + i, br = bl + 1, tl = bl + row, tr = tl + 1;
                // In the top band tl and tr meet at the pole, so this triangle would have no area;
                // the test below drops its counterpart at the south pole. A 3 by 2 sphere has 6
                // triangles, not 12.
                if (j < latitude - 1)
                    b.Triangles.AddRange([bl, tl, tr]);
                if (j > 0)
                    b.Triangles.AddRange([bl, tr, br]);
            }
        return b.Build("Sphere");
    }
}
