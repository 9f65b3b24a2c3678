/*
 * Mirrors the engine's audio sources into raylib by mark and sweep. Update clears the Seen marks,
 * lets Sync bring each enabled source's clip and one-shots into line, then unloads whatever stayed
 * unmarked or has finished. SyncClip gives a playing source its own stream, while SyncShot plays a
 * one-shot through an alias of a decoded sound that is kept until Dispose. Update has to run every
 * frame, since it also feeds the streams, and Dispose comes last because it closes the device.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Ruvo.Engine;
using RL = Raylib_cs.Raylib;

namespace Ruvo.Platform.Raylib;

// Makes the loaded scenes' audio sources heard: a source's clip streams as raylib music
// (looping handled by the stream), one-shots play as sounds decoded once per clip. The engine
// keeps the state; this follows it every frame. Without an audio device it stays silent.
internal sealed unsafe class AudioPlayer : IDisposable
{
    // A source's clip as a stream. Raylib reads the file from memory while it plays, so the bytes
    // stay in native memory until the stream is unloaded.
    sealed class Voice
    {
        public required AudioClip Clip;
        public Music Music;
        /// <summary>
        /// Owned by the voice: allocated in Load and freed in Unload, outside the garbage
        /// collector's reach.
        /// </summary>
        public byte* Data;
        /// <summary>
        /// The source's playSerial that the stream was last started for; -1 means not started, so
        /// the next sync of a playing source starts it.
        /// </summary>
        public int Serial = -1;
        public bool Paused;
        public bool Seen;
    }

    /// <summary>
    /// One playing one-shot. The alias has its own volume, pitch and position but shares the
    /// samples of the sound in _sounds, so that sound must outlive it.
    /// </summary>
    sealed class ShotVoice
    {
        public Sound Alias;
        public bool Paused;
        public bool Seen;
    }

    readonly bool _ready;
    readonly Dictionary<AudioSource, Voice> _voices = new(ReferenceEqualityComparer.Instance);
    // Clips raylib could not open, so they are not tried (and logged) every frame.
    readonly HashSet<AudioClip> _broken = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Keyed by the one-shot's id and not by its clip, so the same clip can sound several times at
    /// once.
    /// </summary>
    readonly Dictionary<int, ShotVoice> _shots = new();
    /// <summary>
    /// A null value records a clip that failed to decode, which keeps it from being decoded and
    /// logged again.
    /// </summary>
    readonly Dictionary<AudioClip, Sound?> _sounds = new(ReferenceEqualityComparer.Instance);
    // Kept between frames so that finding what stopped allocates nothing.
    readonly List<AudioSource> _goneSources = new();
    readonly List<int> _goneShots = new();

    public AudioPlayer()
    {
        // Must come before InitAudioDevice, which does the probing that prints the errors.
        AlsaMessages.Silence();
        // Raylib's own warning would repeat the line below.
        RL.SetTraceLogLevel(TraceLogLevel.Error);
        RL.InitAudioDevice();
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        _ready = RL.IsAudioDeviceReady();
        if (!_ready)
            Log.Warning("no audio device: the game runs silent");
    }

    public void Update()
    {
        if (!_ready)
            return;
        foreach (var v in _voices.Values)
            v.Seen = false;
        foreach (var s in _shots.Values)
            s.Seen = false;

        var sources = AudioSource.Enabled;
        for (int i = 0; i < sources.Count; i++)
            Sync(sources[i]);

        // A source no longer in the enabled list was not marked by Sync. Its stream goes, and if
        // the source returns a new one is loaded.
        foreach (var (source, voice) in _voices)
            if (!voice.Seen)
                _goneSources.Add(source);
        foreach (var source in _goneSources)
        {
            Unload(_voices[source]);
            _voices.Remove(source);
        }
        _goneSources.Clear();
        // A paused sound does not count as playing in raylib, so without the Paused test a paused
        // one-shot would be dropped as finished.
        foreach (var (id, shot) in _shots)
            if (!shot.Seen || (!shot.Paused && !RL.IsSoundPlaying(shot.Alias)))
                _goneShots.Add(id);
        foreach (var id in _goneShots)
        {
            var shot = _shots[id];
            RL.StopSound(shot.Alias);
            RL.UnloadSoundAlias(shot.Alias);
            _shots.Remove(id);
        }
        _goneShots.Clear();
    }

    void Sync(AudioSource source)
    {
        // With volume 0.5 and listener volume 0.8 the clip plays at 0.4, and a one-shot scaled by
        // 0.5 at 0.2. Muting only zeroes the volume: playback runs on, so unmuting rejoins in
        // step.
        float volume = source.mute ? 0f : source.volume * AudioListener.volume;
        SyncClip(source, volume);
        var shots = source.oneShots;
        for (int i = 0; i < shots.Count; i++)
            SyncShot(source, shots[i], volume);
    }

    void SyncClip(AudioSource source, float volume)
    {
        _voices.TryGetValue(source, out var voice);
        // Also true when the source's clip has become null; the old stream is unloaded and the
        // check below then returns.
        if (voice is not null && voice.Clip != source.clip)
        {
            Unload(voice);
            voice = null;
            _voices.Remove(source);
        }
        if (voice is null)
        {
            // The stream is loaded only once the source plays, so idle sources cost no native
            // memory.
            if (!source.clipPlaying || source.clip is null || _broken.Contains(source.clip))
                return;
            voice = Load(source.clip);
            if (voice is null)
            {
                _broken.Add(source.clip);
                return;
            }
            _voices[source] = voice;
        }
        // Marked even when the source is stopped, which keeps the stream loaded for the next play.
        voice.Seen = true;

        // Music is a struct, so the flag is set on a copy and the copy is stored back.
        var music = voice.Music;
        music.Looping = source.loop;
        voice.Music = music;
        RL.SetMusicVolume(music, volume);
        RL.SetMusicPitch(music, source.pitch);
        if (source.clipPlaying || source.isPaused)
        {
            // If playSerial goes from 3 to 4, the stream restarts once and then runs on while both
            // stay at 4.
            if (voice.Serial != source.playSerial)
            {
                // A restart or a seek: move the stream to the engine's time.
                RL.StopMusicStream(music);
                RL.PlayMusicStream(music);
                if (source.time > 0f)
                    RL.SeekMusicStream(music, source.time);
                voice.Serial = source.playSerial;
                // The stream has just been started, so a source that is paused is paused again by
                // the next step.
                voice.Paused = false;
            }
            if (source.isPaused != voice.Paused)
            {
                if (source.isPaused)
                    RL.PauseMusicStream(music);
                else
                    RL.ResumeMusicStream(music);
                voice.Paused = source.isPaused;
            }
            // Refills the stream's buffers; if it were skipped for long, the music would run dry.
            RL.UpdateMusicStream(music);
        }
        else if (RL.IsMusicStreamPlaying(music))
        {
            RL.StopMusicStream(music);
            // Forces a fresh start on the next play, whatever serial the source then has.
            voice.Serial = -1;
        }
    }

    void SyncShot(AudioSource source, AudioSource.OneShot shot, float volume)
    {
        if (!_shots.TryGetValue(shot.id, out var voice))
        {
            // A one-shot that is paused before it was first heard starts only when the pause ends.
            if (source.oneShotsPaused || SoundOf(shot.clip) is not { } sound)
                return;
            voice = new ShotVoice { Alias = RL.LoadSoundAlias(sound) };
            RL.PlaySound(voice.Alias);
            _shots[shot.id] = voice;
        }
        voice.Seen = true;
        RL.SetSoundVolume(voice.Alias, volume * shot.volumeScale);
        RL.SetSoundPitch(voice.Alias, source.pitch);
        if (source.oneShotsPaused != voice.Paused)
        {
            if (source.oneShotsPaused)
                RL.PauseSound(voice.Alias);
            else
                RL.ResumeSound(voice.Alias);
            voice.Paused = source.oneShotsPaused;
        }
    }

    Sound? SoundOf(AudioClip clip)
    {
        if (_sounds.TryGetValue(clip, out var sound))
            return sound;
        Wave wave;
        fixed (byte* data = clip.data)
        fixed (byte* type = FileType(clip))
            wave = RL.LoadWaveFromMemory((sbyte*)type, data, clip.data.Length);
        if (!RL.IsWaveValid(wave))
        {
            Log.Error($"{clip.name}{clip.extension}: cannot decode the sound");
            _sounds[clip] = null;
            return null;
        }
        sound = RL.LoadSoundFromWave(wave);
        // The sound holds its own copy of the samples, so the wave can go at once.
        RL.UnloadWave(wave);
        _sounds[clip] = sound;
        return sound;
    }

    static Voice? Load(AudioClip clip)
    {
        // On success the voice takes over this memory; on failure it is freed below.
        var data = (byte*)NativeMemory.Alloc((nuint)Math.Max(1, clip.data.Length));
        clip.data.CopyTo(new Span<byte>(data, clip.data.Length));
        Music music;
        fixed (byte* type = FileType(clip))
            music = RL.LoadMusicStreamFromMemory((sbyte*)type, data, clip.data.Length);
        if (!RL.IsMusicValid(music))
        {
            NativeMemory.Free(data);
            Log.Error($"{clip.name}{clip.extension}: cannot stream the sound");
            return null;
        }
        return new Voice { Clip = clip, Music = music, Data = data };
    }

    // Raylib picks the decoder by the extension, as a C string.
    static byte[] FileType(AudioClip clip) => System.Text.Encoding.ASCII.GetBytes(clip.extension.ToLowerInvariant() + "\0");

    /// <summary>
    /// The caller must also drop or replace the voice, as its stream and memory are gone
    /// afterwards.
    /// </summary>
    static void Unload(Voice voice)
    {
        RL.StopMusicStream(voice.Music);
        RL.UnloadMusicStream(voice.Music);
        NativeMemory.Free(voice.Data);
    }

    public void Dispose()
    {
        if (!_ready)
            return;
        foreach (var voice in _voices.Values)
            Unload(voice);
        _voices.Clear();
        // Aliases go before the sounds whose samples they share, and the device closes after both.
        foreach (var shot in _shots.Values)
            RL.UnloadSoundAlias(shot.Alias);
        _shots.Clear();
        foreach (var sound in _sounds.Values)
            if (sound is { } s)
                RL.UnloadSound(s);
        _sounds.Clear();
        RL.CloseAudioDevice();
    }
}
