/*
 * Renders single notes for four struck voices, each an Instrument whose Note method allocates the
 * buffer, calls Render and fades the ends. Piano and MusicBox add up decaying sine partials made
 * by recurrence; ElectricPiano and Bell bend the phase of one table sine with another. Envelopes
 * are mostly factors multiplied in once per sample, so they depend on samples being rendered in
 * order from the start. MusicBox adds into the output and needs it zeroed, as Note's new array is,
 * while the others overwrite it.
 */
namespace Ruvo.ContentGen.Music;

// Struck and hit voices: piano, electric piano, bells and a music box.

// Stretched partials, each dying faster than the one below, two-stage decay and a damper on release.
sealed class Piano(double brightness = 1) : Instrument
{
    public override double Release => 0.45;

    public override void Render(Span<float> output, double freq, double gate, double velocity, Rng rng)
    {
        int partials = Math.Clamp((int)(14000 / freq), 1, 12);
        // Higher notes die sooner: the base rate is 0.8 at 262 Hz and about 1.09 an octave up.
        double baseDecay = 0.8 * Math.Pow(freq / 262, 0.45);
        var buffer = new double[output.Length];
        for (int k = 1; k <= partials; k++)
        {
            double f = k * freq * Math.Sqrt(1 + 0.00035 * k * k);
            if (f > 18000) break;
            // A harder strike flattens the fall-off and so sounds brighter. At brightness 1,
            // partial 2 has an amplitude of about 0.35 at velocity 1 but only 0.26 at velocity 0.
            double amp = Math.Pow(k, -1.15) * Math.Exp(-(k - 1) * (0.55 - 0.3 * velocity * brightness));
            double w = 2 * Math.PI * f * Dsp.DT, c = 2 * Math.Cos(w);
            // These seeds are the sine one and two samples before the start, so the recurrence y =
            // 2 cos(w) * y1 - y2 gives exactly sin(0) first and then needs no further sine calls.
            double y1 = Math.Sin(-w), y2 = Math.Sin(-2 * w);
            double fast = Math.Exp(-baseDecay * (0.6 + 0.3 * k) * 2.2 * Dsp.DT), slow = Math.Exp(-baseDecay * (0.6 + 0.3 * k) * 0.45 * Dsp.DT);
            // The two shares sum to amp at the strike; the fast 65% drops away early and leaves
            // the slow 35% to ring.
            double ef = 0.65 * amp, es = 0.35 * amp;
            for (int i = 0; i < buffer.Length; i++)
            {
                double y = c * y1 - y2;
                y2 = y1;
                y1 = y;
                buffer[i] += y * (ef + es);
                ef *= fast;
                es *= slow;
            }
        }
        double hammer = 0;
        int gateEnd = (int)(gate * Dsp.RATE);
        for (int i = 0; i < output.Length; i++)
        {
            double t = i * Dsp.DT;
            double attack = Math.Min(1, t / 0.002);
            // At 11 per second the damper alone reaches exp(-4.95), under 1%, by the end of the
            // 0.45 s Release; shortening Release would cut the note off louder.
            double damper = i < gateEnd ? 1 : Math.Exp(-(i - gateEnd) * Dsp.DT * 11);
            // Noise feeds a one-pole low-pass for the first 6 ms, then the value shrinks by a
            // quarter per sample. The 2 ms attack is not applied to it, so the knock comes before
            // the strings.
            hammer += ((t < 0.006 ? rng.Noise() : 0) - hammer) * 0.25;
            output[i] = (float)((buffer[i] * attack + hammer * 0.08 * velocity) * damper * (0.35 + 0.65 * velocity) * 0.22);
        }
    }
}

// Two-operator FM with a bright tine at the strike.
sealed class ElectricPiano : Instrument
{
    public override double Release => 0.4;

