/*
 * Keeps a node's components in one list, the transform at index 0, and searches them on the node
 * itself, down its children or up its parents, skipping components that are no longer alive. The
 * constructor registers the node with the World, and later additions and activity changes are
 * reported there too. Whether a node is active is not stored but worked out from its own flag, its
 * ancestors and its scene.
 */
namespace Ruvo.Engine;

// A named node of a scene: one transform, any number of components, an active flag.
public sealed class GameObject : EngineObject
{
    readonly List<Component> _components = new();
    bool _activeSelf = true;

    internal Scene? _scene;
    internal bool _awakeDone;

    public Transform transform { get; private set; }
    public RectTransform? rectTransform => transform as RectTransform;
    public string tag { get; set; } = "";
    public int layer { get; set; }
    public Scene? scene => _scene;
    public bool activeSelf => _activeSelf;
    /// <summary>
    /// Asks each ancestor in turn, so one inactive or sceneless node makes everything below it
    /// inactive.
    /// </summary>
    public bool activeInHierarchy => _activeSelf && (transform.parent is null || transform.parent.gameObject.activeInHierarchy) && _scene is not null;
    public IReadOnlyList<Component> components => _components;

    public GameObject(string name = "GameObject") : this(name, rect: false) { }

    public GameObject(string name, bool rect, Transform? parent = null)
    {
        this.name = name;
        transform = rect ? new RectTransform() : new Transform();
        transform.Attach(this);
        // Has to be the first entry: ReplaceTransform overwrites index 0.
        _components.Add(transform);
        World.Current.Register(this, parent);
    }

    // UI objects carry a rect transform; a child placed under a parent with one.
    public static GameObject CreateUI(string name, Transform? parent = null) => new(name, rect: true, parent);

    public void SetActive(bool value)
    {
        if (_activeSelf == value)
            return;
        // Read before and after the flag flips, as the flag alone does not decide: under an
        // inactive parent both reads are false and the World is not told.
        bool wasActive = activeInHierarchy;
        _activeSelf = value;
        bool isActive = activeInHierarchy;
        if (wasActive != isActive)
            World.Current.OnHierarchyActiveChanged(this, isActive);
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Type type) => AddComponent((Component)Activator.CreateInstance(type)!);

    Component AddComponent(Component component)
    {
        // Attaching sets the owner and, for a behaviour, binds its lifecycle methods, so both are
        // ready when the World hears of the component.
        component.Attach(this);
        _components.Add(component);
        World.Current.OnComponentAdded(component);
        return component;
    }

    /// <summary>
    /// Leaves out the OnComponentAdded call, because the clone's fields still refer to the source
    /// hierarchy at this point; ObjectCloner hands the whole tree to the World once they are
    /// remapped.
    /// </summary>
    internal void AddClonedComponent(Component component)
    {
        component.Attach(this);
        _components.Add(component);
    }

    internal void ReplaceTransform(Transform t)
    {
        _components[0] = t;
        transform = t;
        t.Attach(this);
    }

    internal void RemoveComponent(Component component) => _components.Remove(component);

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && c.IsAlive)
                return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in _components)
            if (type.IsInstanceOfType(c) && c.IsAlive)
                return c;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _components)
            if (c is T t && c.IsAlive)
                list.Add(t);
        return list.ToArray();
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // A node without a scene is never active in the hierarchy, yet it may still be searched,
        // so only an inactive node that is in a scene ends here.
        if (!includeInactive && !activeInHierarchy && _scene is not null)
            return null;
        var own = GetComponent<T>();
        if (own is not null)
            return own;
        foreach (var child in transform.children)
        {
            if (!includeInactive && !child.gameObject.activeSelf)
                continue;
            // Depth first: a child's whole subtree is searched before its next sibling.
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
                return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list.ToArray();
    }

    void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        // Looks at the node's own flag only, so a start node that is itself active is collected
        // from even under an inactive parent.
        if (!includeInactive && !_activeSelf)
            return;
        foreach (var c in _components)
            if (c is T t && c.IsAlive)
                list.Add(t);
        foreach (var child in transform.children)
            child.gameObject.CollectInChildren(list, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // Begins with this node, not its parent, and takes no notice of active flags.
        for (var t = transform; t is not null; t = t.parent)
        {
            var found = t.gameObject.GetComponent<T>();
            if (found is not null)
                return found;
        }
        return null;
    }
}
