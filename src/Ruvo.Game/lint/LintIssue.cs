namespace Ruvo.Game.Lint;

// One content error: the file relative to the content folder (with '/'), or the story source
// relative to the repository for a line the story compiler wrote; its line; what is wrong.
public readonly record struct LintIssue(string File, int Line, string Message)
{
    public override string ToString() => $"{File}:{Line}: {Message}";
}
