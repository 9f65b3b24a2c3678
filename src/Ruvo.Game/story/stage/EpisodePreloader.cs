using Ruvo.Engine;
using Ruvo.Game.Characters;

namespace Ruvo.Game.Story;

// Makes ready, when an episode opens (behind its cover), what its commands will show for the
// first time and that would otherwise cost the frame showing it: the pictures, decoded or their
// stand-ins drawn, and the emotion icons, drawn. Both are kept by their caches afterwards.
public static class EpisodePreloader
{
    public static void Prepare(EpisodeManager episode)
    {
        CharacterResources.Register();
        IEnumerable<EpisodePlayBase> plays = episode.PeekPlays(int.MaxValue);
        if (episode.GetCurrentPlay() is { } current)
            plays = plays.Prepend(current);
        foreach (var play in plays)
        {
            if (PicturePath(play) is { } path)
                _ = ResourceManager.Get().LoadSprite(path) ?? StorySprites.Placeholder(path);
            foreach (var emotion in Emotions(play))
                if (Resources.HasTemplate(EmotionIcons.PATH_PREFIX + emotion))
                    Resources.Load(EmotionIcons.PATH_PREFIX + emotion);
        }
    }

    // Where the scene looks for the picture a command shows; a stand-in is drawn under the same name.
    public static string? PicturePath(EpisodePlayBase play) => play switch
    {
        EpisodePlayBG bg => "Image/Background/" + bg._name,
        EpisodePlayCG cg => "Image/Illust/" + cg._name,
        EpisodePlayCGMini mini => "Image/IllustMini/min_" + mini._name,
        _ => null,
    };

    static IEnumerable<string> Emotions(EpisodePlayBase play) => play switch
    {
        EpisodePlayText text => [text._emotionLeft, text._emotionRight],
        EpisodePlaySelect select => select._nodeList.Select(n => n._emotion),
        _ => [],
    };
}
