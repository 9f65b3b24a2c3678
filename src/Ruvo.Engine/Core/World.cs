/*
 * Holds the running game's objects and drives their lifecycle frame by frame. The host calls
 * Update, draws, then calls EndFrame; Step does both without drawing. Objects enter through
 * Register or Attach, and Activate and WakeAndEnable call Awake and OnEnable at once but leave
 * Start to RunStarts in Update. While _inFrame is set, destroys and scene loads are stored for
 * EndFrame, so objects stay alive until the frame is drawn; outside a frame they take effect
 * immediately. Exceptions from behaviour callbacks are logged and the frame carries on.
 */
using System.Buffers;

namespace Ruvo.Engine;

// Everything that is alive in the game: scenes, their objects, the frame's lifecycle calls,
// pending destroys and the pending scene load. One world at a time; tests make a fresh one.
public sealed class World
{
    static World? _current;
    public static World Current => _current ??= new World();

    readonly Dictionary<string, Action> _sceneBuilders = new();
    readonly List<Behaviour> _behaviours = new();
    List<Behaviour> _startQueue = new();
    List<Behaviour> _startBatch = new();   // the queue being started, swapped with it each frame
    readonly List<Renderer> _renderers = new();
    readonly List<EngineObject> _destroyQueue = new();
    readonly List<Action<float>> _animationSteps = new();
    readonly List<Action> _endOfFrameSteps = new();
    /// <summary>
    /// Counts open AssetScope calls, which may nest; above zero, a new object without a parent
    /// joins no scene.
    /// </summary>
    int _assetScopeDepth;
    string? _pendingScene;
    object? _pendingArguments;
    /// <summary>
    /// True from the start of Update to the end of EndFrame, drawing included. QueueDestroy and
    /// RequestSceneLoad read it to choose between waiting and acting at once.
    /// </summary>
    bool _inFrame;

    public Scene ActiveScene { get; private set; }
    public Scene PersistentScene { get; } = new("DontDestroyOnLoad", persistent: true);
    internal CoroutineRunner Coroutines { get; } = new();
    public FrameSynchronizationContext SyncContext { get; } = new();

    /// <summary>
    /// Raised once the builder has run, even when it threw. The new objects have not had their
    /// Start yet, as that waits for RunStarts.
    /// </summary>
    internal event Action<Scene>? SceneLoaded;

    // Fired when a world is replaced, so holders of static references can let go.
    public static event Action? WorldReset;

    World()
    {
        ActiveScene = new Scene("");
    }

    // A fresh world: every object of the old one counts as destroyed; static state is reset.
    public static World Reset()
    {
        // Only the liveness flags change: the old objects get no OnDisable or OnDestroy, unlike in
        // DestroyNow.
        if (_current is not null)
            foreach (var scene in new[] { _current.ActiveScene, _current.PersistentScene })
                foreach (var root in scene._roots.ToArray())
                    MarkDead(root);
        _current = new World();
        Time.Reset();
        Input.Reset();
        Application.Reset();
        // Raised last, so handlers that read Current already get the new world and the reset
        // clock.
        WorldReset?.Invoke();
        return _current;
    }

    static void MarkDead(GameObject go)
    {
        go.IsAlive = false;
        foreach (var c in go.components)
            c.IsAlive = false;
        foreach (var child in go.transform.children)
            MarkDead(child.gameObject);
    }

    public int BehaviourCount => _behaviours.Count;

    // The renderers of the loaded scenes, kept as they join and leave, so drawing never walks
    // the scenes. Inactive and disabled ones are in it too: the drawing checks.
    internal List<Renderer> Renderers => _renderers;

    // ---- scenes ----

    internal void RegisterScene(string name, Action build) => _sceneBuilders[name] = build;
    internal bool HasScene(string name) => _sceneBuilders.ContainsKey(name);
    internal IEnumerable<string> SceneNames => _sceneBuilders.Keys;

    /// <summary>
    /// Unknown names are refused before anything is stored, so the current scene stays. Within a
    /// frame the last request wins: asking for A and then B loads just B in EndFrame.
    /// </summary>
    internal void RequestSceneLoad(string name, object? arguments)
    {
        if (!_sceneBuilders.ContainsKey(name))
        {
            Log.Error($"scene not found: {name}");
            return;
        }
        _pendingScene = name;
        _pendingArguments = arguments;
        if (!_inFrame)
            SwapScene();
    }

