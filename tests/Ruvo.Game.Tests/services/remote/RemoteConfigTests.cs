/*
 * Checks how tables fetched over HTTP replace the packed ones, and that the packed ones stay when
 * a fetch fails. A test queues replies on the fixture's server or changes the settings, then calls
 * Start, which brings the service up and leaves the first fetch under way. The Deliver methods
 * then wait for pending work and hand its result to the game. After a completed fetch the data
 * manager reloads the tables, so tests wait for IsReloading to end before they read them. The
 * event counters and the log tell which way a fetch ended.
 */
using Ruvo.Engine;
using Ruvo.Game.Foundation;
using Ruvo.Game.Services.Remote;
using Ruvo.Game.Tests.foundation;

namespace Ruvo.Game.Tests.services.remote;

// The data tables' remote source against a real HTTP server on 127.0.0.1.
public sealed class RemoteConfigTests : IDisposable
{
    /// <summary>
    /// Its first item is gold_500 where the packed shop has gold_100, so that one name tells which
    /// table is in use.
    /// </summary>
    const string NEW_SHOP = "<shop_list><tab index=\"1\"><item name=\"gold_500\" price=\"4000\" value=\"500\"/></tab></shop_list>";

    readonly RemoteServiceFixture _game = new();
    /// <summary>
    /// Counts of the handler's two events; _fetched stays 0 when a fetch fails.
    /// </summary>
    int _ready;
    int _fetched;

    /// <summary>
    /// Field initializers run before this body, so the fixture is already set up when the events
    /// are subscribed.
    /// </summary>
    public RemoteConfigTests()
    {
        RemoteConfigHandler.OnReady += () => _ready++;
        RemoteConfigHandler.OnFetchCompleted += () => _fetched++;
    }

    public void Dispose() => _game.Dispose();

    // The game's start: tables in use, then the service comes up and the handler starts its fetch.
    (DataManager Data, RemoteConfigHandler Handler) Start()
    {
        // The tables are loaded before the service exists, so the tests see a later replacement
        // and not a first load.
        var data = DataManager.Get();
        AnalyticsInitializer.Create();
        _game.Host.Frame();
        // The handler appears only after awaited work of the start has been delivered and a
        // further frame has run. The answer to the fetch itself is still outstanding on return,
        // unless the fetch could end at once.
        _game.DeliverAwaited();
        _game.Host.Frame();
        var handler = RemoteConfigHandler.instance;
        Assert.NotNull(handler);
        Assert.True(handler.isInitialized);
        return (data, handler);
    }

