using Ruvo.Game.Characters.Models;

namespace Ruvo.DevScenes.Characters;

// The avatars of the bundle in manifest order, each with its character id and its file.
public static class CharacterRoster
{
    public sealed record Entry(string Id, string Path);

    // Empty (and one log line) when the manifest is missing or unreadable.
    public static List<Entry> Read(string contentRoot)
    {
        var bundle = VRMBundle.Open(VRMBundle.FolderIn(contentRoot));
        return bundle is null ? [] : bundle.Names.Select(name => new Entry(VRMBundle.CharacterIdOf(name), bundle.PathOf(name)!)).ToList();
    }
}
