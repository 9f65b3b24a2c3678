using Ruvo.Engine;

namespace Ruvo.Game.Screens.Hub;

// The gold display every meta screen carries in its top bar.
public static class TopInfoLayout
{
    public static GameObject Build(RectTransform parent) => new("TopInfo");
}