    void SwapScene()
    {
        // The request is copied and cleared before callbacks run, so a load requested by an
        // OnDestroy or by the builder is kept rather than wiped; within a frame it waits for the
        // next EndFrame.
        var name = _pendingScene!;
        var arguments = _pendingArguments;
        _pendingScene = null;
        _pendingArguments = null;
        // A copy is walked because DestroyNow takes each root out of _roots. Objects in
        // PersistentScene are not touched.
        foreach (var root in ActiveScene._roots.ToArray())
            DestroyNow(root);
        // Must be set before the builder runs, since Register and Attach put parentless objects in
        // ActiveScene.
        ActiveScene = new Scene(name, arguments: arguments);
        try
        {
            _sceneBuilders[name]();
        }
        catch (Exception e)
        {
            Log.Error($"scene {name}: build failed: {e}");
        }
        SceneLoaded?.Invoke(ActiveScene);
    }

    // ---- objects ----

    // Objects created inside this scope are templates: in no scene, never updated.
    public IDisposable AssetScope()
    {
        _assetScopeDepth++;
        return new ScopeEnd(() => _assetScopeDepth--);
    }

    sealed class ScopeEnd(Action end) : IDisposable
    {
        /// <summary>
        /// Makes a second Dispose do nothing; otherwise the depth would drop twice and could end an
        /// outer scope early.
        /// </summary>
        bool _done;
        public void Dispose()
        {
            if (_done) return;
            _done = true;
            end();
        }
    }

    /// <summary>
    /// A child takes its parent's scene, which is null inside a template, and is not added to
    /// _roots: those hold parentless objects.
    /// </summary>
    internal void Register(GameObject go, Transform? parent)
    {
        if (parent is not null)
        {
            go.transform.SetParentRaw(parent);
            go._scene = parent.gameObject._scene;
        }
        else if (_assetScopeDepth == 0)
        {
            go._scene = ActiveScene;
            ActiveScene._roots.Add(go);
        }
    }

    // A hierarchy built outside any scene (a clone) joins the world under `parent`.
    internal void Attach(GameObject root, Transform? parent)
    {
        if (parent is not null)
            root.transform.SetParentRaw(parent);
        var scene = parent is not null ? parent.gameObject._scene : (_assetScopeDepth == 0 ? ActiveScene : null);
        if (parent is null && scene is not null)
            scene._roots.Add(root);
        // The scene is set before activation, because an Awake or OnEnable may add components and
        // OnComponentAdded ignores objects without a scene.
        SetScene(root, scene);
        if (root.activeInHierarchy)
            Activate(root);
    }

    void SetScene(GameObject go, Scene? scene)
    {
        go._scene = scene;
        var components = go.components;
        if (scene is not null)
            for (int i = 0; i < components.Count; i++)
                if (components[i] is Renderer r)
                    AddRenderer(r);
        var children = go.transform.children;
        for (int i = 0; i < children.Count; i++)
            SetScene(children[i].gameObject, scene);
    }

    void AddRenderer(Renderer r)
    {
        // The flag keeps a renderer from being listed twice when its object moves between scenes,
        // as in MakePersistent.
        if (r._registered || !r.IsAlive)
            return;
        r._registered = true;
        _renderers.Add(r);
    }

    internal void MakePersistent(GameObject go)
    {
        var root = go.transform.root.gameObject;
        if (root._scene is null || root._scene == PersistentScene)
            return;
        root._scene._roots.Remove(root);
        PersistentScene._roots.Add(root);
        SetScene(root, PersistentScene);
    }

    internal void OnComponentAdded(Component c)
    {
        if (c.gameObject._scene is null)
            return;
        if (c is Renderer r)
            AddRenderer(r);
        if (c is not Behaviour b)
            return;
        _behaviours.Add(b);
        if (c.gameObject.activeInHierarchy)
            WakeAndEnable(b);
    }

    internal void OnHierarchyActiveChanged(GameObject go, bool active)
    {
        if (active)
            Activate(go);
        else
            Deactivate(go);
    }

