using System.Xml.Linq;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Characters.Models;

// The character bundle: a folder of .vrm files with a manifest that names each template and its
// file (<template name="ceo" file="ceo.vrm"/>; any element with both attributes counts). Files
// are read whole when asked for: turning one into objects takes far longer than reading it.
public sealed class VRMBundle
{
    public const string FOLDER = "vrm models";
    public const string MANIFEST_FILE = "manifest.xml";

    // The bundle folder of a content root.
    public static string FolderIn(string contentRoot) => Path.Combine(contentRoot, FOLDER);

    // The character a template holds: the manager's "VRMModelManager&player" holds the player.
    public static string CharacterIdOf(string templateName) => templateName[(templateName.LastIndexOf('&') + 1)..];

    readonly Dictionary<string, string> _files;

    VRMBundle(string folder, Dictionary<string, string> files)
    {
        Folder = folder;
        _files = files;
    }

    public string Folder { get; }
    // Template names in manifest order.
    public IReadOnlyCollection<string> Names => _files.Keys;

    // None (and one log line) when the manifest is missing or broken.
    public static VRMBundle? Open(string folder)
    {
        var manifest = Path.Combine(folder, MANIFEST_FILE);
        string text;
        try
        {
            text = File.ReadAllText(manifest);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"{manifest}: character bundle not found: {e.Message}");
            return null;
        }
        var bundle = Parse(folder, text, out var error);
        if (bundle is null)
            Debug.LogError($"{manifest}: {error}");
        return bundle;
    }

    public static VRMBundle? Parse(string folder, string manifest, out string error)
    {
        XDocument document;
        try
        {
            document = XDocument.Parse(manifest);
        }
        catch (System.Xml.XmlException e)
        {
            error = $"not a readable manifest: {e.Message}";
            return null;
        }
        var files = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var element in document.Descendants())
        {
            var name = (string?)element.Attribute("name");
            var file = (string?)element.Attribute("file");
            if (string.IsNullOrEmpty(name) || string.IsNullOrEmpty(file))
                continue;
            // The bundle never reads outside its own folder.
            if (Path.IsPathRooted(file) || file.Split('/', '\\').Contains(".."))
            {
                error = $"template \"{name}\" names a file outside the bundle: {file}";
                return null;
            }
            files.TryAdd(name, file);
        }
        error = "";
        return new VRMBundle(folder, files);
    }

    public bool Contains(string name) => _files.ContainsKey(name);

    // The template's file; none (and one log line) when it cannot be read.
    public byte[]? Read(string name)
    {
        if (!_files.TryGetValue(name, out var file))
        {
            Debug.LogError($"{Path.Combine(Folder, MANIFEST_FILE)}: no template \"{name}\"");
            return null;
        }
        var path = Path.Combine(Folder, file);
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"{path}: cannot be read: {e.Message}");
            return null;
        }
    }

    public string? PathOf(string name) => _files.TryGetValue(name, out var file) ? Path.Combine(Folder, file) : null;
}
