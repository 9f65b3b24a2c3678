using System.Buffers.Binary;

namespace Ruvo.ContentGen.Music;

// Writes 16-bit interleaved samples as a QOA file: about 3.2 bits a sample. Each slice of 20
// samples tries all 16 scale factors and keeps the one that reconstructs them best.
public static class QoaEncoder
{
    /// <summary>
    /// With `loop`, the predictor starts from the last samples of the file, as it stands when a
    /// player jumps back to the start: the first samples are then predicted as well as any others,
    /// instead of being rebuilt from silence with a burst of noise at every repeat.
    /// </summary>
    public static byte[] Encode(short[] interleaved, int channels, int sampleRate, bool loop = false)
    {
        // A file of no samples has no frame to tell its channels and rate, and players reject it.
        if (channels is < 1 or > 8 || interleaved.Length == 0 || interleaved.Length % channels != 0)
            throw new ArgumentException($"{interleaved.Length} samples do not make frames of {channels} channels");
        int frames = interleaved.Length / channels;
        int frameCount = (frames + Qoa.FRAME_LEN - 1) / Qoa.FRAME_LEN;
        long size = Qoa.FILE_HEADER + (long)(frameCount - 1) * Qoa.FrameSize(channels, Qoa.FRAME_LEN)
            + Qoa.FrameSize(channels, frames - (frameCount - 1) * Qoa.FRAME_LEN);
        var bytes = new byte[size];
        "qoaf"u8.CopyTo(bytes);
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(4), (uint)frames);

        var lms = new Qoa.Lms[channels];
        Array.Fill(lms, Qoa.Lms.Initial);
        if (loop && frames >= 4)
            for (int c = 0; c < channels; c++)
            {
                int At(int back) => interleaved[(frames - back) * channels + c];
                (lms[c].H0, lms[c].H1, lms[c].H2, lms[c].H3) = (At(4), At(3), At(2), At(1));
            }
        var lastScale = new int[channels];
        int pos = Qoa.FILE_HEADER;
        for (int start = 0; start < frames; start += Qoa.FRAME_LEN)
        {
            int count = Math.Min(Qoa.FRAME_LEN, frames - start);
            var frame = bytes.AsSpan(pos);
            frame[0] = (byte)channels;
            frame[1] = (byte)(sampleRate >> 16);
            frame[2] = (byte)(sampleRate >> 8);
            frame[3] = (byte)sampleRate;
            BinaryPrimitives.WriteUInt16BigEndian(frame[4..], (ushort)count);
            BinaryPrimitives.WriteUInt16BigEndian(frame[6..], (ushort)Qoa.FrameSize(channels, count));
            pos += Qoa.FRAME_HEADER;
            for (int c = 0; c < channels; c++)
            {
                // The header keeps 16 bits of each weight, so the encoder goes on from what the
                // decoder will read.
                lms[c] = Qoa.Lms.Unpack(lms[c].PackHistory(), lms[c].PackWeights());
                BinaryPrimitives.WriteUInt64BigEndian(bytes.AsSpan(pos), lms[c].PackHistory());
                BinaryPrimitives.WriteUInt64BigEndian(bytes.AsSpan(pos + 8), lms[c].PackWeights());
                pos += Qoa.LMS_BYTES;
            }
            for (int s = 0; s < count; s += Qoa.SLICE_LEN)
                for (int c = 0; c < channels; c++)
                {
                    int len = Math.Min(Qoa.SLICE_LEN, count - s);
                    ulong slice = EncodeSlice(interleaved, (start + s) * channels + c, channels, len, ref lms[c], ref lastScale[c]);
                    BinaryPrimitives.WriteUInt64BigEndian(bytes.AsSpan(pos), slice);
                    pos += 8;
                }
        }
        return bytes;
    }

    static ulong EncodeSlice(short[] samples, int first, int stride, int len, ref Qoa.Lms lms, ref int lastScale)
    {
        long bestError = long.MaxValue;
        ulong bestSlice = 0;
        var bestLms = lms;
        int bestScale = lastScale;
        // Starting from the last slice's factor finds a good bound early, so the others stop sooner.
        for (int i = 0; i < 16; i++)
        {
            int scale = (lastScale + i) & 15;
            var trial = lms;
            ulong slice = (ulong)scale;
            long error = 0;
            var dequant = Qoa.Dequant[scale];
            for (int k = 0; k < len && error < bestError; k++)
            {
                int sample = samples[first + k * stride];
                int predicted = trial.Predict();
                int q = Quantize(sample - predicted, dequant);
                int residual = dequant[q];
                int reconstructed = Qoa.Clamp16(predicted + residual);
                long diff = sample - reconstructed;
                error += diff * diff;
                trial.Update(reconstructed, residual);
                slice = slice << 3 | (uint)q;
            }
            // Weights beyond 16 bits would not survive the next frame header.
            if (error >= bestError || (bestError != long.MaxValue && !Fits16(trial)))
                continue;
            bestError = error;
            bestSlice = slice << ((Qoa.SLICE_LEN - len) * 3);
            bestLms = trial;
            bestScale = scale;
        }
        lms = bestLms;
        lastScale = bestScale;
        return bestSlice;
    }

    // The nearest of the eight steps: even indices are the positive ones.
    static int Quantize(int residual, int[] dequant)
    {
        int m = Math.Abs(residual), sign = residual < 0 ? 1 : 0;
        int step = 2 * m < dequant[0] + dequant[2] ? 0 : 2 * m < dequant[2] + dequant[4] ? 2 : 2 * m < dequant[4] + dequant[6] ? 4 : 6;
        return step + sign;
    }

    static bool Fits16(in Qoa.Lms l) =>
        Math.Abs(l.W0) <= short.MaxValue && Math.Abs(l.W1) <= short.MaxValue && Math.Abs(l.W2) <= short.MaxValue && Math.Abs(l.W3) <= short.MaxValue;
}
