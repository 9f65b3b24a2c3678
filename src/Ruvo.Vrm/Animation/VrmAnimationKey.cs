using System.Numerics;

namespace Ruvo.Vrm.Animation;

// One key of the hips track: seconds, and the offset in hips heights.
public readonly record struct VrmAnimationKey(float Time, Vector3 Value);
