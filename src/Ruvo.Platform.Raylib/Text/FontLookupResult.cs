using System.Diagnostics.CodeAnalysis;

namespace Ruvo.Platform.Raylib.Text;

/// <summary>Either the font to use or a message telling the player how to get one.</summary>
public sealed class FontLookupResult
{
    private FontLookupResult(LocatedFont? font, string? error)
    {
        Font = font;
        Error = error;
    }

    public LocatedFont? Font { get; }

    public string? Error { get; }

    [MemberNotNullWhen(true, nameof(Font))]
    [MemberNotNullWhen(false, nameof(Error))]
    public bool Found => Font is not null;

    public static FontLookupResult Success(LocatedFont font) => new(font, null);

    public static FontLookupResult Failure(string error) => new(null, error);
}
