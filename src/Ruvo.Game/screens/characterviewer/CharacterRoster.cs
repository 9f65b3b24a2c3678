using System.Xml;
using System.Xml.Linq;
using Ruvo.Engine;

namespace Ruvo.Game.Screens.CharacterViewer;

// The avatars of the bundle, read from its manifest: every element with a `name` and a `file`
// attribute is a template, its file relative to the manifest's folder. The manager's template
// "VRMModelManager&player" carries the player, so its character id is the part after "&".
public static class CharacterRoster
{
    public const string BundleFolder = "vrm models";
    public const string ManifestFile = "manifest.xml";

    public sealed record Entry(string Id, string Path);

    // The bundle's avatars in manifest order; empty (and one log line) when the manifest is missing or unreadable.
    public static List<Entry> Read(string contentRoot)
    {
        var folder = System.IO.Path.Combine(contentRoot, BundleFolder);
        var manifest = System.IO.Path.Combine(folder, ManifestFile);
        var entries = new List<Entry>();
        XDocument document;
        try
        {
            document = XDocument.Load(manifest);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or XmlException)
        {
            Log.Warning($"{manifest}: no avatars to show: {e.Message}");
            return entries;
        }
        foreach (var element in document.Descendants())
        {
            var name = (string?)element.Attribute("name") ?? "";
            var file = (string?)element.Attribute("file") ?? "";
            if (name.Length == 0 || file.Length == 0)
                continue;
            // The manifest may not point outside its own folder.
            var path = System.IO.Path.GetFullPath(System.IO.Path.Combine(folder, file));
            if (!path.StartsWith(System.IO.Path.GetFullPath(folder) + System.IO.Path.DirectorySeparatorChar, StringComparison.Ordinal))
            {
                Log.Warning($"{manifest}: template {name} names a file outside the bundle: {file}");
                continue;
            }
            entries.Add(new Entry(IdOf(name), path));
        }
        return entries;
    }

    public static string IdOf(string templateName)
    {
        int amp = templateName.LastIndexOf('&');
        return amp >= 0 ? templateName[(amp + 1)..] : templateName;
    }
}
