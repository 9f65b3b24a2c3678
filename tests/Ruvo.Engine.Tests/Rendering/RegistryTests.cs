/*
 * Checks that the kept lists of renderers and lights follow objects through creation, copying,
 * hiding, destruction and scene changes. The lists belong to static state, so the constructor
 * resets the world before each test. The two kinds follow different rules: a renderer is listed
 * while its object is in a loaded scene, even if hidden, while a light must be enabled in an
 * active object. Names are compared in list order.
 */
namespace Ruvo.Engine.Tests.Rendering;

// Drawing loops over lists kept as objects come and go; these must match what a search of the
// loaded scenes would find.
public sealed class RegistryTests
{
    public RegistryTests()
    {
        World.Reset();
        Log.WriteToConsole = false;
    }

    static string[] RendererNames() => [.. World.Current.Renderers.Select(r => r.gameObject.name)];

    [Fact]
    public void Renderers_are_listed_while_they_are_in_a_loaded_scene()
    {
        var placed = new GameObject("placed").AddComponent<MeshRenderer>();
        GameObject template;
        // Objects made inside this scope belong to no scene, so the template itself stays unlisted
        // while its copy is listed.
        using (World.Current.AssetScope())
        {
            template = new GameObject("template");
            template.AddComponent<MeshRenderer>();
        }
        var copy = EngineObject.Instantiate(template);
        copy.name = "copy";
        var copyOfPlaced = EngineObject.Instantiate(placed.gameObject);
        copyOfPlaced.name = "copy of placed";
        var hidden = new GameObject("hidden");
        hidden.SetActive(false);
        new GameObject("under hidden", rect: false, hidden.transform).AddComponent<MeshRenderer>();

        Assert.Equal(["placed", "copy", "copy of placed", "under hidden"], RendererNames());

        // One call destroys a whole object, the next only a component. Both must leave the list at
        // once, as no frame is stepped before the check.
        EngineObject.Destroy(copy);
        EngineObject.Destroy(placed);
        Assert.Equal(["copy of placed", "under hidden"], RendererNames());
    }

    [Fact]
    public void A_scene_change_drops_the_old_scenes_renderers_and_keeps_persistent_ones()
    {
        SceneManager.RegisterScene("next", () => new GameObject("new").AddComponent<MeshRenderer>());
        new GameObject("old").AddComponent<MeshRenderer>();
        var kept = new GameObject("kept");
        kept.AddComponent<MeshRenderer>();
        EngineObject.DontDestroyOnLoad(kept);

        SceneManager.LoadScene("next");

        Assert.Equal(["kept", "new"], RendererNames());
    }

    [Fact]
    public void Lights_are_listed_while_enabled_in_an_active_object()
    {
        var sun = new GameObject("sun").AddComponent<Light>();
        var lamp = new GameObject("lamp").AddComponent<Light>();
        // Asks for the lights anew on each call, so every check sees the current list.
        string[] Names() => [.. Light.GetLights().Select(l => l.name)];
        Assert.Equal(["sun", "lamp"], Names());

        sun.enabled = false;
        lamp.gameObject.SetActive(false);
        Assert.Empty(Names());

        // The lamp comes back first and is therefore listed first: a returning light joins at the
        // end instead of regaining its old place.
        lamp.gameObject.SetActive(true);
        sun.enabled = true;
        Assert.Equal(["lamp", "sun"], Names());

        World.Reset();
        Assert.Empty(Names());
    }
}
