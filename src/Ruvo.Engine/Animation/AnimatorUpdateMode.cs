namespace Ruvo.Engine;

public enum AnimatorUpdateMode
{
    // Game time: slows and stops with Time.timeScale.
    Normal,
    // Real time: for menus that animate while the game is paused.
    UnscaledTime,
}
