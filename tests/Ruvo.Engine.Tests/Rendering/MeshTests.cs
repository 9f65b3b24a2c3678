/*
 * Checks the mesh data that drawing depends on: winding, computed normals, triangle lists,
 * submeshes, blend shapes and bounds. Primitives pairs each kind with its expected size and Make
 * builds it. Two tests compare version before and after to show that a refused or misdirected
 * write left the mesh alone. The vertices getter returns a copy, so an edit counts only when the
 * array is assigned back.
 */
using System.Numerics;

namespace Ruvo.Engine.Tests.Rendering;

public sealed class MeshTests
{
    public MeshTests()
    {
        World.Reset();
        Log.WriteToConsole = false;
    }

    /// <summary>
    /// The vector is the full size of the bounds, not half of it; the plane is flat in Y and the
    /// quad in Z.
    /// </summary>
    public static TheoryData<string, Vector3> Primitives => new()
    {
        { "cube", new Vector3(1f, 1f, 1f) },
        { "sphere", new Vector3(1f, 1f, 1f) },
        { "plane", new Vector3(10f, 0f, 10f) },
        { "quad", new Vector3(1f, 1f, 0f) },
    };

    static Mesh Make(string kind) => kind switch
    {
        "cube" => Mesh.CreateCube(),
        "sphere" => Mesh.CreateSphere(),
        "plane" => Mesh.CreatePlane(),
        _ => Mesh.CreateQuad(),
    };

    // The winding decides which side the window culls: every triangle must face where its normals point.
    [Theory]
    [MemberData(nameof(Primitives))]
    public void PrimitivesWindClockwiseTowardsTheirNormals(string kind, Vector3 size)
    {
        var mesh = Make(kind);
        var v = mesh.vertices;
        var n = mesh.normals;
        var tris = mesh.triangles;
        Assert.NotEmpty(tris);
        for (int t = 0; t < tris.Length; t += 3)
        {
            // The cross product of two edges points to the front and has zero length when the
            // corners lie on one line. For (0,0,0), (0,1,0), (1,0,0) it is Y x X = -Z.
            var face = Vector3.Cross(v[tris[t + 1]] - v[tris[t]], v[tris[t + 2]] - v[tris[t]]);
            Assert.True(face.LengthSquared() > 0f, $"{kind}: triangle {t / 3} is degenerate");
            Assert.True(Vector3.Dot(face, n[tris[t]]) > 0f, $"{kind}: triangle {t / 3} faces away from its normal");
        }
        Assert.Equal(size.X, mesh.bounds.size.X, 3);
        Assert.Equal(size.Y, mesh.bounds.size.Y, 3);
        Assert.Equal(size.Z, mesh.bounds.size.Z, 3);
        Assert.Equal(mesh.vertexCount, mesh.uv.Length);
    }

    [Fact]
    public void QuadFacesACameraLookingAlongPlusZ()
    {
        var mesh = Mesh.CreateQuad();
        // Emptied first, so the result must come from the triangles and not from the normals
        // CreateQuad stored.
        mesh.normals = [];
        mesh.RecalculateNormals();
        Assert.All(mesh.normals, nrm => Assert.Equal(-Vector3.UnitZ, nrm));
    }

    [Fact]
    public void RecalculateNormalsSmoothsSharedVerticesAndKeepsLooseOnesValid()
    {
        // Two triangles folded along the shared edge 0-1 at a right angle, and a vertex no triangle uses.
        var mesh = new Mesh
        {
            vertices = [new(0, 0, 0), new(0, 1, 0), new(1, 0, 0), new(0, 0, 1), new(5, 5, 5)],
            triangles = [0, 1, 2, 0, 3, 1],
        };
        mesh.RecalculateNormals();
        var n = mesh.normals;
        Assert.Equal(-Vector3.UnitZ, n[2]);
        Assert.Equal(-Vector3.UnitX, n[3]);
        // Vertex 0 belongs to both triangles, which face -Z and -X, so its normal is their
        // normalized sum with X = -0.7071.
        Assert.Equal(Vector3.Normalize(new Vector3(-1, 0, -1)).X, n[0].X, 5);
        // No face adds to this vertex, and normalizing a zero sum would give NaN. Just the unit
        // length is required, not a direction.
        Assert.Equal(1f, n[4].Length(), 5);
    }

