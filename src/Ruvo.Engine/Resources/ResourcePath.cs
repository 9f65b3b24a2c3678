namespace Ruvo.Engine;

// Resource paths are relative to the content root, use '/', and never leave the root.
public static class ResourcePath
{
    public static bool IsSafe(string? path)
    {
        if (string.IsNullOrWhiteSpace(path))
            return false;
        if (path.Contains('\\') || path.Contains('\0') || path.StartsWith('/') || Path.IsPathRooted(path))
            return false;
        if (path.Length >= 2 && char.IsAsciiLetter(path[0]) && path[1] == ':')
            return false;
        foreach (var part in path.Split('/'))
            if (part == ".." || part == ".")
                return false;
        return true;
    }
}
