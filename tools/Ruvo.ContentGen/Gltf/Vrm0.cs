/*
 * Turns an avatar into the JSON that goes under the "VRM" key of a 0.x file. Extension gathers the
 * humanoid bones, expressions, colliders, springs and materials, and refers to nodes, meshes and
 * materials by index. Those indices hold only because VrmWriter.Write emits nodes, textures and
 * materials in the avatar's own order and fills the node-to-mesh map before it calls here.
 * Material, Curve and Xyz shape the smaller objects, and the two tables at the top translate
 * names.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Ruvo.ContentGen.Avatars;

namespace Ruvo.ContentGen.Gltf;

// The VRM 0.x extension. Its vectors are in the left-handed space of the tool that defined it
// (x mirrored against the file), and its colours are gamma-encoded.
static class Vrm0
{
    /// <summary>
    /// Maps the avatar's expression names to the 0.x clip name and preset. "surprised" has a clip
    /// name but the preset "unknown".
    /// </summary>
    static readonly Dictionary<string, (string Name, string Preset)> Clips = new()
    {
        ["happy"] = ("Joy", "joy"), ["angry"] = ("Angry", "angry"), ["sad"] = ("Sorrow", "sorrow"),
        ["relaxed"] = ("Fun", "fun"), ["surprised"] = ("Surprised", "unknown"), ["aa"] = ("A", "a"), ["ih"] = ("I", "i"), ["ou"] = ("U", "u"),
        ["ee"] = ("E", "e"), ["oh"] = ("O", "o"), ["blink"] = ("Blink", "blink"),
        ["blinkLeft"] = ("Blink_L", "blink_l"), ["blinkRight"] = ("Blink_R", "blink_r"), ["neutral"] = ("Neutral", "neutral"),
    };

    /// <summary>
    /// The thumb names move up one joint: the avatar's metacarpal is the 0.x proximal, and its
    /// proximal is the 0.x intermediate. A name is looked up once and the result is not looked up
    /// again, so leftThumbMetacarpal ends as leftThumbProximal and goes no further. Names not
    /// listed here pass through unchanged.
    /// </summary>
    static readonly Dictionary<string, string> Bones = new()
    {
        ["leftThumbMetacarpal"] = "leftThumbProximal", ["leftThumbProximal"] = "leftThumbIntermediate",
        ["rightThumbMetacarpal"] = "rightThumbProximal", ["rightThumbProximal"] = "rightThumbIntermediate",
    };

    /// <summary>
    /// `meshOfNode` maps a node index to its index in the file's mesh list. It must hold each node
    /// that an expression binds to, or the lookup throws.
    /// </summary>
    public static JsonObject Extension(AvatarModel avatar, Dictionary<int, int> meshOfNode)
    {
        // The position in avatar.Nodes doubles as the file's node index. Nodes without a human
        // bone are skipped but still counted, so `i` stays right.
        var bones = new JsonArray();
        for (int i = 0; i < avatar.Nodes.Count; i++)
            if (avatar.Nodes[i].HumanBone is { } b)
                bones.Add(new JsonObject { ["bone"] = Bones.GetValueOrDefault(b, b), ["node"] = i, ["useDefaultValues"] = true });

        var groups = new JsonArray();
        foreach (var e in avatar.Expressions)
        {
            // An expression missing from the table keeps its own name and gets the preset
            // "unknown", so a custom "wink" becomes ("wink", "unknown").
            var (name, preset) = Clips.GetValueOrDefault(e.Name, (e.Name, "unknown"));
            groups.Add(new JsonObject
            {
                ["name"] = name,
                ["presetName"] = preset,
                ["binds"] = new JsonArray(e.Binds.Select(b => (JsonNode)new JsonObject
                {
                    // The bind names a node, but 0.x wants the mesh, hence the map. Weights run to
                    // 100 here, so 0.5 is written as 50.
                    ["mesh"] = meshOfNode[b.MeshNode], ["index"] = Vrm1.TargetIndex(avatar, b), ["weight"] = b.Weight * 100,
                }).ToArray()),
                ["materialValues"] = new JsonArray(),
                ["isBinary"] = e.IsBinary,
            });
        }

        // One 0.x collider group per collider node.
        var colliderNodes = avatar.Colliders.Select(c => c.Node).Distinct().ToList();
        // A group's place in this array equals its node's place in colliderNodes, and the springs
        // below rely on that to find it. With colliders on nodes 5, 5 and 9 there are two groups:
        // 0 for node 5 and 1 for node 9.
        var colliderGroups = new JsonArray(colliderNodes.Select(n => (JsonNode)new JsonObject
        {
            ["node"] = n,
            ["colliders"] = new JsonArray(avatar.Colliders.Where(c => c.Node == n).Select(c => (JsonNode)new JsonObject
            {
                // The mirror applies to the offset alone: (0.1, 0, 0.2) is written as (0.1, 0,
                // -0.2), while the radius has no direction.
                ["offset"] = Xyz(Unity(c.Offset)), ["radius"] = c.Radius,
            }).ToArray()),
        }).ToArray());

        // A 0.x bone group has one set of physics values for its whole chain, so the first joint's
        // values stand for the spring and its node is the chain's root. A spring without joints
        // throws at Joints[0].
        var boneGroups = new JsonArray(avatar.Springs.Select(s =>
        {
            var first = s.Joints[0];
            // Goes from the spring's groups to their colliders, to the nodes those sit on, to the
            // 0.x group indices. With colliders on nodes 5, 5 and 9, a spring using colliders 1
            // and 2 gets [0, 1]. Distinct is needed because several colliders can share a node.
            var groupsUsed = s.ColliderGroups.SelectMany(g => avatar.ColliderGroups[g].Colliders)
                .Select(c => colliderNodes.IndexOf(avatar.Colliders[c].Node)).Distinct().Order();
            return (JsonNode)new JsonObject
            {
                // The key "stiffiness" is spelt as the 0.x format spells it, as is "Ussage" in the
                // meta block; correcting either would hide the value from readers.
                ["comment"] = s.Name,
                ["stiffiness"] = first.Stiffness,
                ["gravityPower"] = first.Gravity,
                ["gravityDir"] = Xyz(new Vector3(0, -1, 0)),
                ["dragForce"] = first.Drag,
                ["center"] = -1,
                ["hitRadius"] = first.HitRadius,
                ["bones"] = new JsonArray(first.Node),
                ["colliderGroups"] = new JsonArray(groupsUsed.Select(i => (JsonNode)i).ToArray()),
            };
        }).ToArray());

        int head = avatar.Bone("head");
        return new JsonObject
        {
            ["exporterVersion"] = "Ruvo.ContentGen",
            ["specVersion"] = "0.0",
            ["meta"] = new JsonObject
            {
                ["title"] = avatar.DisplayName, ["version"] = "1.0", ["author"] = "Ruvo", ["contactInformation"] = "", ["reference"] = "",
                ["allowedUserName"] = "Everyone", ["violentUssageName"] = "Disallow", ["sexualUssageName"] = "Disallow",
                ["commercialUssageName"] = "Allow", ["licenseName"] = "Redistribution_Prohibited", ["otherPermissionUrl"] = "", ["otherLicenseUrl"] = "",
            },
            ["humanoid"] = new JsonObject { ["humanBones"] = bones, ["armStretch"] = 0.05, ["legStretch"] = 0.05, ["upperArmTwist"] = 0.5, ["lowerArmTwist"] = 0.5, ["upperLegTwist"] = 0.5, ["lowerLegTwist"] = 0.5, ["feetSpacing"] = 0, ["hasTranslationDoF"] = false },
            ["firstPerson"] = new JsonObject
            {
                ["firstPersonBone"] = head,
                ["firstPersonBoneOffset"] = Xyz(new Vector3(0, 0.06f, 0)),
                ["meshAnnotations"] = new JsonArray(),
                ["lookAtTypeName"] = "Bone",
                ["lookAtHorizontalInner"] = Curve(12), ["lookAtHorizontalOuter"] = Curve(14),
                ["lookAtVerticalDown"] = Curve(8), ["lookAtVerticalUp"] = Curve(10),
            },
            ["blendShapeMaster"] = new JsonObject { ["blendShapeGroups"] = groups },
            ["secondaryAnimation"] = new JsonObject { ["boneGroups"] = boneGroups, ["colliderGroups"] = colliderGroups },
            ["materialProperties"] = new JsonArray(avatar.Materials.Select(m => (JsonNode)Material(m)).ToArray()),
        };
    }

    // Our space faces +Z; the 0.x file faces -Z (x and z negated) and its tool space mirrors x again.
    static Vector3 Unity(Vector3 v) => new(v.X, v.Y, -v.Z);

    /// <summary>
    /// The 0.x extension takes vectors as objects with named members, unlike the arrays used for
    /// node translations in the core file.
    /// </summary>
    static JsonObject Xyz(Vector3 v) => new() { ["x"] = v.X, ["y"] = v.Y, ["z"] = v.Z };

    /// <summary>
    /// `degrees` is the output range against an input range of 90, so Curve(12) pairs 90 with 12.
    /// </summary>
    static JsonObject Curve(float degrees) => new()
    {
        ["curve"] = new JsonArray(0, 0, 0, 1, 1, 1, 1, 0), ["xRange"] = 90.0, ["yRange"] = degrees,
    };

    static JsonObject Material(MaterialData m)
    {
        // Any alpha mode other than Opaque or Mask counts as 2, and this number also decides depth
        // writing, the blend factors and the RenderType tag below.
        int blend = m.Alpha switch { AlphaMode.Opaque => 0, AlphaMode.Mask => 1, _ => 2 };
        // The material's offset is added to the base of its mode, so a blended material with
        // offset 1 gets 3001.
        int queue = m.Alpha switch { AlphaMode.Opaque => 2000, AlphaMode.Mask => 2450, _ => 3000 } + m.RenderQueueOffset;
        var keywords = new JsonObject();
        if (m.Alpha == AlphaMode.Mask) keywords["_ALPHATEST_ON"] = true;
        if (m.Alpha == AlphaMode.Blend) keywords["_ALPHABLEND_ON"] = true;
        // These keywords must agree with _OutlineWidthMode below, which tests the same width;
        // change both together.
        if (m.OutlineWidth > 0) { keywords["MTOON_OUTLINE_WIDTH_SCREEN"] = true; keywords["MTOON_OUTLINE_COLOR_FIXED"] = true; }
        var textures = new JsonObject();
        // A negative index means no texture. Lit and shaded areas share one picture, so only
        // _Color and _ShadeColor tell them apart.
        if (m.Texture >= 0) { textures["_MainTex"] = m.Texture; textures["_ShadeTexture"] = m.Texture; }
        // Colours go out as stored, without Colour.Linear, because this extension keeps them
        // gamma-encoded.
        static JsonArray Rgba(Vector3 c, float a = 1) => new(c.X, c.Y, c.Z, a);
        return new JsonObject
        {
            ["name"] = m.Name,
            ["shader"] = "VRM/MToon",
            ["renderQueue"] = queue,
            ["floatProperties"] = new JsonObject
            {
                ["_Cutoff"] = m.Cutoff, ["_BumpScale"] = 1.0, ["_ReceiveShadowRate"] = 1.0, ["_ShadingGradeRate"] = 1.0,
                ["_ShadeShift"] = m.ShadingShift, ["_ShadeToony"] = m.Toony, ["_LightColorAttenuation"] = 0.0,
                ["_IndirectLightIntensity"] = 0.1, ["_RimLightingMix"] = 1.0, ["_RimFresnelPower"] = 4.0, ["_RimLift"] = 0.05,
                ["_OutlineWidth"] = m.OutlineWidth * 100, ["_OutlineScaledMaxDistance"] = 1.0, ["_OutlineLightingMix"] = 1.0,
                ["_OutlineWidthMode"] = m.OutlineWidth > 0 ? 2 : 0, ["_OutlineColorMode"] = 0,
                ["_BlendMode"] = blend, ["_CullMode"] = m.DoubleSided ? 0 : 2, ["_OutlineCullMode"] = 1,
                ["_ZWrite"] = blend == 2 ? 0 : 1, ["_SrcBlend"] = blend == 2 ? 5 : 1, ["_DstBlend"] = blend == 2 ? 10 : 0,
                ["_MToonVersion"] = 38, ["_DebugMode"] = 0,
            },
            ["vectorProperties"] = new JsonObject
            {
                ["_Color"] = Rgba(new Vector3(m.Lit.X, m.Lit.Y, m.Lit.Z), m.Lit.W), ["_ShadeColor"] = Rgba(m.Shade),
                ["_RimColor"] = Rgba(m.Rim), ["_OutlineColor"] = Rgba(m.OutlineColor), ["_EmissionColor"] = Rgba(Vector3.Zero),
                ["_MainTex"] = new JsonArray(0, 0, 1, 1), ["_ShadeTexture"] = new JsonArray(0, 0, 1, 1),
            },
            ["textureProperties"] = textures,
            ["keywordMap"] = keywords,
            ["tagMap"] = new JsonObject { ["RenderType"] = blend switch { 0 => "Opaque", 1 => "TransparentCutout", _ => "Transparent" } },
        };
    }
}
