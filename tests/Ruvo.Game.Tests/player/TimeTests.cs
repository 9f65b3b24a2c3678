/*
 * Tests TimeManager, a clock that runs on with the frames and is set by the answer of a time page,
 * and TimePageServer, which gives such answers. An answer reads month-day-year/hour:minute:second,
 * and the clock shows it fourteen hours later. Tests of the text alone take OfflineClock and call
 * Apply; the others set time_url before touching TimeManager.instance, then pump frames with
 * FramesUntil until the awaited thing happens. Frames decide how far the clock runs, while the
 * page answers in real time.
 */
using System.Diagnostics;
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using System.Text;
using Ruvo.Engine.Hosting;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;

namespace Ruvo.Game.Tests.player;

public sealed class TimeTests : IDisposable
{
    readonly PlayerWorld _world = new();

    public void Dispose() => _world.Dispose();

    // Frames until the condition holds; the page answers in real time, so real time is waited too.
    static void FramesUntil(TestHost host, Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            // The limit counts real seconds, however many frames have run, so an event that never
            // comes ends the test with its name instead of hanging it.
            if (clock.Elapsed > TimeSpan.FromSeconds(10))
                throw new TimeoutException(what);
            host.Frame();
            Thread.Sleep(2);
        }
    }

    // A clock that asks no page: the address is not http.
    TimeManager OfflineClock()
    {
        // Leaving the setting out would not keep the clock offline: without an address the game
        // serves the page itself and the clock gets set.
        GameSettings.Set("time_url", "none");
        return TimeManager.instance;
    }

    /// <summary>
    /// The month comes first, leading zeros are optional and outer white space is ignored.
    /// 12-31-2026 at 10:00 plus 14 hours is exactly midnight, so day, month and year all roll over.
    /// </summary>
    [Theory]
    [InlineData("3-5-2026/23:30:00", "2026-03-06 13:30:00")]
    [InlineData("03-05-2026/23:30:00", "2026-03-06 13:30:00")]
    [InlineData("12-31-2026/9:5:7", "2026-12-31 23:05:07")]
    [InlineData("12-31-2026/10:00:00", "2027-01-01 00:00:00")]
    [InlineData(" 2-29-2028/0:0:0\n", "2028-02-29 14:00:00")]
    public void An_answer_sets_the_clock_fourteen_hours_later(string answer, string expected)
    {
        var clock = OfflineClock();
        Assert.True(clock.Apply(answer));
        Assert.True(clock.IsSet);
        // Parsed with the invariant culture, so the machine's regional settings cannot change the
        // expected date.
        Assert.Equal(DateTime.Parse(expected, System.Globalization.CultureInfo.InvariantCulture), clock.Now);
    }

    /// <summary>
    /// 12-31-9999/09:59:59 plus 14 hours is 23:59:59, the calendar's last second. 6-1-9999 would
    /// leave about 213 days and is refused too, so the clock demands more room than that. Signs and
    /// inner spaces are refused although outer white space is not.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("3-5-2026")]
    [InlineData("3-5-2026/23:30")]
    [InlineData("3-5-2026/23:30:00/1")]
    [InlineData("2-30-2026/10:00:00")]
    [InlineData("13-1-2026/10:00:00")]
    [InlineData("3-5-2026/24:00:00")]
    [InlineData("3-5-2026/23:60:00")]
    [InlineData("3-5-0/10:00:00")]
    [InlineData("12-31-9999/23:00:00")]       // past the calendar's end once the offset is added
    [InlineData("12-31-9999/09:59:59")]       // at the calendar's end: the clock could not run on
    [InlineData("6-1-9999/0:0:0")]
    [InlineData("3-5--2026/10:00:00")]
    [InlineData("+3-5-2026/10:00:00")]
    [InlineData("3-5-2026/10:00:0x")]
    [InlineData("3 -5-2026/10:00:00")]
    [InlineData("<html>Not Found</html>")]
    public void Garbage_leaves_the_clock_unset(string answer)
    {
        var clock = OfflineClock();
        // Six frames move the clock off its start, so an answer that wrongly reset it would show
        // in the comparison below.
        _world.Host.Frame(6);
        var before = clock.Now;
        Assert.False(clock.Apply(answer));
        Assert.False(clock.IsSet);
        Assert.Equal(before, clock.Now);
        // An unset clock counts from the first moment of year 1, so after a few frames it is still
        // within its first second.
        Assert.True(before < new DateTime(1, 1, 1, 0, 0, 1));
    }

    [Fact]
    public void The_clock_runs_on_with_the_frames_before_and_after_it_is_set()
    {
        var clock = OfflineClock();
        _world.Host.Frame(60);
        // 60 frames make one second, so each frame advances the clock by 1/60 second, here
        // compared to three decimals.
        Assert.Equal(1.0, (clock.Now - DateTime.MinValue).TotalSeconds, 3);
        clock.Apply("3-5-2026/23:30:00");
        _world.Host.Frame(600);
        Assert.Equal(10.0, (clock.Now - new DateTime(2026, 3, 6, 13, 30, 0)).TotalSeconds, 3);
    }

    [Fact]
    public void The_clock_asks_the_page_of_the_setting_once_and_logs_each_step()
    {
        using var page = new TimePageServer(page: () => "3-5-2026/23:30:00");
        GameSettings.Set("time_url", page.Url);
        var clock = TimeManager.instance;
        FramesUntil(_world.Host, () => clock.IsSet, "the clock to be set");
        // The clock may run on between being set and being read, so a span is checked and not an
        // exact time.
        Assert.InRange((clock.Now - new DateTime(2026, 3, 6, 13, 30, 0)).TotalSeconds, 0, 10);
        Assert.Equal(["TimeManager script is Ready.", "connecting to php", "got the php information",
            "The date is : 3-5-2026", "The time is : 23:30:00"], _world.Lines.Where(l => !l.StartsWith("warning")).TakeLast(5));
        // The address from the setting must not appear in the log.
        Assert.DoesNotContain(_world.Lines, l => l.Contains(page.Url));
    }

    [Fact]
    public void A_time_the_clock_cannot_run_on_from_is_refused_once_and_asked_again_a_minute_later()
    {
        // The page raises this count while answering, apart from the test's own code, hence
        // Interlocked and Volatile. The first request gets a time too near the calendar's end,
        // later ones a good time.
        int asked = 0;
        using var page = new TimePageServer(page: () => Interlocked.Increment(ref asked) == 1 ? "12-31-9999/09:59:59" : "3-5-2026/23:30:00");
        GameSettings.Set("time_url", page.Url);
        var clock = TimeManager.instance;
        const string refused = "time page: the time is too far ahead for the clock to run";
        FramesUntil(_world.Host, () => _world.Lines.Contains(refused), "the answer to be refused");
        // Frames go on as before: nothing throws and nothing is asked until the minute is up.
        _world.Host.Frame((int)(TimeManager.RETRY_SECONDS * 60) - 60);
        // The frames above stop 60 short of the retry, one second of clock time, so there must
        // still be just the first request.
        Assert.False(clock.IsSet);
        Assert.Equal(1, Volatile.Read(ref asked));
        FramesUntil(_world.Host, () => clock.IsSet, "the second answer to set the clock");
        Assert.Equal(2, Volatile.Read(ref asked));
        Assert.Single(_world.Lines, refused);
        Assert.DoesNotContain(_world.Lines, l => l.Contains("Exception"));
    }

    [Fact]
    public void Without_a_page_address_the_game_serves_the_page_itself_in_Korean_time()
    {
        var clock = TimeManager.instance;
        FramesUntil(_world.Host, () => clock.IsSet, "the clock to be set");
        // No time_url is set here, so the answer comes from the game's own page, and the clock
        // must show UTC plus nine hours.
        var korea = DateTime.UtcNow.AddHours(9);
        Assert.InRange((clock.Now - korea).TotalSeconds, -5, 5);
    }

    [Fact]
    public void A_page_that_cannot_be_reached_leaves_the_clock_unset_and_logs_Error()
    {
        int port;
        // Port 0 lets the system pick a free port. The listener is closed before the port is used,
        // so nothing answers there and the request fails.
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            port = ((IPEndPoint)probe.LocalEndpoint).Port;
        }
        GameSettings.Set("time_url", $"http://127.0.0.1:{port}/");
        var clock = TimeManager.instance;
        FramesUntil(_world.Host, () => _world.Lines.Contains("Error"), "the request to fail");
        Assert.False(clock.IsSet);
    }

    // Blocking on purpose: the test thread's context is the frame loop, which nothing pumps here.
    static string Request(IPAddress address, int port, string method)
    {
        using var client = new TcpClient();
        // ReadToEnd returns only once the server closes the connection. The timeout turns a
        // connection left open into an exception after five seconds without data.
        client.ReceiveTimeout = 5000;
        client.Connect(address, port);
        var stream = client.GetStream();
        stream.Write(Encoding.ASCII.GetBytes($"{method} / HTTP/1.1\r\nHost: x\r\n\r\n"));
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    [Fact]
    public void The_time_server_answers_the_page_on_127_0_0_1_only()
    {
        using var server = new TimePageServer();
        Assert.Equal(IPAddress.Loopback, server.Endpoint.Address);

        var answer = Request(IPAddress.Loopback, server.Endpoint.Port, "GET");
        Assert.StartsWith("HTTP/1.1 200 OK\r\n", answer);
        Assert.Contains("Content-Type: text/plain; charset=utf-8", answer);
        // The body starts after the blank line that ends the headers; the 4 skips its two line
        // breaks.
        var body = answer[(answer.IndexOf("\r\n\r\n") + 4)..];
        Assert.True(TimePage.TrySplit(body, out var date, out var time));
        Assert.True(TimePage.TryRead(date, time, out var read));
        // The page gives a time 14 hours behind Korea, which is UTC-5; adding the offset must lead
        // to UTC+9.
        Assert.InRange((read.AddSeconds(TimePage.OFFSET_SECONDS) - DateTime.UtcNow.AddHours(9)).TotalSeconds, -5, 5);
        Assert.StartsWith("HTTP/1.1 405", Request(IPAddress.Loopback, server.Endpoint.Port, "POST"));

        // Looks for an IPv4 address of this machine other than loopback. A machine without a
        // network has none, and the check that the server cannot be reached there is left out.
        var outside = NetworkInterface.GetAllNetworkInterfaces()
            .Where(n => n.OperationalStatus == OperationalStatus.Up)
            .SelectMany(n => n.GetIPProperties().UnicastAddresses)
            .Select(a => a.Address)
            .FirstOrDefault(a => a.AddressFamily == AddressFamily.InterNetwork && !IPAddress.IsLoopback(a));
        if (outside is not null)
            Assert.ThrowsAny<SocketException>(() => Request(outside, server.Endpoint.Port, "GET"));
    }
}
