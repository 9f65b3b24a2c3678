using Ruvo.Engine;

namespace Ruvo.Game;

// Marks its object to outlive the scene it was placed in.
public sealed class DoNotDestroy : Behaviour
{
    void Start() => DontDestroyOnLoad(gameObject);
}