    [Theory]
    [InlineData(new[] { 0, 1 })]      // not whole triangles
    [InlineData(new[] { 0, 1, 3 })]   // index past the vertices
    [InlineData(new[] { 0, -1, 2 })]
    public void BadTrianglesAreRefusedAndTheOldOnesKept(int[] bad)
    {
        var mesh = new Mesh { vertices = [Vector3.Zero, Vector3.UnitY, Vector3.UnitX], triangles = [0, 1, 2] };
        int version = mesh.version;
        // The property and SetTriangles must both drop a bad list without throwing, and the
        // version stays because nothing changed.
        mesh.triangles = bad;
        mesh.SetTriangles(bad, 0);
        Assert.Equal([0, 1, 2], mesh.triangles);
        Assert.Equal(version, mesh.version);
    }

    [Fact]
    public void SubmeshesKeepTheirOwnTrianglesAndGettersReturnCopies()
    {
        var mesh = Mesh.CreateQuad();
        var tris = mesh.triangles;
        // Raised first so that submesh 1 exists when it is filled. The quad's six indices are then
        // split into one triangle each, and triangles joins them again in submesh order.
        mesh.subMeshCount = 2;
        mesh.SetTriangles(tris[..3], 0);
        mesh.SetTriangles(tris[3..], 1);
        Assert.Equal(tris[3..], mesh.GetTriangles(1));
        Assert.Equal(tris, mesh.triangles);
        Assert.Empty(mesh.GetTriangles(2));

        int version = mesh.version;
        // This writes into the temporary array from the getter, so neither the mesh nor its
        // version changes.
        mesh.vertices[0] = new Vector3(99, 99, 99);
        Assert.NotEqual(99f, mesh.vertices[0].X);
        Assert.Equal(version, mesh.version);

        var copy = new Mesh(mesh);
        // Changing the copy's second submesh must not reach the source, so the copy constructor
        // needs its own index lists.
        copy.SetTriangles(tris[..3], 1);
        Assert.Equal(tris[3..], mesh.GetTriangles(1));
    }

    [Fact]
    public void BlendShapesNeedAnOffsetPerVertex()
    {
        var mesh = Mesh.CreateQuad();
        // The quad has 4 vertices, so 3 offsets are refused with -1, and so are 2 normals. Refused
        // shapes take no index, which is why the next one gets 0.
        Assert.Equal(-1, mesh.AddBlendShape("short", new Vector3[3]));
        Assert.Equal(-1, mesh.AddBlendShape("bad normals", new Vector3[4], new Vector3[2]));
        Assert.Equal(0, mesh.AddBlendShape("smile", new Vector3[4]));
        Assert.Equal(1, mesh.blendShapeCount);
        Assert.Equal(0, mesh.GetBlendShapeIndex("smile"));
        Assert.Equal(-1, mesh.GetBlendShapeIndex("frown"));
        Assert.Equal("", mesh.GetBlendShapeName(5));
    }

    [Fact]
    public void BoundsFollowTheTransform()
    {
        // System.Numerics applies the leftmost matrix first: scale, turn, then move. The cube of
        // side 2 turned by 45 degrees spans its diagonal in X, 2 * sqrt(2) = 2.828, while its
        // height stays 2.
        var b = Mesh.CreateCube().bounds.Transformed(
            Matrix4x4.CreateScale(2f) * Matrix4x4.CreateRotationY(MathF.PI / 4f) * Matrix4x4.CreateTranslation(10f, 0f, 0f));
        Assert.Equal(new Vector3(10f, 0f, 0f), b.center);
        Assert.Equal(2f * MathF.Sqrt(2f), b.size.X, 4);
        Assert.Equal(2f, b.size.Y, 4);
    }
}
