namespace Ruvo.ContentGen.Music;

// A voice that plays one note at a time into a buffer: the note is held for `gate` seconds and
// then rings for at most Release seconds more.
public abstract class Instrument
{
    public abstract double Release { get; }

    public abstract void Render(Span<float> output, double freq, double gate, double velocity, Rng rng);

    public float[] Note(double freq, double gate, double velocity, Rng rng)
    {
        var output = new float[(int)((gate + Release) * Dsp.RATE) + 1];
        Render(output, freq, gate, velocity, rng);
        // No note ends with a jump, however its envelope was cut.
        Dsp.Edges(output, 8, 64);
        return output;
    }
}
