using System.Security.Cryptography;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Services.Cloud;

// Saved games kept as plain files in one place: the copy of each device is a pair
// "<name>.<version>.save" (the bytes) and "<name>.<version>.meta" (its metadata, written last).
// Each device writes only its own copy, so a syncing folder never merges two writes into one
// file; a disagreement is settled when the game is opened. Subclasses supply the file access.
public abstract class SavedGamesStore : ISavedGames
{
    // A save document is a few kilobytes; a saved game larger than this is refused.
    public const int MAX_DATA_BYTES = 8 << 20;
    const string DATA_SUFFIX = ".save";
    const string META_SUFFIX = ".meta";

    readonly string _version;

    protected SavedGamesStore(string version)
    {
        if (!IsToken(version))
            throw new ArgumentException("a version is letters and digits", nameof(version));
        _version = version;
    }

    // ---- file access of the backend ----

    protected abstract Task<SavedGameStatus> CheckReachable();

    protected abstract Task<(SavedGameStatus status, IReadOnlyList<string> names)> ListFiles();

    // The whole file; a file longer than `maxBytes` is an error.
    protected abstract Task<(SavedGameStatus status, byte[]? data)> ReadFile(string name, int maxBytes);

    // Replaces the file whole or not at all.
    protected abstract Task<SavedGameStatus> WriteFile(string name, byte[] data);

    // A missing file counts as deleted.
    protected abstract Task<SavedGameStatus> DeleteFile(string name);

    // ---- saved games ----

    public async Task<SavedGameStatus> SignIn()
    {
        await Task.Yield();
        return await CheckReachable();
    }

    // The copy to keep is the longest played one (the later on a tie) whose data is there and
    // matches its checksum; copies that are not whole are passed over. Nothing is deleted here:
    // a restore that fails later must find the store as it was.
    public async Task<(SavedGameStatus status, SavedGameMetadata? game)> Open(string filename)
    {
        await Task.Yield();
        if (!IsName(filename))
            return (SavedGameStatus.BAD_INPUT_ERROR, null);
        var (status, names) = await ListFiles();
        if (status != SavedGameStatus.SUCCESS)
            return (status, null);
        var (readStatus, copies) = await ReadCopies(filename, names);
        if (readStatus != SavedGameStatus.SUCCESS)
            return (readStatus, null);
        foreach (var copy in copies.OrderByDescending(c => c.TotalTimePlayed).ThenByDescending(c => c.LastModifiedTimestamp))
        {
            if (!names.Contains(DataName(copy)))
            {
                Debug.LogWarning($"cloud: {filename}: the copy of {copy.Version} has no data, passed over");
                continue;
            }
            var (dataStatus, _) = await ReadVerified(copy);
            if (dataStatus == SavedGameStatus.CORRUPT_ERROR)
            {
                Debug.LogWarning($"cloud: {filename}: the copy of {copy.Version} does not match its checksum, passed over");
                continue;
            }
            if (dataStatus != SavedGameStatus.SUCCESS)
                return (dataStatus, null);
            foreach (var other in copies)
                if (!ReferenceEquals(other, copy))
                    Debug.LogWarning($"cloud: {filename}: the copy of {other.Version} gives way to {copy.Version}");
            return (SavedGameStatus.SUCCESS, copy);
        }
        if (copies.Count > 0)
            Debug.LogWarning($"cloud: {filename}: no copy is whole; it opens as never written");
        return (SavedGameStatus.SUCCESS, Unwritten(filename));
    }

    public async Task<(SavedGameStatus status, SavedGameMetadata? game)> CommitUpdate(SavedGameMetadata opened, string description,
        TimeSpan totalTimePlayed, byte[] data)
    {
        await Task.Yield();
        if (!IsName(opened.Filename) || data.Length > MAX_DATA_BYTES)
            return (SavedGameStatus.BAD_INPUT_ERROR, null);
        var game = new SavedGameMetadata(opened.Filename, _version, description, totalTimePlayed, DateTime.UtcNow,
            data.Length, Hash(data));
        // Bytes first: until the new metadata lands, a reader finds the old one, whose checksum
        // refuses the new bytes rather than mixing the two.
        var status = await WriteFile(DataName(game), data);
        if (status == SavedGameStatus.SUCCESS)
            status = await WriteFile(MetaName(game), game.ToBytes());
        if (status != SavedGameStatus.SUCCESS)
            return (status, null);
        // The copy that was opened is superseded by this one, once this one reads back whole.
        if (opened.Version != _version && opened.IsWritten)
        {
            var (verified, _) = await ReadVerified(game);
            if (verified != SavedGameStatus.SUCCESS)
                return (verified, null);
            await DeleteCopy(opened);
        }
        return (SavedGameStatus.SUCCESS, game);
    }

