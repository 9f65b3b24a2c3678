namespace Ruvo.Vrm.Reader;

// Every count, offset, stride and length of a file's buffers, views, accessors, meshes and skins
// checked against the bytes the file holds, before the glTF library or our reader allocates
// anything from them: a raised count would otherwise ask for gigabytes.
internal static class GltfBounds
{
    // Far above any avatar (ours have a few hundred nodes); keeps tiny JSON entries from each
    // growing into a large object.
    public const int MAX_ITEMS = 100_000;
    // What decoded vertex data may take beyond what the file holds: sparse and zero-filled
    // accessors decode to more than their bytes, but not without end.
    const long DECODE_ALLOWANCE = 64L << 20;
    const int DECODE_FACTOR = 8;
    // A decoded vertex: position, normal, tangent, uv, colour, joints, weights and bone weights.
    const long VERTEX_BYTES = 12 + 12 + 16 + 8 + 16 + 16 + 16 + 32;
    // A decoded morph target vertex: position, normal and tangent deltas.
    const long TARGET_VERTEX_BYTES = 36;

    public static void Check(JsonView root, int binaryLength, int fileLength)
    {
        foreach (var list in (ReadOnlySpan<string>)["nodes", "meshes", "accessors", "bufferViews", "buffers", "images", "materials", "textures", "skins"])
            if (root.Objects(list).Count > MAX_ITEMS)
                throw new VrmFormatException($"glTF.{list} has more than {MAX_ITEMS} entries");
        var buffers = BufferLengths(root, binaryLength);
        var views = ViewLengths(root, buffers);
        var accessors = Accessors(root, views);
        foreach (var image in root.Objects("images"))
            image.OptionalIndex("bufferView", views.Length, "bufferView");
        long decoded = Meshes(root, accessors);
        Skins(root, accessors, root.Objects("nodes").Count);
        long budget = DECODE_ALLOWANCE + DECODE_FACTOR * (long)fileLength;
        if (decoded > budget)
            throw new VrmFormatException($"glTF.meshes would take {decoded} bytes once read, more than {budget} for a file of {fileLength} bytes");
    }

    // What each buffer can hold: the binary chunk for the first one without an address, the
    // decoded size of a data address, nothing for any other.
    static long[] BufferLengths(JsonView root, int binaryLength)
    {
        var buffers = root.Objects("buffers");
        var lengths = new long[buffers.Count];
        for (int i = 0; i < buffers.Count; i++)
        {
            var buffer = buffers[i];
            var uri = buffer.String("uri");
            long holds = uri.Length > 0 ? DataUriLength(uri) : i == 0 ? binaryLength : 0;
            long length = NonNegative(buffer, "byteLength", required: true);
            if (length > holds)
                throw new VrmFormatException($"{buffer.Path}.byteLength {length} is more than the {holds} bytes the file holds for it");
            lengths[i] = length;
        }
        return lengths;
    }

    static long DataUriLength(string uri)
    {
        int comma = uri.IndexOf(',');
        int payload = comma < 0 ? 0 : uri.Length - comma - 1;
        return payload / 4L * 3;
    }

    static long[] ViewLengths(JsonView root, long[] buffers)
    {
        var views = root.Objects("bufferViews");
        var lengths = new long[views.Count];
        for (int i = 0; i < views.Count; i++)
        {
            var view = views[i];
            int buffer = view.Index("buffer", buffers.Length, "buffer");
            long offset = NonNegative(view, "byteOffset", required: false);
            long length = NonNegative(view, "byteLength", required: true);
            if (offset + length > buffers[buffer])
                throw new VrmFormatException($"{view.Path} runs to byte {offset + length} of buffer {buffer}, which has {buffers[buffer]}");
            if (view.Has("byteStride") && view.Int("byteStride", 0) is var stride && (stride is < 4 or > 252 || stride % 4 != 0))
                throw new VrmFormatException($"{view.Path}.byteStride {stride} is not a multiple of 4 from 4 to 252");
            lengths[i] = length;
        }
        return lengths;
    }

    static int[] Accessors(JsonView root, long[] views)
    {
        var json = root.Objects("accessors");
        var viewsJson = root.Objects("bufferViews");
        var accessors = new int[json.Count];
        for (int i = 0; i < json.Count; i++)
        {
            var a = json[i];
            long count = NonNegative(a, "count", required: true);
            if (count < 1)
                throw new VrmFormatException($"{a.Path}.count is 0");
            long element = ElementBytes(a);
            int view = a.OptionalIndex("bufferView", views.Length, "bufferView");
            if (view >= 0)
            {
                long stride = Math.Max(element, viewsJson[view].Int("byteStride", 0));
                long end = NonNegative(a, "byteOffset", required: false) + stride * (count - 1) + element;
                if (end > views[view])
                    throw new VrmFormatException($"{a.Path}.count {count} needs {end} bytes of bufferView {view}, which has {views[view]}");
            }
            if (a.OptionalObject("sparse") is { } sparse)
                Sparse(sparse, count, element, views);
            accessors[i] = (int)count;
        }
        return accessors;
    }

