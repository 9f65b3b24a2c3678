using Ruvo.Engine;
using Ruvo.Game.Player;

namespace Ruvo.Game.Characters.Outfit;

// Hands the parts avatar of its object to the player state when the scene starts.
public sealed class MainPlayerInit : Behaviour
{
    void Start() => UserManager.Get()._player = GetComponent<Player>();
}
