namespace Ruvo.Game.Lint;

// A picture, sound or avatar named at a line of a content file. Pictures and sounds are resource
// paths ("Image/Background/office"); avatars are character ids.
public readonly record struct AssetUse(AssetKind Kind, string Path, string File, int Line);
