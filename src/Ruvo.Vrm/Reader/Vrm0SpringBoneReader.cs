/*
 * Turns the bone groups of VRM 0.x, which name only root bones, into explicit joint lists, and
 * copies the colliders they react to. Read stores collider groups first, since bone groups refer
 * to them by index, then walks down from each root and starts a new spring at every side branch.
 * The set of used bones is shared by all groups, so no bone swings in two springs. AddTip extends
 * the node list of the model while the walk is running.
 */
using System.Numerics;
using Ruvo.Vrm.Model;

namespace Ruvo.Vrm.Reader;

// VRM 0.x's "secondaryAnimation". A bone group names root bones and every bone below them
// swings towards its first child; a bone without children swings towards a point 7 cm beyond
// it. VRM 1.0 springs are unbranched lists whose last joint only marks the tip, so each branch
// becomes its own spring and each tip gets a real node "<name>_end" at that point.
internal static class Vrm0SpringBoneReader
{
    const float TipLength = 0.07f;

    public static void Read(JsonView secondary, VrmModel model)
    {
        var data = model.SpringBone;
        foreach (var group in secondary.Objects("colliderGroups"))
        {
            int node = group.Index("node", model.Nodes.Count, "node");
            var indices = new List<int>();
            foreach (var c in group.Objects("colliders"))
            {
                // Groups own their colliders in the file but share one flat list in the model, so
                // the index is the list's length just before the add.
                indices.Add(data.Colliders.Count);
                data.Colliders.Add(new VrmCollider(node, Vrm0Reader.FromUnity(c.Xyz("offset", Vector3.Zero)), c.Float("radius", 0f), null));
            }
            data.ColliderGroups.Add(new VrmColliderGroup(model.Nodes[node].Name, indices.ToArray()));
        }

        var used = new HashSet<int>();
        foreach (var group in secondary.Objects("boneGroups"))
        {
            var colliderGroups = group.Ints("colliderGroups");
            foreach (int g in colliderGroups)
                JsonView.CheckIndex(g, data.ColliderGroups.Count, "collider group", group.Path + ".colliderGroups");
            int center = group.OptionalIndex("center", model.Nodes.Count, "node");
            // Settings shared by the whole group; the node of -1 is replaced in each copy made
            // below. The key stiffiness is the format's own spelling.
            var settings = new VrmSpringJoint(-1,
                group.Float("hitRadius", 0.02f),
                group.Float("stiffiness", 1f),
                group.Float("gravityPower", 0f),
                Vrm0Reader.FromUnity(group.Xyz("gravityDir", -Vector3.UnitY)),
                group.Float("dragForce", 0.4f));
            string name = group.String("comment");
            var starts = new Queue<int>();
            foreach (int root in group.Ints("bones"))
                starts.Enqueue(JsonView.CheckIndex(root, model.Nodes.Count, "node", group.Path + ".bones"));
            while (starts.Count > 0)
            {
                int start = starts.Dequeue();
                // A root may lie below another root or be listed twice, and its chain then exists
                // already.
                if (used.Contains(start))
                    continue;
                var joints = new List<VrmSpringJoint> { settings with { Node = start } };
                used.Add(start);
                for (int n = start; ;)
                {
                    var children = model.Nodes[n].Children;
                    if (children.Count == 0)
                    {
                        // Without a tip node the leaf itself ends the list and serves as the tip.
                        if (AddTip(model, n) is { } tip)
                            joints.Add(settings with { Node = tip });
                        break;
                    }
                    // For A with children B and C, the chain A, B, B_end is built first and C
                    // waits in the queue to become C, C_end.
                    for (int c = 1; c < children.Count; c++)
                        starts.Enqueue(children[c]);
                    n = children[0];
                    joints.Add(settings with { Node = n });
                    // A bone another group already swings is only this chain's tip.
                    if (!used.Add(n))
                        break;
                }
                // A single joint has no tip to swing towards, so a lone bone that got no tip node
                // yields no spring.
                if (joints.Count > 1)
                    data.Springs.Add(new VrmSpring(name, joints, colliderGroups, center));
            }
        }
    }

    static int? AddTip(VrmModel model, int leaf)
    {
        var node = model.Nodes[leaf];
        if (node.Parent < 0)
            return null;
        var world = WorldMatrix(model, leaf);
        var direction = world.Translation - WorldMatrix(model, node.Parent).Translation;
        // A leaf within a micrometre of its parent gives no usable direction, and a matrix without
        // an inverse, such as one with zero scale, cannot place the tip.
        if (direction.LengthSquared() < 1e-12f || !Matrix4x4.Invert(world, out var toLocal))
            return null;
        // The length is measured in world space and then taken into the leaf's space: under a
        // world scale of 2 the local offset is 0.035.
        var tipWorld = world.Translation + Vector3.Normalize(direction) * TipLength;
        int index = model.Nodes.Count;
        model.Nodes.Add(new VrmNode { Name = node.Name + "_end", Parent = leaf, Translation = Vector3.Transform(tipWorld, toLocal) });
        node.Children.Add(index);
        return index;
    }

    static Matrix4x4 WorldMatrix(VrmModel model, int node)
    {
        var m = Matrix4x4.Identity;
        // System.Numerics multiplies row vectors from the left, so the node's own matrix comes
        // first and each parent is appended on the right.
        for (int n = node; n >= 0; n = model.Nodes[n].Parent)
            m *= model.Nodes[n].LocalMatrix;
        return m;
    }
}
