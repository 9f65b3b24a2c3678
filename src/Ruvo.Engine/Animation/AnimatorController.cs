namespace Ruvo.Engine;

// A state machine asset built in code: parameters, and layers of states with transitions.
// Shared by every animator that uses it; each animator keeps its own parameter values and
// playing states.
//
//     var c = new AnimatorController("popup");
//     c.AddTrigger("show");
//     var hidden = c.AddState("hidden");
//     var shown = c.AddState("shown", showClip);
//     c.AddAnyStateTransition("shown", AnimatorCondition.Trigger("show"), duration: 0.1f);
//     shown.AddTransition(hidden, AnimatorCondition.Trigger("hide"));
public sealed class AnimatorController
{
    readonly List<AnimatorControllerLayer> _layers = new();
    readonly List<AnimatorControllerParameter> _parameters = new();
    readonly Dictionary<string, int> _parameterIndex = new();

    public string name { get; set; }
    public IReadOnlyList<AnimatorControllerLayer> layers => _layers;
    public IReadOnlyList<AnimatorControllerParameter> parameters => _parameters;

    // Bumped on every change of parameters, layers, states or their clips, so animators adapt.
    internal int version { get; private set; }

    public AnimatorController(string name = "")
    {
        this.name = name;
        _layers.Add(new AnimatorControllerLayer(this, "Base Layer", 1f));
    }

    public AnimatorControllerLayer baseLayer => _layers[0];

    // Every clip its states play, each once.
    public AnimationClip[] animationClips
    {
        get
        {
            var clips = new List<AnimationClip>();
            foreach (var layer in _layers)
                foreach (var state in layer.states)
                    if (state.clip is { } clip && !clips.Contains(clip))
                        clips.Add(clip);
            return clips.ToArray();
        }
    }

    public AnimatorControllerLayer AddLayer(string name, float weight = 1f)
    {
        var layer = new AnimatorControllerLayer(this, name, weight);
        _layers.Add(layer);
        Changed();
        return layer;
    }

    public AnimatorControllerLayer? FindLayer(string name)
    {
        foreach (var layer in _layers)
            if (layer.name == name)
                return layer;
        return null;
    }

    // ---- parameters ----

    // A name already in use keeps its parameter.
    public AnimatorControllerParameter AddParameter(string name, AnimatorControllerParameterType type)
    {
        if (_parameterIndex.TryGetValue(name, out int existing))
        {
            var p = _parameters[existing];
            if (p.type != type)
                Log.Warning($"animator controller {this.name}: parameter {name} is already a {p.type}");
            return p;
        }
        var parameter = new AnimatorControllerParameter(name, type);
        _parameterIndex[name] = _parameters.Count;
        _parameters.Add(parameter);
        Changed();
        return parameter;
    }

    public AnimatorControllerParameter AddBool(string name, bool defaultValue = false)
    {
        var p = AddParameter(name, AnimatorControllerParameterType.Bool);
        p.defaultBool = defaultValue;
        return p;
    }

    public AnimatorControllerParameter AddFloat(string name, float defaultValue = 0f)
    {
        var p = AddParameter(name, AnimatorControllerParameterType.Float);
        p.defaultFloat = defaultValue;
        return p;
    }

    public AnimatorControllerParameter AddInteger(string name, int defaultValue = 0)
    {
        var p = AddParameter(name, AnimatorControllerParameterType.Int);
        p.defaultInt = defaultValue;
        return p;
    }

    public AnimatorControllerParameter AddTrigger(string name) => AddParameter(name, AnimatorControllerParameterType.Trigger);

    // -1 when there is none.
    public int IndexOfParameter(string name) => _parameterIndex.GetValueOrDefault(name, -1);

    public int IndexOfParameter(int nameHash)
    {
        for (int i = 0; i < _parameters.Count; i++)
            if (_parameters[i].nameHash == nameHash)
                return i;
        return -1;
    }

    // ---- the base layer, for controllers with one ----

    public AnimatorState AddState(string name, AnimationClip? clip = null) => baseLayer.AddState(name, clip);

    public AnimatorState? FindState(string name) => baseLayer.FindState(name);

    public AnimatorTransition AddTransition(string from, string to, AnimatorCondition? condition = null,
        float duration = 0f, float? exitTime = null) =>
        baseLayer.AddTransition(from, to, condition, duration, exitTime);

    public AnimatorTransition AddAnyStateTransition(string to, AnimatorCondition? condition = null, float duration = 0f) =>
        baseLayer.AddAnyStateTransition(to, condition, duration);

    internal void Changed() => version++;

    public override string ToString() => name;
}