    public async Task<(SavedGameStatus status, byte[]? data)> ReadBinaryData(SavedGameMetadata game)
    {
        await Task.Yield();
        if (!game.IsWritten)
            return (SavedGameStatus.SUCCESS, []);
        if (!IsName(game.Filename) || !IsToken(game.Version) || game.Length > MAX_DATA_BYTES)
            return (SavedGameStatus.BAD_INPUT_ERROR, null);
        return await ReadVerified(game);
    }

    public async Task<(SavedGameStatus status, IReadOnlyList<SavedGameMetadata> games)> FetchAllSavedGames()
    {
        await Task.Yield();
        var (status, names) = await ListFiles();
        if (status != SavedGameStatus.SUCCESS)
            return (status, []);
        var games = new List<SavedGameMetadata>();
        foreach (var name in names)
        {
            if (SplitMetaName(name) is not var (filename, version))
                continue;
            var (readStatus, copy) = await ReadCopy(name, filename, version);
            if (readStatus != SavedGameStatus.SUCCESS)
                return (readStatus, []);
            if (copy is not null)
                games.Add(copy);
        }
        return (SavedGameStatus.SUCCESS, games);
    }

    // ---- helpers ----

    SavedGameMetadata Unwritten(string filename) => new(filename, _version, "", TimeSpan.Zero, DateTime.MinValue, 0, "");

    // The copy's bytes, whole and matching its checksum, or CORRUPT_ERROR.
    async Task<(SavedGameStatus status, byte[]? data)> ReadVerified(SavedGameMetadata game)
    {
        var (status, data) = await ReadFile(DataName(game), MAX_DATA_BYTES);
        if (status != SavedGameStatus.SUCCESS)
            return (status, null);
        if (data!.Length != game.Length || Hash(data) != game.Sha256)
            return (SavedGameStatus.CORRUPT_ERROR, null);
        return (SavedGameStatus.SUCCESS, data);
    }

    async Task<(SavedGameStatus status, List<SavedGameMetadata> copies)> ReadCopies(string filename, IReadOnlyList<string> names)
    {
        var copies = new List<SavedGameMetadata>();
        foreach (var name in names)
        {
            if (SplitMetaName(name) is not var (game, version) || game != filename)
                continue;
            var (readStatus, copy) = await ReadCopy(name, game, version);
            if (readStatus != SavedGameStatus.SUCCESS)
                return (readStatus, copies);
            if (copy is not null)
                copies.Add(copy);
        }
        return (SavedGameStatus.SUCCESS, copies);
    }

    // A damaged metadata file is skipped, not fatal: the other copies may still be good.
    async Task<(SavedGameStatus status, SavedGameMetadata? copy)> ReadCopy(string metaName, string filename, string version)
    {
        var (status, bytes) = await ReadFile(metaName, SavedGameMetadata.MAX_BYTES);
        if (status == SavedGameStatus.CORRUPT_ERROR)
            bytes = [];
        else if (status != SavedGameStatus.SUCCESS)
            return (status, null);
        var copy = SavedGameMetadata.Read(filename, version, bytes!);
        if (copy is null)
            Debug.LogWarning($"cloud: {metaName}: not a saved game's metadata, skipped");
        return (SavedGameStatus.SUCCESS, copy);
    }

    async Task DeleteCopy(SavedGameMetadata copy)
    {
        if (await DeleteFile(MetaName(copy)) == SavedGameStatus.SUCCESS)
            await DeleteFile(DataName(copy));
    }

    static string DataName(SavedGameMetadata game) => game.Filename + "." + game.Version + DATA_SUFFIX;

    static string MetaName(SavedGameMetadata game) => game.Filename + "." + game.Version + META_SUFFIX;

    // "<name>.<version>.meta" split into its name and version; none for any other file.
    static (string filename, string version)? SplitMetaName(string file)
    {
        if (!file.EndsWith(META_SUFFIX, StringComparison.Ordinal))
            return null;
        var stem = file[..^META_SUFFIX.Length];
        int dot = stem.LastIndexOf('.');
        if (dot <= 0)
            return null;
        var (filename, version) = (stem[..dot], stem[(dot + 1)..]);
        return IsName(filename) && IsToken(version) ? (filename, version) : null;
    }

    static string Hash(byte[] data) => Convert.ToHexStringLower(SHA256.HashData(data));

    // Saved-game names become file names: letters, digits, '.', '_' and '-' only, no "..".
    internal static bool IsName(string name) =>
        name.Length is > 0 and <= 128 && !name.StartsWith('.') && !name.EndsWith('.') && !name.Contains("..")
        && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '_' or '-');

    static bool IsToken(string text) => text.Length is > 0 and <= 64 && text.All(char.IsAsciiLetterOrDigit);
}
