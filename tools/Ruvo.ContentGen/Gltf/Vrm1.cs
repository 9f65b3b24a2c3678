/*
 * Builds the JSON of the VRM 1.0 extensions from an avatar: Extension covers bones, expressions,
 * gaze and licence terms, and Springs covers colliders and spring chains. Positions, names and
 * weights go out as the avatar holds them, without conversion. Node and collider numbers are
 * positions in the avatar's own lists, so the file's nodes must be written in that same order.
 * TargetIndex turns a morph name into its number and also serves the 0.x writer.
 */
using System.Text.Json.Nodes;
using Ruvo.ContentGen.Avatars;

namespace Ruvo.ContentGen.Gltf;

static class Vrm1
{
    // Expressions that VRM 1.0 names itself; every other clip is a custom one.
    static readonly HashSet<string> Presets =
        ["happy", "angry", "sad", "relaxed", "surprised", "aa", "ih", "ou", "ee", "oh", "blink", "blinkLeft", "blinkRight", "neutral"];

    /// <summary>
    /// Only reads the avatar and returns a new tree without a parent, which the caller can attach
    /// to the file.
    /// </summary>
    public static JsonObject Extension(AvatarModel avatar)
    {
        var bones = new JsonObject();
        // Bones are keyed by name, so if two nodes claimed the same bone the later one would win.
        for (int i = 0; i < avatar.Nodes.Count; i++)
            if (avatar.Nodes[i].HumanBone is { } bone) bones[bone] = new JsonObject { ["node"] = i };

        var preset = new JsonObject();
        var custom = new JsonObject();
        // The name alone decides the section: "happy" goes under preset, while a name not in
        // Presets goes under custom. A repeated name replaces the earlier entry.
        foreach (var e in avatar.Expressions)
            (Presets.Contains(e.Name) ? preset : custom)[e.Name] = Expression(e, avatar);

        return new JsonObject
        {
            ["specVersion"] = "1.0",
            ["meta"] = new JsonObject
            {
                ["name"] = avatar.DisplayName,
                ["version"] = "1.0",
                ["authors"] = new JsonArray("Ruvo"),
                ["copyrightInformation"] = "Ruvo",
                ["licenseUrl"] = "https://vrm.dev/licenses/1.0/",
                ["avatarPermission"] = "everyone",
                ["allowExcessivelyViolentUsage"] = false,
                ["allowExcessivelySexualUsage"] = false,
                ["commercialUsage"] = "corporation",
                ["allowPoliticalOrReligiousUsage"] = false,
                ["allowAntisocialOrHateUsage"] = false,
                ["creditNotation"] = "unnecessary",
                ["allowRedistribution"] = true,
                ["modification"] = "allowModificationRedistribution",
            },
            ["humanoid"] = new JsonObject { ["humanBones"] = bones },
            ["expressions"] = new JsonObject { ["preset"] = preset, ["custom"] = custom },
            ["lookAt"] = new JsonObject
            {
                ["offsetFromHeadBone"] = new JsonArray(0.0, LookAtHeight(avatar), 0.06),
                ["type"] = "bone",
                ["rangeMapHorizontalInner"] = Range(12), ["rangeMapHorizontalOuter"] = Range(14),
                ["rangeMapVerticalDown"] = Range(8), ["rangeMapVerticalUp"] = Range(10),
            },
            ["firstPerson"] = new JsonObject { ["meshAnnotations"] = new JsonArray() },
        };
    }

    /// <summary>
    /// Colliders keep the avatar's order, because the groups refer to them by position and the
    /// springs refer to the groups in the same way.
    /// </summary>
    public static JsonObject Springs(AvatarModel avatar)
    {
        // The cast to JsonNode in the Select calls gives ToArray the element type that the
        // JsonArray constructor takes.
        static JsonArray Xyz(System.Numerics.Vector3 v) => new(v.X, v.Y, v.Z);
        return new JsonObject
        {
            ["specVersion"] = "1.0",
            ["colliders"] = new JsonArray(avatar.Colliders.Select(c => (JsonNode)new JsonObject
            {
                ["node"] = c.Node,
                ["shape"] = new JsonObject { ["sphere"] = new JsonObject { ["offset"] = Xyz(c.Offset), ["radius"] = c.Radius } },
            }).ToArray()),
            ["colliderGroups"] = new JsonArray(avatar.ColliderGroups.Select(g => (JsonNode)new JsonObject
            {
                ["name"] = g.Name,
                ["colliders"] = new JsonArray(g.Colliders.Select(i => (JsonNode)i).ToArray()),
            }).ToArray()),
            ["springs"] = new JsonArray(avatar.Springs.Select(s => (JsonNode)new JsonObject
            {
                ["name"] = s.Name,
                ["joints"] = new JsonArray(s.Joints.Select(j => (JsonNode)new JsonObject
                {
                    // Each joint carries its own values, unlike 0.x, where the first joint speaks
                    // for the chain. The direction array is made anew per joint, since a JsonNode
                    // can have only one parent.
                    ["node"] = j.Node, ["hitRadius"] = j.HitRadius, ["stiffness"] = j.Stiffness,
                    ["gravityPower"] = j.Gravity, ["gravityDir"] = new JsonArray(0.0, -1.0, 0.0), ["dragForce"] = j.Drag,
                }).ToArray()),
                ["colliderGroups"] = new JsonArray(s.ColliderGroups.Select(i => (JsonNode)i).ToArray()),
            }).ToArray()),
        };
    }

    static JsonObject Expression(ExpressionData e, AvatarModel avatar) => new()
    {
        ["morphTargetBinds"] = new JsonArray(e.Binds.Select(b => (JsonNode)new JsonObject
        {
            // The bind names the node that holds the mesh, and the weight stays a fraction, so 0.5
            // is written as 0.5.
            ["node"] = b.MeshNode,
            ["index"] = TargetIndex(avatar, b),
            ["weight"] = b.Weight,
        }).ToArray()),
        ["isBinary"] = e.IsBinary,
        ["overrideBlink"] = e.OverrideBlink,
        ["overrideLookAt"] = "none",
        ["overrideMouth"] = e.OverrideMouth,
    };

    /// <summary>
    /// The result is the position in the mesh's MorphNames, which is also the order in which
    /// VrmWriter writes the targets. The bound node must have a mesh. An unknown name throws, so a
    /// misspelt target stops the export instead of moving the wrong shape.
    /// </summary>
    internal static int TargetIndex(AvatarModel avatar, MorphBind b)
    {
        var names = avatar.Nodes[b.MeshNode].Mesh!.MorphNames;
        int index = names.ToList().IndexOf(b.Target);
        return index >= 0 ? index : throw new InvalidOperationException($"{avatar.Id}: no morph target {b.Target}");
    }

    /// <summary>
    /// Gives how far the left eye lies above the head bone. With the head at 1.40 and the eye at
    /// 1.46 the offset is 0.06.
    /// </summary>
    static float LookAtHeight(AvatarModel avatar)
    {
        int head = avatar.Bone("head"), eye = avatar.Bone("leftEye");
        return avatar.Nodes[eye].World.Y - avatar.Nodes[head].World.Y;
    }

    /// <summary>
    /// Maps the gaze angle in a straight line: with Range(12), 90 degrees turns the eye by 12 and
    /// 45 degrees by 6.
    /// </summary>
    static JsonObject Range(float degrees) => new() { ["inputMaxValue"] = 90.0, ["outputScale"] = degrees };
}
