/*
 * Packs geometry, matrices and PNG bytes into one growing binary buffer and pairs it with a JSON
 * tree to form a GLB file. The typed writers turn a list into bytes, View stores them as a buffer
 * view, Add records an accessor over it, and the accessor's index goes back to the caller to place
 * in Root. Image and Append hand out indexes in the same way for the lists in Root. ToArray comes
 * last, as it copies the collected views and accessors into Root and writes the header and both
 * chunks.
 */
using System.Numerics;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ruvo.ContentGen.Gltf;

// Collects the binary chunk and its buffer views and accessors, then writes a glTF 2.0 binary file.
public sealed class GlbBuilder
{
    const int FLOAT = 5126, UNSIGNED_SHORT = 5123, UNSIGNED_INT = 5125;
    const int ARRAY_BUFFER = 34962, ELEMENT_ARRAY_BUFFER = 34963;

    readonly MemoryStream _bin = new();
    readonly JsonArray _views = [];
    readonly JsonArray _accessors = [];

    /// <summary>
    /// Callers fill this with all but bufferViews, accessors and buffers, which ToArray sets over
    /// whatever is there.
    /// </summary>
    public JsonObject Root { get; } = new();

    public int Vec3(IReadOnlyList<Vector3> values, bool withBounds)
    {
        var bytes = new byte[values.Count * 12];
        for (int i = 0; i < values.Count; i++)
        {
            BitConverter.TryWriteBytes(bytes.AsSpan(i * 12), values[i].X);
            BitConverter.TryWriteBytes(bytes.AsSpan(i * 12 + 4), values[i].Y);
            BitConverter.TryWriteBytes(bytes.AsSpan(i * 12 + 8), values[i].Z);
        }
        var acc = Accessor(View(bytes, ARRAY_BUFFER), FLOAT, values.Count, "VEC3");
        if (withBounds)
        {
            // glTF requires min and max on POSITION accessors. The seeds are the extreme floats,
            // so the first vector replaces both: (1, 2, 3) and (0, 5, 1) give min (0, 2, 1) and
            // max (1, 5, 3).
            var min = values.Aggregate(new Vector3(float.MaxValue), Vector3.Min);
            var max = values.Aggregate(new Vector3(float.MinValue), Vector3.Max);
            acc["min"] = new JsonArray(min.X, min.Y, min.Z);
            acc["max"] = new JsonArray(max.X, max.Y, max.Z);
        }
        return Add(acc);
    }

    public int Vec2(IReadOnlyList<Vector2> values)
    {
        var bytes = new byte[values.Count * 8];
        for (int i = 0; i < values.Count; i++)
        {
            BitConverter.TryWriteBytes(bytes.AsSpan(i * 8), values[i].X);
            BitConverter.TryWriteBytes(bytes.AsSpan(i * 8 + 4), values[i].Y);
        }
        return Add(Accessor(View(bytes, ARRAY_BUFFER), FLOAT, values.Count, "VEC2"));
    }

    public int Vec4(IReadOnlyList<Vector4> values)
    {
        var bytes = new byte[values.Count * 16];
        for (int i = 0; i < values.Count; i++)
            for (int c = 0; c < 4; c++)
                BitConverter.TryWriteBytes(bytes.AsSpan(i * 16 + c * 4), values[i][c]);
        return Add(Accessor(View(bytes, ARRAY_BUFFER), FLOAT, values.Count, "VEC4"));
    }

    public int Joints(IReadOnlyList<(ushort, ushort, ushort, ushort)> values)
    {
        var bytes = new byte[values.Count * 8];
        for (int i = 0; i < values.Count; i++)
        {
            var (a, b, c, d) = values[i];
            // The ushort overload writes two bytes, so four joints fill 8 bytes and vertex 2
            // starts at byte 16.
            BitConverter.TryWriteBytes(bytes.AsSpan(i * 8), a);
            BitConverter.TryWriteBytes(bytes.AsSpan(i * 8 + 2), b);
            BitConverter.TryWriteBytes(bytes.AsSpan(i * 8 + 4), c);
            BitConverter.TryWriteBytes(bytes.AsSpan(i * 8 + 6), d);
        }
        return Add(Accessor(View(bytes, ARRAY_BUFFER), UNSIGNED_SHORT, values.Count, "VEC4"));
    }

