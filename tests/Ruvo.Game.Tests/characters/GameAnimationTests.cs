/*
 * Plays the built character files with their real animator controllers and checks which state the
 * animator ends up in. Show reads a .vrm from the built content, makes a template, instantiates it
 * under a stage object, activates it and runs one frame. The tests then request animations and
 * wait a number of frames before asking State for the result.
 */
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Game.Characters;
using Ruvo.Game.Characters.Models;

namespace Ruvo.Game.Tests.characters;

// The characters driven through the game's own animator controllers and clips.
public sealed class GameAnimationTests : IDisposable
{
    readonly BuiltContent _content = new();
    readonly TestHost _host;
    readonly GameObject _stage = new("Stage");

    /// <summary>
    /// The host needs the content root, and a field initializer cannot read another instance field.
    /// </summary>
    public GameAnimationTests() => _host = new TestHost(_content.Root);

    public void Dispose() => _content.Dispose();

    VRMCharacter Show(string id)
    {
        var path = Path.Combine(_content.Root, VRMModelManager.BUNDLE_NAME, id + ".vrm");
        var template = CharacterTemplate.Build(id, File.ReadAllBytes(path), path)!;
        var character = EngineObject.Instantiate(template, _stage.transform).GetComponent<VRMCharacter>()!;
        character.gameObject.SetActive(true);
        _host.Frame();
        return character;
    }

    /// <summary>
    /// Returns the first of the given names that matches layer 0 of the first animator. Passing
    /// several names makes a failure say which state was found.
    /// </summary>
    static string State(VRMCharacter character, params string[] names) =>
        names.FirstOrDefault(n => character.animators[0].GetCurrentAnimatorStateInfo(0).IsName(n)) ?? "(other)";

    [Fact]
    public void A_friend_starts_idle_and_blends_into_a_gesture_that_returns_to_idle()
    {
        var on = Show("on");
        Assert.Equal("idleMan", State(on, "idleMan"));

        on.SetAnimation("wave", false, 1f);
        // The blend variant is chosen on the first request because the automatic idle has already
        // played.
        Assert.Equal("wave_blend", on.anim);
        _host.Frame(30);
        Assert.Equal("wave", State(on, "wave", "idleMan"));

        float seconds = on.GetAnimationTimeSec("wave");
        // An unknown clip has length 0, which would make the wait below far too short.
        Assert.True(seconds > 0f);
        // Waits for the clip at 60 frames a second plus 40 frames for blending back: a 2 second
        // clip gives 160.
        _host.Frame((int)(seconds * 60) + 40);
        Assert.Equal("idleMan", State(on, "wave", "idleMan"));
    }

    [Theory]
    [InlineData(false, 45f)]
    [InlineData(true, -45f)]
    public void Turning_turns_the_character_its_way(bool mirror, float yaw)
    {
        var on = Show("on");
        on.SetAnimation("turn", mirror, 1f);
        Assert.Equal(yaw, CharacterWorld.Yaw(on.transform));
    }

    [Fact]
    public void The_heroine_keeps_her_own_idle_when_asked_for_none()
    {
        var player = Show("player");
        player.SetAnimation("", false, 1f);
        _host.Frame(30);
        Assert.Equal("", player.anim);
        Assert.Equal("idleWoman", State(player, "idleWoman", "idleMan"));
    }
}
