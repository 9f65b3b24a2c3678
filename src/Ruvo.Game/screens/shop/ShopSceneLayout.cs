namespace Ruvo.Game.Screens.Shop;

// Builds the shop scene "ShopScene".
public static class ShopSceneLayout
{
    public const string SCENE_NAME = "ShopScene";

    public static void Build() { }
}
