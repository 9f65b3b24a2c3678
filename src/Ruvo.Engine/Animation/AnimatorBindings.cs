/*
 * Resolves a controller's clips into numbered float slots that the mixer can sample into and write
 * from without looking anything up by name. Build runs the constructor, which passes each clip
 * through BindClip; curves go through Resolve and humanoid bones through BoneSlot, and both end in
 * Slot, which creates or reuses a target. Once the targets are known, Build fills the defaults
 * from the previous bindings or from the live objects. A slot of -1 marks a track that found
 * nothing to drive. IsStale compares versions recorded while binding to tell when another Build is
 * due.
 */
namespace Ruvo.Engine;

// Every property an animator's controller animates, resolved once against the animator's
// objects: targets with four float channels each (slot = target * 4 + channel), the values they
// had when bound (written back where the playing states leave a property alone), and each clip's
// binding. Built again when the controller, a clip or the avatar changes.
internal sealed class AnimatorBindings
{
    /// <summary>
    /// Slot appends here and to _keys together, so index t means the same property in both, and in
    /// _targetIndex.
    /// </summary>
    public readonly List<PropertyTarget> targets = new();
    readonly List<(object owner, string member)> _keys = new();
    readonly Dictionary<(object owner, string member), int> _targetIndex = new();
    /// <summary>
    /// Failed lookups are cached too, as -1, so a broken binding shared by several clips warns
    /// once, under the first clip that has it.
    /// </summary>
    readonly Dictionary<CurveBinding, int> _slots = new();
    readonly Dictionary<AnimationClip, ClipBinding> _clips = new(ReferenceEqualityComparer.Instance);
    readonly ClipBinding[] _clipList;
    readonly Animator _animator;
    readonly int _controllerVersion;
    IHumanoidPose? _pose;
    /// <summary>
    /// Names the clip in Warn's messages, so it has to be set before BindClip runs.
    /// </summary>
    AnimationClip _clipBeingBound = null!;

    public readonly AnimatorController controller;
    public float[] defaults = Array.Empty<float>();

    // Some clip has humanoid tracks but the object has no avatar (yet).
    public bool waitingForPose { get; private set; }

    public int slotCount => targets.Count * 4;

    AnimatorBindings(Animator animator, AnimatorController controller)
    {
        _animator = animator;
        this.controller = controller;
        _controllerVersion = controller.version;
        _pose = animator.GetComponent<IHumanoidPose>();

        var mirrored = new HashSet<AnimationClip>(ReferenceEqualityComparer.Instance);
        // One state that can mirror is enough for its clip to need slots on the opposite side of
        // the body, even if other states play the same clip unmirrored.
        foreach (var layer in controller.layers)
            foreach (var state in layer.states)
                if (state.clip is { } c && state.CanMirror)
                    mirrored.Add(c);

        var clips = controller.animationClips;
        _clipList = new ClipBinding[clips.Length];
        for (int i = 0; i < clips.Length; i++)
        {
            _clipBeingBound = clips[i];
            _clipList[i] = BindClip(clips[i], mirrored.Contains(clips[i]));
            _clips[clips[i]] = _clipList[i];
        }
    }

    // Values already captured for a target that existed before are kept: the animator has been
    // writing to it since, so reading it now would not give the value it had at rest.
    public static AnimatorBindings Build(Animator animator, AnimatorController controller, AnimatorBindings? previous)
    {
        var b = new AnimatorBindings(animator, controller);
        // Sized after the constructor has bound every clip, because slotCount grows with each new
        // target.
        b.defaults = new float[b.slotCount];
        for (int t = 0; t < b.targets.Count; t++)
        {
            // Matched by owner and member, not by index, since a changed clip list can renumber
            // targets: one that moved from index 5 to 2 copies floats 20-23 to 8-11.
            if (previous is not null && previous._targetIndex.TryGetValue(b._keys[t], out int old))
            {
                Array.Copy(previous.defaults, old * 4, b.defaults, t * 4, 4);
                continue;
            }
            var v = b.targets[t].Read();
            for (int c = 0; c < 4; c++)
                b.defaults[t * 4 + c] = v[c];
        }
        return b;
    }

