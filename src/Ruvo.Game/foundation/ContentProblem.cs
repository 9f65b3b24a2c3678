namespace Ruvo.Game.Foundation;

// One thing wrong in a content document, at a line of its text (1 for the document as a whole).
public readonly record struct ContentProblem(int Line, string Message)
{
    public override string ToString() => $"line {Line}: {Message}";
}
