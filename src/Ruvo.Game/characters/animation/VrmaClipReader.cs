using Ruvo.Engine;
using Ruvo.Vrm.Animation;

namespace Ruvo.Game.Characters.Animation;

// A VRM animation file (content/Animation/<name>.vrma) as a clip, for motion made in other VRM
// tools. The file has no options of ours: it loops when it is a kind's idle, plays once
// otherwise, offers a "_blend" variant and starts without a turn.
public static class VrmaClipReader
{
    public const string EXTENSION = ".vrma";

    // Null and what is wrong when the bytes are not a usable animation.
    public static HumanoidClip? Read(string name, byte[] file, bool loop, out string? error)
    {
        if (!VrmAnimation.TryRead(file, out var animation, out error))
            return null;
        HumanoidKey[]? hips = null;
        if (animation.HipsOffsets is { } offsets)
        {
            hips = new HumanoidKey[offsets.Count];
            for (int i = 0; i < hips.Length; i++)
                hips[i] = new HumanoidKey(offsets[i].Time, offsets[i].Value);
        }
        // A one-pose file still lasts a frame, like every clip.
        float length = Math.Max(animation.Length, 1f / HumanoidClip.BAKE_RATE);
        var rotations = new Dictionary<HumanBodyBones, RotationCurve>(animation.Rotations);
        return new HumanoidClip(name, length, loop, blend: true, rot: 0f, new Dictionary<HumanBodyBones, HumanoidKey[]>(), hips, rotations);
    }
}