    static void Sparse(JsonView sparse, long accessorCount, long element, long[] views)
    {
        long count = NonNegative(sparse, "count", required: true);
        if (count < 1 || count > accessorCount)
            throw new VrmFormatException($"{sparse.Path}.count {count} is not from 1 to the accessor's {accessorCount}");
        var indices = sparse.Object("indices");
        long indexBytes = indices.Int("componentType", 0) switch
        {
            5121 => 1,
            5123 => 2,
            5125 => 4,
            var other => throw new VrmFormatException($"{indices.Path}.componentType {other} is not an index type"),
        };
        Within(indices, count * indexBytes, views);
        Within(sparse.Object("values"), count * element, views);
    }

    static void Within(JsonView part, long bytes, long[] views)
    {
        int view = part.Index("bufferView", views.Length, "bufferView");
        long end = NonNegative(part, "byteOffset", required: false) + bytes;
        if (end > views[view])
            throw new VrmFormatException($"{part.Path} needs {end} bytes of bufferView {view}, which has {views[view]}");
    }

    // Bytes of one element; matrix columns of small components are padded to four bytes.
    static long ElementBytes(JsonView accessor)
    {
        int component = accessor.Int("componentType", 0) switch
        {
            5120 or 5121 => 1,
            5122 or 5123 => 2,
            5125 or 5126 => 4,
            var other => throw new VrmFormatException($"{accessor.Path}.componentType {other} is not a glTF component type"),
        };
        var (columns, rows) = accessor.String("type") switch
        {
            "SCALAR" => (1, 1),
            "VEC2" => (1, 2),
            "VEC3" => (1, 3),
            "VEC4" => (1, 4),
            "MAT2" => (2, 2),
            "MAT3" => (3, 3),
            "MAT4" => (4, 4),
            var other => throw new VrmFormatException($"{accessor.Path}.type \"{other}\" is not a glTF accessor type"),
        };
        long column = rows * component;
        if (columns > 1)
            column = (column + 3) & ~3L;
        return columns * column;
    }

    // Every attribute and morph target of a primitive has its POSITION's count. The result is the
    // size of the vertex data once decoded, counted as the reader lays it out: primitives of a
    // mesh that share their vertices share them once, and every morph target spans the mesh.
    static long Meshes(JsonView root, int[] accessors)
    {
        long decoded = 0;
        foreach (var mesh in root.Objects("meshes"))
        {
            var positions = new HashSet<int>();
            long vertices = 0;
            int targets = 0;
            foreach (var primitive in mesh.Objects("primitives"))
            {
                var attributes = primitive.Object("attributes");
                int position = attributes.OptionalIndex("POSITION", accessors.Length, "accessor");
                int count = position >= 0 ? accessors[position] : -1;
                SameCounts(attributes, accessors, ref count);
                if (primitive.OptionalIndex("indices", accessors.Length, "accessor") is var indices and >= 0)
                    decoded += 4L * accessors[indices];
                var morphs = primitive.Objects("targets");
                foreach (var target in morphs)
                    SameCounts(target, accessors, ref count);
                targets = Math.Max(targets, morphs.Count);
                if (position >= 0 && positions.Add(position))
                    vertices += count;
            }
            decoded += vertices * (VERTEX_BYTES + targets * TARGET_VERTEX_BYTES);
        }
        return decoded;
    }

    static void SameCounts(JsonView attributes, int[] accessors, ref int vertices)
    {
        foreach (var name in attributes.Names())
        {
            int count = accessors[attributes.Index(name, accessors.Length, "accessor")];
            if (vertices < 0)
                vertices = count;
            else if (count != vertices)
                throw new VrmFormatException($"{attributes.Path}.{name} has {count} entries, but the primitive has {vertices} vertices");
        }
    }

    static void Skins(JsonView root, int[] accessors, int nodeCount)
    {
        foreach (var skin in root.Objects("skins"))
        {
            var joints = skin.Ints("joints");
            foreach (int joint in joints)
                JsonView.CheckIndex(joint, nodeCount, "node", skin.Path + ".joints");
            int binds = skin.OptionalIndex("inverseBindMatrices", accessors.Length, "accessor");
            if (binds >= 0 && accessors[binds] < joints.Length)
                throw new VrmFormatException($"{skin.Path}.inverseBindMatrices has {accessors[binds]} matrices for {joints.Length} joints");
        }
    }

    static long NonNegative(JsonView owner, string name, bool required)
    {
        if (required && !owner.Has(name))
            throw new VrmFormatException($"{owner.Path}.{name} is missing");
        int value = owner.Int(name, 0);
        return value >= 0 ? value : throw new VrmFormatException($"{owner.Path}.{name} {value} is below 0");
    }
}
