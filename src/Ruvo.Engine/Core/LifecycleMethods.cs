/*
 * Finds a behaviour's lifecycle methods by reflection and turns them into delegates.
 * Behaviour.Attach calls Bind for each instance; Bind takes the class's methods from a shared
 * cache, which Find fills, and ties them to that instance. A field left null means the class has
 * no such method. Start fills one of two fields, depending on whether it returns an IEnumerator.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Ruvo.Engine;

// The lifecycle methods a behaviour class declares, found once per class and bound per instance.
internal sealed class LifecycleMethods
{
    public Action? Awake, OnEnable, Update, LateUpdate, OnDisable, OnDestroy;
    public Action? Start;
    public Func<IEnumerator>? StartRoutine;

    static readonly ConcurrentDictionary<Type, MethodInfo?[]> Lookup = new();
    /// <summary>
    /// Bind reads its results by position in this array, so 2 must stay Start and 3 Update.
    /// </summary>
    static readonly string[] Names = { "Awake", "OnEnable", "Start", "Update", "LateUpdate", "OnDisable", "OnDestroy" };

    public static LifecycleMethods Bind(Behaviour target)
    {
        var found = Lookup.GetOrAdd(target.GetType(), Find);
        var m = new LifecycleMethods
        {
            Awake = BindAction(found[0], target),
            OnEnable = BindAction(found[1], target),
            Update = BindAction(found[3], target),
            LateUpdate = BindAction(found[4], target),
            OnDisable = BindAction(found[5], target),
            OnDestroy = BindAction(found[6], target),
        };
        if (found[2] is { } start)
        {
            if (start.ReturnType == typeof(IEnumerator))
                m.StartRoutine = (Func<IEnumerator>)start.CreateDelegate(typeof(Func<IEnumerator>), target);
            else
                m.Start = (Action)start.CreateDelegate(typeof(Action), target);
        }
        return m;
    }

    static Action? BindAction(MethodInfo? method, object target) =>
        method is null ? null : (Action)method.CreateDelegate(typeof(Action), target);

    static MethodInfo?[] Find(Type type)
    {
        var result = new MethodInfo?[Names.Length];
        for (int i = 0; i < Names.Length; i++)
            result[i] = FindMethod(type, Names[i]);
        return result;
    }

    // The most derived declaration wins, like an override; engine base classes declare none.
    static MethodInfo? FindMethod(Type type, string name)
    {
        // Each class is searched on its own because reflection does not report a base class's
        // private methods on a derived type.
        for (var t = type; t is not null && t != typeof(Behaviour); t = t.BaseType)
        {
            var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            // A method with another return type is passed over and the search moves on to the base
            // class; an Update returning int is not bound.
            if (m is not null && (m.ReturnType == typeof(void) || (name == "Start" && m.ReturnType == typeof(IEnumerator))))
                return m;
        }
        return null;
    }
}
