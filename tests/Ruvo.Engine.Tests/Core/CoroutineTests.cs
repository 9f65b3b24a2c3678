/*
 * Checks when coroutines resume by logging each stage of a routine in _steps and stepping the
 * world by hand. Waits serves most tests: it yields whatever wait it is given and logs the frame
 * number on resuming, so an expected string such as "after@4" pins the exact frame. World.Reset in
 * the constructor makes the frame count start over, which those numbers depend on.
 */
using System.Collections;
using Ruvo.Engine;

namespace Ruvo.Engine.Tests.Core;

public sealed class CoroutineTests
{
    const float Frame = 0.1f;
    readonly List<string> _steps = new();
    readonly Runner _runner;

    sealed class Runner : Behaviour { }

    public CoroutineTests()
    {
        World.Reset();
        Log.WriteToConsole = false;
        _runner = new GameObject("runner").AddComponent<Runner>();
    }

    IEnumerator Waits(object? wait)
    {
        _steps.Add("before");
        yield return wait;
        _steps.Add($"after@{Time.frameCount}");
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_null_resumes_next_frame()
    {
        _runner.StartCoroutine(Waits(null));
        Assert.Equal(new[] { "before" }, _steps);
        World.Current.Step(Frame);
        Assert.Equal(new[] { "before", "after@1" }, _steps);
    }

    [Fact]
    public void Wait_for_seconds_counts_game_time()
    {
        _runner.StartCoroutine(Waits(new WaitForSeconds(0.35f)));
        for (int i = 0; i < 5; i++)
            World.Current.Step(Frame);
        // Three frames make 0.3 s, short of 0.35, and the fourth makes 0.4, so the routine resumes
        // in frame 4 although five are run.
        Assert.Equal("after@4", _steps[^1]);
    }

    [Fact]
    public void Wait_until_checks_once_a_frame_and_end_of_frame_resumes_in_the_same_frame()
    {
        bool open = false;
        _runner.StartCoroutine(Waits(new WaitUntil(() => open)));
        World.Current.Step(Frame);
        Assert.Single(_steps);
        open = true;
        World.Current.Step(Frame);
        Assert.Equal("after@2", _steps[^1]);

        _steps.Clear();
        // Update and EndFrame are called separately so that the routine starts inside frame 3; it
        // must resume before that frame is over.
        World.Current.Update(Frame);
        _runner.StartCoroutine(Waits(new WaitForEndOfFrame()));
        World.Current.EndFrame();
        Assert.Equal("after@3", _steps[^1]);
    }

    IEnumerator Outer()
    {
        _steps.Add("outer");
        yield return Inner();
        _steps.Add("outer-done");
    }

    IEnumerator Inner()
    {
        yield return null;
        _steps.Add("inner");
    }

    [Fact]
    public void A_nested_routine_finishes_before_the_outer_resumes()
    {
        _runner.StartCoroutine(Outer());
        // One step is enough: Inner's wait ends in it, and Outer goes on in the same frame instead
        // of losing another one.
        World.Current.Step(Frame);
        Assert.Equal(new[] { "outer", "inner", "outer-done" }, _steps);
    }

    [Fact]
    public void Deactivating_the_object_stops_its_routines()
    {
        _runner.StartCoroutine(Waits(null));
        _runner.gameObject.SetActive(false);
        // Reactivating must not revive the routine, so the step below adds no "after" entry.
        _runner.gameObject.SetActive(true);
        World.Current.Step(Frame);
        Assert.Equal(new[] { "before" }, _steps);
    }
}
