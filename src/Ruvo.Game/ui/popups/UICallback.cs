namespace Ruvo.Game.Ui.Popups;

// The receiver of a popup's answer: `id` is the one its opener chose, `ok` tells OK from Cancel.
public interface UICallback
{
    void UICallbackMethod(int id, bool ok);
}
