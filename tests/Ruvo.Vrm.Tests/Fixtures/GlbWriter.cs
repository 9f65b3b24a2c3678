/*
 * Builds a glTF binary in memory, piece by piece, for tests that need a model or animation file.
 * Each Add method for accessors turns its values into little-endian bytes, appends them to the
 * shared buffer through AddView, describes them in Json and returns the new accessor's index for
 * the caller to put into meshes, skins or samplers. Json stays open to direct edits until ToGlb
 * writes the buffer's length and packs everything. Data is only ever appended, so indices and
 * offsets handed out earlier stay valid.
 */
using System.Buffers.Binary;
using System.Numerics;
using System.Text;
using System.Text.Json.Nodes;
using Ruvo.Vrm.Reader;

namespace Ruvo.Vrm.Tests.Fixtures;

// Writes small glTF binaries for tests: the JSON is built as nodes, accessors append their data
// to one binary buffer, and ToGlb packs both chunks as the reader's container does.
internal sealed class GlbWriter
{
    const int Float = 5126, UnsignedShort = 5123, UnsignedByte = 5121;

    readonly MemoryStream _bin = new();

    public JsonObject Json { get; } = new()
    {
        ["asset"] = new JsonObject { ["version"] = "2.0", ["generator"] = "Ruvo tests" },
        ["buffers"] = new JsonArray(),
        ["bufferViews"] = new JsonArray(),
        ["accessors"] = new JsonArray(),
    };

    /// <summary>
    /// Returns the live array, creating it on first use, so what a caller adds lands in the file.
    /// It throws if the name already holds something other than an array.
    /// </summary>
    public JsonArray Array(string name) => (JsonArray)(Json[name] ??= new JsonArray());

    public int AddScalars(float[] values) => AddFloats(values, values.Length, "SCALAR");

    public int AddVec2(Vector2[] values) => AddFloats(values.SelectMany(v => new[] { v.X, v.Y }), values.Length, "VEC2");

    public int AddVec3(Vector3[] values) => AddFloats(values.SelectMany(v => new[] { v.X, v.Y, v.Z }), values.Length, "VEC3");

    public int AddVec4(Vector4[] values) => AddFloats(values.SelectMany(v => new[] { v.X, v.Y, v.Z, v.W }), values.Length, "VEC4");

    // A VEC3 accessor of zeros but for a few entries, stored sparse the way some exporters store morph targets.
    public int AddSparseVec3(int count, (ushort Index, Vector3 Value)[] entries)
    {
        // Two bytes for each index and twelve for each value. Entries are stored in the order
        // given, and glTF wants their indices strictly increasing, so the caller must sort them.
        var indices = new byte[entries.Length * 2];
        var values = new byte[entries.Length * 12];
        for (int i = 0; i < entries.Length; i++)
        {
            BinaryPrimitives.WriteUInt16LittleEndian(indices.AsSpan(i * 2), entries[i].Index);
            var v = entries[i].Value;
            BinaryPrimitives.WriteSingleLittleEndian(values.AsSpan(i * 12), v.X);
            BinaryPrimitives.WriteSingleLittleEndian(values.AsSpan(i * 12 + 4), v.Y);
            BinaryPrimitives.WriteSingleLittleEndian(values.AsSpan(i * 12 + 8), v.Z);
        }
        var accessors = Array("accessors");
        // With no bufferView of its own the accessor starts as all zeros, and the entries replace
        // single elements. The index view is added before the value view: 3 entries take 6 bytes,
        // then 2 of padding, then the values.
        accessors.Add(new JsonObject
        {
            ["componentType"] = Float, ["count"] = count, ["type"] = "VEC3",
            ["sparse"] = new JsonObject
            {
                ["count"] = entries.Length,
                ["indices"] = new JsonObject { ["bufferView"] = AddView(indices, target: null), ["componentType"] = UnsignedShort },
                ["values"] = new JsonObject { ["bufferView"] = AddView(values, target: null) },
            },
        });
        return accessors.Count - 1;
    }

    public int AddMat4(Matrix4x4[] values) => AddFloats(values.SelectMany(ColumnMajor), values.Length, "MAT4");

    /// <summary>
    /// The count is the number of vertices, not bytes, so each inner array must hold exactly four
    /// joint numbers; nothing here checks that.
    /// </summary>
    public int AddJoints(byte[][] joints) => AddAccessor(joints.SelectMany(j => j).ToArray(), UnsignedByte, joints.Length, "VEC4", target: null);

    public int AddIndices(ushort[] indices)
    {
        var bytes = new byte[indices.Length * 2];
        for (int i = 0; i < indices.Length; i++)
            BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(i * 2), indices[i]);
        // In glTF this target marks a view as vertex indices; AddFloats passes the one for vertex
        // attributes.
        return AddAccessor(bytes, UnsignedShort, indices.Length, "SCALAR", target: 34963);
    }

    // A picture stored in the buffer; returns the image index.
    public int AddImage(byte[] data, string mimeType, string name)
    {
        int view = AddView(data, target: null);
        var images = Array("images");
        images.Add(new JsonObject { ["name"] = name, ["bufferView"] = view, ["mimeType"] = mimeType });
        return images.Count - 1;
    }

    public byte[] ToGlb()
    {
        // The single buffer entry is rebuilt on each call, since its length is known only once the
        // data is in. Adding more and calling again therefore works.
        var buffers = Array("buffers");
        buffers.Clear();
        buffers.Add(new JsonObject { ["byteLength"] = _bin.Length });
        var json = Encoding.UTF8.GetBytes(Json.ToJsonString());
        return GlbContainer.Pack(json, _bin.ToArray());
    }

    /// <summary>
    /// The count is in elements, not floats: two Vector3 values arrive as 6 floats, fill 24 bytes
    /// and have a count of 2.
    /// </summary>
    int AddFloats(IEnumerable<float> values, int count, string type)
    {
        var floats = values.ToArray();
        var bytes = new byte[floats.Length * 4];
        for (int i = 0; i < floats.Length; i++)
            BinaryPrimitives.WriteSingleLittleEndian(bytes.AsSpan(i * 4), floats[i]);
        return AddAccessor(bytes, Float, count, type, target: 34962);
    }

    int AddAccessor(byte[] data, int componentType, int count, string type, int? target)
    {
        int view = AddView(data, target);
        var accessors = Array("accessors");
        accessors.Add(new JsonObject { ["bufferView"] = view, ["componentType"] = componentType, ["count"] = count, ["type"] = type });
        return accessors.Count - 1;
    }

    int AddView(byte[] data, int? target)
    {
        // Views start on a multiple of 4, as glTF requires of float data. After 6 bytes, two zeros
        // are added and the next view starts at 8; the padding belongs to neither view's length.
        while (_bin.Length % 4 != 0)
            _bin.WriteByte(0);
        // The offset is the stream's length at this moment, so this must stand after the padding
        // and before the data is written.
        var view = new JsonObject { ["buffer"] = 0, ["byteOffset"] = _bin.Length, ["byteLength"] = data.Length };
        if (target is { } t)
            view["target"] = t;
        _bin.Write(data);
        var views = Array("bufferViews");
        views.Add(view);
        return views.Count - 1;
    }

    // System.Numerics keeps translations in M41..M43 (row vectors); glTF stores column-major
    // column-vector matrices, which is the same sixteen numbers row by row.
    static float[] ColumnMajor(Matrix4x4 m) =>
    [
        m.M11, m.M12, m.M13, m.M14, m.M21, m.M22, m.M23, m.M24,
        m.M31, m.M32, m.M33, m.M34, m.M41, m.M42, m.M43, m.M44,
    ];
}
