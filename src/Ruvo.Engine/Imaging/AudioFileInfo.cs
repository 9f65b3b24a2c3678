namespace Ruvo.Engine.Imaging;

/// <summary>What a sound file's headers say about it: enough to know a clip's length without playing it.</summary>
public sealed record AudioFileInfo(int Channels, int SampleRate, long SampleFrames)
{
    public float LengthSeconds => SampleRate > 0 ? (float)((double)SampleFrames / SampleRate) : 0f;

    /// <summary>
    /// Reads the headers of a ".wav" (PCM or IEEE float), ".ogg" (Vorbis) or ".qoa" file, chosen by
    /// <paramref name="extension"/>. On failure returns false with a short reason; never throws.
    /// </summary>
    public static bool TryRead(ReadOnlySpan<byte> data, string extension, out AudioFileInfo? info, out string error)
    {
        string kind = (extension ?? "").TrimStart('.').ToLowerInvariant();
        switch (kind)
        {
            case "wav" or "wave":
                return WavReader.TryRead(data, out info, out error);
            case "ogg":
                return OggVorbisReader.TryRead(data, out info, out error);
            case "qoa":
                return QoaReader.TryRead(data, out info, out error);
            default:
                info = null;
                error = $"unsupported audio format '{extension}'";
                return false;
        }
    }
}
