namespace Ruvo.Engine;

// One loaded scene: its root objects in creation order.
public sealed class Scene
{
    internal readonly List<GameObject> _roots = new();

    public string name { get; }
    public bool isPersistent { get; }
    public IReadOnlyList<GameObject> rootObjects => _roots;

    internal Scene(string name, bool persistent = false)
    {
        this.name = name;
        isPersistent = persistent;
    }

    public override string ToString() => name;
}
