/*
 * Drives music and effect playback through SoundManager, stepping a ScreenWorld frame by frame and
 * reading the manager's audio source and fade fields directly. A new music request goes through a
 * fade-out of the current piece and a fade-in of the one named last, so the checks depend on how
 * many frames have run since the request. Tests that use the manager fetch it after creating their
 * world; the switch tests set the preference on UserManager and then call StopMusic or
 * PlayNextMusic themselves. The last two tests start from the BGM and StartSound components
 * instead.
 */
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Game.Player;
using Ruvo.Game.Services.Sound;
using Ruvo.Game.Tests.ui;
using Ruvo.Game.Ui;

namespace Ruvo.Game.Tests.services.sound;

public sealed class SoundManagerTests
{
    // A whole fade: one second of frames, and two to spare for the manager's first frame and rounding.
    const int FADE_FRAMES = (int)(1f / TestHost.FrameSeconds) + 2;

    /// <summary>
    /// Null stands for silence, and also for a playing source without a clip; a name proves both
    /// which clip is set and that it is running.
    /// </summary>
    static string? Playing(SoundManager sound) => sound._source.isPlaying ? sound._source.clip?.name : null;

    // Starts `name` and lets its fade-in finish.
    static SoundManager PlayingMusic(ScreenWorld world, string name)
    {
        var sound = SoundManager.Get();
        sound.PlayMusic(name);
        world.Host.Frame(FADE_FRAMES);
        Assert.Equal(1f, sound._source.volume);
        return sound;
    }

    [Fact]
    public void Asking_for_the_music_that_plays_leaves_it_undisturbed()
    {
        using var world = new ScreenWorld();
        var sound = PlayingMusic(world, "bgm_lobby");
        // About a second of playback lies behind this position, so a restart would have the clip
        // at no more than ten frames by the last check and fail it.
        float time = sound._source.time;

        sound.PlayMusic("bgm_lobby");
        world.Host.Frame(10);

        Assert.False(sound._fadeOut);
        Assert.Equal(1f, sound._source.volume);
        Assert.True(sound._source.time > time);
    }

    [Fact]
    public void A_new_piece_follows_a_second_of_fade_out_with_a_second_of_fade_in()
    {
        using var world = new ScreenWorld();
        var sound = PlayingMusic(world, "b");

        sound.PlayMusic("a");
        // Half the fade-out has run, so the old clip still sounds at about 0.5; the new one may
        // not start before the old one is silent.
        world.Host.Frame(FADE_FRAMES / 2);
        Assert.Equal("b", Playing(sound));
        Assert.InRange(sound._source.volume, 0.4f, 0.6f);

        // The extra frame makes up for integer division: an odd FADE_FRAMES of n gives exactly n
        // over both steps, an even one n + 1. The switch has then just happened, and the volume is
        // near the bottom of the fade-in.
        world.Host.Frame(FADE_FRAMES / 2 + 1);
        Assert.Equal("a", Playing(sound));
        Assert.InRange(sound._source.volume, 0f, 0.1f);
        Assert.True(sound._source.loop);

        world.Host.Frame(FADE_FRAMES);
        Assert.Equal(1f, sound._source.volume);
    }

    [Fact]
    public void Within_a_fade_out_the_last_request_is_the_one_that_follows()
    {
        using var world = new ScreenWorld();
        var sound = PlayingMusic(world, "b");
        var heard = new HashSet<string?>();

        sound.PlayMusic("a");
        world.Host.Frame(10);
        sound.PlayMusic("c");
        for (int i = 0; i < FADE_FRAMES * 2; i++)
        {
            // Sampling after each frame catches even a one-frame start of the replaced request,
            // which a check at the end would miss.
            world.Host.Frame();
            heard.Add(Playing(sound));
        }

        Assert.Equal("c", Playing(sound));
        Assert.DoesNotContain("a", heard);
    }

    [Fact]
    public void The_music_goes_on_across_a_scene_change()
    {
        using var world = new ScreenWorld();
        var sound = PlayingMusic(world, "bgm_lobby");

        SceneManager.LoadScene(ScreenWorld.SceneName);
        world.Host.Frame();

        Assert.Same(sound, SoundManager.Get());
        Assert.Equal("bgm_lobby", Playing(sound));
    }

    [Fact]
    public void Empty_music_fades_out_what_plays_and_does_nothing_in_silence()
    {
        using var world = new ScreenWorld();
        var sound = SoundManager.Get();
        sound.PlayMusic("");
        world.Host.Frame();
        Assert.Null(Playing(sound));
        Assert.False(sound._fadeIn || sound._fadeOut);

        sound.PlayMusic("bgm_lobby");
        world.Host.Frame(FADE_FRAMES);
        sound.PlayMusic("");
        // Long enough for the fade-out and for a fade-in after it, had the empty name been taken
        // for a piece to start.
        world.Host.Frame(FADE_FRAMES * 3);

        Assert.Null(Playing(sound));
        Assert.Equal("", sound._nextMusic);
    }

