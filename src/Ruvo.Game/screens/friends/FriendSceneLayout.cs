namespace Ruvo.Game.Screens.Friends;

// Builds the friends scene "FriendScene".
public static class FriendSceneLayout
{
    public const string SCENE_NAME = "FriendScene";

    public static void Build() { }
}
