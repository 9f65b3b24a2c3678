/*
 * Read resolves the humanoid bones to nodes and the rig to a RestPose, then goes through the
 * channels of one animation. Each wanted channel becomes a Track, whose checked times and values
 * go to Rotations or HipsOffsets together with the rest transforms of its node. Track also
 * supplies the extra keys that imitate STEP between interpolated keys. Unusable data throws
 * VrmFormatException, which VrmAnimation.TryRead turns into an error message.
 */
using System.Globalization;
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Vrm.Builder;
using Ruvo.Vrm.Humanoid;
using Ruvo.Vrm.Reader;

namespace Ruvo.Vrm.Animation;

// The first animation of a .vrma, retargeted from the file's own rig: a bone's key is turned
// into the world-aligned turn away from that rig's rest pose (parent's rest * key * inverse of
// the bone's rest), which is what any avatar's normalised bone takes; then into engine axes.
internal static class VrmAnimationReader
{
    public static VrmAnimation Read(JsonView root, ReadOnlyMemory<byte> bin)
    {
        var extension = root.OptionalObject("extensions")?.OptionalObject("VRMC_vrm_animation")
            ?? throw new VrmFormatException("a glTF without the VRMC_vrm_animation extension");
        var nodes = root.Objects("nodes");
        var rest = RestPose.Of(nodes);
        var bones = HumanBones(extension, nodes.Count);
        var animations = root.Objects("animations");
        if (animations.Count == 0)
            throw new VrmFormatException("the file holds no animation");
        var animation = animations[0];
        var samplers = animation.Objects("samplers");
        var accessors = new FloatAccessors(root, bin);

        var rotations = new Dictionary<HumanBodyBones, RotationCurve>();
        List<VrmAnimationKey>? hips = null;
        float length = 0f;
        foreach (var channel in animation.Objects("channels"))
        {
            var target = channel.Object("target");
            // A glTF channel may name no node; it is skipped, not refused.
            if (!target.Has("node"))
                continue;
            int node = target.Index("node", nodes.Count, "node");
            string path = target.String("path");
            // Filtered before the sampler is opened, so the key data of an unwanted channel cannot
            // get the file refused.
            if (!bones.TryGetValue(node, out var bone) || !(path == "rotation" || (path == "translation" && bone == HumanBodyBones.Hips)))
                continue;
            var sampler = samplers[channel.Index("sampler", samplers.Count, "sampler")];
            var track = Track.Read(sampler, accessors, path == "rotation" ? 4 : 3);
            length = Math.Max(length, track.Times[^1]);
            // A second channel for the same bone and path replaces the first, though length keeps
            // the later end of the two.
            if (path == "rotation")
                rotations[bone] = Rotations(track, rest.ParentWorldRotation(node), rest.WorldRotation(node), sampler.Path);
            else
                hips = HipsOffsets(track, rest.ParentWorld(node), rest.WorldPosition(node));
        }
        if (rotations.Count == 0 && hips is null)
            throw new VrmFormatException("the animation moves no humanoid bone");
        return new VrmAnimation(length, rotations, hips);
    }

    // Node index to engine bone; names VRM does not know are left out.
    static Dictionary<int, HumanBodyBones> HumanBones(JsonView extension, int nodeCount)
    {
        // Keyed by node because channels name nodes, not bones. If two known bone names share a
        // node, the later property wins.
        var map = new Dictionary<int, HumanBodyBones>();
        var humanBones = extension.Object("humanoid").Object("humanBones");
        foreach (var (name, bone) in humanBones.Properties())
            if (VrmHumanBoneNames.TryGetEngineBone(name, out var engineBone))
                map[bone.Index("node", nodeCount, "node")] = engineBone;
        return map;
    }

    static RotationCurve Rotations(Track track, Quaternion parentRest, Quaternion rest, string path)
    {
        var curve = new RotationCurve();
        var inverseRest = Quaternion.Inverse(rest);
        for (int i = 0; i < track.Times.Length; i++)
        {
            var v = track.Value(i);
            // Normalising a zero quaternion would give NaN, which would spread through the
            // products below.
            if (v.LengthSquared() < 1e-12f)
                throw new VrmFormatException($"{path}: key {i.ToString(CultureInfo.InvariantCulture)} is no rotation (all zeros)");
            var key = Quaternion.Normalize(new Quaternion(v.X, v.Y, v.Z, v.W));
            // A key equal to the bone's local rest gives the identity: parentRest * key is then
            // rest, and inverseRest cancels it. The change to engine axes comes last, since both
            // rests are still in glTF axes.
            var turn = EngineSpace.Rotation(Quaternion.Normalize(parentRest * key * inverseRest));
            curve.AddKey(track.Times[i], turn);
            // On a STEP track the same turn is added again just before the next key, so the curve
            // stays flat and then jumps.
            if (track.HeldUntil(i) is { } end)
                curve.AddKey(end, turn);
        }
        return curve;
    }

