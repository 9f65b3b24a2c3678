/*
 * Follows an episode's payment across restarts of the game. PayForEpisode and SpendDateForEpisode
 * take the price and note it in a PaymentSave, which the end of the frame writes to disk. On the
 * next start UserManager gives a noted price back, unless a ResumeSave shows that the episode can
 * go on. FinishEpisode then drops the note, and LeaveEpisode refunds it. The tests call Host.Frame
 * before Restart, since a restart keeps only what reached the disk.
 */
using Ruvo.Game.Player;

namespace Ruvo.Game.Tests.player;

// An episode paid for and left unfinished (the window closed, the process killed) gives its
// price back on the next start; one that reaches its end keeps it spent.
public sealed class PaymentTests : IDisposable
{
    readonly PlayerWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The player starts with 1000 gold and 3 dates. Payments for one episode add up in the record:
    /// 30 and then 50 for the retry leave 920, with 80 noted.
    /// </summary>
    [Theory]
    [InlineData("locked episode", 900, 3)]
    [InlineData("paid date", 970, 3)]
    [InlineData("paid date and a retry", 920, 3)]
    [InlineData("free date", 1000, 2)]
    public void What_an_unfinished_episode_was_paid_with_comes_back_on_the_next_start(string payment, int goldPaid, int datesPaid)
    {
        var user = _world.Player();
        Pay(user, payment);
        _world.Host.Frame();
        Assert.Equal((goldPaid, datesPaid), (user.GetGold(), user.GetDateCount()));
        Assert.Equal(new PaymentSave(1000 - goldPaid, 3 - datesPaid), PaymentSave.Read(UserManager.ReadSaveFiles().Text(UserManager.PAYMENT_FILE)));

        _world.Restart();
        _world.Lines.Clear();
        // Get is used and not PlayerWorld.Player, which would clear the log lines checked below.
        var next = UserManager.Get();
        // The clock stays on the same day, because the first look of a new day gives 3 dates
        // anyway and would hide a missing refund.
        next.deviceClock = () => PlayerWorld.Today;
        Assert.Equal((1000, 3), (next.GetGold(), next.GetDateCount()));
        Assert.Contains(_world.Lines, l => l.StartsWith("unfinished episode: "));
        _world.Host.Frame();

        // A second restart shows that the refund was saved and its record cleared, so the price is
        // not given back twice.
        _world.Restart();
        Assert.Equal(1000, UserManager.Get().GetGold());
        Assert.Equal(PaymentSave.None, PaymentSave.Read(UserManager.ReadSaveFiles().Text(UserManager.PAYMENT_FILE)));
    }

    /// <summary>
    /// The amounts match the test tables: 100 opens an episode, 30 buys a date, 50 is a retry.
    /// </summary>
    static void Pay(UserManager user, string payment)
    {
        switch (payment)
        {
            case "locked episode": Assert.True(user.PayForEpisode(100)); break;
            case "paid date": Assert.True(user.PayForEpisode(30)); break;
            case "paid date and a retry": Assert.True(user.PayForEpisode(30)); Assert.True(user.PayForEpisode(50)); break;
            case "free date": user.SpendDateForEpisode(); break;
        }
    }

    [Theory]
    [InlineData(true, 970)]
    [InlineData(false, 1000)]
    public void An_episode_that_can_be_resumed_keeps_its_payment_until_it_is_given_up(bool resumed, int gold)
    {
        var user = _world.Player();
        Assert.True(user.PayForEpisode(30));
        // Written straight to disk, this makes the next start keep the payment open: gold stays at
        // 970 and the record at 30.
        new ResumeSave("episode", "date_1", false, 3, new Dictionary<int, int>(), "").Write();
        _world.Host.Frame();

        _world.Restart();
        var next = UserManager.Get();
        Assert.Equal((970, new PaymentSave(30, 0)), (next.GetGold(), next.UnfinishedPayment));
        if (resumed)
            next.FinishEpisode();
        else
            next.LeaveEpisode();
        _world.Host.Frame();

        _world.Restart();
        Assert.Equal((gold, PaymentSave.None), (UserManager.Get().GetGold(), UserManager.Get().UnfinishedPayment));
        // Finishing and leaving both remove the resume record; otherwise the next start would
        // offer an episode already settled.
        Assert.Null(ResumeSave.Load());
    }

    [Fact]
    public void An_episode_that_reaches_its_end_keeps_its_price_spent()
    {
        var user = _world.Player();
        user.PayForEpisode(100);
        // This frame puts the record on disk first, so FinishEpisode has to clear a written record
        // and not just one in memory.
        _world.Host.Frame();
        user.FinishEpisode();
        _world.Host.Frame();

        _world.Restart();
        Assert.Equal(900, UserManager.Get().GetGold());
    }

    [Fact]
    public void Too_little_gold_pays_nothing_and_records_nothing()
    {
        var user = _world.Player();
        // One more than the 1000 gold owned, the smallest price that must be refused.
        Assert.False(user.PayForEpisode(1001));
        Assert.Equal((1000, PaymentSave.None, PlayerDocuments.None), (user.GetGold(), user.UnfinishedPayment, user.DirtyDocuments));
    }

    // The record and the gold it stands for are written together.
    [Fact]
    public void The_payment_record_is_written_in_the_same_transaction_as_the_gold()
    {
        var user = _world.Player();
        user.PayForEpisode(100);
        _world.Host.Frame();
        // The first two lines of a saved file carry its stamp, which names the files written
        // together.
        var lines = File.ReadAllLines(_world.FilePath(UserManager.PAYMENT_FILE));
        Assert.Equal([UserManager.DEFAULT_FILE, UserManager.PAYMENT_FILE], SaveStamp.Read(lines[0], lines[1])!.Files);
    }

    /// <summary>
    /// A record that breaks a rule is refused whole and reads as null: negative gold, 4 dates or a
    /// missing attribute.
    /// </summary>
    [Theory]
    [InlineData("<payment gold=\"30\" dates=\"1\" />", true)]
    [InlineData("<payment gold=\"-30\" dates=\"0\" />", false)]
    [InlineData("<payment gold=\"30\" dates=\"4\" />", false)]
    [InlineData("<payment gold=\"30\" />", false)]
    public void A_payment_record_is_read_only_when_whole_and_in_range(string text, bool readable)
    {
        Assert.Equal(readable, PaymentSave.Read(text) is not null);
    }
}
