/*
 * Computes the rest pose once from the node list, then answers lookups by node index. Of inverts
 * the children lists into a parent array, reads each node's own transform through Local, and
 * climbs from every node to its root, composing as it goes. The animation reader takes rotations
 * from here to retarget keys, and the parent matrix and position for the hips.
 */
using System.Numerics;
using Ruvo.Vrm.Reader;

namespace Ruvo.Vrm.Animation;

// Where each node of an animation's rig stands before it moves: world rotations and matrices,
// from the nodes' own transforms down the tree.
internal sealed class RestPose
{
    readonly int[] _parents;
    readonly Matrix4x4[] _world;
    readonly Quaternion[] _worldRotation;

    RestPose(int[] parents, Matrix4x4[] world, Quaternion[] worldRotation)
    {
        _parents = parents;
        _world = world;
        _worldRotation = worldRotation;
    }

    public Quaternion WorldRotation(int node) => _worldRotation[node];

    public Quaternion ParentWorldRotation(int node) => _parents[node] < 0 ? Quaternion.Identity : _worldRotation[_parents[node]];

    public Vector3 WorldPosition(int node) => _world[node].Translation;

    public Matrix4x4 ParentWorld(int node) => _parents[node] < 0 ? Matrix4x4.Identity : _world[_parents[node]];

    public static RestPose Of(List<JsonView> nodes)
    {
        int n = nodes.Count;
        var parents = Enumerable.Repeat(-1, n).ToArray();
        for (int p = 0; p < n; p++)
            foreach (int c in nodes[p].Ints("children"))
            {
                int child = JsonView.CheckIndex(c, n, "node", nodes[p].Path + ".children");
                // Catches a child listed twice, even by the same parent, and a node listing
                // itself. Longer loops pass here and are caught by the climb below.
                if (parents[child] >= 0 || child == p)
                    throw new VrmFormatException($"node {child} has more than one parent");
                parents[child] = p;
            }
        var local = nodes.Select(Local).ToArray();
        var world = new Matrix4x4[n];
        var worldRotation = new Quaternion[n];
        for (int i = 0; i < n; i++)
        {
            var (matrix, rotation) = local[i];
            int steps = 0;
            for (int p = parents[i]; p >= 0; p = parents[p])
            {
                // A tree of n nodes allows at most n - 1 steps up. In a file of two nodes that
                // list each other, each has one parent, so only this count ends the climb: the
                // third step throws.
                if (++steps > n)
                    throw new VrmFormatException($"node {i} is its own ancestor (the node tree has a loop)");
                // Row vectors apply the left matrix first, so the parent goes on the right;
                // quaternions apply the right one first, so there the parent goes on the left.
                matrix *= local[p].Matrix;
                rotation = local[p].Rotation * rotation;
            }
            world[i] = matrix;
            worldRotation[i] = Quaternion.Normalize(rotation);
        }
        return new RestPose(parents, world, worldRotation);
    }

    static (Matrix4x4 Matrix, Quaternion Rotation) Local(JsonView node)
    {
        if (node.Floats("matrix", 16) is { } m)
        {
            // glTF's column-major numbers are System.Numerics' row-vector matrix row by row.
            var matrix = new Matrix4x4(m[0], m[1], m[2], m[3], m[4], m[5], m[6], m[7], m[8], m[9], m[10], m[11], m[12], m[13], m[14], m[15]);
            // A matrix that cannot be decomposed still places the node; only its rotation falls
            // back to the identity.
            return Matrix4x4.Decompose(matrix, out _, out var r, out _) ? (matrix, r) : (matrix, Quaternion.Identity);
        }
        var t = node.Vector3("translation", Vector3.Zero);
        var q = node.Vector4("rotation", new Vector4(0, 0, 0, 1));
        var s = node.Vector3("scale", Vector3.One);
        // A quaternion of almost no length has no direction to normalise, so it counts as no
        // rotation.
        var rotation = q.LengthSquared() > 1e-12f ? Quaternion.Normalize(new Quaternion(q.X, q.Y, q.Z, q.W)) : Quaternion.Identity;
        return (Matrix4x4.CreateScale(s) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(t), rotation);
    }
}
