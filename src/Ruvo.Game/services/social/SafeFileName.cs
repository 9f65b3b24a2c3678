namespace Ruvo.Game.Services.Social;

// A file name made from a picture's name: no folder separators, no "..", nothing the file system
// refuses, and never empty.
public static class SafeFileName
{
    const int MAX_LENGTH = 100;
    static readonly HashSet<char> Refused = [.. Path.GetInvalidFileNameChars(), '/', '\\', ':', '*', '?', '"', '<', '>', '|'];

    public static string From(string? name, string fallback)
    {
        var chars = (name ?? "").Select(c => Refused.Contains(c) || char.IsControl(c) ? '_' : c).ToArray();
        var safe = new string(chars).Replace("..", "_").Trim().TrimStart('.');
        if (safe.Length > MAX_LENGTH)
            safe = safe[..MAX_LENGTH];
        return safe.Length == 0 ? fallback : safe;
    }
}
