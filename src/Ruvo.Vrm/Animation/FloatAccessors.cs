/*
 * Turns one accessor of the glTF JSON into a plain float array. The constructor refuses any buffer
 * but the embedded chunk and keeps the accessor list, the view list and the bytes. Read then goes
 * from accessor to buffer view to bytes, checking each step before the next relies on it. Failures
 * surface as VrmFormatException with the JSON path of the culprit, so no partly filled array is
 * returned.
 */
using System.Buffers.Binary;
using Ruvo.Vrm.Reader;

namespace Ruvo.Vrm.Animation;

// Float accessors of a binary glTF read straight from its BIN chunk. Every offset, stride and
// count the JSON gives is checked against the bytes that are there before one is read.
internal sealed class FloatAccessors
{
    const int Float = 5126;

    readonly List<JsonView> _accessors;
    readonly List<JsonView> _views;
    readonly ReadOnlyMemory<byte> _bin;

    public FloatAccessors(JsonView root, ReadOnlyMemory<byte> bin)
    {
        _accessors = root.Objects("accessors");
        _views = root.Objects("bufferViews");
        var buffers = root.Objects("buffers");
        // A .vrma carries its data in its BIN chunk, which is buffer 0; nothing outside is fetched.
        for (int b = 0; b < buffers.Count; b++)
            if (b > 0 || buffers[b].Has("uri"))
                throw new VrmFormatException($"{buffers[b].Path} is not the file's own binary chunk");
        if (buffers.Count > 0 && buffers[0].Int("byteLength", 0) > bin.Length)
            throw new VrmFormatException($"{buffers[0].Path}.byteLength is {buffers[0].Int("byteLength", 0)}, but the binary chunk holds {bin.Length} bytes");
        _bin = bin;
    }

    // The accessor's numbers, `components` per element ("SCALAR" 1, "VEC3" 3, "VEC4" 4).
    public float[] Read(int index, string type, int components, string path)
    {
        var accessor = _accessors[JsonView.CheckIndex(index, _accessors.Count, "accessor", path)];
        if (accessor.String("type") != type)
            throw new VrmFormatException($"{accessor.Path} is a {accessor.String("type")}, not a {type}");
        if (accessor.Int("componentType", 0) != Float)
            throw new VrmFormatException($"{accessor.Path} does not hold floats");
        if (accessor.Has("sparse"))
            throw new VrmFormatException($"{accessor.Path} is sparse, which animations here cannot be");
        // At least one element is required, so callers may take the last entry of the result
        // without a length check.
        int count = accessor.Int("count", 0);
        if (count < 1)
            throw new VrmFormatException($"{accessor.Path}.count is {count}");
        var view = _views[accessor.Index("bufferView", _views.Count, "buffer view")];
        if (view.Int("buffer", -1) != 0)
            throw new VrmFormatException($"{view.Path}.buffer is not buffer 0");

        int element = components * 4;
        long viewOffset = view.Int("byteOffset", 0), viewLength = view.Int("byteLength", 0);
        // A view without byteStride is tightly packed, so the stride falls back to the element
        // size. The values are longs to keep the sums and products below from overflowing int.
        long stride = view.Int("byteStride", element), offset = accessor.Int("byteOffset", 0);
        if (viewOffset < 0 || viewLength < 0 || viewOffset + viewLength > _bin.Length)
            throw new VrmFormatException($"{view.Path} reaches byte {viewOffset + viewLength}, but the binary chunk holds {_bin.Length}");
        // The last element needs only its own bytes, not a full stride: three 12-byte elements at
        // stride 16 need 16 * 2 + 12 = 44 bytes, not 48. Passing this check also keeps count *
        // components and the int casts below within range.
        if (stride < element || offset < 0 || offset % 4 != 0 || offset + stride * (count - 1) + element > viewLength)
            throw new VrmFormatException($"{accessor.Path}: {count} elements of {element} bytes do not fit in {view.Path} ({viewLength} bytes)");

        var bytes = _bin.Span.Slice((int)(viewOffset + offset));
        var values = new float[count * components];
        for (int i = 0; i < count; i++)
            for (int c = 0; c < components; c++)
            {
                // The explicit little-endian read gives the same numbers whatever the machine's
                // byte order.
                float v = BinaryPrimitives.ReadSingleLittleEndian(bytes.Slice((int)(i * stride) + c * 4));
                values[i * components + c] = float.IsFinite(v) ? v : throw new VrmFormatException($"{accessor.Path} holds a number that is not finite");
            }
        return values;
    }
}
