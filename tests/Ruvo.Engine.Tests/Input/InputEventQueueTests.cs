/*
 * Checks how queued input events are dealt out to frames, so that quick presses are neither lost
 * nor merged. A frame is one ApplyFrame followed by one World step, in that order, because
 * Recorder reads the static Input state during Update. Recorder writes one string per frame, and
 * the tests compare the whole list. Run queues all events before the first frame; the held-press
 * test steps by hand to add its release later.
 */
using System.Numerics;
using Ruvo.Engine;

namespace Ruvo.Engine.Tests.InputTests;

public sealed class InputEventQueueTests
{
    // What each frame showed: "down"/"up" of the left button with where, and of Space.
    sealed class Recorder : Behaviour
    {
        public readonly List<string> Frames = new();
        /// <summary>
        /// The text follows the order of these checks, not the order of the events, so a mouse
        /// click is listed before a key tap that came earlier.
        /// </summary>
        void Update()
        {
            var seen = new List<string>();
            if (Input.GetMouseButtonDown(0)) seen.Add($"down@{Input.mousePosition.X}");
            if (Input.GetMouseButtonUp(0)) seen.Add($"up@{Input.mousePosition.X}");
            if (Input.GetKeyDown(KeyCode.Space)) seen.Add("space down");
            if (Input.GetKeyUp(KeyCode.Space)) seen.Add("space up");
            // The left button also shows up as a touch. A click that fits in one frame reports
            // only Ended, without a Began.
            for (int i = 0; i < Input.touchCount; i++) seen.Add("touch " + Input.GetTouch(i).phase);
            Frames.Add(string.Join(", ", seen));
        }
    }

    static InputEvent Left(bool pressed, float x) => InputEvent.ForButton(0, pressed, new Vector2(x, 100));
    static InputEvent Space(bool pressed) => InputEvent.ForKey(KeyCode.Space, pressed);

    static List<string> Run(int frames, params InputEvent[] events)
    {
        World.Reset();
        var recorder = new GameObject("recorder").AddComponent<Recorder>();
        var queue = new InputEventQueue();
        foreach (var e in events)
            queue.Add(e);
        // Asking for one frame more than the events fill gives an empty last entry, which shows
        // that nothing is reported twice.
        for (int i = 0; i < frames; i++)
        {
            queue.ApplyFrame();
            World.Current.Step(0.016f);
        }
        return recorder.Frames;
    }

    [Fact]
    public void A_press_and_release_between_two_frames_is_one_click_in_the_next_frame()
    {
        Assert.Equal(["down@10, up@10, touch Ended", ""], Run(2, Left(true, 10), Left(false, 10)));
    }

    [Fact]
    public void Two_clicks_in_one_frame_reach_the_game_one_frame_after_the_other_each_where_it_was()
    {
        var frames = Run(3, Left(true, 10), Left(false, 10), Left(true, 50), Left(false, 50));
        // The second press needs the same button again, so it waits for the next frame. That keeps
        // both positions, 10 and 50, visible to the game.
        Assert.Equal(["down@10, up@10, touch Ended", "down@50, up@50, touch Ended", ""], frames);
    }

    [Fact]
    public void A_held_press_shows_down_then_up_in_their_own_frames()
    {
        var queue = new InputEventQueue();
        World.Reset();
        var recorder = new GameObject("recorder").AddComponent<Recorder>();
        queue.Add(Left(true, 10));
        queue.ApplyFrame();
        World.Current.Step(0.016f);
        // Between the two frames the button has to read as held, not only as pressed in its first
        // frame.
        Assert.True(Input.GetMouseButton(0));
        queue.Add(Left(false, 10));
        queue.ApplyFrame();
        World.Current.Step(0.016f);
        Assert.Equal(["down@10, touch Began", "up@10, touch Ended"], recorder.Frames);
    }

    [Fact]
    public void Key_taps_keep_their_order_and_count_with_the_mouse_between_them()
    {
        var frames = Run(3, Space(true), Space(false), Left(true, 10), Left(false, 10), Space(true), Space(false));
        // The first four events touch Space and the button once each and share a frame. The second
        // tap of Space would repeat a key, so it moves to frame two.
        Assert.Equal(["down@10, up@10, space down, space up, touch Ended", "space down, space up", ""], frames);
    }
}
