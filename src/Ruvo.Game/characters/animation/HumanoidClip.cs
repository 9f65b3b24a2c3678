using System.Numerics;
using Ruvo.Engine;

namespace Ruvo.Game.Characters.Animation;

// A humanoid animation as authored: a few keys per bone, turns away from the rest pose, so it
// fits every avatar. ToAnimationClip bakes it into the engine's clip for one avatar: the smooth
// curves are sampled into rotation keys, and the hips offsets are scaled to the avatar's hips.
// Motion made elsewhere (.vrma) comes already sampled: its bones are rotation keys as they are.
public sealed class HumanoidClip
{
    // Rotation keys per second of a baked clip; the engine slerps between them.
    public const float BAKE_RATE = 30f;

    readonly Dictionary<HumanBodyBones, HumanoidKey[]> _bones;
    readonly HumanoidKey[]? _hipsPosition;
    readonly Dictionary<HumanBodyBones, RotationCurve> _sampled;
    Dictionary<HumanBodyBones, RotationCurve>? _baked;

    public string name { get; }
    public float length { get; }
    public bool loop { get; }

    // Has a "_blend" variant that cross-fades in from the pose before it.
    public bool blend { get; }

    // Degrees the character turns about its vertical axis as the animation starts (0: none).
    public float rot { get; }

    public IReadOnlyDictionary<HumanBodyBones, HumanoidKey[]> bones => _bones;
    public IReadOnlyList<HumanoidKey>? hipsPosition => _hipsPosition;

    internal HumanoidClip(string name, float length, bool loop, bool blend, float rot,
        Dictionary<HumanBodyBones, HumanoidKey[]> bones, HumanoidKey[]? hipsPosition,
        Dictionary<HumanBodyBones, RotationCurve>? sampled = null)
    {
        this.name = name;
        this.length = length;
        this.loop = loop;
        this.blend = blend;
        this.rot = rot;
        _bones = bones;
        _hipsPosition = hipsPosition;
        _sampled = sampled ?? new Dictionary<HumanBodyBones, RotationCurve>();
    }

    // This clip with every bone it leaves alone held in the first pose of `stand`, so that a
    // gesture that moves one arm keeps the rest of the body standing instead of in the rest pose.
    public HumanoidClip Over(HumanoidClip stand)
    {
        var bones = new Dictionary<HumanBodyBones, HumanoidKey[]>(_bones);
        var sampled = new Dictionary<HumanBodyBones, RotationCurve>(_sampled);
        foreach (var (bone, keys) in stand._bones)
            if (!sampled.ContainsKey(bone))
                bones.TryAdd(bone, [new HumanoidKey(0f, keys[0].value), new HumanoidKey(length, keys[0].value)]);
        foreach (var (bone, curve) in stand._sampled)
            if (!bones.ContainsKey(bone))
                sampled.TryAdd(bone, new RotationCurve((0f, curve[0].rotation)));
        return new HumanoidClip(name, length, loop, blend, rot, bones, _hipsPosition, sampled);
    }

    // The bone's turn away from its rest pose at `time`, in the avatar's axes.
    public Quaternion Evaluate(HumanBodyBones bone, float time)
    {
        if (_sampled.TryGetValue(bone, out var curve))
            return curve.Evaluate(time);
        return _bones.TryGetValue(bone, out var keys) ? MathUtil.FromEulerDegrees(Sample(keys, time)) : Quaternion.Identity;
    }

    // The hips' offset from where the avatar has them, in hips heights.
    public Vector3 EvaluateHipsOffset(float time) => _hipsPosition is null ? Vector3.Zero : Sample(_hipsPosition, time);

    // `hipsRest` is the avatar's hips local position; `hipsHeight` what one unit of offset is.
    public AnimationClip ToAnimationClip(Vector3 hipsRest, float hipsHeight)
    {
        var clip = new AnimationClip(name, loop) { length = length, frameRate = BAKE_RATE };
        foreach (var (bone, curve) in Baked())
            clip.SetBoneCurve(bone, curve);
        if (_hipsPosition is not null)
            clip.SetHipsPositionCurves(
                HipsCurve(0, hipsRest.X, hipsHeight),
                HipsCurve(1, hipsRest.Y, hipsHeight),
                HipsCurve(2, hipsRest.Z, hipsHeight));
        return clip;
    }

    // Shared by every avatar's copy: rotations do not depend on proportions.
    Dictionary<HumanBodyBones, RotationCurve> Baked()
    {
        if (_baked is not null)
            return _baked;
        _baked = new Dictionary<HumanBodyBones, RotationCurve>(_sampled);
        int steps = Math.Max(1, (int)MathF.Ceiling(length * BAKE_RATE));
        foreach (var (bone, keys) in _bones)
        {
            var curves = Curves(keys);
            var rotation = new RotationCurve();
            for (int i = 0; i <= steps; i++)
            {
                float t = Math.Min(length, i / BAKE_RATE);
                rotation.AddKey(t, MathUtil.FromEulerDegrees(new Vector3(curves[0].Evaluate(t), curves[1].Evaluate(t), curves[2].Evaluate(t))));
            }
            _baked[bone] = rotation;
        }
        return _baked;
    }

    AnimationCurve HipsCurve(int axis, float rest, float hipsHeight)
    {
        var offsets = SmoothCurve.Build(_hipsPosition!, axis, loop, length);
        var keys = offsets.keys;
        for (int i = 0; i < keys.Length; i++)
        {
            keys[i].value = rest + keys[i].value * hipsHeight;
            keys[i].inTangent *= hipsHeight;
            keys[i].outTangent *= hipsHeight;
        }
        return new AnimationCurve(keys);
    }

    Vector3 Sample(HumanoidKey[] keys, float time)
    {
        var c = Curves(keys);
        return new Vector3(c[0].Evaluate(time), c[1].Evaluate(time), c[2].Evaluate(time));
    }

    AnimationCurve[] Curves(HumanoidKey[] keys) =>
        [SmoothCurve.Build(keys, 0, loop, length), SmoothCurve.Build(keys, 1, loop, length), SmoothCurve.Build(keys, 2, loop, length)];
}
