/*
 * Fills the engine's SceneManager with pairs of a scene name and the method that builds that
 * scene. Register hands the builders over as method references and runs none of them itself, so
 * registering is separate from building. Names come from constants in the scene classes, so
 * changing a name's text there needs no edit here, while a new scene needs its own line.
 */
using Ruvo.Engine;
using Ruvo.Game.Screens.Widgets;

namespace Ruvo.Game;

// Every scene the game can load by name.
public static class GameScenes
{
    public static void Register()
    {
        // The logo and start scenes share one layout class, so each name must stay paired with its
        // own builder.
        SceneManager.RegisterScene(Screens.Start.StartSceneLayout.LOGO_SCENE, Screens.Start.StartSceneLayout.BuildLogo);
        SceneManager.RegisterScene(Screens.Start.StartSceneLayout.START_SCENE, Screens.Start.StartSceneLayout.BuildStart);
        SceneManager.RegisterScene(Screens.Hub.MainSceneLayout.SCENE_NAME, Screens.Hub.MainSceneLayout.Build);
        SceneManager.RegisterScene(Screens.Friends.FriendSceneLayout.SCENE_NAME, Screens.Friends.FriendSceneLayout.Build);
        SceneManager.RegisterScene(Screens.Shop.ShopSceneLayout.SCENE_NAME, Screens.Shop.ShopSceneLayout.Build);
        SceneManager.RegisterScene(WidgetGallery.SceneName, WidgetGallery.Build);
        SceneManager.RegisterScene(Screens.CharacterViewer.CharacterViewer.SceneName, Screens.CharacterViewer.CharacterViewer.Build);
        SceneManager.RegisterScene(Screens.Popups.PopupShowcase.SceneName, Screens.Popups.PopupShowcase.Build);
        // Here the name and the builder come from two different classes; the other registrations
        // take both from one.
        SceneManager.RegisterScene(Story.EpisodeScene.SCENE_NAME, Story.EpisodeSceneLayout.Build);
        SceneManager.RegisterScene(Characters.VrmTestScene.SceneName, Characters.VrmTestScene.Build);
        SceneManager.RegisterScene(Characters.DressTestScene.SceneName, Characters.DressTestScene.Build);
        SceneManager.RegisterScene(Services.SocialScene.SceneName, Services.SocialScene.Build);
        SceneManager.RegisterScene(Services.AdsTestScene.SceneName, Services.AdsTestScene.Build);
        SceneManager.RegisterScene(Services.CloudScene.SceneName, Services.CloudScene.Build);
        SceneManager.RegisterScene(Services.OfferwallScene.SceneName, Services.OfferwallScene.Build);
        SceneManager.RegisterScene(Screens.Dress.DressRoomScene.SceneName, Screens.Dress.DressRoomScene.Build);
    }
}
