namespace Ruvo.Engine;

// The enabled behaviours of one kind, kept by their OnEnable and OnDisable so that a frame loops
// over them instead of searching every scene. Entries of a world that was reset are dead and are
// dropped by the next Live().
internal sealed class EnabledRegistry<T> where T : Behaviour
{
    readonly List<T> _items = new();

    public void Add(T item)
    {
        if (!_items.Contains(item))
            _items.Add(item);
    }

    public void Remove(T item) => _items.Remove(item);

    // The live entries in the order they were enabled; loop over it by index.
    public List<T> Live()
    {
        for (int i = _items.Count - 1; i >= 0; i--)
            if (!_items[i].IsAlive)
                _items.RemoveAt(i);
        return _items;
    }
}
