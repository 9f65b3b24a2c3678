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

    public static Animator Attach(GameObject go, AnimatorController controller)
    {
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        return animator;
    }
}
