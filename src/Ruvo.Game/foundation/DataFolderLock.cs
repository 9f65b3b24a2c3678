namespace Ruvo.Game.Foundation;

// Held on the data folder by the running game, so a second copy started on the same folder
// cannot save its stale state over the first one's. It is the system's own file lock, which
// goes with the process however the process ends: it is never left behind.
public sealed class DataFolderLock : IDisposable
{
    public const string FILE = "ruvo.lock";

    readonly FileStream _file;

    DataFolderLock(FileStream file) => _file = file;

    // None when another running game holds the folder (which must exist).
    public static DataFolderLock? TryAcquire(string folder)
    {
        try
        {
            return new DataFolderLock(new FileStream(Path.Combine(folder, FILE), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException)
        {
            return null;
        }
    }

    public void Dispose() => _file.Dispose();
}
