namespace Ruvo.Game.Story.Steps;

// A text the player has seen in an episode: a line, an answer's line, a chat message, or the
// label of the answer the player chose (its speaker is then the player, "cha_user").
public readonly record struct ShownLine(string Speaker, string Line);
