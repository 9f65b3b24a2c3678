/*
 * Checks how popups are stacked, answered and removed. PopupManager gives each new popup the next
 * sorting order and counts it until a sweep during a frame drops those that are hidden; Back, a
 * button or Enter hides a popup, and only the last two answer its receiver. The tests therefore
 * run a host frame between closing a popup and checking the count. Receiver and ScreenBelow stand
 * in for the code behind a popup and for a screen that reads the same input.
 */
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Ui.Popups;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Tests.ui;

public sealed class PopupManagerTests
{
    // Records every answer a popup gives; may open a popup of its own when answered.
    sealed class Receiver : UICallback
    {
        public readonly List<(int id, bool ok)> Answers = new();
        public Action? OnAnswer;

        public void UICallbackMethod(int id, bool ok)
        {
            // The answer is recorded before the action runs, so it is kept even when the action
            // throws.
            Answers.Add((id, ok));
            OnAnswer?.Invoke();
        }
    }

    /// <summary>
    /// Hidden labels are searched too; a name that is not there makes First throw, which fails the
    /// test at the lookup.
    /// </summary>
    static Text TextOf(Component ui, string name) =>
        ui.gameObject.GetComponentsInChildren<Text>(includeInactive: true).First(t => t.name == name);

    static int Order(Component ui) => ui.GetComponent<Canvas>()!.sortingOrder;

    [Fact]
    public void Popups_opened_in_turn_stack_upwards_and_back_closes_the_newest_first()
    {
        using var world = new ScreenWorld();
        var popups = PopupManager.Get();
        // lastSortIndex is the order the next popup will get, so it has to be read before the
        // first one opens.
        int first = popups.lastSortIndex;
        var older = popups.OKPopup(0, "alert", "no_gold", null)!;
        var newer = popups.OKCancelPopup(2, "alert", "exit_game", null)!;

        Assert.Equal(first, Order(older));
        Assert.Equal(first + 1, Order(newer));
        Assert.Equal(2, popups.GetCount());

        // Back only hides the newest popup. The object and its place in the count stay until the
        // next frame sweeps them.
        Assert.True(popups.Back());
        Assert.False(newer.gameObject.activeSelf);
        Assert.True(older.gameObject.activeSelf);
        Assert.Equal(2, popups.GetCount());   // until the next sweep
        world.Host.Frame();
        Assert.Equal(1, popups.GetCount());
        Assert.False(EngineObject.IsLive(newer.gameObject));

        // Closing never lowers the order: the next popup still draws above every earlier one.
        var later = popups.OKPopup(0, "alert", "no_gold", null)!;
        Assert.Equal(first + 2, Order(later));
    }

    [Fact]
    public void Back_closes_a_confirmation_without_an_answer_and_reports_an_empty_stack()
    {
        using var world = new ScreenWorld();
        var popups = PopupManager.Get();
        var receiver = new Receiver();
        popups.OKCancelPopup(1, "alert", "exit_game", receiver);

        Assert.True(popups.Back());
        // Hidden but not yet swept: there is no shown popup left to close.
        Assert.False(popups.Back());
        world.Host.Frame();
        Assert.False(popups.Back());
        Assert.Equal(0, popups.GetCount());
        // Back is not the same as Cancel: the receiver hears nothing at all, not even a false.
        Assert.Empty(receiver.Answers);
    }

    [Theory]
    [InlineData("OkButton", true, "OK")]
    [InlineData("CancelButton", false, "Cancel")]
    public void A_click_answers_the_receiver_once_with_its_id_then_closes(string button, bool ok, string logLine)
    {
        using var world = new ScreenWorld();
        var receiver = new Receiver();
        var ui = PopupManager.Get().OKCancelPopup(2, "alert", "exit_game", receiver)!;

        world.Host.ClickButton(button);

        Assert.Equal(new[] { (2, ok) }, receiver.Answers);
        // The popup may be hidden or already destroyed at this point, and either counts as closed.
        // IsLive comes first so that activeSelf is not read from a destroyed object.
        Assert.False(EngineObject.IsLive(ui.gameObject) && ui.gameObject.activeSelf);
        Assert.Contains(logLine, world.Lines);
        world.Host.Frame();
        Assert.Equal(0, PopupManager.Get().GetCount());
    }

