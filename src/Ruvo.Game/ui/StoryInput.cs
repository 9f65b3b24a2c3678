using Ruvo.Engine;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Ui;

// What counts as the player's touch in the story screens: the first screen touch ending this
// frame, or the primary mouse button released this frame. Space and Enter also advance a line.
public static class StoryInput
{
    public static bool Touched()
    {
        for (int i = 0; i < Input.touchCount; i++)
            if (Input.GetTouch(i).phase == TouchPhase.Ended)
                return true;
        return Input.GetMouseButtonUp(0);
    }

    // A touch or an advance key, ignored while a popup is open: the click that answers a popup
    // must not also move the story on.
    public static bool Advanced() =>
        PopupManager.Get().GetCount() == 0
        && (Touched() || Input.GetKeyUp(KeyCode.Space) || Input.GetKeyUp(KeyCode.Return) || Input.GetKeyUp(KeyCode.KeypadEnter));

    public static bool BackReleased() => Input.GetKeyUp(KeyCode.Escape);
}
