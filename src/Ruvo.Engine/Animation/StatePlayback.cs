namespace Ruvo.Engine;

// One state playing on a layer: how far into it the layer is, in clip seconds.
internal struct StatePlayback
{
    public AnimatorState? state;
    public double time;
    public double previousTime;

    // Not advanced yet: events at its very start still have to fire.
    public bool fresh;

    // Decided from the parameters at the last advance.
    public bool mirror;

    public static StatePlayback Start(AnimatorState state, float normalizedTime) => new()
    {
        state = state,
        time = normalizedTime * (double)state.PlayLength,
        previousTime = normalizedTime * (double)state.PlayLength,
        fresh = true,
        mirror = state.mirror,
    };

    public readonly bool loops => state?.clip?.loop ?? false;
    public readonly float normalizedTime => state is null ? 0f : (float)(time / state.PlayLength);
    public readonly double previousNormalizedTime => state is null ? 0.0 : previousTime / state.PlayLength;

    // Where in the clip to sample: wrapped for a looping clip, held at the ends otherwise.
    public readonly float clipTime
    {
        get
        {
            double length = state!.PlayLength;
            if (!loops)
                return (float)Math.Clamp(time, 0.0, length);
            double t = time % length;
            return (float)(t < 0 ? t + length : t);
        }
    }
}
