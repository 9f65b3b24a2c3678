namespace Ruvo.Game.Lint;

// The content checker behind `ruvo lint`: runs a list of checks over a content folder. New
// families of rules (episode scripts, string ids used by scripts, assets) are further checks.
public sealed class ContentLint
{
    readonly IReadOnlyList<IContentCheck> _checks;

    public ContentLint(bool assets = false) : this(StandardChecks(assets)) { }

    public ContentLint(IEnumerable<IContentCheck> checks) => _checks = checks.ToList();

    // String tables first: later checks use the ids they define. The asset check goes last: it
    // looks for the files that the scripts and tables name.
    public static IReadOnlyList<IContentCheck> StandardChecks(bool assets = false)
    {
        var checks = new List<IContentCheck> { new StringTableCheck(), new DataTableCheck(), new EpisodeScriptCheck() };
        if (assets)
            checks.Add(new AssetCheck());
        return checks;
    }

    public LintContext Check(string root)
    {
        var context = new LintContext(root);
        foreach (var check in _checks)
            check.Run(context);
        return context;
    }

    // Prints every issue as "file:line: message" and a summary; 0 when clean, 1 otherwise.
    public int Run(string root, TextWriter output)
    {
        if (!Directory.Exists(root))
        {
            output.WriteLine($"lint: content folder not found: {Path.GetFullPath(root)}");
            return 1;
        }
        var context = Check(root);
        foreach (var issue in context.Issues)
            output.WriteLine(issue);
        int errors = context.Issues.Count;
        output.WriteLine($"lint: {Count(context.FileCount, "file")}, {Count(errors, "error")}");
        return errors == 0 ? 0 : 1;
    }

    static string Count(int n, string noun) => $"{n} {noun}{(n == 1 ? "" : "s")}";
}