    [Fact]
    public void Enter_answers_only_the_top_popup()
    {
        using var world = new ScreenWorld();
        var receiver = new Receiver();
        var popups = PopupManager.Get();
        var lower = popups.OKCancelPopup(1, "alert", "exit_game", receiver)!;
        var upper = popups.OKCancelPopup(2, "alert", "exit_game", receiver)!;
        world.Host.Frame();

        world.Host.PressKey(KeyCode.Return);

        // Both popups share one receiver, so the single entry with id 2 shows that the lower one,
        // id 1, did not react to the same key.
        Assert.Equal(new[] { (2, true) }, receiver.Answers);
        Assert.True(lower.gameObject.activeSelf);
        Assert.False(EngineObject.IsLive(upper.gameObject) && upper.gameObject.activeSelf);
    }

    [Fact]
    public void A_popup_opened_by_a_receiver_lands_above_the_one_answered_and_enter_does_not_answer_it_too()
    {
        using var world = new ScreenWorld();
        var popups = PopupManager.Get();
        OkCancelUI? follow = null;
        // The lambda opens the second popup while the first is still handling its answer, and
        // keeps it in follow for the checks below.
        var receiver = new Receiver { OnAnswer = () => follow = popups.OKPopup(0, "alert", "no_gold", null) };
        int firstOrder = Order(popups.OKCancelPopup(1, "alert", "exit_game", receiver)!);
        world.Host.Frame();

        world.Host.PressKey(KeyCode.Return);
        world.Host.Frame();

        Assert.NotNull(follow);
        Assert.True(Order(follow!) > firstOrder);
        Assert.True(follow!.gameObject.activeSelf);
        // The answered popup has been swept and the new one is still open. A count of 0 would mean
        // that the same Enter had closed both.
        Assert.Equal(1, popups.GetCount());
    }

    [Theory]
    [InlineData("OkButton", true)]
    [InlineData("CancelButton", false)]
    public void Not_enough_gold_leads_on_to_the_gold_shop_only_on_ok(string button, bool shopOpens)
    {
        using var world = new ScreenWorld();
        var popups = PopupManager.Get();
        popups.NoGoldPopup();
        // The next free order minus one is the order of the popup just opened; it is read now
        // because the shop will move the counter on.
        int noGoldOrder = popups.lastSortIndex - 1;

        world.Host.ClickButton(button);
        world.Host.Frame();

        var shop = EngineObject.FindObjectOfType<CoinShop>();
        Assert.Equal(shopOpens, shop is not null);
        // On OK the shop takes the place of the swept notice, so the count is 1; on Cancel nothing
        // is left.
        Assert.Equal(shopOpens ? 1 : 0, popups.GetCount());
        if (shop is not null)
            Assert.True(Order(shop) > noGoldOrder);
    }

    /// <summary>
    /// The message is tried as a text id first. An unknown id, a sentence already filled in and an
    /// empty string have no entry and are shown as they came.
    /// </summary>
    [Theory]
    [InlineData("no_gold", "골드가 부족해요.")]
    [InlineData("no_such_id", "no_such_id")]
    [InlineData("[a]를 채운 뒤의 문구 500", "[a]를 채운 뒤의 문구 500")]
    [InlineData("", "")]
    public void Initialize_looks_texts_up_and_passes_unknown_or_filled_texts_through(string msg, string shown)
    {
        using var world = new ScreenWorld();
        var ui = PopupManager.Get().OKPopup(0, "alert", msg, null)!;

        Assert.Equal("알림", TextOf(ui, "Title").text);
        Assert.Equal(shown, TextOf(ui, "Message").text);

        // SetMsg does no lookup, so an id given to it appears as the bare id, unlike the same id
        // given on opening.
        ui.SetMsg("no_gold");
        Assert.Equal("no_gold", TextOf(ui, "Message").text);
    }

    /// <summary>
    /// The price is shown without group separators, so 1234567 stays one run of digits, and a
    /// negative price keeps its sign.
    /// </summary>
    [Theory]
    [InlineData(1500, "1500")]
    [InlineData(1234567, "1234567")]
    [InlineData(0, "0")]
    [InlineData(-30, "-30")]
    public void The_buy_popup_shows_the_price_as_a_plain_number(int price, string shown)
    {
        using var world = new ScreenWorld();
        var ui = PopupManager.Get().BuyPopup(1, "", "", price, null)!;

        Assert.Equal(shown, TextOf(ui, "Price").text);
    }

