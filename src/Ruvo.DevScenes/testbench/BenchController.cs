using Ruvo.Engine;
using Ruvo.Game.Characters.Animation;

namespace Ruvo.DevScenes.TestBench;

// The animator controller of the test benches: every clip of the heroine's kind in a row.
// "Next" steps to the following one, "Back" to the one before (both wrap), "Reset" goes back
// to the first, so one can page through the poses on any model.
public static class BenchController
{
    public const string NEXT = "Next";
    public const string BACK = "Back";
    public const string RESET = "Reset";
    const float BLEND_SECONDS = 0.2f;

    public static AnimatorController Build(IHumanoidPose pose)
    {
        var bench = new AnimatorController("bench");
        bench.AddBool(NEXT);
        bench.AddBool(BACK);
        bench.AddTrigger(RESET);
        var clips = new List<AnimationClip>();
        if (CharacterAnimator.BuildController("woman", pose) is { } kind)
            foreach (var clip in kind.animationClips)
                if (!clips.Exists(c => c.name == clip.name))
                    clips.Add(clip);
        if (clips.Count == 0)
        {
            bench.AddState("empty");
            return bench;
        }
        foreach (var clip in clips)
            bench.AddState(clip.name, clip);
        for (int i = 0; i < clips.Count; i++)
        {
            string from = clips[i].name;
            bench.AddTransition(from, clips[(i + 1) % clips.Count].name, AnimatorCondition.IsTrue(NEXT), BLEND_SECONDS);
            bench.AddTransition(from, clips[(i + clips.Count - 1) % clips.Count].name, AnimatorCondition.IsTrue(BACK), BLEND_SECONDS);
        }
        bench.AddAnyStateTransition(clips[0].name, AnimatorCondition.Trigger(RESET), BLEND_SECONDS);
        return bench;
    }
}
