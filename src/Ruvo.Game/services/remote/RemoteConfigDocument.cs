using System.Text.Json;

namespace Ruvo.Game.Services.Remote;

// The remote document: one JSON object whose members map a key to a table's whole text.
public static class RemoteConfigDocument
{
    static readonly JsonDocumentOptions Options = new() { MaxDepth = 4 };

    // The text values of the document; none (and why) for anything that is not such an object.
    // Members whose value is not a text are left out and named in `skipped`.
    public static Dictionary<string, string>? Parse(string text, out string error, out List<string> skipped)
    {
        skipped = new List<string>();
        try
        {
            using var document = JsonDocument.Parse(text, Options);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                error = "the document is not a JSON object";
                return null;
            }
            var values = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (member.Value.ValueKind == JsonValueKind.String)
                    values[member.Name] = member.Value.GetString()!;
                else
                    skipped.Add(member.Name);
            }
            error = "";
            return values;
        }
        catch (JsonException e)
        {
            error = "not JSON: " + e.Message;
            return null;
        }
        catch (InvalidOperationException)
        {
            // An escape such as "\ud800" that is no text at all.
            error = "a name or value is not valid text";
            return null;
        }
    }
}
