using System.Xml.Linq;
using Ruvo.Game.Foundation;
using Ruvo.Game.Services.Sound;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Story.Stage;

namespace Ruvo.Game.Story.Steps;

// "bgm": the music from here on, faded over from the piece that plays; the episode's own bgm is
// where it starts.
public sealed class MusicStep : StoryStep<EpisodePlayBGM>
{
    protected override EpisodePlayBGM Read(XElement play, ContentReader reader) => new() { _name = Text(play, "name") };

    protected override Func<bool>? Begin(EpisodePlayBGM play, EpisodeStage stage)
    {
        SoundManager.Get().PlayMusic(play._name);
        return null;
    }

    protected override void Check(XElement play, EpisodePlayBGM command, IStepCheck check) => check.Music(play, command._name);
}
