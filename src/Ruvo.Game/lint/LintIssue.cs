namespace Ruvo.Game.Lint;

// One content error: the file relative to the content folder (with '/'), its line, what is wrong.
public readonly record struct LintIssue(string File, int Line, string Message)
{
    public override string ToString() => $"{File}:{Line}: {Message}";
}
