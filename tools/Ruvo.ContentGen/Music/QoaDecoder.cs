/*
 * Decodes QOA in one pass: the file header gives the sample count, then each frame restores one
 * predictor per channel and rebuilds its slices, which alternate between channels. The geometry,
 * step table and predictor come from Qoa, shared with QoaEncoder, so a change there affects both
 * sides.
 */
using System.Buffers.Binary;

namespace Ruvo.ContentGen.Music;

// Reads a QOA file back into 16-bit interleaved samples; a malformed file is an InvalidDataException.
public static class QoaDecoder
{
    public sealed record Audio(short[] Samples, int Channels, int SampleRate)
    {
        public int Frames => Samples.Length / Channels;
    }

    public static Audio Decode(ReadOnlySpan<byte> data)
    {
        if (data.Length < Qoa.FILE_HEADER + Qoa.FRAME_HEADER || !data.StartsWith("qoaf"u8))
            throw new InvalidDataException("not a QOA file");
        uint total = BinaryPrimitives.ReadUInt32BigEndian(data[4..]);
        // Each 8-byte slice holds at most 20 samples: a larger count is a lie, not a reason to allocate.
        if (total > (long)data.Length / 8 * Qoa.SLICE_LEN)
            throw new InvalidDataException($"the header claims {total} samples, more than the file holds");
        int frames = (int)total;
        int channels = data[Qoa.FILE_HEADER];
        // Read ahead from the first frame, since the file header holds no format; the loop then
        // requires the same values of each frame.
        int rate = data[Qoa.FILE_HEADER + 1] << 16 | data[Qoa.FILE_HEADER + 2] << 8 | data[Qoa.FILE_HEADER + 3];
        if (channels == 0 || rate == 0)
            throw new InvalidDataException("bad first frame header");
        var samples = new short[checked(frames * channels)];
        var lms = new Qoa.Lms[channels];
        int pos = Qoa.FILE_HEADER, done = 0;
        while (done < frames)
        {
            if (data.Length - pos < Qoa.FRAME_HEADER)
                throw new InvalidDataException($"truncated at sample {done}");
            var header = data[pos..];
            int count = BinaryPrimitives.ReadUInt16BigEndian(header[4..]);
            int size = BinaryPrimitives.ReadUInt16BigEndian(header[6..]);
            // These checks bound the loops below: count keeps writes inside samples, and size
            // keeps reads inside data.
            if (header[0] != channels || (header[1] << 16 | header[2] << 8 | header[3]) != rate || count == 0
                || count > Qoa.FRAME_LEN || count > frames - done || size != Qoa.FrameSize(channels, count) || size > data.Length - pos)
                throw new InvalidDataException($"bad frame header at byte {pos}");
            pos += Qoa.FRAME_HEADER;
            for (int c = 0; c < channels; c++, pos += Qoa.LMS_BYTES)
                lms[c] = Qoa.Lms.Unpack(BinaryPrimitives.ReadUInt64BigEndian(data[pos..]), BinaryPrimitives.ReadUInt64BigEndian(data[(pos + 8)..]));
            for (int s = 0; s < count; s += Qoa.SLICE_LEN)
                for (int c = 0; c < channels; c++, pos += 8)
                {
                    ulong slice = BinaryPrimitives.ReadUInt64BigEndian(data[pos..]);
                    var dequant = Qoa.Dequant[slice >> 60];
                    int len = Math.Min(Qoa.SLICE_LEN, count - s);
                    for (int k = 0; k < len; k++)
                    {
                        // The top 4 bits chose the scale; 3-bit codes follow, first sample
                        // highest. The shift runs from 57 at k = 0 to 0 at k = 19.
                        int residual = dequant[(int)(slice >> (57 - 3 * k)) & 7];
                        short sample = Qoa.Clamp16(lms[c].Predict() + residual);
                        samples[(done + s + k) * channels + c] = sample;
                        // Takes the clamped sample, as the encoder does; otherwise the two
                        // predictors would drift apart.
                        lms[c].Update(sample, residual);
                    }
                }
            done += count;
        }
        return new Audio(samples, channels, rate);
    }
}
