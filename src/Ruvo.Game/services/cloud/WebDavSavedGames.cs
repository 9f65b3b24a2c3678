using System.Net;
using System.Net.Http.Headers;
using System.Text;
using System.Xml;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Services.Cloud;

// Saved games in a WebDAV collection (the file share of most self-hosted clouds), with basic
// authentication over HTTP or HTTPS. The password goes into the request header only; it is
// never part of a logged address or message.
public sealed class WebDavSavedGames : SavedGamesStore, IDisposable
{
    const string TEMP_SUFFIX = ".part";
    static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(20);
    static readonly HttpMethod Propfind = new("PROPFIND");
    static readonly HttpMethod Mkcol = new("MKCOL");
    static readonly HttpMethod Move = new("MOVE");
    const string PROPFIND_BODY = """<?xml version="1.0" encoding="utf-8"?><d:propfind xmlns:d="DAV:"><d:prop><d:resourcetype/></d:prop></d:propfind>""";

    readonly Uri _collection;
    readonly HttpClient _client;

    // `collection` is an http(s) address; credentials written into it are dropped, the settings
    // carry them.
    public WebDavSavedGames(Uri collection, string user, string password, string version) : base(version)
    {
        var builder = new UriBuilder(collection) { UserName = "", Password = "", Query = "", Fragment = "" };
        if (!builder.Path.EndsWith('/'))
            builder.Path += "/";
        _collection = builder.Uri;
        _client = new HttpClient { Timeout = RequestTimeout, MaxResponseContentBufferSize = MAX_DATA_BYTES + 1 };
        if (user.Length > 0)
            _client.DefaultRequestHeaders.Authorization = new AuthenticationHeaderValue("Basic",
                Convert.ToBase64String(Encoding.UTF8.GetBytes(user + ":" + password)));
    }

    // The address as it may be shown: no credentials, no query.
    public string Address => _collection.ToString();

    public void Dispose() => _client.Dispose();

    // The collection answers a listing, or is made when it does not exist yet.
    protected override async Task<SavedGameStatus> CheckReachable()
    {
        var (status, code, _) = await Send(() => PropfindRequest(_collection, "0"));
        if (status == SavedGameStatus.SUCCESS || code != HttpStatusCode.NotFound)
            return status;
        (status, _, _) = await Send(() => new HttpRequestMessage(Mkcol, _collection));
        return status;
    }

    protected override async Task<(SavedGameStatus status, IReadOnlyList<string> names)> ListFiles()
    {
        var (status, _, body) = await Send(() => PropfindRequest(_collection, "1"));
        if (status != SavedGameStatus.SUCCESS)
            return (status, []);
        var names = FileNames(body!);
        return names is null ? (SavedGameStatus.CORRUPT_ERROR, []) : (SavedGameStatus.SUCCESS, names);
    }

    protected override async Task<(SavedGameStatus status, byte[]? data)> ReadFile(string name, int maxBytes)
    {
        var (status, _, body) = await Send(() => new HttpRequestMessage(HttpMethod.Get, FileUri(name)));
        if (status != SavedGameStatus.SUCCESS)
            return (status, null);
        return body!.Length > maxBytes ? (SavedGameStatus.CORRUPT_ERROR, null) : (SavedGameStatus.SUCCESS, body);
    }

    // Uploaded under a part name, then moved over the old file in one step on the server.
    protected override async Task<SavedGameStatus> WriteFile(string name, byte[] data)
    {
        var temp = FileUri(name + TEMP_SUFFIX);
        var (status, _, _) = await Send(() => new HttpRequestMessage(HttpMethod.Put, temp) { Content = new ByteArrayContent(data) });
        if (status != SavedGameStatus.SUCCESS)
            return status;
        (status, _, _) = await Send(() =>
        {
            var move = new HttpRequestMessage(Move, temp);
            move.Headers.Add("Destination", FileUri(name).AbsoluteUri);
            move.Headers.Add("Overwrite", "T");
            return move;
        });
        return status;
    }

    protected override async Task<SavedGameStatus> DeleteFile(string name)
    {
        var (status, code, _) = await Send(() => new HttpRequestMessage(HttpMethod.Delete, FileUri(name)));
        return code == HttpStatusCode.NotFound ? SavedGameStatus.SUCCESS : status;
    }

    Uri FileUri(string name) => new(_collection, Uri.EscapeDataString(name));

    static HttpRequestMessage PropfindRequest(Uri uri, string depth)
    {
        var request = new HttpRequestMessage(Propfind, uri) { Content = new StringContent(PROPFIND_BODY, Encoding.UTF8, "application/xml") };
        request.Headers.Add("Depth", depth);
        return request;
    }

    // One request and its whole answer; every failure becomes a status and one log line.
    async Task<(SavedGameStatus status, HttpStatusCode? code, byte[]? body)> Send(Func<HttpRequestMessage> make)
    {
        using var request = make();
        string what = $"{request.Method} {request.RequestUri?.AbsolutePath}";
        try
        {
            using var response = await _client.SendAsync(request).ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
            if (response.IsSuccessStatusCode)
                return (SavedGameStatus.SUCCESS, response.StatusCode, body);
            Debug.LogWarning($"cloud: WebDAV {what}: {(int)response.StatusCode} {response.ReasonPhrase}");
            var status = response.StatusCode is HttpStatusCode.Unauthorized or HttpStatusCode.Forbidden
                ? SavedGameStatus.AUTHENTICATION_ERROR
                : SavedGameStatus.NETWORK_ERROR;
            return (status, response.StatusCode, null);
        }
        catch (TaskCanceledException)
        {
            Debug.LogWarning($"cloud: WebDAV {what}: no answer in time");
            return (SavedGameStatus.TIMEOUT_ERROR, null, null);
        }
        catch (Exception e) when (e is HttpRequestException or IOException or InvalidOperationException)
        {
            Debug.LogWarning($"cloud: WebDAV {what}: {e.Message}");
            return (SavedGameStatus.NETWORK_ERROR, null, null);
        }
    }

    // The names of the files directly in the collection, from a listing; none when the listing
    // is not a WebDAV multistatus document.
    List<string>? FileNames(byte[] listing)
    {
        var names = new List<string>();
        try
        {
            var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
            using var reader = XmlReader.Create(new MemoryStream(listing), settings);
            while (!reader.EOF)
            {
                if (reader.NodeType != XmlNodeType.Element || reader.LocalName != "href" || reader.NamespaceURI != "DAV:")
                {
                    reader.Read();
                    continue;
                }
                var href = reader.ReadElementContentAsString().Trim();
                if (!Uri.TryCreate(_collection, href, out var uri))
                    continue;
                var path = uri.AbsolutePath;
                int slash = path.LastIndexOf('/');
                // The collection itself and anything in a sub-collection are not its files.
                if (slash == path.Length - 1 || path[..(slash + 1)] != _collection.AbsolutePath)
                    continue;
                names.Add(Uri.UnescapeDataString(path[(slash + 1)..]));
            }
            return names;
        }
        catch (XmlException)
        {
            return null;
        }
    }
}
