/*
 * Gives the readers typed access to JSON members, so they need no kind checks of their own.
 * Lookups of a value go through TryGet, which treats a JSON null like a missing member; Number and
 * Integer then convert what was found. A value of the wrong kind raises a VrmFormatException that
 * carries its path, and VrmFileReader.TryRead turns that into its error text. Nested views extend
 * the path, so a message reads like "glTF.images[2].uri is not text". A view only points into its
 * JsonDocument and must not be used once that document is disposed.
 */
using System.Numerics;
using System.Text.Json;

namespace Ruvo.Vrm.Reader;

// A JSON object with the path that led to it, so a wrong value is reported where it is.
// Absent optional values take their defaults; present values of the wrong kind are errors.
internal readonly struct JsonView
{
    readonly JsonElement _element;

    public JsonView(JsonElement element, string path)
    {
        // TryGetProperty and EnumerateObject throw InvalidOperationException on anything but an
        // object. Checking here lets the other methods call them without a test; a
        // default(JsonView) skips this check.
        if (element.ValueKind != JsonValueKind.Object)
            throw new VrmFormatException($"{path} is not an object");
        _element = element;
        Path = path;
    }

    public string Path { get; }

    public bool Has(string name) => _element.TryGetProperty(name, out var v) && v.ValueKind != JsonValueKind.Null;

    /// <summary>
    /// The null test must follow a successful lookup: when the member is missing, value is an
    /// undefined element.
    /// </summary>
    bool TryGet(string name, out JsonElement value) =>
        _element.TryGetProperty(name, out value) && value.ValueKind != JsonValueKind.Null;

    string At(string name) => $"{Path}.{name}";

    public JsonView Object(string name) =>
        TryGet(name, out var v) ? new JsonView(v, At(name)) : throw new VrmFormatException($"{At(name)} is missing");

    public JsonView? OptionalObject(string name) => TryGet(name, out var v) ? new JsonView(v, At(name)) : null;

    // glTF lets "extras" be any value; only an object of them means something to us.
    public JsonView? Extras() =>
        TryGet("extras", out var v) && v.ValueKind == JsonValueKind.Object ? new JsonView(v, At("extras")) : null;

    // True only for an explicit false; anything else in tool-defined data is no flag.
    public bool IsFalse(string name) => _element.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.False;

    /// <summary>
    /// Runs lazily: a member that is neither an object nor null throws when the loop reaches it,
    /// after earlier members were already handed out.
    /// </summary>
    public IEnumerable<(string Name, JsonView Value)> Properties()
    {
        foreach (var p in _element.EnumerateObject())
            if (p.Value.ValueKind != JsonValueKind.Null)
                yield return (p.Name, new JsonView(p.Value, At(p.Name)));
    }

    // The member names, whatever their values (an attribute map's values are indices).
    public IEnumerable<string> Names()
    {
        foreach (var p in _element.EnumerateObject())
            yield return p.Name;
    }

    /// <summary>
    /// An absent list is an empty one. A null item inside the list is not skipped but refused by
    /// the constructor, since dropping it would shift the positions that indices refer to.
    /// </summary>
    public List<JsonView> Objects(string name)
    {
        var list = new List<JsonView>();
        if (!TryGet(name, out var v))
            return list;
        if (v.ValueKind != JsonValueKind.Array)
            throw new VrmFormatException($"{At(name)} is not a list");
        int i = 0;
        foreach (var item in v.EnumerateArray())
            list.Add(new JsonView(item, $"{At(name)}[{i++}]"));
        return list;
    }

    public float Float(string name, float fallback) => TryGet(name, out var v) ? Number(v, At(name)) : fallback;

    public int Int(string name, int fallback) => TryGet(name, out var v) ? Integer(v, At(name)) : fallback;

    public bool Bool(string name, bool fallback)
    {
        if (!TryGet(name, out var v))
            return fallback;
        return v.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw new VrmFormatException($"{At(name)} is not true or false"),
        };
    }

    public string String(string name, string fallback = "")
    {
        if (!TryGet(name, out var v))
            return fallback;
        return v.ValueKind == JsonValueKind.String ? v.GetString()! : throw new VrmFormatException($"{At(name)} is not text");
    }

    /// <summary>
    /// A lone text counts as a list of one, so "a" and ["a"] give the same result; an absent member
    /// gives an empty array.
    /// </summary>
    public string[] Strings(string name)
    {
        if (!TryGet(name, out var v))
            return [];
        if (v.ValueKind == JsonValueKind.String)
            return [v.GetString()!];
        if (v.ValueKind != JsonValueKind.Array)
            throw new VrmFormatException($"{At(name)} is not a list of texts");
        // Taken out first because a lambda in a struct cannot use the struct's own members, At
        // included.
        var path = At(name);
        return v.EnumerateArray().Select(e => e.ValueKind == JsonValueKind.String ? e.GetString()! : throw new VrmFormatException($"{path} holds something that is not text")).ToArray();
    }

    public int[] Ints(string name)
    {
        if (!TryGet(name, out var v))
            return [];
        if (v.ValueKind != JsonValueKind.Array)
            throw new VrmFormatException($"{At(name)} is not a list of numbers");
        var result = new int[v.GetArrayLength()];
        int i = 0;
        foreach (var e in v.EnumerateArray())
            result[i++] = Integer(e, At(name));
        return result;
    }

    // A required index into a list of `count` things called `what` ("nodes", "materials").
    public int Index(string name, int count, string what)
    {
        if (!TryGet(name, out var v))
            throw new VrmFormatException($"{At(name)} is missing");
        return CheckIndex(Integer(v, At(name)), count, what, At(name));
    }

    // -1 when absent (VRM 0.x also writes -1 for "none").
    public int OptionalIndex(string name, int count, string what)
    {
        // Any negative number means none, so -5 gives -1 without an error. With a count of 3, 2 is
        // returned and 3 throws.
        int i = Int(name, -1);
        return i < 0 ? -1 : CheckIndex(i, count, what, At(name));
    }

    /// <summary>
    /// As an unsigned number -1 becomes 4294967295, so the single comparison refuses negative
    /// indices as well as those past the end. A count of 0 refuses every index.
    /// </summary>
    public static int CheckIndex(int index, int count, string what, string path) =>
        (uint)index < (uint)count ? index : throw new VrmFormatException($"{path} refers to {what} {index}, but the file has {count}");

    /// <summary>
    /// Numbers beyond the second are checked by Floats but otherwise ignored; a shorter list
    /// throws. Vector3 and Vector4 work the same way with three and four.
    /// </summary>
    public Vector2 Vector2(string name, Vector2 fallback)
    {
        var f = Floats(name, 2);
        return f is null ? fallback : new Vector2(f[0], f[1]);
    }

    public Vector3 Vector3(string name, Vector3 fallback)
    {
        var f = Floats(name, 3);
        return f is null ? fallback : new Vector3(f[0], f[1], f[2]);
    }

    public Vector4 Vector4(string name, Vector4 fallback)
    {
        var f = Floats(name, 4);
        return f is null ? fallback : new Vector4(f[0], f[1], f[2], f[3]);
    }

    // VRM 0.x writes vectors as {"x":..,"y":..,"z":..}.
    public Vector3 Xyz(string name, Vector3 fallback)
    {
        if (OptionalObject(name) is not { } o)
            return fallback;
        // A missing component is 0, not the fallback's component; the fallback only stands in for
        // the whole object.
        return new Vector3(o.Float("x", 0f), o.Float("y", 0f), o.Float("z", 0f));
    }

    // A list of at least `min` numbers, or null when absent.
    public float[]? Floats(string name, int min)
    {
        if (!TryGet(name, out var v))
            return null;
        if (v.ValueKind != JsonValueKind.Array || v.GetArrayLength() < min)
            throw new VrmFormatException($"{At(name)} is not a list of {min} numbers");
        var result = new float[v.GetArrayLength()];
        int i = 0;
        foreach (var e in v.EnumerateArray())
            result[i++] = Number(e, At(name));
        return result;
    }

    /// <summary>
    /// The kind is tested first because TryGetDouble throws on anything but a number. The finite
    /// test refuses literals such as 1e999, which parse to infinity.
    /// </summary>
    static float Number(JsonElement v, string path) =>
        v.ValueKind == JsonValueKind.Number && v.TryGetDouble(out var d) && double.IsFinite(d)
            ? (float)d
            : throw new VrmFormatException($"{path} is not a number");

    /// <summary>
    /// Goes through double so that 3.0 gives 3, while 3.5 and 3000000000 throw. The range is tested
    /// before the cast, which would not report an overflow.
    /// </summary>
    static int Integer(JsonElement v, string path)
    {
        // Some exporters write whole numbers as 3.0.
        if (v.ValueKind == JsonValueKind.Number && v.TryGetDouble(out var d) && d == Math.Floor(d) && d >= int.MinValue && d <= int.MaxValue)
            return (int)d;
        throw new VrmFormatException($"{path} is not a whole number");
    }
}
