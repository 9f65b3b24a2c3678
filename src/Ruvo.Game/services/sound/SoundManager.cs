using Ruvo.Engine;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Ui;

namespace Ruvo.Game.Services.Sound;

// The game's one music channel, cross-faded over a second each way, and one effect channel
// per effect name. Both obey the player's music and effect switches.
public sealed class SoundManager : Behaviour
{
    public const string SOUND_PATH = InterfaceSound.PATH;
    const string EFFECT_UNIT = "effect unit";

    static SoundManager? _instance;

    internal AudioClip? _clip;
    internal AudioSource _source = null!;
    internal readonly Dictionary<string, GameObject> _effectMap = new(StringComparer.Ordinal);
    internal bool _fadeIn;
    internal bool _fadeOut;
    internal string _nextMusic = "";
    internal float _currentFade = 1f;
    // The name the music was asked for, which may hold a folder the clip's own name lacks.
    string _musicName = "";
    // Each missing sound is reported once, not on every button press.
    readonly HashSet<string> _reportedMissing = new(StringComparer.Ordinal);

    public static SoundManager Get() => Managers.Get(ref _instance, Managers.Create<SoundManager>);

    void Awake()
    {
        if (!Managers.PersistUnlessDuplicate(this, _instance))
            return;
        // The music source: the object's own when it has one, else a new one.
        _source = GetComponent<AudioSource>() ?? gameObject.AddComponent<AudioSource>();
        _source.playOnAwake = false;
    }

    void Update()
    {
        float step = Time.unscaledDeltaTime;
        if (_fadeOut)
        {
            _currentFade -= step;
            if (_currentFade <= 0f)
            {
                _fadeOut = false;
                _currentFade = 0f;
                _source.Stop();
                // Taken before the call: with music switched off it stores the name again.
                var next = _nextMusic;
                _nextMusic = "";
                if (next.Length > 0)
                    PlayMusic(next);
            }
        }
        else if (_fadeIn)
        {
            _currentFade += step;
            if (_currentFade >= 1f)
            {
                _fadeIn = false;
                _currentFade = 1f;
            }
        }
        if (_source.isPlaying)
            _source.volume = _currentFade;
    }

    // Starts `name` on the music channel after fading out what plays; "" only fades out.
    public void PlayMusic(string? name)
    {
        name ??= "";
        if (!UserManager.Get().GetEnableBGM())
        {
            _nextMusic = name;
            return;
        }
        if (_source.isPlaying)
        {
            if (!_fadeOut)
            {
                if (_musicName == name)
                    return;
                // From the present volume: a fade-in cut short must not jump to full first.
                _fadeOut = true;
            }
            _fadeIn = false;
            _nextMusic = name;
            return;
        }
        if (name.Length == 0)
            return;
        _currentFade = 0f;
        _fadeIn = true;
        _fadeOut = false;
        _clip = LoadClip(name);
        _musicName = name;
        _source.loop = true;
        _source.clip = _clip;
        _source.volume = 0f;
        _source.Play();
    }

    // The music switch turned off: silence at once, and remember what to resume.
    public void StopMusic()
    {
        if (!_source.isPlaying)
            return;
        // Mid fade-out the music that was asked for next is the one to resume, not the old one.
        if (!_fadeOut)
            _nextMusic = _musicName;
        _fadeOut = false;
        _fadeIn = false;
        _source.Stop();
    }

    public void PlayNextMusic() => PlayMusic(_nextMusic);

    // Plays an effect once on its own channel; a repeat of the same name overlaps on that channel.
    public void PlayEffect(string? name, AudioClip? clip)
    {
        if (!UserManager.Get().GetEnableEffect())
            return;
        name ??= "";
        if (!_effectMap.TryGetValue(name, out var unit) || !IsLive(unit))
        {
            unit = new GameObject(EFFECT_UNIT, rect: false, transform);
            unit.AddComponent<AudioSource>();
            _effectMap[name] = unit;
        }
        var source = unit.GetComponent<AudioSource>()!;
        source.playOnAwake = false;
        clip ??= LoadClip(name);
        Debug.Log("effect : " + name);
        source.PlayOneShot(clip);
    }

    AudioClip? LoadClip(string name)
    {
        var clip = name.Length == 0 ? null : ResourceManager.Get().Load(SOUND_PATH + name) as AudioClip;
        if (clip is null && _reportedMissing.Add(name))
            Debug.LogWarning($"sound not found: {SOUND_PATH}{name}");
        return clip;
    }
}
