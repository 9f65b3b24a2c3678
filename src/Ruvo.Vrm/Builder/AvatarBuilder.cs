/*
 * Builds the object tree, then the renderers, then the avatar's components, each stage feeding the
 * next through arrays indexed by number. BuildNodes returns transforms by glTF node number, and
 * BuildRenderers hangs meshes on them and records in RendererLists which renderer shows which
 * morphs and materials. Populate then wires humanoid, look-at, expressions, blinking and spring
 * bones from those. Node, material and renderer numbers must therefore stay in step across the
 * stages.
 */
using Ruvo.Engine;
using Ruvo.Vrm.Expressions;
using Ruvo.Vrm.Humanoid;
using Ruvo.Vrm.LookAt;
using Ruvo.Vrm.Materials;
using Ruvo.Vrm.Model;
using Ruvo.Vrm.SpringBones;

namespace Ruvo.Vrm.Builder;

// A read model as engine objects: one object per glTF node under a root that carries the avatar's
// components. The root stays inactive while it is built, so no component wakes half set up.
internal static class AvatarBuilder
{
    public static VrmAvatar Build(VrmModel model, DecodedPictures pictures, string name, Transform? parent)
    {
        var root = new GameObject(name, rect: false, parent);
        root.SetActive(false);
        try
        {
            var avatar = Populate(model, pictures, root);
            root.SetActive(true);
            return avatar;
        }
        catch
        {
            // The nodes hang under the root, so destroying it takes the partial tree along; the
            // exception still reaches the caller.
            EngineObject.Destroy(root);
            throw;
        }
    }

    static VrmAvatar Populate(VrmModel model, DecodedPictures pictures, GameObject root)
    {
        // A copy, so warnings raised while building do not end up in the model's own list.
        var warnings = new List<string>(model.Warnings);
        var nodes = BuildNodes(model, root.transform);

        var textures = new TextureCache(model, pictures, warnings);
        var materials = model.Materials.Select(m => MaterialBuilder.Build(m, textures)).ToArray();
        var renderers = BuildRenderers(model, nodes, materials);

        var avatar = root.AddComponent<VrmAvatar>();
        avatar.meta = model.Meta;
        avatar.sourceVersion = model.Source;
        avatar.renderers = renderers.All.ToArray();
        avatar.materials = materials;

        avatar.humanoid = root.AddComponent<VrmHumanoid>();
        var bones = new Dictionary<HumanBodyBones, Transform>();
        // A bone is left out when its name has no engine counterpart or its node was not built.
        foreach (var (boneName, node) in model.HumanBones)
            if (VrmHumanBoneNames.TryGetEngineBone(boneName, out var bone) && nodes[node] is { } t)
                bones[bone] = t;
        // Must come before the look-at block, which asks the humanoid for the head, the eyes and
        // their rest poses.
        avatar.humanoid.Setup(bones);

        avatar.expressions = root.AddComponent<VrmExpressionController>();
        if (model.LookAt is { } lookAtData && avatar.humanoid.TryGetBone(HumanBodyBones.Head, out var head))
        {
            var lookAt = root.AddComponent<VrmLookAt>();
            var h = avatar.humanoid;
            lookAt.Setup(lookAtData, head, h.GetRest(HumanBodyBones.Head),
                h.GetBoneTransform(HumanBodyBones.LeftEye), h.GetRest(HumanBodyBones.LeftEye),
                h.GetBoneTransform(HumanBodyBones.RightEye), h.GetRest(HumanBodyBones.RightEye),
                EngineSpace.Point(lookAtData.OffsetFromHeadBone));
            avatar.lookAt = lookAt;
        }
        // Expressions refer to renderers by number, so the set and the arrays given to Setup must
        // come from the same lists in the same order. Look-at is set up earlier because the
        // controller is handed it here.
        var set = ExpressionSetBuilder.Build(model.Expressions, renderers.NodeMorphRenderer, renderers.MaterialUses, materials);
        avatar.expressions.Setup(set, renderers.Morph.ToArray(), renderers.All.ToArray(), avatar.lookAt);

        if (avatar.expressions.Has(VrmExpressionPreset.Blink))
        {
            avatar.blink = root.AddComponent<VrmBlink>();
            avatar.blink.Setup(avatar.expressions);
        }

        avatar.springBones = root.AddComponent<VrmSpringBoneSystem>();
        SpringSetupBuilder.Build(model.SpringBone, nodes, avatar.springBones, warnings);

        // Taken last, because the texture cache and the spring builder are given this list and may
        // add to it.
        avatar.warnings = warnings.ToArray();
        return avatar;
    }

