namespace Ruvo.Game.Lint;

// What kind of file a content name stands for.
public enum AssetKind
{
    Picture,
    Sound,
    Avatar,
}
