using Ruvo.Engine;
using Ruvo.Game.Screens.Hub;

namespace Ruvo.Game.Screens.Start;

// A plain start button for scenes that need one: it goes to the hub.
public sealed class StartMenu : Behaviour
{
    public void OnClickStart() => SceneManager.LoadScene(MainSceneLayout.SCENE_NAME);
}
