using Ruvo.Engine;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Story.Stage;

// The episode scene's two character slots and their animators, for whoever places characters.
public sealed class PositionOfCharacter_EpisodeScene : Singleton<PositionOfCharacter_EpisodeScene>
{
    public GameObject? characterLeft;
    public GameObject? characterRight;
    public Animator? leftAni;
    public Animator? rightAni;
}
