/*
 * Runs a controller for one animator, keeping parameter values in two arrays indexed like the
 * controller's parameter list and one playback record per layer. Step advances each layer's
 * current state and, during a blend, the next one, then looks for a transition once no blend is
 * running. Passes decides whether a transition may be taken, and Fire spends its triggers and
 * starts the blend. Play and CrossFade change a layer directly, even in the middle of a blend.
 * Sync has to run after the controller grows, because the indices and loops here rely on the array
 * sizes it sets.
 */
namespace Ruvo.Engine;

// One animator's run of a controller: its parameter values and what each layer plays. Steps
// time, takes transitions and collects the events that time passed over.
internal sealed class AnimatorStateMachine
{
    public readonly AnimatorController controller;
    readonly List<LayerPlayback> _layers = new();
    /// <summary>
    /// Both arrays have one entry per parameter, so an index is valid in either. Numeric reads only
    /// the array that fits the parameter's type, so a value set through the other setter has no
    /// effect on conditions.
    /// </summary>
    float[] _floats = Array.Empty<float>();
    int[] _ints = Array.Empty<int>(); // ints, and bools and triggers as 0/1
    int _version = -1;

    public AnimatorStateMachine(AnimatorController controller)
    {
        this.controller = controller;
        Sync();
    }

    public IReadOnlyList<LayerPlayback> layers => _layers;
    public LayerPlayback Layer(int index) => _layers[index];

    // Takes in parameters and layers added to the controller since; values set so far stay.
    public void Sync()
    {
        if (_version == controller.version)
            return;
        _version = controller.version;
        var parameters = controller.parameters;
        if (parameters.Count != _floats.Length)
        {
            int old = _floats.Length;
            Array.Resize(ref _floats, parameters.Count);
            Array.Resize(ref _ints, parameters.Count);
            // Only the new tail gets defaults. Growing from 2 to 4 parameters resets indices 2 and
            // 3 and leaves 0 and 1 as set, which relies on new parameters being added at the end.
            for (int i = old; i < parameters.Count; i++)
                ResetParameter(i);
        }
        var controllerLayers = controller.layers;
        // Layers are matched by position, so playback i keeps belonging to controller layer i only
        // while layers are appended.
        for (int i = _layers.Count; i < controllerLayers.Count; i++)
            _layers.Add(new LayerPlayback(controllerLayers[i]));
        // A layer may have been built before it had a default state; it starts playing here once
        // one exists. Resetting also puts its weight back to the default.
        foreach (var layer in _layers)
            if (layer.current.state is null && layer.layer.defaultState is not null)
                layer.Reset();
    }

    // Back to the start: default states and default parameter values.
    public void Reset()
    {
        foreach (var layer in _layers)
            layer.Reset();
        for (int i = 0; i < _floats.Length; i++)
            ResetParameter(i);
    }

    void ResetParameter(int i)
    {
        var p = controller.parameters[i];
        _floats[i] = p.defaultFloat;
        _ints[i] = p.type switch
        {
            AnimatorControllerParameterType.Int => p.defaultInt,
            AnimatorControllerParameterType.Bool => p.defaultBool ? 1 : 0,
            _ => 0,
        };
    }

    // ---- parameters (indices from the controller) ----

    public float GetFloat(int i) => _floats[i];
    public void SetFloat(int i, float value) => _floats[i] = value;
    public int GetInt(int i) => _ints[i];
    public void SetInt(int i, int value) => _ints[i] = value;

    /// <summary>
    /// Double holds every int and float exactly, so large ints compare without rounding.
    /// </summary>
    double Numeric(int i) =>
        controller.parameters[i].type == AnimatorControllerParameterType.Float ? _floats[i] : _ints[i];

    /// <summary>
    /// The fallback stands in for a name the controller lacks: a missing speed parameter leaves
    /// speed unchanged at 1, a missing mirror parameter means not mirrored.
    /// </summary>
    float FloatByName(string name, float fallback)
    {
        int i = controller.IndexOfParameter(name);
        return i < 0 ? fallback : (float)Numeric(i);
    }

