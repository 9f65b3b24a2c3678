/*
 * Registers ten scenes, each under the name its own class declares and with the method that builds
 * it. The builders are passed as delegates, not called, so registering constructs no scene.
 * Register has to run before one of these names is asked for.
 */
using Ruvo.DevScenes.Characters;
using Ruvo.DevScenes.Dress;
using Ruvo.DevScenes.Services;
using Ruvo.DevScenes.TestBench;
using Ruvo.DevScenes.Ui;
using Ruvo.Engine;

namespace Ruvo.DevScenes;

// The developer scenes, loaded by name with --scene; none of them ships a path the player can reach.
public static class DeveloperScenes
{
    public static void Register()
    {
        SceneManager.RegisterScene(WidgetGallery.SceneName, WidgetGallery.Build);
        // CharacterViewer.Build has two overloads; the parameter type of RegisterScene decides
        // which is bound here.
        SceneManager.RegisterScene(CharacterViewer.SceneName, CharacterViewer.Build);
        SceneManager.RegisterScene(PopupShowcase.SceneName, PopupShowcase.Build);
        SceneManager.RegisterScene(VrmTestScene.SceneName, VrmTestScene.Build);
        SceneManager.RegisterScene(DressTestScene.SceneName, DressTestScene.Build);
        SceneManager.RegisterScene(SocialScene.SceneName, SocialScene.Build);
        SceneManager.RegisterScene(AdsTestScene.SceneName, AdsTestScene.Build);
        SceneManager.RegisterScene(CloudScene.SceneName, CloudScene.Build);
        SceneManager.RegisterScene(OfferwallScene.SceneName, OfferwallScene.Build);
        SceneManager.RegisterScene(DressRoomScene.SceneName, DressRoomScene.Build);
    }
}
