using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Story.Stage;

namespace Ruvo.Game.Story.Talk;

// How a speaker id reads on screen: the heroine's is the name the player gave her.
public static class StoryText
{
    public static string Speaker(string id) => id == EpisodeStage.PLAYER_NAME ? UserManager.Get().GetShownName() : StringManager.Get().GetString(id);
}
