using Ruvo.Engine;

namespace Ruvo.Game.Characters.Animation;

// A float curve through a few hand-set keys that moves smoothly and never overshoots them: each
// key's slope follows its neighbours, flattens where the motion turns round, and is held within
// three times the slopes beside it (Fritsch-Carlson), so a pose is reached without wobbling past it.
// Ends are flat (a gesture eases in and out), unless the track loops, where the ends meet smoothly.
internal static class SmoothCurve
{
    public static AnimationCurve Build(IReadOnlyList<HumanoidKey> keys, int axis, bool loop, float length)
    {
        int n = keys.Count;
        var frames = new Keyframe[n];
        for (int i = 0; i < n; i++)
        {
            float slope = Slope(keys, axis, i, loop, length);
            frames[i] = new Keyframe(keys[i].time, Value(keys[i], axis), slope, slope);
        }
        return new AnimationCurve(frames);
    }

    static float Slope(IReadOnlyList<HumanoidKey> keys, int axis, int i, bool loop, float length)
    {
        int n = keys.Count;
        if (n < 2)
            return 0f;
        float t = keys[i].time, v = Value(keys[i], axis);
        float tPrev, vPrev, tNext, vNext;
        if (i > 0)
            (tPrev, vPrev) = (keys[i - 1].time, Value(keys[i - 1], axis));
        else if (loop && n > 2)
            (tPrev, vPrev) = (keys[n - 2].time - length, Value(keys[n - 2], axis));
        else
            return 0f;
        if (i < n - 1)
            (tNext, vNext) = (keys[i + 1].time, Value(keys[i + 1], axis));
        else if (loop && n > 2)
            (tNext, vNext) = (keys[1].time + length, Value(keys[1], axis));
        else
            return 0f;

        float left = (v - vPrev) / (t - tPrev);
        float right = (vNext - v) / (tNext - t);
        if (left * right <= 0f)
            return 0f;
        float slope = (vNext - vPrev) / (tNext - tPrev);
        float limit = 3f * Math.Min(Math.Abs(left), Math.Abs(right));
        return Math.Clamp(slope, -limit, limit);
    }

    static float Value(HumanoidKey key, int axis) => axis switch
    {
        0 => key.value.X,
        1 => key.value.Y,
        _ => key.value.Z,
    };
}
