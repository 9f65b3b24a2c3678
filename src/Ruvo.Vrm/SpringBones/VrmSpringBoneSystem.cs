using System.Numerics;
using Ruvo.Engine;

namespace Ruvo.Vrm.SpringBones;

// The avatar's hair and clothes physics (VRM spring bones): each joint's tail is a point mass
// pulled back towards the rest pose (stiffness), down (gravity) and slowed (drag), kept at the
// bone's length and pushed out of colliders; the joint then turns to point at it. Runs in
// LateUpdate, after animation.
//
// fastForward is a one-shot switch: the next update clears it and runs 1000 more steps, so the
// springs come to rest at once (after a character is placed or posed).
public sealed class VrmSpringBoneSystem : Behaviour
{
    /// <summary>
    /// 1000 steps of 1/60 s simulate about 16.7 seconds within one update.
    /// </summary>
    public const int FastForwardSteps = 1000;
    public const float FastForwardStepSeconds = 1f / 60f;

    public bool fastForward;

    SpringSetup _setup = SpringSetup.Empty;
    Transform?[] _joints = [];
    Transform?[] _tails = [];
    Transform?[] _centers = [];
    Transform?[] _colliderNodes = [];
    Vector3[] _currentTail = [];
    Vector3[] _prevTail = [];
    Vector3[] _colliderPosition = [];
    Vector3[] _colliderTail = [];
    float[] _colliderRadius = [];
    // Per chain, what holds still within one update: the centre's space and the pose the chain
    // hangs from (unless that moves with other springs).
    Matrix4x4[] _toCenter = [];
    Matrix4x4[] _fromCenter = [];
    Matrix4x4[] _chainParent = [];
    Quaternion[] _chainParentRotation = [];
    // Chains under a hidden object (the player's other hair and clothes) stand still; a chain
    // that comes into view starts again from the pose it is shown in.
    bool[] _chainShown = [];

    public int jointCount => _joints.Length;

    void OnEnable() => Array.Clear(_chainShown);

    void LateUpdate()
    {
        // Once per update is enough even for the fast-forward steps, as the animated pose does not
        // change between them.
        Prepare();
        Advance(Time.deltaTime);
        if (!fastForward)
            return;
        fastForward = false;
        // The animated pose stays as it is through these steps; only the springs move.
        for (int i = 0; i < FastForwardSteps; i++)
            Advance(FastForwardStepSeconds);
    }

    // Back to the rest pose, at rest.
    public void ResetSprings()
    {
        for (int j = 0; j < _joints.Length; j++)
            if (_joints[j] is { IsAlive: true } t)
                t.localRotation = _setup.Joints[j].InitialLocalRotation;
        Array.Clear(_chainShown);
    }

    internal void Setup(SpringSetup setup, Transform[] joints, Transform[] tails, Transform[] centers, Transform?[] colliderNodes)
    {
        _setup = setup;
        _joints = joints;
        _tails = tails;
        _centers = centers;
        _colliderNodes = colliderNodes;
        _currentTail = new Vector3[joints.Length];
        _prevTail = new Vector3[joints.Length];
        _colliderPosition = new Vector3[colliderNodes.Length];
        _colliderTail = new Vector3[colliderNodes.Length];
        _colliderRadius = new float[colliderNodes.Length];
        _toCenter = new Matrix4x4[setup.ChainCount];
        _fromCenter = new Matrix4x4[setup.ChainCount];
        _chainParent = new Matrix4x4[setup.ChainCount];
        _chainParentRotation = new Quaternion[setup.ChainCount];
        _chainShown = new bool[setup.ChainCount];
    }

    // The chain's tails start where the pose puts them now, at rest.
    void Initialize(int chain)
    {
        var toCenter = WorldToCenter(chain);
        for (int j = _setup.ChainStart[chain]; j < _setup.ChainStart[chain + 1]; j++)
            if (_tails[j] is { IsAlive: true } tail)
                _currentTail[j] = _prevTail[j] = Vector3.Transform(tail.position, toCenter);
    }

    /// <summary>
    /// Falls back to world space when the chain has no centre, its node is destroyed or its matrix
    /// cannot be inverted.
    /// </summary>
    Matrix4x4 WorldToCenter(int chain) =>
        _setup.ChainCenter[chain] is var i and >= 0 && _centers[i] is { IsAlive: true } center && Matrix4x4.Invert(center.localToWorldMatrix, out var inv)
            ? inv
            : Matrix4x4.Identity;

