using System.Text;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Services.Cloud;

namespace Ruvo.Game.Tests.services.cloud;

// The whole road from PlatformManager to a real store: a synced folder and a WebDAV server.
public sealed class CloudStoreTests : IDisposable
{
    const string KOREAN = "<story><name>한가람 ♡</name></story>";

    readonly CloudWorld _world = new();
    WebDavServer? _server;

    public void Dispose()
    {
        _server?.Dispose();
        _world.Dispose();
    }

    void UseWebDav(string password = WebDavServer.PASSWORD)
    {
        _server = new WebDavServer();
        GameSettings.Set(SavedGamesSettings.WEBDAV_URL, _server.Url.ToString());
        GameSettings.Set(SavedGamesSettings.WEBDAV_USER, WebDavServer.USER);
        GameSettings.Set(SavedGamesSettings.WEBDAV_PASSWORD, password);
    }

    bool SaveAndWait(string key, string text)
    {
        bool? answer = null;
        PlatformManager.SaveResult += Answer;
        PlatformManager.Get().Save(key, text);
        _world.Wait(() => answer is not null, "the save to answer");
        return answer!.Value;

        void Answer(bool ok)
        {
            PlatformManager.SaveResult -= Answer;
            answer = ok;
        }
    }

    (string key, string data, bool error) LoadAndWait(string key)
    {
        (string, string, bool)? answer = null;
        PlatformManager.LoadResult += Answer;
        PlatformManager.Get().Load(key);
        _world.Wait(() => answer is not null, "the load to answer");
        return answer!.Value;

        void Answer(string k, string d, bool e)
        {
            PlatformManager.LoadResult -= Answer;
            answer = (k, d, e);
        }
    }

    void RunRoutine(Action start, Func<bool> running)
    {
        start();
        _world.Wait(() => !running(), "the routine to end");
    }

    void Backup()
    {
        var backup = new Ruvo.Engine.GameObject("Option").AddComponent<CloudBackup>();
        RunRoutine(backup.OnClickBackup, () => backup.IsRunning);
    }

