using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Story.Stage;
using Ruvo.Game.Ui;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Story.Reading;

// The reading aids on the episode's play layer: the marks at the top right that say auto or
// skip is running, and the dialogue box's auto button.
public static class ReadingLayout
{
    public static AutoForward BuildAuto(RectTransform root, EpisodeStage stage)
    {
        var auto = root.gameObject.AddComponent<AutoForward>();
        auto.Stage = stage;
        auto.Mark = Mark(root, "AutoMark", "reading_auto_mark", StoryColors.Pink);
        var box = stage.Talk.transform;
        var button = StoryUI.Pill(box, "AutoButton", new Vector2(-150, 26), new Vector2(110, 44), TopRight, "reading_auto_button", Color.white, StoryColors.Ink, 19);
        button.onClick.AddListener(auto, a => a.OnClickAuto());
        return auto;
    }

    public static SkipRead BuildSkip(RectTransform root, EpisodeStage stage)
    {
        var skip = root.gameObject.AddComponent<SkipRead>();
        skip.Stage = stage;
        skip.Mark = Mark(root, "SkipMark", "reading_skip_mark", Color.Hex("#8f7ae6"));
        return skip;
    }

    // A pill at the top right that shows while its aid runs.
    public static GameObject Mark(RectTransform root, string name, string textId, Color colour)
    {
        var mark = Rect(root, name, new Vector2(-90, -46), new Vector2(120, 44), TopRight);
        Image(mark, colour, StorySprites.Rounded(22)).raycastTarget = false;
        UIPanels.StringText(Stretch(mark, "Text"), textId, 20, Color.white, TextAnchor.MiddleCenter).raycastTarget = false;
        mark.gameObject.SetActive(false);
        return mark.gameObject;
    }
}
