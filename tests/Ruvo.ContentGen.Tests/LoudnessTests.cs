/*
 * Checks the loudness meter against sines whose reading can be worked out by hand: its filter
 * coefficients, the absolute level, the gating of quiet passages and a sound shorter than one
 * block. Sine makes the signals, and the tests pass Integrated one array per channel and the
 * sample rate.
 */
using Ruvo.ContentGen.Music;

namespace Ruvo.ContentGen.Tests;

public class LoudnessTests
{
    static float[] Sine(double hz, double amplitude, double seconds, int rate = 48000) =>
        Enumerable.Range(0, (int)(seconds * rate)).Select(i => (float)(amplitude * Math.Sin(2 * Math.PI * hz * i / rate))).ToArray();

    [Fact]
    public void The_k_weighting_at_48_khz_is_the_standards_filter()
    {
        var (shelf, highPass) = Loudness.KFilter(48000);
        double[] expectedShelf = [1.53512485958697, -2.69169618940638, 1.19839281085285, -1.69065929318241, 0.73248077421585];
        double[] expectedHighPass = [1.0, -2.0, 1.0, -1.99004745483398, 0.99007225036621];
        double[] actualShelf = [shelf.Item1, shelf.Item2, shelf.Item3, shelf.Item4, shelf.Item5];
        double[] actualHighPass = [highPass.Item1, highPass.Item2, highPass.Item3, highPass.Item4, highPass.Item5];
        for (int i = 0; i < 5; i++)
        {
            Assert.Equal(expectedShelf[i], actualShelf[i], 1e-9);
            Assert.Equal(expectedHighPass[i], actualHighPass[i], 1e-9);
        }
    }

    // A full-scale 997 Hz sine in one channel reads -3.01 LUFS, at any rate.
    [Theory]
    [InlineData(48000, 1.0, -3.01)]
    [InlineData(44100, 1.0, -3.01)]
    [InlineData(44100, 0.1, -23.01)]
    public void A_sine_reads_its_calibrated_loudness(int rate, double amplitude, double lufs)
    {
        // The second channel is silent and adds nothing. A tenth of the amplitude is 20 dB less:
        // -3.01 - 20 = -23.01.
        var tone = Sine(997, amplitude, 5, rate);
        Assert.Equal(lufs, Loudness.Integrated([tone, new float[tone.Length]], rate), 0.05);
    }

    [Fact]
    public void Silence_and_a_much_quieter_passage_are_gated_out()
    {
        // Long enough that the few blocks across the change weigh little.
        var loud = Sine(997, 0.5, 30);
        // Averaged in without a gate, 4 s of silence after 30 s of tone would lower the reading by
        // 10 * log10(34 / 30) = 0.54 dB, well past the tolerance of 0.1. The whisper is 40 dB
        // below the tone, at about -49 LUFS, too loud for a fixed gate at -70, so the relative
        // gate has to drop it.
        var withSilence = loud.Concat(new float[4 * 48000]).ToArray();
        var withWhisper = loud.Concat(Sine(997, 0.005, 4)).ToArray();
        double alone = Loudness.Integrated([loud], 48000);
        Assert.Equal(alone, Loudness.Integrated([withSilence], 48000), 0.1);
        Assert.Equal(alone, Loudness.Integrated([withWhisper], 48000), 0.1);
        Assert.Equal(double.NegativeInfinity, Loudness.Integrated([new float[48000]], 48000));
    }

    [Fact]
    public void A_sound_shorter_than_a_block_is_measured_over_its_length()
    {
        var click = Sine(997, 0.5, 0.05);
        Assert.Equal(Loudness.Integrated([Sine(997, 0.5, 2)], 48000), Loudness.Integrated([click], 48000), 0.3);
    }
}
