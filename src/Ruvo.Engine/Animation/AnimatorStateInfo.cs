namespace Ruvo.Engine;

// What a layer is playing, as of the animator's last update.
public readonly struct AnimatorStateInfo
{
    public int shortNameHash { get; }
    public int fullPathHash { get; }

    // Passes of the state so far: grows past 1 on a looping clip; above 1 a clamped one is done.
    public float normalizedTime { get; }

    // Seconds one pass lasts at the state's own speed (the animator's speed not counted).
    public float length { get; }
    public float speed { get; }
    public float speedMultiplier { get; }
    public bool loop { get; }

    internal AnimatorStateInfo(AnimatorState state, float normalizedTime, float speedMultiplier)
    {
        shortNameHash = state.nameHash;
        fullPathHash = state.fullPathHash;
        this.normalizedTime = normalizedTime;
        speed = state.speed;
        this.speedMultiplier = speedMultiplier;
        float rate = Math.Abs(state.speed * speedMultiplier);
        length = rate > 0f ? state.PlayLength / rate : float.PositiveInfinity;
        loop = state.clip?.loop ?? false;
    }

    // By short name ("idle") or full path ("Base Layer.idle").
    public bool IsName(string name)
    {
        int hash = Animator.StringToHash(name);
        return hash != 0 && (hash == shortNameHash || hash == fullPathHash);
    }
}
