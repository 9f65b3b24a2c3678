using Ruvo.Game.Story.Script;

namespace Ruvo.Game.Tests.screens.friends;

// Three free dates a day, then dates for gold; each date succeeds by its chance.
public sealed class DateListTests
{
    const int DATE_PRICE = 30; // "date_buy" of the fixture's common table

    /// <summary>
    /// Choosing a date and starting it are two clicks. For a date beyond the free ones, the second
    /// click brings up the price instead of the episode.
    /// </summary>
    static void Start(FriendWorld world, int date)
    {
        world.Click("Date" + date);
        world.Click("DateStart");
    }

    [Fact]
    public void Three_dates_a_day_are_free_the_fourth_asks_for_gold_and_the_next_day_has_three_again()
    {
        using var world = new FriendWorld();
        // Friend 0 is "on", whose dates are opened below.
        world.User.SetMeet(0, true);
        world.User.SetGold(500);
        for (int i = 0; i < 3; i++)
        {
            var list = world.OpenDates("on");
            // The count shows what is left before this date is played: 3/3, then 2/3, then 1/3.
            Assert.Equal($"{3 - i}/3", list._count.text);
            Start(world, 1);
            Assert.Equal(i + 1, world.ScenesLoaded.Count(s => s == "EpisodeScene"));
        }
        Assert.Equal(500, world.User.GetGold());

        world.OpenDates("on");
        Assert.Equal("0/3", world.TextOf("Count"));
        Start(world, 1);
        // Still three scenes: the fourth date waits for an answer to the popup that shows its
        // price.
        Assert.Equal(3, world.ScenesLoaded.Count);
        Assert.Equal(1, world.PopupCount);
        Assert.Equal(DATE_PRICE.ToString(), world.TextOf("Price"));

        // Only the clock moves on. The back key is pressed before the list is opened again, and
        // the count is full although nothing was paid.
        world.Now = world.Now.AddDays(1);
        world.Host.PressBack();
        var nextDay = world.OpenDates("on");
        Assert.Equal("3/3", nextDay._count.text);
    }

    [Theory]
    [InlineData(DATE_PRICE, "ExtraDateOK", true, 0)]
    [InlineData(DATE_PRICE + 5, "ExtraDateOK", true, 5)]
    [InlineData(DATE_PRICE - 1, "ExtraDateOK", false, DATE_PRICE - 1)]
    [InlineData(DATE_PRICE, "ExtraDateCancel", false, DATE_PRICE)]
    public void A_date_beyond_the_free_ones_is_paid_for_or_not_played(int gold, string answer, bool played, int goldLeft)
    {
        using var world = new FriendWorld();
        world.User.SetMeet(0, true);
        world.User.SetGold(gold);
        // Today's count is set first, or the new-day rule would refill it.
        world.User.GetDateCount();
        world.User.SetDateCount(0);
        world.OpenDates("on");
        Start(world, 1);
        world.Click(answer);

        Assert.Equal(played, world.ScenesLoaded.Contains("EpisodeScene"));
        Assert.Equal(goldLeft, world.User.GetGold());
        // The payment is saved at once, with the record that gives it back if the date is left
        // unfinished; refused, the notice says why.
        world.User.LoadDefault();
        Assert.Equal(goldLeft, world.User.GetGold());
        Assert.Equal(played ? DATE_PRICE : 0, world.User.UnfinishedPayment.Gold);
        bool refused = gold < DATE_PRICE && answer == "ExtraDateOK";
        Assert.Equal(refused ? 1 : 0, world.PopupCount);
        if (refused)
            Assert.Equal("no_gold", world.TextOf("Message"));
    }

    [Theory]
    [InlineData(1, "on_win_1", 7)]
    [InlineData(2, "on_lose_2", 0)]
    public void A_sure_date_plays_its_success_and_queues_its_love_and_a_hopeless_one_its_failure(int date, string episode, int love)
    {
        using var world = new FriendWorld();
        world.User.SetMeet(0, true);
        world.OpenDates("on");
        Start(world, date);

        var episodes = EpisodeManager.Get();
        Assert.Equal(episode, episodes.GetName());
        Assert.Equal("episode_event", episodes.GetFileName());
        Assert.False(episodes.CheckMainStory());
        Assert.Equal(love, episodes.GetAddLove(0));
        // Love is only booked when the episode is completed.
        Assert.Equal(0, world.User.GetLove(0));
        Assert.Contains("EpisodeScene", world.ScenesLoaded);
    }

    [Fact]
    public void An_even_chance_wins_about_half_the_time_and_only_a_win_queues_love()
    {
        int wins = 0;
        for (int seed = 0; seed < 40; seed++)
        {
            using var world = new FriendWorld();
            Engine.GameRandom.InitState(seed);
            world.User.SetMeet(0, true);
            world.OpenDates("on");
            Start(world, 3);
            var episodes = EpisodeManager.Get();
            bool won = episodes.GetName() == "on_win_3";
            Assert.True(won || episodes.GetName() == "on_lose_3");
            Assert.Equal(won ? 5 : 0, episodes.GetAddLove(0));
            wins += won ? 1 : 0;
        }
        Assert.InRange(wins, 10, 30);
    }

    [Theory]
    [InlineData("sol", 2)]
    [InlineData("min", 1)]
    public void A_date_the_table_does_not_give_costs_nothing_and_goes_nowhere(string id, int date)
    {
        using var world = new FriendWorld();
        // SetMeet takes the friend's position, which the array finds from the id: "sol" is 1 and
        // "min" is 2.
        world.User.SetMeet(Array.IndexOf(new[] { "on", "sol", "min", "ah", "jun" }, id), true);
        var list = world.OpenDates(id);
        Start(world, date);
        // Starting has no effect at all: no scene loads, the three free dates remain and the list
        // stays open.
        Assert.Empty(world.ScenesLoaded);
        Assert.Equal(3, world.User.GetDateCount());
        Assert.True(list.gameObject.activeSelf);
    }
}
