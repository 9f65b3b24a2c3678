/*
 * Checks the list of the dress room: which entries a tab shows, which state each cell is in, how
 * rows are laid out and scrolled, and what trying on or wearing does to the avatar. A test first
 * gives the player items and episodes through Own and PlayUntil, then opens a DressWorld and picks
 * a tab, because cells are drawn from the player's state at that moment. It then reads the cells,
 * the lock note or the avatar's recorded calls. The names, prices, episodes and charm come from
 * the tables in DressWorld, so a change there moves the expected values here.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;

namespace Ruvo.Game.Tests.screens.dress;

public sealed class DressListTests
{
    /// <summary>
    /// The number is that of the next episode, so a value of 3 means that 1 and 2 have been played.
    /// Nothing happens if the player is already there.
    /// </summary>
    static void PlayUntil(UserManager user, int next)
    {
        while (user.GetNextEpisode() < next)
            user.NextEpisode();
    }

    /// <summary>
    /// Both lists are separated by commas, and an empty string gives no items at all. Worn items
    /// must be named in the first list too, since MountItem does not make them owned.
    /// </summary>
    static void Own(UserManager user, string items, string worn = "")
    {
        foreach (var item in items.Split(',', StringSplitOptions.RemoveEmptyEntries))
            user.AddItem(item);
        foreach (var item in worn.Split(',', StringSplitOptions.RemoveEmptyEntries))
            user.MountItem(item);
    }

    [Theory]
    [InlineData(1, "_locked")]
    [InlineData(2, "_locked")]   // its episode is the next one: not played yet
    [InlineData(3, "_buy")]
    public void An_entry_is_sold_only_once_its_episode_has_been_played(int next, string state)
    {
        using var world = new DressWorld();
        PlayUntil(world.User, next);
        world.Open();
        world.Tab(DRESS_TAB.HAIR);

        // hair_long belongs to episode 2 and is sold once the next episode is greater than that,
        // hence from 3 on.
        Assert.Equal(state, DressWorld.State(world.Cell("hair_long")!));
    }

    [Fact]
    public void The_list_shown_again_draws_what_changed_while_it_was_hidden()
    {
        using var world = new DressWorld();
        PlayUntil(world.User, 2);
        world.Open();
        world.Tab(DRESS_TAB.HAIR);
        Assert.Equal("_locked", DressWorld.State(world.Cell("hair_long")!));

        world.List.gameObject.SetActive(false);
        // The episode advances while the list is inactive, so the cell can only change when the
        // list is activated again.
        world.User.NextEpisode();
        world.List.gameObject.SetActive(true);

        // Showing the list again keeps the tab that was open and does not fall back to the set tab
        // it first opens on.
        Assert.Equal(DRESS_TAB.HAIR, world.List._currentTab);
        Assert.Equal("_buy", DressWorld.State(world.Cell("hair_long")!));
    }

    /// <summary>
    /// The owned column lists only what is added to a new game, so hair_base is worn with both
    /// lists empty. The two _setLock rows use episode 9, where no item is locked any more, to show
    /// that owning part of a set is enough to block its sale, even with both garments worn.
    /// </summary>
    public static TheoryData<DRESS_TAB, string, string, string, int, string> States => new()
    {
        // tab, entry, owned, worn, next episode, the one state shown
        { DRESS_TAB.HAIR, "hair_base", "", "", 1, "_mounted" },
        { DRESS_TAB.HAIR, "hair_short", "hair_short", "", 1, "_mount" },
        { DRESS_TAB.HAIR, "hair_short", "hair_short", "hair_short", 1, "_mounted" },
        { DRESS_TAB.ACCESSORY, "ring", "ring", "", 1, "_own" },
        { DRESS_TAB.SET, "set_red", "top_red", "", 9, "_setLock" },
        { DRESS_TAB.SET, "set_red", "top_red,pants_red", "top_red,pants_red", 9, "_setLock" },
        // The ring of the set is owned but never worn: the set counts as worn.
        { DRESS_TAB.SET, "set_red", "top_red,pants_red,ring", "top_red,pants_red", 1, "_mounted" },
        { DRESS_TAB.SET, "set_red", "top_red,pants_red,ring", "top_red", 1, "_mount" },
        // A set opens with the latest episode among its items (pants_red: 3).
        { DRESS_TAB.SET, "set_red", "", "", 3, "_locked" },
        { DRESS_TAB.SET, "set_red", "", "", 4, "_buy" },
    };

    [Theory]
    [MemberData(nameof(States))]
    public void A_cell_shows_exactly_one_state(DRESS_TAB tab, string entry, string owned, string worn, int next, string state)
    {
        using var world = new DressWorld();
        Own(world.User, owned, worn);
        PlayUntil(world.User, next);
        world.Open();
        world.Tab(tab);

        // State joins the names of all active state objects, so a cell showing two of them gives
        // something like "_buy,_own" and fails, as does one showing none.
        Assert.Equal(state, DressWorld.State(world.Cell(entry)!));
    }

    /// <summary>
    /// In the set case no episode has been played and pants_red still waits for episode 3, yet the
    /// button is the set lock: owning a part takes precedence over the episode.
    /// </summary>
    [Theory]
    [InlineData(DRESS_TAB.SET, "top_red", "SetLock_set_red", DressWorld.SET_LOCK_TEXT)]
    [InlineData(DRESS_TAB.HAIR, "", "Lock_hair_long", DressWorld.LOCK_TEXT)]
    public void A_lock_button_says_why_the_entry_cannot_be_bought(DRESS_TAB tab, string owned, string button, string message)
    {
        using var world = new DressWorld();
        Own(world.User, owned);
        world.Open();
        world.Tab(tab);

        world.Host.ClickButton(button);

        Assert.Equal(message, DressWorld.PopupMessage());
    }

    [Fact]
    public void Trying_on_a_locked_entry_names_its_episode_and_a_buyable_one_hides_the_note()
    {
        using var world = new DressWorld();
        world.Open();
        world.Tab(DRESS_TAB.HAIR);
        var note = world.List._lockInfo;

        world.Host.ClickButton("Dress_hair_long");
        Assert.True(note.gameObject.activeSelf);
        // The episode number replaces both [a] marks of the dress_lock_info text.
        Assert.Equal("2화를 보고 나면 구매할 수 있어요 (2)", note._info.text);
        Assert.Equal("parts Hair hair_long", world.Avatar.Calls[^1]);

        // hair_short has episode 0, so it is on sale from the start and has no reason to show the
        // note.
        world.Host.ClickButton("Dress_hair_short");
        Assert.False(note.gameObject.activeSelf);
        Assert.Equal("parts Hair hair_short", world.Avatar.Calls[^1]);
        // Only tried on: what is worn stays.
        Assert.Equal("hair_base", world.User.GetCurrentHair());
    }

    [Fact]
    public void Another_tab_takes_off_what_was_tried_on_and_hides_the_lock_note()
    {
        using var world = new DressWorld();
        world.Open();
        world.Tab(DRESS_TAB.HAIR);
        world.Host.ClickButton("Dress_hair_long");
        Assert.True(world.List._lockInfo.gameObject.activeSelf);
        // Drops the calls made by opening and trying on, so hair_base below must come from the
        // change of tab.
        world.Avatar.Calls.Clear();

        world.Tab(DRESS_TAB.TOP);

        Assert.False(world.List._lockInfo.gameObject.activeSelf);
        Assert.Contains("parts Hair hair_base", world.Avatar.Calls);
    }

    [Fact]
    public void Trying_on_a_set_dresses_each_of_its_items_in_order()
    {
        using var world = new DressWorld();
        world.Open();
        world.Avatar.Calls.Clear();

        world.Host.ClickButton("Dress_set_red");

        // The order is that of the items inside the set's cell. The kinds shirt and skirt are not
        // written there; they come from the entries of the same garments in the top and pants
        // tabs.
        Assert.Equal(new[] { "top shirt top_red", "pants skirt pants_red", "accessory ring on" }, world.Avatar.Calls);
    }

    /// <summary>
    /// One of the two gifts does not list set_gift; both are needed.
    /// </summary>
    [Theory]
    [InlineData(DRESS_TAB.HAIR, "", "hair_secret", false)]
    [InlineData(DRESS_TAB.HAIR, "hair_secret", "hair_secret", true)]
    [InlineData(DRESS_TAB.SET, "top_gift", "set_gift", false)]
    [InlineData(DRESS_TAB.SET, "top_gift,pants_gift", "set_gift", true)]
    [InlineData(DRESS_TAB.ACCESSORY, "", "ghost", false)]   // names no item: nothing to give for its price
    public void A_hidden_entry_is_listed_only_once_all_of_it_is_owned(DRESS_TAB tab, string owned, string entry, bool listed)
    {
        using var world = new DressWorld();
        Own(world.User, owned);
        world.Open();
        world.Tab(tab);

        Assert.Equal(listed, world.Cell(entry) is not null);
    }

    [Theory]
    [InlineData(DRESS_TAB.COSMETIC, 0)]
    [InlineData(DRESS_TAB.PANTS, 2)]
    [InlineData(DRESS_TAB.HAIR, 3)]
    public void Rows_sit_260_apart_in_content_260_per_row_plus_20_and_an_empty_tab_says_so(DRESS_TAB tab, int rows)
    {
        using var world = new DressWorld();
        world.Open();
        world.Tab(tab);

        // An empty tab still has 20 of content, two rows give 540 and three give 800. The hair tab
        // has four entries, but the hidden hair_secret is not owned and takes no row.
        Assert.Equal(260 * rows + 20, world.List._scroll.rect.height, 3);
        Assert.Equal(rows == 0, world.List._empty!.activeSelf);
        // Cells left over from a longer tab stay in the list as inactive objects, so only the
        // active ones are counted.
        var shown = world.List._cellList.Where(c => c.gameObject.activeSelf).ToList();
        Assert.Equal(rows, shown.Count);
        for (int k = 0; k < rows; k++)
            Assert.Equal(new Vector3(0, -260 * k - 140, 0), shown[k].transform.localPosition);
    }

    [Fact]
    public void The_list_opens_on_the_set_tab_and_a_tab_change_reuses_cells_and_scrolls_to_the_top()
    {
        using var world = new DressWorld();
        world.Open();
        Assert.Equal(DRESS_TAB.SET, world.List._currentTab);
        Assert.True(world.List._tabOn[0].activeSelf);

        world.Tab(DRESS_TAB.HAIR);
        // 0 is the bottom and 1 the top, so the list is moved away from the top before the tabs
        // change.
        world.List._scrollRect.verticalNormalizedPosition = 0f;
        world.Tab(DRESS_TAB.PANTS);
        world.Tab(DRESS_TAB.HAIR);

        // The set tab needs one cell, hair three and pants two. The count stays at the largest
        // need because cells are used again and not added on each change.
        Assert.Equal(3, world.List._cellList.Count);
        Assert.Equal(1f, world.List._scrollRect.verticalNormalizedPosition, 3);
        for (int i = 0; i < (int)DRESS_TAB.COUNT; i++)
        {
            Assert.Equal(i == (int)DRESS_TAB.HAIR, world.List._tabOn[i].activeSelf);
            Assert.Equal(i != (int)DRESS_TAB.HAIR, world.List._tabOff[i].activeSelf);
        }
    }

    [Fact]
    public void The_list_scrolls_under_the_wheel_and_a_drag_started_on_a_row_tries_nothing_on()
    {
        using var world = new DressWorld();
        // The owned hidden hair adds a fourth row, which makes the content 1060 high and leaves
        // enough to scroll.
        Own(world.User, "hair_secret");
        world.Open();
        world.Tab(DRESS_TAB.HAIR);
        var content = world.List._scroll;
        var overList = new Vector2(950, 400);   // pointer position, origin bottom-left

        Input.SetPointer(overList);
        Input.SetScroll(new Vector2(0, -1));
        world.Host.Frame();
        // The wheel value stays set until it is replaced, so it is put back to zero before the
        // next frame; one notch is then worth 120.
        Input.SetScroll(Vector2.Zero);
        world.Host.Frame();
        Assert.Equal(120f, content.anchoredPosition.Y, 3);

        // Back to the top, so the drag is measured from zero and not from where the wheel left the
        // list.
        world.List._scrollRect.verticalNormalizedPosition = 1f;
        world.Avatar.Calls.Clear();
        Input.SetButton(0, true);
        world.Host.Frame();
        // Six steps of 12 move the pointer up by 72, one frame each, so that the list sees a
        // movement and not a single jump.
        for (int step = 1; step <= 6; step++)
        {
            Input.SetPointer(overList + new Vector2(0, 12 * step));
            world.Host.Frame();
        }
        Input.SetButton(0, false);
        world.Host.Frame(30);

        Assert.True(content.anchoredPosition.Y > 100f, $"content at {content.anchoredPosition.Y}");
        // Press and release both happen over the list, but the movement between them makes it a
        // drag, so no row may take it as a click to try something on.
        Assert.Empty(world.Avatar.Calls);
    }

    [Fact]
    public void Wearing_an_owned_entry_dresses_the_avatar_and_saves_the_story()
    {
        using var world = new DressWorld();
        Own(world.User, "top_red");
        world.Open();
        world.Tab(DRESS_TAB.TOP);

        world.Host.ClickButton("Wear_top_red");

        Assert.Equal("top shirt top_red", world.Avatar.Calls[^1]);
        Assert.Equal("_mounted", DressWorld.State(world.Cell("top_red")!));
        Assert.Equal("_mount", DressWorld.State(world.Cell("dress_top_simple")!));
        world.User.Initialize();
        // Only the story is loaded after the reset, so the worn top must have been saved in that
        // document.
        world.User.LoadStory();
        Assert.Equal("top_red", world.User.GetCurrentTop());
    }
}
