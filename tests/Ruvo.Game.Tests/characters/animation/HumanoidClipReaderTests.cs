/*
 * Pins down the text format of a clip and the motion read from it: a header with name, length and
 * options, then one track per line with keys written as "time: x y z" and split by bars. Valid
 * texts go through the local Read helper, and the tests then look at the stored keys or at the
 * pose Evaluate gives between them. Bad texts go to HumanoidClipReader directly, which must return
 * null and one message that starts with the given file name and a line number counted from 1.
 * Evaluate returns quaternions, so angles are compared as rotations or turned back into degrees
 * first.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Game.Characters.Animation;

namespace Ruvo.Game.Tests.characters.animation;

public sealed class HumanoidClipReaderTests
{
    /// <summary>
    /// For valid text only. The error is asserted first, so a failing test shows the reader's
    /// message rather than a null clip.
    /// </summary>
    static HumanoidClip Read(string text)
    {
        var clip = HumanoidClipReader.Read(text, "t.txt", out var error);
        Assert.Null(error);
        return clip!;
    }

    /// <summary>
    /// The dot product of two unit quaternions is the cosine of half the angle between them.
    /// Matching 1 to four decimals lets a difference of about 1.1 degrees pass, and the absolute
    /// value accepts either sign of the same rotation.
    /// </summary>
    static void AssertTurn(Vector3 degrees, Quaternion actual) =>
        Assert.Equal(1f, MathF.Abs(Quaternion.Dot(MathUtil.FromEulerDegrees(degrees), actual)), 4);

    [Fact]
    public void A_clip_reads_its_header_tracks_and_keys()
    {
        // The text mixes a comment line, a trailing comment, a blank line and bone names in
        // different case, none of which may disturb the reading.
        var clip = Read("""
            # a wave
            clip wave length 2.5 blend rot -30   # trailing comment

            RightUpperArm  0: 0 0 -75 | 0.5: 0 -25 -15 | 2.5: 0 0 -75
            head           1.25: 4 5 -6
            hipsPosition   0: 0 0 0 | 1: 0 -0.02 0.5
            """);

        Assert.Equal(("wave", 2.5f, false, true, -30f), (clip.name, clip.length, clip.loop, clip.blend, clip.rot));
        // hipsPosition is an offset and not a bone, so it does not appear among the bones. Order
        // sorts by enum value, not by the order in the text.
        Assert.Equal(new[] { HumanBodyBones.Head, HumanBodyBones.RightUpperArm }, clip.bones.Keys.Order());
        Assert.Equal(new HumanoidKey(0.5f, new Vector3(0, -25, -15)), clip.bones[HumanBodyBones.RightUpperArm][1]);
        AssertTurn(new Vector3(0, -25, -15), clip.Evaluate(HumanBodyBones.RightUpperArm, 0.5f));
        // A single key holds over the whole clip; a bone without a track stays at rest.
        AssertTurn(new Vector3(4, 5, -6), clip.Evaluate(HumanBodyBones.Head, 0f));
        AssertTurn(Vector3.Zero, clip.Evaluate(HumanBodyBones.LeftHand, 1f));
        // The hips track ends at 1 s in a clip of 2.5 s, so at 2 s its last key still holds.
        Assert.Equal(new Vector3(0, -0.02f, 0.5f), clip.EvaluateHipsOffset(2f));
    }

    [Fact]
    public void A_looping_track_is_closed_with_its_first_key_and_runs_smoothly_through_the_seam()
    {
        // No key stands at 4 s, so the reader has to add one there with the value of the first
        // key.
        var clip = Read("clip idle length 4 loop\nspine 0: 4 0 0 | 1: 8 0 0 | 3: 0 0 0\n");

        Assert.Equal(new HumanoidKey(4f, new Vector3(4, 0, 0)), clip.bones[HumanBodyBones.Spine][^1]);
        // The spine is still rising as the loop starts again: the same speed on both sides of
        // the seam, not a stop.
        float Pitch(float t) => MathUtil.ToEulerDegrees(clip.Evaluate(HumanBodyBones.Spine, t)).X;
        // Across the seam the keys rise from 0 at 3 s through 4 at 4 s to 8 one second later,
        // which is 4 degrees a second or about 0.4 in 0.1 s. A smoothstep starting from rest would
        // give only about 0.11, below the limit of 0.3.
        float before = Pitch(4f) - Pitch(3.9f), after = Pitch(0.1f) - Pitch(0f);
        Assert.True(after > 0.3f, $"the loop stops at the seam ({after})");
        Assert.InRange(before - after, -0.05f, 0.05f);
    }

    /// <summary>
    /// The track rises for a second, holds 60 degrees for a second and falls again. A curve that
    /// carried its speed through the key at 1 s would bulge above 60. On a straight line the roll
    /// at 0.1 s would be 6 degrees, which is the limit in the last check.
    /// </summary>
    [Fact]
    public void Between_keys_the_motion_eases_and_never_overshoots_a_held_pose()
    {
        var clip = Read("clip raise length 3\nrightUpperArm 0: 0 0 0 | 1: 0 0 60 | 2: 0 0 60 | 3: 0 0 0\n");

        float previous = 0f;
        for (float t = 0f; t <= 3f; t += 0.05f)
        {
            float roll = RollDegrees(clip.Evaluate(HumanBodyBones.RightUpperArm, t));
            Assert.InRange(roll, -0.01f, 60.01f);
            if (t is > 1f and < 2f)
                Assert.Equal(60f, roll, 2);
            // Only the first second has to rise steadily; the fall after 2 s is covered by the
            // range check alone.
            if (t < 1f)
                Assert.True(roll >= previous - 0.01f, $"the raise falls back at {t}");
            previous = roll;
        }
        // Eased: it starts slower than the straight line from key to key.
        Assert.True(RollDegrees(clip.Evaluate(HumanBodyBones.RightUpperArm, 0.1f)) < 6f);
    }

    /// <summary>
    /// Brings angles above 180 below zero, so 359.995 becomes -0.005. Without this, rounding noise
    /// around zero would look like almost a full turn and fail the range check.
    /// </summary>
    static float RollDegrees(Quaternion q)
    {
        float z = MathUtil.ToEulerDegrees(q).Z;
        return z > 180f ? z - 360f : z;
    }

    /// <summary>
    /// Keys stand half a second apart: Keys(3) gives times 0, 0.5 and 1. 1001 keys end at 500 s,
    /// inside the 600 s clip, so only their number can be refused.
    /// </summary>
    static string Keys(int count) => string.Join(" | ", Enumerable.Range(0, count).Select(i => $"{i * 0.5}: 0 0 0"));

    [Fact]
    public void A_clip_of_ten_minutes_with_the_most_keys_a_track_may_have_is_read_and_one_key_more_is_refused()
    {
        var clip = Read($"clip long length 600\nhead {Keys(1000)}\n");
        Assert.Equal(600f, clip.length);
        Assert.Equal(1000, clip.bones[HumanBodyBones.Head].Length);

        Assert.Null(HumanoidClipReader.Read($"clip long length 600\nspine 0: 0 0 0\nhead {Keys(1001)}\n", "t.txt", out var error));
        Assert.Equal("t.txt:3: head: 1001 keys, more than 1000", error);
    }

    /// <summary>
    /// The header is judged before the tracks, so a length of -1 is reported even though no track
    /// follows. NaN, Infinity and 1e39, which is beyond the range of a float, count as no number.
    /// "3" must be unknown although Enum.TryParse would accept a numeral, and "Spine" after "spine"
    /// is the same bone twice.
    /// </summary>
    [Theory]
    [InlineData("", "t.txt:1: no \"clip\" header")]
    [InlineData("# only a comment\n\n", "t.txt:1: no \"clip\" header")]
    [InlineData("spine 0: 1 2 3", "t.txt:1: expected the header \"clip NAME length SECONDS\"")]
    [InlineData("clip", "t.txt:1: expected the header \"clip NAME length SECONDS\"")]
    [InlineData("clip a\nspine 0: 0 0 0", "t.txt:1: the header has no length")]
    [InlineData("clip a length", "t.txt:1: length needs a number")]
    [InlineData("clip a length 0\nspine 0: 0 0 0", "t.txt:1: length 0 is not above 0 and at most 600 seconds")]
    [InlineData("clip a length -1", "t.txt:1: length -1 is not above 0 and at most 600 seconds")]
    [InlineData("clip nod length 999999999\nhead 0: 0 0 0", "t.txt:1: length 999999999 is not above 0 and at most 600 seconds")]
    [InlineData("clip nod length 600.5\nhead 0: 0 0 0", "t.txt:1: length 600.5 is not above 0 and at most 600 seconds")]
    [InlineData("clip a length two", "t.txt:1: length \"two\" is not a number")]
    [InlineData("clip a length NaN", "t.txt:1: length \"NaN\" is not a number")]
    [InlineData("clip a length 1 rot 1e39", "t.txt:1: rot \"1e39\" is not a number")]
    [InlineData("clip a length 1 lop", "t.txt:1: unknown header option \"lop\" (length, loop, blend, rot)")]
    [InlineData("clip a length 1", "t.txt:1: no tracks")]
    [InlineData("clip a length 1\n\nleftUperArm 0: 0 0 0", "t.txt:3: unknown bone \"leftUperArm\"")]
    [InlineData("clip a length 1\n3 0: 0 0 0", "t.txt:2: unknown bone \"3\"")]
    [InlineData("clip a length 1\nlastBone 0: 0 0 0", "t.txt:2: unknown bone \"lastBone\"")]
    [InlineData("clip a length 1\nspine 0: 0 0 0\nSpine 1: 0 0 0", "t.txt:3: Spine has a track already")]
    [InlineData("clip a length 1\nspine", "t.txt:2: spine: key \"\" is not \"time: x y z\"")]
    [InlineData("clip a length 1\nspine 0: 1 2", "t.txt:2: spine: key \"0: 1 2\" is not \"time: x y z\"")]
    [InlineData("clip a length 1\nspine 0 1 2 3", "t.txt:2: spine: key \"0 1 2 3\" is not \"time: x y z\"")]
    [InlineData("clip a length 1\nspine 0: 1 2 3 |", "t.txt:2: spine: key \"\" is not \"time: x y z\"")]
    [InlineData("clip a length 1\nspine 0: 1,5 2 3", "t.txt:2: value \"1,5\" is not a number")]
    [InlineData("clip a length 1\nspine x: 1 2 3", "t.txt:2: time \"x\" is not a number")]
    [InlineData("clip a length 1\nspine 0: 1 Infinity 3", "t.txt:2: value \"Infinity\" is not a number")]
    [InlineData("clip a length 1\nspine 1.5: 0 0 0", "t.txt:2: spine: time 1.5 is outside 0 to 1")]
    [InlineData("clip a length 1\nspine -0.1: 0 0 0", "t.txt:2: spine: time -0.1 is outside 0 to 1")]
    [InlineData("clip a length 1\nspine 0.5: 0 0 0 | 0.5: 1 0 0", "t.txt:2: spine: times must rise, 0.5 comes after 0.5")]
    [InlineData("clip a length 1 loop\nspine 0.2: 0 0 0", "t.txt:2: spine: a looping track starts at 0")]
    [InlineData("clip a length 1 loop\nhipsPosition 0: 0 0 0 | 1: 0 0.1 0", "t.txt:2: hipsPosition: a looping track ends where it starts")]
    [InlineData("clip a length 1\nhipsPosition 0: 0 0 0\nhipsPosition 1: 0 0 0", "t.txt:3: hipsPosition has a track already")]
    [InlineData("\u0000\u0001PK\u0003\u0004", "t.txt:1: expected the header \"clip NAME length SECONDS\"")]
    public void Bad_text_is_refused_with_the_line_and_what_is_wrong(string text, string expected)
    {
        var clip = HumanoidClipReader.Read(text, "t.txt", out var error);

        // A refused text gives no partial clip, even when some of its lines were good.
        Assert.Null(clip);
        Assert.Equal(expected, error);
    }
}