    /// <summary>
    /// Runs after the parent has changed. wasActive is the activity in the hierarchy before the
    /// move, so lifecycle calls follow only a real change.
    /// </summary>
    internal void OnReparented(GameObject go, bool wasActive)
    {
        var parent = go.transform.parent;
        var oldScene = go._scene;
        var newScene = parent is not null ? parent.gameObject._scene : oldScene ?? ActiveScene;
        if (parent is null)
        {
            if (newScene is not null && !newScene._roots.Contains(go))
                newScene._roots.Add(go);
        }
        else
        {
            oldScene?._roots.Remove(go);
        }
        if (oldScene != newScene)
        {
            if (oldScene is null && newScene is not null)
                RegisterBehaviours(go);
            SetScene(go, newScene);
        }
        bool isActive = go.activeInHierarchy;
        if (wasActive != isActive)
            OnHierarchyActiveChanged(go, isActive);
    }

    /// <summary>
    /// Needed for objects that had no scene, whose behaviours OnComponentAdded skipped. The
    /// Contains check prevents a second entry, which would run Update twice a frame.
    /// </summary>
    void RegisterBehaviours(GameObject go)
    {
        foreach (var c in go.components)
            if (c is Behaviour b && !_behaviours.Contains(b))
                _behaviours.Add(b);
        foreach (var child in go.transform.children)
            RegisterBehaviours(child.gameObject);
    }

    void Activate(GameObject go)
    {
        if (!go.activeSelf)
            return;
        // OnEnable may add components and children: walk copies, pooled so that showing a
        // panel allocates nothing.
        var components = go.components;
        int count = components.Count;
        // Rent may return a longer array, so the loops run to count. It is cleared on return so
        // that the shared pool keeps no references to components.
        var copy = ArrayPool<Component>.Shared.Rent(count);
        for (int i = 0; i < count; i++)
            copy[i] = components[i];
        for (int i = 0; i < count; i++)
            if (copy[i] is Behaviour b && b.IsAlive)
            {
                if (!_behaviours.Contains(b))
                    _behaviours.Add(b);
                WakeAndEnable(b);
            }
        ArrayPool<Component>.Shared.Return(copy, clearArray: true);

        var children = go.transform.children;
        count = children.Count;
        var childCopy = ArrayPool<Transform>.Shared.Rent(count);
        for (int i = 0; i < count; i++)
            childCopy[i] = children[i];
        for (int i = 0; i < count; i++)
            Activate(childCopy[i].gameObject);
        ArrayPool<Transform>.Shared.Return(childCopy, clearArray: true);
    }

