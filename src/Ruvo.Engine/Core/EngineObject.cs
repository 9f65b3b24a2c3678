/*
 * Gives scene objects a name and a live flag, plus static entry points that pass the work on:
 * searches, destruction and persistence to the current World, copying to ObjectCloner. Destroy
 * only queues the object there, and repeated calls on a dead one do nothing. Code that keeps a
 * reference has to ask IsLive, since the reference itself does not turn null.
 */
namespace Ruvo.Engine;

// Base of everything that lives in a scene: game objects and their components.
// A destroyed object stays referenced by whoever held it, but no longer counts as live.
public abstract class EngineObject
{
    string _name = "";

    public virtual string name { get => _name; set => _name = value; }

    public bool IsAlive { get; internal set; } = true;

    /// <summary>
    /// Reference fields still point at the source's lists and objects; ObjectCloner resets and
    /// remaps them afterwards.
    /// </summary>
    internal EngineObject ShallowCopy() => (EngineObject)MemberwiseClone();

    public static bool IsLive(EngineObject? obj) => obj is not null && obj.IsAlive;

    public static void Destroy(EngineObject? obj)
    {
        if (obj is null || !obj.IsAlive)
            return;
        World.Current.QueueDestroy(obj);
    }

    public static void DontDestroyOnLoad(EngineObject obj)
    {
        var go = obj as GameObject ?? (obj as Component)?.gameObject;
        if (go is not null)
            World.Current.MakePersistent(go);
    }

    public static GameObject Instantiate(GameObject original, Transform? parent = null) =>
        ObjectCloner.Clone(original, parent);

    public static T Instantiate<T>(T original, Transform? parent = null) where T : Component
    {
        var copy = ObjectCloner.Clone(original.gameObject, parent);
        // Looked up by the original's runtime type, because with T as plain Component the
        // transform would match first.
        return (T)copy.GetComponent(original.GetType())!;
    }

    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class =>
        World.Current.FindObjectOfType(typeof(T), includeInactive) as T;

    public static Component? FindObjectOfType(Type type, bool includeInactive = false) =>
        World.Current.FindObjectOfType(type, includeInactive);

    public static List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        World.Current.ForEachComponent(typeof(T), includeInactive, c => found.Add((T)(object)c));
        return found;
    }

    public override string ToString() => $"{name} ({GetType().Name})";
}
