using System.Numerics;

namespace Ruvo.Vrm.Model;

internal sealed class VrmSpringBoneData
{
    public List<VrmCollider> Colliders { get; } = [];
    public List<VrmColliderGroup> ColliderGroups { get; } = [];
    public List<VrmSpring> Springs { get; } = [];
}

// A sphere (Tail is null) or a capsule from Offset to Tail, both in the collider node's space.
internal sealed record VrmCollider(int Node, Vector3 Offset, float Radius, Vector3? Tail);

internal sealed record VrmColliderGroup(string Name, int[] Colliders);

// Joints from root to tip; each one but the last swings towards the next. Center is -1 for world space.
internal sealed record VrmSpring(string Name, List<VrmSpringJoint> Joints, int[] ColliderGroups, int Center);

internal sealed record VrmSpringJoint(int Node, float HitRadius, float Stiffness, float GravityPower, Vector3 GravityDir, float DragForce);
