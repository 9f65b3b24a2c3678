using Ruvo.Engine;
using Ruvo.Engine.Hosting;

namespace Ruvo.Engine.Tests.Hosting;

// `expect SCENE` in an input script: it waits for the scene a little, like `button`, and then
// fails the run saying what was expected and what is on screen.
public sealed class ScriptExpectTests
{
    // Loads the scene "later" after `frames` frames of the scene "first".
    sealed class Mover : Behaviour
    {
        /// <summary>
        /// Decremented before the comparison, so 1 loads on the first Update, while a start value
        /// of 0 goes to -1 and the scene stays.
        /// </summary>
        public int Frames;
        void Update()
        {
            if (--Frames == 0)
                SceneManager.LoadScene("later");
        }
    }

    static (int exitCode, List<string> errors) Run(string script, int moveAfter, float frameSeconds = TestHost.FrameSeconds)
    {
        new TestHost();
        SceneManager.RegisterScene("first", () => new GameObject("mover").AddComponent<Mover>().Frames = moveAfter);
        SceneManager.RegisterScene("later", () => new GameObject("idle"));
        SceneManager.LoadScene("first");
        World.Current.Step(TestHost.FrameSeconds);

        Assert.True(InputScript.TryParse(script, out var commands, out var error), error);
        var driver = new GameDriver(commands, _ => null);
        var errors = new List<string>();
        void Collect(LogLevel level, string message)
        {
            if (level == LogLevel.Error)
                errors.Add(message);
        }
        Log.MessageLogged += Collect;
        try
        {
            for (int frame = 0; frame < 20 * GameDriver.ButtonWaitFrames && !driver.QuitRequested; frame++)
            {
                driver.BeforeFrame();
                World.Current.Step(frameSeconds);
                driver.AfterDraw();
            }
        }
        finally
        {
            Log.MessageLogged -= Collect;
        }
        Assert.True(driver.QuitRequested, "the script never ended");
        return (driver.ExitCode, errors);
    }

    /// <summary>
    /// The failing rows cover a scene that never comes, one already left (the move is after 5
    /// frames, the check after 10), and one that comes 40 frames beyond the wait limit.
    /// </summary>
    [Theory]
    [InlineData("expect first\nquit", 0, 0)]
    [InlineData("expect later\nquit", 40, 0)]
    [InlineData("wait 2\nexpect first\nexpect later\nquit", 40, 0)]
    [InlineData("expect later\nquit", 0, 1)]
    [InlineData("wait 10\nexpect first\nquit", 5, 1)]
    [InlineData("expect later\nquit", GameDriver.ButtonWaitFrames + 40, 1)]
    public void An_expected_scene_passes_once_it_is_active_and_fails_the_run_when_it_never_comes(string script, int moveAfter, int exitCode)
    {
        var (code, errors) = Run(script, moveAfter);
        Assert.Equal(exitCode, code);
        // The exit code doubles as the error count: 0 means none, and 1 means the failure was
        // logged exactly once.
        Assert.Equal(exitCode, errors.Count);
    }

    // A window drawing 500 frames a second runs through 300 frames before a scene on a timer
    // (the studio logo) is done; the wait lasts five seconds of game time as well.
    [Theory]
    [InlineData(900, 0)]
    [InlineData(3000, 1)]
    public void In_a_fast_window_the_wait_is_also_five_seconds_long(int moveAfter, int exitCode)
    {
        var (code, _) = Run("expect later\nquit", moveAfter, frameSeconds: 1f / 500);
        Assert.Equal(exitCode, code);
    }

    [Fact]
    public void The_failure_names_the_line_the_expected_scene_and_the_active_one()
    {
        var (_, errors) = Run("wait 1\nexpect later\nquit", 0);
        Assert.Equal("script line 2: expected scene \"later\", active scene is \"first\"", Assert.Single(errors));
    }

    [Theory]
    [InlineData("expect")]
    [InlineData("expect one two")]
    public void Expect_takes_exactly_one_scene_name(string line)
    {
        // Too few and too many names are refused at parsing, before any frame runs.
        Assert.False(InputScript.TryParse(line, out _, out var error));
        Assert.Contains("bad arguments", error);
    }
}
