/*
 * Holds one layer's states and any-state transitions, and finds states by hash. AddState registers
 * a state under two hashes, which the name-based overloads rely on to turn names into states
 * before they build a transition. Changes to the states or the default state call the controller's
 * Changed, which raises the version that bindings compare against; adding a transition does not.
 */
namespace Ruvo.Engine;

// One state machine of a controller. Layers after the first override the ones before them, in
// proportion to their weight, for the properties their states animate.
public sealed class AnimatorControllerLayer
{
    readonly List<AnimatorState> _states = new();
    readonly List<AnimatorTransition> _anyStateTransitions = new();
    /// <summary>
    /// Two entries per state, for the short name and the full path, so this dictionary can't be
    /// used to count or list states.
    /// </summary>
    readonly Dictionary<int, AnimatorState> _byHash = new();
    readonly AnimatorController _controller;
    AnimatorState? _defaultState;

    public string name { get; }
    public float defaultWeight { get; set; }
    public IReadOnlyList<AnimatorState> states => _states;
    public IReadOnlyList<AnimatorTransition> anyStateTransitions => _anyStateTransitions;

    // The state an animator starts in: the first one added, unless set.
    public AnimatorState? defaultState
    {
        get => _defaultState;
        set { _defaultState = value; _controller.Changed(); }
    }

    internal AnimatorControllerLayer(AnimatorController controller, string name, float weight)
    {
        _controller = controller;
        this.name = name;
        defaultWeight = weight;
    }

    public AnimatorState AddState(string name, AnimationClip? clip = null)
    {
        // The check covers both kinds of name: in "Base Layer", adding "Base Layer.idle" returns
        // an existing "idle". The clip passed in is then ignored.
        if (FindState(name) is { } existing)
        {
            Log.Warning($"animator controller {_controller.name}: layer {this.name} already has a state {name}");
            return existing;
        }
        var state = new AnimatorState(this, _controller, name, clip);
        _states.Add(state);
        _byHash[state.nameHash] = state;
        _byHash[state.fullPathHash] = state;
        // Writes the field and not the property, so the version goes up once per added state.
        _defaultState ??= state;
        _controller.Changed();
        return state;
    }

    public AnimatorTransition AddTransition(string from, string to, AnimatorCondition? condition = null,
        float duration = 0f, float? exitTime = null)
    {
        // Both names are looked up before either is tested, so two wrong names give two errors in
        // one run.
        var source = FindOrComplain(from);
        var destination = FindOrComplain(to);
        // The caller gets a transition that is in no list, so chained calls on the result still
        // work but no state ever leads through it.
        if (source is null || destination is null)
            return new AnimatorTransition(null);
        return source.AddTransition(destination, condition, duration, exitTime);
    }

    public AnimatorTransition AddAnyStateTransition(AnimatorState destination, AnimatorCondition? condition = null, float duration = 0f)
    {
        var t = new AnimatorTransition(destination) { duration = duration };
        if (condition is { } c)
            t.AddCondition(c);
        _anyStateTransitions.Add(t);
        return t;
    }

    public AnimatorTransition AddAnyStateTransition(string to, AnimatorCondition? condition = null, float duration = 0f)
    {
        var destination = FindOrComplain(to);
        return destination is null ? new AnimatorTransition(null) : AddAnyStateTransition(destination, condition, duration);
    }

    // By short name ("idle") or full path ("Base Layer.idle").
    public AnimatorState? FindState(string name) => FindState(Animator.StringToHash(name));

    /// <summary>
    /// Null when no state of this layer has the hash.
    /// </summary>
    public AnimatorState? FindState(int nameHash) => _byHash.GetValueOrDefault(nameHash);

    AnimatorState? FindOrComplain(string name)
    {
        var state = FindState(name);
        if (state is null)
            Log.Error($"animator controller {_controller.name}: layer {this.name} has no state {name}");
        return state;
    }

    public override string ToString() => name;
}
