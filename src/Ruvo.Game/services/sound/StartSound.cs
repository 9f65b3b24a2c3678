using Ruvo.Engine;

namespace Ruvo.Game.Services.Sound;

// Plays its effect each time its object is shown.
public sealed class StartSound : Behaviour
{
    public AudioClip? _clip;
    // Without a clip the effect of this name plays, loaded by the manager.
    public string _name = "";

    void OnEnable()
    {
        var name = _clip?.name ?? _name;
        if (name.Length > 0)
            SoundManager.Get().PlayEffect(name, _clip);
    }
}
