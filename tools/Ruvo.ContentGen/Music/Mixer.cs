namespace Ruvo.ContentGen.Music;

// Mixes the tracks of a piece to stereo with a shared reverb, then brings it, like every effect,
// to one loudness and rounds it to 16 bits. The few peaks that the loudness pushes above a knee
// are rounded off softly under a ceiling.
public static class Mixer
{
    /// <summary>Integrated loudness of every piece and effect as heard, in LUFS.</summary>
    public const double TARGET_LUFS = -16;
    public const double PEAK_DB = -1.5;
    const double KNEE_BELOW_CEILING = 4.5;

    /// <summary>The mix as left and right at the render rate, before mastering.</summary>
    public static float[][] Mix(IReadOnlyList<Track> tracks, double roomSize, float wet)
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
        return [left, right];
    }

    /// <summary>
    /// A stereo mix at the loudness target as interleaved 16-bit samples, its peaks under
    /// `ceilingDb`: a lossy encoder that overshoots the ceiling asks for it lower.
    /// </summary>
    public static short[] Master(float[][] mix, double ceilingDb = PEAK_DB) => Interleave(Mastered(mix, mix, ceilingDb));

    /// <summary>A mono effect at the loudness target, as 16-bit samples.</summary>
    public static short[] MasteredMono(float[] sound) =>
        // Raylib plays a mono sound on both speakers, so it is heard as two equal channels.
        Interleave(Mastered([sound], [sound, sound], PEAK_DB));

    // The gain that brings `heard` to the target, found again after the knee has taken its share
    // of the loudness, applied to the channels written.
    static float[][] Mastered(float[][] written, float[][] heard, double ceilingDb)
    {
        float peak = written.Max(c => c.Max(Math.Abs));
        if (peak == 0) return written;
        double gain = 1 / peak;
        for (int round = 0; round < 6; round++)
        {
            double off = TARGET_LUFS - Loudness.Integrated(heard.Select(c => Shaped(c, gain, ceilingDb)).ToList(), Dsp.RATE);
            gain *= Dsp.DbToGain(off);
            if (Math.Abs(off) < 0.02) break;
        }
        return written.Select(c => Shaped(c, gain, ceilingDb)).ToArray();
    }

    // Scaled by `gain`; above the knee, bent towards the ceiling.
    static float[] Shaped(float[] input, double gain, double ceilingDb)
    {
        double knee = Dsp.DbToGain(ceilingDb - KNEE_BELOW_CEILING), ceiling = Dsp.DbToGain(ceilingDb);
        var output = new float[input.Length];
        for (int i = 0; i < input.Length; i++)
        {
            double y = input[i] * gain, m = Math.Abs(y);
            if (m > knee)
                y = Math.Sign(y) * (knee + (ceiling - knee) * Math.Tanh((m - knee) / (ceiling - knee)));
            output[i] = (float)y;
        }
        return output;
    }

    static short[] Interleave(float[][] channels)
    {
        int n = channels[0].Length;
        var pcm = new short[n * channels.Length];
        for (int i = 0; i < n; i++)
            for (int c = 0; c < channels.Length; c++)
                pcm[i * channels.Length + c] = (short)Math.Round(channels[c][i] * short.MaxValue);
        return pcm;
    }
}
