/*
 * Checks the player's state as kept by UserManager: gold, love, charm, fame, episodes, route,
 * owned items and worn clothes. xUnit builds a new instance of the class for each case, so the
 * constructor makes a new PlayerWorld and takes its player, and Dispose ends that world
 * afterwards. The tests change state through the manager's own methods and read it back through
 * its getters. Where clothes reach the avatar, a FakeAvatar is set as PlayerVRM and its list of
 * recorded calls is compared, so the wording and order of those calls are part of what is checked.
 */
using System.Reflection;
using Ruvo.Game.Player;

namespace Ruvo.Game.Tests.player;

public sealed class UserManagerTests : IDisposable
{
    readonly PlayerWorld _world = new();
    readonly UserManager _user;

    public UserManagerTests() => _user = _world.Player();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_new_game_starts_with_gold_a_name_and_the_three_starting_clothes_worn()
    {
        Assert.Equal(1000, _user.GetGold());
        Assert.Equal("Noname", _user.GetName());
        Assert.Equal(1, _user.GetNextEpisode());
        Assert.Equal(("hair_base", "dress_top_simple", "dress_pant_simple"), (_user.GetCurrentHair(), _user.GetCurrentTop(), _user.GetCurrentPants()));
        Assert.All(new[] { "hair_base", "dress_top_simple", "dress_pant_simple" }, item => Assert.True(_user.CheckItem(item)));
        Assert.Equal(6, _user.GetSumCharm());
        // Indexes 0 to 6 cover the seven friends, who all start with no love and as not met.
        Assert.All(Enumerable.Range(0, 7), i => Assert.Equal((0, false), (_user.GetLove(i), _user.GetMeet(i))));
        Assert.Equal(3, _user.GetDateCount());
        // The user id is derived from the day the game starts, turned into seconds, so it follows
        // the world's Today.
        Assert.Equal(UserManager.ToSeconds(PlayerWorld.Today), _user.GetUserID());
        Assert.Same(_user, UserManager.Get());
    }

    /// <summary>
    /// The cases sit on the border: a price equal to the gold is paid and leaves 0, one more is
    /// refused and takes nothing, and a price of 0 succeeds without a change.
    /// </summary>
    [Theory]
    [InlineData(1000, 1000, true, 0)]
    [InlineData(1000, 1001, false, 1000)]
    [InlineData(1000, 0, true, 1000)]
    [InlineData(0, 1, false, 0)]
    public void UseGold_spends_only_what_the_player_has(int gold, int price, bool spent, int left)
    {
        _user.SetGold(gold);
        Assert.Equal(spent, _user.UseGold(price));
        Assert.Equal(left, _user.GetGold());
    }

    [Fact]
    public void No_field_of_the_manager_holds_the_plain_gold()
    {
        // A large, uneven number, so that a match in a field points to the gold and not to some
        // small counter.
        const int gold = 987_651;
        _user.SetGold(gold);
        // Spending 0 sends the gold through a read and a write without changing it, so the fields
        // are inspected after UseGold as well as SetGold.
        Assert.True(_user.UseGold(0));
        var fields = typeof(UserManager).GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
        foreach (var field in fields)
        {
            var value = field.GetValue(_user);
            // Reflection returns boxed values, so the type is tested before the comparison; fields
            // that are neither int nor long pass.
            Assert.False(value is int i && i == gold || value is long l && l == gold, $"{field.Name} holds the plain gold");
        }
        // The gold must still be readable in full, or a manager that had simply lost it would pass
        // the loop.
        Assert.Equal(gold, _user.GetGold());
    }

    [Fact]
    public void Love_charm_and_fame_are_stored_whole_and_read_through_the_cap()
    {
        _user.SetLove(2, 350);
        // 350 - 20 leaves 330 stored, which the getter reports as 300. Had SetLove cut the value
        // to 300 first, the story would hold 280 here.
        _user.AddLove(2, -20);
        Assert.Equal(300, _user.GetLove(2));
        Assert.Equal(330, _user.BuildStory().Love[2].Value);
        // The base charm of 250 and the charm of the owned items are added up, and only the sum is
        // capped at 300.
        _user.SetUserCharm(250);
        _user.AddItem("pants_jeans");
        _user.AddItem("hair_long");
        _user.AddItem("top_red");
        Assert.Equal(300, _user.GetSumCharm());
        _user.SetFamous(301);
        Assert.Equal(300, _user.GetFamous());
    }

    [Theory]
    [InlineData("sol", 1, 15)]
    [InlineData("yeon", 6, 15)]
    [InlineData("Sol", -1, 0)]
    [InlineData("ceo", -1, 0)]
    public void AddLove_by_id_finds_the_friend_and_ignores_other_ids(string id, int index, int expected)
    {
        _user.AddLove(id, 15);
        // An index of -1 marks an id that must match nobody. Love is then summed over all seven
        // friends, so points given to a wrong one would show. "Sol" fails where "sol" works, so
        // case matters.
        Assert.Equal(expected, index < 0 ? Enumerable.Range(0, 7).Sum(_user.GetLove) : _user.GetLove(index));
    }

