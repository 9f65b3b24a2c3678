namespace Ruvo.Engine;

// Plays a clip, and any number of one-shots over it. This class keeps the playing state in
// game time (unscaled, so a paused game still hears its music); the window follows that state
// with real sound. A clip that does not loop stops by itself once its length has played.
public sealed class AudioSource : Behaviour
{
    enum State { Stopped, Playing, Paused }

    // A PlayOneShot in progress; the window starts one sound per id.
    internal sealed record OneShot(int id, AudioClip clip, float volumeScale)
    {
        public float elapsed;
    }

    static int _nextOneShotId;

    State _state;
    float _time;
    float _volume = 1f;
    float _pitch = 1f;
    bool _oneShotsPaused;
    readonly List<OneShot> _oneShots = new();

    public AudioClip? clip;
    public bool loop;
    public bool mute;
    public bool playOnAwake = true;

    public float volume { get => _volume; set => _volume = Math.Clamp(value, 0f, 1f); }

    // Speed, and with it pitch; the window plays 0.05 to 3.
    public float pitch { get => _pitch; set => _pitch = Math.Clamp(value, 0.05f, 3f); }

    public bool isPlaying => _state == State.Playing || (!_oneShotsPaused && _oneShots.Count > 0);

    // Seconds into the clip. Setting it seeks.
    public float time
    {
        get => _time;
        set
        {
            _time = clip is null ? 0f : Math.Clamp(value, 0f, clip.length);
            playSerial++;
        }
    }

    // Grows whenever playback restarts or seeks, so the window knows to move its stream.
    internal int playSerial { get; private set; }
    internal bool isPaused => _state == State.Paused;
    internal bool clipPlaying => _state == State.Playing;
    internal List<OneShot> oneShots => _oneShots;
    internal bool oneShotsPaused => _oneShotsPaused;

    // Restarts the clip from the start, or resumes it when paused.
    public void Play()
    {
        _oneShotsPaused = false;
        if (clip is null)
            return;
        if (_state == State.Paused)
        {
            _state = State.Playing;
            return;
        }
        if (_state == State.Playing)
            _time = 0f;
        _state = State.Playing;
        playSerial++;
    }

    public void Stop()
    {
        _state = State.Stopped;
        _time = 0f;
        _oneShots.Clear();
        _oneShotsPaused = false;
        playSerial++;
    }

    public void Pause()
    {
        if (_state == State.Playing)
            _state = State.Paused;
        _oneShotsPaused = true;
    }

    public void UnPause()
    {
        if (_state == State.Paused)
            _state = State.Playing;
        _oneShotsPaused = false;
    }

    // Plays a clip over whatever is playing, at this source's volume times `volumeScale`.
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot is null)
            return;
        _oneShotsPaused = false;
        _oneShots.Add(new OneShot(++_nextOneShotId, oneShot, Math.Clamp(volumeScale, 0f, 1f)));
    }

    static readonly EnabledRegistry<AudioSource> s_enabled = new();

    // The enabled sources of the loaded scenes: a disabled one is stopped, so nothing else sounds.
    internal static List<AudioSource> Enabled => s_enabled.Live();

    void OnEnable()
    {
        s_enabled.Add(this);
        if (playOnAwake && clip is not null)
            Play();
    }

    void OnDisable()
    {
        s_enabled.Remove(this);
        Stop();
    }

    void Update() => Advance(Time.unscaledDeltaTime);

    internal void Advance(float seconds)
    {
        float step = seconds * _pitch;
        if (_state == State.Playing && clip is not null)
        {
            _time += step;
            if (_time >= clip.length)
            {
                if (loop && clip.length > 0f)
                    _time %= clip.length;
                else
                {
                    _state = State.Stopped;
                    _time = 0f;
                }
            }
        }
        if (!_oneShotsPaused)
        {
            foreach (var shot in _oneShots)
                shot.elapsed += step;
            _oneShots.RemoveAll(s => s.elapsed >= s.clip.length);
        }
    }
}
