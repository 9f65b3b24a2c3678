/*
 * Plays a walk-in or walk-out on one of the two slots and waits until its animator reaches the
 * matching rest state.
 */
using System.Xml.Linq;
using Ruvo.Engine;
using Ruvo.Game.Foundation;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Story.Stage;

namespace Ruvo.Game.Story.Steps;

// "char_ani": a slot's character walks in or out, waited for until the slot comes to rest.
public sealed class SlotAnimationStep : StoryStep<EpisodePlayCharacterAni>
{
    public override EPISODE_TYPE Type => EPISODE_TYPE.CHARACTER_ANI;

    protected override EpisodePlayCharacterAni Read(XElement play, ContentReader reader) =>
        new() { _side = Text(play, "side"), _name = Text(play, "name") };

    protected override Func<bool>? Begin(EpisodePlayCharacterAni play, EpisodeStage stage)
    {
        // Any side but "left" means right, and any name but "in" means walking out.
        bool left = play._side == "left";
        string side = left ? "left" : "right";
        bool comesIn = play._name == "in";
        var ani = left ? stage.LeftAni : stage.RightAni;
        ani.Play(comesIn ? $"character_{side}_appear" : $"character_{side}_disappear", 0, 0f);
        stage.Character?.ArrangeHair(false);
        // The animation has been started by now, so a fast-forward skips only the wait.
        if (stage.Jumping)
            return null;
        return () =>
        {
            var state = ani.GetCurrentAnimatorStateInfo(0);
            // Walking in ends in the shared idle state, walking out in the side's own: "left" with
            // "out" plays character_left_disappear and waits for character_left_out.
            if (!state.IsName(comesIn ? EpisodeStage.IDLE_STATE : $"character_{side}_out"))
                return false;
            Debug.Log(comesIn ? "ani in finish" : "ani out finish");
            if (comesIn)
                stage.BlendNextAnimation();
            return true;
        };
    }
}
