/*
 * Tests the emotion icon shown above a character: setting a name hangs one picture under the
 * character's anchor, a new name replaces it, and an empty or unknown name removes it. The test
 * runner makes a new instance of the class per test, so each test has its own headless world, and
 * disposing it deletes its content folder. Tests set an emotion, run frames so that the change
 * takes effect, then look at the anchor's children.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Game.Characters;
using Ruvo.Game.Characters.Face;

namespace Ruvo.Game.Tests.characters;

public sealed class EmotionTests : IDisposable
{
    readonly CharacterWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Reads the emotion's internal target and assumes it exists, so it suits characters built from
    /// a template, not a bare object.
    /// </summary>
    static Transform Anchor(VRMCharacter character) => character.emotion!._target!;

    public static TheoryData<string> IconNames => new(EmotionIcons.Names);

    [Theory]
    [MemberData(nameof(IconNames))]
    public void Each_icon_hangs_at_the_anchor_as_a_picture(string name)
    {
        var character = _world.Show("on");
        character.SetEmotion(name);
        _world.Host.Frame();

        var icon = Assert.Single(Anchor(character).children);
        Assert.Equal(Vector3.Zero, icon.localPosition);
        var material = icon.GetComponent<MeshRenderer>()!.sharedMaterial!;
        var picture = Assert.IsType<Texture2D>(material.mainTexture);
        // Drawn, not blank: some pixels are opaque and the corners are see-through.
        Assert.Contains(Enumerable.Range(0, picture.width * picture.height), i => picture.GetPixel(i % picture.width, i / picture.width).a > 0.9f);
        Assert.Equal(0f, picture.GetPixel(0, 0).a);
    }

    [Fact]
    public void A_new_icon_replaces_the_old_one_even_within_one_frame()
    {
        var character = _world.Show("on");
        character.SetEmotion("heart");
        _world.Host.Frame();
        // Two changes inside a frame's update, as a script step and a line may make them.
        _world.Stage.AddComponent<Changer>().Set(character, "sweat", "note");
        _world.Host.Frame(2);

        var icon = Assert.Single(Anchor(character).children);
        Assert.Equal("e_note", icon.name);
    }

    sealed class Changer : Behaviour
    {
        VRMCharacter? _character;
        string[] _names = [];

        public void Set(VRMCharacter character, params string[] names)
        {
            _character = character;
            _names = names;
        }

        void Update()
        {
            foreach (var n in _names)
                _character!.SetEmotion(n);
            // Emptied after use because the update runs in both frames; otherwise the second frame
            // would apply both names again.
            _names = [];
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("no_such_feeling")]
    public void An_empty_or_unknown_emotion_clears_the_icon_and_shows_none(string emotion)
    {
        var character = _world.Show("on");
        // An icon is shown first and given a frame, so the empty anchor at the end proves a
        // removal and not just that nothing was created.
        character.SetEmotion("heart");
        _world.Host.Frame();
        character.SetEmotion(emotion);
        _world.Host.Frame();
        Assert.Empty(Anchor(character).children);
    }

    [Fact]
    public void The_icon_stays_upright_when_the_character_turns()
    {
        var character = _world.Show("on");
        character.SetEmotion("question");
        character.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1.2f);
        _world.Host.Frame();
        var rotation = Anchor(character).rotation;
        // The dot product with the identity is the cosine of half the angle, so this allows about
        // 1.6 degrees of tilt or turn. An anchor that followed the 1.2 radian turn would give
        // about 0.83.
        Assert.True(Quaternion.Dot(rotation, Quaternion.Identity) > 0.9999f);
    }

    [Fact]
    public void A_character_without_an_anchor_logs_each_time_and_shows_nothing()
    {
        // Built by hand rather than from a template, so nothing has given it an anchor. The second
        // identical call must log again, which rules out both a warn-once flag and skipping a
        // repeated name.
        var go = new GameObject("ceo");
        var emotion = go.AddComponent<Emotion>();
        emotion.SetStatus("heart");
        emotion.SetStatus("heart");
        Assert.Equal(2, _world.Lines.Count(l => l == "emotion target null"));
        Assert.Empty(go.transform.children);
    }

    [Fact]
    public void A_file_without_an_emotion_node_gets_an_anchor_above_the_head()
    {
        var character = _world.Show("on");
        var anchor = Anchor(character);
        var head = character.GetComponent<Ruvo.Vrm.VrmAvatar>()!.humanoid.GetBoneTransform(HumanBodyBones.Head)!;
        // The name shows the anchor was made under the name the emotion code uses, and the world
        // heights show it sits above the head bone.
        Assert.Equal(Emotion.ANCHOR_NAME, anchor.name);
        Assert.True(anchor.position.Y > head.position.Y);
    }
}
