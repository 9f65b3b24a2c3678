namespace Ruvo.Game.Story.Script;

// What an episode entry says about itself: what opening it needs, and its music.
public readonly record struct EpisodeHeader(int Charm, int Famous, string Bgm);
