using System.Xml.Linq;

namespace Ruvo.Game.Lint;

// The character ids that have an avatar: the templates named by the bundle manifest in
// "vrm models/" (a template "VRMModelManager&player" counts as "player"), or, without a
// manifest, the eight characters and the player.
public static class AvatarIds
{
    public const string BUNDLE_FOLDER = "vrm models";
    public const string MANIFEST_FILE = "manifest.xml";

    public static readonly IReadOnlyList<string> Fixed = ["player", "ceo", "kim", "jun", "on", "min", "ah", "sol", "yeon"];

    public static string ManifestPath(string root) => Path.Combine(root, BUNDLE_FOLDER, MANIFEST_FILE);

    // Character id -> file of its avatar in the bundle folder; null when there is no readable manifest.
    public static IReadOnlyDictionary<string, string>? ReadManifest(string root)
    {
        XDocument document;
        try
        {
            document = XDocument.Parse(File.ReadAllText(ManifestPath(root)));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Xml.XmlException)
        {
            return null;
        }
        var files = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var element in document.Descendants())
        {
            var name = ContentReader.Text(element, "name");
            var file = ContentReader.Text(element, "file");
            if (name.Length > 0 && file.Length > 0)
                files.TryAdd(name[(name.LastIndexOf('&') + 1)..], file);
        }
        return files;
    }

    public static IReadOnlySet<string> Read(string root) =>
        (ReadManifest(root)?.Keys ?? Fixed).ToHashSet(StringComparer.Ordinal);
}
