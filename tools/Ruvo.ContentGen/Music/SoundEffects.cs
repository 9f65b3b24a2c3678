namespace Ruvo.ContentGen.Music;

// The interface's effects: short mono sounds that start and end in silence, as loud as the music.
public static class SoundEffects
{
    public static IReadOnlyDictionary<string, Func<Rng, float[]>> All { get; } = new Dictionary<string, Func<Rng, float[]>>
    {
        ["click"] = Click,
        ["popup"] = Popup,
        ["reward"] = Reward,
        ["love"] = Love,
        ["purchase"] = Purchase,
        ["message"] = Message,
        ["shake"] = Shake,
        ["fade"] = Fade,
        ["error"] = Error,
    };

    /// <summary>The effect as 16-bit mono samples, the same for the same name every time.</summary>
    public static short[] Render(string name)
    {
        var sound = All[name](new Rng(Seed(name)));
        Dsp.Edges(sound, 16, (int)(0.04 * Dsp.RATE));
        return Mixer.MasteredMono(sound);
    }

    static ulong Seed(string name) => name.Aggregate(1469598103934665603UL, (h, c) => (h ^ c) * 1099511628211UL);

    static float[] Buffer(double seconds) => new float[(int)(seconds * Dsp.RATE)];

    // A tiny wooden tick: a high blip with a breath of noise.
    static float[] Click(Rng rng)
    {
        var output = Buffer(0.06);
        var filter = new Svf(4000, 0.3);
        for (int i = 0; i < output.Length; i++)
        {
            double t = i * Dsp.DT;
            filter.Run(rng.Noise());
            output[i] = (float)((Math.Sin(2 * Math.PI * 1750 * t) * 0.8 + filter.Band * 0.4) * Math.Exp(-t * 110));
        }
        return output;
    }

    // A soft bubble rising as the panel opens.
    static float[] Popup(Rng rng)
    {
        var output = Buffer(0.22);
        double phase = 0;
        for (int i = 0; i < output.Length; i++)
        {
            double t = i * Dsp.DT;
            phase += (480 + 520 * Math.Min(1, t / 0.09)) * Dsp.DT;
            output[i] = (float)(Math.Sin(2 * Math.PI * phase) * Math.Min(1, t / 0.01) * Math.Exp(-t * 16));
        }
        return output;
    }

    // Gold: a quick bell arpeggio up a major chord, then a sparkle.
    static float[] Reward(Rng rng)
    {
        var output = Buffer(1.1);
        var bell = new Bell(ratio: 2, ring: 3);
        int[] notes = [84, 88, 91, 96];
        for (int n = 0; n < notes.Length; n++)
            Mix(output, bell.Note(Dsp.MidiToHz(notes[n]), 0.15, 0.9, rng), n * 0.07, n == notes.Length - 1 ? 1 : 0.75);
        Sparkle(output, rng, 0.28, 0.7, 0.35);
        return output;
    }

    // Love: two warm rising notes a fifth apart, with a shimmer.
    static float[] Love(Rng rng)
    {
        var output = Buffer(0.9);
        var box = new MusicBox();
        Mix(output, box.Note(Dsp.MidiToHz(81), 0.2, 0.9, rng), 0, 0.9);
        Mix(output, box.Note(Dsp.MidiToHz(88), 0.3, 1, rng), 0.12, 1);
        Mix(output, new Pad(3000, attack: 0.05, release: 0.4).Note(Dsp.MidiToHz(76), 0.25, 0.8, rng), 0.02, 0.8);
        Sparkle(output, rng, 0.15, 0.55, 0.25);
        return output;
    }

    // A purchase: the register's two bright metal rings.
    static float[] Purchase(Rng rng)
    {
        var output = Buffer(0.65);
        var coin = new Bell(ratio: 3.1, ring: 5);
        Mix(output, coin.Note(Dsp.MidiToHz(95), 0.05, 0.9, rng), 0, 0.8);
        Mix(output, coin.Note(Dsp.MidiToHz(100), 0.1, 1, rng), 0.085, 1);
        return output;
    }

    // A phone message: two short marimba-like notes.
    static float[] Message(Rng rng)
    {
        var output = Buffer(0.42);
        for (int n = 0; n < 2; n++)
        {
            double f = Dsp.MidiToHz(n == 0 ? 88 : 93), start = n * 0.11;
            for (int i = (int)(start * Dsp.RATE); i < output.Length; i++)
            {
                double t = i * Dsp.DT - start;
                output[i] += (float)((Math.Sin(2 * Math.PI * f * t) + 0.3 * Math.Sin(2 * Math.PI * 4 * f * t) * Math.Exp(-t * 60)) * Math.Min(1, t / 0.002) * Math.Exp(-t * 18));
            }
        }
        return output;
    }

    // The camera shakes: a low rumble, trembling, that swells and settles.
    static float[] Shake(Rng rng)
    {
        var output = Buffer(0.75);
        var filter = new Svf(180, 0.3);
        for (int i = 0; i < output.Length; i++)
        {
            double t = i * Dsp.DT;
            filter.Run(rng.Noise());
            double tremble = 0.7 + 0.3 * Math.Sin(2 * Math.PI * 11 * t);
            double env = Math.Min(1, t / 0.04) * Math.Exp(-t * 4.5);
            output[i] = (float)((filter.Low * 2.5 + Math.Sin(2 * Math.PI * 48 * t) * 0.6) * tremble * env);
        }
        return output;
    }

    // A fade: a soft whoosh of noise whose colour sweeps up and falls away.
    static float[] Fade(Rng rng)
    {
        var output = Buffer(0.9);
        var filter = new Svf();
        for (int i = 0; i < output.Length; i++)
        {
            double t = i * Dsp.DT, u = t / 0.9;
            if (i % 16 == 0) filter.Tune(300 + 2600 * Math.Sin(Math.PI * u), 0.45);
            filter.Run(rng.Noise());
            output[i] = (float)(filter.Band * Math.Pow(Math.Sin(Math.PI * u), 2));
        }
        return output;
    }

    // Not allowed: two low buzzing notes, the second lower.
    static float[] Error(Rng rng)
    {
        var output = Buffer(0.36);
        var filter = new Svf(1400, 0.2);
        double phase = 0;
        for (int i = 0; i < output.Length; i++)
        {
            double t = i * Dsp.DT;
            bool second = t >= 0.16;
            double local = second ? t - 0.16 : t;
            double step = (second ? 233 : 311) * Dsp.DT;
            phase = Dsp.Advance(phase, step);
            filter.Run(Dsp.Square(phase, step));
            double env = Math.Min(1, local / 0.006) * (local < 0.12 ? 1 : Math.Max(0, 1 - (local - 0.12) / 0.03));
            output[i] = (float)(filter.Low * env);
        }
        return output;
    }

    // Little high random glints, for the happy effects.
    static void Sparkle(float[] output, Rng rng, double from, double to, double level)
    {
        var box = new MusicBox();
        for (double t = from; t < to; t += rng.Range(0.03, 0.07))
            Mix(output, box.Note(Dsp.MidiToHz(96 + rng.Below(12)), 0.03, 0.4, rng), t, level * (1 - (t - from) / (to - from)));
    }

    static void Mix(float[] output, float[] sound, double at, double level)
    {
        int start = (int)(at * Dsp.RATE);
        for (int i = 0; i < sound.Length && start + i < output.Length; i++)
            output[start + i] += (float)(sound[i] * level);
    }
}
