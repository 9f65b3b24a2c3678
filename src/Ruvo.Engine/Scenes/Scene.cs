namespace Ruvo.Engine;

// One loaded scene: its root objects in creation order.
public sealed class Scene
{
    internal readonly List<GameObject> _roots = new();

    public string name { get; }
    public bool isPersistent { get; }
    public IReadOnlyList<GameObject> rootObjects => _roots;
    // What the scene that loaded this one handed it; none when it was loaded by name alone.
    public object? arguments { get; }

    internal Scene(string name, bool persistent = false, object? arguments = null)
    {
        this.name = name;
        isPersistent = persistent;
        this.arguments = arguments;
    }

    public override string ToString() => name;
}
