using System.Diagnostics.CodeAnalysis;
using Ruvo.Engine;
using Ruvo.Vrm.Builder;

namespace Ruvo.Vrm;

// Loads a VRM avatar (.vrm, VRM 0.x or 1.0) into engine objects:
//
//     if (!VrmLoader.TryLoad(path, out var avatar, out var error, parent))
//     {
//         Log.Error(error);          // "<path>: <what is wrong>"; nothing was created
//         return;
//     }
//     avatar.expressions.SetWeight("Joy", 1f);
//
// The result is a root object named after the file (without its extension), under `parent` or
// at the top of the active scene, with one child object per glTF node (same names, same tree)
// and these components on the root, all reachable from the returned VrmAvatar:
//   VrmAvatar                  meta, source version, renderers, warnings, and the handles below
//   VrmHumanoid                HumanBodyBones -> Transform and the rest pose (IHumanoidPose, for the Animator)
//   VrmExpressionController    SetWeight(name or preset, 0..1); applied with the override rules in LateUpdate
//   VrmLookAt                  only when the file has a look-at; set `target` or `direction`
//   VrmBlink                   only when the avatar has a blink expression; `enabled = false` stops it
//   VrmSpringBoneSystem        hair and clothes; `fastForward = true` settles them in the next update
// Renderers sit on the node objects: SkinnedMeshRenderer for skinned or morphing meshes,
// MeshFilter + MeshRenderer otherwise, one material per primitive (see VrmMaterialProperties).
//
// VrmFile.Read(bytes, path) does the reading and picture decoding alone, on any thread; the
// TryLoad that takes a VrmFile then only makes the objects.
//
// Load inside World.Current.AssetScope() to get a template that Object.Instantiate copies; each
// copy has its own VrmAvatar with handles into that copy.
//
// The loader never throws: a missing, truncated or non-glTF file, or a broken VRM extension,
// gives false and one error line naming the file and the fault. Problems the avatar can live
// with (a picture in a format it cannot decode, a bind to a missing morph target) are logged
// as warnings and kept in VrmAvatar.warnings.
public static class VrmLoader
{
    public static bool TryLoad(string path, [NotNullWhen(true)] out VrmAvatar? avatar, [NotNullWhen(false)] out string? error, Transform? parent = null)
    {
        avatar = null;
        byte[] file;
        try
        {
            file = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error = $"{path}: cannot be read: {e.Message}";
            return false;
        }
        return TryLoad(file, path, out avatar, out error, parent);
    }

    // `path` names the file in messages and, without folder and extension, the root object.
    public static bool TryLoad(ReadOnlyMemory<byte> file, string path, [NotNullWhen(true)] out VrmAvatar? avatar, [NotNullWhen(false)] out string? error, Transform? parent = null) =>
        TryLoad(VrmFile.Read(file, path), out avatar, out error, parent);

    // The objects of a file read beforehand (see VrmFile); on the main thread.
    public static bool TryLoad(VrmFile file, [NotNullWhen(true)] out VrmAvatar? avatar, [NotNullWhen(false)] out string? error, Transform? parent = null)
    {
        avatar = null;
        if (file.Model is not { } model || file.Pictures is not { } pictures)
        {
            error = file.Error ?? $"{file.Path}: cannot be read";
            return false;
        }
        try
        {
            avatar = AvatarBuilder.Build(model, pictures, Path.GetFileNameWithoutExtension(file.Path), parent);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // A fault of ours, not of the file; the game goes on without the avatar.
            error = $"{file.Path}: cannot be built: {e.GetType().Name}: {e.Message}";
            return false;
        }
        foreach (var warning in avatar.warnings)
            Log.Warning($"{file.Path}: {warning}");
        error = null;
        return true;
    }
}
