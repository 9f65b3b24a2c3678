namespace Ruvo.Game.Foundation;

// A tab's entries as a table text gives them. An entry refused for a value out of range keeps
// the entry of the same name that the tab held before, or is left out when it held none.
sealed class TabEntries<T>(Func<T, string> nameOf) where T : class
{
    readonly List<(string Name, T? Entry)> _entries = new();

    public void Add(T entry) => _entries.Add((nameOf(entry), entry));

    public void Refuse(string name) => _entries.Add((name, null));

    // The tab's new list over the one it replaces.
    public List<T> Over(IReadOnlyList<T>? before)
    {
        var list = new List<T>(_entries.Count);
        foreach (var (name, entry) in _entries)
            if ((entry ?? Find(before, name)) is { } kept)
                list.Add(kept);
        return list;
    }

    T? Find(IReadOnlyList<T>? list, string name)
    {
        if (list is not null)
            foreach (var entry in list)
                if (nameOf(entry) == name)
                    return entry;
        return null;
    }
}
