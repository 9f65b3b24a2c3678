using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Story.Stage;

namespace Ruvo.Game.Story.Talk;

// How a speaker id and a line id read on screen: the heroine's speaker is the name the player
// gave her, and "[a]" in a line is that name too.
public static class StoryText
{
    public static string Speaker(string id) => id == EpisodeStage.PLAYER_NAME ? UserManager.Get().GetName() : StringManager.Get().GetString(id);

    public static string Line(string id) => StringManager.Get().GetString(id).Replace("[a]", UserManager.Get().GetName());
}
