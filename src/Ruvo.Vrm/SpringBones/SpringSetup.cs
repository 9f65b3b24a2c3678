using System.Numerics;

namespace Ruvo.Vrm.SpringBones;

// The unchanging part of an avatar's springs, shared by every copy: per joint its settings and
// rest pose, per chain its joints and colliders, per collider its shape. Vectors are in the
// engine's space; offsets and tails local to their node.
internal sealed class SpringSetup
{
    public static readonly SpringSetup Empty = new()
    {
        Joints = [], ChainStart = [0], ChainCenter = [], ChainFollowsSprings = [], ChainColliderStart = [0], ChainColliders = [],
        Colliders = [], ColliderFollowsSprings = [],
    };

    public required SpringJointSetup[] Joints { get; init; }
    // Chain c simulates joints ChainStart[c] .. ChainStart[c + 1]; chains run parents first.
    public required int[] ChainStart { get; init; }
    // Index into the system's centre transforms, or -1 for world space.
    public required int[] ChainCenter { get; init; }
    // The chain hangs below another chain's joint, so what it hangs from moves between steps.
    public required bool[] ChainFollowsSprings { get; init; }
    public required int[] ChainColliderStart { get; init; }
    public required int[] ChainColliders { get; init; }
    public required SpringColliderSetup[] Colliders { get; init; }
    // The collider sits on or below a spring joint.
    public required bool[] ColliderFollowsSprings { get; init; }

    public int ChainCount => ChainCenter.Length;
}

// ContinuesChain: the joint is the child of the one before it, so its parent's pose is already known.
internal readonly record struct SpringJointSetup(
    Quaternion InitialLocalRotation, Vector3 TailLocal, bool ContinuesChain,
    float HitRadius, float Stiffness, float GravityPower, Vector3 GravityDir, float Drag);

internal readonly record struct SpringColliderSetup(Vector3 Offset, float Radius, bool IsCapsule, Vector3 Tail);
