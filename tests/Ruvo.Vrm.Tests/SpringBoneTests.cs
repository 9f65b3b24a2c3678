/*
 * Runs the tiny avatar's hair through simulated frames and checks where the joints end up. Each
 * test creates a TestHost, loads an avatar, optionally sets springBones.fastForward, and steps the
 * host; positions are read only after a frame has run. Fast forward serves as the shortcut to a
 * settled strand, so the collider, hiding and copying tests can judge the final pose after one
 * frame. A tip below y 1.55 counts as drooped throughout, against 1.6 at rest.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Vrm.Tests.Fixtures;

namespace Ruvo.Vrm.Tests;

// The tiny avatar's strand starts straight back from the head (tip at y 1.6, z -0.4) and droops
// a little under gravity against its stiffness.
public sealed class SpringBoneTests
{
    public static readonly TheoryData<int> Versions = new() { 0, 1 };

    [Theory]
    [MemberData(nameof(Versions))]
    public void Fast_forward_settles_the_hair_in_one_update_and_switches_itself_off(int version)
    {
        var host = new TestHost();
        var avatar = Avatars.Load(Avatars.Tiny(version));
        var tip = Avatars.Node(avatar, "HairTip");
        host.Frame();
        float afterOneFrame = tip.position.Y;
        // This is the baseline for fast forward: a plain frame lowers the tip by less than 0.01,
        // the fast-forwarded one below must bring it more than 0.05 under its start.
        Assert.True(1.6f - afterOneFrame < 0.01f, "one plain frame moves the hair a little only");

        avatar.springBones.fastForward = true;
        host.Frame();
        // The flag is a one-shot request that the update clears, so it has to be set again for
        // each use.
        Assert.False(avatar.springBones.fastForward);
        var settled = tip.position;
        Assert.True(settled.Y < 1.55f, $"the strand droops: tip at {settled}");
        // Thirty ordinary frames may shift the tip by 0.001 at most, which shows the
        // fast-forwarded pose is the resting one and not a point in mid-swing.
        host.Frame(30);
        Avatars.AssertNear(settled, tip.position, 1e-3f);
    }

    [Fact]
    public void Without_fast_forward_the_hair_is_still_swinging_after_a_second()
    {
        var host = new TestHost();
        var avatar = Avatars.Load(TinyAvatar.Vrm1());
        var tip = Avatars.Node(avatar, "HairTip");
        host.Frame(60);
        var before = tip.position;
        host.Frame();
        // More than 0.001 in a single frame, the distance a settled strand may not exceed in
        // thirty.
        Assert.True(Vector3.Distance(before, tip.position) > 1e-3f);
    }

    // The player's hair and clothes variants that are not worn hang hidden; their springs wait
    // and start from the pose they are shown in.
    [Fact]
    public void A_hidden_strand_stands_still_until_it_is_shown()
    {
        var host = new TestHost();
        var avatar = Avatars.Load(TinyAvatar.Vrm1());
        var strand = Avatars.Node(avatar, "Hair1").gameObject;
        var tip = Avatars.Node(avatar, "HairTip");
        strand.SetActive(false);
        // Even a fast-forward request must not move the strand while it is inactive.
        avatar.springBones.fastForward = true;
        host.Frame();
        Avatars.AssertNear(new Vector3(0, 1.6f, -0.4f), tip.position);

        strand.SetActive(true);
        // Requested anew, so the outcome does not depend on whether the hidden frame used up the
        // first request.
        avatar.springBones.fastForward = true;
        host.Frame();
        Assert.True(tip.position.Y < 1.55f, $"the strand droops once shown: tip at {tip.position}");
    }

    // A sphere or a capsule where the strand would hang keeps every joint of it outside.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Colliders_hold_the_strand_off(bool capsule)
    {
        // Relative to the head: 0.2 below and 0.12 behind it, in the path of a strand that swings
        // down from pointing straight back.
        var centre = new Vector3(0, -0.2f, -0.12f);
        const float radius = 0.06f;
        var host = new TestHost();
        var file = TinyAvatar.Vrm1(j =>
        {
            var shape = capsule
                ? new JsonObject { ["capsule"] = new JsonObject { ["offset"] = TinyAvatar.Array(centre + Vector3.UnitX * 0.1f), ["tail"] = TinyAvatar.Array(centre - Vector3.UnitX * 0.1f), ["radius"] = radius } }
                : new JsonObject { ["sphere"] = new JsonObject { ["offset"] = TinyAvatar.Array(centre), ["radius"] = radius } };
            var springs = j["extensions"]!["VRMC_springBone"]!;
            springs["colliders"]![0]!["shape"] = shape;
            // Without stiffness the strand hangs straight down, right through where the collider is.
            foreach (var joint in springs["springs"]![0]!["joints"]!.AsArray())
                joint!["stiffness"] = 0;
        });
        var avatar = Avatars.Load(file);
        avatar.springBones.fastForward = true;
        host.Frame();

        var head = Avatars.Node(avatar, "Head");
        // The collider in world space; x is mirrored into the engine, which the centre line ignores.
        var world = head.position + centre;
        foreach (var name in new[] { "Hair2", "HairTip" })
        {
            var p = Avatars.Node(avatar, name).position;
            var offset = p - world;
            // The capsule's axis runs along X, so dropping X leaves the distance to that axis.
            // This is never more than the distance to the capsule's segment, so the check is not
            // loosened by it.
            if (capsule)
                offset.X = 0f;
            // The least distance is 0.06 + 0.02 - 0.001 = 0.079, the last term being tolerance.
            Assert.True(offset.Length() >= radius + 0.02f - 1e-3f, $"{name} at {p} is inside the collider");
        }
        // A strand that never moved would also pass the loop, since the resting tip lies 0.2 above
        // the collider's centre. This rules that out.
        Assert.True(Avatars.Node(avatar, "HairTip").position.Y < 1.55f, "the strand still hangs down");
    }

    [Fact]
    public void Copies_of_a_template_move_their_own_hair_and_faces()
    {
        var host = new TestHost();
        VrmAvatar template;
        using (World.Current.AssetScope())
            template = Avatars.Load(TinyAvatar.Vrm1());
        var copy = EngineObject.Instantiate(template);
        Assert.NotSame(template, copy);
        // References inside the copy must lead to its own bones and components, not back to the
        // template's.
        Assert.Same(Avatars.Node(copy, "Head"), copy.humanoid.GetBoneTransform(HumanBodyBones.Head));
        Assert.Same(copy.expressions, copy.GetComponent<Ruvo.Vrm.Expressions.VrmExpressionController>());

        copy.springBones.fastForward = true;
        host.Frame();
        Assert.True(Avatars.Node(copy, "HairTip").position.Y < 1.55f);
        // Only the copy was fast-forwarded; the template went through the same frame and must
        // still be in its starting pose.
        Avatars.AssertNear(new Vector3(0, 1.6f, -0.4f), Avatars.Node(template, "HairTip").position);

        copy.expressions.SetWeight("Extra", 1f);
        host.Frame();
        // Red on the copy and white on the template is possible only if the two do not share one
        // material instance.
        Avatars.AssertNear(new Color(1, 0, 0, 1), copy.renderers[0].sharedMaterials[0]!.GetColor(Materials.VrmMaterialProperties.Color));
        Avatars.AssertNear(new Color(1, 1, 1, 1), template.renderers[0].sharedMaterials[0]!.GetColor(Materials.VrmMaterialProperties.Color));
    }
}
