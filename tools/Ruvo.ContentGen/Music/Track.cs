namespace Ruvo.ContentGen.Music;

// One instrument's part of a looping piece, in mono. Whatever runs past the end of the loop is
// folded into its beginning, so a note held over the seam goes on sounding after the jump.
public sealed class Track(string name, int length, float gain, float pan, float reverb)
{
    public string Name { get; } = name;
    public float Gain { get; } = gain;
    /// <summary>-1 left to 1 right.</summary>
    public float Pan { get; } = pan;
    /// <summary>How much of the track goes to the shared reverb.</summary>
    public float Reverb { get; } = reverb;
    public float[] Samples { get; } = new float[length];

    public void Add(long start, ReadOnlySpan<float> sound, float scale = 1f)
    {
        int n = Samples.Length;
        int at = (int)(((start % n) + n) % n);
        while (sound.Length > 0)
        {
            int run = Math.Min(sound.Length, n - at);
            var target = Samples.AsSpan(at, run);
            for (int i = 0; i < run; i++)
                target[i] += sound[i] * scale;
            sound = sound[run..];
            at = 0;
        }
    }
}
