using System.Collections;
using System.Diagnostics;
using System.Text;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Characters;
using Ruvo.Game.Characters.Face;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Ui;

namespace Ruvo.Game.Story.Stage;

// Makes ready, when an episode opens (behind its cover), what its commands will show for the
// first time and that would otherwise cost the frame showing it: the pictures, decoded or their
// stand-ins drawn, and the emotion icons, drawn. Both are kept by their caches afterwards. The
// glyphs of its lines, names and answers are rasterised too, at the sizes of the labels they fill,
// and the player's documents built once, so the first save does not stall a frame. The work is
// spread over frames, a few milliseconds each, so the cover itself stays smooth.
public static class EpisodePreloader
{
    const double FrameBudgetMs = 6;

    // Takes stock now (call it before the first command fills any label); the work is done as
    // the routine is stepped.
    public static IEnumerator Prepare(EpisodeManager episode)
    {
        CharacterResources.Register();
        var plays = episode.PeekPlays(int.MaxValue).ToList();
        if (episode.GetCurrentPlay() is { } current)
            plays.Insert(0, current);
        return Spread(Steps(plays, LabelSizes()));
    }

    static IEnumerator Spread(IEnumerable<Action> steps)
    {
        var frame = Stopwatch.StartNew();
        foreach (var step in steps)
        {
            step();
            if (frame.Elapsed.TotalMilliseconds >= FrameBudgetMs)
            {
                yield return null;
                frame.Restart();
            }
        }
    }

    static IEnumerable<Action> Steps(List<EpisodePlayBase> plays, List<(Font Font, int Size)> sizes)
    {
        foreach (var play in plays)
        {
            if (play.Step.Picture(play) is { } path)
                yield return () => _ = ResourceManager.Get().LoadSprite(path) ?? StorySprites.Placeholder(path);
            foreach (var emotion in play.Step.Emotions(play))
                if (Resources.HasTemplate(EmotionIcons.PATH_PREFIX + emotion))
                    yield return () => Resources.Load(EmotionIcons.PATH_PREFIX + emotion);
        }
        var text = Glyphs(plays);
        foreach (var (font, size) in sizes)
            yield return () => GraphicsDevice.Current.PrepareText(font, text, size);
        yield return UserManager.Get().PrepareSave;
    }

    static string Glyphs(List<EpisodePlayBase> plays)
    {
        var strings = StringManager.Get();
        var player = UserManager.Get().GetShownName();
        var text = new StringBuilder(player).Append("0123456789");
        foreach (var play in plays)
            foreach (var id in play.Step.TextIds(play))
                text.Append(strings.GetString(id));
        return text.ToString();
    }

    // The labels the scene fills in as it plays are the ones still empty now.
    static List<(Font Font, int Size)> LabelSizes() => EngineObject.FindObjectsOfType<Text>(includeInactive: true)
        .Where(t => string.IsNullOrEmpty(t.text) && t.activeFont is not null && t.fontSize > 0)
        .Select(t => (Font: t.activeFont!, t.fontSize))
        .Distinct()
        .ToList();
}
