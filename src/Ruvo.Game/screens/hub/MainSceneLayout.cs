namespace Ruvo.Game.Screens.Hub;

// Builds the hub scene "MainScene".
public static class MainSceneLayout
{
    public const string SCENE_NAME = "MainScene";

    public static void Build() { }
}
