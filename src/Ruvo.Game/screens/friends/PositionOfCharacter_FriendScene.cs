using Ruvo.Game.Foundation;

namespace Ruvo.Game.Screens.Friends;

// The stand beside the profile card: the friend shown in 3D is put under it.
public sealed class PositionOfCharacter_FriendScene : Singleton<PositionOfCharacter_FriendScene>
{
}