    // Reads the pose the springs start this update from.
    void Prepare()
    {
        for (int c = 0; c < _setup.ChainCount; c++)
        {
            bool shown = IsShown(c);
            if (shown && !_chainShown[c])
                Initialize(c);
            _chainShown[c] = shown;
            if (!shown)
                continue;
            _toCenter[c] = WorldToCenter(c);
            Matrix4x4.Invert(_toCenter[c], out _fromCenter[c]);
            if (!_setup.ChainFollowsSprings[c])
                (_chainParent[c], _chainParentRotation[c]) = ParentPose(_joints[_setup.ChainStart[c]]);
        }
        UpdateColliders(all: true);
    }

    bool IsShown(int chain) =>
        _setup.ChainStart[chain] < _setup.ChainStart[chain + 1]
        && _joints[_setup.ChainStart[chain]] is { IsAlive: true } first && first.gameObject.activeInHierarchy;

    void Advance(float deltaTime)
    {
        UpdateColliders(all: false);
        for (int c = 0; c < _setup.ChainCount; c++)
            if (_chainShown[c])
                StepChain(c, deltaTime);
    }

    /// <summary>
    /// A joint without a parent hangs from the world, hence identity.
    /// </summary>
    static (Matrix4x4, Quaternion) ParentPose(Transform? joint) =>
        joint?.parent is { } p ? (p.localToWorldMatrix, p.rotation) : (Matrix4x4.Identity, Quaternion.Identity);

    void UpdateColliders(bool all)
    {
        for (int i = 0; i < _colliderNodes.Length; i++)
        {
            // A destroyed node is passed over here, and Collide ignores its collider too.
            if (!all && !_setup.ColliderFollowsSprings[i] || _colliderNodes[i] is not { IsAlive: true } node)
                continue;
            var m = node.localToWorldMatrix;
            var shape = _setup.Colliders[i];
            _colliderPosition[i] = Vector3.Transform(shape.Offset, m);
            _colliderTail[i] = shape.IsCapsule ? Vector3.Transform(shape.Tail, m) : _colliderPosition[i];
            var s = node.lossyScale;
            // A sphere cannot stretch, so the largest absolute scale counts: radius 0.1 under
            // scale (1, -2, 1) becomes 0.2.
            _colliderRadius[i] = shape.Radius * MathF.Max(MathF.Abs(s.X), MathF.Max(MathF.Abs(s.Y), MathF.Abs(s.Z)));
        }
    }

    /// <summary>
    /// Moves every joint of chain c by dt, root to tip, carrying the parent pose along in local
    /// variables so that each joint builds on the rotation just given to its parent.
    /// </summary>
    void StepChain(int c, float dt)
    {
        var toCenter = _toCenter[c];
        var fromCenter = _fromCenter[c];
        var parentMatrix = Matrix4x4.Identity;
        var parentRotation = Quaternion.Identity;
        for (int j = _setup.ChainStart[c]; j < _setup.ChainStart[c + 1]; j++)
        {
            if (_joints[j] is not { IsAlive: true } joint)
                continue;
            var s = _setup.Joints[j];
            // Three sources of the parent pose: the cached one for the first joint of a still
            // chain, a live read when the parent is another spring's joint or an in-between node,
            // and otherwise the pose carried over from the previous pass.
            if (j == _setup.ChainStart[c] && !_setup.ChainFollowsSprings[c])
                (parentMatrix, parentRotation) = (_chainParent[c], _chainParentRotation[c]);
            else if (j == _setup.ChainStart[c] || !s.ContinuesChain)
                (parentMatrix, parentRotation) = ParentPose(joint);
            var position = Vector3.Transform(joint.localPosition, parentMatrix);
            var restRotation = parentRotation * s.InitialLocalRotation;
            // Where the tail would be if the joint had its rest rotation under the parent's
            // present pose; stiffness pulls towards this point. Matrices here apply left to right,
            // local before parent.
            var restTail = Vector3.Transform(s.TailLocal, Local(joint, s.InitialLocalRotation) * parentMatrix);
            var bone = restTail - position;
            float length = bone.Length();
            var localRotation = s.InitialLocalRotation;
            // A bone of no length has no direction to turn, so its joint just takes the rest
            // rotation.
            if (length > 1e-6f)
            {
                var current = Vector3.Transform(_currentTail[j], fromCenter);
                var previous = Vector3.Transform(_prevTail[j], fromCenter);
                // Verlet step: with drag 0.4, a tail that moved 0.01 last step carries on by
                // 0.006, and stiffness 1 at dt 1/60 adds about 0.0167 along the rest direction.
                var next = current + (current - previous) * (1f - s.Drag)
                    + bone / length * (s.Stiffness * dt)
                    + s.GravityDir * (s.GravityPower * dt);
                // The length is restored before the collision test so that colliders meet the tail
                // where the bone can really reach.
                next = Constrain(position, next, length, bone);
                next = Collide(c, s.HitRadius, position, next, length, bone);
                // The old current tail must be saved before it is overwritten, or the velocity
                // would always be zero.
                _prevTail[j] = _currentTail[j];
                _currentTail[j] = Vector3.Transform(next, toCenter);
                // The turn from rest direction to new direction acts in world space, after the
                // rest rotation; the right-hand factor is applied first. The next line takes the
                // parent's rotation out again.
                var world = Quaternion.Normalize(FromTo(bone, next - position) * restRotation);
                localRotation = Quaternion.Normalize(Quaternion.Inverse(parentRotation) * world);
            }
            joint.localRotation = localRotation;
            // Uses the rotation just chosen, so the next joint starts from the moved bone.
            parentMatrix = Local(joint, localRotation) * parentMatrix;
            parentRotation = parentRotation * localRotation;
        }
    }

