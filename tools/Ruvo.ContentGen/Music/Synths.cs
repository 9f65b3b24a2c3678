/*
 * Renders single notes as mono samples, one sealed class per kind of voice. Each Render runs its
 * oscillators and a filter sample by sample, then scales the result by an Adsr, the velocity and a
 * fixed level. Phases count cycles, so a step is a frequency times Dsp.DT. The state of a note
 * lives in locals, so one instance can render many notes. The Rng belongs to the caller, so
 * changing the number of draws here alters whatever is drawn from it afterwards.
 */
namespace Ruvo.ContentGen.Music;

// Oscillator voices: pads, strings, leads, the whistle and the basses.

// Detuned saws under a slowly breathing low-pass: the soft synth bed.
sealed class Pad(double cutoff = 1400, double attack = 0.6, double release = 1.3) : Instrument
{
    public override double Release => release;

    public override void Render(Span<float> output, double freq, double gate, double velocity, Rng rng)
    {
        // Fractions of the pitch: at 440 Hz the outer saws sit about 3.5 Hz below and 3.3 Hz above
        // the middle one. The random starting phases make their beating begin differently from
        // note to note.
        double[] detune = [-0.008, 0, 0.0075];
        var phases = detune.Select(_ => rng.Unit()).ToArray();
        double sub = rng.Unit(), lfo = rng.Unit();
        var filter = new Svf();
        var envelope = new Adsr(gate, attack, 1.5, 0.8, Release);
        for (int i = 0; i < output.Length; i++)
        {
            double t = i * Dsp.DT, x = 0;
            for (int v = 0; v < detune.Length; v++)
            {
                double step = freq * (1 + detune[v]) * Dsp.DT;
                x += Dsp.Saw(phases[v], step);
                phases[v] = Dsp.Advance(phases[v], step);
            }
            x += 0.6 * Dsp.Sine(sub);
            sub = Dsp.Advance(sub, freq * 0.5 * Dsp.DT);
            // Retuned every 32nd sample, including the first, so the filter has its settings
            // before it first runs. The cutoff swings 25% either way once in four seconds: 1050 to
            // 1750 Hz for the default 1400.
            if (i % 32 == 0) filter.Tune(cutoff * (1 + 0.25 * Math.Sin(2 * Math.PI * (lfo + 0.25 * t))), 0.15);
            filter.Run(x);
            output[i] = (float)(filter.Low * envelope.Next() * velocity * 0.12);
        }
    }
}

// A string section: many saws spread in pitch, a late vibrato, low-passed and thinned at the bottom.
sealed class Strings(double attack = 0.35, double cutoff = 3200) : Instrument
{
    public override double Release => 0.9;

    public override void Render(Span<float> output, double freq, double gate, double velocity, Rng rng)
    {
        double[] detune = [-0.011, -0.005, 0, 0.004, 0.01];
        var phases = detune.Select(_ => rng.Unit()).ToArray();
        double vibratoPhase = rng.Unit(), vibrato = 1;
        var low = new Svf(cutoff * (0.6 + 0.4 * velocity), 0.1);
        var high = new Svf(120, 0);
        var envelope = new Adsr(gate, attack, 2, 0.85, Release);
        for (int i = 0; i < output.Length; i++)
        {
            double t = i * Dsp.DT, x = 0;
            // The depth is zero until 0.3 s and full, 0.28%, from 0.8 s. The value is held between
            // updates and scales all five saws alike, so their relative spread stays the same.
            if (i % 32 == 0) vibrato = 1 + 0.0028 * Math.Min(1, Math.Max(0, t - 0.3) / 0.5) * Math.Sin(2 * Math.PI * (vibratoPhase + 5.3 * t));
            for (int v = 0; v < detune.Length; v++)
            {
                double step = freq * (1 + detune[v]) * vibrato * Dsp.DT;
                x += Dsp.Saw(phases[v], step);
                phases[v] = Dsp.Advance(phases[v], step);
            }
            low.Run(x);
            high.Run(low.Low);
            output[i] = (float)(high.High * envelope.Next() * velocity * 0.1);
        }
    }
}

// A lead: a pulse or saw pair with a filter that opens at the strike and a vibrato that comes in late.
sealed class Lead(bool saw, double cutoff = 2600, double release = 0.15) : Instrument
{
    public override double Release => release;

