/*
 * Checks the playback state of AudioSource by stepping the world and reading isPlaying, time and
 * oneShots, with no sound compared. Clip makes silent-length test data, Source builds a configured
 * speaker object, and Run advances the world in fixed steps. Tests that need an exact position
 * first step by zero seconds, so that the starting frame uses up none of the measured time.
 */
using Ruvo.Engine.Tests.Imaging;

namespace Ruvo.Engine.Tests.Audio;

public sealed class AudioSourceTests
{
    public AudioSourceTests()
    {
        World.Reset();
        Log.WriteToConsole = false;
    }

    // Mono 8-bit at 1000 Hz: `seconds` long.
    static AudioClip Clip(float seconds) =>
        AudioClip.Load("tone", ".wav", AudioFixtures.Wav(
            AudioFixtures.Fmt(1, 1, 1000, 8),
            AudioFixtures.RiffChunk("data", new byte[(int)(seconds * 1000)])))!;

    /// <summary>
    /// The object is inactive while clip and playOnAwake are set, so the source first wakes with
    /// both in place; on an active object it would wake inside AddComponent.
    /// </summary>
    static AudioSource Source(AudioClip? clip = null, bool playOnAwake = false)
    {
        var go = new GameObject("speaker");
        go.SetActive(false);
        var s = go.AddComponent<AudioSource>();
        s.clip = clip;
        s.playOnAwake = playOnAwake;
        go.SetActive(true);
        return s;
    }

    static void Run(float seconds, float step = 0.1f)
    {
        // The small margin keeps rounding in the summed steps from adding one more: 0.7 s at 0.1
        // gives seven steps.
        for (float t = 0f; t < seconds - 1e-4f; t += step)
            World.Current.Step(step);
    }

    [Fact]
    public void AClipThatDoesNotLoopStopsAfterItsLength()
    {
        var s = Source(Clip(1f));
        s.Play();
        Run(0.5f);
        Assert.True(s.isPlaying);
        // No zero-length step came first, so the range leaves room for a starting frame that does
        // not advance the clip.
        Assert.InRange(s.time, 0.3f, 0.5f);
        Run(0.7f);
        Assert.False(s.isPlaying);
        Assert.Equal(0f, s.time);
    }

    [Fact]
    public void ALoopingClipWrapsAndPitchSpeedsItUp()
    {
        var s = Source(Clip(1f));
        s.loop = true;
        s.pitch = 2f;
        s.Play();
        World.Current.Step(0f); // the first frame starts the source
        Run(0.7f);
        Assert.True(s.isPlaying);
        // 0.7 s at pitch 2 covers 1.4 s of a 1 s clip, which wraps to 0.4.
        Assert.Equal(0.4f, s.time, 3);
    }

    [Fact]
    public void GameTimeScaleDoesNotSlowTheMusic()
    {
        var s = Source(Clip(1f));
        s.Play();
        World.Current.Step(0f);
        Time.timeScale = 0f;
        Run(0.5f);
        Assert.Equal(0.5f, s.time, 3);
    }

    [Fact]
    public void PauseHoldsThePlaceAndPlayOrUnPauseGoOn()
    {
        var s = Source(Clip(2f));
        s.Play();
        World.Current.Step(0f);
        Run(0.5f);
        s.Pause();
        Assert.False(s.isPlaying);
        Run(1f);
        Assert.Equal(0.5f, s.time, 3);

        // After a pause, Play resumes at 0.5; only Play on a source that is already playing
        // rewinds, as checked below.
        s.Play();
        Assert.True(s.isPlaying);
        Assert.Equal(0.5f, s.time, 3);
        s.Pause();
        s.UnPause();
        Assert.True(s.isPlaying);

        int serial = s.playSerial;
        s.Play(); // already playing: from the start
        Assert.Equal(0f, s.time);
        // isPlaying stays true across a restart, so the changed serial is what tells it from
        // uninterrupted playback.
        Assert.NotEqual(serial, s.playSerial);
    }

    [Fact]
    public void SeekingClampsToTheClip()
    {
        var s = Source(Clip(1f));
        s.time = 5f;
        Assert.Equal(1f, s.time, 3);
        s.time = -1f;
        Assert.Equal(0f, s.time);
        // Without a clip there is no length to seek in, so the position stays 0.
        var empty = Source();
        empty.time = 3f;
        Assert.Equal(0f, empty.time);
    }

    [Fact]
    public void OneShotsPlayOverTheClipUntilTheirOwnLength()
    {
        var s = Source(Clip(5f));
        World.Current.Step(0f);
        s.PlayOneShot(Clip(0.3f), 0.5f);
        s.PlayOneShot(null);
        Assert.True(s.isPlaying);
        Assert.Single(s.oneShots);
        Run(0.2f);
        Assert.True(s.isPlaying);
        Run(0.2f);
        // The 0.4 s run outlasts the 0.3 s one-shot. The 5 s clip was never started, so nothing
        // else keeps the source playing.
        Assert.False(s.isPlaying);

        s.Play();
        s.PlayOneShot(Clip(1f));
        s.Stop();
        Assert.False(s.isPlaying);
        Assert.Empty(s.oneShots);
    }

    [Fact]
    public void PlayOnAwakeStartsWhenEnabledAndDisablingStops()
    {
        var s = Source(Clip(1f), playOnAwake: true);
        Assert.True(s.isPlaying);
        s.enabled = false;
        Assert.False(s.isPlaying);
        s.enabled = true;
        Assert.True(s.isPlaying);
        Assert.False(Source(null, playOnAwake: true).isPlaying);
    }

    [Fact]
    public void ListenerVolumeIsClampedAndResetWithTheWorld()
    {
        AudioListener.volume = 3f;
        Assert.Equal(1f, AudioListener.volume);
        AudioListener.volume = 0.25f;
        World.Reset();
        Assert.Equal(1f, AudioListener.volume);
    }
}
