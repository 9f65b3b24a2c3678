using System.Text;
using Ruvo.Engine;
using Ruvo.Game.Player;
using Ruvo.Game.Services.Cloud;
using Ruvo.Game.Ui.Loading;

namespace Ruvo.Game.Tests.services.cloud;

// The backup, the restore and the answers of PlatformManager, against a store in memory.
public sealed class CloudSaveTests : IDisposable
{
    const string CLOUD_NAME = "구름둘";

    readonly CloudWorld _world = new();

    public void Dispose() => _world.Dispose();

    FakeSavedGames SignedIn()
    {
        var fake = new FakeSavedGames();
        GooglePlayManager.instance.savedGames = fake;
        _world.Connect();
        Assert.True(GooglePlayManager.instance.Authenticated);
        _world.Wait(() => fake.Requests.Contains("fetch"), "the list after sign-in");
        fake.Requests.Clear();
        return fake;
    }

    // The two documents of another player, as a backup from another device left them.
    static void PutOtherPlayer(FakeSavedGames fake)
    {
        var user = UserManager.Get();
        var (name, gold) = (user.GetName(), user.GetGold());
        user.SetName(CLOUD_NAME);
        user.SetGold(1234);
        fake.Games[PlatformManager.DEFAULT_KEY] = Encoding.UTF8.GetBytes(user.BuildDefault().ToText());
        fake.Games[PlatformManager.STORY_KEY] = Encoding.UTF8.GetBytes(user.BuildStory().ToText());
        user.SetName(name);
        user.SetGold(gold);
        // The local files as they were, before the test looks at them.
        user.WriteDirtyDocuments();
    }

    // Runs a backup to its end; returns each overlay text in the order shown.
    List<string> Backup()
    {
        var backup = new GameObject("Option").AddComponent<CloudBackup>();
        var shown = new List<string>();
        backup.OnClickBackup();
        _world.Wait(() =>
        {
            var text = LoadingSystem.Get().descStr;
            if (text.Length > 0 && (shown.Count == 0 || shown[^1] != text))
                shown.Add(text);
            return !backup.IsRunning;
        }, "the backup to end");
        return shown;
    }

    void Restore()
    {
        var restore = new GameObject("Title").AddComponent<CloudRestore>();
        restore.StartRestore();
        _world.Wait(() => !restore.IsRunning, "the restore to end");
    }

    [Fact]
    public void A_backup_sends_the_default_document_and_then_the_story_under_their_overlay_texts()
    {
        var fake = SignedIn();

        var shown = Backup();

        Assert.Equal(["기본 데이터 저장 중...", "스토리 저장 중..."], shown);
        Assert.Equal(["open " + PlatformManager.DEFAULT_KEY, "commit " + PlatformManager.DEFAULT_KEY,
            "open " + PlatformManager.STORY_KEY, "commit " + PlatformManager.STORY_KEY], fake.Requests);
        Assert.Equal(Encoding.UTF8.GetBytes(UserManager.Get().BuildStory().ToText()), fake.Games[PlatformManager.STORY_KEY]);
        Assert.Equal(["저장 완료"], _world.ShownNotices());
        Assert.False(_world.OverlayShown);
    }

    [Fact]
    public void A_backup_logs_each_document_by_size_and_checksum_only()
    {
        var fake = SignedIn();

        Backup();

        var story = fake.Games[PlatformManager.STORY_KEY];
        Assert.Contains($"cloud save {PlatformManager.STORY_KEY}: {story.Length} bytes, sha256 {Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(story))}", _world.Lines);
        Assert.Single(_world.Lines, l => l.StartsWith($"cloud save {PlatformManager.DEFAULT_KEY}: "));
        Assert.DoesNotContain(_world.Lines, l => l.Contains(CloudWorld.LOCAL_NAME) || l.Contains("<"));
    }

    [Theory]
    [InlineData(PlatformManager.DEFAULT_KEY, new[] { PlatformManager.DEFAULT_KEY })]
    [InlineData(PlatformManager.STORY_KEY, new[] { PlatformManager.DEFAULT_KEY, PlatformManager.STORY_KEY })]
    public void A_failed_commit_ends_the_backup_at_once_with_the_failure_notice(string failing, string[] committed)
    {
        var fake = SignedIn();
        fake.FailCommit.Add(failing);

        Backup();

        Assert.Equal([.. committed.Select(k => "commit " + k)], fake.Requests.Where(r => r.StartsWith("commit")));
        Assert.Equal(["저장 실패"], _world.ShownNotices());
        Assert.False(_world.OverlayShown);
        // What went before the failure stays in the cloud.
        Assert.Equal(failing == PlatformManager.STORY_KEY, fake.Games.ContainsKey(PlatformManager.DEFAULT_KEY));
    }

    [Fact]
    public void A_backup_while_signed_out_fails_without_asking_any_store()
    {
        Backup();

        Assert.Equal(["저장 실패"], _world.ShownNotices());
        Assert.False(GooglePlayManager.instance.Authenticated);
    }