    // Offsets in the rig's hips heights, so an avatar of any size takes them in its own.
    static List<VrmAnimationKey> HipsOffsets(Track track, Matrix4x4 parentRest, Vector3 rest)
    {
        // A rest height of 0.01 or less, negative included, would inflate or flip the offsets, so
        // they are divided by 1 and stay in the file's units.
        float height = rest.Y > 0.01f ? rest.Y : 1f;
        var keys = new List<VrmAnimationKey>(track.Times.Length);
        for (int i = 0; i < track.Times.Length; i++)
        {
            var v = track.Value(i);
            // The key is a local position, so the parent's rest matrix takes it to world space
            // before the rest place is subtracted. With hips resting at Y 0.8 and a key at world Y
            // 0.6, the offset is -0.2 / 0.8 = -0.25 hips heights.
            var offset = EngineSpace.Point((Vector3.Transform(new Vector3(v.X, v.Y, v.Z), parentRest) - rest) / height);
            keys.Add(new VrmAnimationKey(track.Times[i], offset));
            if (track.HeldUntil(i) is { } end)
                keys.Add(new VrmAnimationKey(end, offset));
        }
        return keys;
    }

    // One sampler's keys: times checked, values without the tangents of a cubic spline.
    sealed class Track
    {
        public required float[] Times { get; init; }
        public required float[] Values { get; init; }
        public required int Components { get; init; }
        public bool Step { get; init; }

        public Vector4 Value(int i)
        {
            var v = Values.AsSpan(i * Components, Components);
            return new Vector4(v[0], v[1], v[2], Components > 3 ? v[3] : 0f);
        }

        // A held (STEP) key gives way to the next one just before it; none when keys interpolate.
        public float? HeldUntil(int i) =>
            Step && i + 1 < Times.Length && Times[i + 1] - Times[i] > 2 * HoldMargin ? Times[i + 1] - HoldMargin : null;

        /// <summary>
        /// Keys at 1 s and 2 s get a held copy at 1.9999 s. Gaps up to twice the margin get none,
        /// which keeps a copy strictly between its neighbours. At 600 s neighbouring floats lie
        /// about 0.00006 apart, so subtracting the margin still gives an earlier time.
        /// </summary>
        const float HoldMargin = 1e-4f;

        public static Track Read(JsonView sampler, FloatAccessors accessors, int components)
        {
            string type = components == 4 ? "VEC4" : "VEC3";
            var times = accessors.Read(sampler.Int("input", -1), "SCALAR", 1, sampler.Path + ".input");
            var output = accessors.Read(sampler.Int("output", -1), type, components, sampler.Path + ".output");
            // Equal times are refused as well as falling ones, so every gap between keys is
            // positive. The first key may come later than 0.
            for (int i = 0; i < times.Length; i++)
                if (times[i] < 0f || (i > 0 && times[i] <= times[i - 1]))
                    throw new VrmFormatException($"{sampler.Path}.input: the key times do not rise from 0");
            if (times[^1] > VrmAnimation.MaxSeconds)
                throw new VrmFormatException($"{sampler.Path}.input: the animation lasts {times[^1].ToString("0.#", CultureInfo.InvariantCulture)} s, longer than the {VrmAnimation.MaxSeconds.ToString(CultureInfo.InvariantCulture)} s allowed");
            string interpolation = sampler.String("interpolation", "LINEAR");
            int perKey = interpolation switch
            {
                "LINEAR" or "STEP" => 1,
                "CUBICSPLINE" => 3,
                _ => throw new VrmFormatException($"{sampler.Path}.interpolation \"{interpolation}\" is not a glTF interpolation"),
            };
            // Five cubic rotation keys need 5 * 4 * 3 = 60 floats. The exact match keeps Value and
            // MiddleOfThree inside their arrays.
            if (output.Length != times.Length * components * perKey)
                throw new VrmFormatException($"{sampler.Path}: {times.Length} key times but {output.Length / components} values");
            var values = perKey == 1 ? output : MiddleOfThree(output, components);
            return new Track { Times = times, Values = values, Components = components, Step = interpolation == "STEP" };
        }

        // A cubic spline stores in-tangent, value, out-tangent per key; the keys are enough here.
        static float[] MiddleOfThree(float[] output, int components)
        {
            // A key's value starts one vector into its group of three: for quaternions, key 1 is
            // copied from float (1 * 3 + 1) * 4 = 16 to float 4.
            int keys = output.Length / (components * 3);
            var values = new float[keys * components];
            for (int k = 0; k < keys; k++)
                Array.Copy(output, (k * 3 + 1) * components, values, k * components, components);
            return values;
        }
    }
}
