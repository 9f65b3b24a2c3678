namespace Ruvo.Engine;

// Continuations of awaited work (web requests, file reads) are posted here from any thread
// and run on the frame loop at the start of the next frame.
public sealed class FrameSynchronizationContext : SynchronizationContext
{
    readonly Queue<(SendOrPostCallback callback, object? state)> _queue = new();
    readonly object _gate = new();

    public override void Post(SendOrPostCallback d, object? state)
    {
        lock (_gate)
            _queue.Enqueue((d, state));
    }

    public override void Send(SendOrPostCallback d, object? state) => Post(d, state);

    public override SynchronizationContext CreateCopy() => this;

    public int Pending
    {
        get { lock (_gate) return _queue.Count; }
    }

    internal void Pump()
    {
        // Only what was queued before this pump runs now; what it queues waits a frame.
        int n;
        lock (_gate)
            n = _queue.Count;
        for (int i = 0; i < n; i++)
        {
            (SendOrPostCallback callback, object? state) item;
            lock (_gate)
                item = _queue.Dequeue();
            try
            {
                item.callback(item.state);
            }
            catch (Exception e)
            {
                Log.Error($"exception in an awaited continuation: {e}");
            }
        }
    }
}
