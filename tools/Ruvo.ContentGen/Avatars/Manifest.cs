/*
 * Turns each template element of the manifest XML, at whatever depth, into an entry and throws on
 * the first unusable one, so a caller gets the full list or none.
 */
using System.Xml.Linq;

namespace Ruvo.ContentGen.Avatars;

// The bundle manifest: template name, character id and file of each avatar.
public sealed record ManifestEntry(string Template, string Id, string File);

public static class Manifest
{
    public static List<ManifestEntry> Load(string path)
    {
        var doc = XDocument.Load(path);
        var entries = doc.Descendants("template").Select(t => new ManifestEntry(
            (string?)t.Attribute("name") ?? "", (string?)t.Attribute("id") ?? "", (string?)t.Attribute("file") ?? "")).ToList();
        // "a/b.vrm" fails here, and so does "b.VRM", as the suffix match is case-sensitive; an
        // empty template name passes.
        foreach (var e in entries)
            if (e.Id.Length == 0 || e.File.Length == 0 || Path.GetFileName(e.File) != e.File || !e.File.EndsWith(".vrm", StringComparison.Ordinal))
                throw new InvalidDataException($"{path}: template \"{e.Template}\" needs an id and a plain .vrm file name");
        return entries;
    }
}