    // Index loops: a foreach over the read-only lists would box an enumerator per object.
    void Deactivate(GameObject go)
    {
        var components = go.components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Behaviour b && b._enableCalled)
            {
                // Cleared before the callback, so a nested deactivation from OnDisable does not
                // call it again.
                b._enableCalled = false;
                b.StopAllCoroutines();
                Call(b, b._methods.OnDisable);
            }
        var children = go.transform.children;
        for (int i = 0; i < children.Count; i++)
            if (children[i].gameObject.activeSelf)
                Deactivate(children[i].gameObject);
    }

    /// <summary>
    /// Handles the component's own switch. Unlike Deactivate, turning a behaviour off here does not
    /// stop its coroutines.
    /// </summary>
    internal void OnBehaviourEnabledChanged(Behaviour b)
    {
        if (!b.IsAlive || !b.gameObject.activeInHierarchy)
            return;
        if (b.enabled)
            WakeAndEnable(b);
        else if (b._enableCalled)
        {
            b._enableCalled = false;
            Call(b, b._methods.OnDisable);
        }
    }

    /// <summary>
    /// Awake runs once, even on a disabled behaviour; OnEnable and the queued Start also need
    /// enabled. The flags are set before each callback, so one that re-enters here does not repeat
    /// it.
    /// </summary>
    void WakeAndEnable(Behaviour b)
    {
        if (!b._awoken)
        {
            b._awoken = true;
            Call(b, b._methods.Awake);
            // Awake may have destroyed or deactivated its own object; then neither OnEnable nor
            // Start is due now.
            if (!b.IsAlive || !b.gameObject.activeInHierarchy)
                return;
        }
        if (b.enabled && !b._enableCalled)
        {
            b._enableCalled = true;
            Call(b, b._methods.OnEnable);
        }
        if (b.enabled && !b._started && !b._startQueued)
        {
            b._startQueued = true;
            _startQueue.Add(b);
        }
    }

    internal void QueueDestroy(EngineObject obj)
    {
        if (!_inFrame)
        {
            DestroyNow(obj);
            return;
        }
        if (!_destroyQueue.Contains(obj))
            _destroyQueue.Add(obj);
    }

    /// <summary>
    /// Dead objects are ignored, so the queue may hold both a parent and its child: if the parent
    /// goes first, the child's turn returns at once.
    /// </summary>
    void DestroyNow(EngineObject obj)
    {
        if (!obj.IsAlive)
            return;
        switch (obj)
        {
            case GameObject go:
                DestroyTree(go);
                // Unlinked after the callbacks, so OnDisable and OnDestroy still see the object's
                // parent and scene.
                go.transform.parent?.gameObject.transform.SetParentRawRemove(go.transform);
                go._scene?._roots.Remove(go);
                break;
            case Transform t:
                DestroyNow(t.gameObject);
                break;
            case Component c:
                DestroyComponent(c);
                c.gameObject.RemoveComponent(c);
                break;
        }
    }

    void DestroyTree(GameObject go)
    {
        // Children go before their parent's components, over copies because callbacks may change
        // the lists.
        foreach (var child in go.transform.children.ToArray())
            DestroyTree(child.gameObject);
        foreach (var c in go.components.ToArray())
            DestroyComponent(c);
        go.IsAlive = false;
    }

    void DestroyComponent(Component c)
    {
        if (!c.IsAlive)
            return;
        if (c is Renderer { _registered: true } r)
        {
            r._registered = false;
            _renderers.Remove(r);
        }
        if (c is Behaviour b)
        {
            // Callbacks mirror what ran before: OnDisable only after an OnEnable, OnDestroy only
            // after an Awake. An object that was never active goes silently.
            if (b._enableCalled)
            {
                b._enableCalled = false;
                Call(b, b._methods.OnDisable);
            }
            b.StopAllCoroutines();
            if (b._awoken)
                Call(b, b._methods.OnDestroy);
        }
        // Set last, so that the component still counts as alive in its callbacks.
        c.IsAlive = false;
    }

    // ---- finding ----

    internal Component? FindObjectOfType(Type type, bool includeInactive)
    {
        Component? found = null;
        ForEachComponent(type, includeInactive, c => found ??= c, stopAtFirst: true);
        return found;
    }

    /// <summary>
    /// Walks the active scene, then the persistent one, depth first, an object's components before
    /// its children. Only the root lists are copied, so visit should not add or remove components
    /// or children of an object being walked.
    /// </summary>
    internal void ForEachComponent(Type type, bool includeInactive, Action<Component> visit, bool stopAtFirst = false)
    {
        bool stop = false;
        foreach (var scene in new[] { ActiveScene, PersistentScene })
            foreach (var root in scene._roots.ToArray())
            {
                Visit(root, type, includeInactive, visit, stopAtFirst, ref stop);
                if (stop) return;
            }
    }

    static void Visit(GameObject go, Type type, bool includeInactive, Action<Component> visit, bool stopAtFirst, ref bool stop)
    {
        // An object switched off hides its whole subtree unless inactive ones are wanted. A
        // component's own enabled state is not looked at.
        if (!go.IsAlive || (!includeInactive && !go.activeSelf))
            return;
        foreach (var c in go.components)
            if (c.IsAlive && type.IsInstanceOfType(c))
            {
                visit(c);
                if (stopAtFirst) { stop = true; return; }
            }
        foreach (var child in go.transform.children)
        {
            Visit(child.gameObject, type, includeInactive, visit, stopAtFirst, ref stop);
            if (stop) return;
        }
    }

    // ---- the frame ----

    // Engine systems that step once a frame between Update and LateUpdate (animators).
    internal void AddAnimationStep(Action<float> step) => _animationSteps.Add(step);
    internal void RemoveAnimationStep(Action<float> step) => _animationSteps.Remove(step);

    // Work that waits for everything a frame changes (saving the player): it runs last in
    // EndFrame, after the destroys and the scene swap.
    public void AddEndOfFrameStep(Action step) => _endOfFrameSteps.Add(step);
    public void RemoveEndOfFrameStep(Action step) => _endOfFrameSteps.Remove(step);

    // Start, Update, coroutines, animation, LateUpdate. The host draws after this.
    public void Update(float deltaSeconds)
    {
        _inFrame = true;
        Time.Advance(deltaSeconds);
        SyncContext.Pump();
        RunStarts();
        Input.RouteKeysToCover();
        // The count is fixed first, so behaviours added by an Update are left for later. Dead ones
        // keep their place until EndFrame, so indexes stay valid.
        int n = _behaviours.Count;
        for (int i = 0; i < n; i++)
        {
            var b = _behaviours[i];
            if (b._started && b._methods.Update is { } update && b.isActiveAndEnabled)
                Call(b, update);
        }
        Coroutines.Step(endOfFrame: false);
        // Steps get game time, clamped and scaled: 0.5 s of real time at timeScale 0.5 is cut to
        // 1/3 s, then halved to about 0.167 s.
        for (int i = 0; i < _animationSteps.Count; i++)
            _animationSteps[i](Time.deltaTime);
        n = _behaviours.Count;
        for (int i = 0; i < n; i++)
        {
            var b = _behaviours[i];
            if (b._started && b._methods.LateUpdate is { } late && b.isActiveAndEnabled)
                Call(b, late);
        }
    }

    // After drawing: end-of-frame coroutines, then destroys, then a pending scene swap.
    public void EndFrame()
    {
        Coroutines.Step(endOfFrame: true);
        if (_destroyQueue.Count > 0)
        {
            // Count is read on each pass, so an object queued by an OnDestroy in this loop is
            // destroyed in the same frame.
            for (int i = 0; i < _destroyQueue.Count; i++)
                DestroyNow(_destroyQueue[i]);
            _destroyQueue.Clear();
        }
        if (_pendingScene is not null)
            SwapScene();
        CompactBehaviours();
        Input.EndFrame();
        for (int i = 0; i < _endOfFrameSteps.Count; i++)
            _endOfFrameSteps[i]();
        _inFrame = false;
    }

    // One whole frame without a window.
    public void Step(float deltaSeconds)
    {
        Update(deltaSeconds);
        EndFrame();
    }

    void RunStarts()
    {
        if (_startQueue.Count == 0)
            return;
        // Starts run for what was queued before this frame; new ones wait for the next.
        (_startQueue, _startBatch) = (_startBatch, _startQueue);
        // The swap leaves _startQueue a different, empty list, so a Start that creates behaviours
        // can queue them without changing the batch being walked.
        foreach (var b in _startBatch)
        {
            b._startQueued = false;
            if (!b.IsAlive || b._started)
                continue;
            if (!b.isActiveAndEnabled)
                continue; // queued again when it is enabled
            // Set before the callback, so a Start that throws is not run again and the behaviour
            // can still get its Update this frame.
            b._started = true;
            if (b._methods.StartRoutine is { } routine)
            {
                IEnumeratorHolder.Start(b, routine);
            }
            else
            {
                Call(b, b._methods.Start);
            }
        }
        _startBatch.Clear();
    }

    static class IEnumeratorHolder
    {
        public static void Start(Behaviour b, Func<System.Collections.IEnumerator> routine)
        {
            try
            {
                b.StartCoroutine(routine());
            }
            catch (Exception e)
            {
                Log.Error($"{b.name}: exception in Start: {e}");
            }
        }
    }

    /// <summary>
    /// Keeps live behaviours in order in one pass: with A, B, C, D and B and D dead, C moves to
    /// index 1, write ends at 2 and the last two entries are removed.
    /// </summary>
    void CompactBehaviours()
    {
        int write = 0;
        for (int i = 0; i < _behaviours.Count; i++)
            if (_behaviours[i].IsAlive)
                _behaviours[write++] = _behaviours[i];
        if (write < _behaviours.Count)
            _behaviours.RemoveRange(write, _behaviours.Count - write);
    }

    // One component's exception is logged with its object's name and the frame goes on.
    static void Call(Behaviour b, Action? method)
    {
        if (method is null)
            return;
        try
        {
            method();
        }
        catch (Exception e)
        {
            Log.Error($"{b.name} ({b.GetType().Name}): {e}");
        }
    }
}
