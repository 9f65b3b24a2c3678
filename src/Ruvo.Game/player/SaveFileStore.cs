using System.Text;
using Ruvo.Engine;

namespace Ruvo.Game;

// The save files in the data folder. A write never loses the last good file: the new text goes
// to a temporary file that is flushed to the disk and then renamed over the old one, which is
// kept as the backup ("esave_d.dat.bak"). A crash at any moment leaves the old or the new file.
public sealed class SaveFileStore
{
    public const string BACKUP_SUFFIX = ".bak";
    const string TEMP_SUFFIX = ".tmp";

    // A save file is one line of a few kilobytes; a huge file is damage, not a save.
    const long MAX_FILE_BYTES = 8 << 20;

    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    // Stands between the temporary file and its writer, so a test can make a write die halfway.
    internal Func<Stream, Stream>? wrapWrite;

    public static string Folder => Application.persistentDataPath;

    public static string PathFor(string fileName) => Path.Combine(Folder, fileName);

    // Writes `line` and one line break as the file `fileName`. False (and an error line in the
    // log) when the disk refused; the old file is then untouched.
    public bool WriteLine(string fileName, string line)
    {
        var path = PathFor(fileName);
        var temp = path + TEMP_SUFFIX;
        try
        {
            Directory.CreateDirectory(Folder);
            using (var file = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                var stream = wrapWrite?.Invoke(file) ?? file;
                stream.Write(Utf8.GetBytes(line + "\n"));
                stream.Flush();
                file.Flush(flushToDisk: true);
            }
            if (File.Exists(path))
                File.Replace(temp, path, path + BACKUP_SUFFIX, ignoreMetadataErrors: true);
            else
                File.Move(temp, path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Debug.LogError($"{fileName}: save failed: {e.Message}");
            TryDelete(temp);
            return false;
        }
    }

    // The first line of the file, without its line break; none when it cannot be read.
    public static string? ReadFirstLine(string path)
    {
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            if (file.Length > MAX_FILE_BYTES)
                return null;
            using var reader = new StreamReader(file, Utf8, detectEncodingFromByteOrderMarks: false);
            return reader.ReadLine() ?? "";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A leftover temporary file is overwritten by the next save.
        }
    }
}
