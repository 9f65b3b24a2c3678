namespace Ruvo.ContentGen.Music;

// Mixes the tracks of a piece to stereo with a shared reverb, then brings the whole to one
// loudness and rounds it to 16 bits. The level is set by the loud moments, not the single
// loudest drum hit: the rare peaks above a knee are rounded off softly under a ceiling.
public static class Mixer
{
    public const double PEAK_DB = -1.5;
    const double KNEE_DB = -5;
    // The share of samples allowed above the knee.
    const double OVER_KNEE = 0.0005;

    /// <summary>The mix as interleaved stereo at `rate`: the render rate or half of it.</summary>
    public static short[] Mix(IReadOnlyList<Track> tracks, double roomSize, float wet, int rate)
    {
        int n = tracks[0].Samples.Length;
        var left = new float[n];
        var right = new float[n];
        var send = new float[n];
        foreach (var track in tracks)
        {
            // Equal-power panning.
            double angle = (track.Pan + 1) * Math.PI / 4;
            float l = (float)(Math.Cos(angle) * track.Gain), r = (float)(Math.Sin(angle) * track.Gain), s = track.Gain * track.Reverb;
            var samples = track.Samples;
            for (int i = 0; i < n; i++)
            {
                left[i] += samples[i] * l;
                right[i] += samples[i] * r;
                send[i] += samples[i] * s;
            }
        }
        var (wetLeft, wetRight) = Reverb.Process(send, roomSize, 0.35);
        for (int i = 0; i < n; i++)
        {
            left[i] += wetLeft[i] * wet;
            right[i] += wetRight[i] * wet;
        }
        float[][] channels = rate == Dsp.RATE ? [left, right] : rate * 2 == Dsp.RATE ? [Halve(left), Halve(right)]
            : throw new ArgumentException($"music is mixed at {Dsp.RATE} or {Dsp.RATE / 2} Hz, not {rate}");
        // Last, at the final rate, so nothing after it can push a peak over the ceiling.
        Master(channels);
        return Interleave(channels, short.MaxValue);
    }

    // Every other sample after a windowed-sinc low-pass at the new Nyquist frequency; the filter
    // reads round the loop, so the seam stays smooth.
    static float[] Halve(float[] input)
    {
        const int HALF = 24;
        var taps = new double[2 * HALF + 1];
        for (int k = -HALF; k <= HALF; k++)
        {
            double sinc = k == 0 ? 0.5 : Math.Sin(Math.PI * k / 2) / (Math.PI * k);
            double blackman = 0.42 + 0.5 * Math.Cos(Math.PI * k / (HALF + 1)) + 0.08 * Math.Cos(2 * Math.PI * k / (HALF + 1));
            taps[k + HALF] = sinc * blackman;
        }
        double gain = taps.Sum();
        int n = input.Length;
        var output = new float[n / 2];
        for (int m = 0; m < output.Length; m++)
        {
            double sum = 0;
            for (int k = -HALF; k <= HALF; k++)
                sum += taps[k + HALF] * input[((2 * m - k) % n + n) % n];
            output[m] = (float)(sum / gain);
        }
        return output;
    }

    /// <summary>Interleaved 16-bit samples, scaled so the loudest sits at `peakDb`.</summary>
    public static short[] Normalized(float[][] channels, double peakDb)
    {
        float peak = channels.Max(c => c.Max(Math.Abs));
        return Interleave(channels, peak > 0 ? Dsp.DbToGain(peakDb) * short.MaxValue / peak : 0);
    }

    // Scales so that all but the loudest few samples sit under the knee (never pressing the peaks
    // down by more than 6 dB), then bends the ones above it towards the ceiling.
    static void Master(float[][] channels)
    {
        const int BINS = 4096;
        float peak = channels.Max(c => c.Max(Math.Abs));
        if (peak == 0) return;
        var histogram = new long[BINS];
        foreach (var c in channels)
            foreach (float v in c)
                histogram[Math.Min(BINS - 1, (int)(Math.Abs(v) / peak * BINS))]++;
        long allowed = (long)(channels.Sum(c => (long)c.Length) * OVER_KNEE), over = 0;
        int bin = BINS - 1;
        for (; bin > 0 && over + histogram[bin] <= allowed; bin--) over += histogram[bin];
        double loud = (bin + 1) * (double)peak / BINS;
        double knee = Dsp.DbToGain(KNEE_DB), ceiling = Dsp.DbToGain(PEAK_DB);
        double scale = Math.Min(knee / loud, 2 * ceiling / peak);
        foreach (var c in channels)
            for (int i = 0; i < c.Length; i++)
            {
                double y = c[i] * scale, m = Math.Abs(y);
                if (m > knee)
                    y = Math.Sign(y) * (knee + (ceiling - knee) * Math.Tanh((m - knee) / (ceiling - knee)));
                c[i] = (float)y;
            }
    }

    static short[] Interleave(float[][] channels, double scale)
    {
        int n = channels[0].Length;
        var pcm = new short[n * channels.Length];
        for (int i = 0; i < n; i++)
            for (int c = 0; c < channels.Length; c++)
                pcm[i * channels.Length + c] = (short)Math.Round(channels[c][i] * scale);
        return pcm;
    }
}
