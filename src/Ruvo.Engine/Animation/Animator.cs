using System.Globalization;

namespace Ruvo.Engine;

// Plays an AnimatorController on its object and the objects below it, once a frame between
// Update and LateUpdate (or by hand through Update(dt)).
//
// The properties the controller's clips animate are bound on the first update and their values
// then are kept as defaults: every frame, a property the playing states leave alone goes back
// to its default, as with Unity's "write defaults". Call Rebind() after adding objects or
// receivers the clips refer to.
//
// Disabling and enabling again restarts the default states with default parameter values,
// unless keepAnimatorStateOnDisable is set, in which case both carry on where they were.
public sealed class Animator : Behaviour
{
    AnimatorController? _controller;
    AnimatorStateMachine? _machine;
    AnimatorBindings? _bindings;
    AnimatorMixer? _mixer;
    List<(AnimationClip clip, int index)> _events = new();
    HashSet<string>? _warned;
    Action<float>? _step;
    bool _rebind;
    bool _updating;

    public AnimatorController? runtimeAnimatorController
    {
        get => _controller;
        set
        {
            if (_controller == value)
                return;
            _controller = value;
            _machine = null;
        }
    }

    // Scales all of this animator's time: states, transitions and events.
    public float speed { get; set; } = 1f;
    public AnimatorUpdateMode updateMode { get; set; }
    public bool keepAnimatorStateOnDisable { get; set; }

    public int layerCount => _controller?.layers.Count ?? 0;
    public int parameterCount => _controller?.parameters.Count ?? 0;

    // A copy of the controller's parameter list.
    public AnimatorControllerParameter[] parameters => _controller?.parameters.ToArray() ?? Array.Empty<AnimatorControllerParameter>();

    public bool isHuman => gameObject.GetComponent<IHumanoidPose>() is not null;

    // The same hash as AnimatorState.nameHash and AnimatorStateInfo.shortNameHash (FNV-1a).
    public static int StringToHash(string name)
    {
        uint h = 2166136261;
        foreach (char c in name)
        {
            h ^= c;
            h *= 16777619;
        }
        return unchecked((int)h);
    }

    // ---- lifecycle ----

    void OnEnable()
    {
        if (!keepAnimatorStateOnDisable)
            _machine?.Reset();
        _step ??= Step;
        World.Current.AddAnimationStep(_step);
    }

    void OnDisable()
    {
        if (_step is not null)
            World.Current.RemoveAnimationStep(_step);
    }

    protected internal override void OnCloned()
    {
        _machine = null;
        _bindings = null;
        _mixer = null;
        _events = new();
        _warned = null;
        _step = null;
        _rebind = _updating = false;
    }

    void Step(float deltaTime) => Update(updateMode == AnimatorUpdateMode.UnscaledTime ? Time.unscaledDeltaTime : deltaTime);

    // ---- stepping ----

    // Advances by `deltaTime` seconds (times speed), writes the pose, then fires the events
    // passed over. Calls from inside an event are ignored.
    public void Update(float deltaTime)
    {
        if (_updating || Machine() is not { } machine)
            return;
        _updating = true;
        try
        {
            var mixer = Mixer(machine);
            machine.Step(deltaTime * speed, _events);
            mixer.Evaluate(machine);
            FireEvents(mixer.bindings);
        }
        catch (Exception e)
        {
            Log.Error($"{name} (Animator): {e}");
        }
        finally
        {
            _events.Clear();
            _updating = false;
        }
    }

    // Resolves the clips' objects, components and event receivers again on the next update,
    // keeping the playing states and the default values already known.
    public void Rebind() => _rebind = true;

    AnimatorStateMachine? Machine()
    {
        if (_controller is null)
            return null;
        if (_machine is null || _machine.controller != _controller)
            _machine = new AnimatorStateMachine(_controller);
        else
            _machine.Sync();
        return _machine;
    }

    AnimatorMixer Mixer(AnimatorStateMachine machine)
    {
        if (_mixer is null || _rebind || _bindings!.controller != _controller || _bindings.IsStale())
        {
            _rebind = false;
            _bindings = AnimatorBindings.Build(this, _controller!, _bindings);
            _mixer = new AnimatorMixer(_bindings);
            foreach (var layer in machine.layers)
                layer.Rebound(_bindings.slotCount);
        }
        return _mixer;
    }

    void FireEvents(AnimatorBindings bindings)
    {
        for (int i = 0; i < _events.Count; i++)
        {
            var (clip, index) = _events[i];
            if (index >= clip.events.Count)
                continue;
            var evt = clip.events[index];
            if (bindings.Find(clip) is { } binding && binding.version == clip.version)
                foreach (var receiver in binding.Receivers(index))
                    Guard(evt, receiver);
            if (evt.callback is { } callback)
            {
                try
                {
                    callback(this);
                }
                catch (Exception e)
                {
                    Log.Error($"{name}: animation event at {evt.time:0.###}s of {clip.name}: {e}");
                }
            }
        }
    }

