namespace Ruvo.Engine;

// An animation asset: float curves bound to properties of an object tree, humanoid bone tracks,
// and events. Shared between every animator that plays it; curves are copied in, so changing a
// curve after setting it leaves the clip as it was.
public sealed class AnimationClip
{
    readonly List<CurveBinding> _bindings = new();
    readonly List<AnimationCurve> _curves = new();
    readonly RotationCurve?[] _bones = new RotationCurve?[HumanBones.Count];
    readonly AnimationCurve?[] _hips = new AnimationCurve?[3];
    readonly List<AnimationEvent> _events = new();
    float _curveLength;
    float? _length;

    public string name { get; set; }

    // The rate the keys were authored at; a clip without length lasts one frame.
    public float frameRate { get; set; } = 60f;

    public bool loop { get; set; }
    public bool isLooping => loop;

    // Seconds: the last key of any curve, unless set.
    public float length
    {
        get => _length ?? _curveLength;
        set => _length = Math.Max(0f, value);
    }

    public bool humanMotion { get; private set; }
    public IReadOnlyList<CurveBinding> bindings => _bindings;
    public IReadOnlyList<AnimationEvent> events => _events;

    // Bumped whenever what the clip drives changes, so animators bind it again.
    internal int version { get; private set; }

    public AnimationClip(string name = "", bool loop = false)
    {
        this.name = name;
        this.loop = loop;
    }

    // A null curve removes the binding.
    public void SetCurve(string relativePath, Type type, string propertyName, AnimationCurve? curve) =>
        SetCurve(new CurveBinding(relativePath, type, propertyName), curve);

    public void SetCurve(CurveBinding binding, AnimationCurve? curve)
    {
        int i = _bindings.IndexOf(binding);
        if (curve is null)
        {
            if (i >= 0)
            {
                _bindings.RemoveAt(i);
                _curves.RemoveAt(i);
            }
        }
        else if (i >= 0)
            _curves[i] = new AnimationCurve(curve.keys);
        else
        {
            _bindings.Add(binding);
            _curves.Add(new AnimationCurve(curve.keys));
        }
        Changed();
    }

    public AnimationCurve? GetCurve(CurveBinding binding)
    {
        int i = _bindings.IndexOf(binding);
        return i >= 0 ? _curves[i] : null;
    }

    public void ClearCurves()
    {
        _bindings.Clear();
        _curves.Clear();
        Array.Clear(_bones);
        Array.Clear(_hips);
        Changed();
    }

    // A humanoid bone's rotation track, relative to the avatar's rest pose (see IHumanoidPose).
    public void SetBoneCurve(HumanBodyBones bone, RotationCurve? curve)
    {
        if ((uint)bone >= HumanBones.Count)
            return;
        _bones[(int)bone] = curve?.Copy();
        Changed();
    }

    public RotationCurve? GetBoneCurve(HumanBodyBones bone) =>
        (uint)bone < HumanBones.Count ? _bones[(int)bone] : null;

    // The hips' local position over time; axes left null stay where the avatar has them.
    public void SetHipsPositionCurves(AnimationCurve? x, AnimationCurve? y, AnimationCurve? z)
    {
        _hips[0] = x is null ? null : new AnimationCurve(x.keys);
        _hips[1] = y is null ? null : new AnimationCurve(y.keys);
        _hips[2] = z is null ? null : new AnimationCurve(z.keys);
        Changed();
    }

    internal AnimationCurve? GetHipsCurve(int axis) => _hips[axis];

    internal AnimationCurve GetCurveAt(int index) => _curves[index];

    public void AddEvent(AnimationEvent evt)
    {
        int i = 0;
        while (i < _events.Count && _events[i].time <= evt.time)
            i++;
        _events.Insert(i, evt);
        version++;
    }

    public AnimationEvent AddEvent(float time, string functionName)
    {
        var evt = new AnimationEvent(time, functionName);
        AddEvent(evt);
        return evt;
    }

    public AnimationEvent AddEvent(float time, Action<Animator> callback)
    {
        var evt = new AnimationEvent(time, callback);
        AddEvent(evt);
        return evt;
    }

    public void ClearEvents()
    {
        _events.Clear();
        version++;
    }

    void Changed()
    {
        float end = 0f;
        foreach (var c in _curves)
            end = Math.Max(end, c.duration);
        bool human = false;
        foreach (var b in _bones)
            if (b is not null)
            {
                end = Math.Max(end, b.duration);
                human = true;
            }
        foreach (var h in _hips)
            if (h is not null)
            {
                end = Math.Max(end, h.duration);
                human = true;
            }
        _curveLength = end;
        humanMotion = human;
        version++;
    }

    // The length a state plays it for: a clip without length still lasts one frame.
    internal float PlayLength => length > 0f ? length : 1f / Math.Max(frameRate, 1f);

    public override string ToString() => name;
}
