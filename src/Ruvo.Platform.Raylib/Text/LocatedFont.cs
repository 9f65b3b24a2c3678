namespace Ruvo.Platform.Raylib.Text;

/// <summary>A font file on disk; <paramref name="CollectionIndex"/> picks the face inside a .ttc and is 0 otherwise.</summary>
public sealed record LocatedFont(string Path, int CollectionIndex, FontSource Source);