    public float SpeedMultiplier(AnimatorState state) =>
        state.speedParameter is { } p ? FloatByName(p, 1f) : 1f;

    bool Mirrored(AnimatorState state) =>
        state.mirrorParameter is { } p ? FloatByName(p, 0f) != 0f : state.mirror;

    // ---- stepping ----

    public void Step(float deltaTime, List<(AnimationClip clip, int index)> events)
    {
        // Layers run in index order and share the parameters, so a trigger spent by layer 0 is
        // already 0 when layer 1 tests it in the same step.
        for (int i = 0; i < _layers.Count; i++)
        {
            var layer = _layers[i];
            if (layer.current.state is null)
                continue;
            // When blending from a snapshot, the current state only plays on underneath the frozen
            // output, so its events are not raised.
            Advance(ref layer.current, deltaTime, events, collectEvents: !(layer.inTransition && layer.fromSnapshot));
            if (layer.inTransition)
            {
                Advance(ref layer.next, deltaTime, events, collectEvents: true);
                // The blend moves forward even when time runs backwards; a signed value would keep
                // it from ever finishing.
                layer.transitionElapsed += Math.Abs(deltaTime);
                if (layer.transitionElapsed >= layer.transitionDuration)
                    layer.FinishTransition();
            }
            // Tested again rather than with else, so a blend that has just finished can lead into
            // another transition in the same step. One begun here is first advanced by the next
            // Step.
            if (!layer.inTransition)
                TakeTransition(layer);
        }
    }

    void Advance(ref StatePlayback p, float deltaTime, List<(AnimationClip, int)> events, bool collectEvents)
    {
        var state = p.state!;
        p.mirror = Mirrored(state);
        p.previousTime = p.time;
        p.time += deltaTime * state.speed * SpeedMultiplier(state);
        if (collectEvents && state.clip is { } clip && clip.events.Count > 0)
            CollectEvents(clip, p, events);
        // Cleared only after the events are collected, since a fresh state also raises an event
        // lying exactly at its start time.
        p.fresh = false;
    }

    // Events whose time lies in the stretch just played, once per pass of a looping clip.
    static void CollectEvents(AnimationClip clip, in StatePlayback p, List<(AnimationClip, int)> events)
    {
        double length = clip.PlayLength;
        double lo = Math.Min(p.previousTime, p.time), hi = Math.Max(p.previousTime, p.time);
        if (!clip.loop)
        {
            // Past either end the stretch shrinks to a single point, so a finished clip raises
            // nothing more however long its time runs on.
            lo = Math.Clamp(lo, 0.0, length);
            hi = Math.Clamp(hi, 0.0, length);
        }
        if (hi == lo && !p.fresh)
            return;
        // Time keeps growing over the loops, so each event is tested once per pass touched. With
        // length 2 and an event at 0.5, a step from 1.9 to 2.6 covers passes 0 and 1: 0.5 lies
        // before the stretch, 2.5 inside it, and the event is added once.
        long firstPass = clip.loop ? (long)Math.Floor(lo / length) : 0;
        long lastPass = clip.loop ? (long)Math.Floor(hi / length) : 0;
        var list = clip.events;
        for (long pass = firstPass; pass <= lastPass; pass++)
            for (int i = 0; i < list.Count; i++)
            {
                double at = list[i].time + pass * length;
                // The lower end is open and the upper closed, so an event exactly where one
                // forward step ends is not raised again by the next.
                if ((at > lo || (p.fresh && at == lo)) && at <= hi)
                    events.Add((clip, i));
            }
    }

    /// <summary>
    /// Any State transitions come before the state's own, and within each list the first that
    /// passes wins, so list order is priority.
    /// </summary>
    void TakeTransition(LayerPlayback layer)
    {
        var from = layer.current.state!;
        var any = layer.layer.anyStateTransitions;
        for (int i = 0; i < any.Count; i++)
        {
            var t = any[i];
            if ((t.destination != from || t.canTransitionToSelf) && Passes(t, layer.current))
            {
                Fire(layer, t);
                return;
            }
        }
        var own = from.transitions;
        for (int i = 0; i < own.Count; i++)
            if (Passes(own[i], layer.current))
            {
                Fire(layer, own[i]);
                return;
            }
    }

