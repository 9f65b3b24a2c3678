/*
 * Plays a commercial directly, without AdManager or loading, and looks at the objects it builds:
 * its lights and its slogan band.
 */
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Services.Ads;

namespace Ruvo.Game.Tests.services.ads;

// What a commercial shows: its set lit as the stage is, and its lines in front of the set.
public sealed class CommercialTests
{
    [Fact]
    public void The_set_alone_is_lit_while_it_plays_and_the_scene_s_lights_come_back_after()
    {
        using var world = new AdWorld();
        // Made before the commercial starts, so that it is among the lights to be switched off and
        // later restored.
        var sceneLight = new GameObject("SceneKey", rect: false).AddComponent<Light>();
        var ambient = RenderSettings.ambientLight;

        var commercial = Commercial.Play(CommercialBrand.Drink, _ => { });
        world.Host.Frame();
        // Only enabled lights count, and the names are sorted because the search promises no
        // order.
        var lit = EngineObject.FindObjectsOfType<Light>().Where(l => l.isActiveAndEnabled).Select(l => l.name).Order();
        Assert.Equal(["FillLight", "KeyLight", "RimLight"], lit);

        commercial.OnClickClose();
        world.Host.Frame();
        Assert.True(sceneLight.isActiveAndEnabled);
        Assert.Equal(ambient, RenderSettings.ambientLight);
    }

    [Fact]
    public void The_slogan_band_is_solid_so_nothing_on_the_set_shows_through_it()
    {
        using var world = new AdWorld();
        var commercial = Commercial.Play(CommercialBrand.Drink, _ => { });
        var band = commercial.transform.Find("CommercialUI")!.Find("Slogan")!.Find("Band")!.GetComponent<Image>()!;
        // An alpha of 1 is fully opaque; anything lower would let the set show through behind the
        // slogan.
        Assert.Equal(1f, band.color.a);
        commercial.OnClickClose();
    }
}
