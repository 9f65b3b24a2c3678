using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Ruvo.Vrm.Reader;

// The JSON chunk of a binary glTF as a document, or why it is none.
internal static class GltfJson
{
    public static bool TryParse(ReadOnlyMemory<byte> json, [NotNullWhen(true)] out JsonDocument? document, out string error)
    {
        document = null;
        // The JSON reader checks structure, not the bytes inside texts.
        if (!System.Text.Unicode.Utf8.IsValid(json.Span))
        {
            error = "the glTF JSON is not valid UTF-8 text";
            return false;
        }
        try
        {
            document = JsonDocument.Parse(json);
            error = "";
            return true;
        }
        catch (JsonException e)
        {
            error = $"the glTF JSON is not valid: {e.Message}";
            return false;
        }
    }
}
