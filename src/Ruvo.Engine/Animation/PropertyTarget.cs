using System.Numerics;

namespace Ruvo.Engine;

// A value an animator writes every frame, seen as up to four float channels (x y z w, r g b a).
internal abstract class PropertyTarget
{
    // Channels some curve drives, one bit each; the others are left as they are.
    public int animatedChannels;

    public abstract int channelCount { get; }

    // Rotations blend as quaternions (slerp) rather than channel by channel.
    public virtual bool isRotation => false;

    public abstract bool isAlive { get; }
    public abstract Vector4 Read();
    protected abstract void Write(Vector4 value);

    public void Apply(float[] values, int slot)
    {
        if (!isAlive)
            return;
        int all = (1 << channelCount) - 1;
        var v = (animatedChannels & all) == all ? default : Read();
        for (int c = 0; c < channelCount; c++)
            if ((animatedChannels & (1 << c)) != 0)
                v[c] = values[slot + c];
        Write(v);
    }
}
