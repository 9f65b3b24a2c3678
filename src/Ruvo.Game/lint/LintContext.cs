using System.Xml.Linq;
using Ruvo.Engine;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Lint;

// What one run of the checker shares between its checks: the content folder, the files read,
// the issues found and facts that later checks build on.
public sealed class LintContext
{
    // The extensions under which the engine finds a text resource, in its order.
    static readonly string[] TextExtensions = { ".xml", ".txt" };

    readonly List<LintIssue> _issues = new();
    readonly HashSet<string> _definedStringIds = new(StringComparer.Ordinal);
    readonly List<AssetUse> _wantedAssets = new();

    readonly StorySourceMap? _sources;

    public LintContext(string root)
    {
        Root = root;
        _sources = StorySourceMap.Read(root);
    }

    public string Root { get; }
    public int FileCount { get; private set; }
    public IReadOnlyList<LintIssue> Issues => _issues;

    // Ids that the string tables define, and whether every string table could be read (checks
    // of used ids only make sense when the set is complete).
    public IReadOnlySet<string> DefinedStringIds => _definedStringIds;
    public bool StringIdsComplete { get; set; }

    public void DefineStringIds(IEnumerable<string> ids) => _definedStringIds.UnionWith(ids);

    // Pictures, sounds and avatars that the content names, where it names them.
    public IReadOnlyList<AssetUse> WantedAssets => _wantedAssets;

    public void WantAsset(AssetKind kind, string path, string file, int line) => _wantedAssets.Add(new AssetUse(kind, path, file, line));

    // The root element of a content file (path relative to the root, with its extension) that
    // another check reports on; null when it is missing or broken.
    public static XElement? ReadQuietly(string root, string file, string rootName)
    {
        string text;
        try
        {
            text = new TextAsset(Path.GetFileName(file), File.ReadAllBytes(Path.Combine(root, file))).text;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        return new ContentReader().ReadRoot(text, rootName);
    }

    // The text of a resource path ("Data/string"), from the file the engine would load for it,
    // decoded as the engine decodes it. A missing or unreadable file is reported; `file` names
    // the file (the .xml one when none exists).
    public string? ReadText(string resourcePath, out string file)
    {
        foreach (var ext in TextExtensions)
        {
            file = resourcePath + ext;
            var full = Path.Combine(Root, file);
            if (!File.Exists(full))
                continue;
            FileCount++;
            try
            {
                return new TextAsset(Path.GetFileName(resourcePath), File.ReadAllBytes(full)).text;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Report(file, 1, "cannot read: " + e.Message);
                return null;
            }
        }
        file = resourcePath + TextExtensions[0];
        Report(file, 1, "file not found");
        return null;
    }

    // A fault in a line the story compiler wrote is reported at its story line, the built file kept
    // in the message.
    public void Report(string file, int line, string message)
    {
        if (_sources is not null && _sources.TryFind(file, line, out var source, out int sourceLine))
            _issues.Add(new LintIssue(source, sourceLine, $"{message} ({file}:{line})"));
        else
            _issues.Add(new LintIssue(file, line, message));
    }

    // Everything a reader found in `file`, faults and notes alike, in line order.
    public void Report(string file, ContentReader reader)
    {
        foreach (var p in reader.Faults.Concat(reader.Notes).OrderBy(p => p.Line))
            Report(file, p.Line, p.Message);
    }
}
