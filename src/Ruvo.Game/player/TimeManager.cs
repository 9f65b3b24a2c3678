using System.Collections;
using System.Net.Sockets;
using Ruvo.Engine;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Player;

// The clock of the commercial limit, which the player cannot move with the device's clock: the
// time page is asked until it gives a usable answer, and from then on that time runs on with
// the frames.
public sealed class TimeManager : Singleton<TimeManager>
{
    const string URL_SETTING = "time_url";
    static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(10);
    const int MAX_ANSWER_BYTES = 4096;
    // A failed or refused answer is asked again this long after, in real seconds.
    public const float RETRY_SECONDS = 60f;
    // The clock must be able to run on for a long session and its cool-downs be added to it.
    static readonly DateTime LatestStart = DateTime.MaxValue.AddYears(-1);

    string _url = "";
    string _timeData = "";
    string _currentDate = "";
    string _currentTime = "";
    DateTime serverDateTime;
    bool _isSet;
    TimePageServer? _server;

    // The network clock; near the year 1 until the page has answered.
    public DateTime Now => serverDateTime;

    public bool IsSet => _isSet;

    void Awake()
    {
        DontDestroyOnLoad(gameObject);
        Debug.Log("TimeManager script is Ready.");
        StartCoroutine(getTime());
    }

    // Real frame time: a paused game (time scale 0) must not stop a wall clock.
    void Update() => serverDateTime = serverDateTime.AddSeconds(Time.unscaledDeltaTime);

    void OnDestroy() => StopServer();

    public IEnumerator getTime()
    {
        _url = PageAddress();
        while (true)
        {
            Debug.Log("connecting to php");
            var request = Fetch(_url);
            yield return request;
            if (request.Result is not { } answer)
                Debug.Log("Error");
            else
            {
                Debug.Log("got the php information");
                if (Apply(answer))
                    yield break;
            }
            yield return new WaitForSecondsRealtime(RETRY_SECONDS);
        }
    }

    // Sets the clock from the page's answer; false (and the clock unchanged) for anything else.
    internal bool Apply(string answer)
    {
        _timeData = answer;
        if (!TimePage.TrySplit(answer, out _currentDate, out _currentTime))
        {
            Debug.LogWarning("time page: answer not understood");
            return false;
        }
        Debug.Log("The date is : " + _currentDate);
        Debug.Log("The time is : " + _currentTime);
        if (!TimePage.TryRead(_currentDate, _currentTime, out var pageTime))
        {
            Debug.LogWarning("time page: no such date and time");
            return false;
        }
        if (pageTime > LatestStart.AddSeconds(-TimePage.OFFSET_SECONDS))
        {
            Debug.LogWarning("time page: the time is too far ahead for the clock to run");
            return false;
        }
        serverDateTime = pageTime.AddSeconds(TimePage.OFFSET_SECONDS);
        _isSet = true;
        return true;
    }

    // The setting's address, else the game's own page on 127.0.0.1.
    string PageAddress()
    {
        var url = GameSettings.Get(URL_SETTING);
        if (url.Length > 0)
            return url;
        try
        {
            _server = new TimePageServer();
            World.WorldReset += StopServer;
            return _server.Url;
        }
        catch (SocketException e)
        {
            Debug.LogWarning($"time page: cannot serve on 127.0.0.1: {e.Message}");
            return "";
        }
    }

    void StopServer()
    {
        World.WorldReset -= StopServer;
        _server?.Dispose();
        _server = null;
    }

    // The page's text, or none when the address is not http(s) or the request failed.
    static async Task<string?> Fetch(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
            return null;
        try
        {
            using var client = new HttpClient { Timeout = RequestTimeout, MaxResponseContentBufferSize = MAX_ANSWER_BYTES };
            return await client.GetStringAsync(uri).ConfigureAwait(false);
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or InvalidOperationException)
        {
            return null;
        }
    }
}
