namespace Ruvo.Game.Player;

// Where a copy of a save file lies: the file itself, its backup, or a finished temporary file a
// crash left before it was renamed.
public enum SaveCopyKind
{
    File,
    Backup,
    Temporary,
}
