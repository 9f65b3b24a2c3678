/*
 * Checks the wallet that holds a balance and the day on which each task was last paid, both kept
 * in a file of the data folder. Tests prepare the file through ServiceWorld or let the wallet
 * create it, change the wallet, and then load a second one from the same file to see what was
 * really stored. The wallet's clock is replaced, so day changes are simulated.
 */
using Ruvo.Engine;
using Ruvo.Game.Services.Offerwall;

namespace Ruvo.Game.Tests.services.offerwall;

public sealed class ChargeWalletTests
{
    const string FILE = "wallet_test.dat";
    static readonly ChargeTask Task = new("task", "할 일", "하는 중", 1, 7);

    /// <summary>
    /// Reads the file anew on each call, so a wallet from a later call knows only what an earlier
    /// one saved.
    /// </summary>
    static ChargeWallet Load(DateTime day)
    {
        var wallet = ChargeWallet.Load(FILE, "충전소", "캐시");
        wallet.clock = () => day;
        return wallet;
    }

    [Fact]
    public void A_task_pays_once_a_day_and_the_file_keeps_both_the_balance_and_the_day()
    {
        using var world = new ServiceWorld();
        // Ten minutes before midnight: 9 minutes later is 23:59 on the same day, 11 minutes later
        // is 00:01 on Tuesday, so only the date can make the task payable again.
        var monday = new DateTime(2026, 12, 21, 23, 50, 0);
        var wallet = Load(monday);

        Assert.True(wallet.Complete(Task));
        Assert.False(wallet.Complete(Task));
        Assert.Equal(7, wallet.balance);

        var reread = Load(monday.AddMinutes(9));
        Assert.Equal(7, reread.balance);
        Assert.True(reread.IsDoneToday(Task));
        Assert.False(reread.Complete(Task));

        var tuesday = Load(monday.AddMinutes(11));
        Assert.False(tuesday.IsDoneToday(Task));
        Assert.True(tuesday.Complete(Task));
        // Two payments of 7, one for Monday and one for Tuesday, give 14.
        Assert.Equal(14, Load(monday.AddDays(1)).balance);
    }

    /// <summary>
    /// With a balance of 10, spending 10 is allowed and leaves 0, while 11 is refused as a whole
    /// and takes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, false, 10)]
    [InlineData(-5, false, 10)]
    [InlineData(11, false, 10)]
    [InlineData(10, true, 0)]
    [InlineData(4, true, 6)]
    public void Spending_takes_only_a_positive_amount_the_balance_covers(int amount, bool spent, int left)
    {
        using var world = new ServiceWorld();
        world.Write(FILE, "<wallet balance=\"10\"/>");
        var wallet = Load(DateTime.Now);

        Assert.Equal(spent, wallet.Spend(amount));
        Assert.Equal(left, wallet.balance);
        Assert.Equal(left, Load(DateTime.Now).balance);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not xml")]
    [InlineData("<wallet balance=\"-3\"/>")]
    [InlineData("<wallet balance=\"x\"/>")]
    [InlineData("<purse balance=\"30\"/>")]
    public void A_damaged_file_gives_way_to_the_backup_and_without_one_to_an_empty_wallet(string damaged)
    {
        using var world = new ServiceWorld();
        world.Write(FILE, damaged);
        Assert.Equal(0, Load(DateTime.Now).balance);

        // The task's day in the backup equals the day on the clock, so the task counts as done:
        // the backup restores the paid days as well as the balance.
        world.Write(FILE + ".bak", "<wallet balance=\"30\"><task id=\"task\" day=\"2026/12/21\"/></wallet>");
        var wallet = Load(new DateTime(2026, 12, 21, 12, 0, 0));
        Assert.Equal(30, wallet.balance);
        Assert.True(wallet.IsDoneToday(Task));
    }

    [Fact]
    public void A_change_the_disk_refuses_is_undone()
    {
        using var world = new ServiceWorld();
        world.Write(FILE, "<wallet balance=\"10\"/>");
        var wallet = Load(DateTime.Now);
        // A file where the folder should be: every write fails.
        var blocked = Path.Combine(world.Data, "blocked");
        File.WriteAllText(blocked, "");
        Application.persistentDataPath = Path.Combine(blocked, "data");

        // Kept changes would show here: the task would raise the balance to 17, and spending would
        // take 5 away. A balance still at 10 means both were rolled back in memory.
        Assert.False(wallet.Complete(Task));
        Assert.False(wallet.IsDoneToday(Task));
        Assert.False(wallet.Spend(5));
        Assert.Equal(10, wallet.balance);
    }
}
