using Ruvo.Engine;

namespace Ruvo.Game.Services.Sound;

// A sound that plays once from its own object when that object starts, outside the music
// channel: no fade, no music switch.
public sealed class BGM : Behaviour
{
    public AudioClip? _clip;
    AudioSource? _source;

    void Start()
    {
        _source = gameObject.AddComponent<AudioSource>();
        _source.clip = _clip;
        _source.Play();
    }
}
