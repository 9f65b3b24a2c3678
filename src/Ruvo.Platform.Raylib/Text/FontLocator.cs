using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;

namespace Ruvo.Platform.Raylib.Text;

/// <summary>
/// Finds a font with Korean glyphs: the game's own content/Fonts first, then fontconfig, then the
/// fonts that ship with Windows and macOS.
/// </summary>
public static class FontLocator
{
    private static readonly string[] FontExtensions = [".ttf", ".otf", ".ttc"];

    // Regular sans faces that read well as body text, best first.
    private static readonly string[] PreferredFamilies =
    [
        "NanumGothic", "NanumBarunGothic", "Noto Sans CJK KR", "Noto Sans KR",
        "Source Han Sans K", "Source Han Sans KR", "Malgun Gothic", "Apple SD Gothic Neo", "UnDotum",
    ];

    private static readonly TimeSpan FontconfigTimeout = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Returns the first candidate that exists and, when <paramref name="coversHangul"/> is given, passes it.
    /// The predicate receives the bytes of a single face (a .ttc face already cut out), as <see cref="ReadFace"/> returns them.
    /// </summary>
    public static FontLookupResult Locate(string? contentRoot, Func<byte[], bool>? coversHangul = null)
    {
        foreach (LocatedFont candidate in Candidates(contentRoot))
        {
            if (!File.Exists(candidate.Path))
                continue;
            if (coversHangul is null || CoversHangul(candidate, coversHangul))
                return FontLookupResult.Success(candidate);
        }

        return FontLookupResult.Failure(MissingFontMessage(contentRoot));
    }

