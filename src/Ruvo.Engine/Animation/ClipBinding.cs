/*
 * Holds the slots that a clip's curves write to in a shared float array, along with the receivers
 * of its events. Sample evaluates property curves, then bone rotations, then hips position, and
 * stamps each slot it fills, so values from this pass can be told from older ones without clearing
 * the array. A negative slot means the curve has no target and is skipped.
 */
namespace Ruvo.Engine;

// One clip resolved against one animator's objects: for each curve the property channel it
// writes, and for each event the methods it calls. Sampling then only evaluates curves.
internal sealed class ClipBinding
{
    public readonly AnimationClip clip;
    public readonly int version;
    readonly int[] _curveSlots;
    readonly HumanBodyBones[] _bones;
    /// <summary>
    /// Parallel to _bones, as is the mirrored array; each entry is the first of four consecutive
    /// slots for x, y, z and w.
    /// </summary>
    readonly int[] _boneSlots;
    readonly int[] _mirroredBoneSlots;
    readonly int[] _hipsSlots;
    readonly Action<AnimationEvent>[][] _receivers;

    public ClipBinding(AnimationClip clip, int[] curveSlots, HumanBodyBones[] bones, int[] boneSlots,
        int[] mirroredBoneSlots, int[] hipsSlots, Action<AnimationEvent>[][] receivers)
    {
        this.clip = clip;
        // Copied at binding time, so a later change to the clip shows up as a differing version.
        version = clip.version;
        _curveSlots = curveSlots;
        _bones = bones;
        _boneSlots = boneSlots;
        _mirroredBoneSlots = mirroredBoneSlots;
        _hipsSlots = hipsSlots;
        _receivers = receivers;
    }

    /// <summary>
    /// An event index beyond those bound has no receivers and yields an empty array.
    /// </summary>
    public Action<AnimationEvent>[] Receivers(int eventIndex) =>
        eventIndex < _receivers.Length ? _receivers[eventIndex] : Array.Empty<Action<AnimationEvent>>();

    // Writes the clip's values at `time` into `values` and marks each written slot with `stamp`.
    public void Sample(float time, bool mirror, float[] values, int[] stamps, int stamp)
    {
        for (int i = 0; i < _curveSlots.Length; i++)
        {
            int s = _curveSlots[i];
            if (s < 0)
                continue;
            values[s] = clip.GetCurveAt(i).Evaluate(time);
            stamps[s] = stamp;
        }
        for (int i = 0; i < _bones.Length; i++)
        {
            // Mirroring takes two steps: a left hand curve goes to the right hand's slots, and its
            // rotation is reflected below. Property curves are not mirrored.
            int s = mirror ? _mirroredBoneSlots[i] : _boneSlots[i];
            if (s < 0)
                continue;
            var q = clip.GetBoneCurve(_bones[i])!.Evaluate(time);
            if (mirror)
                q = HumanBones.MirrorRotation(q);
            values[s] = q.X;
            values[s + 1] = q.Y;
            values[s + 2] = q.Z;
            values[s + 3] = q.W;
            stamps[s] = stamps[s + 1] = stamps[s + 2] = stamps[s + 3] = stamp;
        }
        for (int axis = 0; axis < 3; axis++)
        {
            int s = _hipsSlots[axis];
            if (s < 0)
                continue;
            float v = clip.GetHipsCurve(axis)!.Evaluate(time);
            // Only sideways movement changes sign in the mirror: x 0.2 becomes -0.2, y and z stay.
            values[s] = mirror && axis == 0 ? -v : v;
            stamps[s] = stamp;
        }
    }
}
