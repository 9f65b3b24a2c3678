/*
 * Checks how an avatar's gaze follows a target or a direction, on the tiny fixture avatar loaded
 * under a fresh test host. One test drives eye bones and compares both the look angles and the
 * resulting eye rotation. The other rewrites the avatar's JSON to use expressions and reads the
 * applied weights. Both set their inputs first and then run one frame, because the asserts read
 * what that frame computed.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Vrm.Expressions;
using Ruvo.Vrm.LookAt;
using Ruvo.Vrm.Tests.Fixtures;

namespace Ruvo.Vrm.Tests;

public sealed class LookAtTests
{
    // Engine space: the avatar faces +Z, its right is +X.
    [Theory]
    [InlineData(0, 1f, 0f)]
    [InlineData(1, 1f, 0f)]
    [InlineData(1, -1f, 0f)]
    [InlineData(1, 0f, 1f)]
    public void Eye_bones_turn_towards_the_target(int version, float right, float up)
    {
        var host = new TestHost();
        var avatar = Avatars.Load(Avatars.Tiny(version));
        var lookAt = avatar.lookAt!;
        Assert.Equal(VrmLookAtType.Bone, lookAt.type);
        var head = avatar.humanoid.GetBoneTransform(HumanBodyBones.Head)!;
        var target = new GameObject("target").transform;
        // One unit ahead and one unit sideways or up makes 45 degrees, since atan(1/1) is 45. The
        // 0.06 lift puts the target level with the point the look is measured from, so up = 0 must
        // give pitch 0.
        target.position = head.position + new Vector3(0, 0.06f, 0) + new Vector3(right, up, 1f);
        lookAt.target = target;
        host.Frame();

        Assert.Equal(45f * right, lookAt.yaw, 1);
        Assert.Equal(45f * up, lookAt.pitch, 1);
        foreach (var eye in new[] { HumanBodyBones.LeftEye, HumanBodyBones.RightEye })
        {
            // Rotating +Z by the eye's world rotation gives its gaze direction. For right = 1 its
            // X must be sin 5°, about 0.087, and Y stays 0.
            var forward = Vector3.Transform(Vector3.UnitZ, avatar.humanoid.GetBoneTransform(eye)!.rotation);
            // 45 degrees of look map onto 5 degrees of eye turn.
            Assert.Equal(MathF.Sin(5f * MathUtil.Deg2Rad) * right, forward.X, 3);
            Assert.Equal(MathF.Sin(5f * MathUtil.Deg2Rad) * up, forward.Y, 3);
        }
    }

    // An expression look-at weighs lookRight by the angle; a face that blocks looking stops it.
    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(1f, 0f)]
    public void Expression_look_at_weighs_the_look_clips(float happy, float lookRight)
    {
        var host = new TestHost();
        var avatar = Avatars.Load(TinyAvatar.Vrm1(j =>
        {
            var vrm = j["extensions"]!["VRMC_vrm"]!;
            vrm["lookAt"]!["type"] = "expression";
            // The map is linear up to 90 degrees, so the 45 degree look set below gives 45 / 90 *
            // 1 = 0.5.
            vrm["lookAt"]!["rangeMapHorizontalOuter"] = new JsonObject { ["inputMaxValue"] = 90, ["outputScale"] = 1 };
            var presets = vrm["expressions"]!["preset"]!;
            presets["lookRight"] = new JsonObject { ["morphTargetBinds"] = new JsonArray(new JsonObject { ["node"] = TinyAvatar.Node("Face"), ["index"] = 0, ["weight"] = 1.0 }) };
            presets["happy"]!["overrideLookAt"] = "block";
        }));
        avatar.blink!.enabled = false;
        // At happy = 1 the block override brings lookRight down to 0; at happy = 0 it leaves the
        // 0.5 alone.
        avatar.expressions.SetWeight(VrmExpressionPreset.Happy, happy);
        avatar.lookAt!.direction = new Vector3(1, 0, 1);
        host.Frame();
        Assert.Equal(lookRight, avatar.expressions.GetAppliedWeight("lookRight"), 3);
        Assert.Equal(0f, avatar.expressions.GetAppliedWeight("lookLeft"));
    }
}