    public ClipBinding? Find(AnimationClip clip) => _clips.GetValueOrDefault(clip);

    public bool IsStale()
    {
        if (controller.version != _controllerVersion)
            return true;
        foreach (var c in _clipList)
            if (c.version != c.clip.version)
                return true;
        return waitingForPose && _animator.GetComponent<IHumanoidPose>() is not null;
    }

    ClipBinding BindClip(AnimationClip clip, bool mirrored)
    {
        var bindings = clip.bindings;
        var curveSlots = new int[bindings.Count];
        for (int i = 0; i < bindings.Count; i++)
        {
            if (!_slots.TryGetValue(bindings[i], out int slot))
                _slots[bindings[i]] = slot = Resolve(bindings[i]);
            curveSlots[i] = slot;
        }

        var bones = new List<HumanBodyBones>();
        var boneSlots = new List<int>();
        var mirroredSlots = new List<int>();
        var hips = new[] { -1, -1, -1 };
        // The clip's ordinary curves stay bound without a pose; the humanoid arrays are left
        // empty, and IsStale reports true once a pose component appears.
        if (clip.humanMotion && _pose is null)
            waitingForPose = true;
        else if (clip.humanMotion)
        {
            for (int b = 0; b < HumanBones.Count; b++)
            {
                var bone = (HumanBodyBones)b;
                if (clip.GetBoneCurve(bone) is null)
                    continue;
                bones.Add(bone);
                boneSlots.Add(BoneSlot(bone));
                // The three lists stay parallel, one entry per bone that has a curve. -1 here
                // means that no state mirrors the clip, or that the pose lacks the opposite bone.
                mirroredSlots.Add(mirrored ? BoneSlot(HumanBones.Mirror(bone)) : -1);
            }
            if (_pose!.TryGetBone(HumanBodyBones.Hips, out var hipsBone))
                for (int axis = 0; axis < 3; axis++)
                    if (clip.GetHipsCurve(axis) is not null)
                        hips[axis] = Slot(hipsBone, "localPosition", axis, () => MemberTarget(hipsBone, "localPosition"));
        }

        var events = clip.events;
        var receivers = new Action<AnimationEvent>[events.Count][];
        for (int i = 0; i < events.Count; i++)
        {
            receivers[i] = AnimationEventReceivers.Bind(_animator.gameObject, events[i]);
            if (receivers[i].Length == 0 && events[i].callback is null)
                Warn($"event {events[i].functionName} at {events[i].time:0.###}s has no receiver");
        }
        return new ClipBinding(clip, curveSlots, bones.ToArray(), boneSlots.ToArray(), mirroredSlots.ToArray(), hips, receivers);
    }

    /// <summary>
    /// Returns the first of the bone's four slots, or -1 if the pose has no such bone. Needs a
    /// non-null _pose. The "bone" key keeps this target apart from one that animates a plain member
    /// of the same object.
    /// </summary>
    int BoneSlot(HumanBodyBones bone)
    {
        if (!_pose!.TryGetBone(bone, out var t))
            return -1;
        var rest = _pose.GetRest(bone);
        return Slot(t, "bone", 0, () => new HumanBoneTarget(t, rest), allChannels: true);
    }

