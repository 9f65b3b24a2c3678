using System.Globalization;
using System.Net;
using System.Net.Http.Headers;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Services.Remote;

// The remote-configuration service: text values by key, the defaults overlaid by the last
// activated fetch. A fetch is an HTTP GET of the document at the address in the settings, always
// asked of the server (no cache on either side). State changes happen on the main thread; only
// the request itself runs elsewhere.
public sealed class RemoteConfigService
{
    public const string URL_SETTING = "remote_config_url";
    public const string TIMEOUT_SETTING = "remote_config_timeout_seconds";
    const double DEFAULT_TIMEOUT_SECONDS = 10;
    // Six tables of at most 16 M characters each, with room for JSON escapes.
    const long MAX_DOCUMENT_BYTES = 128L * 1024 * 1024;
    const int MAX_REDIRECTS = 5;
    static readonly TimeSpan DefaultRetryAfter = TimeSpan.FromMinutes(1);
    static readonly TimeSpan LongestRetryAfter = TimeSpan.FromDays(1);

    readonly Dictionary<string, string> _defaults = new(StringComparer.Ordinal);
    readonly Dictionary<string, string> _active = new(StringComparer.Ordinal);
    IReadOnlyDictionary<string, string>? _fetched;
    int _latestFetch;

    public LastFetchStatus LastFetchStatus { get; private set; } = LastFetchStatus.Success;
    public FetchFailureReason LastFetchFailureReason { get; private set; }
    public DateTime ThrottledEndTime { get; private set; }
    public DateTime LastFetchTime { get; private set; }

    public IEnumerable<string> Keys => _defaults.Keys.Union(_active.Keys);

    public void SetDefaults(IEnumerable<KeyValuePair<string, string>> defaults)
    {
        _defaults.Clear();
        foreach (var (key, value) in defaults)
            _defaults[key] = value;
    }

    // The activated value, else the default, else empty text.
    public string GetValue(string key) =>
        _active.TryGetValue(key, out var v) || _defaults.TryGetValue(key, out v) ? v : "";

    // Starts a fetch; `ticket` names it when its outcome is recorded.
    public Task<FetchOutcome> FetchAsync(out int ticket)
    {
        ticket = ++_latestFetch;
        LastFetchStatus = LastFetchStatus.Pending;
        var url = GameSettings.Get(URL_SETTING);
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            // The usual desktop case: no remote tables, so the packed ones serve.
            Debug.Log($"remote config: no http(s) address in the setting \"{URL_SETTING}\"");
            return Task.FromResult(FetchOutcome.Error(""));
        }
        return RequestAsync(uri, Timeout());
    }

    // Only the latest fetch decides the status; an older one finishing leaves it pending.
    public void Record(int ticket, FetchOutcome outcome)
    {
        if (ticket != _latestFetch)
            return;
        LastFetchStatus = outcome.status;
        LastFetchFailureReason = outcome.reason;
        if (outcome.reason == FetchFailureReason.Throttled)
            ThrottledEndTime = outcome.throttledUntil;
        if (outcome.values is not null)
        {
            _fetched = outcome.values;
            LastFetchTime = outcome.time;
        }
    }

    // The fetched values become current; false when none are waiting.
    public bool ActivateFetched()
    {
        if (_fetched is null)
            return false;
        Activate(_fetched);
        _fetched = null;
        return true;
    }

    public void Activate(IReadOnlyDictionary<string, string> values)
    {
        foreach (var (key, value) in values)
            _active[key] = value;
    }

    static TimeSpan Timeout()
    {
        var text = GameSettings.Get(TIMEOUT_SETTING);
        return double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s > 0 && s <= 3600
            ? TimeSpan.FromSeconds(s)
            : TimeSpan.FromSeconds(DEFAULT_TIMEOUT_SECONDS);
    }

    // Runs off the main thread after its first await, so it logs nothing itself. The address is
    // never put into `detail`: it may carry a key.
    static async Task<FetchOutcome> RequestAsync(Uri uri, TimeSpan timeout)
    {
        try
        {
            using var handler = new HttpClientHandler { AllowAutoRedirect = false };
            using var client = new HttpClient(handler) { Timeout = timeout, MaxResponseContentBufferSize = MAX_DOCUMENT_BYTES };
            using var response = await Follow(client, uri).ConfigureAwait(false);
            if (response is null)
                return FetchOutcome.Error($"the server sent more than {MAX_REDIRECTS} redirects or one that is not to http(s)");
            if (response.StatusCode == HttpStatusCode.TooManyRequests)
                return FetchOutcome.Throttled(RetryTime(response.Headers.RetryAfter));
            if (!response.IsSuccessStatusCode)
                return FetchOutcome.Error($"the server answered {(int)response.StatusCode}");
            var text = await response.Content.ReadAsStringAsync().ConfigureAwait(false);
            var values = RemoteConfigDocument.Parse(text, out var error, out var skipped);
            if (values is null)
                return FetchOutcome.Error(error);
            var detail = skipped.Count == 0 ? "" : "values that are not texts were left out: " + string.Join(", ", skipped);
            return FetchOutcome.Success(values, detail);
        }
        catch (TaskCanceledException)
        {
            return FetchOutcome.Error($"no answer within {timeout.TotalSeconds.ToString(CultureInfo.InvariantCulture)} s");
        }
        catch (Exception e) when (e is HttpRequestException or InvalidOperationException or IOException)
        {
            return FetchOutcome.Error(e.Message);
        }
    }

    // The answer after following redirects, each only to an http(s) address; none for a redirect
    // elsewhere (a file, another scheme) or one too many.
    static async Task<HttpResponseMessage?> Follow(HttpClient client, Uri uri)
    {
        for (int redirects = 0; ; redirects++)
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, uri);
            request.Headers.CacheControl = new CacheControlHeaderValue { NoCache = true, NoStore = true };
            request.Headers.Pragma.Add(new NameValueHeaderValue("no-cache"));
            var response = await client.SendAsync(request).ConfigureAwait(false);
            if ((int)response.StatusCode is < 300 or > 399 || response.Headers.Location is not { } location)
                return response;
            response.Dispose();
            var next = location.IsAbsoluteUri ? location : new Uri(uri, location);
            if (redirects == MAX_REDIRECTS || (next.Scheme != Uri.UriSchemeHttp && next.Scheme != Uri.UriSchemeHttps))
                return null;
            uri = next;
        }
    }

    static DateTime RetryTime(RetryConditionHeaderValue? retryAfter)
    {
        var now = DateTime.Now;
        var wait = retryAfter?.Delta ?? (retryAfter?.Date is { } date ? date.LocalDateTime - now : DefaultRetryAfter);
        if (wait < TimeSpan.Zero)
            wait = TimeSpan.Zero;
        return now + (wait > LongestRetryAfter ? LongestRetryAfter : wait);
    }
}
