using Ruvo.Engine;

namespace Ruvo.Game.Characters;

// Hands the parts avatar of its object to the player state when the scene starts.
public sealed class MainPlayerInit : Behaviour
{
    void Start() => UserManager.Get()._player = GetComponent<Player>();
}
