namespace Ruvo.Engine;

// A list of listeners. Bound listeners (a component and a method of its class) follow the clone
// when a template is copied; plain listeners belong to the object they were added to, and are
// not copied.
public class UIEvent : ICloneRemappable
{
    readonly List<(EngineObject? target, Action<EngineObject>? bound, Action? plain)> _calls = new();

    public int listenerCount => _calls.Count;

    public void AddListener(Action call) => _calls.Add((null, null, call));

    public void AddListener<T>(T target, Action<T> call) where T : EngineObject =>
        _calls.Add((target, o => call((T)o), null));

    public void RemoveListener(Action call) => _calls.RemoveAll(c => c.plain == call);

    public void RemoveAllListeners() => _calls.Clear();

    public void Invoke()
    {
        // Listeners may change the list; iterate over the count at the start.
        int n = _calls.Count;
        for (int i = 0; i < n && i < _calls.Count; i++)
        {
            var (target, bound, plain) = _calls[i];
            try
            {
                if (plain is not null)
                    plain();
                else if (EngineObject.IsLive(target))
                    bound!(target!);
            }
            catch (Exception e)
            {
                // One broken listener must not keep the others from hearing the event.
                Log.Error($"{(target as Component)?.name ?? "listener"}: {e}");
            }
        }
    }

    public object CloneRemapped(Func<EngineObject, EngineObject> remap)
    {
        var copy = (UIEvent)Activator.CreateInstance(GetType())!;
        foreach (var c in _calls)
            if (c.target is not null)
                copy._calls.Add((remap(c.target), c.bound, null));
        return copy;
    }
}

public class UIEvent<TArg> : ICloneRemappable
{
    readonly List<(EngineObject? target, Action<EngineObject, TArg>? bound, Action<TArg>? plain)> _calls = new();

    public int listenerCount => _calls.Count;

    public void AddListener(Action<TArg> call) => _calls.Add((null, null, call));

    public void AddListener<T>(T target, Action<T, TArg> call) where T : EngineObject =>
        _calls.Add((target, (o, a) => call((T)o, a), null));

    public void RemoveListener(Action<TArg> call) => _calls.RemoveAll(c => c.plain == call);

    public void RemoveAllListeners() => _calls.Clear();

    public void Invoke(TArg arg)
    {
        int n = _calls.Count;
        for (int i = 0; i < n && i < _calls.Count; i++)
        {
            var (target, bound, plain) = _calls[i];
            try
            {
                if (plain is not null)
                    plain(arg);
                else if (EngineObject.IsLive(target))
                    bound!(target!, arg);
            }
            catch (Exception e)
            {
                Log.Error($"{(target as Component)?.name ?? "listener"}: {e}");
            }
        }
    }

    public object CloneRemapped(Func<EngineObject, EngineObject> remap)
    {
        var copy = (UIEvent<TArg>)Activator.CreateInstance(GetType())!;
        foreach (var c in _calls)
            if (c.target is not null)
                copy._calls.Add((remap(c.target), c.bound, null));
        return copy;
    }
}
