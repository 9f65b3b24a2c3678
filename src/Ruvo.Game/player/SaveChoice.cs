namespace Ruvo.Game.Player;

// The copies the loader took, one per document at most, and what it found on the way: which
// file was damaged, which came from its backup, which newer copy was left out for its partner.
public sealed class SaveChoice
{
    readonly Dictionary<string, SaveCopy> _chosen = new();
    readonly List<string> _notes = new();

    public IReadOnlyList<string> Notes => _notes;

    public SaveCopy? Copy(string fileName) => _chosen.GetValueOrDefault(fileName);

    public string? Text(string fileName) => Copy(fileName)?.Text;

    // The notes about one document and its backup, for its own load lines.
    public IEnumerable<string> NotesOf(string fileName)
    {
        foreach (var note in _notes)
            if (note.StartsWith(fileName, StringComparison.Ordinal))
                yield return note;
    }

    internal void Take(SaveCopy copy) => _chosen[copy.FileName] = copy;

    internal void Note(string note) => _notes.Add(note);
}
