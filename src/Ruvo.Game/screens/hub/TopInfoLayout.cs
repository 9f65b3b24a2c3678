using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Ui;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Screens.Hub;

// The gold display every meta screen carries at the right end of its top bar: a white pill with
// the coin, the gold held and a plus that says more can be had in the shop.
public static class TopInfoLayout
{
    public const string NAME = "TopInfo";
    static readonly Vector2 Size = new(224, 54);

    public static GameObject Build(RectTransform parent)
    {
        var rect = Rect(parent, NAME, new Vector2(-28, 0), Size, Right);
        var info = rect.gameObject.AddComponent<TopInfo>();
        var button = UIWidgets.Pill(rect, NAME + "Button", Vector2.Zero, Size, Center, "", Color.white, UIPalette.Ink);
        button.onClick.AddListener(info, i => i.OnClickGold());

        // The face carries the coin and the amount, so they lift with it.
        var face = (RectTransform)button.transform;
        UIWidgets.Icon(face, "Coin", new Vector2(8, 2), 42, UIWidgets.Gold, Left);
        info._goldText = Label(Rect(face, "Gold", new Vector2(-56, 2), new Vector2(130, 44), Right), "", 26, UIPalette.Ink, TextAnchor.MiddleRight);
        var plus = Rect(face, "Plus", new Vector2(-9, 2), new Vector2(36, 36), Right);
        Image(plus, UIPalette.Pink, StorySprites.Circle(36)).raycastTarget = false;
        Label(Stretch(plus, "Text", 0, 0, 0, 3), "+", 28, Color.white, TextAnchor.MiddleCenter);
        return rect.gameObject;
    }
}