    int Resolve(CurveBinding binding)
    {
        var root = _animator.transform;
        var at = binding.path.Length == 0 ? root : root.Find(binding.path);
        if (at is null)
        {
            Warn($"no object at {binding.path}");
            return -1;
        }
        var go = at.gameObject;
        if (binding.type == typeof(GameObject))
        {
            // All four spellings share the "active" key, so clips that use different ones still
            // drive a single target.
            if (binding.propertyName is "m_IsActive" or "activeSelf" or "active" or "isActive")
                return Slot(go, "active", 0, () => new ActiveTarget(go));
            Warn($"{binding.propertyName} of a game object cannot be animated");
            return -1;
        }
        var component = go.GetComponent(binding.type);
        if (component is null)
        {
            Warn($"{Describe(binding)}: no {binding.type.Name} on the object");
            return -1;
        }
        var (member, channel) = Split(binding.propertyName);
        // Looks in the component's runtime type, which may be a subclass of binding.type with
        // members of its own.
        var accessor = MemberAccessor.Find(component.GetType(), member);
        if (accessor is null && UnityName(member) is { } alias)
        {
            // The alias replaces the member name before it becomes part of the key, so
            // "m_LocalPosition.x" and "localPosition.x" on one component land in the same target
            // instead of two that overwrite each other.
            member = alias;
            accessor = MemberAccessor.Find(component.GetType(), member);
        }
        if (accessor is null)
        {
            Warn($"{Describe(binding)}: not a writable float, int, bool, vector, rotation or colour member");
            return -1;
        }
        // A member without named channels takes index 0 and accepts no suffix. One with named
        // channels needs a suffix: with names "xyz", "z" gives 2, while a missing suffix or "w"
        // gives -1 and the warning below.
        int index = channel.Length == 0 ? (accessor.codec.channelNames.Length == 0 ? 0 : -1) : accessor.codec.channelNames.IndexOf(channel, StringComparison.Ordinal);
        if (index < 0)
        {
            Warn($"{Describe(binding)}: pick one channel ({accessor.codec.channelNames})");
            return -1;
        }
        return Slot(component, member, index, () => new MemberTarget(component, accessor));
    }

    static MemberTarget MemberTarget(Component component, string member) =>
        new(component, MemberAccessor.Find(component.GetType(), member)!);

    // "color.a" -> ("color", "a"); a name without a one-letter suffix is a whole member.
    static (string member, string channel) Split(string property)
    {
        // For "color.a" the last dot is at 5 and the length is 7, so 5 == 7 - 2 and it splits;
        // "a.size" stays whole.
        int dot = property.LastIndexOf('.');
        return dot > 0 && dot == property.Length - 2 ? (property[..dot], property[(dot + 1)..]) : (property, "");
    }

    // Unity's serialized names: m_LocalPosition -> localPosition, localEulerAnglesRaw -> localEulerAngles.
    static string? UnityName(string member)
    {
        if (member is "localEulerAnglesRaw" or "localEulerAnglesBaked" or "m_LocalEulerAngles" or "m_LocalEulerAnglesHint")
            return "localEulerAngles";
        if (member.Length > 2 && member.StartsWith("m_", StringComparison.Ordinal))
            return char.ToLowerInvariant(member[2]) + member[3..];
        return null;
    }

    /// <summary>
    /// The create callback runs only for the first request of a key; later requests reuse that
    /// target and add to its channel mask. Channel 2 sets bit 4, and allChannels on a three-channel
    /// target sets 7. Target 5 with channel 2 returns slot 22.
    /// </summary>
    int Slot(object owner, string member, int channel, Func<PropertyTarget> create, bool allChannels = false)
    {
        var key = (owner, member);
        if (!_targetIndex.TryGetValue(key, out int index))
        {
            index = targets.Count;
            targets.Add(create());
            _keys.Add(key);
            _targetIndex[key] = index;
        }
        var target = targets[index];
        target.animatedChannels |= allChannels ? (1 << target.channelCount) - 1 : 1 << channel;
        return index * 4 + channel;
    }

    static string Describe(CurveBinding b) => $"{(b.path.Length == 0 ? "(self)" : b.path)} {b.type.Name}.{b.propertyName}";

    void Warn(string message) => Log.Warning($"animator on {_animator.name}: clip {_clipBeingBound.name}: {message}");
}
