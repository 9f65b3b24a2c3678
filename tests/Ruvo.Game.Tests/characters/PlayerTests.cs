/*
 * Tests the avatar put together from separate parts, each placed under its own anchor object.
 * NewPlayer builds the anchors by hand, Initialize or SetTop fills them, and a frame is run before
 * the children are listed. The last test checks that a scene component hands this avatar to the
 * user state.
 */
using Ruvo.Engine;
using Ruvo.Game.Characters.Outfit;
using Ruvo.Game.Player;

namespace Ruvo.Game.Tests.characters;

public sealed class PlayerTests : IDisposable
{
    readonly CharacterWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The type is qualified because plain "Player" would bind to the Ruvo.Game.Player namespace
    /// here.
    /// </summary>
    Characters.Outfit.Player NewPlayer()
    {
        var go = new GameObject("Player");
        var player = go.AddComponent<Characters.Outfit.Player>();
        player._body = new GameObject("Body", rect: false, go.transform);
        player._hair = new GameObject("Hair", rect: false, go.transform);
        player._top = new GameObject("Top", rect: false, go.transform);
        player._pants = new GameObject("Pants", rect: false, go.transform);
        return player;
    }

    static string[] Parts(GameObject anchor) => anchor.transform.children.Select(c => c.name).ToArray();

    [Fact]
    public void Empty_names_put_on_the_default_parts_and_a_second_outfit_replaces_the_first()
    {
        var player = NewPlayer();
        player.Initialize("base", "", "", "");
        player.Initialize("base", "", "", "");
        // The frame lets removed parts leave their anchors before they are counted; the second
        // outfit must leave one child in each.
        _world.Host.Frame();

        Assert.Equal(new[] { "player_base" }, Parts(player._body!));
        Assert.Equal(new[] { "hair_base" }, Parts(player._hair!));
        Assert.Equal(new[] { "dress_top_simple" }, Parts(player._top!));
        Assert.Equal(new[] { "dress_pant_simple" }, Parts(player._pants!));
        // The log line carries the name as passed, here empty, and not the default that replaced
        // it.
        Assert.Contains("hair : ", _world.Lines);
    }

    [Fact]
    public void A_part_without_a_template_leaves_its_anchor_empty()
    {
        var player = NewPlayer();
        player.Initialize("base", "", "", "");
        player.SetTop("no_such_top");
        _world.Host.Frame();

        // The default top from Initialize must be gone as well: an unknown name clears the anchor
        // instead of keeping the old part.
        Assert.Empty(Parts(player._top!));
        Assert.Equal(new[] { "hair_base" }, Parts(player._hair!));
        Assert.Contains("top : no_such_top", _world.Lines);
    }

    [Fact]
    public void The_player_state_gets_the_parts_avatar_when_its_scene_starts()
    {
        var player = NewPlayer();
        player.gameObject.AddComponent<MainPlayerInit>();
        // The handover takes place during this frame, not when the component is added.
        _world.Host.Frame();
        Assert.Same(player, UserManager.Get()._player);
    }
}
