/*
 * Works out channels, sample rate and length in samples per channel for a WAV file, without
 * reading the samples themselves. One loop walks the chunks and notes the format bytes and the
 * data size; the fields are interpreted only afterwards, so the two chunks may come in either
 * order.
 */
using System.Buffers.Binary;

namespace Ruvo.Engine.Imaging;

/// <summary>Reads the fmt and data chunks of a RIFF/WAVE file, skipping any others.</summary>
internal static class WavReader
{
    private const int Pcm = 1;
    private const int IeeeFloat = 3;
    private const int Extensible = 0xFFFE;

    public static bool TryRead(ReadOnlySpan<byte> data, out AudioFileInfo? info, out string error)
    {
        info = null;
        if (data.Length < 12 || !data.StartsWith("RIFF"u8) || !data.Slice(8, 4).SequenceEqual("WAVE"u8))
        {
            error = "not a WAV file";
            return false;
        }

        ReadOnlySpan<byte> format = default;
        bool haveFormat = false;
        // Minus one means no data chunk was seen, because zero is a valid length for an empty one.
        long dataBytes = -1;
        int pos = 12;
        while (data.Length - pos >= 8)
        {
            ReadOnlySpan<byte> id = data.Slice(pos, 4);
            uint size = BinaryPrimitives.ReadUInt32LittleEndian(data[(pos + 4)..]);
            int available = data.Length - pos - 8;
            if (id.SequenceEqual("fmt "u8))
            {
                // Clipped to what is there, so a cut-off chunk does not throw but fails the length
                // check after the loop.
                format = data.Slice(pos + 8, (int)Math.Min(size, (uint)available));
                haveFormat = true;
            }
            else if (id.SequenceEqual("data"u8))
            {
                // A cut-off file, or one streamed with a placeholder size, holds only what is actually there.
                dataBytes = Math.Min(size, (uint)available);
            }
            // Chunk bodies are padded to an even length: size 5 moves pos by 8 + 5 + 1 = 14. The
            // sum is long because a size can approach 4 GB.
            long next = pos + 8L + size + (size & 1);
            // A chunk running past the end is the last one that can be read, and its clipped
            // length is already noted.
            if (next > data.Length)
                break;
            pos = (int)next;
        }

        if (!haveFormat)
        {
            error = "no fmt chunk";
            return false;
        }
        if (format.Length < 16)
        {
            error = "truncated";
            return false;
        }
        if (dataBytes < 0)
        {
            error = "no data chunk";
            return false;
        }

        int encoding = BinaryPrimitives.ReadUInt16LittleEndian(format);
        int channels = BinaryPrimitives.ReadUInt16LittleEndian(format[2..]);
        uint sampleRate = BinaryPrimitives.ReadUInt32LittleEndian(format[4..]);
        int bits = BinaryPrimitives.ReadUInt16LittleEndian(format[14..]);
        if (encoding == Extensible)
        {
            // The sub-format starts at byte 24, so reading its first two bytes needs 26.
            if (format.Length < 26)
            {
                error = "truncated";
                return false;
            }
            // The first two bytes of the sub-format GUID are the plain format code.
            encoding = BinaryPrimitives.ReadUInt16LittleEndian(format[24..]);
        }

        // Besides choosing formats, this leaves only bit counts of at least 8 in whole bytes, so
        // the division at the end cannot be by zero once channels is checked.
        bool supported = encoding switch
        {
            Pcm => bits is 8 or 16 or 24 or 32,
            IeeeFloat => bits is 32 or 64,
            _ => false,
        };
        if (!supported)
        {
            error = $"unsupported WAV encoding {encoding} at {bits} bits";
            return false;
        }
        if (channels == 0 || sampleRate == 0 || sampleRate > int.MaxValue)
        {
            error = "bad fmt chunk";
            return false;
        }

        // Divides by the bytes one sample takes across all channels: 1002 bytes of 16-bit stereo
        // give 1002 / 4 = 250, and the incomplete last one is dropped.
        info = new AudioFileInfo(channels, (int)sampleRate, dataBytes / (channels * (bits / 8)));
        error = "";
        return true;
    }
}
