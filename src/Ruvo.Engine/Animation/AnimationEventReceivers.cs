/*
 * Turns the function name of an animation event into delegates that can be called without further
 * reflection. Bind walks the object's components, Find looks up a matching method for each
 * behaviour's class, and Invoker ties that method to the instance. The static cache holds methods
 * by class and name and no instances, so objects of one class share an entry.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Ruvo.Engine;

// Finds the methods an event names on the behaviours of an object, once per class and name,
// and binds them to the instances as plain calls.
internal static class AnimationEventReceivers
{
    /// <summary>
    /// A null value records that the class has no fitting method, so failed searches are not
    /// repeated either.
    /// </summary>
    static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Methods = new();
    static readonly Type[] ParameterTypes = { typeof(string), typeof(float), typeof(int), typeof(AnimationEvent) };

    public static Action<AnimationEvent>[] Bind(GameObject owner, AnimationEvent evt)
    {
        if (string.IsNullOrEmpty(evt.functionName))
            return Array.Empty<Action<AnimationEvent>>();
        var receivers = new List<Action<AnimationEvent>>();
        // A null from the cache fails the pattern, which leaves that behaviour out.
        foreach (var c in owner.components)
            if (c is Behaviour b && b.IsAlive && Methods.GetOrAdd((b.GetType(), evt.functionName), Find) is { } method)
                receivers.Add(Invoker(method, b));
        return receivers.ToArray();
    }

    /// <summary>
    /// CreateDelegate needs a delegate type that fits the parameter, hence one branch for each. The
    /// last one relies on Find having admitted nothing else but AnimationEvent, so a type added to
    /// ParameterTypes needs a branch here too.
    /// </summary>
    static Action<AnimationEvent> Invoker(MethodInfo method, Behaviour target)
    {
        var parameters = method.GetParameters();
        if (parameters.Length == 0)
        {
            var call = method.CreateDelegate<Action>(target);
            return _ => call();
        }
        var type = parameters[0].ParameterType;
        if (type == typeof(string))
        {
            var call = method.CreateDelegate<Action<string>>(target);
            return e => call(e.stringParameter);
        }
        if (type == typeof(float))
        {
            var call = method.CreateDelegate<Action<float>>(target);
            return e => call(e.floatParameter);
        }
        if (type == typeof(int))
        {
            var call = method.CreateDelegate<Action<int>>(target);
            return e => call(e.intParameter);
        }
        var withEvent = method.CreateDelegate<Action<AnimationEvent>>(target);
        return withEvent;
    }

    // The most derived declaration, returning void and taking nothing or one of the event's values.
    static MethodInfo? Find((Type type, string name) key)
    {
        // DeclaredOnly with a walk up the base types lets a derived method win and also reaches
        // private methods of base classes, which a single lookup on the derived type would not
        // return. Stopping at Behaviour keeps events from calling methods declared there or above.
        for (var t = key.type; t is not null && t != typeof(Behaviour); t = t.BaseType)
            foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (m.Name != key.name || m.ReturnType != typeof(void) || m.IsGenericMethodDefinition)
                    continue;
                var ps = m.GetParameters();
                if (ps.Length == 0 || (ps.Length == 1 && Array.IndexOf(ParameterTypes, ps[0].ParameterType) >= 0))
                    return m;
            }
        return null;
    }
}