    [Fact]
    public void A_fetched_table_replaces_the_packed_one_and_keys_the_server_lacks_keep_their_defaults()
    {
        _game.Server.Reply(200, RemoteServiceFixture.Document(("shop", NEW_SHOP)));
        var (data, handler) = Start();
        // Ready, but not fetched: until the answer is delivered the packed tables are in use.
        Assert.Equal((1, 0), (_ready, _fetched));
        Assert.Equal("gold_100", data.GetShopData(SHOP.GOLD)![0]._name);

        _game.DeliverAwaited();
        Assert.Equal((1, 1), (_ready, _fetched));
        // The completed event comes before the tables are rebuilt, so the fetch count alone does
        // not mean that the new shop can be read.
        _game.DeliverUntil(() => !data.IsReloading);
        Assert.Equal(NEW_SHOP, handler.GetValue("shop"));
        // The document holds only "shop", so "date" still gives the packed table.
        Assert.Equal(TableFixtures.Table("date"), handler.GetValue("date"));
        Assert.Equal("gold_500", data.GetShopData(SHOP.GOLD)![0]._name);
        Assert.Contains(_game.Messages(), m => m.StartsWith("Remote data loaded and ready (last fetch time ", StringComparison.Ordinal));
        Assert.Empty(_game.Messages(LogLevel.Error));
        // Always fresh: the request forbids every cache on the way.
        var head = Assert.Single(_game.Server.RequestHeads);
        Assert.StartsWith("GET /tables.json HTTP/1.1", head);
        Assert.Contains("no-cache", head, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// A status of 0 or -1 is no HTTP code but picks a setup in the test: 0 an address that refuses
    /// connections, -1 an empty address. Other values are sent by the server together with the
    /// body.
    /// </summary>
    public static TheoryData<string, int, string> Failures => new()
    {
        { "not JSON", 200, "<shop_list/>" },
        { "not an object", 200, "[\"shop\"]" },
        { "a lone surrogate", 200, "{\"shop\": \"<shop_list name=\\\"\\ud800\\\"/>\"}" },
        { "a lone surrogate as a name", 200, "{\"\\udc00\": \"x\"}" },
        { "server error", 500, "{}" },
        { "refused", 0, "" },
        { "no address", -1, "" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failed_fetch_activates_nothing_and_the_packed_tables_stay(string what, int status, string body)
    {
        // The address must be set before Start, because the fetch begins there.
        if (status == 0)
            GameSettings.Set(RemoteConfigService.URL_SETTING, LocalHttpServer.RefusedUrl());
        else if (status < 0)
            GameSettings.Set(RemoteConfigService.URL_SETTING, "");
        else
            _game.Server.Reply(status, body);
        var (data, handler) = Start();
        var before = TableSnapshot.Of(data);

        // Without an address the fetch ends at once, within the start's frames.
        if (status >= 0)
            _game.DeliverAwaited();
        Assert.Contains("Fetch failed for unknown reason", _game.Messages());
        Assert.Equal(0, _fetched);
        Assert.Equal(TableFixtures.Table("shop"), handler.GetValue("shop"));
        Assert.Equal(before, TableSnapshot.Of(data));
        // A failed fetch is an expected condition and must log no error; the name of the case is
        // the message if this fails.
        Assert.True(_game.Messages(LogLevel.Error).Count() == 0, what);
    }

    // A redirect is followed only to http(s), and only so far; anything else fails the fetch.
    [Theory]
    [InlineData("file:///etc/hostname", false)]
    [InlineData("ftp://127.0.0.1/tables.json", false)]
    [InlineData("/tables.json", true)]
    public void A_redirect_is_followed_only_to_an_http_address(string location, bool followed)
    {
        // The second reply is used only if the redirect is followed; its new shop is then what
        // tells the two outcomes apart.
        _game.Server.Reply(302, "", $"Location: {location}\r\n");
        _game.Server.Reply(200, RemoteServiceFixture.Document(("shop", NEW_SHOP)));
        var (data, _) = Start();
        // Waits for either end, as the same code serves the rows that fail and the one that
        // succeeds.
        _game.DeliverUntil(() => _game.Messages().Any(m => m.StartsWith("Fetch failed", StringComparison.Ordinal)) || _fetched == 1);
        _game.DeliverUntil(() => !data.IsReloading);

        Assert.Equal(followed ? 1 : 0, _fetched);
        Assert.Equal(followed ? "gold_500" : "gold_100", data.GetShopData(SHOP.GOLD)![0]._name);
        Assert.DoesNotContain("Latest Fetch call still pending.", _game.Messages());
    }

    [Fact]
    public void Redirects_without_end_fail_the_fetch()
    {
        // Eight redirects are queued, more than the fetch accepts, so it must stop by itself and
        // not for lack of replies.
        for (int i = 0; i < 8; i++)
            _game.Server.Reply(301, "", "Location: /tables.json\r\n");
        var (data, _) = Start();
        _game.DeliverUntil(() => _game.Messages().Contains("Fetch failed for unknown reason"));

        // The first request and five followed redirects make 6; the redirect in the sixth answer
        // is the one refused.
        Assert.Equal(6, _game.Server.RequestHeads.Count);
        Assert.Equal(0, _fetched);
        Assert.Contains(_game.Messages(LogLevel.Warning), m => m.Contains("more than 5 redirects"));
    }

    [Fact]
    public void A_throttled_fetch_logs_the_end_of_the_wait_and_keeps_the_defaults()
    {
        _game.Server.Reply(429, "", "Retry-After: 120\r\n");
        var (_, handler) = Start();
        // Taken after Start, so the request may have gone out a little earlier. The range of 110
        // to 130 seconds around the 120 asked for allows for that and for the whole seconds in the
        // log line.
        var asked = DateTime.Now;
        _game.DeliverAwaited();

        var line = Assert.Single(_game.Messages(), m => m.StartsWith("Fetch throttled until ", StringComparison.Ordinal));
        var until = DateTime.ParseExact(line["Fetch throttled until ".Length..], "yyyy-MM-dd HH:mm:ss", null);
        Assert.InRange(until, asked.AddSeconds(110), asked.AddSeconds(130));
        Assert.Equal(0, _fetched);
        Assert.Equal(TableFixtures.Table("shop"), handler.GetValue("shop"));
    }

    [Fact]
    public void A_broken_table_in_the_document_is_not_applied_while_the_others_are()
    {
        // The charm "lots" is not a number, so this table cannot be loaded.
        const string BROKEN_ITEM = "<item_list><item name=\"skirt\" type=\"pants\" charm=\"lots\"/></item_list>";
        _game.Server.Reply(200, RemoteServiceFixture.Document(("shop", NEW_SHOP), ("item", BROKEN_ITEM)));
        var (data, _) = Start();
        _game.DeliverAwaited();
        _game.DeliverUntil(() => !data.IsReloading);

        // The fetch counts as completed although one table was bad, since tables are checked one
        // by one after it.
        Assert.Equal(1, _fetched);
        Assert.Equal("gold_500", data.GetShopData(SHOP.GOLD)![0]._name);
        // A charm of 5 is the packed value, so the old item table is still in use as a whole.
        Assert.Equal(5, data.GetItem("skirt")!._charm);
        var error = Assert.Single(_game.Messages(LogLevel.Error));
        Assert.StartsWith("remote config \"item\": table not loaded", error);
    }

    [Fact]
    public void A_slow_server_leaves_the_game_running_on_the_defaults_until_the_fetch_gives_up()
    {
        // A limit of 0.3 seconds keeps the test short; the held reply is not sent until after the
        // fetch has given up.
        GameSettings.Set(RemoteConfigService.TIMEOUT_SETTING, "0.3");
        var answer = _game.Server.Hold(200, RemoteServiceFixture.Document(("shop", NEW_SHOP)));
        var (data, handler) = Start();
        // Frames go on while the request is open, which shows that the game does not block on the
        // server.
        _game.Host.Frame(10);
        Assert.Equal(0, _fetched);
        Assert.Equal("gold_100", data.GetShopData(SHOP.GOLD)![0]._name);

        _game.DeliverAwaited();
        // The answer now comes too late, and the checks below make sure that it changes nothing.
        answer.Send();
        Assert.Contains(_game.Messages(LogLevel.Warning), m => m.StartsWith("remote config: no answer within 0.3 s", StringComparison.Ordinal));
        Assert.Contains("Fetch failed for unknown reason", _game.Messages());
        Assert.Equal(0, _fetched);
        Assert.Equal(TableFixtures.Table("shop"), handler.GetValue("shop"));
    }

    [Fact]
    public void An_older_fetch_ending_first_reports_the_latest_as_pending_and_only_the_latest_activates()
    {
        var first = _game.Server.Hold(200, RemoteServiceFixture.Document(("shop", "<shop_list/>")));
        var second = _game.Server.Hold(200, RemoteServiceFixture.Document(("shop", NEW_SHOP)));
        var (data, handler) = Start();
        // The held answers go out in the order the requests arrive: the older one must be in first.
        Assert.True(SpinWait.SpinUntil(() => _game.Server.RequestHeads.Count == 1, TimeSpan.FromSeconds(20)));
        // The task is dropped on purpose: this test follows both fetches through the server's
        // request count and the log.
        _ = handler.FetchDataAsync();
        Assert.True(SpinWait.SpinUntil(() => _game.Server.RequestHeads.Count == 2, TimeSpan.FromSeconds(20)));

        first.Send();
        // The older answer carries an empty shop list. It is reported as superseded and not
        // activated, so the fetch count stays 0.
        _game.DeliverUntil(() => _game.Messages().Contains("Latest Fetch call still pending."));
        Assert.Equal(0, _fetched);

        second.Send();
        // The count reaches exactly 1: only the latest of the two fetches activates its values.
        _game.DeliverUntil(() => _fetched == 1 && !data.IsReloading);
        Assert.Equal("gold_500", data.GetShopData(SHOP.GOLD)![0]._name);
    }

    [Fact]
    public void Values_that_are_not_texts_are_left_out_with_a_warning()
    {
        // A number and an object stand where table texts belong; both keys are skipped, so both
        // tables keep their defaults.
        _game.Server.Reply(200, "{\"shop\": 5, \"date\": {\"x\": 1}}");
        var (_, handler) = Start();
        _game.DeliverAwaited();
        // Skipped values do not fail the fetch: it completes, and the warning names the keys in
        // the order of the document.
        Assert.Equal(1, _fetched);
        Assert.Equal(TableFixtures.Table("shop"), handler.GetValue("shop"));
        Assert.Contains("remote config: values that are not texts were left out: shop, date", _game.Messages(LogLevel.Warning));
    }
}
