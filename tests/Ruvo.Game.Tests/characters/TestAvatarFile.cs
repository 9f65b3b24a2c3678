/*
 * Builds avatar files in memory by taking a GLB apart, editing its JSON and packing it again.
 * Friend and Player both start from the same source file on disk, split it into JSON and binary
 * chunk, add expressions and join the two. Player also appends materials, meshes and nodes that
 * refer to each other by array index, so entries are only ever added at the end. The binary chunk
 * is not edited, and the new meshes reuse accessors already in the file.
 */
using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json.Nodes;

namespace Ruvo.Game.Tests.characters;

// Avatar files for the tests, made from the VRM 1.0 file of another tool in tests/testdata,
// with every expression the game asks for added (unbound, so only their weights tell); the
// player's also has its outfit (a "Hair" and a "Body" parts
// changer with variants, body meshes of six material slots and costume materials in extras).
static class TestAvatarFile
{
    public static readonly string SourcePath = Path.Combine(FindTestData(), "vrm", "VRMC_vrm_expressions_isBinary_Overrides.vrm");

    /// <summary>
    /// The first name in each variant list is the one visible at the start; Player marks the others
    /// inactive.
    /// </summary>
    public static readonly string[] HairVariants = { "hair_base", "hair_long" };
    /// <summary>
    /// Names are the kind of top, an underscore and the kind of pants.
    /// </summary>
    public static readonly string[] BodyVariants = { "onepiece_pants", "onepiece_skirt", "shirt_pants", "shirt_skirt" };

    // Costume items of the player file: item name -> (its material, its skin material).
    public static readonly (string item, string mat, string skin)[] Costumes =
    {
        ("top_simple", "top_simple", "skin_upper"),
        ("top_shirt", "top_shirt", "skin_upper_tan"),
        ("pants_simple", "pants_simple", "skin_lower"),
        ("pants_skirt", "pants_skirt", "skin_lower_tan"),
    };

    /// <summary>
    /// Both slot numbers are positions in the array built by BodyMesh and are also written to the
    /// extras, so they must change together.
    /// </summary>
    public const int TOP_SLOT = 4;
    public const int PANTS_SLOT = 5;

    static readonly string[] AddedPresets = { "angry", "sad", "relaxed", "surprised", "aa", "ih", "ou", "ee", "oh" };
    static readonly string[] AddedCustom = { "Sleep", "Extra" };

    // `edit` changes the glTF JSON after the expressions are added.
    public static byte[] Friend(Action<JsonObject>? edit = null)
    {
        // Read afresh on each call, so an edit made for one test cannot reach another.
        var (json, bin) = Split(File.ReadAllBytes(SourcePath));
        AddExpressions(json);
        edit?.Invoke(json);
        return Join(json, bin);
    }

    static void AddExpressions(JsonObject json)
    {
        var expressions = json["extensions"]!["VRMC_vrm"]!["expressions"]!.AsObject();
        var preset = expressions["preset"]!.AsObject();
        // Assigning replaces a preset of the same name along with its bindings. Presets not listed
        // keep what the file gives them.
        foreach (var name in AddedPresets)
            preset[name] = new JsonObject();
        var custom = new JsonObject();
        foreach (var name in AddedCustom)
            custom[name] = new JsonObject();
        // Replaces the file's whole custom group, so only the names added here remain in it.
        expressions["custom"] = custom;
    }

