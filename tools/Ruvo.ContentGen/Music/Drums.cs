/*
 * Synthesises single drum hits as mono sample arrays at Dsp.RATE. Hit picks a recipe for the drum,
 * the recipe fills a new array sample by sample, and Finish fades the ends in place before the
 * array is returned. Recipes built on noise draw from the caller's rng once per sample, so such a
 * hit moves the generator on, while the kicks and the tom leave it alone. No state is kept between
 * hits.
 */
namespace Ruvo.ContentGen.Music;

// The drum kit: every hit drawn from sines, noise and filters.
public enum Drum { Kick, SoftKick, Snare, Clap, Rim, Hat, OpenHat, Shaker, Crash, Tom }

public static class Drums
{
    /// <summary>
    /// Length and decay belong together: the hat has fallen to exp(-45 * 0.06), about 7%, when its
    /// array ends, and the crash to exp(-2.2 * 1.8), about 2%. A longer decay needs a longer array.
    /// </summary>
    public static float[] Hit(Drum drum, double velocity, Rng rng) => drum switch
    {
        Drum.Kick => Kick(velocity, 150, 48, 0.45, 1.0),
        Drum.SoftKick => Kick(velocity, 110, 50, 0.35, 0.25),
        Drum.Snare => Snare(velocity, rng),
        Drum.Clap => Clap(velocity, rng),
        Drum.Rim => Rim(velocity, rng),
        Drum.Hat => Noise(velocity, rng, 0.06, 45, 7500, 0.35),
        Drum.OpenHat => Noise(velocity, rng, 0.35, 9, 7000, 0.3),
        Drum.Shaker => Shaker(velocity, rng),
        Drum.Crash => Noise(velocity, rng, 1.8, 2.2, 5200, 0.35),
        Drum.Tom => Kick(velocity, 190, 110, 0.4, 0.3),
        _ => throw new ArgumentOutOfRangeException(nameof(drum)),
    };

    // A sine whose pitch falls fast, with a click on top.
    static float[] Kick(double velocity, double from, double to, double length, double click)
    {
        var output = new float[(int)(length * Dsp.RATE)];
        double phase = 0;
        for (int i = 0; i < output.Length; i++)
        {
            double t = i * Dsp.DT;
            // The phase is summed step by step because the pitch moves; sin(2 pi f t) with a
            // changing f would sound the wrong pitch. For Kick it starts at 150 Hz and after 1/28
            // s is down to 48 + 102 * 0.37, about 86 Hz.
            phase += (to + (from - to) * Math.Exp(-t * 28)) * Dsp.DT;
            double body = Math.Sin(2 * Math.PI * phase) * Math.Exp(-t * 7.5);
            double tick = click * Math.Exp(-t * 400) * Math.Sin(2 * Math.PI * 1800 * t) * 0.3;
            output[i] = (float)((body + tick) * velocity * 0.6);
        }
        return Finish(output);
    }

    static float[] Snare(double velocity, Rng rng)
    {
        var output = new float[(int)(0.28 * Dsp.RATE)];
        var filter = new Svf(2200, 0.1);
        for (int i = 0; i < output.Length; i++)
        {
            double t = i * Dsp.DT;
            // Run refreshes High and Band, so it must come before they are read.
            filter.Run(rng.Noise());
            double tone = Math.Sin(2 * Math.PI * 185 * t) * Math.Exp(-t * 30);
            output[i] = (float)((filter.High * 0.5 + filter.Band * 0.6) * Math.Exp(-t * 16) * 0.8 + tone * 0.5) * (float)velocity * 0.7f;
        }
        return Finish(output);
    }

    // Three quick slaps and a short tail, as a few hands clapping together.
    static float[] Clap(double velocity, Rng rng)
    {
        var output = new float[(int)(0.3 * Dsp.RATE)];
        var filter = new Svf(1300, 0.4);
        for (int i = 0; i < output.Length; i++)
        {
            double t = i * Dsp.DT;
            filter.Run(rng.Noise());
            double slap = 0;
            foreach (double at in (double[])[0, 0.011, 0.022])
                if (t >= at) slap += Math.Exp(-(t - at) * 140);
            // Taking the larger, not the sum, hides the tail until the slaps fade: at 30 ms they
            // stand near 0.41 and the tail near 0.39, and the tail leads soon after.
            double env = Math.Max(slap, 0.6 * Math.Exp(-t * 14) * Math.Min(1, t / 0.024));
            output[i] = (float)(filter.Band * env * velocity * 1.1);
        }
        return Finish(output);
    }

    static float[] Rim(double velocity, Rng rng)
    {
        var output = new float[(int)(0.08 * Dsp.RATE)];
        var filter = new Svf(3000, 0.5);
        for (int i = 0; i < output.Length; i++)
        {
            double t = i * Dsp.DT;
            filter.Run(rng.Noise());
            output[i] = (float)((Math.Sin(2 * Math.PI * 820 * t) * 0.6 + filter.Band * 0.5) * Math.Exp(-t * 70) * velocity * 0.6);
        }
        return Finish(output);
    }

    // High-passed noise with a little metal from detuned squares.
    static float[] Noise(double velocity, Rng rng, double length, double decay, double cutoff, double level)
    {
        var output = new float[(int)(length * Dsp.RATE)];
        var filter = new Svf(cutoff, 0.2);
        double[] metal = [317, 421, 539, 743];
        var phases = new double[metal.Length];
        for (int i = 0; i < output.Length; i++)
        {
            double t = i * Dsp.DT, ring = 0;
            for (int m = 0; m < metal.Length; m++)
            {
                // Advance takes off at most one cycle, so the step must stay under 1; the highest
                // square, 743 * 13 = 9659 Hz, steps by about 0.22.
                phases[m] = Dsp.Advance(phases[m], metal[m] * 13 * Dsp.DT);
                ring += phases[m] < 0.5 ? 1 : -1;
            }
            filter.Run(rng.Noise() + 0.08 * ring);
            output[i] = (float)(filter.High * Math.Exp(-t * decay) * velocity * level);
        }
        return Finish(output);
    }

    static float[] Shaker(double velocity, Rng rng)
    {
        var output = new float[(int)(0.12 * Dsp.RATE)];
        var filter = new Svf(6000, 0.3);
        for (int i = 0; i < output.Length; i++)
        {
            double t = i * Dsp.DT;
            filter.Run(rng.Noise());
            // Math.Max holds the decay at 1 during the 18 ms swell, so the two parts meet at full
            // level.
            output[i] = (float)(filter.High * Math.Min(1, t / 0.018) * Math.Exp(-Math.Max(0, t - 0.018) * 40) * velocity * 0.22);
        }
        return Finish(output);
    }

    static float[] Finish(float[] output)
    {
        // Two samples in keep the strike sharp; 64 out, about 1.5 ms, take the cut tail to zero.
        Dsp.Edges(output, 2, 64);
        return output;
    }
}
