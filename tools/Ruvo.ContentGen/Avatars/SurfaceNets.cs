using System.Numerics;

namespace Ruvo.ContentGen.Avatars;

// Meshes the zero set of a distance field: one vertex per grid cell the surface crosses, placed
// at the mean of the crossings and pulled onto the surface, one quad per crossed grid edge. The
// mesh is closed wherever the field is, so sculpted parts cannot show gaps; the decimator then
// thins it to its budget.
public static class SurfaceNets
{
    const int BLOCK = 4;

    // The mesh's vertices and triangles (three indices each, wound either way).
    public static (List<Vector3> Positions, List<int> Indices) Mesh(Func<Vector3, float> field, Vector3 min, Vector3 max, float cell)
    {
        int nx = (int)MathF.Ceiling((max.X - min.X) / cell) + 2, ny = (int)MathF.Ceiling((max.Y - min.Y) / cell) + 2,
            nz = (int)MathF.Ceiling((max.Z - min.Z) / cell) + 2;
        var values = Sample(field, min, cell, nx, ny, nz);
        int Point(int i, int j, int k) => (k * ny + j) * nx + i;
        var vertex = new int[(nx - 1) * (ny - 1) * (nz - 1)];
        Array.Fill(vertex, -1);
        int Cell(int i, int j, int k) => (k * (ny - 1) + j) * (nx - 1) + i;
        Vector3 At(int i, int j, int k) => min + new Vector3(i, j, k) * cell;
        var positions = new List<Vector3>();
        var indices = new List<int>();

        for (int k = 0; k < nz - 1; k++)
            for (int j = 0; j < ny - 1; j++)
                for (int i = 0; i < nx - 1; i++)
                {
                    var sum = Vector3.Zero;
                    int crossings = 0;
                    for (int e = 0; e < 12; e++)
                    {
                        var (a, b) = Edges[e];
                        float va = values[Point(i + a.X, j + a.Y, k + a.Z)], vb = values[Point(i + b.X, j + b.Y, k + b.Z)];
                        if (va < 0 == vb < 0) continue;
                        float t = va / (va - vb);
                        sum += Vector3.Lerp(At(i + a.X, j + a.Y, k + a.Z), At(i + b.X, j + b.Y, k + b.Z), t);
                        crossings++;
                    }
                    if (crossings == 0) continue;
                    vertex[Cell(i, j, k)] = positions.Count;
                    positions.Add(Project(field, sum / crossings, At(i, j, k), cell));
                }

        // Each grid edge that the surface crosses is shared by four cells: their vertices make a quad.
        void Quad(int a, int b, int c, int d)
        {
            if (a < 0 || b < 0 || c < 0 || d < 0) return;
            // Split along the shorter diagonal, so thin parts keep their width.
            if (Vector3.DistanceSquared(positions[a], positions[c]) > Vector3.DistanceSquared(positions[b], positions[d])) (a, b, c, d) = (b, c, d, a);
            indices.AddRange([a, b, c, a, c, d]);
        }
        for (int k = 1; k < nz - 1; k++)
            for (int j = 1; j < ny - 1; j++)
                for (int i = 1; i < nx - 1; i++)
                {
                    bool inside = values[Point(i, j, k)] < 0;
                    if (inside != values[Point(i + 1, j, k)] < 0)
                        Quad(vertex[Cell(i, j - 1, k - 1)], vertex[Cell(i, j, k - 1)], vertex[Cell(i, j, k)], vertex[Cell(i, j - 1, k)]);
                    if (inside != values[Point(i, j + 1, k)] < 0)
                        Quad(vertex[Cell(i - 1, j, k - 1)], vertex[Cell(i, j, k - 1)], vertex[Cell(i, j, k)], vertex[Cell(i - 1, j, k)]);
                    if (inside != values[Point(i, j, k + 1)] < 0)
                        Quad(vertex[Cell(i - 1, j - 1, k)], vertex[Cell(i, j - 1, k)], vertex[Cell(i, j, k)], vertex[Cell(i - 1, j, k)]);
                }
        return (positions, indices);
    }

