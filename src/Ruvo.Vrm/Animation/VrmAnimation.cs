using System.Diagnostics.CodeAnalysis;
using Ruvo.Engine;
using Ruvo.Vrm.Reader;

namespace Ruvo.Vrm.Animation;

// A VRM animation file (.vrma: a binary glTF with VRMC_vrm_animation) as humanoid tracks that
// fit any avatar: each bone's turn away from the rest pose in the avatar's axes (X to its
// right, Y up, Z forward), and the hips' offset from their rest place in hips heights.
//
//     if (!VrmAnimation.TryRead(bytes, out var animation, out var error))
//         Log.Error($"{path}: {error}");
//
// Rotation channels of every humanoid bone are read, and translation channels of the hips;
// expressions, look-at and nodes outside the humanoid are left out. A file longer than
// MaxSeconds is refused.
public sealed class VrmAnimation
{
    public const float MaxSeconds = 600f;

    internal VrmAnimation(float length, Dictionary<HumanBodyBones, RotationCurve> rotations, List<VrmAnimationKey>? hipsOffsets)
    {
        Length = length;
        Rotations = rotations;
        HipsOffsets = hipsOffsets;
    }

    // Seconds: the last key of any track read.
    public float Length { get; }

    public IReadOnlyDictionary<HumanBodyBones, RotationCurve> Rotations { get; }

    // None when the file does not move the hips.
    public IReadOnlyList<VrmAnimationKey>? HipsOffsets { get; }

    // Never throws: a file that is not a usable animation gives false and why.
    public static bool TryRead(ReadOnlyMemory<byte> file, [NotNullWhen(true)] out VrmAnimation? animation, [NotNullWhen(false)] out string? error)
    {
        animation = null;
        if (!GlbContainer.TryParse(file, out var glb, out error) || !GltfJson.TryParse(glb.Json, out var document, out error))
            return false;
        using (document)
        {
            try
            {
                animation = VrmAnimationReader.Read(new JsonView(document.RootElement, "glTF"), glb.Binary);
                error = null;
                return true;
            }
            catch (VrmFormatException e)
            {
                error = e.Message;
                return false;
            }
        }
    }
}
