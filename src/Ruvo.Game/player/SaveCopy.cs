namespace Ruvo.Game.Player;

// One readable copy of a save document: its text and the transaction that wrote it (generation 0
// and no partners for a file of an earlier build).
public sealed record SaveCopy(string FileName, SaveCopyKind Kind, string Text, long Generation, IReadOnlyList<string> Partners);
