/*
 * Drives an animator frame by frame over a FakeAvatar and compares the bone transforms it writes
 * with poses worked out by hand. The constructor builds a four-bone avatar and a controller whose
 * single state plays a looping clip; a test then gets an animator through AnimatorOn, advances it
 * with Update and reads the bones back. The clip's curves hold one value throughout, so the step
 * length matters only in the cross-fade. xUnit creates a new instance for each test, so a test may
 * add bones or states without affecting the others.
 */
using System.Numerics;
using Ruvo.Engine;
using static Ruvo.Engine.Tests.Animation.AnimationFixtures;

namespace Ruvo.Engine.Tests.Animation;

public sealed class HumanoidAnimationTests
{
    static readonly Quaternion Raise = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 40f * MathUtil.Deg2Rad);
    static readonly Quaternion Turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 30f * MathUtil.Deg2Rad);

    readonly GameObject _root;
    readonly FakeAvatar _avatar;
    readonly AnimatorController _controller;

    public HumanoidAnimationTests()
    {
        World.Reset();
        Log.WriteToConsole = false;
        _root = new GameObject("avatar");
        _avatar = _root.AddComponent<FakeAvatar>();
        foreach (var bone in new[] { HumanBodyBones.Hips, HumanBodyBones.Spine, HumanBodyBones.LeftUpperArm, HumanBodyBones.RightUpperArm })
            _avatar.AddBone(bone);

        var wave = new AnimationClip("wave", loop: true);
        wave.SetBoneCurve(HumanBodyBones.LeftUpperArm, new RotationCurve((0f, Raise), (1f, Raise)));
        wave.SetBoneCurve(HumanBodyBones.Spine, new RotationCurve((0f, Turn)));
        // The x offset of 0.2 is what makes mirroring visible on the hips: it flips to -0.2, while
        // the height of 1 stays.
        wave.SetHipsPositionCurves(AnimationCurve.Constant(0, 1, 0.2f), AnimationCurve.Constant(0, 1, 1f), null);
        _controller = new AnimatorController("body");
        _controller.AddBool("mirror");
        var state = _controller.AddState("wave", wave);
        state.mirrorParameter = "mirror";
    }

    /// <summary>
    /// A quaternion and its negation are the same rotation, so the sign of the dot product is
    /// dropped; equal unit rotations then give 1.
    /// </summary>
    static void AssertRotation(Quaternion expected, Quaternion actual) =>
        Assert.Equal(1f, MathF.Abs(Quaternion.Dot(expected, actual)), 4);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Bone_tracks_reach_the_avatar_and_mirroring_swaps_sides(bool mirror)
    {
        var a = AnimatorOn(_root, _controller);
        a.SetBool("mirror", mirror);

        a.Update(0.5f);

        var raised = mirror ? HumanBodyBones.RightUpperArm : HumanBodyBones.LeftUpperArm;
        var resting = mirror ? HumanBodyBones.LeftUpperArm : HumanBodyBones.RightUpperArm;
        // Mirroring left to right reverses turns about Y and Z, so the inverse is the expected
        // pose: 40 degrees about Z becomes -40 on the other arm.
        AssertRotation(mirror ? Quaternion.Inverse(Raise) : Raise, _avatar.bones[raised].localRotation);
        AssertRotation(Quaternion.Identity, _avatar.bones[resting].localRotation);
        AssertRotation(mirror ? Quaternion.Inverse(Turn) : Turn, _avatar.bones[HumanBodyBones.Spine].localRotation);
        // z has no curve: the hips keep theirs.
        Assert.Equal(new Vector3(mirror ? -0.2f : 0.2f, 1f, 0f), _avatar.bones[HumanBodyBones.Hips].localPosition);
        Assert.Same(_avatar.bones[HumanBodyBones.Spine], a.GetBoneTransform(HumanBodyBones.Spine));
        Assert.True(a.isHuman);
    }

    [Fact]
    public void Bone_rotations_apply_on_top_of_the_rest_pose_in_root_axes()
    {
        // An arm whose rest pose is turned a quarter about Y: the clip's turn about the root's Z
        // must still be about the root's Z.
        var rest = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        // This replaces the constructor's entry for the bone, so it has to come before the
        // animator looks the bone up.
        _avatar.AddBone(HumanBodyBones.LeftUpperArm, rest);
        var a = AnimatorOn(_root, _controller);

        a.Update(0.5f);

        var arm = _avatar.bones[HumanBodyBones.LeftUpperArm];
        // The right operand acts first: the rest turn, then Raise about the root's Z. The reverse
        // order would turn about the arm's own, already rotated axis.
        AssertRotation(Raise * rest, arm.localRotation);
    }

    [Fact]
    public void An_avatar_added_after_the_first_update_is_picked_up()
    {
        var late = new GameObject("late");
        var a = AnimatorOn(late, _controller);
        // This update finds no avatar; an animator that remembered that result would fail below.
        a.Update(0.1f);

        var avatar = late.AddComponent<FakeAvatar>();
        var arm = avatar.AddBone(HumanBodyBones.LeftUpperArm);
        a.Update(0.1f);

        AssertRotation(Raise, arm.localRotation);
    }

    [Fact]
    public void Bones_blend_by_slerp_during_a_cross_fade()
    {
        var down = new AnimationClip("down");
        down.SetBoneCurve(HumanBodyBones.LeftUpperArm, new RotationCurve((0f, Quaternion.Identity)));
        _controller.AddState("down", down);
        var a = AnimatorOn(_root, _controller);
        a.Update(0.1f);

        a.CrossFadeInFixedTime("down", 1f);
        a.Update(0.5f);

        // Half of the one-second fade has passed, so the arm is midway between 40 degrees and 0,
        // at 20.
        AssertRotation(Quaternion.Slerp(Raise, Quaternion.Identity, 0.5f), _avatar.bones[HumanBodyBones.LeftUpperArm].localRotation);
    }

    [Fact]
    public void Every_side_bone_has_its_mirror_and_centre_bones_are_their_own()
    {
        Assert.Equal(HumanBodyBones.RightLittleDistal, HumanBones.Mirror(HumanBodyBones.LeftLittleDistal));
        Assert.Equal(HumanBodyBones.LeftEye, HumanBones.Mirror(HumanBodyBones.RightEye));
        Assert.Equal(HumanBodyBones.UpperChest, HumanBones.Mirror(HumanBodyBones.UpperChest));
        // Mirroring twice must lead back to the start, which catches a one-sided pairing in bones
        // the checks above don't name.
        for (int i = 0; i < HumanBones.Count; i++)
            Assert.Equal((HumanBodyBones)i, HumanBones.Mirror(HumanBones.Mirror((HumanBodyBones)i)));
    }
}