    void Guard(AnimationEvent evt, Action<AnimationEvent> receiver)
    {
        try
        {
            receiver(evt);
        }
        catch (Exception e)
        {
            Log.Error($"{name}: animation event {evt.functionName}: {e}");
        }
    }

    // ---- parameters ----

    public bool GetBool(string name) => Param(name, AnimatorControllerParameterType.Bool) is int i and >= 0 && _machine!.GetInt(i) != 0;
    public bool GetBool(int id) => Param(id, AnimatorControllerParameterType.Bool) is int i and >= 0 && _machine!.GetInt(i) != 0;
    public void SetBool(string name, bool value) => WriteInt(Param(name, AnimatorControllerParameterType.Bool), value ? 1 : 0);
    public void SetBool(int id, bool value) => WriteInt(Param(id, AnimatorControllerParameterType.Bool), value ? 1 : 0);

    public float GetFloat(string name) => Param(name, AnimatorControllerParameterType.Float) is int i and >= 0 ? _machine!.GetFloat(i) : 0f;
    public float GetFloat(int id) => Param(id, AnimatorControllerParameterType.Float) is int i and >= 0 ? _machine!.GetFloat(i) : 0f;
    public void SetFloat(string name, float value) => WriteFloat(Param(name, AnimatorControllerParameterType.Float), value);
    public void SetFloat(int id, float value) => WriteFloat(Param(id, AnimatorControllerParameterType.Float), value);

    public int GetInteger(string name) => Param(name, AnimatorControllerParameterType.Int) is int i and >= 0 ? _machine!.GetInt(i) : 0;
    public int GetInteger(int id) => Param(id, AnimatorControllerParameterType.Int) is int i and >= 0 ? _machine!.GetInt(i) : 0;
    public void SetInteger(string name, int value) => WriteInt(Param(name, AnimatorControllerParameterType.Int), value);
    public void SetInteger(int id, int value) => WriteInt(Param(id, AnimatorControllerParameterType.Int), value);

    // A trigger stays set until a transition that tests it fires, or it is reset.
    public void SetTrigger(string name) => WriteInt(Param(name, AnimatorControllerParameterType.Trigger), 1);
    public void SetTrigger(int id) => WriteInt(Param(id, AnimatorControllerParameterType.Trigger), 1);
    public void ResetTrigger(string name) => WriteInt(Param(name, AnimatorControllerParameterType.Trigger), 0);
    public void ResetTrigger(int id) => WriteInt(Param(id, AnimatorControllerParameterType.Trigger), 0);

    public AnimatorControllerParameter? GetParameter(int index) =>
        _controller is { } c && (uint)index < (uint)c.parameters.Count ? c.parameters[index] : null;

    void WriteInt(int index, int value)
    {
        if (index >= 0)
            _machine!.SetInt(index, value);
    }

    void WriteFloat(int index, float value)
    {
        if (index >= 0)
            _machine!.SetFloat(index, value);
    }

    int Param(string name, AnimatorControllerParameterType type)
    {
        if (Machine() is null)
            return NoController();
        int i = _controller!.IndexOfParameter(name);
        if (i >= 0 && Compatible(_controller.parameters[i].type, type))
            return i;
        if (FirstWarning(name))
            Log.Warning(i < 0
                ? $"animator on {this.name}: {_controller.name} has no parameter {name}"
                : $"animator on {this.name}: parameter {name} is a {_controller.parameters[i].type}, not a {type}");
        return -1;
    }

    int Param(int id, AnimatorControllerParameterType type)
    {
        if (Machine() is null)
            return NoController();
        int i = _controller!.IndexOfParameter(id);
        if (i >= 0 && Compatible(_controller.parameters[i].type, type))
            return i;
        if (FirstWarning(id.ToString(CultureInfo.InvariantCulture)))
            Log.Warning($"animator on {name}: {_controller.name} has no {type} parameter with hash {id}");
        return -1;
    }

    // Bools and triggers are both on/off values; Unity's animator lets either be read as the other.
    static bool Compatible(AnimatorControllerParameterType actual, AnimatorControllerParameterType wanted) =>
        actual == wanted || (IsSwitch(actual) && IsSwitch(wanted));

    static bool IsSwitch(AnimatorControllerParameterType t) =>
        t is AnimatorControllerParameterType.Bool or AnimatorControllerParameterType.Trigger;

    int NoController()
    {
        if (FirstWarning(""))
            Log.Warning($"animator on {name} has no controller");
        return -1;
    }

    bool FirstWarning(string key) => (_warned ??= new HashSet<string>()).Add(key);

    // ---- states ----

    // Jumps to a state, in the given layer or the first layer that has it. Negative infinity
    // leaves a state that is already playing where it is; otherwise it starts at the given
    // normalized time.
    public void Play(string stateName, int layer = -1, float normalizedTime = float.NegativeInfinity) =>
        Play(StringToHash(stateName), layer, normalizedTime, stateName);

