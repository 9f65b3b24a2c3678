namespace Ruvo.ContentGen.Music;

// A plucked string (Karplus-Strong): a burst of noise circulating in a delay line one period long,
// softened a little on every trip. Guitar, harp, pizzicato and a fingered bass are settings of it.
sealed class Plucked(double sustain, double brightness, double gain = 0.5) : Instrument
{
    public override double Release => 0.12;

    public override void Render(Span<float> output, double freq, double gate, double velocity, Rng rng)
    {
        double period = Dsp.RATE / freq;
        int size = (int)period + 4;
        var line = new double[size];
        // The loss per trip that brings the string down 60 dB in `sustain` seconds (shorter up high).
        double seconds = sustain * Math.Pow(220 / freq, 0.35);
        double loss = Math.Pow(0.001, 1 / (seconds * freq));
        double damped = Math.Pow(0.001, 1 / (0.08 * freq));
        int burst = (int)period;
        double tone = 0.2 + 0.75 * brightness * velocity;
        double excitation = 0, previous = 0, dcIn = 0, dcOut = 0;
        int gateEnd = (int)(gate * Dsp.RATE);
        for (int i = 0; i < output.Length; i++)
        {
            if (i < burst)
                excitation += (rng.Noise() - excitation) * tone;
            double delayed = Read(line, i - (period - 0.5), size);
            double y = (i < burst ? excitation : 0) + (i < gateEnd ? loss : damped) * 0.5 * (delayed + previous);
            previous = delayed;
            line[i % size] = y;
            // A DC blocker: the noise burst rarely sums to zero.
            dcOut = y - dcIn + 0.995 * dcOut;
            dcIn = y;
            output[i] = (float)(dcOut * velocity * gain);
        }
    }

    static double Read(double[] line, double at, int size)
    {
        if (at < 0) return 0;
        int i = (int)at;
        double frac = at - i;
        return line[i % size] * (1 - frac) + line[(i + 1) % size] * frac;
    }
}
