namespace Ruvo.Game.Story.Script;

// Whether the episode screen shows the character slots (NORMAL) or hides them behind the phone.
public enum EPISODE_MODE
{
    NORMAL = 0,
    PHONE = 1,
}