    bool Passes(AnimatorTransition t, in StatePlayback source)
    {
        if (!t.IsValid)
            return false;
        if (t.hasExitTime && !ExitTimeReached(t.exitTime, source))
            return false;
        var conditions = t.conditions;
        for (int i = 0; i < conditions.Count; i++)
            if (!Passes(conditions[i]))
                return false;
        return true;
    }

    static bool ExitTimeReached(float exitTime, in StatePlayback p)
    {
        // Floor counts how often the point has been passed. With exit time 0.75, going from 1.70
        // to 1.80 lifts it from floor(0.95) = 0 to floor(1.05) = 1, so it is met; going on to 1.90
        // leaves it at 1, so it is not. Otherwise the test stays true once that time is reached,
        // and slow conditions can still pass later.
        double now = p.normalizedTime, before = p.previousNormalizedTime;
        // Below 1 on a loop: the moment each pass goes by that point.
        if (p.loops && exitTime < 1f)
            return Math.Floor(now - exitTime) > Math.Floor(before - exitTime);
        return now >= exitTime;
    }

    bool Passes(AnimatorCondition c)
    {
        int i = controller.IndexOfParameter(c.parameter);
        // A condition on an unknown parameter fails, which blocks its whole transition.
        if (i < 0)
            return false;
        double v = Numeric(i);
        return c.mode switch
        {
            AnimatorConditionMode.If => v != 0,
            AnimatorConditionMode.IfNot => v == 0,
            AnimatorConditionMode.Greater => v > c.threshold,
            AnimatorConditionMode.Less => v < c.threshold,
            AnimatorConditionMode.Equals => v == c.threshold,
            AnimatorConditionMode.NotEqual => v != c.threshold,
            _ => false,
        };
    }

    void Fire(LayerPlayback layer, AnimatorTransition t)
    {
        var conditions = t.conditions;
        // Triggers are spent only when a transition is taken; one that fails on another condition
        // leaves them set for later steps.
        for (int i = 0; i < conditions.Count; i++)
        {
            int p = controller.IndexOfParameter(conditions[i].parameter);
            if (p >= 0 && controller.parameters[p].type == AnimatorControllerParameterType.Trigger)
                _ints[p] = 0;
        }
        // Read the source length before the blend begins. A normalized duration of 0.25 from a
        // state 2 seconds long blends for 0.5 seconds.
        float duration = t.hasFixedDuration ? t.duration : t.duration * layer.current.state!.PlayLength;
        layer.BeginTransition(Begin(t.destination!, t.offset), duration);
    }

    // A state about to play, mirrored as the parameters say from its very first frame.
    StatePlayback Begin(AnimatorState state, float normalizedTime)
    {
        var p = StatePlayback.Start(state, normalizedTime);
        p.mirror = Mirrored(state);
        return p;
    }

    // ---- from code ----

    // Negative infinity keeps a state that is already playing where it is.
    public void Play(int layerIndex, AnimatorState state, float normalizedTime)
    {
        var layer = _layers[layerIndex];
        if (float.IsNegativeInfinity(normalizedTime))
        {
            // Already blending into the requested state: the blend is cut short and the state
            // keeps its time instead of starting over.
            if (layer.inTransition && layer.next.state == state)
            {
                layer.FinishTransition();
                return;
            }
            if (!layer.inTransition && layer.current.state == state)
                return;
            normalizedTime = 0f;
        }
        layer.Jump(Begin(state, normalizedTime));
    }

    public void CrossFade(int layerIndex, AnimatorState state, float seconds, float normalizedOffset)
    {
        var layer = _layers[layerIndex];
        // Lets callers ask for the same fade every frame without restarting it.
        if (layer.inTransition && layer.next.state == state)
            return;
        // With nothing to blend from, a zero duration makes BeginTransition jump straight to the
        // state.
        if (layer.current.state is null)
            seconds = 0f;
        layer.BeginTransition(Begin(state, normalizedOffset), seconds);
    }
}
