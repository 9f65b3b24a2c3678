using Ruvo.Engine;

namespace Ruvo.Game.Screens.Friends;

// The gift panel template that the shop's gift rows copy and show as a popup.
public static class GiftLayout
{
    public static GameObject BuildTemplate(RectTransform parent) => new("Gift");
}
