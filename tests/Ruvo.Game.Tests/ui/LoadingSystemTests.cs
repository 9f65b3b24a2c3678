/*
 * Checks the loading overlay: its countdown, its place above other canvases, its life across
 * scenes and its hold on touches. Most tests fetch the shared LoadingSystem, switch it on, give it
 * a description and a countdown, and then let the host run frames to pass time. The description is
 * kept apart from the number shown after it, and hiding the overlay, by call or by countdown, also
 * ends the countdown.
 */
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Tests.characters;
using Ruvo.Game.Ui.Loading;

namespace Ruvo.Game.Tests.ui;

public sealed class LoadingSystemTests : IDisposable
{
    readonly CharacterWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Turns seconds into host frames; the countdown checks rely on 60 frames making one second of
    /// game time.
    /// </summary>
    const int FRAMES_PER_SECOND = 60;

    static string Shown(LoadingSystem loading) => loading.descText!.text;

    [Fact]
    public void The_countdown_counts_the_seconds_down_and_then_closes_the_overlay()
    {
        var loading = LoadingSystem.Get();
        loading.SetActive(true);
        loading.SetDescription("무료충전소 진행 중...");
        loading.SetAutoDeactive(10);

        Assert.Equal("무료충전소 진행 중...(10)", Shown(loading));
        // Looked at in the middle of each second.
        _world.Host.Frame(FRAMES_PER_SECOND / 2);
        Assert.Equal("무료충전소 진행 중...(10)", Shown(loading));
        // The number is the time left, rounded up: after 0.5 s there are 9.5 s left, shown as 10,
        // and after 1.5 s there are 8.5 s left, shown as 9.
        _world.Host.Frame(FRAMES_PER_SECOND);
        Assert.Equal("무료충전소 진행 중...(9)", Shown(loading));
        _world.Host.Frame(8 * FRAMES_PER_SECOND);
        Assert.Equal("무료충전소 진행 중...(1)", Shown(loading));
        // The number is added to the shown text only; the stored description stays without it, so
        // counts do not pile up.
        Assert.Equal("무료충전소 진행 중...", loading.descStr);
        Assert.True(loading.gameObject.activeSelf);
        // 10.5 s have now passed, which is beyond the 10 s, so the overlay, its background and its
        // description are all cleared.
        _world.Host.Frame(FRAMES_PER_SECOND);
        Assert.False(loading.gameObject.activeSelf);
        Assert.False(LoadingSystemBG.Get().gameObject.activeSelf);
        Assert.Equal("", loading.descStr);
    }

    [Fact]
    public void Hiding_the_overlay_ends_its_countdown()
    {
        var loading = LoadingSystem.Get();
        loading.SetActive(true);
        loading.SetDescription("트위터 공유 진행 중...");
        loading.SetAutoDeactive(10);
        _world.Host.Frame(3 * FRAMES_PER_SECOND);
        loading.SetActive(false);
        loading.SetActive(true);
        loading.SetDescription("스토리 불러오는 중...");
        // The old countdown had 7 s left when the overlay was hidden. Waiting 12 s goes well past
        // that, so a surviving countdown would close the overlay or add a number to the new text.
        _world.Host.Frame(12 * FRAMES_PER_SECOND);

        Assert.True(loading.gameObject.activeSelf);
        Assert.Equal("스토리 불러오는 중...", Shown(loading));
    }

    [Fact]
    public void A_new_countdown_replaces_the_running_one()
    {
        var loading = LoadingSystem.Get();
        loading.SetActive(true);
        loading.SetDescription("음료 회사 광고 출연 중...");
        loading.SetAutoDeactive(2);
        _world.Host.Frame(FRAMES_PER_SECOND + FRAMES_PER_SECOND / 2);
        loading.SetAutoDeactive(5);
        Assert.Equal("음료 회사 광고 출연 중...(5)", Shown(loading));
        // The first countdown would have ended 0.5 s into this wait. After 3.5 s of the new 5 s,
        // 1.5 s are left, which shows as 2.
        _world.Host.Frame(3 * FRAMES_PER_SECOND + FRAMES_PER_SECOND / 2);
        Assert.True(loading.gameObject.activeSelf);
        Assert.Equal("음료 회사 광고 출연 중...(2)", Shown(loading));
    }

    [Fact]
    public void Each_activation_sorts_above_the_last_and_above_every_popup()
    {
        var loading = LoadingSystem.Get();
        var canvas = loading.GetComponent<Canvas>()!;
        var background = LoadingSystemBG.Get().GetComponent<Canvas>()!;
        // Each activation takes the next order and gives it to overlay and background alike;
        // hiding in between does not hand the number back.
        loading.SetActive(true);
        Assert.Equal(10000, canvas.sortingOrder);
        Assert.Equal(10000, background.sortingOrder);
        loading.SetActive(false);
        loading.SetActive(true);
        Assert.Equal(10001, canvas.sortingOrder);
        Assert.Equal(10001, background.sortingOrder);
    }

    [Fact]
    public void The_overlay_is_one_per_run_and_survives_scene_changes()
    {
        SceneManager.RegisterScene("Next", () => new GameObject("NextRoot"));
        var loading = LoadingSystem.Get();
        _world.Host.Frame();
        SceneManager.LoadScene("Next");
        _world.Host.Frame(2);
        Assert.Same(loading, LoadingSystem.Get());
        Assert.True(loading.IsAlive);
        // Inactive objects are counted too, so a hidden second overlay would also fail the test.
        Assert.Single(EngineObject.FindObjectsOfType<LoadingSystem>(includeInactive: true));
    }

    [Fact]
    public void The_overlay_covers_the_screen_and_takes_touches_while_shown()
    {
        var pressed = 0;
        var canvas = UIBuilder.Canvas("Below", 1000);
        canvas.gameObject.AddComponent<EventSystem>();
        var button = UIBuilder.Button(UIBuilder.Stretch(canvas.transform, "Under"), "", 20, Color.white, Color.black);
        button.onClick.AddListener(() => pressed++);
        LoadingSystem.Get().SetActive(true);

        _world.Host.Touch(640, 360);
        Assert.Equal(0, pressed);
        LoadingSystem.Get().SetActive(false);
        // The same touch now reaches the button, which proves that the overlay had held back the
        // first one and that the spot was right.
        _world.Host.Touch(640, 360);
        Assert.Equal(1, pressed);
    }

    /// <summary>
    /// The component sits on a bare canvas with no text object. The description is then not stored
    /// either, yet the countdown of 1 s still has to run out and hide the object.
    /// </summary>
    [Fact]
    public void Without_a_description_text_the_overlay_still_shows_and_hides()
    {
        var go = new GameObject("Bare");
        go.AddComponent<Canvas>();
        var loading = go.AddComponent<LoadingSystem>();
        loading.SetActive(true);
        loading.SetDescription("기본 데이터 저장 중...");
        loading.SetAutoDeactive(1);
        Assert.Equal("", loading.descStr);
        _world.Host.Frame(FRAMES_PER_SECOND + FRAMES_PER_SECOND / 2);
        Assert.False(go.activeSelf);
    }
}
