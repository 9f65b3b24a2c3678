using Ruvo.Engine;

namespace Ruvo.Game.Screens.Dress;

// The dress room's two panels inside the hub: the list of clothes and the charm gauge. Both start hidden.
public static class DressRoomLayout
{
    public static (GameObject dressList, GameObject charmInfo) Build(RectTransform parent) => (new("DressList"), new("CharmDressInfo"));
}