    /// <summary>
    /// Scale, then rotation, then translation, with `rotation` in place of the transform's own.
    /// </summary>
    static Matrix4x4 Local(Transform t, Quaternion rotation) =>
        Matrix4x4.CreateScale(t.localScale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(t.localPosition);

    // The tail stays at the bone's length from the joint.
    static Vector3 Constrain(Vector3 position, Vector3 tail, float length, Vector3 fallback)
    {
        var d = tail - position;
        float l = d.Length();
        // A tail lying on the joint has no direction, so the rest bone's is used instead of
        // dividing by zero.
        return position + (l > 1e-9f ? d / l : Vector3.Normalize(fallback)) * length;
    }

    /// <summary>
    /// Colliders are handled in turn, each starting from the tail the last one left. Pushing out
    /// and restoring the length can pull against each other, so a tail may end slightly inside a
    /// collider.
    /// </summary>
    Vector3 Collide(int chain, float hitRadius, Vector3 position, Vector3 tail, float length, Vector3 bone)
    {
        for (int k = _setup.ChainColliderStart[chain]; k < _setup.ChainColliderStart[chain + 1]; k++)
        {
            int i = _setup.ChainColliders[k];
            if (_colliderNodes[i] is not { IsAlive: true })
                continue;
            var a = _colliderPosition[i];
            var centre = _setup.Colliders[i].IsCapsule ? ClosestOnSegment(a, _colliderTail[i], tail) : a;
            float r = hitRadius + _colliderRadius[i];
            var d = tail - centre;
            float l2 = d.LengthSquared();
            // Nothing to do outside the surface; a tail exactly at the centre has no direction to
            // be pushed in.
            if (l2 >= r * r || l2 < 1e-18f)
                continue;
            // With hit radius 0.02 and collider radius 0.08, a tail 0.06 from the centre is moved
            // out to 0.1, then brought back to bone length.
            tail = Constrain(position, centre + d / MathF.Sqrt(l2) * r, length, bone);
        }
        return tail;
    }

    /// <summary>
    /// The clamp keeps the point between the ends: a = (0,0,0), b = (2,0,0), p = (3,1,0) gives 6 /
    /// 4 = 1.5, cut to 1, so b. A capsule of no length acts as a sphere at a.
    /// </summary>
    static Vector3 ClosestOnSegment(Vector3 a, Vector3 b, Vector3 p)
    {
        var ab = b - a;
        float l2 = ab.LengthSquared();
        if (l2 < 1e-12f)
            return a;
        return a + ab * Math.Clamp(Vector3.Dot(p - a, ab) / l2, 0f, 1f);
    }

    // The shortest turn taking direction `from` onto direction `to`.
    static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        float lf = from.Length(), lt = to.Length();
        if (lf < 1e-9f || lt < 1e-9f)
            return Quaternion.Identity;
        var f = from / lf;
        var t = to / lt;
        float dot = Vector3.Dot(f, t);
        if (dot > 1f - 1e-7f)
            return Quaternion.Identity;
        // Opposite directions have a zero cross product, so any axis at right angles to f will do
        // for the half turn; Y steps in when f lies along X.
        if (dot < -1f + 1e-7f)
        {
            var axis = Vector3.Cross(f, Vector3.UnitX);
            if (axis.LengthSquared() < 1e-6f)
                axis = Vector3.Cross(f, Vector3.UnitY);
            return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.PI);
        }
        var c = Vector3.Cross(f, t);
        // Adding 1 to the dot product halves the angle without trigonometry: at 90 degrees the
        // cross length and w are both 1, which normalizes to 0.707 each, a half angle of 45
        // degrees.
        return Quaternion.Normalize(new Quaternion(c.X, c.Y, c.Z, 1f + dot));
    }
}
