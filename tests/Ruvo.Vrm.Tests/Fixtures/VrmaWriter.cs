/*
 * Produces VRM animation files for tests on top of GlbWriter. The constructor lays down one node
 * for each bone, the humanoid mapping and a single animation with empty lists; Rotation and
 * Translation then store their keys as accessors and hand over to Channel, which joins them to a
 * bone. Each returns the same writer, so calls can be chained up to ToGlb. Json is the underlying
 * writer's document, open for a test to alter before packing.
 */
using System.Numerics;
using System.Text.Json.Nodes;

namespace Ruvo.Vrm.Tests.Fixtures;

// Writes small VRM animation files: a rig of humanoid bones (glTF axes, facing +Z, its left at
// +X) and one animation whose channels the test adds.
internal sealed class VrmaWriter
{
    readonly GlbWriter _glb = new();
    readonly Dictionary<string, int> _nodes = new();
    readonly JsonArray _channels = new();
    readonly JsonArray _samplers = new();

    // Bones in parent-first order: (VRM bone name, parent bone or null, translation, rest rotation).
    public VrmaWriter(params (string Bone, string? Parent, Vector3 Translation, Quaternion Rotation)[] rig)
    {
        var nodes = _glb.Array("nodes");
        var humanBones = new JsonObject();
        foreach (var (bone, parent, t, r) in rig)
        {
            // The count before the add is the index the node is about to get.
            _nodes[bone] = nodes.Count;
            nodes.Add(new JsonObject { ["name"] = bone, ["translation"] = new JsonArray(t.X, t.Y, t.Z), ["rotation"] = new JsonArray(r.X, r.Y, r.Z, r.W) });
            humanBones[bone] = new JsonObject { ["node"] = _nodes[bone] };
            if (parent is not null)
            {
                // Looked up among the bones already added, so a parent listed after its child
                // throws KeyNotFoundException.
                var parentNode = (JsonObject)nodes[_nodes[parent]]!;
                ((JsonArray)(parentNode["children"] ??= new JsonArray())).Add(_nodes[bone]);
            }
        }
        // The scene names node 0 alone, so the first bone in the rig must be the root of the
        // others.
        Json["scenes"] = new JsonArray(new JsonObject { ["nodes"] = new JsonArray(0) });
        Json["extensionsUsed"] = new JsonArray("VRMC_vrm_animation");
        Json["extensions"] = new JsonObject
        {
            ["VRMC_vrm_animation"] = new JsonObject { ["specVersion"] = "1.0", ["humanoid"] = new JsonObject { ["humanBones"] = humanBones } },
        };
        // These are the very lists that Channel appends to later, so channels added after
        // construction still reach the file.
        Json["animations"] = new JsonArray(new JsonObject { ["channels"] = _channels, ["samplers"] = _samplers });
    }

    // Hips at 0.9 m, a spine, and both upper arms out to the sides, every rest rotation none.
    public static VrmaWriter TPose() => new(
        ("hips", null, new Vector3(0, 0.9f, 0), Quaternion.Identity),
        ("spine", "hips", new Vector3(0, 0.1f, 0), Quaternion.Identity),
        ("leftUpperArm", "spine", new Vector3(0.2f, 0.3f, 0), Quaternion.Identity),
        ("rightUpperArm", "spine", new Vector3(-0.2f, 0.3f, 0), Quaternion.Identity));

    public JsonObject Json => _glb.Json;

    public VrmaWriter Rotation(string bone, float[] times, Quaternion[] keys, string interpolation = "LINEAR") =>
        Channel(bone, "rotation", times, _glb.AddVec4(keys.Select(q => new Vector4(q.X, q.Y, q.Z, q.W)).ToArray()), interpolation);

    public VrmaWriter Translation(string bone, float[] times, Vector3[] keys) =>
        Channel(bone, "translation", times, _glb.AddVec3(keys), "LINEAR");

    public byte[] ToGlb() => _glb.ToGlb();

    /// <summary>
    /// Each call makes its own sampler and times accessor, even for equal times. Times and keys
    /// should be equally many for LINEAR, which is not checked, and a bone outside the rig throws.
    /// </summary>
    VrmaWriter Channel(string bone, string path, float[] times, int output, string interpolation)
    {
        _samplers.Add(new JsonObject { ["input"] = _glb.AddScalars(times), ["output"] = output, ["interpolation"] = interpolation });
        // The sampler was added just above, so the last index is its own.
        _channels.Add(new JsonObject { ["sampler"] = _samplers.Count - 1, ["target"] = new JsonObject { ["node"] = _nodes[bone], ["path"] = path } });
        return this;
    }
}
