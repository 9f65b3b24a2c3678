namespace Ruvo.Game.Player;

// The save documents that are written together. Each write is one transaction with a new
// generation number, stamped into every file it writes with the names of its partners. The
// loader takes, among the files, backups and finished temporary files, the newest generation
// whose partners are all there, so after a kill at any moment the documents of one action are
// all from before it or all from after it.
public sealed class SaveSet
{
    readonly SaveFileStore _store;
    readonly IReadOnlyList<string> _files;
    long _generation = -1;
    string _generationFolder = "";

    public SaveSet(SaveFileStore store, IReadOnlyList<string> files)
    {
        _store = store;
        _files = files;
    }

    // Scrambles the documents and writes them as one transaction (behind, in the window).
    public bool Write(IReadOnlyList<(string File, string Text)> documents)
    {
        if (documents.Count == 0)
            return true;
        long generation = NextGeneration();
        var names = new string[documents.Count];
        for (int i = 0; i < documents.Count; i++)
            names[i] = documents[i].File;
        var stamp = new SaveStamp(generation, names);
        var files = new (string, string)[documents.Count];
        for (int i = 0; i < documents.Count; i++)
        {
            new GameSecurity.Encoder().Converter(documents[i].Text, out var line);
            files[i] = (documents[i].File, line + "\n" + stamp.Line(line) + "\n");
        }
        return _store.WriteAllBehind(files);
    }

    long NextGeneration()
    {
        if (_generation < 0 || _generationFolder != SaveFileStore.Folder)
            Choose(new Dictionary<string, Func<string, bool>>());
        return ++_generation;
    }

    // The copies to load. `accepts` tells a whole, sound document of a file from damage; a file
    // it does not name is taken as it decodes.
    public SaveChoice Choose(IReadOnlyDictionary<string, Func<string, bool>> accepts)
    {
        // Writes still on their way may not have made their files yet.
        SaveFileStore.Flush();
        var choice = new SaveChoice();
        var copies = new List<SaveCopy>();
        long newest = 0;
        foreach (var file in _files)
            foreach (var kind in Enum.GetValues<SaveCopyKind>())
            {
                var (copy, generation) = Read(file, kind, accepts.GetValueOrDefault(file), choice);
                newest = Math.Max(newest, generation);
                if (copy is not null)
                    copies.Add(copy);
            }
        _generation = Math.Max(_generation < 0 || _generationFolder != SaveFileStore.Folder ? 0 : _generation, newest);
        _generationFolder = SaveFileStore.Folder;
        var chosen = copies.Count == 0 ? [] : Newest(copies) ?? Independent(copies, choice);
        foreach (var copy in chosen)
        {
            choice.Take(copy);
            if (copy.Kind != SaveCopyKind.File)
                choice.Note($"{copy.FileName}: taken from its {(copy.Kind == SaveCopyKind.Backup ? "backup" : "unfinished save")}");
        }
        foreach (var file in _files)
            if (choice.Copy(file) is { Kind: SaveCopyKind.File } taken)
                foreach (var copy in copies)
                    if (copy.FileName == file && copy.Kind != SaveCopyKind.File && copy.Generation > taken.Generation)
                        choice.Note($"{file}: a newer copy was left out, its partners were not saved with it");
        return choice;
    }

    // The newest generation whose files all have their partners, each file at its newest copy
    // not after it; none when no generation holds together.
    List<SaveCopy>? Newest(List<SaveCopy> copies)
    {
        var generations = new SortedSet<long>(Comparer<long>.Create((a, b) => b.CompareTo(a)));
        foreach (var copy in copies)
            generations.Add(copy.Generation);
        foreach (long generation in generations)
        {
            var chosen = new Dictionary<string, SaveCopy>();
            foreach (var copy in copies)
                if (copy.Generation <= generation && (!chosen.TryGetValue(copy.FileName, out var kept) || copy.Generation > kept.Generation))
                    chosen[copy.FileName] = copy;
            if (HoldsTogether(chosen))
                return [.. chosen.Values];
        }
        return null;
    }

    static bool HoldsTogether(Dictionary<string, SaveCopy> chosen)
    {
        foreach (var copy in chosen.Values)
            foreach (var partner in copy.Partners)
                if (!chosen.TryGetValue(partner, out var other) || other.Generation < copy.Generation)
                    return false;
        return true;
    }

    // Damage that no generation survives whole: each document from its newest good copy, as
    // earlier builds loaded them.
    static List<SaveCopy> Independent(List<SaveCopy> copies, SaveChoice choice)
    {
        choice.Note("save files: no generation is whole, each document taken from its newest good copy");
        var chosen = new Dictionary<string, SaveCopy>();
        foreach (var copy in copies)
            if (!chosen.TryGetValue(copy.FileName, out var kept) || copy.Generation > kept.Generation)
                chosen[copy.FileName] = copy;
        return [.. chosen.Values];
    }

    // The copy when it is sound, and the generation its stamp claims (0 when none), sound or not.
    static (SaveCopy?, long) Read(string file, SaveCopyKind kind, Func<string, bool>? accepts, SaveChoice choice)
    {
        var name = kind switch
        {
            SaveCopyKind.Backup => file + SaveFileStore.BACKUP_SUFFIX,
            SaveCopyKind.Temporary => file + SaveFileStore.TEMP_SUFFIX,
            _ => file,
        };
        var path = SaveFileStore.PathFor(name);
        if (!File.Exists(path))
            return (null, 0);
        // A temporary file of an earlier build carries no stamp and may be half written.
        var lines = SaveFileStore.ReadLines(path, 2);
        SaveStamp? stamp = null;
        bool sound = lines is not null && (lines[1].Length == 0 || (stamp = SaveStamp.Read(lines[0], lines[1])) is not null)
            && !(kind == SaveCopyKind.Temporary && stamp is null);
        string text = "";
        if (sound)
        {
            new GameSecurity.Decoder().Converter(lines![0], out text, out bool error);
            sound = !error && (accepts?.Invoke(text) ?? true);
        }
        if (!sound)
        {
            if (kind != SaveCopyKind.Temporary)
                choice.Note($"{name}: damaged, not loaded");
            return (null, lines is null ? 0 : SaveStamp.ClaimedGeneration(lines[1]));
        }
        long generation = stamp?.Generation ?? 0;
        var partners = stamp?.Files ?? [];
        return (new SaveCopy(file, kind, text, generation, partners), generation);
    }
}
