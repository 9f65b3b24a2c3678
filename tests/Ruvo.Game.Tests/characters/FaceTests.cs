/*
 * Tests the facial expressions and lip movement of a shown character by reading blend-shape
 * weights. A test shows a character in its CharacterWorld, sets a face or starts a line of speech,
 * steps the host by frames, and compares weights. Both kinds of change are spread over frames, so
 * the number of frames stepped before an assertion is part of what is being tested. Where no frame
 * lies between an action and its check, the effect must be immediate.
 */
using System.Collections;
using Ruvo.Engine;
using Ruvo.Game.Characters;
using Ruvo.Game.Characters.Face;
using Ruvo.Game.Characters.Models;
using Ruvo.Vrm.Expressions;

namespace Ruvo.Game.Tests.characters;

public sealed class FaceTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no face or mouth state
    /// carries over from one case to the next.
    /// </summary>
    readonly CharacterWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The clips compared after each face change. A clip missing here could stay lit without
    /// failing a test.
    /// </summary>
    static readonly string[] Clips = { "Joy", "Angry", "Sorrow", "Fun", "Surprised", "Sleep", "Extra" };

    [Theory]
    [InlineData("smile", "Joy")]
    [InlineData("sm", "Joy")]
    [InlineData("Smile", "")]
    [InlineData("ang", "Angry")]
    [InlineData("angry", "Angry")]
    [InlineData("sh", "Surprised")]
    [InlineData("shock", "Surprised")]
    [InlineData("sad", "Sorrow")]
    [InlineData("sorrow", "Sorrow")]
    [InlineData("fun", "Fun")]
    [InlineData("sleep", "Sleep")]
    [InlineData("extra", "Extra")]
    [InlineData("", "")]
    public void A_face_name_shows_its_clip_at_full_weight_within_two_frames(string face, string clip)
    {
        var character = _world.Show("on");
        character.SetFace(face);
        _world.Host.Frame(2);

        var expressions = character.faceExpression!.blendShapeProxy!;
        Assert.Equal(clip, character.faceExpression.currentBlendShapeKey);
        // For an unknown name such as "Smile" the expected clip is "", which matches no entry, so
        // all the listed weights must be 0. That case also pins names as case-sensitive.
        foreach (var c in Clips)
            Assert.Equal(c == clip ? 1f : 0f, expressions.GetWeight(c));
    }

    [Fact]
    public void A_new_face_drops_the_old_clip_at_once_and_fades_the_new_one_in_from_zero()
    {
        var character = _world.Show("on");
        var manager = new GameObject("Manager").AddComponent<VRMModelManager>();
        // At 60 frames a second a rate of 15 gives 15 / 60 = 0.25 per frame, which is the first
        // step expected below.
        manager.VelocityFaceExpressionChange = 15f;
        var expressions = character.faceExpression!.blendShapeProxy!;
        character.SetFace("angry");
        _world.Host.Frame(10);
        Assert.Equal(1f, expressions.GetWeight("Angry"));

        character.SetFace("sad");
        // No frame has run since SetFace, so the old clip is dropped inside the call, not faded
        // out.
        Assert.Equal(0f, expressions.GetWeight("Angry"));
        Assert.Equal(0f, expressions.GetWeight("Sorrow"));
        var seen = new List<float>();
        for (int i = 0; i < 6; i++)
        {
            _world.Host.Frame();
            seen.Add(expressions.GetWeight("Sorrow"));
        }
        // Sorting leaves the list unchanged only if the weight never falls. Equal neighbours pass,
        // as when it rests at 1.
        Assert.Equal(seen.OrderBy(w => w), seen);
        Assert.InRange(seen[0], 0.2f, 0.3f);
        Assert.Equal(1f, seen[^1]);
    }

    [Fact]
    public void Hiding_the_character_clears_its_face()
    {
        var character = _world.Show("on");
        character.SetFace("smile");
        _world.Host.Frame(2);
        character.gameObject.SetActive(false);

        Assert.Equal("", character.faceExpression!.currentBlendShapeKey);
        Assert.Equal(0f, character.faceExpression.blendShapeProxy!.GetWeight("Joy"));
    }

    // Frames in which a vowel starts opening from a shut mouth.
    static int CountMouthOpenings(VRMCharacter character, CharacterWorld world, int frames, Action<int>? atFrame = null)
    {
        var expressions = character.lipSync!.blendShapes!;
        int openings = 0;
        // Starting from shut means that a mouth still open from before the call is counted at the
        // first frame.
        bool wasOpen = false;
        for (int i = 0; i < frames; i++)
        {
            atFrame?.Invoke(i);
            world.Host.Frame();
            // Any vowel counts as open, so a change of vowel with no shut frame between would be
            // one opening, not two.
            bool open = LipSync.Vowels.Any(v => expressions.GetWeight(v) > 0f);
            if (open && !wasOpen)
                openings++;
            wasOpen = open;
        }
        return openings;
    }

    [Fact]
    public void A_line_of_five_characters_opens_the_mouth_ten_times()
    {
        var character = _world.Show("on");
        character.lipSync!.StartLipSync(5);
        // Two openings per character: 5 characters give 10. The 400 frames leave room for extra
        // openings to show up, and for the mouth to shut.
        Assert.Equal(10, CountMouthOpenings(character, _world, 400));
        Assert.All(LipSync.Vowels, v => Assert.Equal(0f, character.lipSync.blendShapes!.GetWeight(v)));
    }

    [Fact]
    public void A_new_line_shuts_the_open_shape_at_once_and_starts_its_own_count()
    {
        var character = _world.Show("on");
        var lipSync = character.lipSync!;
        lipSync.StartLipSync(5);
        _world.Host.Frame(2);
        // Kept in a local because the second StartLipSync may pick another vowel.
        var open = lipSync.currentLipPreset;
        Assert.Equal(1f, lipSync.blendShapes!.GetWeight(open));

        lipSync.StartLipSync(5);
        Assert.Equal(0f, lipSync.blendShapes.GetWeight(open));
        // The full 10 are expected although the first line was cut short, so its remaining
        // openings are neither added nor subtracted.
        Assert.Equal(10, CountMouthOpenings(character, _world, 400));
    }

    [Fact]
    public void Every_vowel_shape_comes_about_one_time_in_five()
    {
        var character = _world.Show("on");
        var lipSync = character.lipSync!;
        var counts = LipSync.Vowels.ToDictionary(v => v, _ => 0);
        const int shapes = 1000;
        // Two shapes per character, so 500 characters are asked for to get 1000 shapes.
        lipSync.StartLipSync(shapes / 2);
        // Each opening of the mouth is one shape, in the vowel picked for it.
        bool wasOpen = false;
        for (int i = 0; i < shapes * 20; i++)
        {
            _world.Host.Frame();
            bool open = lipSync.blendShapes!.GetWeight(lipSync.currentLipPreset) > 0f;
            if (open && !wasOpen)
                counts[lipSync.currentLipPreset]++;
            wasOpen = open;
        }
        // Proves that the 20 frames allowed per shape were enough. An unfinished line fails here
        // and not as a skewed share below.
        Assert.Equal(shapes, counts.Values.Sum());
        // The range is 140 to 260 around an expected 200. For independent even picks the standard
        // deviation is about 12.6, so chance alone seldom leaves it.
        Assert.All(counts.Values, n => Assert.InRange(n, shapes / 5 - 60, shapes / 5 + 60));
    }

    [Fact]
    public void Hiding_the_character_stops_the_mouth_and_shuts_it()
    {
        var character = _world.Show("on");
        character.StartLipSync("안녕하세요");
        _world.Host.Frame(2);
        character.gameObject.SetActive(false);
        // Checked without another frame, so hiding itself has to shut the mouth.
        Assert.All(LipSync.Vowels, v => Assert.Equal(0f, character.lipSync!.blendShapes!.GetWeight(v)));
    }

    [Fact]
    public void The_face_uses_the_vowel_presets_of_the_file()
    {
        var expressions = _world.Show("on").lipSync!.blendShapes!;
        Assert.All(LipSync.Vowels, v => Assert.True(expressions.Has(v)));
        Assert.True(expressions.Has(VrmExpressionPreset.Happy));
    }
}
