namespace Ruvo.Game.Screens.Start;

// Builds the start-up scene "LogoScene" and the title scene "StartScene".
public static class StartSceneLayout
{
    public const string LOGO_SCENE = "LogoScene";
    public const string START_SCENE = "StartScene";

    public static void BuildLogo() { }
    public static void BuildStart() { }
}
