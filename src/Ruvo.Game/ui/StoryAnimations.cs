using Ruvo.Engine;
using Ruvo.Engine.UI;

namespace Ruvo.Game.Ui;

// The animator controllers of the story screens, made in code: one-shot entrances that come to
// rest in a named state, and the character slots' appear and disappear moves.
public static class StoryAnimations
{
    // Plays `clip` once in the state `playState`, then rests in `restState`.
    public static AnimatorController OneShot(string name, string playState, AnimationClip clip, string restState = "idle")
    {
        var controller = new AnimatorController(name);
        controller.AddState(playState, clip);
        controller.AddState(restState);
        controller.AddTransition(playState, restState, exitTime: 1f);
        return controller;
    }

    // A fade of the object's CanvasGroup, with an ease at both ends.
    public static AnimationClip Fade(string name, float from, float to, float seconds, string path = "")
    {
        var clip = new AnimationClip(name);
        clip.SetCurve(path, typeof(CanvasGroup), "alpha", AnimationCurve.EaseInOut(0f, from, seconds, to));
        return clip;
    }

    // Adds a rise of the anchored position's y (from `fromY` to `toY`) to a clip.
    public static AnimationClip WithRise(this AnimationClip clip, float fromY, float toY, float seconds, string path = "")
    {
        clip.SetCurve(path, typeof(RectTransform), "anchoredPosition.y", AnimationCurve.EaseInOut(0f, fromY, seconds, toY));
        return clip;
    }

    // A slot that rests at `restX`: "character_idle" holds it there; appearing slides it in from
    // `outX`, disappearing slides it out to `outX`, where the "out" state keeps it.
    public const string SLOT_IDLE_STATE = "character_idle";

    public static AnimatorController Slot(string side, float restX, float outX)
    {
        var controller = new AnimatorController("slot_" + side);
        var idle = new AnimationClip(SLOT_IDLE_STATE, loop: true);
        idle.SetCurve("", typeof(Transform), "localPosition.x", AnimationCurve.Constant(0f, 1f, restX));
        var appear = new AnimationClip($"character_{side}_appear");
        appear.SetCurve("", typeof(Transform), "localPosition.x", AnimationCurve.EaseInOut(0f, outX, 0.45f, restX));
        var disappear = new AnimationClip($"character_{side}_disappear");
        disappear.SetCurve("", typeof(Transform), "localPosition.x", AnimationCurve.EaseInOut(0f, restX, 0.4f, outX));
        var gone = new AnimationClip($"character_{side}_out", loop: true);
        gone.SetCurve("", typeof(Transform), "localPosition.x", AnimationCurve.Constant(0f, 1f, outX));

        controller.AddState(SLOT_IDLE_STATE, idle);
        controller.AddState(appear.name, appear);
        controller.AddState(disappear.name, disappear);
        controller.AddState(gone.name, gone);
        controller.AddTransition(appear.name, SLOT_IDLE_STATE, exitTime: 1f);
        controller.AddTransition(disappear.name, gone.name, exitTime: 1f);
        return controller;
    }

    public static Animator Attach(GameObject go, AnimatorController controller)
    {
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        return animator;
    }
}
