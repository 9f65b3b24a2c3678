namespace Ruvo.Art;

// Every picture the game loads that is rendered here.
public static class Catalogue
{
    public static IReadOnlyList<Picture> All() => [.. Illusts.All(), .. Minis.All(), .. Icons.All()];

    // The resource paths the pictures make, thumbnails included.
    public static IEnumerable<string> Paths(IEnumerable<Picture> pictures)
    {
        foreach (var p in pictures)
        {
            yield return p.Path;
            if (p.Thumbnail is { } thumb)
                yield return p.Path + thumb.Suffix;
        }
    }

    public static IEnumerable<string> Files(IEnumerable<Picture> pictures) => Paths(pictures).Select(p => p + ".png");
}
