namespace Ruvo.Game.Story.Choice;

// The rewarded-video service as the story screens call it: subscribe to ADResult, then ask for
// a video; ADResult is raised exactly once per request (at once with false when none starts).
public interface IVideoAdService
{
    event Action<bool>? ADResult;

    bool ShowVideoAD();
}
