/*
 * Checks how the background services start: whether analytics comes up, which child services go
 * live with it, what the event log holds and when a crash report is written. The test class is
 * built anew for each test, so settings, data folder and collected log lines start fresh.
 * StartServices drives the asynchronous dependency check to its end by hand, and a test that wants
 * the service off must change the setting before calling it. Results are then read from the
 * initializer, the log lines or the files on disk.
 */
using System.Text.Json;
using Ruvo.Engine;
using Ruvo.Game.Foundation;
using Ruvo.Game.Services.Remote;

namespace Ruvo.Game.Tests.services.remote;

// The dependency check, the analytics log and the crash reports.
public sealed class ServiceStartTests : IDisposable
{
    readonly RemoteServiceFixture _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The order matters: one frame lets the check begin, DeliverAwaited waits up to 20 seconds for
    /// its result to be posted and runs the frame that hands it over, and the last frame gives
    /// objects switched on by that result a turn of their own.
    /// </summary>
    AnalyticsInitializer StartServices()
    {
        var initializer = AnalyticsInitializer.Create();
        _game.Host.Frame();
        _game.DeliverAwaited();
        _game.Host.Frame();
        return initializer;
    }

    [Fact]
    public void An_available_service_switches_on_its_children_in_order_and_survives_scene_changes()
    {
        var initializer = StartServices();
        Assert.True(initializer.IsInitialized);
        Assert.Same(initializer, AnalyticsInitializer.instance);
        // A child that is off would read "inactive " plus its name, so this one comparison covers
        // names, order and active state.
        Assert.Equal(
            new[] { nameof(RemoteConfigHandler), nameof(CrashReportInitializer) },
            initializer.transform.children.Select(c => c.gameObject.activeSelf ? c.name : "inactive " + c.name));
        Assert.NotNull(RemoteConfigHandler.instance);
        Assert.True(initializer.gameObject.scene!.isPersistent);
        Assert.Contains(_game.Messages(), m => m.StartsWith("Analytics is ready", StringComparison.Ordinal));
    }

    [Fact]
    public void A_service_switched_off_stays_off_for_the_run_and_logs_no_event()
    {
        GameSettings.Set(AnalyticsDependencies.ENABLED_SETTING, "false");
        var initializer = StartServices();
        Assert.False(initializer.IsInitialized);
        Assert.Null(RemoteConfigHandler.instance);
        Assert.All(initializer.transform.children, c => Assert.False(c.gameObject.activeSelf));
        Assert.Contains("Could not resolve all analytics dependencies: UnavailableDisabled", _game.Messages(LogLevel.Error));

        // LogEvent reports the refusal through its return value; for LogShare the missing file is
        // the evidence.
        Assert.False(Analytics.LogEvent(Analytics.EVENT_EPISODE, ("scene", 1)));
        Analytics.LogShare("illust", "on_event");
        Assert.False(File.Exists(Analytics.FilePath));
    }

    [Fact]
    public void Events_are_one_json_object_a_line_with_their_parameters()
    {
        StartServices();
        Analytics.LogEpisode(7);
        Analytics.LogEnding("on_ending");
        Analytics.LogSpendVirtualCurrency(10, "장미");

        // Lines follow call order, so index 0 is the episode, 1 the ending and 2 the spending.
        var lines = File.ReadAllLines(Analytics.FilePath);
        Assert.Equal(3, lines.Length);
        using var episode = JsonDocument.Parse(lines[0]);
        Assert.Equal("episode", episode.RootElement.GetProperty("event").GetString());
        Assert.Equal(7, episode.RootElement.GetProperty("parameters").GetProperty("scene").GetInt32());
        using var ending = JsonDocument.Parse(lines[1]);
        // The same "scene" parameter is a JSON number for an episode and a string for an ending;
        // GetInt32 or GetString would throw on the other kind.
        Assert.Equal("on_ending", ending.RootElement.GetProperty("parameters").GetProperty("scene").GetString());
        using var spend = JsonDocument.Parse(lines[2]);
        var parameters = spend.RootElement.GetProperty("parameters");
        Assert.Equal("spend_virtual_currency", spend.RootElement.GetProperty("event").GetString());
        Assert.Equal(10, parameters.GetProperty("value").GetInt32());
        Assert.Equal("장미", parameters.GetProperty("virtual_currency_name").GetString());
    }

    sealed class Faulty : Behaviour
    {
        /// <summary>
        /// Throws whenever Update runs, so the several frames a test runs give the same exception a
        /// chance to come back.
        /// </summary>
        void Update() => throw new InvalidOperationException("broken on purpose");
    }

    [Fact]
    public void An_exception_caught_by_the_frame_loop_is_reported_once_with_the_scene_and_the_stack()
    {
        SceneManager.RegisterScene("crash-test", () => new GameObject("Faulty").AddComponent<Faulty>());
        StartServices();
        // GetFiles throws on a missing folder, and the folder may not exist before a first report,
        // hence the check.
        Assert.Empty(Directory.Exists(CrashReports.FolderPath) ? Directory.GetFiles(CrashReports.FolderPath) : []);

        SceneManager.LoadScene("crash-test");
        _game.Host.Frame(5);
        // Assert.Single proves that five frames left one report and also returns its path.
        var report = File.ReadAllText(Assert.Single(Directory.GetFiles(CrashReports.FolderPath)));
        Assert.Contains("Scene: crash-test\n", report);
        Assert.Contains("System.InvalidOperationException: broken on purpose", report);
        Assert.Contains("   at ", report);
        Assert.Contains("fatal: false", report);
    }

    [Fact]
    public void Without_the_service_no_crash_report_is_written()
    {
        GameSettings.Set(AnalyticsDependencies.ENABLED_SETTING, "false");
        StartServices();
        new GameObject("Faulty").AddComponent<Faulty>();
        _game.Host.Frame(3);
        // Stricter than counting files: not even the folder may have been created.
        Assert.False(Directory.Exists(CrashReports.FolderPath));
    }
}
