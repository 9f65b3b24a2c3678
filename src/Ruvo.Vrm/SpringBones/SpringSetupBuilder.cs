/*
 * Turns the model's spring data into flat, index-linked arrays and hands them to the spring system
 * in one Setup call. Colliders are converted first, then each spring, shallowest first, is walked
 * joint by joint into a chain. The set of joints claimed on the way keeps a node from being
 * simulated twice, and once all chains are known it also tells which chains and colliders move
 * with other springs. Springs that cannot be simulated leave no chain behind, and some of those
 * cases add a warning.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Vrm.Builder;
using Ruvo.Vrm.Model;

namespace Ruvo.Vrm.SpringBones;

// The model's springs and colliders resolved against the built node objects, as the spring
// system's arrays. The rest pose is read from the nodes as they were just built.
internal static class SpringSetupBuilder
{
    /// <summary>
    /// Reads localRotation and world positions as the rest pose, so it must run before anything
    /// animates the nodes. Entries of `nodes` may be null; messages are appended to `warnings`.
    /// </summary>
    public static void Build(VrmSpringBoneData data, Transform?[] nodes, VrmSpringBoneSystem system, List<string> warnings)
    {
        var colliders = new SpringColliderSetup[data.Colliders.Count];
        var colliderNodes = new Transform?[data.Colliders.Count];
        for (int i = 0; i < colliders.Length; i++)
        {
            var c = data.Colliders[i];
            // A collider whose node is null keeps its slot, because the collider groups refer to
            // colliders by index.
            colliderNodes[i] = nodes[c.Node];
            colliders[i] = new SpringColliderSetup(EngineSpace.Point(c.Offset), c.Radius, c.Tail is not null, EngineSpace.Point(c.Tail ?? c.Offset));
        }

        var joints = new List<SpringJointSetup>();
        var jointNodes = new List<Transform>();
        var tailNodes = new List<Transform>();
        // Start lists open with 0 and gain one end per chain, so chains of 3 and 2 joints give 0,
        // 3, 5 and chain c runs from entry c up to, not including, entry c + 1.
        var chainStart = new List<int> { 0 };
        var chainCenter = new List<int>();
        var chainColliderStart = new List<int> { 0 };
        var chainColliders = new List<int>();
        var centers = new List<Transform>();
        var simulated = new HashSet<Transform>();

        // A chain that hangs from another one's joints must see that chain's pose of this frame.
        var springs = data.Springs
            .Where(s => s.Joints.Count > 0 && nodes[s.Joints[0].Node] is not null)
            .OrderBy(s => Depth(nodes[s.Joints[0].Node]!))
            .ToList();
        foreach (var spring in springs)
        {
            int before = joints.Count;
            Transform? previous = null;
            // The last joint of a spring only serves as the tail of the one before it: 4 listed
            // joints give 3 simulated ones.
            for (int k = 0; k + 1 < spring.Joints.Count; k++)
            {
                var settings = spring.Joints[k];
                // A missing node ends the chain here; the joints already added stay in it.
                if (nodes[settings.Node] is not { } joint || nodes[spring.Joints[k + 1].Node] is not { } tail)
                    break;
                // Two chains writing the same node's rotation would undo each other, so the first
                // to claim it keeps it and this chain stops short.
                if (!simulated.Add(joint))
                {
                    warnings.Add($"spring \"{spring.Name}\": node {joint.name} is already in another spring; skipped there");
                    break;
                }
                // The tail is stored in the joint's own space, scale included, so it can be placed
                // again under whatever pose the parent has later.
                Matrix4x4.Invert(joint.localToWorldMatrix, out var toJoint);
                var gravity = EngineSpace.Point(settings.GravityDir);
                // ContinuesChain holds only when the previous entry is the direct parent; with a
                // node in between, the parent pose must be read anew. A zero gravity direction
                // stays zero, since normalizing it would give NaN.
                joints.Add(new SpringJointSetup(
                    joint.localRotation,
                    Vector3.Transform(tail.position, toJoint),
                    previous is not null && joint.parent == previous,
                    settings.HitRadius,
                    settings.Stiffness,
                    settings.GravityPower,
                    gravity.LengthSquared() > 0f ? Vector3.Normalize(gravity) : Vector3.Zero,
                    Math.Clamp(settings.DragForce, 0f, 1f)));
                jointNodes.Add(joint);
                tailNodes.Add(tail);
                previous = joint;
            }
            // Skipping before any chain list grows keeps the per-chain lists the same length.
            if (joints.Count == before)
            {
                warnings.Add($"spring \"{spring.Name}\" has no joint with a tail; it does not move");
                continue;
            }
            chainStart.Add(joints.Count);
            chainCenter.Add(CenterIndex(spring.Center));
            // A collider listed in two groups of the spring is tested once.
            foreach (int c in spring.ColliderGroups.SelectMany(g => data.ColliderGroups[g].Colliders).Distinct())
                chainColliders.Add(c);
            chainColliderStart.Add(chainColliders.Count);
        }

        // The follow flags need the complete `simulated` set, so they come after the loop. A chain
        // is tested from its first joint's parent, because the first joint itself is in the set.
        var setup = new SpringSetup
        {
            Joints = joints.ToArray(),
            ChainStart = chainStart.ToArray(),
            ChainCenter = chainCenter.ToArray(),
            ChainFollowsSprings = chainCenter.Select((_, c) => BelowAny(jointNodes[chainStart[c]].parent, simulated)).ToArray(),
            ChainColliderStart = chainColliderStart.ToArray(),
            ChainColliders = chainColliders.ToArray(),
            Colliders = colliders,
            ColliderFollowsSprings = colliderNodes.Select(n => BelowAny(n, simulated)).ToArray(),
        };
        system.Setup(setup, jointNodes.ToArray(), tailNodes.ToArray(), centers.ToArray(), colliderNodes);

        // Gives springs with the same centre node one shared index, adding the node on first use;
        // -1 means no centre.
        int CenterIndex(int node)
        {
            if (node < 0 || nodes[node] is not { } center)
                return -1;
            int i = centers.IndexOf(center);
            if (i < 0)
            {
                i = centers.Count;
                centers.Add(center);
            }
            return i;
        }
    }

    // Whether `t` or one of its ancestors is in `joints`.
    static bool BelowAny(Transform? t, HashSet<Transform> joints)
    {
        for (; t is not null; t = t.parent)
            if (joints.Contains(t))
                return true;
        return false;
    }

    /// <summary>
    /// Counts ancestors, so a top-level node has depth 0. A chain hanging from another's joint
    /// starts deeper than that chain does, which puts it later in the order.
    /// </summary>
    static int Depth(Transform t)
    {
        int depth = 0;
        for (var p = t.parent; p is not null; p = p.parent)
            depth++;
        return depth;
    }
}
