using Ruvo.Engine;

namespace Ruvo.Game.Ui;

// Where the interface kit sends its clicks and chimes: the game plugs its sound manager in at
// start; until then the interface is silent.
public static class InterfaceSound
{
    public const string PATH = "Sound/";

    // The effect's name, and its clip when the caller has one loaded already.
    public static Action<string, AudioClip?> Play { get; set; } = (_, _) => { };
}
