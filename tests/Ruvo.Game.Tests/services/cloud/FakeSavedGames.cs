using Ruvo.Game.Services.Cloud;

namespace Ruvo.Game.Tests.services.cloud;

// A store in memory that answers in the next frame, records what it was asked, and fails the
// requests a test names.
sealed class FakeSavedGames : ISavedGames
{
    public readonly Dictionary<string, byte[]> Games = new();
    public readonly List<string> Requests = new();
    public SavedGameStatus SignInStatus = SavedGameStatus.SUCCESS;
    public readonly HashSet<string> FailCommit = new();
    public readonly HashSet<string> FailRead = new();

    public async Task<SavedGameStatus> SignIn()
    {
        Requests.Add("sign-in");
        await Task.Yield();
        return SignInStatus;
    }

    public async Task<(SavedGameStatus status, SavedGameMetadata? game)> Open(string filename)
    {
        Requests.Add("open " + filename);
        await Task.Yield();
        return (SavedGameStatus.SUCCESS, Metadata(filename, "", Games.GetValueOrDefault(filename)?.Length ?? 0));
    }

    public async Task<(SavedGameStatus status, SavedGameMetadata? game)> CommitUpdate(SavedGameMetadata opened, string description,
        TimeSpan totalTimePlayed, byte[] data)
    {
        Requests.Add("commit " + opened.Filename);
        await Task.Yield();
        if (FailCommit.Contains(opened.Filename))
            return (SavedGameStatus.NETWORK_ERROR, null);
        Games[opened.Filename] = data;
        return (SavedGameStatus.SUCCESS, Metadata(opened.Filename, description, data.Length));
    }

    public async Task<(SavedGameStatus status, byte[]? data)> ReadBinaryData(SavedGameMetadata game)
    {
        Requests.Add("read " + game.Filename);
        await Task.Yield();
        if (FailRead.Contains(game.Filename))
            return (SavedGameStatus.NETWORK_ERROR, null);
        return (SavedGameStatus.SUCCESS, Games.GetValueOrDefault(game.Filename) ?? []);
    }

    public async Task<(SavedGameStatus status, IReadOnlyList<SavedGameMetadata> games)> FetchAllSavedGames()
    {
        Requests.Add("fetch");
        await Task.Yield();
        return (SavedGameStatus.SUCCESS, [.. Games.Select(g => Metadata(g.Key, "", g.Value.Length))]);
    }

    static SavedGameMetadata Metadata(string filename, string description, long length) =>
        new(filename, "fake", description, TimeSpan.Zero, DateTime.UtcNow, length, "");
}
