using System.Numerics;

namespace Ruvo.Engine;

// Rotation keys over time, spherically interpolated between neighbours (humanoid bone tracks).
public sealed class RotationCurve
{
    readonly List<float> _times = new();
    readonly List<Quaternion> _values = new();

    public RotationCurve() { }

    public RotationCurve(params (float time, Quaternion rotation)[] keys)
    {
        foreach (var (time, rotation) in keys)
            AddKey(time, rotation);
    }

    public int length => _times.Count;
    public float duration => _times.Count == 0 ? 0f : _times[^1];
    public (float time, Quaternion rotation) this[int index] => (_times[index], _values[index]);

    public RotationCurve AddKey(float time, Quaternion rotation)
    {
        // Keys come in time order as a rule (a baked clip adds thousands): searched from the
        // end, each of those is found in one step.
        int i = _times.Count;
        while (i > 0 && _times[i - 1] > time)
            i--;
        _times.Insert(i, time);
        _values.Insert(i, Quaternion.Normalize(rotation));
        return this;
    }

    public Quaternion Evaluate(float time)
    {
        int n = _times.Count;
        if (n == 0)
            return Quaternion.Identity;
        if (n == 1 || time <= _times[0])
            return _values[0];
        if (time >= _times[n - 1])
            return _values[n - 1];
        int lo = 0, hi = n - 1;
        // Keeps _times[lo] <= time < _times[hi]. With keys at 0, 1, 1 and 2, time 1 ends on the
        // second key at 1, so the later added one wins.
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (_times[mid] <= time)
                lo = mid;
            else
                hi = mid;
        }
        float dt = _times[hi] - _times[lo];
        // For keys at 1 and 3 seconds, time 1.5 gives a fraction of 0.25.
        return dt <= 0f ? _values[hi] : Quaternion.Slerp(_values[lo], _values[hi], (time - _times[lo]) / dt);
    }

    internal RotationCurve Copy()
    {
        var copy = new RotationCurve();
        copy._times.AddRange(_times);
        copy._values.AddRange(_values);
        return copy;
    }
}
