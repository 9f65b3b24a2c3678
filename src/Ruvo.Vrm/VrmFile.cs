using Ruvo.Vrm.Materials;
using Ruvo.Vrm.Model;
using Ruvo.Vrm.Reader;

namespace Ruvo.Vrm;

// A .vrm file read and its pictures decoded: the half of loading that makes no engine object
// and writes no log line, so it may run on a worker thread while the game goes on drawing
// frames. VrmLoader.TryLoad turns it into an avatar on the main thread.
public sealed class VrmFile
{
    VrmFile(string path, VrmModel? model, DecodedPictures? pictures, string? error)
    {
        Path = path;
        Model = model;
        Pictures = pictures;
        Error = error;
    }

    // Names the file in messages and, without folder and extension, the avatar's root object.
    public string Path { get; }

    // Why the file cannot become an avatar ("<path>: <what is wrong>"); none when it can.
    public string? Error { get; }

    internal VrmModel? Model { get; }
    internal DecodedPictures? Pictures { get; }

    // Never throws: a file the reader cannot take gives a VrmFile with its Error.
    public static VrmFile Read(ReadOnlyMemory<byte> file, string path)
    {
        VrmModel? model;
        string reason;
        try
        {
            VrmFileReader.TryRead(file, out model, out reason);
            if (model is not null)
                return new VrmFile(path, model, DecodedPictures.Of(model), null);
        }
        catch (Exception e)
        {
            // The glTF library meeting data it does not expect, even memory it cannot have after
            // the bounds were checked: the file is at fault all the same, and the game goes on
            // without this one avatar.
            reason = $"cannot be read: {e.GetType().Name}: {e.Message}";
        }
        return new VrmFile(path, null, null, $"{path}: {reason}");
    }
}
