/*
 * Checks bone skinning and blend shapes by baking the deformed mesh and comparing positions.
 * MakeArm builds a two-bone rig, a test then poses bones or sets weights, Bake returns the
 * resulting vertices, and Near compares them. Baked positions are relative to the renderer, so
 * moving its object must not show, while moving a bone under it must. The constructor resets the
 * shared World before each test.
 */
using System.Numerics;

namespace Ruvo.Engine.Tests.Rendering;

public sealed class SkinnedMeshRendererTests
{
    public SkinnedMeshRendererTests()
    {
        World.Reset();
        Log.WriteToConsole = false;
    }

    // A strip of three vertices along +Y: the first follows the root bone, the last the tip bone,
    // the middle one both halves.
    static (SkinnedMeshRenderer renderer, Transform root, Transform tip) MakeArm()
    {
        var mesh = new Mesh
        {
            vertices = [new(0, 0, 0), new(0, 1, 0), new(0, 2, 0)],
            normals = [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ],
            triangles = [0, 1, 2],
        };
        // The bone indices point into both bindposes and renderer.bones, so those two lists must
        // keep the same order. The weights of each vertex add up to 1.
        mesh.boneWeights =
        [
            new BoneWeight { boneIndex0 = 0, weight0 = 1f },
            new BoneWeight { boneIndex0 = 0, weight0 = 0.5f, boneIndex1 = 1, weight1 = 0.5f },
            new BoneWeight { boneIndex0 = 1, weight0 = 1f },
        ];
        // Bone 1 sits at y = 1 in the modelled pose.
        mesh.bindposes = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(0, -1, 0)];

        var body = new GameObject("body");
        var root = new GameObject("root").transform;
        root.SetParent(body.transform);
        var tip = new GameObject("tip").transform;
        tip.SetParent(root);
        // Matches the bind pose, so the unposed arm bakes unchanged: the last vertex goes from y =
        // 2 to 1 in tip space and back to 2.
        tip.localPosition = new Vector3(0, 1, 0);

        var renderer = body.AddComponent<SkinnedMeshRenderer>();
        renderer.sharedMesh = mesh;
        renderer.bones = [root, tip];
        return (renderer, root, tip);
    }

    static Vector3[] Bake(SkinnedMeshRenderer r)
    {
        var baked = new Mesh();
        r.BakeMesh(baked);
        return baked.vertices;
    }

    static void Near(Vector3 expected, Vector3 actual)
    {
        // Compares by distance, since turns and matrix products leave small rounding errors.
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }

    [Fact]
    public void BindPoseBakesToTheModelledMesh()
    {
        var (r, _, _) = MakeArm();
        var v = Bake(r);
        Near(new Vector3(0, 2, 0), v[2]);
        Near(new Vector3(0, 1, 0), v[1]);
    }

    [Fact]
    public void BentTipMovesItsVerticesAndBlendsTheShared()
    {
        var (r, _, tip) = MakeArm();
        // A quarter turn about Z swings +Y to -X.
        tip.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        var baked = new Mesh();
        r.BakeMesh(baked);
        // In tip space the vertex is (0, 1, 0); the turn makes it (-1, 0, 0) and the tip's own
        // height lifts it to (-1, 1, 0).
        Near(new Vector3(-1, 1, 0), baked.vertices[2]);
        // The middle vertex sits on the tip's pivot, so both bones put it in the same place and
        // the blend leaves it there.
        Near(new Vector3(0, 1, 0), baked.vertices[1]);
        Near(Vector3.Zero, baked.vertices[0]);
        Near(Vector3.UnitZ, baked.normals[2]);
        Assert.Equal([0, 1, 2], baked.triangles);
    }

    [Fact]
    public void BakeIsInTheRenderersLocalSpace()
    {
        var (r, root, _) = MakeArm();
        // The root and tip are children of the moved body, so this 5 in X cancels out; only the
        // root's lift shows, 2 + 3 = 5 in Y.
        r.transform.position = new Vector3(5, 0, 0);
        root.localPosition = new Vector3(0, 3, 0);
        Near(new Vector3(0, 5, 0), Bake(r)[2]);
    }

    [Fact]
    public void MissingBonesLeaveVerticesWithTheRenderer()
    {
        var (r, _, tip) = MakeArm();
        // Moved before it is destroyed, so a bake that still used the tip's last pose would give 2
        // - 1 + 10 = 11 instead of 2.
        tip.localPosition = new Vector3(0, 10, 0);
        EngineObject.Destroy(tip.gameObject);
        Near(new Vector3(0, 2, 0), Bake(r)[2]);
    }

    [Fact]
    public void BlendShapeWeightsRunToAHundred()
    {
        var (r, _, _) = MakeArm();
        var mesh = r.sharedMesh!;
        int smile = mesh.AddBlendShape("smile", [Vector3.Zero, Vector3.Zero, new Vector3(2, 0, 0)]);
        // Assigned again after the shape was added and before weights are set, so the renderer
        // takes the mesh with its new shape.
        r.sharedMesh = mesh;
        r.SetBlendShapeWeight(smile, 50f);
        // There is no shape 7: the write is ignored and reading it gives 0.
        r.SetBlendShapeWeight(7, 100f);
        Assert.Equal(50f, r.GetBlendShapeWeight(smile));
        Assert.Equal(0f, r.GetBlendShapeWeight(7));
        // Half of the offset (2, 0, 0) is added to (0, 2, 0).
        Near(new Vector3(1, 2, 0), Bake(r)[2]);
    }

    [Fact]
    public void MorphsWithoutBonesStayLocal()
    {
        var mesh = Mesh.CreateQuad();
        int shape = mesh.AddBlendShape("push", Enumerable.Repeat(new Vector3(0, 0, 1), 4).ToArray());
        var go = new GameObject("face");
        go.transform.position = new Vector3(0, 100, 0);
        var r = go.AddComponent<SkinnedMeshRenderer>();
        r.sharedMesh = mesh;
        // A shape at weight 0 does not count as deforming. Once it has weight the mesh deforms,
        // but without bones the result stays in local space.
        Assert.False(r.deforms);
        r.SetBlendShapeWeight(shape, 100f);
        Assert.True(r.deforms);
        Assert.False(r.deformsToWorld);
        Assert.All(Bake(r), v => Assert.Equal(1f, v.Z, 5));
    }

    [Fact]
    public void ClonesGetTheirOwnBonesAndWeights()
    {
        var (r, _, _) = MakeArm();
        r.sharedMesh!.AddBlendShape("s", new Vector3[3]);
        r.sharedMesh = r.sharedMesh;
        // Cloning the component clones its object with the children, and the bone references must
        // then point into the new hierarchy: the copied root hangs under the copy's body.
        var copy = EngineObject.Instantiate(r);
        copy.SetBlendShapeWeight(0, 30f);
        Assert.Equal(0f, r.GetBlendShapeWeight(0));
        Assert.NotSame(r.bones[1], copy.bones[1]);
        Assert.Equal("tip", copy.bones[1]!.name);
        Assert.Same(copy.transform, copy.bones[0]!.parent);
    }
}
