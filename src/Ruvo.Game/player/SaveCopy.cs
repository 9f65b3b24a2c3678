namespace Ruvo.Game.Player;

// Where a copy of a save file lies: the file itself, its backup, or a finished temporary file a
// crash left before it was renamed.
public enum SaveCopyKind
{
    File,
    Backup,
    Temporary,
}

// One readable copy of a save document: its text and the transaction that wrote it (generation 0
// and no partners for a file of an earlier build).
public sealed record SaveCopy(string FileName, SaveCopyKind Kind, string Text, long Generation, IReadOnlyList<string> Partners);
