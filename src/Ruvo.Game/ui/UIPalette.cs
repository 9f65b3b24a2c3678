using Ruvo.Engine;

namespace Ruvo.Game.Ui;

// The colours of the game's panels: pastel pink, lavender and sky on white, with deep ink text.
public static class UIPalette
{
    public static readonly Color Ink = Color.Hex("#3a2e5c");
    public static readonly Color SoftInk = Color.Hex("#7a7096");
    public static readonly Color Pink = Color.Hex("#ff7ba5");
    public static readonly Color Blush = Color.Hex("#ffe4ee");
    public static readonly Color Lavender = Color.Hex("#ece6fb");
    public static readonly Color Sky = Color.Hex("#dcefff");
    public static readonly Color Heart = Color.Hex("#ff9bbd");
    // The grey face of a button that cannot be used yet.
    public static readonly Color Waiting = Color.Hex("#e6e2ee");
    public static readonly Color Panel = Color.white;
    public static readonly Color Dim = new(0.17f, 0.11f, 0.27f, 0.32f);
    public static readonly Color Shadow = new(0.20f, 0.10f, 0.32f, 0.42f);
}
