using System.Globalization;
using Ruvo.Engine;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Services.Social;

// The picture gallery of the desktop: the user's pictures folder (XDG pictures dir on Linux), in
// an album folder named after the game. Both names are settings.
public static class Gallery
{
    public const string FOLDER_SETTING = "pictures_dir";
    public const string ALBUM_SETTING = "album_name";
    public const string DEFAULT_ALBUM = "Ruvo";

    public static string AlbumPath()
    {
        var pictures = GameSettings.Get(FOLDER_SETTING);
        if (pictures.Length == 0)
            pictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
        if (pictures.Length == 0)
            pictures = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Pictures");
        return Path.Combine(pictures, SafeFileName.From(GameSettings.Get(ALBUM_SETTING, DEFAULT_ALBUM), DEFAULT_ALBUM));
    }

    // Saves the picture as PNG under its own name (a dated name when it has none). The error
    // text, or none when it was saved.
    public static string? SaveImageToGallery(Texture2D picture, out string path)
    {
        var name = SafeFileName.From(picture.name, "ruvo_" + DateTime.Now.ToString("yyyyMMdd_HHmmss", CultureInfo.InvariantCulture));
        path = Path.Combine(AlbumPath(), name + ".png");
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            PictureFile.Write(path, picture.EncodeToPNG());
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }
}
