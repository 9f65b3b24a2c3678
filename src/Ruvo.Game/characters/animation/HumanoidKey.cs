using System.Numerics;

namespace Ruvo.Game.Characters.Animation;

// One authored key of a humanoid track: seconds, and Euler degrees for a bone or hips heights
// for the hips position.
public readonly record struct HumanoidKey(float time, Vector3 value);
