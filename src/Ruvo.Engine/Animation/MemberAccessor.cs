/*
 * Builds delegates that read and write a named member as a Vector4, so animating it needs no
 * reflection per frame. Find returns the cached accessor or has Build look for a field, then a
 * property, pick the codec for its type and compile both directions.
 */
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Numerics;
using System.Reflection;

namespace Ruvo.Engine;

// Compiled get and set of a public field or property of a component class, through channels.
// Made once per class and member, so binding many animators costs no more reflection.
internal sealed class MemberAccessor
{
    /// <summary>
    /// Failed lookups are cached as null too. Threads racing on a new key may each run Build, but
    /// all get the one stored result.
    /// </summary>
    static readonly ConcurrentDictionary<(Type, string), MemberAccessor?> Cache = new();

    public readonly Func<object, Vector4> get;
    public readonly Action<object, Vector4> set;
    public readonly ChannelCodec codec;

    MemberAccessor(Func<object, Vector4> get, Action<object, Vector4> set, ChannelCodec codec)
    {
        this.get = get;
        this.set = set;
        this.codec = codec;
    }

    // Null when the class has no such public, writable member of an animatable type.
    public static MemberAccessor? Find(Type type, string member) => Cache.GetOrAdd((type, member), Build);

    static MemberAccessor? Build((Type type, string member) key)
    {
        var (type, member) = key;
        var owner = Expression.Parameter(typeof(object), "owner");
        var value = Expression.Parameter(typeof(Vector4), "value");
        // The delegates take object, so the cast happens inside them and a wrong owner type throws
        // there.
        var typed = Expression.Convert(owner, type);
        MemberExpression access;
        if (FindField(type, member) is { } field)
            access = Expression.Field(typed, field);
        else if (FindProperty(type, member) is { } property)
            access = Expression.Property(typed, property);
        else
            return null;
        var codec = ChannelCodec.For(access.Type);
        if (codec is null)
            return null;
        var get = Expression.Lambda<Func<object, Vector4>>(Expression.Call(codec.pack, access), owner).Compile();
        // Equivalent to ((T)owner).member = Unpack(value); channels the type lacks are dropped.
        var set = Expression.Lambda<Action<object, Vector4>>(Expression.Assign(access, Expression.Call(codec.unpack, value)), owner, value).Compile();
        return new MemberAccessor(get, set, codec);
    }

    // The most derived declaration wins.
    static FieldInfo? FindField(Type type, string name)
    {
        // Walks up one class at a time. A readonly or const field does not match, so the search
        // goes on to the base class.
        for (var t = type; t is not null; t = t.BaseType)
            if (t.GetField(name, BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly) is { IsInitOnly: false, IsLiteral: false } f)
                return f;
        return null;
    }

    static PropertyInfo? FindProperty(Type type, string name)
    {
        // Looking at declared members only keeps a property hidden with new from making the lookup
        // ambiguous. Indexers and properties without both a public getter and setter are passed
        // over.
        for (var t = type; t is not null; t = t.BaseType)
            if (t.GetProperty(name, BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly) is { } p
                && p.GetIndexParameters().Length == 0 && p.GetGetMethod() is not null && p.GetSetMethod() is not null)
                return p;
        return null;
    }
}
