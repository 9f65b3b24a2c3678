/*
 * Pairs scene names with the layout methods that build them and hands each pair to the engine's
 * SceneManager, passing the methods as delegates, so Register itself builds no scene.
 */
using Ruvo.Engine;
using Ruvo.Game.Screens.Friends;
using Ruvo.Game.Screens.Hub;
using Ruvo.Game.Screens.Shop;
using Ruvo.Game.Screens.Start;
using Ruvo.Game.Story;

namespace Ruvo.Game.Screens;

// Every scene the game can load by name.
public static class GameScenes
{
    public static void Register()
    {
        SceneManager.RegisterScene(StartSceneLayout.LOGO_SCENE, StartSceneLayout.BuildLogo);
        SceneManager.RegisterScene(StartSceneLayout.START_SCENE, StartSceneLayout.BuildStart);
        SceneManager.RegisterScene(DataFolderInUse.SCENE_NAME, DataFolderInUse.Build);
        SceneManager.RegisterScene(MainSceneLayout.SCENE_NAME, MainSceneLayout.Build);
        SceneManager.RegisterScene(FriendSceneLayout.SCENE_NAME, FriendSceneLayout.Build);
        SceneManager.RegisterScene(ShopSceneLayout.SCENE_NAME, ShopSceneLayout.Build);
        // Unlike the pairs above, the name and the builder come from different classes here.
        SceneManager.RegisterScene(EpisodeScene.SCENE_NAME, EpisodeSceneLayout.Build);
    }
}
