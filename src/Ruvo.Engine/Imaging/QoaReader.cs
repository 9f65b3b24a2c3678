/*
 * Extracts channel count, sample rate and length from a QOA file without decoding audio. Channels
 * and rate come from the first frame header alone; the length comes from the file header, or from
 * a walk over the frames when that field is zero.
 */
using System.Buffers.Binary;

namespace Ruvo.Engine.Imaging;

/// <summary>Reads a QOA file's header and its first frame header.</summary>
internal static class QoaReader
{
    private const int FileHeaderSize = 8;
    private const int FrameHeaderSize = 8;

    public static bool TryRead(ReadOnlySpan<byte> data, out AudioFileInfo? info, out string error)
    {
        info = null;
        if (data.Length < 4 || !data.StartsWith("qoaf"u8))
        {
            error = "not a QOA file";
            return false;
        }
        if (data.Length < FileHeaderSize + FrameHeaderSize)
        {
            error = "truncated";
            return false;
        }

        uint samples = BinaryPrimitives.ReadUInt32BigEndian(data[4..]);
        ReadOnlySpan<byte> frame = data[FileHeaderSize..];
        int channels = frame[0];
        // A 24-bit big-endian number: the bytes 00 AC 44 give 44100.
        int sampleRate = frame[1] << 16 | frame[2] << 8 | frame[3];
        if (channels == 0 || sampleRate == 0)
        {
            error = "bad frame header";
            return false;
        }

        info = new AudioFileInfo(channels, sampleRate, samples != 0 ? samples : CountStreamedSamples(data));
        error = "";
        return true;
    }

    /// <summary>A streamed file leaves the total at zero, so add up what each frame header says it holds.</summary>
    private static long CountStreamedSamples(ReadOnlySpan<byte> data)
    {
        long total = 0;
        int pos = FileHeaderSize;
        while (data.Length - pos >= FrameHeaderSize)
        {
            int frameSamples = BinaryPrimitives.ReadUInt16BigEndian(data[(pos + 4)..]);
            int frameSize = BinaryPrimitives.ReadUInt16BigEndian(data[(pos + 6)..]);
            // A size below the header's own 8 bytes could stall the walk, since zero would not
            // move pos at all, and one past the end means a cut-off frame. Either way, the frames
            // counted so far still make up the result.
            if (frameSize < FrameHeaderSize || frameSize > data.Length - pos)
                break;
            total += frameSamples;
            pos += frameSize;
        }
        return total;
    }
}
