/*
 * Tests how an avatar changes hair, tops and pants. A garment is given by kind and by item name:
 * the kinds of top and pants together select the body variant, and the item name selects the
 * materials written into that variant's slots. The helpers look at this from three sides: the part
 * the changer holds as current, the child objects that are active, and the material names on the
 * body renderer.
 */
using Ruvo.Game.Characters;
using Ruvo.Game.Characters.Outfit;
using Ruvo.Game.Player;

namespace Ruvo.Game.Tests.characters;

public sealed class OutfitTests : IDisposable
{
    readonly CharacterWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Inactive objects are included so that a hidden avatar can be inspected too. Single also
    /// fails if two changers share the name.
    /// </summary>
    static string? Shown(VRMCharacter character, string parts) =>
        character.GetComponentsInChildren<VRMPartsChanger>(includeInactive: true)
            .Single(c => c.name == parts).CurrentActivatedParts?.name;

    /// <summary>
    /// Reads each child's own flag, which stays meaningful while the avatar is hidden. Returning a
    /// list exposes two variants left on together.
    /// </summary>
    static string[] ShownVariants(VRMCharacter character, string parts) =>
        character.transform.FindDeep(parts)!.children.Where(c => c.gameObject.activeSelf).Select(c => c.name).ToArray();

    /// <summary>
    /// Follows the character's current body renderer, so the result belongs to the variant now
    /// worn.
    /// </summary>
    static string?[] Slots(VRMCharacter character) =>
        character.bodyVRMSkinnedMeshRenderer!.skinnedMeshRenderer!.sharedMaterials.Select(m => m?.name).ToArray();

    [Fact]
    public void A_new_games_avatar_shows_the_base_hair_and_the_onepiece_with_pants()
    {
        var player = _world.Show("player");
        var user = UserManager.Get();
        user.Initialize();
        user.PlayerVRM = player;
        // Called after the avatar is assigned, since this is the step that dresses it.
        user.ResetPlayerObject();

        Assert.Equal(new[] { "hair_base" }, ShownVariants(player, "Hair"));
        Assert.Equal(new[] { "onepiece_pants" }, ShownVariants(player, "Body"));
        // The renderer reference must lie under the shown variant, or later material changes would
        // go to a hidden body.
        Assert.Equal("onepiece_pants", player.bodyVRMSkinnedMeshRenderer!.GetComponentInParent<VRMParts>()!.name);
    }

    [Fact]
    public void The_body_variant_follows_the_kinds_of_top_and_pants()
    {
        var player = _world.Show("player");
        // Each call replaces one half of the name: onepiece_pants becomes onepiece_skirt, then
        // shirt_skirt, then shirt_pants.
        player.ChangePants("skirt", "pants_skirt");
        Assert.Equal("onepiece_skirt", Shown(player, "Body"));
        player.ChangeTop("shirt", "top_shirt");
        Assert.Equal("shirt_skirt", Shown(player, "Body"));
        player.ChangePants("pants", "pants_simple");
        Assert.Equal("shirt_pants", Shown(player, "Body"));
        Assert.Equal(new[] { "shirt_pants" }, ShownVariants(player, "Body"));
        Assert.Equal("shirt_pants", player.bodyVRMSkinnedMeshRenderer!.GetComponentInParent<VRMParts>()!.name);
    }

    [Fact]
    public void Wearing_a_top_writes_skin_and_garments_into_the_body_slots()
    {
        var player = _world.Show("player");
        // Kind and item disagree on purpose here: kind "pants" keeps the body variant, while the
        // item "pants_skirt" brings other materials.
        player.ChangePants("pants", "pants_skirt");
        player.ChangeTop("onepiece", "top_shirt");

        var slots = Slots(player);
        // Slots 0 and 1 take the skin of the top's costume, slots 2 and 3 that of the pants.
        Assert.Equal(new[] { "skin_upper_tan", "skin_upper_tan", "skin_lower_tan", "skin_lower_tan" }, slots[..4]);
        Assert.Equal("top_shirt", slots[TestAvatarFile.TOP_SLOT]);
        Assert.Equal("pants_skirt", slots[TestAvatarFile.PANTS_SLOT]);
    }

    [Fact]
    public void A_garment_without_a_costume_entry_leaves_its_slots_as_they_were()
    {
        var player = _world.Show("player");
        player.ChangePants("pants", "pants_skirt");
        var before = Slots(player);
        // The kind is the one already worn, so both readings come from the same body variant and
        // can be compared slot by slot.
        player.ChangeTop("onepiece", "no_such_top");

        var after = Slots(player);
        Assert.Equal(before[..2], after[..2]);
        Assert.Equal(before[TestAvatarFile.TOP_SLOT], after[TestAvatarFile.TOP_SLOT]);
        Assert.Equal("pants_skirt", after[TestAvatarFile.PANTS_SLOT]);
    }

    [Theory]
    [InlineData("Hair", "hair_short")]
    [InlineData("Shoes", "hair_long")]
    [InlineData("hair", "hair_long")]
    public void An_unknown_changer_or_variant_changes_nothing(string parts, string want)
    {
        // The three cases are a known changer with an unknown variant, an unknown changer, and a
        // changer name in the wrong case.
        var player = _world.Show("player");
        player.ChangeParts(parts, want);
        Assert.Equal(new[] { "hair_base" }, ShownVariants(player, "Hair"));
        Assert.Equal(new[] { "onepiece_pants" }, ShownVariants(player, "Body"));
    }

    [Fact]
    public void Switching_to_the_shown_variant_still_restarts_the_animation()
    {
        // The controller needs both triggers; without "wave_blend" there would be no blend variant
        // to choose.
        var player = _world.Show("player", controller: CharacterWorld.Controller(new[] { "wave", "wave_blend" }));
        player.SetAnimation("wave", false, 1f);
        var shownBefore = player.transform.FindDeep("hair_base")!.gameObject;

        player.ChangeParts("Hair", "hair_base");

        Assert.Same(shownBefore, player.transform.FindDeep("hair_base")!.gameObject);
        Assert.True(shownBefore.activeSelf);
        // The player has no automatic idle, so a restart leaves the name empty.
        Assert.Equal("", player.anim);
        Assert.False(player.playBlendingAnim);
    }

    [Fact]
    public void A_hidden_avatar_can_be_dressed_before_it_is_first_shown()
    {
        var player = _world.Show("player");
        player.gameObject.SetActive(false);
        player.ChangeParts("Hair", "hair_long");
        player.ChangeTop("shirt", "top_shirt");

        Assert.Equal(new[] { "hair_long" }, ShownVariants(player, "Hair"));
        Assert.Equal("shirt_pants", Shown(player, "Body"));
        // Dressing may switch the variants' own flags but must not show the avatar itself.
        Assert.False(player.gameObject.activeSelf);
    }

    [Fact]
    public void The_player_state_dresses_the_avatar_through_its_hook()
    {
        var player = _world.Show("player");
        // Typed as the interface, so the calls take the route open to code that knows only
        // IAvatarOutfit.
        IAvatarOutfit outfit = player;
        outfit.ChangeParts("Hair", "hair_long");
        outfit.ChangePants("skirt", "pants_skirt");
        Assert.Equal(new[] { "hair_long" }, ShownVariants(player, "Hair"));
        Assert.Equal("onepiece_skirt", Shown(player, "Body"));
        Assert.Equal("pants_skirt", player.currentPantsMat!.name);
    }
}
