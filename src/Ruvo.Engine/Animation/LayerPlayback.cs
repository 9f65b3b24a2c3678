namespace Ruvo.Engine;

// What one layer of an animator is doing: the current state, and while a transition runs, the
// state it blends into. An interrupted transition blends away from a frozen copy of the layer's
// last output, so nothing jumps.
internal sealed class LayerPlayback
{
    public readonly AnimatorControllerLayer layer;
    public float weight;
    public StatePlayback current;
    public StatePlayback next;
    public bool inTransition;
    public float transitionElapsed;
    public float transitionDuration;
    public bool fromSnapshot;

    // Per property channel: the layer's output at the last evaluation, and whether it drove it.
    public float[] lastOutput = Array.Empty<float>();
    public bool[] lastDriven = Array.Empty<bool>();
    public float[] snapshot = Array.Empty<float>();
    public bool[] snapshotDriven = Array.Empty<bool>();

    public LayerPlayback(AnimatorControllerLayer layer)
    {
        this.layer = layer;
        Reset();
    }

    public float transitionWeight =>
        !inTransition ? 0f : transitionDuration <= 0f ? 1f : Math.Clamp(transitionElapsed / transitionDuration, 0f, 1f);

    public void Reset()
    {
        weight = layer.defaultWeight;
        current = layer.defaultState is { } s ? StatePlayback.Start(s, 0f) : default;
        next = default;
        inTransition = fromSnapshot = false;
    }

    public void Jump(StatePlayback playback)
    {
        current = playback;
        next = default;
        inTransition = fromSnapshot = false;
    }

    public void BeginTransition(StatePlayback destination, float duration)
    {
        if (duration <= 0f)
        {
            Jump(destination);
            return;
        }
        if (inTransition)
        {
            // What was on screen becomes the source; the interrupted destination goes on
            // playing underneath so its state still reads as current.
            fromSnapshot = lastOutput.Length > 0;
            if (fromSnapshot)
            {
                Array.Copy(lastOutput, snapshot, lastOutput.Length);
                Array.Copy(lastDriven, snapshotDriven, lastDriven.Length);
            }
            current = next;
        }
        next = destination;
        inTransition = true;
        transitionElapsed = 0f;
        transitionDuration = duration;
    }

    public void FinishTransition()
    {
        if (inTransition)
            Jump(next);
    }

    // Property channels were laid out anew: a frozen copy no longer lines up.
    public void Rebound(int channels)
    {
        if (fromSnapshot)
            FinishTransition();
        if (lastOutput.Length == channels)
            return;
        lastOutput = new float[channels];
        lastDriven = new bool[channels];
        snapshot = new float[channels];
        snapshotDriven = new bool[channels];
    }
}
