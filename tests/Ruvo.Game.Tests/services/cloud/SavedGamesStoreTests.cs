using System.Text;
using Ruvo.Game.Services.Cloud;

namespace Ruvo.Game.Tests.services.cloud;

// The two stores keep the same promises; every case runs on the folder and, where Apache is
// installed, on the WebDAV server.
public sealed class SavedGamesStoreTests : IDisposable
{
    const string GAME = "com.hestarn.ruvo.story";

    readonly CloudWorld _world = new();
    WebDavServer? _server;

    public void Dispose()
    {
        _server?.Dispose();
        _world.Dispose();
    }

    public static TheoryData<string> Stores()
    {
        var stores = new TheoryData<string> { "folder" };
        if (WebDavServer.Missing is null)
            stores.Add("webdav");
        return stores;
    }

    [WebDavFact]
    public void The_WebDAV_server_for_these_tests_is_installed() => Assert.Null(WebDavServer.Missing);

    // Where the store's files lie on disk, and a store of `device` over them.
    string Files(string kind)
    {
        if (kind == "folder")
            return _world.Cloud;
        _server ??= new WebDavServer();
        return _server.Files;
    }

    ISavedGames Store(string kind, string device)
    {
        Files(kind);
        ISavedGames store = kind == "folder"
            ? new FolderSavedGames(_world.Cloud, device)
            : new WebDavSavedGames(_server!.Url, WebDavServer.USER, WebDavServer.PASSWORD, device);
        Assert.Equal(SavedGameStatus.SUCCESS, _world.Await(store.SignIn()));
        return store;
    }

    SavedGameMetadata Commit(ISavedGames store, SavedGameMetadata opened, int playedSeconds, string text)
    {
        var (status, game) = _world.Await(store.CommitUpdate(opened, "Saved Game at now", TimeSpan.FromSeconds(playedSeconds), Encoding.UTF8.GetBytes(text)));
        Assert.Equal(SavedGameStatus.SUCCESS, status);
        return game!;
    }

    SavedGameMetadata Open(ISavedGames store, string name = GAME)
    {
        var (status, game) = _world.Await(store.Open(name));
        Assert.Equal(SavedGameStatus.SUCCESS, status);
        return game!;
    }