    public int Indices(IReadOnlyList<int> values)
    {
        var bytes = new byte[values.Count * 4];
        for (int i = 0; i < values.Count; i++) BitConverter.TryWriteBytes(bytes.AsSpan(i * 4), (uint)values[i]);
        return Add(Accessor(View(bytes, ELEMENT_ARRAY_BUFFER), UNSIGNED_INT, values.Count, "SCALAR"));
    }

    public int Matrices(IReadOnlyList<Matrix4x4> values)
    {
        var bytes = new byte[values.Count * 64];
        for (int i = 0; i < values.Count; i++)
        {
            var m = values[i];
            // glTF matrices are column-major; System.Numerics keeps translation in M41..M43.
            float[] cols = [m.M11, m.M12, m.M13, m.M14, m.M21, m.M22, m.M23, m.M24,
                            m.M31, m.M32, m.M33, m.M34, m.M41, m.M42, m.M43, m.M44];
            // The translation lands in floats 12 to 14 of each 64-byte matrix.
            for (int c = 0; c < 16; c++) BitConverter.TryWriteBytes(bytes.AsSpan(i * 64 + c * 4), cols[c]);
        }
        // No target is given, because matrices are neither vertex attributes nor indices.
        return Add(Accessor(View(bytes, null), FLOAT, values.Count, "MAT4"));
    }

    public int Image(byte[] png, string name)
    {
        var image = new JsonObject { ["name"] = name, ["mimeType"] = "image/png", ["bufferView"] = View(png, null) };
        return Append("images", image);
    }

    public int Append(string key, JsonNode item)
    {
        // The list is made on first use, so a kind that is never added leaves no key in Root.
        if (Root[key] is not JsonArray list) Root[key] = list = [];
        list.Add(item);
        return list.Count - 1;
    }

    public byte[] ToArray()
    {
        // A JsonNode can have only one parent, so clones go into Root and the builder's own arrays
        // stay free for another call.
        Root["bufferViews"] = _views.DeepClone();
        Root["accessors"] = _accessors.DeepClone();
        Root["buffers"] = new JsonArray(new JsonObject { ["byteLength"] = _bin.Length });
        var json = Encoding.UTF8.GetBytes(Root.ToJsonString(new JsonSerializerOptions { WriteIndented = false }));
        // Chunks must end on 4-byte boundaries. With 101 bytes of JSON and 50 of binary the chunks
        // take 104 and 52, and the total is 12 + 8 + 104 + 8 + 52 = 184.
        int jsonLength = Pad4(json.Length), binLength = Pad4((int)_bin.Length);

        using var output = new MemoryStream();
        using var w = new BinaryWriter(output);
        w.Write(0x46546C67u); // "glTF"
        w.Write(2u);
        w.Write((uint)(12 + 8 + jsonLength + 8 + binLength));
        w.Write((uint)jsonLength);
        w.Write(0x4E4F534Au); // "JSON"
        w.Write(json);
        // Spaces pad the JSON because a parser skips them; the binary chunk is padded with zeros,
        // while byteLength in buffers keeps the unpadded size.
        for (int i = json.Length; i < jsonLength; i++) w.Write((byte)' ');
        w.Write((uint)binLength);
        w.Write(0x004E4942u); // "BIN\0"
        w.Write(_bin.ToArray());
        for (long i = _bin.Length; i < binLength; i++) w.Write((byte)0);
        w.Flush();
        return output.ToArray();
    }

    /// <summary>
    /// Pads before the offset is read, so each view starts on a multiple of 4: after 10 bytes the
    /// next one starts at 12. The offset must also be read before the data is written, or it would
    /// point past it.
    /// </summary>
    int View(byte[] data, int? target)
    {
        while (_bin.Length % 4 != 0) _bin.WriteByte(0);
        var view = new JsonObject { ["buffer"] = 0, ["byteOffset"] = _bin.Length, ["byteLength"] = data.Length };
        if (target is int t) view["target"] = t;
        _bin.Write(data);
        _views.Add(view);
        return _views.Count - 1;
    }

    static JsonObject Accessor(int view, int componentType, int count, string type) =>
        new() { ["bufferView"] = view, ["componentType"] = componentType, ["count"] = count, ["type"] = type };

    int Add(JsonObject accessor) { _accessors.Add(accessor); return _accessors.Count - 1; }

    /// <summary>
    /// Rounds up to a multiple of 4 by clearing the two low bits: 5 gives 8, and 8 stays 8.
    /// </summary>
    static int Pad4(int n) => (n + 3) & ~3;
}
