using Ruvo.Engine;

namespace Ruvo.Game.Ui;

// The palette of the story screens: the game's panel colours and a few of the story's own.
public static class StoryColors
{
    public static readonly Color Ink = UIPalette.Ink;
    public static readonly Color SoftInk = UIPalette.SoftInk;
    public static readonly Color Pink = UIPalette.Pink;
    public static readonly Color DeepPink = Color.Hex("#f2578a");
    public static readonly Color Blush = UIPalette.Blush;
    public static readonly Color Lavender = Color.Hex("#b9a6f2");
    public static readonly Color PaleLavender = UIPalette.Lavender;
    public static readonly Color Sky = Color.Hex("#8fd0f5");
    public static readonly Color PaleSky = UIPalette.Sky;
    public static readonly Color Card = UIPalette.Panel;
    public static readonly Color Shadow = UIPalette.Shadow;
    public static readonly Color Veil = UIPalette.Dim;
}