    // Writes a mesh into a primitive: normals from the field's gradient, so the surface shades
    // smooth whatever its triangles, and each vertex's uv and skin from `place`.
    public static void Emit(Primitive p, Func<Vector3, float> field, IReadOnlyList<Vector3> positions, IReadOnlyList<int> indices, float cell,
        Func<Vector3, Vector3, (Vector2 Uv, Skinning Skin)> place)
    {
        int first = p.Vertices.Count;
        var normals = new Vector3[positions.Count];
        Parallel.For(0, positions.Count, i => normals[i] = Field.Gradient(field, positions[i], cell * 0.3f));
        for (int i = 0; i < positions.Count; i++)
        {
            var (uv, skin) = place(positions[i], normals[i]);
            p.Add(positions[i], normals[i], uv, skin);
        }
        for (int t = 0; t + 2 < indices.Count; t += 3) p.Triangle(first + indices[t], first + indices[t + 1], first + indices[t + 2]);
    }

    // A few Newton steps onto the surface, kept inside the cell's neighbourhood so a thin part
    // cannot pull a vertex across to its other side.
    static Vector3 Project(Func<Vector3, float> field, Vector3 pos, Vector3 corner, float cell)
    {
        var lo = corner - new Vector3(cell * 0.5f); var hi = corner + new Vector3(cell * 1.5f);
        for (int step = 0; step < 3; step++)
        {
            float d = field(pos);
            if (MathF.Abs(d) < cell * 0.01f) break;
            pos = Vector3.Clamp(pos - Field.Gradient(field, pos, cell * 0.3f) * d, lo, hi);
        }
        return pos;
    }

    // Evaluates the field at every grid point, except in blocks whose centre lies so far from the
    // surface that no point of the block can be on the other side: those take the centre's value.
    static float[] Sample(Func<Vector3, float> field, Vector3 min, float cell, int nx, int ny, int nz)
    {
        var values = new float[nx * ny * nz];
        float reach = cell * BLOCK * 0.87f * 2;   // twice the block's half diagonal: fields here are only near-exact
        Parallel.For(0, (nz + BLOCK - 1) / BLOCK, bk =>
        {
            for (int bj = 0; bj < ny; bj += BLOCK)
                for (int bi = 0; bi < nx; bi += BLOCK)
                {
                    int k0 = bk * BLOCK;
                    float centre = field(min + new Vector3(bi + BLOCK / 2f, bj + BLOCK / 2f, k0 + BLOCK / 2f) * cell);
                    bool far = MathF.Abs(centre) > reach;
                    for (int k = k0; k < Math.Min(k0 + BLOCK + 1, nz); k++)
                        for (int j = bj; j < Math.Min(bj + BLOCK + 1, ny); j++)
                            for (int i = bi; i < Math.Min(bi + BLOCK + 1, nx); i++)
                            {
                                int at = (k * ny + j) * nx + i;
                                values[at] = far ? centre : field(min + new Vector3(i, j, k) * cell);
                            }
                }
        });
        // The box's faces are outside, so parts cut by the box still close.
        for (int k = 0; k < nz; k++)
            for (int j = 0; j < ny; j++)
                for (int i = 0; i < nx; i++)
                    if (i == 0 || j == 0 || k == 0 || i == nx - 1 || j == ny - 1 || k == nz - 1)
                        values[(k * ny + j) * nx + i] = MathF.Max(values[(k * ny + j) * nx + i], cell * 0.5f);
        return values;
    }

    static readonly ((int X, int Y, int Z) A, (int X, int Y, int Z) B)[] Edges =
    [
        ((0, 0, 0), (1, 0, 0)), ((0, 1, 0), (1, 1, 0)), ((0, 0, 1), (1, 0, 1)), ((0, 1, 1), (1, 1, 1)),
        ((0, 0, 0), (0, 1, 0)), ((1, 0, 0), (1, 1, 0)), ((0, 0, 1), (0, 1, 1)), ((1, 0, 1), (1, 1, 1)),
        ((0, 0, 0), (0, 0, 1)), ((1, 0, 0), (1, 0, 1)), ((0, 1, 0), (0, 1, 1)), ((1, 1, 0), (1, 1, 1)),
    ];
}
