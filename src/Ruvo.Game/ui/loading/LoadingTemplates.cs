/*
 * Builds the two loading templates that the Get methods of LoadingSystem and LoadingSystemBG
 * instantiate by path. Each builder returns a canvas object carrying its behaviour, with the
 * references that behaviour needs already set.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Ui.Loading;

// The loading overlay and its dim cover, built in code: the cover darkens the screen and takes
// every touch; the overlay is a white card with three pulsing dots and the description line.
static class LoadingTemplates
{
    static readonly Color[] DotColours = { UIPalette.Pink, Color.Hex("#b9a7f0"), Color.Hex("#8fd3ff") };

    /// <summary>
    /// Creating both singletons calls this twice, so it must stay harmless to repeat.
    /// </summary>
    public static void Register()
    {
        Resources.RegisterTemplate(LoadingSystem.TEMPLATE_PATH, BuildOverlay);
        Resources.RegisterTemplate(LoadingSystemBG.TEMPLATE_PATH, BuildBackground);
    }

    static GameObject BuildBackground()
    {
        var canvas = Canvas("Loading_system_bg");
        UIPanels.Dim((RectTransform)canvas.transform);
        canvas.gameObject.AddComponent<LoadingSystemBG>();
        return canvas.gameObject;
    }

    static GameObject BuildOverlay()
    {
        var canvas = Canvas("Loading_system");
        var card = UIPanels.Panel((RectTransform)canvas.transform, "Card", Vector2.Zero, new Vector2(560, 140));
        // Touches on the card fall through to the cover, whose dim image takes them.
        card.GetComponent<Image>()!.raycastTarget = false;

        var dots = Rect(card, "Dots", new Vector2(0, 32), new Vector2(96, 24));
        var pulse = dots.gameObject.AddComponent<LoadingDots>();
        pulse.dots = new RectTransform[DotColours.Length];
        var dot = UISprites.Circle(32);
        for (int i = 0; i < DotColours.Length; i++)
        {
            // Centres fall at -32, 0 and 32, so three dots fit the 96-wide holder; a fourth colour
            // would land at 64, outside it.
            var d = Rect(dots, "Dot" + i, new Vector2(-32 + 32 * i, 0), new Vector2(18, 18));
            Image(d, DotColours[i], dot).raycastTarget = false;
            pulse.dots[i] = d;
        }

        var desc = Label(Rect(card, "Description", new Vector2(0, -18), new Vector2(520, 48)), "", 26, UIPalette.Ink, TextAnchor.MiddleCenter);

        var overlay = canvas.gameObject.AddComponent<LoadingSystem>();
        // Without this reference SetDescription returns early and the countdown shows no text.
        overlay.descText = desc;
        return canvas.gameObject;
    }
}
