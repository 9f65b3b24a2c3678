/*
 * Copies a hierarchy in passes whose order matters. CopyTree rebuilds the nodes, shallow-copies
 * their components and records each source with its copy in a map. RemapFields then uses the
 * finished map to redirect references, OnCloned lets components drop shared caches, and only then
 * does the World attach the tree to its parent. The field list of each component type is found
 * once and cached.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Ruvo.Engine;

// Makes a fresh copy of a hierarchy (a template or a live object): every object and component
// is copied field by field, and references into the copied hierarchy point into the copy.
internal static class ObjectCloner
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();

    public static GameObject Clone(GameObject original, Transform? parent)
    {
        var map = new Dictionary<EngineObject, EngineObject>(ReferenceEqualityComparer.Instance);
        GameObject copy;
        using (World.Current.AssetScope())
            copy = CopyTree(original, null, map);
        // Whatever is not in the map lies outside the copied hierarchy, so a reference to it is
        // kept.
        EngineObject Remap(EngineObject o) => map.TryGetValue(o, out var m) ? m : o;
        // Waits for the complete map, since a component may refer to a node that is copied after
        // it, such as its own child.
        foreach (var (source, target) in map)
            if (target is Component c && source is not Transform)
                RemapFields(c, Remap);
        // A pass of its own, so that OnCloned finds the other components remapped as well.
        foreach (var target in map.Values)
            if (target is Component c)
                c.OnCloned();
        World.Current.Attach(copy, parent);
        return copy;
    }

    static GameObject CopyTree(GameObject source, Transform? parent, Dictionary<EngineObject, EngineObject> map)
    {
        var go = new GameObject(source.name, source.transform is RectTransform, parent)
        {
            tag = source.tag,
            layer = source.layer,
        };
        if (!source.activeSelf)
            go.SetActive(false);
        go.transform.CopyFrom(source.transform);
        map[source] = go;
        map[source.transform] = go.transform;
        foreach (var c in source.components)
        {
            if (c is Transform || !c.IsAlive)
                continue;
            // The memberwise copy brings along the source's owner, started flags, coroutine list
            // and bound delegates; ResetForClone and the Attach inside AddClonedComponent replace
            // them.
            var clone = (Component)c.ShallowCopy();
            clone.IsAlive = true;
            if (clone is Behaviour b)
                b.ResetForClone();
            go.AddClonedComponent(clone);
            map[c] = clone;
        }
        foreach (var child in source.transform.children)
            CopyTree(child.gameObject, go.transform, map);
        return go;
    }

    static void RemapFields(Component c, Func<EngineObject, EngineObject> remap)
    {
        foreach (var f in Fields.GetOrAdd(c.GetType(), FindFields))
        {
            var value = f.GetValue(c);
            if (value is null)
                continue;
            var copy = CopyValue(value, remap);
            if (!ReferenceEquals(copy, value))
                f.SetValue(c, copy);
        }
    }

    /// <summary>
    /// Returns the same reference when nothing needs copying, which tells RemapFields to skip the
    /// write. Arrays and lists get a new container, so adding to the copy's list leaves the
    /// source's alone; entries that are not engine objects are carried over as they are.
    /// </summary>
    static object CopyValue(object value, Func<EngineObject, EngineObject> remap)
    {
        switch (value)
        {
            case EngineObject o:
                return remap(o);
            case ICloneRemappable r:
                return r.CloneRemapped(remap);
            case Array a when a.GetType().GetElementType() is { } et && IsCopiedElement(et):
            {
                var copy = (Array)a.Clone();
                if (typeof(EngineObject).IsAssignableFrom(et))
                    for (int i = 0; i < copy.Length; i++)
                        if (copy.GetValue(i) is EngineObject e)
                            copy.SetValue(remap(e), i);
                return copy;
            }
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
            {
                var copy = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (var item in list)
                    copy.Add(item is EngineObject e ? remap(e) : item);
                return copy;
            }
            default:
                return value;
        }
    }

    // Arrays of values or of scene objects belong to the component; other arrays are shared data.
    static bool IsCopiedElement(Type t) => t.IsValueType || typeof(EngineObject).IsAssignableFrom(t);

    /// <summary>
    /// Climbs class by class to reach private fields of base classes, and stops at Component and
    /// Behaviour, whose own state is handled by Attach and ResetForClone. Readonly fields of a
    /// class type are kept in, so that a list such as the one-shots of AudioSource is not shared
    /// between source and copy.
    /// </summary>
    static FieldInfo[] FindFields(Type type)
    {
        var list = new List<FieldInfo>();
        for (var t = type; t is not null && t != typeof(Component) && t != typeof(Behaviour); t = t.BaseType)
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!f.IsInitOnly || f.FieldType.IsClass)
                    list.Add(f);
        return list.ToArray();
    }
}
