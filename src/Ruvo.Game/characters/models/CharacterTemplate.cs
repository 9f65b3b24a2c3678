using System.Numerics;
using Ruvo.Engine;
using Ruvo.Game.Characters.Animation;
using Ruvo.Game.Characters.Face;
using Ruvo.Game.Characters.Outfit;
using Ruvo.Game.Foundation;
using Ruvo.Vrm;

namespace Ruvo.Game.Characters.Models;

// Turns a loaded avatar into a character template: the game's components around the VRM
// runtime (face, mouth, emotion icon, animator, and on the player the parts changers, the body
// meshes and the costume materials). Templates start hidden; scenes show what they borrow.
public static class CharacterTemplate
{
    // Where an icon hangs when a file has no "emotion" node: above and beside the head.
    static readonly Vector3 EmotionOffset = new(0.16f, 0.3f, 0f);

    // A character's file read, its pictures decoded and its extras parsed: all that makes no
    // object and logs nothing, so it may run on a worker thread while frames go on.
    public sealed record File(VrmFile Vrm, AvatarExtras Extras);

    public static File Read(byte[] file, string path) => new(VrmFile.Read(file, path), AvatarExtras.Read(file));

    // Reads the file into a template (outside any scene); none, with one log line, when it
    // cannot be read.
    public static GameObject? Build(string id, byte[] file, string path, Transform? parent = null) =>
        Build(id, Read(file, path), parent);

    public static GameObject? Build(string id, File file, Transform? parent = null)
    {
        if (Load(file, parent) is not { } avatar)
            return null;
        Assemble(avatar, id, file.Extras);
        return avatar.gameObject;
    }

    // The avatar's objects alone, outside any scene, for Assemble to finish (a frame later when
    // a frame cannot hold both); none, with one log line, when the file cannot be used.
    public static VrmAvatar? Load(File file, Transform? parent = null)
    {
        using var scope = World.Current.AssetScope();
        if (VrmLoader.TryLoad(file.Vrm, out var avatar, out var error, parent))
            return avatar;
        Debug.LogError(error);
        return null;
    }

    public static void Assemble(VrmAvatar avatar, string id, AvatarExtras extras)
    {
        var root = avatar.gameObject;
        root.name = id;
        foreach (var hidden in extras.HiddenNodes)
            if (root.transform.FindDeep(hidden) is { } node)
                node.gameObject.SetActive(false);

        var expressions = avatar.expressions.gameObject;
        expressions.AddComponent<FaceExpression>().blendShapeProxy = avatar.expressions;
        expressions.AddComponent<LipSync>().blendShapes = avatar.expressions;
        root.AddComponent<Emotion>()._target = root.transform.FindDeep(Emotion.ANCHOR_NAME) ?? AddEmotionAnchor(avatar);

        // Every character carries an animator, empty when the animation content is missing. The
        // character comes after it, so that on being shown the animator has restarted before the
        // character sets its first trigger.
        if (CharacterAnimator.Setup(root, id) is null && root.GetComponent<Animator>() is null)
            root.AddComponent<Animator>();
        var character = root.AddComponent<VRMCharacter>();
        if (extras.PartsChangers.Count > 0)
            AddOutfit(avatar, character, extras);
        root.SetActive(false);
    }

    static Transform AddEmotionAnchor(VrmAvatar avatar)
    {
        var head = avatar.humanoid.GetBoneTransform(HumanBodyBones.Head) ?? avatar.transform;
        var anchor = new GameObject(Emotion.ANCHOR_NAME, rect: false, head).transform;
        anchor.position = head.position + EmotionOffset;
        return anchor;
    }

    static void AddOutfit(VrmAvatar avatar, VRMCharacter character, AvatarExtras extras)
    {
        foreach (var partsName in extras.PartsChangers)
        {
            if (avatar.transform.FindDeep(partsName) is not { } node)
                continue;
            node.gameObject.AddComponent<VRMPartsChanger>();
            ShowOneVariant(node, extras);
        }
        if (avatar.transform.FindDeep("Body") is { } body)
            foreach (var variant in body.children)
                AddBodyMesh(variant, extras);

        var materials = MaterialsByName(avatar);
        foreach (var costume in extras.CostumeMaterials)
            character.allCostumeMaterials.Add(new VRMCharacter.CostumeMaterial
            {
                name = costume.Name,
                mat = materials.GetValueOrDefault(costume.Mat),
                bodyMat = materials.GetValueOrDefault(costume.BodyMat),
            });
    }

    // Every child is a variant; exactly one of them is shown (the first shown one, else the first).
    static void ShowOneVariant(Transform changer, AvatarExtras extras)
    {
        bool shown = false;
        foreach (var variant in changer.children)
        {
            variant.gameObject.AddComponent<VRMParts>();
            bool show = !shown && !extras.HiddenNodes.Contains(variant.name);
            variant.gameObject.SetActive(show);
            shown |= show;
        }
        if (!shown && changer.childCount > 0)
            changer.GetChild(0).gameObject.SetActive(true);
    }

    // The body mesh of a variant is its renderer with the most material slots.
    static void AddBodyMesh(Transform variant, AvatarExtras extras)
    {
        SkinnedMeshRenderer? mesh = null;
        foreach (var r in variant.GetComponentsInChildren<SkinnedMeshRenderer>(includeInactive: true))
            if (mesh is null || r.sharedMaterials.Length > mesh.sharedMaterials.Length)
                mesh = r;
        if (mesh is null)
            return;
        var body = mesh.gameObject.AddComponent<VRMSkinnedMeshRenderer>();
        body.skinnedMeshRenderer = mesh;
        body.materialIndex_top = extras.MaterialIndexTop ?? body.materialIndex_top;
        body.materialIndex_pants = extras.MaterialIndexPants ?? body.materialIndex_pants;
    }

    static Dictionary<string, Material> MaterialsByName(VrmAvatar avatar)
    {
        var byName = new Dictionary<string, Material>(StringComparer.Ordinal);
        foreach (var m in avatar.materials)
            byName.TryAdd(m.name, m);
        return byName;
    }
}