    [Fact]
    public void A_document_with_Korean_text_travels_through_the_folder_unchanged_with_its_description()
    {
        _world.UseFolder();
        _world.Connect();

        Assert.True(SaveAndWait("com.hestarn.ruvo.test", KOREAN));
        var (key, data, error) = LoadAndWait("com.hestarn.ruvo.test");

        Assert.Equal(("com.hestarn.ruvo.test", KOREAN, false), (key, data, error));
        var saved = Directory.GetFiles(_world.Cloud, "com.hestarn.ruvo.test.*.save").Single();
        Assert.Equal(new UTF8Encoding(false).GetBytes(KOREAN), File.ReadAllBytes(saved));
        var meta = File.ReadAllText(Path.ChangeExtension(saved, ".meta"));
        Assert.Contains("description=\"Saved Game at ", meta);
        Assert.Contains(_world.Lines, l => l.StartsWith("Saved game: Saved Game at ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_restored_copy_brings_its_longer_played_time_and_a_backup_carries_ours()
    {
        _world.UseFolder();
        _world.Connect();
        var played = GooglePlayManager.instance.playedTime;
        played.AtLeast(TimeSpan.FromHours(5));
        Backup();
        Assert.Contains("played_seconds=\"18000\"", File.ReadAllText(Directory.GetFiles(_world.Cloud, "*.default.*.meta").Single()));

        // A new installation with less time played restores the copy and takes its time over.
        var data = _world.Data;
        File.Delete(Path.Combine(data, PlayedTime.FILE));
        File.Delete(Path.Combine(data, CloudDevice.FILE));
        var fresh = new PlayedTime();
        Assert.Equal(TimeSpan.Zero, fresh.Total);
        GooglePlayManager.instance.playedTime = fresh;
        var (_, _, error) = LoadAndWait(PlatformManager.DEFAULT_KEY);

        Assert.False(error);
        Assert.Equal(TimeSpan.FromHours(5), fresh.Total);
        Assert.Equal(TimeSpan.FromHours(5), new PlayedTime().Total);
    }

    [Theory]
    [InlineData("7200", 7200)]
    [InlineData("-5", 0)]
    [InlineData("12.5", 0)]
    [InlineData("many", 0)]
    [InlineData("", 0)]
    public void The_played_time_file_is_read_as_whole_seconds_and_anything_else_starts_from_zero(string file, int seconds)
    {
        File.WriteAllText(Path.Combine(_world.Data, PlayedTime.FILE), file + "\n");

        var played = new PlayedTime();
        played.AtLeast(TimeSpan.FromSeconds(1));

        Assert.Equal(TimeSpan.FromSeconds(Math.Max(seconds, 1)), played.Total);
    }

    [WebDavFact]
    public void A_backup_and_restore_over_WebDAV_never_write_the_password_to_the_log()
    {
        UseWebDav();
        _world.Connect();
        Assert.True(GooglePlayManager.instance.Authenticated);

        Backup();
        var restore = new Ruvo.Engine.GameObject("Title").AddComponent<CloudRestore>();
        RunRoutine(restore.StartRestore, () => restore.IsRunning);

        Assert.Equal(["저장 완료", "불러오기 완료"], _world.ShownNotices());
        Assert.DoesNotContain(_world.Lines, l => l.Contains(WebDavServer.PASSWORD, StringComparison.Ordinal));
        Assert.Equal(4, Directory.GetFiles(_server!.Files).Length);
    }

    // Credentials typed into the address are dropped from it; the settings' ones sign in, and
    // a collection not made yet is made.
    [WebDavFact]
    public void An_address_with_credentials_in_it_signs_in_with_the_settings_and_logs_neither()
    {
        UseWebDav();
        GameSettings.Set(SavedGamesSettings.WEBDAV_URL, $"http://someone:url-secret@127.0.0.1:{_server!.Port}/saves/new/");

        _world.Connect();

        Assert.True(GooglePlayManager.instance.Authenticated);
        Assert.True(Directory.Exists(Path.Combine(_server.Files, "new")));
        Assert.DoesNotContain(_world.Lines, l => l.Contains("url-secret", StringComparison.Ordinal) || l.Contains("someone", StringComparison.Ordinal));
    }

    [WebDavFact]
    public void A_wrong_password_is_a_failed_sign_in_and_a_backup_then_fails()
    {
        UseWebDav("not-the-password");
        _world.Connect();

        Assert.False(GooglePlayManager.instance.Authenticated);
        Assert.Contains(_world.Lines, l => l.Contains("AUTHENTICATION_ERROR", StringComparison.Ordinal));
        Backup();
        Assert.Equal(["저장 실패"], _world.ShownNotices());
        Assert.Empty(Directory.GetFiles(_server!.Files));
        Assert.DoesNotContain(_world.Lines, l => l.Contains("not-the-password", StringComparison.Ordinal));
    }

    [WebDavFact]
    public void A_server_that_stops_during_a_restore_fails_it_and_leaves_the_local_files_untouched()
    {
        UseWebDav();
        _world.Connect();
        Backup();
        var before = _world.LocalFiles();
        // The server goes away as soon as the first document has come back.
        PlatformManager.LoadResult += (key, _, _) =>
        {
            if (key == PlatformManager.DEFAULT_KEY)
                _server!.Stop();
        };

        var restore = new Ruvo.Engine.GameObject("Title").AddComponent<CloudRestore>();
        RunRoutine(restore.StartRestore, () => restore.IsRunning);

        Assert.Equal(["저장 완료", "불러오기 실패"], _world.ShownNotices());
        Assert.Equal(before, _world.LocalFiles());
        Assert.Equal(CloudWorld.LOCAL_NAME, UserManager.Get().GetName());
    }

    // What the store holds, file by file.
    string CloudFiles() => string.Join("\n", Directory.GetFiles(_world.Cloud).Order()
        .Select(f => Path.GetFileName(f) + " " + Convert.ToHexString(File.ReadAllBytes(f))));

    // Another device saved the default document with more time played, but only its metadata
    // reached the store; with `ourCopyWhole` false this device's own copy is damaged as well.
    [Theory]
    [InlineData(true, "불러오기 완료", CloudWorld.LOCAL_NAME)]
    [InlineData(false, "불러오기 실패", "새이름")]
    public void A_restore_keeps_the_copy_that_reads_whole_and_deletes_nothing_on_the_store(bool ourCopyWhole, string notice, string name)
    {
        _world.UseFolder();
        _world.Connect();
        var other = new FolderSavedGames(_world.Cloud, "dev2");
        var (_, unopened) = _world.Await(other.Open(PlatformManager.DEFAULT_KEY));
        Backup();
        _world.Await(other.CommitUpdate(unopened!, "Saved Game at then", TimeSpan.FromHours(50), Encoding.UTF8.GetBytes("<default/>")));
        File.Delete(Directory.GetFiles(_world.Cloud, "*.default.dev2.save").Single());
        if (!ourCopyWhole)
            File.AppendAllText(Directory.GetFiles(_world.Cloud, "*.default.*.save").Single(), " ");
        var user = UserManager.Get();
        user.SetName("새이름");
        user.SaveDefault();
        user.SaveStory();
        var (local, cloud) = (_world.LocalFiles(), CloudFiles());

        var restore = new Ruvo.Engine.GameObject("Title").AddComponent<CloudRestore>();
        RunRoutine(restore.StartRestore, () => restore.IsRunning);

        Assert.Equal(["저장 완료", notice], _world.ShownNotices());
        Assert.Equal(name, UserManager.Get().GetName());
        Assert.Equal(cloud, CloudFiles());
        if (!ourCopyWhole)
            Assert.Equal(local, _world.LocalFiles());
    }
}
