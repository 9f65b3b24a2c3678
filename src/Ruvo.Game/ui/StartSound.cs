using Ruvo.Engine;

namespace Ruvo.Game.Ui;

// Plays its effect each time its object is shown.
public sealed class StartSound : Behaviour
{
    public AudioClip? _clip;
    // Without a clip the effect of this name plays, loaded by the sound player.
    public string _name = "";

    void OnEnable()
    {
        var name = _clip?.name ?? _name;
        if (name.Length > 0)
            InterfaceSound.Play(name, _clip);
    }
}
