using Ruvo.Engine;

namespace Ruvo.Game.Story;

// Reads the pictures of the next few commands ahead of time, one per frame, so that showing
// a new background or story picture never waits on decoding a file.
public sealed class PicturePreloader
{
    public const int LOOK_AHEAD = 12;

    readonly HashSet<string> _done = new();

    public void Step(EpisodeManager episode)
    {
        foreach (var play in episode.PeekPlays(LOOK_AHEAD))
        {
            var path = PicturePath(play);
            if (path is null || !_done.Add(path))
                continue;
            ResourceManager.Get().LoadSprite(path);
            return;
        }
    }

    public static string? PicturePath(EpisodePlayBase play) => play switch
    {
        EpisodePlayBG bg => "Image/Background/" + bg._name,
        EpisodePlayCG cg => "Image/Illust/" + cg._name,
        EpisodePlayCGMini mini => "Image/IllustMini/min_" + mini._name,
        _ => null,
    };
}