    [Fact]
    public void The_music_switch_stops_at_once_and_resumes_with_a_fade_in()
    {
        using var world = new ScreenWorld();
        var user = UserManager.Get();
        var sound = PlayingMusic(world, "bgm_lobby");

        user.SetEnableBGM(false);
        // No frame runs between this call and the check, so the stop cannot be relying on a fade.
        sound.StopMusic();
        Assert.Null(Playing(sound));

        user.SetEnableBGM(true);
        sound.PlayNextMusic();
        world.Host.Frame();
        Assert.Equal("bgm_lobby", Playing(sound));
        Assert.True(sound._source.volume < 0.1f);
    }

    [Fact]
    public void Music_asked_for_while_switched_off_is_the_one_that_starts_when_switched_on()
    {
        using var world = new ScreenWorld();
        var user = UserManager.Get();
        var sound = SoundManager.Get();
        user.SetEnableBGM(false);

        sound.PlayMusic("a");
        sound.PlayMusic("c");
        world.Host.Frame(5);
        Assert.Null(Playing(sound));

        user.SetEnableBGM(true);
        sound.PlayNextMusic();
        world.Host.Frame();
        Assert.Equal("c", Playing(sound));
    }

    [Fact]
    public void Switching_music_off_during_a_fade_out_resumes_the_music_asked_for_next()
    {
        using var world = new ScreenWorld();
        var user = UserManager.Get();
        var sound = PlayingMusic(world, "b");
        sound.PlayMusic("a");
        world.Host.Frame(10);

        user.SetEnableBGM(false);
        sound.StopMusic();
        // Twice the fade time passes while switched off, so a fade-out that kept running would
        // reach its end and start the next piece here.
        world.Host.Frame(FADE_FRAMES * 2);
        Assert.Null(Playing(sound));

        user.SetEnableBGM(true);
        sound.PlayNextMusic();
        world.Host.Frame();
        Assert.Equal("a", Playing(sound));
    }

    [Fact]
    public void Each_effect_name_gets_one_channel_under_the_manager_and_none_when_effects_are_off()
    {
        using var world = new ScreenWorld();
        var user = UserManager.Get();
        var sound = SoundManager.Get();

        user.SetEnableEffect(false);
        sound.PlayEffect("click", null);
        Assert.Equal(0, sound.transform.childCount);

        user.SetEnableEffect(true);
        sound.PlayEffect("click", null);
        sound.PlayEffect("click", null);
        sound.PlayEffect("coin", null);

        Assert.Equal(2, sound.transform.childCount);
        Assert.All(sound.transform.children, t => Assert.Equal("effect unit", t.name));
        Assert.All(sound.transform.children, t => Assert.True(t.gameObject.GetComponent<AudioSource>()!.isPlaying));
        // Three plays over two names give two children, yet both clicks are logged: the second
        // reuses the channel instead of being dropped.
        Assert.Equal(2, world.Lines.Count(l => l == "effect : click"));
    }

    [Fact]
    public void A_missing_sound_is_reported_once_and_plays_nothing()
    {
        using var world = new ScreenWorld();
        var sound = SoundManager.Get();

        sound.PlayMusic("no_such_music");
        sound.PlayEffect("no_such_effect", null);
        sound.PlayEffect("no_such_effect", null);
        world.Host.Frame(FADE_FRAMES);

        Assert.Null(Playing(sound));
        Assert.Equal(1, world.Lines.Count(l => l.Contains("Sound/no_such_music")));
        // Two requests for the same missing effect share one report; a second line in the log
        // would make this count 2.
        Assert.Equal(1, world.Lines.Count(l => l.Contains("Sound/no_such_effect")));

        // A later request for real music still starts it.
        sound.PlayMusic("a");
        world.Host.Frame();
        Assert.Equal("a", Playing(sound));
    }

    [Fact]
    public void BGM_plays_its_clip_once_whatever_the_music_switch()
    {
        using var world = new ScreenWorld();
        UserManager.Get().SetEnableBGM(false);
        var clip = Resources.Load<AudioClip>("Sound/click")!;
        var go = new GameObject("Jingle");
        go.AddComponent<BGM>()._clip = clip;

        world.Host.Frame(2);

        var source = go.GetComponent<AudioSource>()!;
        Assert.True(source.isPlaying);
        Assert.False(source.loop);
        Assert.Equal(1f, source.volume);
    }

    [Fact]
    public void StartSound_plays_its_effect_each_time_its_object_is_shown()
    {
        using var world = new ScreenWorld();
        var go = new GameObject("Sparkle");
        go.SetActive(false);
        // The object is inactive while the component is added, so the clip is in place before the
        // first showing.
        go.AddComponent<StartSound>()._clip = Resources.Load<AudioClip>("Sound/coin");

        go.SetActive(true);
        go.SetActive(false);
        go.SetActive(true);

        // Two showings with a hiding between them give two log lines; the hiding adds none.
        Assert.Equal(2, world.Lines.Count(l => l == "effect : coin"));
    }
}
