using Ruvo.Game.Foundation;
using Ruvo.Game.Story.Steps;
using Ruvo.Game.Story.Talk;

namespace Ruvo.Game.Story.History;

// The texts of the episode so far, oldest first, the last CAPACITY of them.
public sealed class StoryLog
{
    public const int CAPACITY = 200;

    readonly Queue<HistoryEntry> _entries = new();

    public int Count => _entries.Count;

    public IEnumerable<HistoryEntry> Entries => _entries;

    // The texts are read now: the name the player gives later must not rewrite what was said.
    public void Add(ShownLine shown)
    {
        if (_entries.Count == CAPACITY)
            _entries.Dequeue();
        _entries.Enqueue(new HistoryEntry(shown.Speaker, StoryText.Speaker(shown.Speaker), StringManager.Get().GetString(shown.Line)));
    }

    public void Clear() => _entries.Clear();
}