    public override void Render(Span<float> output, double freq, double gate, double velocity, Rng rng)
    {
        double a = rng.Unit(), b = rng.Unit();
        var filter = new Svf();
        var envelope = new Adsr(gate, 0.008, 0.35, 0.75, Release);
        for (int i = 0; i < output.Length; i++)
        {
            double t = i * Dsp.DT;
            double vibrato = 1 + 0.003 * Math.Min(1, Math.Max(0, t - 0.25) / 0.3) * Dsp.Sine(5.5 * t);
            double step = freq * vibrato * Dsp.DT;
            // The second oscillator is a saw 0.6% sharp of the first or, beside the pulse, one an
            // octave down and 0.3% sharp. These factors must match the ones that advance b below,
            // or Dsp.Saw would be told a step the phase does not take.
            double x = saw
                ? Dsp.Saw(a, step) + Dsp.Saw(b, step * 1.006)
                : Dsp.Square(a, step, 0.42) + 0.5 * Dsp.Saw(b, step * 0.5 * 1.003);
            a = Dsp.Advance(a, step);
            b = Dsp.Advance(b, step * (saw ? 1.006 : 0.5 * 1.003));
            // Falls from 1.3 towards 0.7 times the cutoff: at full velocity and the default, from
            // 3380 towards 1820 Hz.
            if (i % 16 == 0) filter.Tune(cutoff * (0.7 + 0.6 * Math.Exp(-t * 8)) * (0.6 + 0.4 * velocity), 0.2);
            filter.Run(x);
            output[i] = (float)(filter.Low * envelope.Next() * velocity * (saw ? 0.2 : 0.16));
        }
    }
}

// A bouncy comedy synth: a square whose resonant filter snaps shut after each note.
sealed class Bouncy : Instrument
{
    public override double Release => 0.08;

    public override void Render(Span<float> output, double freq, double gate, double velocity, Rng rng)
    {
        double phase = 0;
        var filter = new Svf();
        var envelope = new Adsr(gate, 0.002, 0.15, 0.45, Release);
        for (int i = 0; i < output.Length; i++)
        {
            double t = i * Dsp.DT;
            double step = freq * Dsp.DT;
            double x = Dsp.Square(phase, step, 0.5);
            phase = Dsp.Advance(phase, step);
            // At full velocity the cutoff starts at 4300 Hz and is near 1900 after 1/16 s.
            if (i % 16 == 0) filter.Tune(500 + 3800 * velocity * Math.Exp(-t * 16), 0.55);
            filter.Run(x);
            output[i] = (float)(filter.Low * envelope.Next() * velocity * 0.22);
        }
    }
}

// A whistle: a nearly pure tone that scoops up into the note, with a wide vibrato and a breath.
sealed class Whistle : Instrument
{
    public override double Release => 0.12;

    public override void Render(Span<float> output, double freq, double gate, double velocity, Rng rng)
    {
        double phase = 0;
        var breath = new Svf(freq * 1.02, 0.9);
        var envelope = new Adsr(gate, 0.035, 0.25, 0.85, Release);
        for (int i = 0; i < output.Length; i++)
        {
            double t = i * Dsp.DT;
            // Starts 0.6 of a semitone flat, so 440 Hz begins near 425; after 1/28 s about 0.22 of
            // a semitone is left.
            double scoop = Math.Pow(2, -0.6 / 12 * Math.Exp(-t * 28));
            double vibrato = 1 + 0.006 * Math.Min(1, t / 0.3) * Dsp.Sine(5.8 * t);
            // Scoop and vibrato scale the step, not the phase already reached, so the pitch bends
            // without a jump in the wave.
            phase = Dsp.Advance(phase, freq * scoop * vibrato * Dsp.DT);
            breath.Run(rng.Noise());
            double x = Dsp.Sine(phase) + 0.05 * Dsp.Sine(2 * phase) + 0.25 * breath.Band;
            output[i] = (float)(x * envelope.Next() * velocity * 0.22);
        }
    }
}

// A synth bass: saw and sine under a filter that closes after the strike; `round` leaves the
// saw out for the soft sub bass of the slow pieces.
sealed class Bass(bool round) : Instrument
{
    public override double Release => 0.08;

    public override void Render(Span<float> output, double freq, double gate, double velocity, Rng rng)
    {
        double phase = 0;
        var filter = new Svf(900, 0.25);
        var envelope = new Adsr(gate, 0.004, 0.4, 0.7, Release);
        for (int i = 0; i < output.Length; i++)
        {
            double t = i * Dsp.DT;
            double step = freq * Dsp.DT;
            double sine = Dsp.Sine(phase);
            double x = round ? sine + 0.12 * Dsp.Sine(2 * phase) : 0.7 * sine + 0.6 * Dsp.Saw(phase, step);
            phase = Dsp.Advance(phase, step);
            // The round bass keeps the fixed 900 Hz from the constructor; the other is retuned
            // from sample 0, falling from 1280 towards 180 Hz at full velocity.
            if (!round && i % 16 == 0) filter.Tune(180 + 1100 * velocity * Math.Exp(-t * 9), 0.25);
            filter.Run(x);
            // Tanh comes before the envelope, so the amount of saturation does not depend on how
            // far the note has faded.
            output[i] = (float)(Math.Tanh(filter.Low * 1.3) * envelope.Next() * velocity * (round ? 0.32 : 0.5));
        }
    }
}