    string ReadText(ISavedGames store, SavedGameMetadata game)
    {
        var (status, data) = _world.Await(store.ReadBinaryData(game));
        Assert.Equal(SavedGameStatus.SUCCESS, status);
        return Encoding.UTF8.GetString(data!);
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void A_game_never_written_opens_empty_and_reads_no_bytes(string kind)
    {
        var store = Store(kind, "a");

        var game = Open(store);

        Assert.False(game.IsWritten);
        Assert.Equal("", ReadText(store, game));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void A_committed_game_reads_back_byte_for_byte_with_its_metadata_on_another_device(string kind)
    {
        const string text = "<story><name>김하늘 🌸</name>\r\n</story>";
        var writer = Store(kind, "a");
        Commit(writer, Open(writer), 3725, text);

        var reader = Store(kind, "b");
        var game = Open(reader);

        Assert.Equal(text, ReadText(reader, game));
        Assert.Equal(("a", "Saved Game at now", TimeSpan.FromSeconds(3725)), (game.Version, game.Description, game.TotalTimePlayed));
        var (status, all) = _world.Await(reader.FetchAllSavedGames());
        Assert.Equal(SavedGameStatus.SUCCESS, status);
        Assert.Equal([GAME], all.Select(g => g.Filename));
    }

    // Two devices saved without seeing each other's copy; opening keeps the longer-played one
    // (the later one on a tie) and leaves the other for the next commit to replace.
    [Theory]
    [InlineData("folder", 100, 50, "from a")]
    [InlineData("folder", 50, 100, "from b")]
    [InlineData("folder", 70, 70, "from b")]
    [InlineData("webdav", 100, 50, "from a")]
    [InlineData("webdav", 50, 100, "from b")]
    public void Copies_that_disagree_are_settled_by_the_longest_played_time(string kind, int playedA, int playedB, string kept)
    {
        if (kind == "webdav" && WebDavServer.Missing is not null)
            return;
        var a = Store(kind, "a");
        var b = Store(kind, "b");
        var openedByB = Open(b);
        Commit(a, Open(a), playedA, "from a");
        Commit(b, openedByB, playedB, "from b");

        var third = Store(kind, "c");
        Assert.Equal(kept, ReadText(third, Open(third)));

        Assert.Equal(4, Directory.GetFiles(Files(kind)).Length);
        Assert.Equal(kept, ReadText(a, Open(a)));
        Commit(third, Open(third), 200, "from c");
        Assert.Equal(4, Directory.GetFiles(Files(kind)).Length);
        Assert.Equal("from c", ReadText(a, Open(a)));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void A_commit_replaces_the_copy_it_opened_so_only_one_copy_remains(string kind)
    {
        var a = Store(kind, "a");
        Commit(a, Open(a), 10, "first");
        var b = Store(kind, "b");
        Commit(b, Open(b), 5, "second");

        Assert.Equal("second", ReadText(a, Open(a)));
        Assert.Equal(2, Directory.GetFiles(Files(kind)).Length);
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void Bytes_changed_behind_the_metadata_are_refused_as_corrupt(string kind)
    {
        var store = Store(kind, "a");
        var committed = Commit(store, Open(store), 10, "<story>whole</story>");
        var data = Directory.GetFiles(Files(kind), "*.save").Single();
        File.WriteAllText(data, "<story>cut");

        var (status, bytes) = _world.Await(store.ReadBinaryData(committed));

        Assert.Equal(SavedGameStatus.CORRUPT_ERROR, status);
        Assert.Null(bytes);
        // Opened again, the damaged copy is passed over: the game reads as never written.
        Assert.False(Open(store).IsWritten);
    }

    // The longer-played copy lost its bytes or has the wrong ones: the other is read instead,
    // and nothing on the store goes.
    [Theory]
    [InlineData("folder", "missing")]
    [InlineData("folder", "changed")]
    [InlineData("webdav", "missing")]
    public void A_copy_that_is_not_whole_is_passed_over_and_kept(string kind, string damage)
    {
        if (kind == "webdav" && WebDavServer.Missing is not null)
            return;
        var a = Store(kind, "a");
        var b = Store(kind, "b");
        var openedByB = Open(b);
        Commit(a, Open(a), 10, "from a");
        Commit(b, openedByB, 100, "from b");
        var bData = Path.Combine(Files(kind), GAME + ".b.save");
        if (damage == "missing")
            File.Delete(bData);
        else
            File.WriteAllText(bData, "from B");
        var before = Directory.GetFiles(Files(kind)).Order().ToArray();

        var c = Store(kind, "c");
        Assert.Equal("from a", ReadText(c, Open(c)));
        Assert.Equal(before, Directory.GetFiles(Files(kind)).Order());
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void Damaged_metadata_is_skipped_and_other_copies_still_open(string kind)
    {
        var store = Store(kind, "a");
        Commit(store, Open(store), 10, "good");
        File.WriteAllText(Path.Combine(Files(kind), GAME + ".zz.meta"), "<saved_game played_seconds=\"99999\"");
        File.WriteAllText(Path.Combine(Files(kind), GAME + ".yy.meta"), "<!DOCTYPE x [<!ENTITY e \"e\">]><saved_game/>");

        Assert.Equal("good", ReadText(store, Open(store)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("../outside")]
    [InlineData("a/b")]
    [InlineData("..")]
    [InlineData(".hidden")]
    [InlineData("이름")]
    public void Names_that_are_not_plain_file_names_are_refused(string name)
    {
        var store = Store("folder", "a");

        var (status, _) = _world.Await(store.Open(name));

        Assert.Equal(SavedGameStatus.BAD_INPUT_ERROR, status);
        Assert.Empty(Directory.GetFiles(_world.Cloud));
    }

    [Fact]
    public void A_folder_that_does_not_exist_is_a_failed_sign_in()
    {
        var store = new FolderSavedGames(Path.Combine(_world.Cloud, "missing"), "a");

        Assert.NotEqual(SavedGameStatus.SUCCESS, _world.Await(store.SignIn()));
        Assert.False(Directory.Exists(Path.Combine(_world.Cloud, "missing")));
    }
}
