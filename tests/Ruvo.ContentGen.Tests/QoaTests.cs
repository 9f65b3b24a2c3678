/*
 * Sends generated signals through QoaEncoder and QoaDecoder and compares what comes back with what
 * went in. Make supplies interleaved samples for most tests, which check error and file size at
 * slice and frame edges, the start of a loop, repeatable output, and that bad input to either side
 * throws. Damaged holds functions that each spoil a good file in one way.
 */
using Ruvo.ContentGen.Music;

namespace Ruvo.ContentGen.Tests;

public class QoaTests
{
    public enum Signal { Silence, Sine, Noise, FullScaleSquare, Chirp }

    static short[] Make(Signal signal, int frames, int channels)
    {
        // A fixed seed gives the same noise on each run. Sine and square differ between the
        // channels, so channels swapped by the codec would show as error.
        var rng = new Rng(7);
        var samples = new short[frames * channels];
        for (int i = 0; i < frames; i++)
            for (int c = 0; c < channels; c++)
            {
                double t = i / 44100.0;
                samples[i * channels + c] = signal switch
                {
                    Signal.Silence => 0,
                    Signal.Sine => (short)(20000 * Math.Sin(2 * Math.PI * (440 + 110 * c) * t + 1)),
                    Signal.Noise => (short)(rng.Noise() * 30000),
                    Signal.FullScaleSquare => (short)((i / 50 + c) % 2 == 0 ? short.MaxValue : short.MinValue),
                    _ => (short)(25000 * Math.Sin(2 * Math.PI * (50 + 8000 * t) * t)),
                };
            }
        return samples;
    }

    // Slice and frame edges (20 and 5120 samples a channel), one channel and two. The shortest
    // ones are mostly their first slice, which the predictor enters from silence.
    [Theory]
    [InlineData(Signal.Sine, 1, 1, 0.2)]
    [InlineData(Signal.Sine, 19, 2, 0.1)]
    [InlineData(Signal.Sine, 21, 2, 0.1)]
    [InlineData(Signal.Sine, 5120, 1, 0.01)]
    [InlineData(Signal.Sine, 5121, 2, 0.01)]
    [InlineData(Signal.Chirp, 2 * 5120 + 7, 2, 0.05)]
    [InlineData(Signal.Noise, 6000, 2, 0.6)]
    [InlineData(Signal.FullScaleSquare, 6000, 2, 0.3)]
    [InlineData(Signal.Silence, 300, 2, 0)]
    public void Decoding_gives_back_the_samples_within_the_codec_error(Signal signal, int frames, int channels, double maxRelativeError)
    {
        var samples = Make(signal, frames, channels);
        var bytes = QoaEncoder.Encode(samples, channels, 44100);
        var audio = QoaDecoder.Decode(bytes);

        Assert.Equal(channels, audio.Channels);
        Assert.Equal(44100, audio.SampleRate);
        Assert.Equal(samples.Length, audio.Samples.Length);
        int slices = (frames + 19) / 20, frameCount = (frames + 5119) / 5120;
        // Both counts round up: 5121 frames are 257 slices in 2 codec frames. With two channels
        // that makes 8 bytes of file header, 2 * (8 + 32) of frame headers and predictor states,
        // and 257 * 16 of slices: 4200 in all.
        Assert.Equal(8 + frameCount * (8 + 16 * channels) + slices * 8 * channels, bytes.Length);
        // An encoder out of step with the decoder's predictor drifts far past the codec's error.
        double error = 0, power = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            error += Math.Pow(samples[i] - audio.Samples[i], 2);
            power += Math.Pow(samples[i], 2);
        }
        // Silence comes back as the smallest step, one either side of zero.
        Assert.True(error <= maxRelativeError * maxRelativeError * power + samples.Length, $"relative error {Math.Sqrt(error / Math.Max(power, 1)):F4}");
    }

    // A loop of exactly 100 periods: its end runs on into its start.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_loop_starts_from_its_own_end_so_the_repeat_is_as_clean_as_the_rest(bool loop)
    {
        // One period is 441 samples, and the phase of 1 puts the first sample near 20195, far from
        // the silence that a start without `loop` is predicted from.
        var samples = Enumerable.Range(0, 44100).Select(i => (short)(24000 * Math.Sin(2 * Math.PI * 100 * i / 44100.0 + 1))).ToArray();
        var decoded = QoaDecoder.Decode(QoaEncoder.Encode(samples, 1, 44100, loop)).Samples;
        var errors = samples.Select((s, i) => Math.Abs(s - decoded[i])).ToArray();
        int start = errors[..20].Max(), rest = errors[20..].Max();
        if (loop)
            Assert.True(start <= rest, $"{start} in the first slice, {rest} after it");
        else
            Assert.True(start > 4 * rest, "starting from silence should cost the first slice dearly");
    }

    [Fact]
    public void Encoding_is_stable_and_refuses_what_no_player_reads()
    {
        var samples = Make(Signal.Chirp, 12000, 2);
        Assert.Equal(QoaEncoder.Encode(samples, 2, 44100), QoaEncoder.Encode(samples, 2, 44100));
        Assert.Throws<ArgumentException>(() => QoaEncoder.Encode([], 2, 44100));
        // Three samples cannot be shared evenly between two channels.
        Assert.Throws<ArgumentException>(() => QoaEncoder.Encode([1, 2, 3], 2, 44100));
    }

    /// <summary>
    /// The offsets fit the 4888-byte file made in the test below: an 8-byte header, a first frame
    /// of 8 + 32 + 256 * 16 = 4136 bytes, then a second. Byte 4 is the high byte of the sample
    /// count. Byte 15 is the low byte of the first frame's size, which the flipped bit raises to
    /// 4152. Byte 4144 opens the second frame with its channel count.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> Damaged => new()
    {
        { "wrong magic", b => [.. "qoax"u8, .. b[4..]] },
        { "cut in the middle of a frame", b => b[..(b.Length - 100)] },
        { "cut after the file header", b => b[..12] },
        { "a header claiming more samples than the file holds", b => { var c = (byte[])b.Clone(); c[4] = 0x7f; return c; } },
        { "a frame of the wrong size", b => { var c = (byte[])b.Clone(); c[8 + 7] ^= 0x10; return c; } },
        { "the channels changing mid-file", b => { var c = (byte[])b.Clone(); c[8 + 8 + 32 + 256 * 16] = 1; return c; } },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_file_is_refused_not_misread(string damage, Func<byte[], byte[]> spoil)
    {
        // 6000 frames need two codec frames, which the last case relies on: a signal that fits in
        // one would leave its offset outside the file.
        var bytes = QoaEncoder.Encode(Make(Signal.Sine, 6000, 2), 2, 44100);
        Assert.True(Assert.Throws<InvalidDataException>(() => QoaDecoder.Decode(spoil(bytes))) is not null, damage);
    }
}
