namespace Ruvo.Engine;

// A node of a layer's state machine: plays a clip (or nothing, for a second) at a speed, maybe
// mirrored, and leads to other states through its transitions.
public sealed class AnimatorState
{
    readonly List<AnimatorTransition> _transitions = new();
    readonly AnimatorController _controller;
    AnimationClip? _clip;
    bool _mirror;
    string? _mirrorParameter;

    public string name { get; }
    public int nameHash { get; }
    public int fullPathHash { get; }
    public AnimatorControllerLayer layer { get; }

    public AnimationClip? clip
    {
        get => _clip;
        set { _clip = value; _controller.Changed(); }
    }

    public float speed { get; set; } = 1f;

    // A float parameter the speed is multiplied by, if any.
    public string? speedParameter { get; set; }

    // Humanoid tracks play on the other side of the body.
    public bool mirror
    {
        get => _mirror;
        set { _mirror = value; _controller.Changed(); }
    }

    // A bool parameter that decides the mirroring instead of `mirror`, if any.
    public string? mirrorParameter
    {
        get => _mirrorParameter;
        set { _mirrorParameter = value; _controller.Changed(); }
    }

    public IReadOnlyList<AnimatorTransition> transitions => _transitions;

    internal AnimatorState(AnimatorControllerLayer layer, AnimatorController controller, string name, AnimationClip? clip)
    {
        this.layer = layer;
        _controller = controller;
        this.name = name;
        _clip = clip;
        nameHash = Animator.StringToHash(name);
        fullPathHash = Animator.StringToHash(layer.name + "." + name);
    }

    // Without a condition, give an exit time, or the transition is never taken.
    public AnimatorTransition AddTransition(AnimatorState destination, AnimatorCondition? condition = null,
        float duration = 0f, float? exitTime = null)
    {
        var t = new AnimatorTransition(destination) { duration = duration };
        if (condition is { } c)
            t.AddCondition(c);
        if (exitTime is { } e)
            t.WithExitTime(e);
        _transitions.Add(t);
        return t;
    }

    // How long one pass of the state lasts at speed 1, in seconds.
    internal float PlayLength => _clip?.PlayLength ?? 1f;

    internal bool CanMirror => _mirror || _mirrorParameter is not null;

    public override string ToString() => name;
}
