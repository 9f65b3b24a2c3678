/*
 * Carries out the file operations of SavedGamesStore on one existing folder. I/O and access errors
 * become a SavedGameStatus through IsFileError and Failed, while other exceptions pass on to the
 * caller. Checking, listing and deleting finish before they return; reading and writing are
 * asynchronous.
 */
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Services.Cloud;

// Saved games in a folder of the player's choice; a folder that a sync client keeps in step
// with other computers makes it a cloud copy. The folder must exist: a mistyped path is a
// failed sign-in, not a new folder somewhere.
public sealed class FolderSavedGames : SavedGamesStore
{
    const string TEMP_SUFFIX = ".part";

    readonly string _root;

    /// <summary>
    /// The full path is fixed here, so a later change of the working directory does not move the
    /// store.
    /// </summary>
    public FolderSavedGames(string root, string version) : base(version) => _root = Path.GetFullPath(root);

    protected override Task<SavedGameStatus> CheckReachable() =>
        Task.FromResult(Directory.Exists(_root) ? SavedGameStatus.SUCCESS : SavedGameStatus.NETWORK_ERROR);

    protected override Task<(SavedGameStatus status, IReadOnlyList<string> names)> ListFiles()
    {
        try
        {
            // The list is filled inside the try: EnumerateFiles is lazy, and an error while
            // walking the folder would otherwise surface in the caller.
            IReadOnlyList<string> names = [.. Directory.EnumerateFiles(_root).Select(Path.GetFileName).OfType<string>()];
            return Task.FromResult((SavedGameStatus.SUCCESS, names));
        }
        catch (Exception e) when (IsFileError(e))
        {
            return Task.FromResult<(SavedGameStatus, IReadOnlyList<string>)>((Failed(e), []));
        }
    }

    protected override async Task<(SavedGameStatus status, byte[]? data)> ReadFile(string name, int maxBytes)
    {
        try
        {
            await using var file = new FileStream(PathOf(name), FileMode.Open, FileAccess.Read, FileShare.Read, 4096, useAsync: true);
            // Checked before the buffer is allocated; a file of exactly maxBytes is still read.
            if (file.Length > maxBytes)
                return (SavedGameStatus.CORRUPT_ERROR, null);
            var data = new byte[file.Length];
            // A file that shrinks after its length was taken ends in EndOfStreamException and is
            // reported as a failure, not returned half filled.
            await file.ReadExactlyAsync(data);
            return (SavedGameStatus.SUCCESS, data);
        }
        catch (Exception e) when (IsFileError(e) || e is EndOfStreamException)
        {
            return (Failed(e), null);
        }
    }

    // Written beside the old file, flushed, then renamed over it.
    protected override async Task<SavedGameStatus> WriteFile(string name, byte[] data)
    {
        var path = PathOf(name);
        // In the same folder as the target, so the move is a plain rename.
        var temp = path + TEMP_SUFFIX;
        try
        {
            // The inner block closes the file before the move; with FileShare.None an open handle
            // could block the rename.
            await using (var file = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, 4096, useAsync: true))
            {
                await file.WriteAsync(data);
                // Forces the bytes to disk before the rename, so the final name does not come to
                // stand for unwritten data.
                file.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
            return SavedGameStatus.SUCCESS;
        }
        catch (Exception e) when (IsFileError(e))
        {
            TryDelete(temp);
            return Failed(e);
        }
    }

    protected override Task<SavedGameStatus> DeleteFile(string name)
    {
        try
        {
            // File.Delete accepts a file that is already gone, so deleting twice succeeds; a
            // missing folder throws.
            File.Delete(PathOf(name));
            return Task.FromResult(SavedGameStatus.SUCCESS);
        }
        catch (Exception e) when (IsFileError(e))
        {
            return Task.FromResult(Failed(e));
        }
    }

    string PathOf(string name) => Path.Combine(_root, name);

    static bool IsFileError(Exception e) => e is IOException or UnauthorizedAccessException;

    /// <summary>
    /// A missing file or folder gives NETWORK_ERROR, as CheckReachable does for a missing folder; a
    /// locked file or denied access gives INTERNAL_ERROR.
    /// </summary>
    static SavedGameStatus Failed(Exception e)
    {
        Debug.LogWarning($"cloud: folder: {e.Message}");
        return e is FileNotFoundException or DirectoryNotFoundException ? SavedGameStatus.NETWORK_ERROR : SavedGameStatus.INTERNAL_ERROR;
    }

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (IsFileError(e))
        {
            // A leftover part file is overwritten by the next write.
        }
    }
}
