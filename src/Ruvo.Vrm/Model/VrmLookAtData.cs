using System.Numerics;
using Ruvo.Vrm.LookAt;

namespace Ruvo.Vrm.Model;

// Degrees of input up to InputMaxValue map linearly onto 0..OutputScale (degrees of eye turn,
// or an expression weight).
internal readonly record struct VrmRangeMap(float InputMaxValue, float OutputScale)
{
    public float Map(float degrees) =>
        InputMaxValue <= 0f ? 0f : Math.Min(degrees, InputMaxValue) / InputMaxValue * OutputScale;
}

internal sealed class VrmLookAtData
{
    public VrmLookAtType Type { get; init; }
    // From the head bone to the point between the eyes, in the avatar's axes.
    public Vector3 OffsetFromHeadBone { get; init; }
    public VrmRangeMap HorizontalInner { get; init; }
    public VrmRangeMap HorizontalOuter { get; init; }
    public VrmRangeMap VerticalDown { get; init; }
    public VrmRangeMap VerticalUp { get; init; }
}
