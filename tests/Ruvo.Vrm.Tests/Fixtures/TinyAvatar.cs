/*
 * Builds a complete small avatar file in memory, in either VRM version. Gltf writes what both
 * versions share: nodes, mesh, skin, texture and plain materials. Vrm1 or Vrm0 then adds its own
 * extension JSON, lets the caller's edit change the document and packs it. Positions are kept in
 * 1.0 space and converted only when written, by Turn for glTF data and by Xyz for the 0.x
 * extension. Nodes, morph targets and materials are referred to by index, so the order of the
 * tables matters.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Ruvo.Engine.Imaging;

namespace Ruvo.Vrm.Tests.Fixtures;

// The smallest avatar that has every part the game uses: the required humanoid bones plus eyes,
// a three-joint hair strand sticking straight back (springy: stiff, light, hardly damped), one skinned face quad with three morph
// targets and two materials, expressions, a look-at and colliders. The same avatar is written
// as VRM 1.0 (facing +Z) and as VRM 0.x (facing -Z, Unity values in its extension), so both
// readers must end with the same result. `edit` changes the JSON before it is packed.
internal static class TinyAvatar
{
    // Name, parent, translation in VRM 1.0 glTF space (facing +Z, the avatar's left at +X).
    static readonly (string Name, string? Parent, Vector3 T)[] Bones =
    [
        ("Hips", null, new(0, 1, 0)),
        ("Spine", "Hips", new(0, 0.2f, 0)),
        ("Head", "Spine", new(0, 0.3f, 0)),
        ("LeftEye", "Head", new(0.03f, 0.05f, 0.08f)),
        ("RightEye", "Head", new(-0.03f, 0.05f, 0.08f)),
        ("Hair1", "Head", new(0, 0.1f, -0.1f)),
        ("Hair2", "Hair1", new(0, 0, -0.15f)),
        ("HairTip", "Hair2", new(0, 0, -0.15f)),
        ("LeftUpperLeg", "Hips", new(0.1f, -0.05f, 0)),
        ("LeftLowerLeg", "LeftUpperLeg", new(0, -0.4f, 0)),
        ("LeftFoot", "LeftLowerLeg", new(0, -0.4f, 0)),
        ("RightUpperLeg", "Hips", new(-0.1f, -0.05f, 0)),
        ("RightLowerLeg", "RightUpperLeg", new(0, -0.4f, 0)),
        ("RightFoot", "RightLowerLeg", new(0, -0.4f, 0)),
        ("LeftUpperArm", "Spine", new(0.2f, 0.25f, 0)),
        ("LeftLowerArm", "LeftUpperArm", new(0.25f, 0, 0)),
        ("LeftHand", "LeftLowerArm", new(0.25f, 0, 0)),
        ("RightUpperArm", "Spine", new(-0.2f, 0.25f, 0)),
        ("RightLowerArm", "RightUpperArm", new(-0.25f, 0, 0)),
        ("RightHand", "RightLowerArm", new(-0.25f, 0, 0)),
    ];

    /// <summary>
    /// Each name with its first letter raised must be a name in Bones, since BoneNode finds the
    /// node that way. The three hair nodes are missing here because they are no humanoid bones.
    /// </summary>
    static readonly string[] HumanBones =
    [
        "hips", "spine", "head", "leftEye", "rightEye",
        "leftUpperLeg", "leftLowerLeg", "leftFoot", "rightUpperLeg", "rightLowerLeg", "rightFoot",
        "leftUpperArm", "leftLowerArm", "leftHand", "rightUpperArm", "rightLowerArm", "rightHand",
    ];

    /// <summary>
    /// The order must match `moves` in Gltf, because expressions bind by index: 0 for the mouth, 1
    /// for the blink and Sleep, 2 for the smile and surprised.
    /// </summary>
    public static readonly string[] MorphTargets = ["Mouth_A", "Eye_Close", "Smile"];

    // Where the collider sits by default: inside the head, out of the hair's reach.
    public static readonly Vector3 HeadColliderOffset = new(0, 0, 0);
    /// <summary>
    /// At rest the nearest hair joint, Hair1, is about 0.141 from the head's origin (0.1 up and 0.1
    /// back), well beyond this radius plus the joints' hit radius of 0.02.
    /// </summary>
    public const float HeadColliderRadius = 0.05f;

    /// <summary>
    /// The glTF node index of a bone is its place in Bones; Face follows the 20 bones and so is 20.
    /// An unknown name gives -1 rather than an error, and that would go into the JSON as it is.
    /// System.Array is spelled out because this class has a method called Array.
    /// </summary>
    public static int Node(string name) => name == "Face" ? Bones.Length : System.Array.FindIndex(Bones, b => b.Name == name);

    // `picture` replaces the face's 2x2 PNG texture; `sparseMorphs` stores the morph targets sparse.
    public static byte[] Vrm1(Action<JsonObject>? edit = null, (byte[] Data, string MimeType)? picture = null, bool sparseMorphs = false)
    {
        var glb = Gltf(vrm0: false, picture, sparseMorphs);
        var json = glb.Json;
        json["extensionsUsed"] = new JsonArray("VRMC_vrm", "VRMC_springBone", "VRMC_materials_mtoon", "KHR_texture_transform", "KHR_materials_unlit");
        int face = Node("Face");
        // Several expressions share a morph target: happy and surprised use 2, blink and Sleep use
        // 1. Angry moves the texture by half its width and Extra turns the skin red, so both kinds
        // of material bind occur. The last spring joint, HairTip, has only a node, as it just ends
        // the chain. Vrm0 states the same avatar in its own terms, so a change here usually needs
        // its counterpart there.
        json["extensions"] = new JsonObject
        {
            ["VRMC_vrm"] = new JsonObject
            {
                ["specVersion"] = "1.0",
                ["meta"] = new JsonObject
                {
                    ["name"] = "Tiny", ["version"] = "1.2", ["authors"] = new JsonArray("Ruvo", "Tests"),
                    ["licenseUrl"] = "https://vrm.dev/licenses/1.0/", ["avatarPermission"] = "everyone",
                    ["commercialUsage"] = "personalProfit",
                },
                ["humanoid"] = new JsonObject { ["humanBones"] = HumanBoneMap(b => new JsonObject { ["node"] = Node(b) }) },
                ["expressions"] = new JsonObject
                {
                    ["preset"] = new JsonObject
                    {
                        ["happy"] = Expression(Morph(face, 2), blink: "block", mouth: "blend"),
                        ["blink"] = Expression(Morph(face, 1)),
                        ["aa"] = Expression(Morph(face, 0)),
                        ["surprised"] = Expression(Morph(face, 2)),
                        ["angry"] = new JsonObject { ["textureTransformBinds"] = new JsonArray(new JsonObject { ["material"] = 0, ["scale"] = new JsonArray(1, 1), ["offset"] = new JsonArray(0.5, 0) }) },
                    },
                    ["custom"] = new JsonObject
                    {
                        ["Sleep"] = Expression(Morph(face, 1), binary: true),
                        ["Extra"] = new JsonObject { ["materialColorBinds"] = new JsonArray(new JsonObject { ["material"] = 0, ["type"] = "color", ["targetValue"] = new JsonArray(1, 0, 0, 1) }) },
                    },
                },
                ["lookAt"] = new JsonObject
                {
                    ["type"] = "bone", ["offsetFromHeadBone"] = new JsonArray(0, 0.06, 0),
                    ["rangeMapHorizontalInner"] = RangeMap(90, 10), ["rangeMapHorizontalOuter"] = RangeMap(90, 10),
                    ["rangeMapVerticalDown"] = RangeMap(90, 10), ["rangeMapVerticalUp"] = RangeMap(90, 10),
                },
            },
            ["VRMC_springBone"] = new JsonObject
            {
                ["specVersion"] = "1.0",
                ["colliders"] = new JsonArray(new JsonObject
                {
                    ["node"] = Node("Head"),
                    ["shape"] = new JsonObject { ["sphere"] = new JsonObject { ["offset"] = Array(HeadColliderOffset), ["radius"] = HeadColliderRadius } },
                }),
                ["colliderGroups"] = new JsonArray(new JsonObject { ["name"] = "head", ["colliders"] = new JsonArray(0) }),
                ["springs"] = new JsonArray(new JsonObject
                {
                    ["name"] = "hair",
                    ["joints"] = new JsonArray(Joint("Hair1"), Joint("Hair2"), new JsonObject { ["node"] = Node("HairTip") }),
                    ["colliderGroups"] = new JsonArray(0),
                }),
            },
        };
        // Gltf has already filled this list, and Array returns that same list, so the extension
        // lands in the document. Only material 0, Skin, becomes MToon; Hair stays a plain glTF
        // material.
        var materials = glb.Array("materials");
        ((JsonObject)materials[0]!)["extensions"] = new JsonObject
        {
            ["KHR_materials_unlit"] = new JsonObject(),
            ["VRMC_materials_mtoon"] = new JsonObject
            {
                ["specVersion"] = "1.0",
                ["shadeColorFactor"] = new JsonArray(0.5, 0.25, 0.25),
                ["shadingShiftFactor"] = -0.1, ["shadingToonyFactor"] = 0.95,
                ["parametricRimColorFactor"] = new JsonArray(0.2, 0.1, 0), ["parametricRimFresnelPowerFactor"] = 3, ["parametricRimLiftFactor"] = 0.1,
                ["outlineWidthMode"] = "worldCoordinates", ["outlineWidthFactor"] = 0.002, ["outlineColorFactor"] = new JsonArray(0.1, 0, 0),
            },
        };
        // Runs when the JSON is complete, so an edit can change or remove anything set above. The
        // binary data is already written, and ToGlb replaces "buffers" afterwards.
        edit?.Invoke(json);
        return glb.ToGlb();
    }

    public static byte[] Vrm0(Action<JsonObject>? edit = null)
    {
        var glb = Gltf(vrm0: true, picture: null, sparseMorphs: false);
        var json = glb.Json;
        json["extensionsUsed"] = new JsonArray("VRM", "KHR_materials_unlit");
        // VRM 0.x lists its bones as pairs of bone and node, where 1.0 has a map keyed by bone
        // name.
        var humanBones = new JsonArray();
        foreach (var b in HumanBones)
            humanBones.Add(new JsonObject { ["bone"] = b, ["node"] = Node(BoneNode(b)) });
        // "stiffiness" and "commercialUssageName" are spelled as the 0.x format spells them and
        // must stay so. Surprised, Sleep and Extra carry the preset "unknown" and are told apart
        // by name alone. Material values name the material and a Unity property instead of an
        // index: _MainTex_ST holds scale, then offset, so (1, 1, 0.5, 0) is the same shift as
        // angry in Vrm1. The bone group lists only Hair1, as a 0.x group takes in the bones below
        // it.
        json["extensions"] = new JsonObject
        {
            ["VRM"] = new JsonObject
            {
                ["exporterVersion"] = "Ruvo tests",
                ["specVersion"] = "0.0",
                ["meta"] = new JsonObject
                {
                    ["title"] = "Tiny", ["version"] = "1.2", ["author"] = "Ruvo", ["reference"] = "",
                    ["allowedUserName"] = "Everyone", ["commercialUssageName"] = "Allow", ["licenseName"] = "CC_BY",
                },
                ["humanoid"] = new JsonObject { ["humanBones"] = humanBones },
                ["firstPerson"] = new JsonObject
                {
                    ["firstPersonBone"] = Node("Head"), ["firstPersonBoneOffset"] = Xyz(new Vector3(0, 0.06f, 0)), ["lookAtTypeName"] = "Bone",
                },
                ["blendShapeMaster"] = new JsonObject
                {
                    ["blendShapeGroups"] = new JsonArray(
                        Group("Joy", "joy", 2),
                        Group("Blink", "blink", 1),
                        Group("A", "a", 0),
                        Group("surprised", "unknown", 2),
                        new JsonObject { ["name"] = "Angry", ["presetName"] = "angry", ["materialValues"] = new JsonArray(new JsonObject { ["materialName"] = "Skin", ["propertyName"] = "_MainTex_ST", ["targetValue"] = new JsonArray(1, 1, 0.5, 0) }) },
                        Group("Sleep", "unknown", 1, binary: true),
                        new JsonObject { ["name"] = "Extra", ["presetName"] = "unknown", ["materialValues"] = new JsonArray(new JsonObject { ["materialName"] = "Skin", ["propertyName"] = "_Color", ["targetValue"] = new JsonArray(1, 0, 0, 1) }) }),
                },
                ["secondaryAnimation"] = new JsonObject
                {
                    ["boneGroups"] = new JsonArray(new JsonObject
                    {
                        ["comment"] = "hair", ["stiffiness"] = 1, ["gravityPower"] = 0.5, ["gravityDir"] = Xyz(-Vector3.UnitY),
                        ["dragForce"] = 0.05, ["center"] = -1, ["hitRadius"] = 0.02, ["bones"] = new JsonArray(Node("Hair1")), ["colliderGroups"] = new JsonArray(0),
                    }),
                    ["colliderGroups"] = new JsonArray(new JsonObject
                    {
                        ["node"] = Node("Head"),
                        ["colliders"] = new JsonArray(new JsonObject { ["offset"] = Xyz(HeadColliderOffset), ["radius"] = HeadColliderRadius }),
                    }),
                },
                ["materialProperties"] = new JsonArray(
                    new JsonObject
                    {
                        ["name"] = "Skin", ["shader"] = "VRM/MToon", ["renderQueue"] = 2000,
                        ["floatProperties"] = new JsonObject { ["_ShadeToony"] = 0.9, ["_ShadeShift"] = 0, ["_OutlineWidthMode"] = 1, ["_OutlineWidth"] = 0.2, ["_BlendMode"] = 0, ["_CullMode"] = 2 },
                        ["vectorProperties"] = new JsonObject { ["_Color"] = new JsonArray(1, 1, 1, 1), ["_ShadeColor"] = new JsonArray(Gamma(0.5f), Gamma(0.25f), Gamma(0.25f), 1), ["_MainTex"] = new JsonArray(0, 0, 1, 1), ["_OutlineColor"] = new JsonArray(Gamma(0.1f), 0, 0, 1) },
                        ["textureProperties"] = new JsonObject { ["_MainTex"] = 0 },
                    },
                    new JsonObject { ["name"] = "Hair", ["shader"] = "VRM_USE_GLTFSHADER" }),
            },
        };
        edit?.Invoke(json);
        return glb.ToGlb();
    }

    // 0.x files face -Z: a half turn about Y of the 1.0 layout.
    static Vector3 Turn(Vector3 v, bool vrm0) => vrm0 ? new Vector3(-v.X, v.Y, -v.Z) : v;

    // A 1.0-space vector as VRM 0.x writes it: in Unity's axes, which are the 0.x glTF's with Z negated.
    static JsonObject Xyz(Vector3 v) => new() { ["x"] = -v.X, ["y"] = v.Y, ["z"] = v.Z };

    /// <summary>
    /// Returns the writer still open, so the caller can add its extension before packing. The
    /// caller relies on the indices set here: mesh 0, material 0 for Skin and material 1 for Hair.
    /// </summary>
    static GlbWriter Gltf(bool vrm0, (byte[] Data, string MimeType)? picture, bool sparseMorphs)
    {
        var glb = new GlbWriter();
        var world = new Vector3[Bones.Length];
        var nodes = glb.Array("nodes");
        for (int i = 0; i < Bones.Length; i++)
        {
            var (name, parent, t) = Bones[i];
            // Reads the parent's finished position, so in Bones a parent must stand before its
            // children; otherwise zero would be added. No bone is rotated, so adding translations
            // is enough: Head is at 1 + 0.2 + 0.3 = 1.5 up.
            world[i] = t + (parent is null ? Vector3.Zero : world[Node(parent)]);
            var node = new JsonObject { ["name"] = name, ["translation"] = Array(Turn(t, vrm0)) };
            // Bones name their parent while glTF nodes list their children, so the relation is
            // turned round here. A bone without children gets no list at all, since glTF does not
            // allow an empty one.
            var children = Enumerable.Range(0, Bones.Length).Where(c => Bones[c].Parent == name).ToArray();
            if (children.Length > 0)
                node["children"] = new JsonArray(children.Select(c => (JsonNode)c).ToArray());
            nodes.Add(node);
        }
        // Must be added straight after the bones, because Node("Face") returns Bones.Length. It
        // has no parent bone and is therefore listed as a second root of the scene.
        nodes.Add(new JsonObject { ["name"] = "Face", ["mesh"] = 0, ["skin"] = 0 });
        glb.Json["scenes"] = new JsonArray(new JsonObject { ["nodes"] = new JsonArray(Node("Hips"), Node("Face")) });
        glb.Json["scene"] = 0;

        // A quad in front of the face, skinned to the head.
        Vector3[] quad = [new(-0.1f, 1.4f, 0.1f), new(0.1f, 1.4f, 0.1f), new(0.1f, 1.6f, 0.1f), new(-0.1f, 1.6f, 0.1f)];
        // Turn is a rotation and not a mirroring, so the triangles keep their winding and the same
        // index order serves both versions.
        int position = glb.AddVec3(quad.Select(p => Turn(p, vrm0)).ToArray());
        int normal = glb.AddVec3(Enumerable.Repeat(Turn(Vector3.UnitZ, vrm0), 4).ToArray());
        // In the order of the quad's corners. The lower corners have V = 1, as glTF counts V from
        // the top of the picture.
        int uv = glb.AddVec2([new(0, 1), new(1, 1), new(1, 0), new(0, 0)]);
        // The 2 is a place in the skin's joint list below, where Head is third, and not a node
        // index, though Head happens to be node 2 as well.
        int joints = glb.AddJoints(Enumerable.Repeat(new byte[] { 2, 0, 0, 0 }, 4).ToArray());
        int weights = glb.AddVec4(Enumerable.Repeat(new Vector4(1, 0, 0, 0), 4).ToArray());
        (ushort Vertex, Vector3 Delta)[] moves = [(0, new(0, -0.02f, 0)), (2, new(0, -0.05f, 0)), (1, new(0.01f, 0.01f, 0))];
        // Each target moves a single vertex: Eye_Close, for one, lowers vertex 2 by 0.05. Sparse
        // and dense storage describe the same offsets. The closing ToArray matters, because the
        // lambda appends accessors: left lazy, it would run again for each primitive and append
        // them twice.
        var targets = moves.Select(m =>
        {
            var delta = Turn(m.Delta, vrm0);
            if (sparseMorphs)
                return glb.AddSparseVec3(4, [(m.Vertex, delta)]);
            var dense = new Vector3[4];
            dense[m.Vertex] = delta;
            return glb.AddVec3(dense);
        }).ToArray();
        // Both primitives share the vertex and morph accessors and differ only in triangle and
        // material. The JSON objects are made anew on each call, since a JsonNode can have only
        // one parent.
        JsonObject Primitive(ushort[] indices, int material) => new()
        {
            ["attributes"] = new JsonObject { ["POSITION"] = position, ["NORMAL"] = normal, ["TEXCOORD_0"] = uv, ["JOINTS_0"] = joints, ["WEIGHTS_0"] = weights },
            ["indices"] = glb.AddIndices(indices),
            ["material"] = material,
            ["targets"] = new JsonArray(targets.Select(t => (JsonNode)new JsonObject { ["POSITION"] = t }).ToArray()),
        };
        glb.Array("meshes").Add(new JsonObject
        {
            ["name"] = "FaceMesh",
            ["primitives"] = new JsonArray(Primitive([0, 1, 2], 0), Primitive([0, 2, 3], 1)),
            ["extras"] = new JsonObject { ["targetNames"] = new JsonArray(MorphTargets.Select(n => (JsonNode)n).ToArray()) },
        });

        // This order defines the numbers in JOINTS_0, so Head has to stay third.
        string[] skinJoints = ["Hips", "Spine", "Head"];
        // Without rotation or scale the inverse bind matrix is just the negated world position:
        // (0, -1.5, 0) for Head. A quad corner at height 1.4 thus lies 0.1 below the head joint.
        int inverseBinds = glb.AddMat4(skinJoints.Select(j => Matrix4x4.CreateTranslation(-Turn(world[Node(j)], vrm0))).ToArray());
        glb.Array("skins").Add(new JsonObject
        {
            ["joints"] = new JsonArray(skinJoints.Select(j => (JsonNode)Node(j)).ToArray()),
            ["inverseBindMatrices"] = inverseBinds,
        });

        // All four pixels have the same colour, so a flipped or shifted texture looks no
        // different.
        var pixels = new PixelBuffer(2, 2);
        for (int y = 0; y < 2; y++)
            for (int x = 0; x < 2; x++)
                pixels.SetPixel(x, y, 0xFF8040FF);
        // A replacement brings its own MIME type but keeps index 0 and the name "skin", which the
        // loader's warning about a bad picture is expected to show.
        var (data, mimeType) = picture ?? (Png.Encode(pixels), "image/png");
        glb.AddImage(data, mimeType, "skin");
        glb.Array("samplers").Add(new JsonObject { ["magFilter"] = 9728, ["minFilter"] = 9728 });
        glb.Array("textures").Add(new JsonObject { ["sampler"] = 0, ["source"] = 0 });
        // The order counts: primitives and 1.0 binds use these indices, while the 0.x extension
        // refers to the names, so neither should change alone.
        var materials = glb.Array("materials");
        materials.Add(new JsonObject
        {
            ["name"] = "Skin",
            ["pbrMetallicRoughness"] = new JsonObject
            {
                ["baseColorFactor"] = new JsonArray(1, 1, 1, 1),
                ["baseColorTexture"] = new JsonObject { ["index"] = 0 },
            },
        });
        materials.Add(new JsonObject
        {
            ["name"] = "Hair", ["alphaMode"] = "MASK", ["alphaCutoff"] = 0.3, ["doubleSided"] = true,
            ["pbrMetallicRoughness"] = new JsonObject { ["baseColorFactor"] = new JsonArray(0.5, 0.3, 0.2, 1) },
        });
        return glb;
    }

    // Unity's material values are gamma-encoded where VRM 1.0's are linear.
    static float Gamma(float linear) => 1.055f * MathF.Pow(linear, 1f / 2.4f) - 0.055f;

    /// <summary>
    /// Turns "leftUpperLeg" into "LeftUpperLeg", the way Bones names its nodes.
    /// </summary>
    static string BoneNode(string humanBone) => char.ToUpperInvariant(humanBone[0]) + humanBone[1..];

    /// <summary>
    /// The callback receives the node name, while the key stays the humanoid name.
    /// </summary>
    static JsonObject HumanBoneMap(Func<string, JsonObject> bone)
    {
        var map = new JsonObject();
        foreach (var b in HumanBones)
            map[b] = bone(BoneNode(b));
        return map;
    }

    /// <summary>
    /// A 1.0 bind points at the node that carries the mesh, and a weight of 1 is the full morph.
    /// </summary>
    static JsonObject Morph(int node, int index) => new() { ["node"] = node, ["index"] = index, ["weight"] = 1.0 };

    /// <summary>
    /// The bind must be a fresh object, since a JsonNode that already has a parent cannot be added
    /// again. By default the expression leaves blink and mouth alone.
    /// </summary>
    static JsonObject Expression(JsonObject bind, bool binary = false, string blink = "none", string mouth = "none") => new()
    {
        ["morphTargetBinds"] = new JsonArray(bind),
        ["isBinary"] = binary,
        ["overrideBlink"] = blink,
        ["overrideMouth"] = mouth,
    };

    /// <summary>
    /// The 0.x counterpart of Morph and Expression: it binds to mesh 0 instead of a node, and the
    /// full weight is 100 instead of 1.
    /// </summary>
    static JsonObject Group(string name, string preset, int index, bool binary = false) => new()
    {
        ["name"] = name, ["presetName"] = preset, ["isBinary"] = binary,
        ["binds"] = new JsonArray(new JsonObject { ["mesh"] = 0, ["index"] = index, ["weight"] = 100 }),
    };

    /// <summary>
    /// The same numbers as the bone group in Vrm0; they have to change together if both files are
    /// to swing alike.
    /// </summary>
    static JsonObject Joint(string node) => new()
    {
        ["node"] = Node(node), ["hitRadius"] = 0.02, ["stiffness"] = 1, ["gravityPower"] = 0.5,
        ["gravityDir"] = new JsonArray(0, -1, 0), ["dragForce"] = 0.05,
    };

    /// <summary>
    /// Maps 0 to the input limit onto 0 to the output: with 90 and 10, a gaze 45 degrees aside
    /// turns the eye by 5.
    /// </summary>
    static JsonObject RangeMap(float input, float output) => new() { ["inputMaxValue"] = input, ["outputScale"] = output };

    /// <summary>
    /// Writes the components as they are, so a vector for a 0.x file must go through Turn first.
    /// </summary>
    public static JsonArray Array(Vector3 v) => new(v.X, v.Y, v.Z);
}
