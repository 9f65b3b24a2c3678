using Ruvo.Engine;

namespace Ruvo.Game.Screens.Shop;

// The daily reward panel the hub shows; starts hidden.
public static class TodayRewardLayout
{
    public static GameObject Build(RectTransform parent) => new("TodayReward");
}
