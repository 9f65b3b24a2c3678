/*
 * Caches the character's animators, face, mouth, icon, blink and hair components on waking, then
 * passes each request on to whichever of them exist. The animation path is the stateful one:
 * `anim` holds the last trigger sent, and `playBlendingAnim` decides whether the next request may
 * use a blended variant. Disabling clears both and enabling may start the idle, so switching the
 * object off and on, as a clothes change does, restarts the animation state. The caches are
 * snapshots of the shown objects, so code that shows another variant has to refresh them.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Game.Characters.Face;
using Ruvo.Game.Characters.Outfit;
using Ruvo.Game.Player;
using Ruvo.Vrm.Expressions;
using Ruvo.Vrm.SpringBones;

namespace Ruvo.Game.Characters;

// The one handle through which scenes make a character act: animations (mirrored, at a speed,
// blending from the previous pose), faces, emotion icons, mouth movement, blinking, hair
// settling and, for the avatar, clothes. The object's name is the character id.
public sealed partial class VRMCharacter : Behaviour, IAvatarOutfit
{
    public const string PLAYER = "player";
    public const string YEON = "yeon";
    public const string DEFAULT_IDLE = "idleMan";
    const string MIRROR = "mirror";
    const string SPEED = "speed";
    const string BLEND_SUFFIX = "_blend";
    const string ROT_SUFFIX = "_rot";
    const string SLEEP_FACE = "sleep";

    public string face = "";
    public string anim = "";
    public LipSync? lipSync;
    public Animator[] animators = [];
    public FaceExpression? faceExpression;
    public Emotion? emotion;
    public VrmBlink? blinker;
    public VRMPartsChanger[]? vrmPartsChangers;
    public bool playBlendingAnim;
    public string type_of_top = UserManager.DEFAULT_TOP_TYPE;
    public string type_of_pants = UserManager.DEFAULT_PANTS_TYPE;
    public List<CostumeMaterial> allCostumeMaterials = new();
    public CostumeMaterial? currentTopMat;
    public CostumeMaterial? currentPantsMat;
    public VRMSkinnedMeshRenderer? bodyVRMSkinnedMeshRenderer;
    public VrmSpringBoneSystem[]? vrmSpringBones;

    public bool PlayBlendingAnim
    {
        set => playBlendingAnim = value;
    }

    // The player and yeon have no automatic idle: their animator keeps what it plays.
    bool HasDefaultIdle => name != PLAYER && name != YEON;

    void Awake()
    {
        lipSync = FirstShown<LipSync>();
        faceExpression = FirstShown<FaceExpression>();
        emotion = FirstShown<Emotion>();
        blinker = FirstShown<VrmBlink>();
        animators = ShownBelow<Animator>();
        vrmSpringBones = ShownBelow<VrmSpringBoneSystem>();
    }

    void Start() => RefreshBodySkinnedMeshRenderer();

    void OnEnable()
    {
        // An animation requested while the object was disabled is still in `anim` here, so the
        // idle does not replace it.
        if ((anim.Length == 0 || anim == DEFAULT_IDLE) && HasDefaultIdle)
            SetAnimation(DEFAULT_IDLE, false, 1f);
    }

    void OnDisable()
    {
        // The first animation after enabling then plays unblended, as there is no earlier pose to
        // blend from.
        playBlendingAnim = false;
        anim = "";
    }

    // ---- animation ----

    public void SetAnimation(string anim, bool mirror, float speed)
    {
        string trigger = anim;
        if (anim.Length == 0 && HasDefaultIdle)
            trigger = DEFAULT_IDLE;
        // With blending on, "walk" becomes "walk_blend" if the first animator's controller has
        // that parameter; otherwise the plain trigger is sent.
        if (playBlendingAnim && trigger.Length > 0 && HasAnimTrigger(trigger + BLEND_SUFFIX))
            trigger += BLEND_SUFFIX;
        // Setting the flag to false therefore suppresses blending for one call only.
        playBlendingAnim = true;

        foreach (var animator in animators)
        {
            if (!IsLive(animator))
                continue;
            animator.SetBool(MIRROR, mirror);
            animator.SetFloat(SPEED, speed);
            // Clears a trigger that was not consumed yet, which could otherwise fire later and
            // override the new animation.
            if (this.anim.Length > 0)
                animator.ResetTrigger(this.anim);
            if (trigger.Length > 0)
                animator.SetTrigger(trigger);
        }
        // Stores the trigger as sent, suffix included, because the next call must reset that exact
        // parameter.
        this.anim = trigger;

        // Uses the requested name, not the blended one: "turn_blend" still reads "turn_rot". The
        // turn adds to the current rotation, so a value of 90 requested twice gives 180, and
        // mirroring reverses its direction.
        float rot = GetAnimRot(anim + ROT_SUFFIX);
        if (rot != 0f)
            transform.Rotate(new Vector3(0f, mirror ? -rot : rot, 0f));
    }

    public bool HasAnimTrigger(string trigger) =>
        FirstAnimator()?.runtimeAnimatorController is { } controller && controller.IndexOfParameter(trigger) >= 0;

    public float GetAnimRot(string anim)
    {
        if (FirstAnimator() is not { runtimeAnimatorController: { } controller } animator)
            return 0f;
        int i = controller.IndexOfParameter(anim);
        // A missing parameter or one of another type counts as no turn.
        return i >= 0 && controller.parameters[i].type == AnimatorControllerParameterType.Float ? animator.GetFloat(anim) : 0f;
    }

    public AnimationClip? GetAnimationClip(string clipName)
    {
        if (FirstAnimator()?.runtimeAnimatorController is not { } controller)
            return null;
        foreach (var clip in controller.animationClips)
            if (clip.name == clipName)
                return clip;
        return null;
    }

    /// <summary>
    /// Gives 0 when the clip or a live first animator is missing, so callers cannot tell that from
    /// an empty clip.
    /// </summary>
    public float GetAnimationTimeSec(string clipName) => GetAnimationClip(clipName)?.length ?? 0f;

    Animator? FirstAnimator() => animators.Length > 0 && IsLive(animators[0]) ? animators[0] : null;

    // ---- face, mouth, icon ----

    public void SetFace(string face)
    {
        faceExpression?.SetFaceExpression(face);
        // Eyes stay shut while asleep.
        EnableBlinker(face != SLEEP_FACE);
        this.face = face;
    }

    public void EnableBlinker(bool enable)
    {
        if (IsLive(blinker))
            blinker!.enabled = enable;
    }

    public void SetEmotion(string emotion) => this.emotion?.SetStatus(emotion);

    // Lines made only of dots and ellipses are pauses: the mouth stays shut.
    public void StartLipSync(string text)
    {
        if (CheckIfCanLipSync(text))
            lipSync?.StartLipSync(text.Length);
    }

    /// <summary>
    /// True at the first character that is neither a dot nor an ellipsis: "...Hi" passes, "..." and
    /// an empty line do not. A space also counts as speech.
    /// </summary>
    public bool CheckIfCanLipSync(string text)
    {
        foreach (char c in text)
            if (c != '\u2026' && c != '.')
                return true;
        return false;
    }

    public void ArrangeHair(bool on)
    {
        // Applies only before Awake has filled the array, and unlike Awake it includes inactive
        // objects.
        vrmSpringBones ??= GetComponentsInChildren<VrmSpringBoneSystem>(includeInactive: true);
        foreach (var springs in vrmSpringBones)
            if (IsLive(springs))
                springs.fastForward = on;
    }

    // ---- finding parts ----

    // The components on the shown objects of the character. The character's own active flag is
    // left out, so a hidden avatar can still be dressed before a scene shows it.
    T[] ShownBelow<T>() where T : class
    {
        var found = new List<T>();
        found.AddRange(gameObject.GetComponents<T>());
        foreach (var child in transform.children)
            found.AddRange(child.gameObject.GetComponentsInChildren<T>());
        return found.ToArray();
    }

    /// <summary>
    /// The character's own components come before those of its children, which are searched in
    /// order.
    /// </summary>
    T? FirstShown<T>() where T : class
    {
        var shown = ShownBelow<T>();
        return shown.Length > 0 ? shown[0] : null;
    }
}