    // Each answers during the call itself, before any frame runs.
    [Theory]
    [InlineData("save", "save False")]
    [InlineData("save-null", "save False")]
    [InlineData("load", "load  error")]
    public void Signed_out_requests_are_answered_at_once_with_failure(string request, string answer)
    {
        var answers = new List<string>();
        PlatformManager.SaveResult += ok => answers.Add("save " + ok);
        PlatformManager.LoadResult += (key, data, error) => answers.Add($"load {key}{data} {(error ? "error" : "ok")}");

        if (request == "load")
            PlatformManager.Get().Load(PlatformManager.DEFAULT_KEY);
        else
            PlatformManager.Get().Save(PlatformManager.DEFAULT_KEY, request == "save" ? "<save/>" : null);

        Assert.Equal([answer], answers);
        Assert.Equal(request == "save-null", _world.Lines.Contains("Null exception!!"));
    }

    [Fact]
    public void A_restore_brings_back_both_documents_and_writes_them_to_the_local_files()
    {
        var fake = SignedIn();
        PutOtherPlayer(fake);

        Restore();

        var user = UserManager.Get();
        Assert.Equal((CLOUD_NAME, 1234), (user.GetName(), user.GetGold()));
        Assert.Equal(["불러오기 완료"], _world.ShownNotices());
        user.Initialize();
        user.LoadDefault();
        user.LoadStory();
        Assert.Equal((CLOUD_NAME, 1234), (user.GetName(), user.GetGold()));
    }

    public static TheoryData<string> BadCopies => new() { "signed-out", "story-read-fails", "story-never-written", "default-never-written",
        "story-not-a-document", "default-not-utf8", "story-empty-text", "default-gold-out-of-range" };

    [Theory]
    [MemberData(nameof(BadCopies))]
    public void A_restore_that_cannot_read_a_copy_shows_one_failure_and_leaves_the_local_game_untouched(string bad)
    {
        if (bad != "signed-out")
        {
            var fake = SignedIn();
            PutOtherPlayer(fake);
            switch (bad)
            {
                case "story-read-fails": fake.FailRead.Add(PlatformManager.STORY_KEY); break;
                case "story-never-written": fake.Games.Remove(PlatformManager.STORY_KEY); break;
                case "default-never-written": fake.Games.Remove(PlatformManager.DEFAULT_KEY); break;
                case "story-not-a-document": fake.Games[PlatformManager.STORY_KEY] = Encoding.UTF8.GetBytes("<story><broken"); break;
                case "default-not-utf8": fake.Games[PlatformManager.DEFAULT_KEY] = [0x3c, 0xff, 0xfe, 0x3e]; break;
                case "story-empty-text": fake.Games[PlatformManager.STORY_KEY] = Encoding.UTF8.GetBytes("   "); break;
                case "default-gold-out-of-range":
                    fake.Games[PlatformManager.DEFAULT_KEY] = Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(fake.Games[PlatformManager.DEFAULT_KEY])
                        .Replace("gold=\"1234\"", "gold=\"-2147483648\""));
                    break;
            }
        }
        var before = _world.LocalFiles();

        Restore();

        Assert.Equal(["불러오기 실패"], _world.ShownNotices());
        Assert.False(_world.OverlayShown);
        Assert.Equal(before, _world.LocalFiles());
        var user = UserManager.Get();
        Assert.Equal((CloudWorld.LOCAL_NAME, 777), (user.GetName(), user.GetGold()));
    }

    [Fact]
    public void Connect_when_signed_in_asks_nothing_more()
    {
        var fake = SignedIn();

        PlatformManager.Get().Connect();
        _world.Host.Frame(3);

        Assert.Empty(fake.Requests);
        Assert.DoesNotContain("Ignoring repeated call to Authenticate().", _world.Lines);
    }

    [Fact]
    public void A_failed_sign_in_fetches_no_list_and_leaves_the_player_signed_out()
    {
        var fake = new FakeSavedGames { SignInStatus = SavedGameStatus.AUTHENTICATION_ERROR };
        GooglePlayManager.instance.savedGames = fake;

        _world.Connect();
        _world.Host.Frame(3);

        Assert.False(GooglePlayManager.instance.Authenticated);
        Assert.Equal(["sign-in"], fake.Requests);
        Assert.DoesNotContain("Login successful!", _world.Lines);
    }

    [Fact]
    public void A_sign_in_asked_again_while_one_runs_is_ignored_and_never_answered()
    {
        GooglePlayManager.instance.savedGames = new FakeSavedGames();
        var answers = new List<bool>();

        GooglePlayManager.instance.Authenticate(answers.Add);
        GooglePlayManager.instance.Authenticate(answers.Add);
        _world.Wait(() => answers.Count > 0, "the sign-in to answer");
        _world.Host.Frame(3);

        Assert.Equal([true], answers);
        Assert.Single(_world.Lines, "Ignoring repeated call to Authenticate().");
    }

    [Fact]
    public void Without_a_store_in_the_settings_sign_in_fails_at_once()
    {
        var answers = new List<bool>();

        GooglePlayManager.instance.Authenticate(answers.Add);

        Assert.Equal([false], answers);
        Assert.False(GooglePlayManager.instance.Authenticated);
    }
}
