namespace Ruvo.Engine;

// A float over time through keyframes, cubic Hermite between neighbours; before the first key and
// after the last the end values hold.
public sealed class AnimationCurve
{
    Keyframe[] _keys;

    public AnimationCurve(params Keyframe[] keys)
    {
        _keys = (Keyframe[])keys.Clone();
        Array.Sort(_keys, (a, b) => a.time.CompareTo(b.time));
    }

    // A copy: changing it does not change the curve.
    public Keyframe[] keys => (Keyframe[])_keys.Clone();
    public int length => _keys.Length;
    public Keyframe this[int index] => _keys[index];

    // Time of the last key; 0 for an empty curve.
    public float duration => _keys.Length == 0 ? 0f : _keys[^1].time;

    public static AnimationCurve Constant(float timeStart, float timeEnd, float value) =>
        new(new Keyframe(timeStart, value), new Keyframe(timeEnd, value));

    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        float slope = timeEnd == timeStart ? 0f : (valueEnd - valueStart) / (timeEnd - timeStart);
        return new(new Keyframe(timeStart, valueStart, slope, slope), new Keyframe(timeEnd, valueEnd, slope, slope));
    }

    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        new(new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));

    // Each value holds until the next key: for flags (active, enabled) and other on/off channels.
    public static AnimationCurve Steps(params (float time, float value)[] keys)
    {
        var frames = new Keyframe[keys.Length];
        for (int i = 0; i < keys.Length; i++)
            frames[i] = new Keyframe(keys[i].time, keys[i].value, float.PositiveInfinity, float.PositiveInfinity);
        return new AnimationCurve(frames);
    }

    // Keeps the keys sorted; returns the index the key landed at.
    public int AddKey(Keyframe key)
    {
        int i = 0;
        while (i < _keys.Length && _keys[i].time <= key.time)
            i++;
        var grown = new Keyframe[_keys.Length + 1];
        Array.Copy(_keys, grown, i);
        grown[i] = key;
        Array.Copy(_keys, i, grown, i + 1, _keys.Length - i);
        _keys = grown;
        return i;
    }

    public int AddKey(float time, float value) => AddKey(new Keyframe(time, value));

    public float Evaluate(float time)
    {
        var k = _keys;
        int n = k.Length;
        if (n == 0)
            return 0f;
        if (n == 1 || time <= k[0].time)
            return k[0].value;
        if (time >= k[n - 1].time)
            return k[n - 1].value;

        // The segment [lo, lo + 1] that holds the time.
        int lo = 0, hi = n - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (k[mid].time <= time)
                lo = mid;
            else
                hi = mid;
        }
        var a = k[lo];
        var b = k[hi];
        float dt = b.time - a.time;
        if (dt <= 0f)
            return b.value;
        if (float.IsInfinity(a.outTangent) || float.IsInfinity(b.inTangent))
            return a.value;

        float s = (time - a.time) / dt;
        float s2 = s * s, s3 = s2 * s;
        // The Hermite basis, with h00 = 1 - h01 folded in so a flat segment stays exact.
        float h10 = s3 - 2f * s2 + s;
        float h01 = -2f * s3 + 3f * s2;
        float h11 = s3 - s2;
        return a.value + h01 * (b.value - a.value) + h10 * dt * a.outTangent + h11 * dt * b.inTangent;
    }
}