    public static byte[] Player()
    {
        var (json, bin) = Split(File.ReadAllBytes(SourcePath));
        AddExpressions(json);
        var nodes = json["nodes"]!.AsArray();
        var materials = json["materials"]!.AsArray();
        var meshes = json["meshes"]!.AsArray();
        // Fixed positions in the source file's node list. Another source file would need other
        // indices.
        var hips = nodes[21]!.AsObject();
        var head = nodes[0]!.AsObject();

        // Returns the index of the material with this name and appends it if missing, so meshes
        // and costumes that use one name share one material.
        int Material(string name)
        {
            for (int i = 0; i < materials.Count; i++)
                if ((string?)materials[i]!["name"] == name)
                    return i;
            materials.Add(new JsonObject { ["name"] = name });
            return materials.Count - 1;
        }

        // One body mesh per variant; each slot reuses the picture quad of the file, with one
        // morph target so that it is read as a skinned mesh as real bodies are.
        int BodyMesh(string variant, string top, string pants)
        {
            var slots = new[] { "skin_upper", "skin_upper", "skin_lower", "skin_lower", top, pants };
            var primitives = new JsonArray();
            // The numbers are accessor indices in the source file. The morph target points at the
            // same accessor as the base positions, which saves adding binary data.
            foreach (var slot in slots)
                primitives.Add(new JsonObject
                {
                    ["attributes"] = new JsonObject { ["POSITION"] = 0, ["NORMAL"] = 1, ["TEXCOORD_0"] = 2 },
                    ["indices"] = 3,
                    ["material"] = Material(slot),
                    ["targets"] = new JsonArray(new JsonObject { ["POSITION"] = 0 }),
                });
            meshes.Add(new JsonObject { ["name"] = variant, ["primitives"] = primitives });
            return meshes.Count - 1;
        }

        // Appends a node, links it under the parent and returns its index, which serves as the
        // handle for adding children.
        int Node(string name, JsonObject parent, int? mesh = null, bool hidden = false)
        {
            var node = new JsonObject { ["name"] = name };
            if (mesh is not null)
                node["mesh"] = mesh;
            if (hidden)
                node["extras"] = new JsonObject { ["active"] = false };
            nodes.Add(node);
            int index = nodes.Count - 1;
            // A node without children has no such property, so the array is created on first use.
            if (parent["children"] is not JsonArray children)
                parent["children"] = children = new JsonArray();
            children.Add(index);
            return index;
        }

        // Registered up front because some of these, such as "top_shirt", appear in no body mesh
        // and the costume list refers to them by name.
        foreach (var (_, mat, skin) in Costumes)
        {
            Material(mat);
            Material(skin);
        }
        var hair = Node("Hair", hips);
        for (int i = 0; i < HairVariants.Length; i++)
            Node(HairVariants[i], nodes[hair]!.AsObject(), hidden: i > 0);
        var body = Node("Body", hips);
        // The bodies all start with the same simple top and pants, whatever their kind, so a test
        // sees a different material only after dressing.
        for (int i = 0; i < BodyVariants.Length; i++)
            Node(BodyVariants[i], nodes[body]!.AsObject(), BodyMesh(BodyVariants[i], "top_simple", "pants_simple"), hidden: i > 0);
        Node("emotion", head);

        // Assigns the whole extras object of this node; anything it held before is dropped.
        hips["extras"] = new JsonObject
        {
            ["ruvo"] = new JsonObject
            {
                ["partsChangers"] = new JsonArray("Hair", "Body"),
                ["materialIndexTop"] = TOP_SLOT,
                ["materialIndexPants"] = PANTS_SLOT,
                ["costumeMaterials"] = new JsonArray(Costumes.Select(c => (JsonNode)new JsonObject
                {
                    ["name"] = c.item, ["mat"] = c.mat, ["bodyMat"] = c.skin,
                }).ToArray()),
            },
        };
        return Join(json, bin);
    }

    static (JsonObject json, byte[] bin) Split(byte[] glb)
    {
        // A GLB has a 12 byte header, then chunks that each begin with a 4 byte length and a 4
        // byte type. The JSON length is thus at 12 and its text at 20. The code expects JSON first
        // and the binary chunk right after it.
        int jsonLength = (int)BinaryPrimitives.ReadUInt32LittleEndian(glb.AsSpan(12));
        var json = JsonNode.Parse(glb.AsSpan(20, jsonLength))!.AsObject();
        int binStart = 20 + jsonLength;
        int binLength = (int)BinaryPrimitives.ReadUInt32LittleEndian(glb.AsSpan(binStart));
        return (json, glb.AsSpan(binStart + 8, binLength).ToArray());
    }

    static byte[] Join(JsonObject json, byte[] bin)
    {
        var text = Encoding.UTF8.GetBytes(json.ToJsonString());
        // Rounds up to a multiple of 4, as GLB chunks require: 101 becomes 104, and 104 stays.
        int jsonLength = (text.Length + 3) & ~3;
        int binLength = (bin.Length + 3) & ~3;
        var glb = new byte[12 + 8 + jsonLength + 8 + binLength];
        var span = glb.AsSpan();
        BinaryPrimitives.WriteUInt32LittleEndian(span, 0x46546C67);
        BinaryPrimitives.WriteUInt32LittleEndian(span[4..], 2);
        BinaryPrimitives.WriteUInt32LittleEndian(span[8..], (uint)glb.Length);
        BinaryPrimitives.WriteUInt32LittleEndian(span[12..], (uint)jsonLength);
        BinaryPrimitives.WriteUInt32LittleEndian(span[16..], 0x4E4F534A);
        // Fill before copying, so that spaces remain only in the padding. The binary chunk is
        // padded by the zeros of the new array.
        span.Slice(20, jsonLength).Fill((byte)' ');
        text.CopyTo(span[20..]);
        int binStart = 20 + jsonLength;
        BinaryPrimitives.WriteUInt32LittleEndian(span[binStart..], (uint)binLength);
        BinaryPrimitives.WriteUInt32LittleEndian(span[(binStart + 4)..], 0x004E4942);
        bin.CopyTo(span[(binStart + 8)..]);
        return glb;
    }

    // Found from this source file, so a build output anywhere still finds the repository's files.
    static string FindTestData([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", "testdata"));
}
