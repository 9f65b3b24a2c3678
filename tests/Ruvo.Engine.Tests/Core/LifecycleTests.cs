/*
 * Checks the order and timing of component callbacks, destruction, scene changes and cloning.
 * Recorder appends each callback it receives to the static Calls list, and the tests step the
 * world and compare that list with the expected sequence. Where something has to happen in the
 * middle of a frame, a test calls Update and EndFrame separately instead of Step. Calls is shared
 * by every test here, so the constructor empties it, and tests clear it again to drop setup
 * entries.
 */
using System.Collections;
using Ruvo.Engine;

namespace Ruvo.Engine.Tests.Core;

public sealed class LifecycleTests
{
    /// <summary>
    /// Static because the engine creates the recorders inside AddComponent, where Awake already
    /// writes to the list before a test could hand one over.
    /// </summary>
    static readonly List<string> Calls = new();

    /// <summary>
    /// Nothing here calls these private methods: the engine finds them by name, so renaming one
    /// would silently end its entries.
    /// </summary>
    sealed class Recorder : Behaviour
    {
        public string Tag = "";
        void Awake() => Calls.Add(Tag + ".Awake");
        void OnEnable() => Calls.Add(Tag + ".OnEnable");
        void Start() => Calls.Add(Tag + ".Start");
        void Update() => Calls.Add(Tag + ".Update");
        void LateUpdate() => Calls.Add(Tag + ".LateUpdate");
        void OnDisable() => Calls.Add(Tag + ".OnDisable");
        void OnDestroy() => Calls.Add(Tag + ".OnDestroy");
    }

    /// <summary>
    /// Adds a recorder from within an Update, once only. The flag is set first, so later frames add
    /// nothing.
    /// </summary>
    sealed class Spawner : Behaviour
    {
        bool _done;
        void Update()
        {
            if (_done) return;
            _done = true;
            new GameObject("late").AddComponent<Recorder>().Tag = "late";
            Calls.Add("spawned");
        }
    }

    sealed class Thrower : Behaviour
    {
        public int Updates;
        void Update()
        {
            // Counted before the throw, so the number shows how often Update was entered, not how
            // often it finished.
            Updates++;
            throw new InvalidOperationException("boom");
        }
    }

    public LifecycleTests()
    {
        World.Reset();
        Calls.Clear();
        Log.WriteToConsole = false;
    }

    /// <summary>
    /// Clears the whole list, including entries of recorders made earlier, so call it before the
    /// steps whose calls matter.
    /// </summary>
    static Recorder Make(string tag, GameObject? go = null)
    {
        go ??= new GameObject(tag);
        var r = go.AddComponent<Recorder>();
        // Awake and OnEnable ran inside AddComponent, before the tag was set.
        Calls.Clear();
        r.Tag = tag;
        return r;
    }

    [Fact]
    public void Calls_run_in_lifecycle_order_across_two_frames()
    {
        var go = new GameObject("a");
        go.AddComponent<Recorder>();
        // No tag has been set, so the entries begin with the dot.
        Assert.Equal(new[] { ".Awake", ".OnEnable" }, Calls);
        Calls.Clear();
        World.Current.Step(0.016f);
        World.Current.Step(0.016f);
        Assert.Equal(new[] { ".Start", ".Update", ".LateUpdate", ".Update", ".LateUpdate" }, Calls);
    }

    [Fact]
    public void A_component_added_during_a_frame_starts_in_the_next()
    {
        new GameObject("spawner").AddComponent<Spawner>();
        World.Current.Step(0.016f);
        // Awake and OnEnable run inside AddComponent, before the spawner's tag line; no Update yet.
        Assert.Equal(new[] { ".Awake", ".OnEnable", "spawned" }, Calls);
        Calls.Clear();
        World.Current.Step(0.016f);
        Assert.Equal(new[] { "late.Start", "late.Update", "late.LateUpdate" }, Calls);
    }

    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame()
    {
        var r = Make("d");
        World.Current.Step(0.016f);
        Calls.Clear();
        World.Current.Update(0.016f);
        EngineObject.Destroy(r.gameObject);
        // Destroy only marks the object; it stays alive until EndFrame, which also runs OnDisable
        // before OnDestroy.
        Assert.True(r.IsAlive);
        World.Current.EndFrame();
        Assert.False(r.IsAlive);
        Assert.False(r.gameObject.IsAlive);
        Assert.Equal(new[] { "d.Update", "d.LateUpdate", "d.OnDisable", "d.OnDestroy" }, Calls);
        World.Current.Step(0.016f);
        // The list still holds the same four entries, so the destroyed recorder got no call in the
        // next frame.
        Assert.Equal(4, Calls.Count);
    }