    public override void Render(Span<float> output, double freq, double gate, double velocity, Rng rng)
    {
        double decay = Math.Exp(-0.9 * Math.Pow(freq / 262, 0.3) * Dsp.DT), strike = Math.Exp(-4 * Dsp.DT), tineFade = Math.Exp(-30 * Dsp.DT);
        double level = (0.4 + 0.6 * velocity) * 0.28, bright = 1, tine = 0.12 * velocity, damper = Math.Exp(-10 * Dsp.DT);
        int gateEnd = (int)(gate * Dsp.RATE), attack = (int)(0.003 * Dsp.RATE);
        for (int i = 0; i < output.Length; i++)
        {
            double cycles = freq * i * Dsp.DT;
            double index = (0.3 + 1.6 * velocity) * bright + 0.25;
            // The index is in radians but Dsp.Sine counts cycles, hence the division by 2 pi. At
            // velocity 1 the index starts at 2.15 and sinks towards 0.25, leaving a nearly pure
            // tone.
            double body = Dsp.Sine(cycles + index / (2 * Math.PI) * Dsp.Sine(cycles));
            output[i] = (float)((body + tine * Dsp.Sine(cycles * 7)) * level * Math.Min(1, (double)i / attack));
            level *= i < gateEnd ? decay : decay * damper;
            bright *= strike;
            tine *= tineFade;
        }
    }
}

// An FM bell: an inharmonic modulator whose brightness fades with the ring.
sealed class Bell(double ratio = 3.5, double ring = 1.6) : Instrument
{
    public override double Release => 1.4;

    public override void Render(Span<float> output, double freq, double gate, double velocity, Rng rng)
    {
        double fade = Math.Exp(-ring * Dsp.DT), brightFade = Math.Exp(-2.5 * Dsp.DT), octaveFade = Math.Exp(-3 * Dsp.DT), damper = Math.Exp(-3 * Dsp.DT);
        double level = velocity * 0.26, bright = 1.8 * velocity, octave = 0.25;
        int gateEnd = (int)(gate * Dsp.RATE), attack = (int)(0.001 * Dsp.RATE);
        for (int i = 0; i < output.Length; i++)
        {
            double cycles = freq * i * Dsp.DT;
            // With the default ratio of 3.5 the first sidebands fall at 2.5 and 4.5 times the
            // note, off the harmonic series, which makes it sound like metal.
            double tone = Dsp.Sine(cycles + (bright + 0.3) / (2 * Math.PI) * Dsp.Sine(cycles * ratio)) + octave * Dsp.Sine(2 * cycles);
            output[i] = (float)(tone * level * Math.Min(1, (double)i / attack));
            level *= i < gateEnd ? fade : fade * damper;
            bright *= brightFade;
            octave *= octaveFade;
        }
    }
}

// A music box or glockenspiel: a few bar partials that ring and die quickly.
sealed class MusicBox : Instrument
{
    static readonly (double ratio, double amp, double decay)[] Partials = [(1, 1, 2.2), (2.76, 0.35, 5), (5.4, 0.15, 9), (8.93, 0.06, 14)];

    public override double Release => 1.5;

    public override void Render(Span<float> output, double freq, double gate, double velocity, Rng rng)
    {
        foreach (var (ratio, amp, decay) in Partials)
        {
            // Stopping here relies on Partials being sorted by rising ratio. At 2100 Hz the 8.93
            // partial would lie near 18750 Hz and is dropped, while the 5.4 one stays.
            if (freq * ratio > 18000) break;
            // A sine by recurrence, fading by a constant factor per sample.
            double w = 2 * Math.PI * freq * ratio * Dsp.DT, c = 2 * Math.Cos(w);
            double y1 = Math.Sin(-w), y2 = Math.Sin(-2 * w), level = amp * velocity * 0.28, keep = Math.Exp(-decay * Dsp.DT);
            int attack = (int)(0.001 * Dsp.RATE);
            for (int i = 0; i < output.Length; i++)
            {
                double y = c * y1 - y2;
                y2 = y1;
                y1 = y;
                output[i] += (float)(y * level * Math.Min(1, (double)i / attack));
                level *= keep;
            }
        }
    }
}
