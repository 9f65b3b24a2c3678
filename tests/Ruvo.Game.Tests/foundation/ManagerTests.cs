/*
 * Checks the lifetime rules of managers and the cache of ResourceManager, with a few checks of
 * texture copying and log formatting at the end. The constructor resets the world and makes an
 * empty temporary folder the content root, so each test sets up its own objects and files. Tests
 * on lifetime step the world by hand before looking at which object survived. Tests on caching
 * compare Resources.StorageAccesses before and after a repeated load.
 */
using Ruvo.Engine;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Tests.foundation;

public sealed class ManagerTests : IDisposable
{
    readonly string _content = Directory.CreateTempSubdirectory("ruvo-content").FullName;

    /// <summary>
    /// The world, the log setting and the content root are static, so they are set again for every
    /// test and not inherited from the one before.
    /// </summary>
    public ManagerTests()
    {
        World.Reset();
        Log.WriteToConsole = false;
        Resources.Root = _content;
    }

    public void Dispose() => Directory.Delete(_content, recursive: true);

    // A manager that guards against a second copy, as the player-state and popup managers do.
    sealed class GuardedManager : Behaviour
    {
        /// <summary>
        /// Passed by reference to Managers.Get, so that it can register the object it finds or
        /// creates.
        /// </summary>
        internal static GuardedManager? _instance;
        public int State;
        public static GuardedManager Get() => Managers.Get(ref _instance, Managers.Create<GuardedManager>);
        /// <summary>
        /// Awake hands over the registered instance so that a later copy can be told from it; the
        /// copy is destroyed and the registered one persists.
        /// </summary>
        void Awake() => Managers.PersistUnlessDuplicate(this, _instance);
    }

    sealed class Service : Singleton<Service> { }

    [Fact]
    public void Get_returns_the_same_object_and_finds_one_placed_in_the_scene()
    {
        // Added before the first Get, so Get has to find this object in the scene instead of
        // creating one.
        var placed = new GameObject("placed").AddComponent<ResourceManager>();
        Assert.Same(placed, ResourceManager.Get());
        Assert.Same(ResourceManager.Get(), ResourceManager.Get());
    }

    [Fact]
    public void Get_creates_a_named_object_when_none_exists_and_again_after_it_was_destroyed()
    {
        var first = ResourceManager.Get();
        Assert.Equal("ResourceManager", first.gameObject.name);
        // The C# reference to the destroyed manager is still not null, so Get must notice that it
        // is no longer alive and create another.
        EngineObject.Destroy(first.gameObject);
        var second = ResourceManager.Get();
        Assert.NotSame(first, second);
        Assert.True(second.IsAlive);
    }

    [Fact]
    public void Persistent_managers_keep_their_state_across_a_scene_change()
    {
        SceneManager.RegisterScene("next", () => { });
        var manager = ResourceManager.Get();
        // Even a failed load adds a cache entry, which serves here as the state that must outlast
        // the scene change.
        manager.Load("Data/none");
        World.Current.Step(0.016f);
        SceneManager.LoadScene("next");
        World.Current.Step(0.016f);
        Assert.Same(manager, ResourceManager.Get());
        Assert.Equal(1, manager.CachedCount);
    }

    [Fact]
    public void A_second_guarded_manager_that_wakes_later_destroys_itself()
    {
        var first = GuardedManager.Get();
        first.State = 7;
        var second = new GameObject("second").AddComponent<GuardedManager>();
        World.Current.Step(0.016f);
        // Checked after a step, so the copy need not vanish at the moment it is added.
        Assert.False(second.IsAlive);
        Assert.Same(first, GuardedManager.Get());
        Assert.Equal(7, GuardedManager.Get().State);
    }

    [Fact]
    public void A_second_singleton_destroys_itself_and_the_first_stays_registered()
    {
        var first = Service.instance;
        var second = new GameObject("dup").AddComponent<Service>();
        World.Current.Step(0.016f);
        Assert.False(second.gameObject.IsAlive);
        Assert.Same(first, Service.instance);
        Assert.Equal("Service", first.gameObject.name);
    }

    [Fact]
    public void A_missing_path_is_cached_and_not_looked_up_again()
    {
        var manager = ResourceManager.Get();
        Assert.Null(manager.Load("Image/Background/none"));
        int accesses = Resources.StorageAccesses;
        Assert.Null(manager.Load("Image/Background/none"));
        Assert.Null(manager.LoadSprite("Image/Background/none"));
        // An unchanged count proves that the null itself was cached. LoadSprite comes after Load
        // on the same path, so it must use the miss that Load recorded.
        Assert.Equal(accesses, Resources.StorageAccesses);
    }

    [Theory]
    [InlineData("/etc/passwd")]
    [InlineData("../secret")]
    [InlineData("Data/../../secret")]
    [InlineData("C:/Windows/win")]
    [InlineData("Data\\string")]
    [InlineData("")]
    public void Paths_that_leave_the_content_root_are_refused_logged_and_cached(string path)
    {
        // A real file now lies just above the content root, where "../secret" and
        // "Data/../../secret" lead. A null result therefore cannot be put down to the file being
        // absent.
        File.WriteAllText(Path.Combine(_content, "..", "secret.txt"), "no");
        var logged = new List<string>();
        Log.MessageLogged += (_, m) => logged.Add(m);
        var manager = ResourceManager.Get();
        Assert.Null(manager.Load(path));
        Assert.Null(manager.Load(path));
        // Two loads but one "refused" message: the second answer comes from the cache and does not
        // log again.
        Assert.Single(logged, m => m.Contains("refused"));
    }

    [Fact]
    public void A_text_resource_loads_once_and_comes_from_the_cache_after()
    {
        Directory.CreateDirectory(Path.Combine(_content, "Data"));
        File.WriteAllText(Path.Combine(_content, "Data", "common.xml"), "<common/>");
        var manager = ResourceManager.Get();
        var first = Assert.IsType<TextAsset>(manager.Load("Data/common"));
        int accesses = Resources.StorageAccesses;
        Assert.Same(first, manager.Load("Data/common"));
        Assert.Equal(accesses, Resources.StorageAccesses);
        Assert.Equal("<common/>", first.text);
    }

    [Fact]
    public void DeCompress_returns_a_separate_texture_with_the_same_pixels()
    {
        var source = new Texture2D(3, 2);
        source.SetPixel(2, 1, new Color(1, 0, 0));
        var copy = source.DeCompress();
        Assert.NotSame(source, copy);
        Assert.Equal((3, 2), (copy.width, copy.height));
        Assert.Equal(source.pixels.Rgba, copy.pixels.Rgba);
        // Writing to the copy must leave the source unchanged, which shows that the two textures
        // do not share pixel storage.
        copy.SetPixel(0, 0, Color.white);
        Assert.NotEqual(source.GetPixel(0, 0), copy.GetPixel(0, 0));
    }

    [Fact]
    public void A_broken_format_string_is_logged_raw_instead_of_throwing()
    {
        var logged = new List<string>();
        Log.MessageLogged += (_, m) => logged.Add(m);
        // The last placeholder lacks its closing brace, which string.Format rejects with an
        // exception. The text is logged as written, without the argument.
        Debug.LogFormat("gold {0} of {1", 5);
        Debug.LogWarningFormat("{0}/{1}", 1, 2);
        Assert.Equal(new[] { "gold {0} of {1", "1/2" }, logged);
    }
}
