/*
 * Checks that arguments passed to LoadScene reach the new scene in time and do not leak into later
 * ones. The shop scene creates a Reader whose Awake stores what it was given in a static field,
 * which the tests read afterwards. The constructor clears that field and registers both scenes
 * anew for each test.
 */
namespace Ruvo.Engine.Tests.Scenes;

public sealed class SceneArgumentsTests
{
    sealed record ShopArgs(int Tab);

    // Records what its scene was handed when it woke.
    sealed class Reader : Behaviour
    {
        /// <summary>
        /// Static because the scene's factory creates the Reader, so a test holds no reference to
        /// it.
        /// </summary>
        public static ShopArgs? SeenInAwake;
        void Awake() => SeenInAwake = SceneManager.GetArguments<ShopArgs>();
    }

    public SceneArgumentsTests()
    {
        World.Reset();
        Reader.SeenInAwake = null;
        SceneManager.RegisterScene("hub", () => new GameObject("hub"));
        SceneManager.RegisterScene("shop", () => new GameObject("shop").AddComponent<Reader>());
    }

    [Fact]
    public void The_new_scene_is_handed_the_arguments_from_its_first_awake()
    {
        var args = new ShopArgs(2);
        SceneManager.LoadScene("shop", args);
        // Compares references, since two ShopArgs records with equal values would also pass Equal.
        Assert.Same(args, Reader.SeenInAwake);
        Assert.Same(args, SceneManager.GetActiveScene().arguments);
    }

    [Fact]
    public void A_scene_loaded_by_name_alone_gets_none_even_after_one_that_had_some()
    {
        SceneManager.LoadScene("shop", new ShopArgs(1));
        SceneManager.LoadScene("hub");
        SceneManager.LoadScene("shop");
        // The second shop wakes a new Reader, which must overwrite the ShopArgs(1) left by the
        // first with null.
        Assert.Null(Reader.SeenInAwake);
        Assert.Null(SceneManager.GetActiveScene().arguments);
    }

    [Fact]
    public void Arguments_of_another_kind_read_as_none()
    {
        SceneManager.LoadScene("hub", "not shop arguments");
        Assert.Null(SceneManager.GetArguments<ShopArgs>());
        Assert.Equal("not shop arguments", SceneManager.GetArguments<string>());
    }

    [Fact]
    public void Of_two_loads_in_one_frame_the_last_one_comes_with_its_own_arguments()
    {
        // Both loads are requested after the update and settled by EndFrame. The shop must not
        // arrive with the hub's ShopArgs(1).
        World.Current.Update(0.016f);
        SceneManager.LoadScene("hub", new ShopArgs(1));
        SceneManager.LoadScene("shop", new ShopArgs(3));
        World.Current.EndFrame();
        Assert.Equal("shop", SceneManager.GetActiveScene().name);
        Assert.Equal(new ShopArgs(3), Reader.SeenInAwake);
    }
}
