/*
 * Runs an iterator piece by piece: each Step checks whether the current wait is over, then
 * advances the top of a stack of iterators until one yields something to wait for. World steps
 * coroutines twice a frame, and endOfFrame says which pass it is, so a wait is met only in its own
 * pass. Finishing, stopping, an exception or the loss of the owner sets isDone, after which Step
 * does nothing.
 */
using System.Collections;

namespace Ruvo.Engine;

// A routine that runs across frames on behalf of a behaviour. Nested routines (a yielded
// IEnumerator) run to their end before the outer one resumes.
public sealed class Coroutine : YieldInstruction
{
    readonly Stack<IEnumerator> _stack = new();
    internal readonly Behaviour _owner;
    object? _wait;
    float _resumeAt;
    bool _realtime;

    public bool isDone { get; private set; }

    internal Coroutine(Behaviour owner, IEnumerator routine)
    {
        _owner = owner;
        _stack.Push(routine);
    }

    /// <summary>
    /// Only sets the flag; Step reads it before resuming, and again after MoveNext for a routine
    /// that stops itself.
    /// </summary>
    public void Stop() => isDone = true;

    internal bool WaitsForEndOfFrame => !isDone && _wait is WaitForEndOfFrame;

    // Runs until the next wait. Returns false once finished.
    internal bool Step(bool endOfFrame)
    {
        if (isDone)
            return false;
        // Ends the routine for good, so reactivating the object does not resume it. A merely
        // disabled owner does not end it.
        if (!EngineObject.IsLive(_owner) || !_owner.gameObject.activeInHierarchy)
        {
            isDone = true;
            return false;
        }
        if (!Ready(endOfFrame))
            return true;
        _wait = null;
        while (_stack.Count > 0)
        {
            var top = _stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                Log.Error($"{_owner.name}: exception in coroutine: {e}");
                isDone = true;
                return false;
            }
            if (!moved)
            {
                // The outer iterator resumes in this same Step, so a nested routine that ends
                // costs no extra frame.
                _stack.Pop();
                continue;
            }
            if (isDone)
                return false;
            var yielded = top.Current;
            if (yielded is IEnumerator nested)
            {
                _stack.Push(nested);
                continue;
            }
            SetWait(yielded);
            return true;
        }
        isDone = true;
        return false;
    }

    void SetWait(object? yielded)
    {
        _wait = yielded;
        switch (yielded)
        {
            case WaitForSeconds w:
                // At Time.time 10, a wait of 0.5 gives 10.5. Game time stands still when timeScale
                // is 0, and so does this wait; the realtime one goes on.
                _resumeAt = Time.time + w.seconds;
                _realtime = false;
                break;
            case WaitForSecondsRealtime r:
                _resumeAt = Time.unscaledTime + r.seconds;
                _realtime = true;
                break;
        }
    }

    bool Ready(bool endOfFrame)
    {
        switch (_wait)
        {
            case null:
                return !endOfFrame;
            case WaitForEndOfFrame:
                return endOfFrame;
            case WaitForSeconds or WaitForSecondsRealtime:
                // The small tolerance keeps float rounding in the summed time from costing an
                // extra frame.
                return !endOfFrame && (_realtime ? Time.unscaledTime : Time.time) >= _resumeAt - 1e-6f;
            case CustomYieldInstruction c:
                return !endOfFrame && !c.keepWaiting;
            case Coroutine other:
                // Also true when the other routine was stopped or failed, so the waiter is not
                // left hanging.
                return !endOfFrame && other.isDone;
            case Task t:
                return !endOfFrame && t.IsCompleted;
            default:
                return !endOfFrame;
        }
    }
}
