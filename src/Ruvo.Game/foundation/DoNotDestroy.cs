using Ruvo.Engine;

namespace Ruvo.Game.Foundation;

// Marks its object to outlive the scene it was placed in.
public sealed class DoNotDestroy : Behaviour
{
    void Start() => DontDestroyOnLoad(gameObject);
}
