namespace Ruvo.Game.Services.Cloud;

// A store of saved games: a name holds bytes and their metadata. Every answer arrives on the
// caller's synchronization context (the frame loop), never during the call itself.
public interface ISavedGames
{
    // Whether the store can be reached with the configured credentials.
    Task<SavedGameStatus> SignIn();

    // The saved game `filename`; where copies from several devices disagree, the one with the
    // longest played time is kept and the others are dropped. A name never written opens empty.
    Task<(SavedGameStatus status, SavedGameMetadata? game)> Open(string filename);

    Task<(SavedGameStatus status, SavedGameMetadata? game)> CommitUpdate(SavedGameMetadata opened, string description,
        TimeSpan totalTimePlayed, byte[] data);

    // The bytes of an opened game; empty for a game never written.
    Task<(SavedGameStatus status, byte[]? data)> ReadBinaryData(SavedGameMetadata game);

    Task<(SavedGameStatus status, IReadOnlyList<SavedGameMetadata> games)> FetchAllSavedGames();
}
