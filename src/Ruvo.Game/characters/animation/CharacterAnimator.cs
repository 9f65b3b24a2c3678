using System.Numerics;
using Ruvo.Engine;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Characters.Animation;

// Gives an avatar the animator controller of its kind. Every controller has the parameters the
// characters are driven with: "mirror" (bool) and "speed" (float, 1) for every state; one trigger
// per animation, which cuts into it; name + "_blend", which cross-fades into it from the pose
// shown; and name + "_rot", a float whose value is the turn the animation starts with. States are
// named after their animations; one that does not loop goes back to the idle when it ends.
public static class CharacterAnimator
{
    // The idle every script may ask for by name; a kind with another idle takes it as its own.
    public const string BUILT_IN_IDLE = "idleMan";
    public const string MIRROR = "mirror";
    public const string SPEED = "speed";
    public const string BLEND_SUFFIX = "_blend";
    public const string ROT_SUFFIX = "_rot";

    public const float BLEND_SECONDS = 0.25f;
    public const float RETURN_SECONDS = 0.3f;

    // Puts the animator beside the avatar's humanoid pose (on `avatarRoot` or below it) and gives
    // it the controller of the character's kind. Call while the avatar is in its rest pose.
    public static Animator? Setup(GameObject avatarRoot, string characterId)
    {
        var pose = avatarRoot.GetComponentInChildren<IHumanoidPose>(includeInactive: true);
        if (pose is not Component holder)
        {
            Debug.LogError($"{avatarRoot.name}: no humanoid bones to animate");
            return null;
        }
        if (AnimationLibrary.Load() is not { } library)
            return null;
        var animator = holder.GetComponent<Animator>() ?? holder.gameObject.AddComponent<Animator>();
        animator.runtimeAnimatorController = BuildController(library, library.KindOf(characterId), pose);
        return animator;
    }

    // The kind's controller for one avatar, or null (logged) when the content has no such kind.
    public static AnimatorController? BuildController(string kind, IHumanoidPose pose)
    {
        if (AnimationLibrary.Load() is not { } library)
            return null;
        if (library.FindKind(kind) is { } found)
            return BuildController(library, found, pose);
        Debug.LogError($"{AnimationLibrary.CONTROLLERS}.xml: no kind \"{kind}\"");
        return null;
    }

    // "man" unless the content says otherwise.
    public static string KindOf(string characterId) => AnimationLibrary.Load()?.KindOf(characterId).name ?? "man";

    public static AnimatorController BuildController(AnimationLibrary library, CharacterKind kind, IHumanoidPose pose)
    {
        var (hipsRest, hipsHeight) = Hips(pose);
        var controller = new AnimatorController(kind.name);
        controller.AddBool(MIRROR);
        controller.AddFloat(SPEED, 1f);

        // The idle comes first: it is the state every animator starts in.
        var idle = AddState(controller, kind.idle, library.GetClip(kind.idle), hipsRest, hipsHeight);
        AddTriggers(controller, idle, kind.idle, blend: true);
        if (kind.idle != BUILT_IN_IDLE)
            AddTriggers(controller, idle, BUILT_IN_IDLE, blend: true);

        foreach (var clip in library.sharedClips)
        {
            var state = AddState(controller, clip.name, clip, hipsRest, hipsHeight);
            AddTriggers(controller, state, clip.name, clip.blend);
            if (clip.rot != 0f)
                controller.AddFloat(clip.name + ROT_SUFFIX, clip.rot);
            if (!clip.loop)
                state.AddTransition(idle, duration: RETURN_SECONDS, exitTime: 1f);
        }
        return controller;
    }

    static AnimatorState AddState(AnimatorController controller, string name, HumanoidClip? clip, Vector3 hipsRest, float hipsHeight)
    {
        var state = controller.AddState(name, clip?.ToAnimationClip(hipsRest, hipsHeight));
        state.mirrorParameter = MIRROR;
        state.speedParameter = SPEED;
        return state;
    }

    static void AddTriggers(AnimatorController controller, AnimatorState state, string name, bool blend)
    {
        controller.AddTrigger(name);
        controller.baseLayer.AddAnyStateTransition(state, AnimatorCondition.Trigger(name));
        if (!blend)
            return;
        controller.AddTrigger(name + BLEND_SUFFIX);
        controller.baseLayer.AddAnyStateTransition(state, AnimatorCondition.Trigger(name + BLEND_SUFFIX), BLEND_SECONDS);
    }

    // Hips offsets are in hips heights: an avatar without hips (or with hips at its feet) takes
    // them as metres.
    static (Vector3 rest, float height) Hips(IHumanoidPose pose)
    {
        if (!pose.TryGetBone(HumanBodyBones.Hips, out var hips))
            return (default, 1f);
        var rest = hips.localPosition;
        return (rest, rest.Y > 0.01f ? rest.Y : 1f);
    }
}
