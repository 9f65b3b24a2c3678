using Ruvo.Engine.Imaging;

namespace Ruvo.Engine;

// A sound file in memory. The window decodes and plays it; without a window only its length matters.
public sealed class AudioClip
{
    public string name { get; }
    public string extension { get; }   // ".ogg", ".wav" or ".qoa"
    public byte[] data { get; }
    public int channels { get; }
    public int frequency { get; }
    public float length { get; }

    AudioClip(string name, string extension, byte[] data, AudioFileInfo info)
    {
        this.name = name;
        this.extension = extension;
        this.data = data;
        channels = info.Channels;
        frequency = info.SampleRate;
        length = info.LengthSeconds;
    }

    public static AudioClip? Load(string name, string extension, byte[] data)
    {
        if (!AudioFileInfo.TryRead(data, extension, out var info, out var error))
        {
            Log.Error($"{name}{extension}: unreadable sound: {error}");
            return null;
        }
        return new AudioClip(name, extension, data, info!);
    }
}
