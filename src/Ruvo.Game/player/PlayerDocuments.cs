namespace Ruvo.Game.Player;

// The save documents a change belongs to; the ones marked in a frame are written together.
[Flags]
public enum PlayerDocuments
{
    None = 0,
    Default = 1,
    Story = 2,
    Option = 4,
    Payment = 8,
}
