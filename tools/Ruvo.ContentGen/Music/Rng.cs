namespace Ruvo.ContentGen.Music;

// A small seeded generator (SplitMix64), so a piece sounds the same on every machine and runtime.
public sealed class Rng(ulong seed)
{
    ulong _state = seed;

    public ulong Next()
    {
        ulong z = _state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>A number in [0, 1).</summary>
    public double Unit() => (Next() >> 11) * (1.0 / (1UL << 53));

    /// <summary>A number in [-1, 1): white noise.</summary>
    public float Noise() => (float)(Unit() * 2 - 1);

    /// <summary>An integer in [0, count).</summary>
    public int Below(int count) => (int)(Unit() * count);

    public bool Chance(double p) => Unit() < p;

    public double Range(double low, double high) => low + (high - low) * Unit();
}
