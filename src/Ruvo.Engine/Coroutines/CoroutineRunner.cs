using System.Collections;

namespace Ruvo.Engine;

// Resumes coroutines once a frame after the updates, and those waiting for the end of the frame
// after drawing. A routine started this frame first runs to its first wait at once.
internal sealed class CoroutineRunner
{
    readonly List<Coroutine> _running = new();
    readonly List<Coroutine> _started = new();
    bool _stepping;

    public int Count => _running.Count + _started.Count;

    public Coroutine Start(Behaviour owner, IEnumerator routine)
    {
        var c = new Coroutine(owner, routine);
        if (!owner.IsAlive || !owner.gameObject.activeInHierarchy)
        {
            Log.Warning($"{owner.name}: coroutine not started, the object is inactive");
            c.Stop();
            return c;
        }
        owner._coroutines.Add(c);
        if (c.Step(endOfFrame: false))
        {
            if (_stepping)
                _started.Add(c);
            else
                _running.Add(c);
        }
        else
        {
            owner._coroutines.Remove(c);
        }
        return c;
    }

    // A routine started during this pass waits for the next frame, as a started routine
    // already ran to its first wait.
    public void Step(bool endOfFrame)
    {
        _stepping = true;
        int write = 0;
        for (int i = 0; i < _running.Count; i++)
        {
            var c = _running[i];
            if (c.Step(endOfFrame))
                _running[write++] = c;
            else
                c._owner._coroutines.Remove(c);
        }
        _running.RemoveRange(write, _running.Count - write);
        _stepping = false;
        if (_started.Count > 0)
        {
            _running.AddRange(_started);
            _started.Clear();
        }
    }

    public bool AnyWaitsForEndOfFrame()
    {
        foreach (var c in _running)
            if (c.WaitsForEndOfFrame)
                return true;
        return false;
    }
}
