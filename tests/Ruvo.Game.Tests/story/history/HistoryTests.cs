/*
 * Drives a fixture episode in a headless StoryWorld and checks the panel that lists the story so
 * far. Reach starts a world with a named player and leaves it waiting on the script's first line;
 * a test then sends taps, keys or wheel turns frame by frame and reads the panel through History
 * and Rows. A StoryWorld sets process-wide state such as the data path, log hook and video
 * service, so tests hold it in a using. One test fills a StoryLog directly, without playing a
 * script.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Game.Story.History;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Story.Steps;

namespace Ruvo.Game.Tests.story.history;

public sealed class HistoryTests
{
    /// <summary>
    /// Plays as two spoken lines, the choice of three, then a line with an empty name, which must
    /// be listed without a name row.
    /// </summary>
    const string Lines = """
        <play type="text" name="cha_on" string="fx_hello"/>
        <play type="text" name="cha_user" string="fx_me"/>
        """ + StoryPlays.Choice + """
        <play type="text" name="" string="fx_mark"/>
        """;

    /// <summary>
    /// The player's name is set before the script plays, so lines and rows that carry it show 하늘.
    /// The caller owns the world and must dispose it.
    /// </summary>
    static StoryWorld Reach(string plays)
    {
        var world = new StoryWorld();
        world.User.SetName("하늘");
        world.PlayScript(plays);
        return world;
    }

    static HistoryPanel History(StoryWorld world) => world.Scene.History;

    /// <summary>
    /// Reads the texts in hierarchy order, so a named line gives two entries, name then text. Call
    /// it only while the panel is shown, as a missing "Rows" object throws here.
    /// </summary>
    static List<string> Rows(StoryWorld world) => world.Host.FindObject("Rows")!.GetComponentsInChildren<Engine.UI.Text>()
        .Select(t => t.text).ToList();

    [Fact]
    public void Lines_the_answer_chosen_and_its_reply_are_listed_in_order_with_the_names_filled_in()
    {
        using var world = Reach(Lines);
        world.Tap();
        world.Tap();
        // Answers count from 0, so this is the second one, whose reply 해솔 speaks. The answer
        // itself is listed under the player's name.
        world.Click("SelectAnswer1");
        world.TapUntil(EPISODE_TYPE.TEXT);

        world.Host.PressKey(KeyCode.H);

        Assert.True(History(world).IsOpen);
        Assert.Equal(new[]
        {
            "가온", "어서 와! 오늘부터 같이 연습하는 거지?",
            "하늘", "하늘이에요. 잘 부탁드려요!",
            "하늘", "노래 한 소절 들려줄래요?",
            "해솔", "지금? 음… 딱 한 소절만이야.",
            "그럼 내일 무대에서 보자.",
        }, Rows(world));
        Assert.False(world.IsShown("HistoryEmpty"));
    }

    public static TheoryData<string> Openers => new() { "wheel", "page_up", "h" };

    [Theory]
    [MemberData(nameof(Openers))]
    public void Wheel_up_page_up_and_h_open_it_and_the_story_holds_still_under_it(string opener)
    {
        using var world = Reach(Lines);
        switch (opener)
        {
            case "wheel": Input.SetScroll(new Vector2(0, 1)); world.Host.Frame(); break;
            case "page_up": world.Host.PressKey(KeyCode.PageUp); break;
            default: world.Host.PressKey(KeyCode.H); break;
        }
        Assert.True(History(world).IsOpen);

        // Keeps the command object itself, so Assert.Same below fails if the tap, Space or the
        // five frames move the story on, even to another text command.
        var waiting = world.Current;
        world.Tap();
        world.Host.PressKey(KeyCode.Space);
        world.Host.Frame(5);

        Assert.Same(waiting, world.Current);
        Assert.True(History(world).IsOpen);
        Assert.True(world.Stage.Talk.GetEnable());
    }

    public static TheoryData<string> Closers => new() { "escape", "right_click", "wheel_down", "button" };

    // Closing takes the frame: the Esc that closes it asks nothing more.
    [Theory]
    [MemberData(nameof(Closers))]
    public void Esc_right_click_wheel_down_at_the_bottom_and_its_button_close_it_and_the_story_goes_on(string closer)
    {
        using var world = Reach(Lines);
        world.Host.PressKey(KeyCode.H);
        world.Host.Frame();
        switch (closer)
        {
            case "escape": world.Host.PressBack(); break;
            case "right_click":
                Input.SetButton(1, true); world.Host.Frame();
                Input.SetButton(1, false); world.Host.Frame();
                break;
            // With one line listed the view is already at its bottom, so a single notch down
            // closes it instead of scrolling.
            case "wheel_down": Input.SetScroll(new Vector2(0, -1)); world.Host.Frame(); break;
            default: world.Click("HistoryClose"); break;
        }

        Assert.False(History(world).IsOpen);
        Assert.Equal(0, world.PopupCount);
        world.Host.Frame();
        world.Tap();
        Assert.Equal("fx_me", ((EpisodePlayText)world.Current!)._string);
    }

    [Fact]
    public void A_long_history_opens_at_its_newest_line_and_the_wheel_scrolls_it_up_before_closing_at_the_bottom()
    {
        var many = string.Concat(Enumerable.Range(0, 40).Select(i => $"""<play type="text" name="cha_on" string="line_{i}"/>"""));
        using var world = Reach(many);
        // Each tap moves on one line, so 39 taps from line_0 end on line_39, the newest.
        for (int i = 0; i < 39; i++)
            world.Tap();
        world.Host.PressKey(KeyCode.PageUp);
        world.Host.Frame();
        var scroll = History(world).Scroll;
        // Position 0 is the bottom of the list, where the newest line stands; the small margin
        // allows for float rounding.
        Assert.True(scroll.verticalNormalizedPosition < 0.01f);

        Input.SetPointer(new Vector2(640, 360));
        Input.SetScroll(new Vector2(0, 3));
        world.Host.Frame();
        Assert.True(scroll.verticalNormalizedPosition > 0.01f);

        // Away from the bottom, turning down scrolls; only at the bottom does it close.
        Input.SetScroll(new Vector2(0, -1));
        world.Host.Frame();
        Assert.True(History(world).IsOpen);
        // The condition turns the wheel one notch at each check, so the view first scrolls down
        // the rest of the way and then closes; failing to close within 60 frames fails the test.
        world.Host.RunUntil(() =>
        {
            Input.SetScroll(new Vector2(0, -1));
            return !History(world).IsOpen;
        }, "the history closing at its bottom", maxFrames: 60);
    }

    [Fact]
    public void The_log_keeps_the_last_200_texts()
    {
        using var world = new StoryWorld();
        var log = new StoryLog();
        // Adds 205 lines, line_0 to line_204. The five oldest fall out, leaving line_5 first and
        // line_204 last, which also pins the capacity at 200.
        for (int i = 0; i < StoryLog.CAPACITY + 5; i++)
            log.Add(new ShownLine("cha_on", "line_" + i));

        Assert.Equal(StoryLog.CAPACITY, log.Count);
        Assert.Equal(("가온", "line_5"), (log.Entries.First().Name, log.Entries.First().Text));
        Assert.Equal("line_204", log.Entries.Last().Text);
    }

    [Fact]
    public void A_retry_starts_an_empty_history()
    {
        using var world = Reach(Lines);
        world.Tap();
        Assert.Equal(2, History(world).Log.Count);

        Assert.True(world.Episode.Reload());
        world.Scene.Restart();
        world.Host.Frame();

        // The one entry is the first line, shown again by the restart; a log carried over would
        // hold the two earlier entries as well.
        Assert.Equal(1, History(world).Log.Count);
    }
}