    public void Play(int stateNameHash, int layer = -1, float normalizedTime = float.NegativeInfinity) =>
        Play(stateNameHash, layer, normalizedTime, null);

    void Play(int hash, int layer, float normalizedTime, string? nameForLog)
    {
        if (FindState(hash, layer, nameForLog, out int li) is { } state)
            _machine!.Play(li, state, normalizedTime);
    }

    // Blends into a state over a fraction of the current state's length.
    public void CrossFade(string stateName, float normalizedTransitionDuration, int layer = -1, float normalizedTimeOffset = float.NegativeInfinity) =>
        CrossFade(StringToHash(stateName), normalizedTransitionDuration, layer, normalizedTimeOffset, stateName);

    public void CrossFade(int stateNameHash, float normalizedTransitionDuration, int layer = -1, float normalizedTimeOffset = float.NegativeInfinity) =>
        CrossFade(stateNameHash, normalizedTransitionDuration, layer, normalizedTimeOffset, null);

    void CrossFade(int hash, float normalizedDuration, int layer, float offset, string? nameForLog)
    {
        if (FindState(hash, layer, nameForLog, out int li) is not { } state)
            return;
        var current = _machine!.Layer(li).current.state;
        float seconds = current is null ? 0f : normalizedDuration * current.PlayLength;
        _machine.CrossFade(li, state, seconds, float.IsNegativeInfinity(offset) ? 0f : offset);
    }

    // Blends into a state over a number of seconds, starting it `fixedTimeOffset` seconds in.
    public void CrossFadeInFixedTime(string stateName, float fixedTransitionDuration, int layer = -1, float fixedTimeOffset = 0f)
    {
        if (FindState(StringToHash(stateName), layer, stateName, out int li) is { } state)
            _machine!.CrossFade(li, state, fixedTransitionDuration, fixedTimeOffset / state.PlayLength);
    }

    AnimatorState? FindState(int hash, int layer, string? nameForLog, out int layerIndex)
    {
        layerIndex = -1;
        if (Machine() is null)
        {
            NoController();
            return null;
        }
        var layers = _controller!.layers;
        for (int i = layer < 0 ? 0 : layer; i < layers.Count && (layer < 0 || i == layer); i++)
            if (layers[i].FindState(hash) is { } state)
            {
                layerIndex = i;
                return state;
            }
        var label = nameForLog ?? hash.ToString(CultureInfo.InvariantCulture);
        if (FirstWarning("state " + label))
            Log.Warning($"animator on {name}: {_controller.name} has no state {label}" + (layer >= 0 ? $" in layer {layer}" : ""));
        return null;
    }

    public bool HasState(int layer, string stateName) => HasState(layer, StringToHash(stateName));

    public bool HasState(int layer, int stateNameHash) =>
        _controller is { } c && (uint)layer < (uint)c.layers.Count && c.layers[layer].FindState(stateNameHash) is not null;

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer) =>
        LayerAt(layer) is { current.state: { } s } l ? new AnimatorStateInfo(s, l.current.normalizedTime, _machine!.SpeedMultiplier(s)) : default;

    // The state a transition is blending into; empty when there is no transition.
    public AnimatorStateInfo GetNextAnimatorStateInfo(int layer) =>
        LayerAt(layer) is { inTransition: true, next.state: { } s } l ? new AnimatorStateInfo(s, l.next.normalizedTime, _machine!.SpeedMultiplier(s)) : default;

    public bool IsInTransition(int layer) => LayerAt(layer)?.inTransition ?? false;

    LayerPlayback? LayerAt(int layer)
    {
        if (Machine() is not { } machine)
            return null;
        if ((uint)layer < (uint)machine.layers.Count)
            return machine.Layer(layer);
        if (FirstWarning("layer " + layer.ToString(CultureInfo.InvariantCulture)))
            Log.Warning($"animator on {name}: no layer {layer}");
        return null;
    }

    // ---- layers ----

    public string GetLayerName(int layer) =>
        _controller is { } c && (uint)layer < (uint)c.layers.Count ? c.layers[layer].name : "";

    // -1 when there is none.
    public int GetLayerIndex(string layerName)
    {
        if (_controller is { } c)
            for (int i = 0; i < c.layers.Count; i++)
                if (c.layers[i].name == layerName)
                    return i;
        return -1;
    }

    public float GetLayerWeight(int layer) => LayerAt(layer)?.weight ?? 0f;

    // The base layer always counts fully, whatever its weight says.
    public void SetLayerWeight(int layer, float weight)
    {
        if (LayerAt(layer) is { } l)
            l.weight = Math.Clamp(weight, 0f, 1f);
    }

    // ---- humanoid ----

    public Transform? GetBoneTransform(HumanBodyBones bone) =>
        gameObject.GetComponent<IHumanoidPose>() is { } pose && pose.TryGetBone(bone, out var t) ? t : null;
}
