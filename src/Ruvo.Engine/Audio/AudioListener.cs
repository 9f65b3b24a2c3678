namespace Ruvo.Engine;

// Where the game is heard from; `volume` scales every sound the game plays.
public sealed class AudioListener : Behaviour
{
    static float _volume = 1f;

    static AudioListener() => World.WorldReset += () => _volume = 1f;

    public static float volume
    {
        get => _volume;
        set => _volume = Math.Clamp(value, 0f, 1f);
    }
}
