/*
 * Builds clips and animators in one call for the animation tests, and records what the engine
 * logs. `MoveX` is `Clip` with a single position curve, and `AnimatorOn` attaches the controller
 * that plays such clips.
 */
using Ruvo.Engine;

namespace Ruvo.Engine.Tests.Animation;

// Small clips and objects the animation tests share.
internal static class AnimationFixtures
{
    /// <summary>
    /// Each tuple becomes one curve. An empty path means the animator's own object; "Panel/Title"
    /// names a descendant, one child per step.
    /// </summary>
    public static AnimationClip Clip(string name, bool loop, params (string path, Type type, string property, AnimationCurve curve)[] curves)
    {
        var clip = new AnimationClip(name, loop);
        foreach (var (path, type, property, curve) in curves)
            clip.SetCurve(path, type, property, curve);
        return clip;
    }

    // A clip that moves its own object along x.
    public static AnimationClip MoveX(string name, AnimationCurve curve, bool loop = false) =>
        Clip(name, loop, ("", typeof(Transform), "localPosition.x", curve));

    public static Animator AnimatorOn(GameObject go, AnimatorController controller)
    {
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        return animator;
    }

    // Collects warnings and errors while a test runs.
    public sealed class LogCapture : IDisposable
    {
        public readonly List<string> messages = new();

        public LogCapture()
        {
            Log.WriteToConsole = false;
            Log.MessageLogged += OnMessage;
        }

        void OnMessage(LogLevel level, string message)
        {
            // Plain messages are dropped, so a test can count warnings and errors exactly.
            if (level != LogLevel.Log)
                messages.Add(message);
        }

        public void Dispose() => Log.MessageLogged -= OnMessage;
    }
}