    [Fact]
    public void Popups_of_the_old_scene_are_forgotten_within_a_frame_of_a_scene_change()
    {
        using var world = new ScreenWorld();
        var popups = PopupManager.Get();
        popups.OKPopup(0, "alert", "no_gold", null);
        popups.OKCancelPopup(1, "alert", "exit_game", null);
        world.Host.Frame();

        // Both popups are open and unanswered when the scene changes, so they go with their scene
        // and not because they were closed.
        SceneManager.LoadScene(ScreenWorld.SceneName);
        world.Host.Frame();

        Assert.Equal(0, popups.GetCount());
        // The manager itself outlives the scene; only its list is emptied, so a reference held by
        // other code stays good.
        Assert.Same(popups, PopupManager.Get());
        Assert.False(popups.Back());
    }

    [Fact]
    public void A_popup_covers_the_screen_so_a_click_never_reaches_a_button_below()
    {
        using var world = new ScreenWorld();
        int clicks = 0;
        var screen = Canvas("Screen");
        Button(Rect(screen.transform, "Below", new(0, 0), new(200, 60)), "", 20, Color.white, Color.black).onClick.AddListener(() => clicks++);
        PopupManager.Get().OKPopup(0, "alert", "no_gold", null);

        // The click goes to where the lower button lies, and the popup above takes it without
        // being answered, so it stays open.
        world.Host.ClickButton("Below");

        Assert.Equal(0, clicks);
        Assert.Equal(1, PopupManager.Get().GetCount());
    }

    // A screen below that acts on every release it sees.
    sealed class ScreenBelow : Behaviour
    {
        /// <summary>
        /// Counts the mouse releases that are still visible when this object's Update runs.
        /// </summary>
        public int releases;
        void Update() { if (Input.GetMouseButtonUp(0)) releases++; }
    }

    [Fact]
    public void The_release_that_answers_a_popup_is_not_seen_again_by_the_screen_below()
    {
        using var world = new ScreenWorld();
        // Made after the event system, so it runs after the click in the same frame.
        var screen = new GameObject("Screen").AddComponent<ScreenBelow>();
        PopupManager.Get().OKPopup(0, "alert", "no_gold", null);

        world.Host.ClickButton("OkButton");

        // Handling the click on the popup uses up the release, so a later Update in that frame
        // finds none. Otherwise one click would both answer the popup and act on the screen.
        Assert.Equal(0, screen.releases);
        // Shows that the click did reach the popup, so the zero above does not come from a missed
        // button.
        Assert.Contains("OK", world.Lines);
    }

    [Fact]
    public void A_failing_receiver_still_lets_the_popup_close()
    {
        using var world = new ScreenWorld();
        // The receiver records the answer and then throws, which puts the failure in the middle of
        // the popup's own click handling.
        var receiver = new Receiver { OnAnswer = () => throw new InvalidOperationException("broken") };
        var ui = PopupManager.Get().OKPopup(3, "alert", "no_gold", receiver)!;

        world.Host.ClickButton("OkButton");

        Assert.Single(receiver.Answers);
        // The exception must not keep the popup open, or it would go on covering the screen.
        Assert.False(EngineObject.IsLive(ui.gameObject) && ui.gameObject.activeSelf);
    }

    [Fact]
    public void A_popup_of_the_callers_own_template_is_stacked_and_swept_once_it_hides_itself()
    {
        using var world = new ScreenWorld();
        var popups = PopupManager.Get();
        var own = Canvas("DateBuy").gameObject;

        // The manager takes in a plain canvas object as well and sets its sorting order like that
        // of its own popups.
        popups.Popup(own);
        Assert.Equal(popups.lastSortIndex - 1, own.GetComponent<Canvas>()!.sortingOrder);
        // The object hides itself without telling the manager. The sweep goes by the active state,
        // so the next frame drops it from the count and destroys it.
        own.SetActive(false);
        world.Host.Frame();

        Assert.Equal(0, popups.GetCount());
        Assert.False(EngineObject.IsLive(own));
    }
}
