/*
 * Walks C# source once from left to right, treating each position as a line comment, a block
 * comment, a quoted literal or plain code. Lines keeps the line number right through all four, and
 * LiteralEnd tells it where a literal stops, so that "//" inside a string does not start a
 * comment.
 */
namespace Ruvo.Game.Tests.layout;

// Finds Hangul in C# source outside its comments: in string and character literals, and in code.
static class SourceHangul
{
    public static bool IsHangul(char c) =>
        c is >= '\u1100' and <= '\u11FF' or >= '\u3130' and <= '\u318F' or >= '\uAC00' and <= '\uD7A3';

    // The 1-based numbers of the lines with Hangul outside comments.
    public static List<int> Lines(string source)
    {
        var lines = new SortedSet<int>();
        int line = 1;
        int i = 0;
        while (i < source.Length)
        {
            char c = source[i];
            if (c == '/' && At(source, i + 1) == '/')
            {
                // Stops on the newline without consuming it, so the plain-code branch counts it.
                while (i < source.Length && source[i] != '\n')
                    i++;
            }
            else if (c == '/' && At(source, i + 1) == '*')
            {
                int end = source.IndexOf("*/", i + 2, StringComparison.Ordinal);
                // An unclosed comment runs to the end. Its newlines are counted here because i
                // jumps over them.
                end = end < 0 ? source.Length : end + 2;
                line += Count(source, i, end, '\n');
                i = end;
            }
            else if (c == '"' || c == '\'')
            {
                int end = LiteralEnd(source, i);
                for (int k = i; k < end; k++)
                {
                    if (source[k] == '\n')
                        line++;
                    else if (IsHangul(source[k]))
                        lines.Add(line);
                }
                i = end;
            }
            else
            {
                if (c == '\n')
                    line++;
                else if (IsHangul(c))
                    lines.Add(line);
                i++;
            }
        }
        return lines.ToList();
    }

    // The index after the literal that starts with the quote at `start`: raw ("""), verbatim
    // (@"" doubles a quote) and regular strings (a backslash escapes), and characters.
    static int LiteralEnd(string s, int start)
    {
        char quote = s[start];
        int run = 0;
        // A run of two is an empty string and goes on to the loop below, which closes it at the
        // second quote. Three or more open a raw string, closed by a run of the same length.
        while (quote == '"' && At(s, start + run) == '"')
            run++;
        if (run >= 3)
        {
            int close = s.IndexOf(new string('"', run), start + run, StringComparison.Ordinal);
            return close < 0 ? s.Length : close + run;
        }
        // The first test covers @" and $@", the second @$".
        bool verbatim = quote == '"' && (At(s, start - 1) == '@' || (At(s, start - 1) == '$' && At(s, start - 2) == '@'));
        int i = start + 1;
        while (i < s.Length)
        {
            // In @"a""안""" both doubled quotes are skipped as pairs and only the last quote
            // closes. A newline ends an unclosed regular literal, so the scan recovers on the next
            // line.
            if (verbatim && s[i] == '"' && At(s, i + 1) == '"')
                i += 2;
            else if (!verbatim && s[i] == '\\')
                i += 2;
            else if (s[i] == quote || (!verbatim && s[i] == '\n'))
                return i + 1;
            else
                i++;
        }
        return s.Length;
    }

    /// <summary>
    /// Out of range gives a NUL, so callers can look ahead or behind without checking bounds.
    /// </summary>
    static char At(string s, int i) => i >= 0 && i < s.Length ? s[i] : '\0';

    static int Count(string s, int from, int to, char c)
    {
        int n = 0;
        for (int i = from; i < to; i++)
            if (s[i] == c)
                n++;
        return n;
    }
}
