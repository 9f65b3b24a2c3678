namespace Ruvo.Game.Story.History;

// One text of the history as it read when shown: who said it (the speaker id picks the colour,
// the name is what the box showed) and the line with the name filled in.
public readonly record struct HistoryEntry(string SpeakerId, string Name, string Text);