    /// <summary>Reads the file and cuts out the chosen face; null when it cannot be read or is not a font.</summary>
    public static byte[]? ReadFace(LocatedFont font)
    {
        byte[] data;
        try
        {
            data = File.ReadAllBytes(font.Path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        return SfntFile.ExtractFace(data, font.CollectionIndex);
    }

    /// <summary>Asks <paramref name="coversHangul"/> about the face; unreadable files and a throwing predicate count as no.</summary>
    public static bool CoversHangul(LocatedFont font, Func<byte[], bool> coversHangul)
    {
        byte[]? face = ReadFace(font);
        if (face is null)
            return false;

        try
        {
            return coversHangul(face);
        }
        catch (Exception)
        {
            // The predicate is another component's font reader; a font it chokes on is simply not used.
            return false;
        }
    }

    internal static IEnumerable<LocatedFont> Candidates(string? contentRoot)
    {
        foreach (LocatedFont font in ContentFonts(contentRoot))
            yield return font;
        foreach (LocatedFont font in RankFontconfig(QueryFontconfig()))
            yield return font;
        foreach (LocatedFont font in SystemFonts())
            yield return font;
    }

    internal static IEnumerable<LocatedFont> ContentFonts(string? contentRoot)
    {
        if (string.IsNullOrEmpty(contentRoot))
            return [];

        string directory = Path.Combine(contentRoot, "Fonts");
        try
        {
            return Directory.EnumerateFiles(directory)
                .Where(path => FontExtensions.Contains(Path.GetExtension(path), StringComparer.OrdinalIgnoreCase))
                .Order(StringComparer.Ordinal)
                .Select(path => new LocatedFont(path, 0, FontSource.Content))
                .ToList();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return [];
        }
    }

    /// <summary>
    /// Parses lines of "file\tindex\tweight\tspacing\tfamilies" and orders them: known good families first, then
    /// proportional over monospaced, then closest to regular weight (fontconfig's 80).
    /// </summary>
    internal static IReadOnlyList<LocatedFont> RankFontconfig(string? listing)
    {
        if (string.IsNullOrWhiteSpace(listing))
            return [];

        var entries = new List<(LocatedFont Font, int Family, bool Monospaced, int WeightDistance)>();
        foreach (string line in listing.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            string[] fields = line.Split('\t');
            if (fields.Length < 5 || fields[0].Length == 0)
                continue;

            int index = ParseInt(fields[1], 0);
            int weight = ParseInt(fields[2], 80);
            int spacing = ParseInt(fields[3], 0);
            string[] families = fields[4].Split(',', StringSplitOptions.TrimEntries);
            int family = families
                .Select(name => Array.FindIndex(PreferredFamilies, known => known.Equals(name, StringComparison.OrdinalIgnoreCase)))
                .Where(rank => rank >= 0)
                .DefaultIfEmpty(PreferredFamilies.Length)
                .Min();
            // fontconfig spacing: 90 dual-width ("coding" fonts), 100 mono, 110 charcell.
            entries.Add((new LocatedFont(fields[0], index, FontSource.Fontconfig), family, spacing >= 90, Math.Abs(weight - 80)));
        }

        return entries
            .OrderBy(e => e.Family)
            .ThenBy(e => e.Monospaced)
            .ThenBy(e => e.WeightDistance)
            .ThenBy(e => e.Font.Path, StringComparer.Ordinal)
            .Select(e => e.Font)
            .DistinctBy(font => (font.Path, font.CollectionIndex))
            .ToList();
    }

    private static string? QueryFontconfig()
    {
        string? listing = Run("fc-list", "-f", "%{file}\t%{index}\t%{weight}\t%{spacing}\t%{family}\n", ":lang=ko");
        if (!string.IsNullOrWhiteSpace(listing))
            return listing;

        // Some builds ship fc-match without a usable fc-list; its single answer is still fontconfig's own pick.
        return Run("fc-match", "-f", "%{file}\t%{index}\t%{weight}\t%{spacing}\t%{family}\n", ":lang=ko");
    }

    private static IEnumerable<LocatedFont> SystemFonts()
    {
        if (OperatingSystem.IsWindows())
        {
            string fonts = Environment.GetFolderPath(Environment.SpecialFolder.Fonts);
            if (fonts.Length == 0)
                fonts = @"C:\Windows\Fonts";
            yield return new LocatedFont(Path.Combine(fonts, "malgun.ttf"), 0, FontSource.SystemPath);
            yield return new LocatedFont(Path.Combine(fonts, "gulim.ttc"), 0, FontSource.SystemPath);
        }
        else if (OperatingSystem.IsMacOS())
        {
            yield return new LocatedFont("/System/Library/Fonts/AppleSDGothicNeo.ttc", 0, FontSource.SystemPath);
            yield return new LocatedFont("/System/Library/Fonts/Supplemental/AppleGothic.ttf", 0, FontSource.SystemPath);
            yield return new LocatedFont("/Library/Fonts/AppleGothic.ttf", 0, FontSource.SystemPath);
        }
        else
        {
            // Where Debian's fonts-nanum and fonts-noto-cjk put them, for machines without fontconfig tools.
            yield return new LocatedFont("/usr/share/fonts/truetype/nanum/NanumGothic.ttf", 0, FontSource.SystemPath);
            yield return new LocatedFont("/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc", 1, FontSource.SystemPath);
        }
    }

    private static string MissingFontMessage(string? contentRoot)
    {
        string fonts = Path.Combine(string.IsNullOrEmpty(contentRoot) ? "content" : contentRoot, "Fonts");
        if (OperatingSystem.IsWindows())
            return $@"No Korean font found. Copy C:\Windows\Fonts\malgun.ttf (or any Korean .ttf) into {fonts}.";
        if (OperatingSystem.IsMacOS())
            return $"No Korean font found. Put a Korean .ttf or .otf into {fonts}.";
        return $"No Korean font found. On Debian/Ubuntu run: sudo apt-get install fonts-nanum, or put a Korean .ttf into {fonts}.";
    }

    private static int ParseInt(string text, int fallback) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : fallback;

    private static string? Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            CreateNoWindow = true,
        };
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);

        try
        {
            using Process? process = Process.Start(start);
            if (process is null)
                return null;

            Task<string> output = process.StandardOutput.ReadToEndAsync();
            _ = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(FontconfigTimeout) || !output.Wait(FontconfigTimeout))
            {
                process.Kill(entireProcessTree: true);
                return null;
            }

            return process.ExitCode == 0 ? output.Result : null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
        {
            // No fontconfig on this machine (the usual case on Windows).
            return null;
        }
    }
}
