namespace Ruvo.Game.Services.Social;

// Writes a whole file or nothing: a temporary file beside it, renamed over the old one.
public static class PictureFile
{
    public static void Write(string path, byte[] bytes)
    {
        var temporary = path + ".part";
        try
        {
            File.WriteAllBytes(temporary, bytes);
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }
}
