namespace Ruvo.ContentGen.Music;

// Integrated loudness as ITU-R BS.1770-4 measures it, in LUFS: each channel K-weighted (a high
// shelf for the head, a high-pass under the bass), mean squares over 400 ms blocks that overlap
// by three quarters, blocks under -70 LUFS left out, then those more than 10 LU under the rest.
public static class Loudness
{
    const double BLOCK_SECONDS = 0.4;
    const double ABSOLUTE_GATE = -70;
    const double RELATIVE_GATE = -10;

    /// <summary>
    /// The loudness of one or more channels of the same length. A sound shorter than one block is
    /// measured as one block of its own length, so a click has a loudness too.
    /// </summary>
    public static double Integrated(IReadOnlyList<float[]> channels, int rate)
    {
        int n = channels[0].Length;
        int block = Math.Min(n, (int)Math.Round(BLOCK_SECONDS * rate)), hop = Math.Max(1, block / 4);
        if (block == 0) return double.NegativeInfinity;
        int blocks = (n - block) / hop + 1;
        // Per block, the channels' mean squares added (every channel here is a front channel: weight 1).
        var power = new double[blocks];
        foreach (var channel in channels)
        {
            var weighted = KWeighted(channel, rate);
            // Sums of squares from the start, so a block's sum is one subtraction.
            var total = new double[n + 1];
            for (int i = 0; i < n; i++) total[i + 1] = total[i] + weighted[i] * weighted[i];
            for (int b = 0; b < blocks; b++)
                power[b] += (total[b * hop + block] - total[b * hop]) / block;
        }
        var loud = power.Where(p => Lufs(p) > ABSOLUTE_GATE).ToList();
        if (loud.Count == 0) return double.NegativeInfinity;
        double gate = Lufs(loud.Average()) + RELATIVE_GATE;
        var kept = loud.Where(p => Lufs(p) > gate).ToList();
        return Lufs(kept.Average());
    }

    /// <summary>The loudness of a sound file as the game plays it: a mono sound on both speakers.</summary>
    public static double Heard(QoaDecoder.Audio audio)
    {
        var split = new float[audio.Channels][];
        for (int c = 0; c < audio.Channels; c++)
        {
            split[c] = new float[audio.Frames];
            for (int i = 0; i < split[c].Length; i++) split[c][i] = audio.Samples[i * audio.Channels + c] / 32768f;
        }
        return Integrated(audio.Channels == 1 ? [split[0], split[0]] : split, audio.SampleRate);
    }

    static double Lufs(double meanSquare) => -0.691 + 10 * Math.Log10(meanSquare);

    /// <summary>The two K-weighting stages at `rate`, as (b0, b1, b2, a1, a2) with a0 = 1.</summary>
    public static ((double, double, double, double, double) shelf, (double, double, double, double, double) highPass) KFilter(int rate)
    {
        // The shelf's corner, gain and Q, and the high-pass's corner and Q, fitted to the
        // standard's 48 kHz coefficients so any rate gets the same curve.
        double k = Math.Tan(Math.PI * 1681.974450955533 / rate), q = 0.7071752369554196;
        double vh = Math.Pow(10, 3.999843853973347 / 20), vb = Math.Pow(vh, 0.4996667741545416);
        double a0 = 1 + k / q + k * k;
        var shelf = ((vh + vb * k / q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        k = Math.Tan(Math.PI * 38.13547087602444 / rate);
        q = 0.5003270373238773;
        a0 = 1 + k / q + k * k;
        var highPass = (1.0, -2.0, 1.0, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        return (shelf, highPass);
    }

    static double[] KWeighted(float[] input, int rate)
    {
        var (shelf, highPass) = KFilter(rate);
        var output = new double[input.Length];
        for (int i = 0; i < input.Length; i++) output[i] = input[i];
        Biquad(output, shelf);
        Biquad(output, highPass);
        return output;
    }

    static void Biquad(double[] x, (double b0, double b1, double b2, double a1, double a2) f)
    {
        double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        for (int i = 0; i < x.Length; i++)
        {
            double y = f.b0 * x[i] + f.b1 * x1 + f.b2 * x2 - f.a1 * y1 - f.a2 * y2;
            x2 = x1;
            x1 = x[i];
            y2 = y1;
            y1 = y;
            x[i] = y;
        }
    }
}
