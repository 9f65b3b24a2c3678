namespace Ruvo.ContentGen.Music;

// The small signal pieces the voices are made of.
public static class Dsp
{
    public const int RATE = 44100;
    public const double DT = 1.0 / RATE;

    public static double MidiToHz(double midi) => 440.0 * Math.Pow(2, (midi - 69) / 12.0);

    public static double DbToGain(double db) => Math.Pow(10, db / 20);

    /// <summary>A short fade at both ends, so a sound never starts or stops with a jump.</summary>
    public static void Edges(Span<float> sound, int fadeIn, int fadeOut)
    {
        fadeIn = Math.Min(fadeIn, sound.Length);
        fadeOut = Math.Min(fadeOut, sound.Length);
        for (int i = 0; i < fadeIn; i++)
            sound[i] *= (float)i / fadeIn;
        for (int i = 0; i < fadeOut; i++)
            sound[sound.Length - 1 - i] *= (float)i / fadeOut;
    }

    // The jump of a naive saw or square smoothed over two samples (polyBLEP), so high notes do not alias.
    public static double Blep(double phase, double step)
    {
        if (phase < step)
        {
            double t = phase / step;
            return t + t - t * t - 1;
        }
        if (phase > 1 - step)
        {
            double t = (phase - 1) / step;
            return t * t + t + t + 1;
        }
        return 0;
    }

    const int SINE_SIZE = 4096;
    static readonly double[] SineTable = Enumerable.Range(0, SINE_SIZE + 1).Select(i => Math.Sin(2 * Math.PI * i / SINE_SIZE)).ToArray();

    /// <summary>sin(2 pi x) from a table: the voices take millions of them.</summary>
    public static double Sine(double cycles)
    {
        double x = (cycles - Math.Floor(cycles)) * SINE_SIZE;
        int i = (int)x;
        return SineTable[i] + (SineTable[i + 1] - SineTable[i]) * (x - i);
    }

    /// <summary>A phase in [0, 1) moved on by `step` (under one).</summary>
    public static double Advance(double phase, double step)
    {
        phase += step;
        return phase >= 1 ? phase - 1 : phase;
    }

    public static double Saw(double phase, double step) => 2 * phase - 1 - Blep(phase, step);

    public static double Square(double phase, double step, double width = 0.5)
    {
        double shifted = phase + (1 - width);
        shifted -= Math.Floor(shifted);
        return (phase < width ? 1 : -1) + Blep(phase, step) - Blep(shifted, step);
    }
}

// A state-variable filter (the trapezoidal form): stable for any cutoff under Nyquist. Tuning
// costs a tangent, so voices that sweep it retune every few samples, not every one.
public struct Svf
{
    double _ic1, _ic2, _a1, _a2, _a3, _k;

    public double Low, Band, High;

    public Svf(double cutoff, double resonance) => Tune(cutoff, resonance);

    public void Tune(double cutoff, double resonance)
    {
        double g = Math.Tan(Math.PI * Math.Min(cutoff, Dsp.RATE * 0.45) / Dsp.RATE);
        _k = 2 - 2 * Math.Clamp(resonance, 0, 0.98);
        _a1 = 1 / (1 + g * (g + _k));
        _a2 = g * _a1;
        _a3 = g * _a2;
    }

    public void Run(double x)
    {
        double v3 = x - _ic2;
        double v1 = _a1 * _ic1 + _a2 * v3;
        double v2 = _ic2 + _a2 * _ic1 + _a3 * v3;
        _ic1 = 2 * v1 - _ic1;
        _ic2 = 2 * v2 - _ic2;
        Low = v2;
        Band = v1;
        High = x - _k * v1 - v2;
    }
}

// Attack, decay to a sustain level while the gate is held, then a straight release; stepped one
// sample at a time.
public struct Adsr(double gate, double attack, double decay, double sustain, double release)
{
    readonly int _gateEnd = (int)(gate * Dsp.RATE);
    readonly double _attackStep = 1 / Math.Max(1, attack * Dsp.RATE);
    readonly double _decayKeep = Math.Exp(-1 / Math.Max(1, decay * Dsp.RATE));
    readonly double _releaseSamples = Math.Max(1, release * Dsp.RATE);
    int _at;
    bool _decaying;
    double _level, _releaseStep;

    public double Next()
    {
        if (_at < _gateEnd)
        {
            if (!_decaying)
            {
                _level += _attackStep;
                if (_level >= 1) { _level = 1; _decaying = true; }
            }
            else
                _level = sustain + (_level - sustain) * _decayKeep;
        }
        else
        {
            if (_at == _gateEnd) _releaseStep = _level / _releaseSamples;
            _level = Math.Max(0, _level - _releaseStep);
        }
        _at++;
        return _level;
    }
}
