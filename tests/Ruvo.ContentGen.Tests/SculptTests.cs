/*
 * Checks meshing and decimation on one smooth test shape. Blob gives the shape as a distance field
 * whose zero level is the surface, Mesh samples it into triangles, and the tests feed positions
 * back into Blob to measure how far they strayed. AssertClosed looks only at indices, so it serves
 * both the full and the reduced mesh.
 */
using System.Numerics;
using Ruvo.ContentGen.Avatars;

namespace Ruvo.ContentGen.Tests;

public class SculptTests
{
    static float Blob(Vector3 p) => Field.Blend(Field.Sphere(p, new Vector3(-0.3f, 0, 0), 0.5f), Field.Capsule(p, new Vector3(0, 0, 0), new Vector3(0.9f, 0.2f, 0), 0.25f, 0.05f), 0.1f);

    static (List<Vector3> Positions, List<int> Indices) Mesh() => SurfaceNets.Mesh(Blob, new Vector3(-1, -1, -1), new Vector3(1.2f, 1, 1), 0.04f);

    // Every edge borders exactly two triangles: nothing to see through, nowhere a fin.
    static void AssertClosed(List<int> indices)
    {
        var edges = new Dictionary<(int, int), int>();
        for (int t = 0; t < indices.Count; t += 3)
            for (int k = 0; k < 3; k++)
            {
                int a = indices[t + k], b = indices[t + (k + 1) % 3];
                // The smaller index goes first, so the edge 5-2 of one triangle and 2-5 of its
                // neighbour count as one.
                var key = (Math.Min(a, b), Math.Max(a, b));
                edges[key] = edges.GetValueOrDefault(key) + 1;
            }
        Assert.All(edges.Values, n => Assert.Equal(2, n));
    }

    [Fact]
    public void Surface_nets_give_a_closed_mesh_on_the_surface()
    {
        var (positions, indices) = Mesh();
        // More than 2000 triangles also leaves both budgets below, 1500 and 400, with real work to
        // do.
        Assert.True(indices.Count / 3 > 2000);
        AssertClosed(indices);
        Assert.All(positions, p => Assert.InRange(Blob(p), -0.004f, 0.004f));
    }

    [Theory]
    [InlineData(1500)]
    [InlineData(400)]
    public void Decimating_keeps_the_mesh_closed_near_the_surface_and_within_budget(int budget)
    {
        var (positions, indices) = Mesh();
        var (fewer, kept) = new Decimator(positions, indices).Reduce(budget);
        // Collapsing an edge of a closed mesh removes two triangles at a time, hence the slack of
        // two below the budget.
        Assert.InRange(kept.Count / 3, budget - 2, budget);
        AssertClosed(kept);
        Assert.All(fewer, p => Assert.InRange(Blob(p), -0.03f, 0.03f));
    }
}
