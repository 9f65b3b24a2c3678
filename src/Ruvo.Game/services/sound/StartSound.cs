using Ruvo.Engine;

namespace Ruvo.Game.Services.Sound;

// Plays its effect each time its object is shown.
public sealed class StartSound : Behaviour
{
    public AudioClip? _clip;

    void OnEnable()
    {
        if (_clip is not null)
            SoundManager.Get().PlayEffect(_clip.name, _clip);
    }
}