    [Theory]
    [InlineData(4, "a", "main_4_a")]
    [InlineData(4, "", "main_4")]
    [InlineData(12, "c", "main_12_c")]
    public void The_next_episode_name_carries_the_route(int episode, string route, string name)
    {
        // A new game has episode 1 next, so reaching episode 4 takes three calls.
        for (int i = 1; i < episode; i++)
            _user.NextEpisode();
        _user.SetRoute(route);
        Assert.Equal(name, _user.GetNextEpisodeName());
    }

    [Fact]
    public void The_route_choice_is_free_once_the_four_endings_were_seen()
    {
        // Three of the four endings are not enough; the getter turns true with the fourth, without
        // SetBuyRoute being called.
        foreach (var cg in new[] { "ah_ending", "on_ending", "min_ending" })
            _user.AddCG(cg);
        Assert.False(_user.GetBuyRoute());
        _user.AddCG("sol_ending");
        Assert.True(_user.GetBuyRoute());
        _user.Initialize();
        // After the reset the flag is set by hand, which is the second way to a free choice and
        // needs no endings.
        _user.SetBuyRoute(true);
        Assert.True(_user.GetBuyRoute());
    }

    [Fact]
    public void Unknown_items_are_neither_owned_nor_worn()
    {
        _user.AddItem("wings");
        _user.MountItem("wings");
        _user.MountItem(null);
        // The ring is a known item, but an accessory fills none of the three clothes slots, so
        // mounting it neither changes them nor makes it owned. Once added it is owned, yet still
        // does not count as mounted.
        _user.MountItem("ring");
        Assert.False(_user.CheckItem("wings"));
        Assert.Equal(("hair_base", "dress_top_simple", "dress_pant_simple"), (_user.GetCurrentHair(), _user.GetCurrentTop(), _user.GetCurrentPants()));
        _user.AddItem("ring");
        Assert.True(_user.CheckItem("ring"));
        Assert.False(_user.CheckMountedItem("ring"));
    }

    // A garment without a dress-room entry, or whose entry names no kind, gets the default kind.
    [Theory]
    [InlineData("top_red", "top shirt top_red")]
    [InlineData("top_plain", "top onepiece top_plain")]
    [InlineData("top_blank", "top onepiece top_blank")]
    [InlineData("pants_jeans", "pants jeans pants_jeans")]
    [InlineData("pants_plain", "pants pants pants_plain")]
    [InlineData("hair_long", "parts Hair hair_long")]
    public void Wearing_dresses_the_avatar_with_the_garment_kind(string item, string call)
    {
        // None of these items is added first, so MountItem itself does not ask whether the player
        // owns the garment. A recorded call reads slot, kind, item.
        var avatar = new FakeAvatar();
        _user.PlayerVRM = avatar;
        _user.MountItem(item);
        Assert.Equal([call], avatar.Calls);
        Assert.True(_user.CheckMountedItem(item));
    }

    [Fact]
    public void Previewing_dresses_the_avatar_only_and_reset_puts_the_worn_clothes_back()
    {
        var avatar = new FakeAvatar();
        // No avatar is attached yet, so this preview must pass quietly and leave no call; the
        // first recorded one comes from the preview after it.
        _user.PreviewItem("top_red");
        _user.PlayerVRM = avatar;
        _user.PreviewItem("top_red");
        _user.PreviewItem("ring");
        Assert.Equal("dress_top_simple", _user.GetCurrentTop());
        _user.ResetPlayerObject();
        // The first two calls are the previews, the next three the reset, which restores hair, top
        // and pants in that order.
        Assert.Equal(["top shirt top_red", "accessory ring on", "parts Hair hair_base", "top onepiece dress_top_simple", "pants pants dress_pant_simple"], avatar.Calls.Take(5));
        // The accessory only tried on comes off again.
        Assert.Contains("accessory ring off", avatar.Calls.Skip(5));
    }

    [Fact]
    public void A_bought_accessory_shows_on_the_avatar_at_once_and_stays_on_after_a_reset()
    {
        var avatar = new FakeAvatar();
        _user.PlayerVRM = avatar;
        _user.AddItem("ring");
        Assert.Equal(["accessory ring on"], avatar.Calls);

        // Clearing the list makes the checks below speak of the reset alone.
        avatar.Calls.Clear();
        _user.ResetPlayerObject();
        Assert.Contains("accessory ring on", avatar.Calls);
        Assert.DoesNotContain("accessory ring off", avatar.Calls);
    }
}
