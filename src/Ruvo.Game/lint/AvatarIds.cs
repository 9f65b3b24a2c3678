using Ruvo.Game.Characters.Models;

namespace Ruvo.Game.Lint;

// The character ids that have an avatar: the templates named by the bundle manifest in
// "vrm models/" (a template "VRMModelManager&player" counts as "player"), or, without a
// manifest, the eight characters and the player.
public static class AvatarIds
{
    public static readonly IReadOnlyList<string> Fixed = ["player", "ceo", "kim", "jun", "on", "min", "ah", "sol", "yeon"];

    public static string ManifestPath(string root) => Path.Combine(VRMBundle.FolderIn(root), VRMBundle.MANIFEST_FILE);

    // Character id -> path of its avatar file; null when there is no readable manifest.
    public static IReadOnlyDictionary<string, string>? ReadManifest(string root)
    {
        string text;
        try
        {
            text = File.ReadAllText(ManifestPath(root));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        var bundle = VRMBundle.Parse(VRMBundle.FolderIn(root), text, out _);
        if (bundle is null)
            return null;
        var files = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var name in bundle.Names)
            files.TryAdd(VRMBundle.CharacterIdOf(name), bundle.PathOf(name)!);
        return files;
    }

    public static IReadOnlySet<string> Read(string root) =>
        (ReadManifest(root)?.Keys ?? Fixed).ToHashSet(StringComparer.Ordinal);
}
