using System.Text.Json;
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Game.Foundation;
using Ruvo.Game.Services.Remote;
using Ruvo.Game.Tests.foundation;

namespace Ruvo.Game.Tests.services.remote;

// A headless game with the packed test tables, a fresh data folder, the log collected, and a
// local server for the remote document.
public sealed class RemoteServiceFixture : IDisposable
{
    public readonly ContentFolder Content = new ContentFolder().WriteAll();
    public readonly string DataFolder = Directory.CreateTempSubdirectory("ruvo-remote").FullName;
    public readonly LocalHttpServer Server = new();
    public readonly TestHost Host;
    public readonly List<(LogLevel Level, string Message)> Lines = new();

    public RemoteServiceFixture()
    {
        GameSettings.Clear();
        Host = new TestHost(Content.Root);
        Application.persistentDataPath = DataFolder;
        Log.WriteToConsole = false;
        Log.MessageLogged += Collect;
        GameSettings.Set(RemoteConfigService.URL_SETTING, Server.Url);
    }

    void Collect(LogLevel level, string message)
    {
        lock (Lines)
            Lines.Add((level, message));
    }

    public IEnumerable<string> Messages(LogLevel? level = null)
    {
        lock (Lines)
            return Lines.Where(l => level is null || l.Level == level).Select(l => l.Message).ToList();
    }

    // Waits (without a fixed sleep) until awaited work has posted its end to the frame loop, then
    // runs the frame that delivers it.
    public void DeliverAwaited()
    {
        Assert.True(SpinWait.SpinUntil(() => World.Current.SyncContext.Pending > 0, TimeSpan.FromSeconds(20)), "nothing came back");
        Host.Frame();
    }

    // Runs frames until `done` holds: another answer of the run may come back before the awaited one.
    public void DeliverUntil(Func<bool> done)
    {
        Assert.True(SpinWait.SpinUntil(() =>
        {
            Host.Frame();
            return done();
        }, TimeSpan.FromSeconds(20)), "nothing came back");
    }

    public static string Document(params (string Key, string Text)[] values) =>
        JsonSerializer.Serialize(values.ToDictionary(v => v.Key, v => v.Text));

    public void Dispose()
    {
        Log.MessageLogged -= Collect;
        Server.Dispose();
        GameSettings.Clear();
        _ = new TestHost();
        Content.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }
}
