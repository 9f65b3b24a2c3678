namespace Ruvo.Game.Story;

// What an episode hands the hub it returns to: whether it opened the shop's gifts, which the
// hub announces once.
public sealed record EpisodeReturn(bool GiftsOpened);
