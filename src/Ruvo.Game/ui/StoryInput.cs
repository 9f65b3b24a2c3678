using Ruvo.Engine;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Ui;

// What counts as the player's touch in the story screens: the first screen touch ending this
// frame, or the primary mouse button released this frame. Space and Enter also advance a line.
public static class StoryInput
{
    // What lies open over a story (its history, its pause menu) holds it: no touch or key
    // moves it on underneath.
    static readonly List<EngineObject> Holders = new();
    static World? _holdersWorld;
    static (World? World, int Frame) _swallowed;

    public static void Hold(EngineObject owner)
    {
        _holdersWorld = World.Current;
        if (!Holders.Contains(owner))
            Holders.Add(owner);
    }

    // The click or key that closes the holder must not also move the story on: it holds to the
    // end of that frame.
    public static void Release(EngineObject owner)
    {
        if (Holders.Remove(owner))
            Swallow();
    }

    // A click on a button over the story (the dialogue box's own) is not a touch that moves it on.
    public static void Swallow() => _swallowed = (World.Current, Time.frameCount);

    // A holder torn down with its scene holds nothing.
    public static bool Held
    {
        get
        {
            // Frames count from 0 again in a new world (a test's), and its objects are not the old ones.
            if (Holders.Count > 0 && _holdersWorld != World.Current)
                Holders.Clear();
            Holders.RemoveAll(static holder => !holder.IsAlive);
            return Holders.Count > 0 || _swallowed == (World.Current, Time.frameCount);
        }
    }

    public static bool Touched()
    {
        for (int i = 0; i < Input.touchCount; i++)
            if (Input.GetTouch(i).phase == TouchPhase.Ended)
                return true;
        return Input.GetMouseButtonUp(0);
    }

    // A touch or an advance key, ignored while a popup is open (the click that answers a popup
    // must not also move the story on) or something holds the story.
    public static bool Advanced() =>
        PopupManager.Get().GetCount() == 0 && !Held
        && (Touched() || Input.GetKeyUp(KeyCode.Space) || Input.GetKeyUp(KeyCode.Return) || Input.GetKeyUp(KeyCode.KeypadEnter));

    public static bool BackReleased() => Input.GetKeyUp(KeyCode.Escape);
}
