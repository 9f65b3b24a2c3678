namespace Ruvo.Platform.Raylib.Text;

/// <summary>Where <see cref="FontLocator"/> found a font, in the order it looks.</summary>
public enum FontSource
{
    Content,
    Fontconfig,
    SystemPath,
}
