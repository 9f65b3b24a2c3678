namespace Ruvo.Engine;

// A way out of a state (or out of any state) into `destination`: taken when every condition
// passes and, with an exit time, once the source has played that far. A transition with neither
// conditions nor exit time is never taken. While one runs, no other is taken; only Play and
// CrossFade cut in.
public sealed class AnimatorTransition
{
    readonly List<AnimatorCondition> _conditions = new();

    // Null only for a transition whose destination could not be found; it never fires.
    public AnimatorState? destination { get; set; }
    public IReadOnlyList<AnimatorCondition> conditions => _conditions;

    public bool hasExitTime { get; set; }

    // Normalized time of the source. Below 1 on a looping state it is met once each loop.
    public float exitTime { get; set; } = 1f;

    // Blend time: seconds, or a fraction of the source state's length when not fixed.
    public float duration { get; set; }
    public bool hasFixedDuration { get; set; } = true;

    // Normalized time the destination starts at.
    public float offset { get; set; }

    // For Any State transitions: whether it may restart the state that is already playing (with
    // a bool condition that stays true, it then restarts every frame; a trigger fires once).
    public bool canTransitionToSelf { get; set; } = true;

    internal AnimatorTransition(AnimatorState? destination)
    {
        this.destination = destination;
    }

    public AnimatorTransition AddCondition(AnimatorCondition condition)
    {
        _conditions.Add(condition);
        return this;
    }

    public AnimatorTransition AddCondition(AnimatorConditionMode mode, float threshold, string parameter) =>
        AddCondition(new AnimatorCondition(mode, parameter, threshold));

    public AnimatorTransition WithExitTime(float normalizedExitTime)
    {
        hasExitTime = true;
        exitTime = normalizedExitTime;
        return this;
    }

    public AnimatorTransition WithDuration(float seconds)
    {
        duration = seconds;
        hasFixedDuration = true;
        return this;
    }

    public AnimatorTransition WithNormalizedDuration(float fractionOfSource)
    {
        duration = fractionOfSource;
        hasFixedDuration = false;
        return this;
    }

    internal bool IsValid => destination is not null && (hasExitTime || _conditions.Count > 0);

    public override string ToString() => $"-> {destination?.name ?? "(none)"}";
}