    [Fact]
    public void Deactivating_disables_the_whole_subtree_and_reactivating_does_not_start_again()
    {
        var parent = new GameObject("p");
        var child = new GameObject("c", rect: false, parent.transform);
        Make("c", child);
        World.Current.Step(0.016f);
        Calls.Clear();
        parent.SetActive(false);
        // A frame with the parent inactive must add nothing; the expected list has no entry
        // between OnDisable and OnEnable.
        World.Current.Step(0.016f);
        parent.SetActive(true);
        World.Current.Step(0.016f);
        Assert.Equal(new[] { "c.OnDisable", "c.OnEnable", "c.Update", "c.LateUpdate" }, Calls);
    }

    [Fact]
    public void An_object_created_inactive_wakes_when_first_activated()
    {
        var go = new GameObject("i");
        go.SetActive(false);
        go.AddComponent<Recorder>().Tag = "i";
        World.Current.Step(0.016f);
        // Neither adding the component nor running a frame wakes it while its object is inactive,
        // so even Awake waits for SetActive.
        Assert.Empty(Calls);
        go.SetActive(true);
        World.Current.Step(0.016f);
        Assert.Equal(new[] { "i.Awake", "i.OnEnable", "i.Start", "i.Update", "i.LateUpdate" }, Calls);
    }

    [Fact]
    public void Scene_load_swaps_at_end_of_frame_and_persistent_objects_survive()
    {
        SceneManager.RegisterScene("one", () => Make("one-obj"));
        SceneManager.RegisterScene("two", () => new GameObject("two-obj"));
        SceneManager.LoadScene("one");
        var kept = new GameObject("kept");
        EngineObject.DontDestroyOnLoad(kept);
        // The recorder is found before any frame has run, so this first load took effect at once.
        // The load of "two" comes after Update has begun a frame, and waits for EndFrame.
        var oneObj = EngineObject.FindObjectOfType<Recorder>()!;
        World.Current.Update(0.016f);
        SceneManager.LoadScene("two");
        Assert.Equal("one", SceneManager.GetActiveScene().name);
        World.Current.EndFrame();
        Assert.Equal("two", SceneManager.GetActiveScene().name);
        Assert.False(oneObj.IsAlive);
        Assert.True(kept.IsAlive);
        Assert.Contains("one-obj.OnDestroy", Calls);
        // Also shows that the surviving object is not listed among the new scene's roots.
        Assert.Equal("two-obj", Assert.Single(SceneManager.GetActiveScene().rootObjects).name);
    }

    [Fact]
    public void An_exception_in_update_is_logged_with_the_object_name_and_the_frame_goes_on()
    {
        var logged = new List<string>();
        // The event outlives the test, so the handler is removed in the finally block; otherwise
        // it would go on collecting messages from later tests.
        Log.MessageLogged += Collect;
        try
        {
            var thrower = new GameObject("bad-one").AddComponent<Thrower>();
            Make("after");
            World.Current.Step(0.016f);
            World.Current.Step(0.016f);
            // Two frames gave two calls: the exception neither disables the component nor keeps
            // later objects from their LateUpdate.
            Assert.Equal(2, thrower.Updates);
            Assert.True(thrower.enabled);
            Assert.Contains("after.LateUpdate", Calls);
            Assert.Contains(logged, l => l.Contains("bad-one") && l.Contains("boom"));
        }
        finally
        {
            Log.MessageLogged -= Collect;
        }

        void Collect(LogLevel level, string message) => logged.Add(message);
    }

    /// <summary>
    /// One field for each kind of reference cloning must handle: a child object, the component
    /// itself, a list of transforms, and a transform outside the cloned hierarchy.
    /// </summary>
    sealed class Holder : Behaviour
    {
        public GameObject? Inner;
        public Holder? Self;
        public List<Transform> Items = new();
        public Transform? Outside;
    }

    [Fact]
    public void Instantiate_copies_the_hierarchy_and_points_references_into_the_copy()
    {
        var outside = new GameObject("outside");
        var root = new GameObject("root");
        var inner = new GameObject("inner", rect: false, root.transform);
        var h = root.AddComponent<Holder>();
        h.Inner = inner;
        h.Self = h;
        h.Items.Add(inner.transform);
        h.Outside = outside.transform;
        inner.transform.localPosition = new System.Numerics.Vector3(1, 2, 3);

        var copy = EngineObject.Instantiate(root);
        var ch = copy.GetComponent<Holder>()!;
        Assert.NotSame(h, ch);
        Assert.Same(copy.transform.GetChild(0).gameObject, ch.Inner);
        Assert.Same(ch, ch.Self);
        Assert.Same(ch.Inner!.transform, Assert.Single(ch.Items));
        // The list itself must be new as well, or adding to the copy's items would change the
        // original's.
        Assert.NotSame(h.Items, ch.Items);
        // The target is not under root and so has no counterpart in the copy; the reference keeps
        // pointing at the same transform.
        Assert.Same(outside.transform, ch.Outside);
        Assert.Equal(new System.Numerics.Vector3(1, 2, 3), ch.Inner.transform.localPosition);
    }
}
