namespace Ruvo.Game.Characters.Animation;

// A kind of character with its own animator controller: the idle it stands in and returns to,
// and the character ids that are of this kind.
public sealed record CharacterKind(string name, string idle, IReadOnlyList<string> characters);
