/*
 * Turns a sound file into interleaved 16-bit samples with their channel count and rate, picking
 * the reader by the path's ending; any path not ending in .ogg or .qoa is taken for WAV.
 */
using System.Buffers.Binary;

namespace Ruvo.ContentGen.Music;

// Reads back what the generator wrote, Ogg Vorbis, QOA or 16-bit PCM WAV, to check and draw it.
public static class SoundFile
{
    public static QoaDecoder.Audio Load(string path)
    {
        if (path.EndsWith(".ogg", StringComparison.Ordinal))
            return Vorbis(path);
        var bytes = File.ReadAllBytes(path);
        if (path.EndsWith(".qoa", StringComparison.Ordinal))
            return QoaDecoder.Decode(bytes);
        // The fields are read at fixed offsets, so the header must be exactly 44 bytes: a WAV with
        // another chunk before "data" is refused.
        if (bytes.Length < 44 || !bytes.AsSpan(0, 4).SequenceEqual("RIFF"u8) || !bytes.AsSpan(36, 4).SequenceEqual("data"u8)
            || BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(34)) != 16)
            throw new InvalidDataException($"{path}: not a 16-bit WAV file of the generator's");
        int channels = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(22));
        int rate = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24));
        // The header's byte count is capped at the bytes present, then halved into samples. An
        // incomplete last frame is dropped: 7 samples in 2 channels become 6.
        int length = Math.Min(BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(40)), bytes.Length - 44) / 2;
        var samples = new short[length / channels * channels];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(44 + 2 * i));
        return new QoaDecoder.Audio(samples, channels, rate);
    }

    static QoaDecoder.Audio Vorbis(string path)
    {
        using var reader = new NVorbis.VorbisReader(path);
        var floats = new float[reader.TotalSamples * reader.Channels];
        int read = 0;
        // One call may return fewer samples than asked for, so reading goes on until the buffer is
        // full or nothing comes.
        while (read < floats.Length && reader.ReadSamples(floats, read, floats.Length - read) is var got and > 0)
            read += got;
        var samples = new short[read];
        // A float of 1.0 scales to 32768, one too many for a short, so it is clamped to 32767.
        for (int i = 0; i < read; i++)
            samples[i] = (short)Math.Clamp(Math.Round(floats[i] * 32768), short.MinValue, short.MaxValue);
        return new QoaDecoder.Audio(samples, reader.Channels, reader.SampleRate);
    }
}
