/*
 * Checks float curves and rotation curves by evaluating them at chosen times against values worked
 * out by hand. Make builds the curve a table row names, and the theory compares its value at one
 * time. The other tests cover how keys are stored: sorted by time whatever order they arrive in,
 * and independent of the caller's array. Outside the first and last key a curve holds the end
 * value.
 */
using System.Numerics;
using Ruvo.Engine;

namespace Ruvo.Engine.Tests.Animation;

public sealed class AnimationCurveTests
{
    public static TheoryData<string, float, float> Cases => new()
    {
        // Straight line: tangents equal to the slope reproduce it exactly.
        { "linear", 0.25f, 2.5f },
        { "linear", 0.5f, 5f },
        // Flat tangents: the smoothstep shape, 3t^2 - 2t^3.
        { "ease", 0.25f, 1.5625f },
        { "ease", 0.5f, 5f },
        // Ends hold outside the keys.
        { "linear", -1f, 0f },
        { "linear", 3f, 10f },
        // A stepped key holds until the next one, which then takes over exactly at its time.
        { "steps", 0.49f, 0f },
        { "steps", 0.5f, 1f },
        { "steps", 0.99f, 1f },
        // Three keys: the middle one is hit exactly, and the search finds the right segment.
        { "three", 1f, 4f },
        { "three", 1.5f, 2.5f },
    };

    /// <summary>
    /// The last case passes its keys as 2, 0, 1, so the constructor has to sort them. At time 1.5
    /// it is halfway from value 4 with a flat tangent to value 0 with tangent -4: 0.5 * 4 +
    /// (-0.125) * (-4) = 2.5.
    /// </summary>
    static AnimationCurve Make(string kind) => kind switch
    {
        "linear" => AnimationCurve.Linear(0f, 0f, 1f, 10f),
        "ease" => AnimationCurve.EaseInOut(0f, 0f, 1f, 10f),
        "steps" => AnimationCurve.Steps((0f, 0f), (0.5f, 1f), (1f, 0f)),
        _ => new AnimationCurve(new Keyframe(2f, 0f, -4f, -4f), new Keyframe(0f, 0f, 4f, 4f), new Keyframe(1f, 4f)),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Evaluates_hermite_segments_steps_and_held_ends(string kind, float time, float expected)
    {
        Assert.Equal(expected, Make(kind).Evaluate(time), 4);
    }

    [Fact]
    public void Keys_stay_sorted_and_the_curve_does_not_share_its_key_array()
    {
        var keys = new[] { new Keyframe(1f, 1f), new Keyframe(0f, 0f) };
        var curve = new AnimationCurve(keys);
        // This key sits at time 1, so a shared array would make Evaluate(1) return 99 instead of
        // 1.
        keys[0].value = 99f;
        curve.AddKey(0.5f, 7f);

        Assert.Equal(new[] { 0f, 0.5f, 1f }, curve.keys.Select(k => k.time));
        Assert.Equal(1f, curve.Evaluate(1f));
        Assert.Equal(7f, curve.Evaluate(0.5f));
    }

    [Fact]
    public void Rotation_curve_slerps_between_keys()
    {
        var curve = new RotationCurve(
            (0f, Quaternion.Identity),
            (1f, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2)));

        var half = curve.Evaluate(0.5f);

        // A quaternion and its negative are the same rotation, so the absolute dot product is
        // compared with 1. Halfway to 90 degrees is 45.
        Assert.Equal(1f, MathF.Abs(Quaternion.Dot(half, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4))), 4);
        Assert.Equal(Quaternion.Identity, curve.Evaluate(-1f));
    }

    /// <summary>
    /// The rows cover appending at the end, inserting at the front, and a mix of both.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f, 1f, 2f, 3f })]
    [InlineData(new[] { 3f, 2f, 1f, 0f })]
    [InlineData(new[] { 1f, 3f, 0f, 2f })]
    public void Rotation_keys_added_in_any_order_are_kept_in_time_order(float[] times)
    {
        var curve = new RotationCurve();
        // The angle equals the time, so a rotation that got separated from its key shows up:
        // curve[2] must turn by 2 radians.
        foreach (var time in times)
            curve.AddKey(time, Quaternion.CreateFromAxisAngle(Vector3.UnitY, time));

        Assert.Equal([0f, 1f, 2f, 3f], Enumerable.Range(0, curve.length).Select(i => curve[i].time));
        Assert.Equal(1f, MathF.Abs(Quaternion.Dot(curve[2].rotation, Quaternion.CreateFromAxisAngle(Vector3.UnitY, 2f))), 4);
    }
}
