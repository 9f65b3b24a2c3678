namespace Ruvo.Art;

// What went wrong while making the pictures: each is printed at once, and any of them fails the
// run, so a picture missing a character or its place never passes as made.
public static class Problems
{
    static readonly List<string> _all = new();

    public static IReadOnlyList<string> All => _all;

    public static void Report(string picture, string problem)
    {
        var line = $"ruvo-art: {picture}: {problem}";
        _all.Add(line);
        Console.Error.WriteLine(line);
    }
}
