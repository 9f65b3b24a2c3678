/*
 * Checks how the text of a remote document becomes a dictionary of table names and texts. Parse
 * returns null and a reason when the document as a whole is unusable, and otherwise returns the
 * text values and names the ones it skipped.
 */
using Ruvo.Game.Services.Remote;

namespace Ruvo.Game.Tests.services.remote;

public sealed class RemoteConfigDocumentTests
{
    /// <summary>
    /// The last row is well-formed JSON, but five objects deep, which the parser refuses with the
    /// same "not JSON" reason as a cut-off text.
    /// </summary>
    [Theory]
    [InlineData("{\"shop\": \"\\ud800\"}", "a name or value is not valid text")]
    [InlineData("{\"\\udfff\": \"<shop_list/>\"}", "a name or value is not valid text")]
    [InlineData("{\"shop\": ", "not JSON: ")]
    [InlineData("[\"shop\"]", "the document is not a JSON object")]
    [InlineData("{\"a\": {\"b\": {\"c\": {\"d\": {\"e\": 1}}}}}", "not JSON: ")]
    public void Malformed_documents_fail_with_a_reason_and_never_throw(string text, string reason)
    {
        Assert.Null(RemoteConfigDocument.Parse(text, out var error, out _));
        Assert.StartsWith(reason, error);
    }

    [Fact]
    public void Text_values_are_taken_and_others_named_as_skipped()
    {
        var values = RemoteConfigDocument.Parse("{\"shop\": \"<shop_list/>\", \"date\": 5, \"item\": \"\\ud55c\"}", out var error, out var skipped);
        Assert.Equal("", error);
        Assert.Equal(new Dictionary<string, string> { ["shop"] = "<shop_list/>", ["item"] = "한" }, values);
        Assert.Equal(["date"], skipped);
    }
}
