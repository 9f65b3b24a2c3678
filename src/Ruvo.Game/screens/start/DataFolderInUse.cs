using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Ui.Popups;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Screens.Start;

// The only scene of a second copy started on a data folder that a running game holds: it says
// so and ends the run on OK. It reads and writes no player data.
public sealed class DataFolderInUse : Behaviour, UICallback
{
    public const string SCENE_NAME = "DataFolderInUse";
    public const string MESSAGE_ID = "data_folder_in_use";

    void Start() => PopupManager.Get().OKPopup(0, "alert", MESSAGE_ID, this);

    public void UICallbackMethod(int id, bool ok) => Application.Quit();

    public static void Build()
    {
        var canvas = Canvas(SCENE_NAME);
        canvas.gameObject.AddComponent<EventSystem>();
        canvas.gameObject.AddComponent<DataFolderInUse>();
    }
}