    // Nodes of the file's scene; nodes outside it only when the avatar needs them (as a bone,
    // a spring or a collider), so stray objects another tool left behind are not drawn.
    static Transform?[] BuildNodes(VrmModel model, Transform root)
    {
        var needed = new HashSet<int>(model.HumanBones.Values);
        foreach (var skin in model.Skins)
            needed.UnionWith(skin.Joints);
        foreach (var spring in model.SpringBone.Springs)
            needed.UnionWith(spring.Joints.Select(j => j.Node));
        needed.UnionWith(model.SpringBone.Colliders.Select(c => c.Node));

        var nodes = new Transform?[model.Nodes.Count];
        var sceneRoots = new HashSet<int>(model.SceneRoots);
        var wanted = new bool[model.Nodes.Count];
        // Marks each needed node and its ancestors. The climb stops at a marked node, since the
        // nodes above it were marked with it.
        foreach (int n in needed)
            for (int p = n; p >= 0 && !wanted[p]; p = model.Nodes[p].Parent)
                wanted[p] = true;
        // Walked with a stack of its own: a file may nest nodes deeper than the call stack goes.
        var pending = new Stack<(int Node, Transform Parent)>();
        // Roots are pushed from last to first so that the stack pops them in file order. A file
        // naming no scene roots gets all its trees; a tree outside the scene is built whole when
        // any node in it is needed.
        for (int n = model.Nodes.Count - 1; n >= 0; n--)
            if (model.Nodes[n].Parent < 0 && (sceneRoots.Contains(n) || sceneRoots.Count == 0 || wanted[n]))
                pending.Push((n, root));
        while (pending.Count > 0)
        {
            var (index, parent) = pending.Pop();
            var node = model.Nodes[index];
            var t = new GameObject(node.Name, rect: false, parent).transform;
            t.localPosition = EngineSpace.Point(node.Translation);
            t.localRotation = EngineSpace.Rotation(node.Rotation);
            t.localScale = node.Scale;
            nodes[index] = t;
            if (!node.Active)
                t.gameObject.SetActive(false);
            // Pushed in reverse as well, so siblings are created in the order the file lists them.
            // Their parent's transform already exists at this point.
            for (int c = node.Children.Count - 1; c >= 0; c--)
                pending.Push((node.Children[c], t));
        }
        return nodes;
    }

    /// <summary>
    /// Two numberings live here: MaterialUses holds positions in All, while NodeMorphRenderer holds
    /// positions in Morph, or -1 for a node without morph targets. Mixing them would drive the
    /// wrong renderer.
    /// </summary>
    sealed class RendererLists(int nodeCount, int materialCount)
    {
        public readonly List<Renderer> All = [];
        public readonly List<SkinnedMeshRenderer> Morph = [];
        public readonly int[] NodeMorphRenderer = Enumerable.Repeat(-1, nodeCount).ToArray();
        public readonly List<(int Renderer, int Slot)>[] MaterialUses = Enumerable.Range(0, materialCount).Select(_ => new List<(int, int)>()).ToArray();
    }

    static RendererLists BuildRenderers(VrmModel model, Transform?[] nodes, Material[] materials)
    {
        var lists = new RendererLists(model.Nodes.Count, model.Materials.Count);
        // A mesh drawn by several nodes with the same skin is built once.
        var meshes = new Dictionary<(int Mesh, int Skin), Mesh>();
        // Created at the first submesh without a material and shared by the rest. It is not among
        // the model's materials, so it gets no MaterialUses entry.
        Material? fallback = null;
        for (int n = 0; n < model.Nodes.Count; n++)
        {
            var node = model.Nodes[n];
            if (node.Mesh < 0 || nodes[n] is not { } t)
                continue;
            var source = model.Meshes[node.Mesh];
            if (source.Submeshes.Count == 0)
                continue;
            var skin = node.Skin >= 0 && source.BoneWeights is not null ? model.Skins[node.Skin] : null;
            // A node with a skin whose mesh has no bone weights counts as unskinned, so it shares
            // the mesh built under -1.
            int skinIndex = skin is null ? -1 : node.Skin;
            if (!meshes.TryGetValue((node.Mesh, skinIndex), out var mesh))
                meshes[(node.Mesh, skinIndex)] = mesh = MeshBuilder.Build(source, skin);

            Renderer renderer;
            // Blend shapes need a SkinnedMeshRenderer even without a skin; other meshes get the
            // plain filter and renderer.
            if (skin is not null || source.MorphTargets.Count > 0)
            {
                var skinned = t.gameObject.AddComponent<SkinnedMeshRenderer>();
                skinned.sharedMesh = mesh;
                // Kept in the order of skin.Joints, because glTF vertices refer to joints by their
                // position in that list.
                if (skin is not null)
                    skinned.bones = skin.Joints.Select(j => nodes[j]).ToArray();
                if (source.MorphTargets.Count > 0)
                {
                    // Count is read before Add, so it is the position the renderer is about to
                    // take.
                    lists.NodeMorphRenderer[n] = lists.Morph.Count;
                    lists.Morph.Add(skinned);
                }
                renderer = skinned;
            }
            else
            {
                t.gameObject.AddComponent<MeshFilter>().sharedMesh = mesh;
                renderer = t.gameObject.AddComponent<MeshRenderer>();
            }

            var slots = new Material?[source.Submeshes.Count];
            for (int s = 0; s < slots.Length; s++)
            {
                int m = source.Submeshes[s].Material;
                if (m >= 0)
                {
                    slots[s] = materials[m];
                    // The renderer joins All only after this loop, so All.Count is already its
                    // number: submesh 1 of the third renderer is recorded as (2, 1).
                    lists.MaterialUses[m].Add((lists.All.Count, s));
                }
                else
                    slots[s] = fallback ??= new Material(VrmMaterialProperties.StandardShader) { name = "default" };
            }
            renderer.sharedMaterials = slots;
            lists.All.Add(renderer);
        }
        return lists;
    }
}
