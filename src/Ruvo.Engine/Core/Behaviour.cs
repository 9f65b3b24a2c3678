using System.Collections;

namespace Ruvo.Engine;

// A component that takes part in the frame: Awake, OnEnable, Start, Update, LateUpdate,
// OnDisable and OnDestroy are found by name (any access level), as the game's classes write them.
public abstract class Behaviour : Component
{
    bool _enabled = true;

    internal LifecycleMethods _methods = null!;
    internal bool _started;
    internal bool _awoken;
    internal bool _enableCalled;
    internal bool _startQueued;
    internal List<Coroutine> _coroutines = new();

    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            World.Current.OnBehaviourEnabledChanged(this);
        }
    }

    public bool isActiveAndEnabled => _enabled && IsAlive && gameObject.activeInHierarchy;

    internal override void Attach(GameObject owner)
    {
        base.Attach(owner);
        _methods = LifecycleMethods.Bind(this);
    }

    internal void ResetForClone()
    {
        _started = _awoken = _enableCalled = _startQueued = false;
        _coroutines = new List<Coroutine>();
    }

    public Coroutine StartCoroutine(IEnumerator routine) => World.Current.Coroutines.Start(this, routine);

    public void StopCoroutine(Coroutine? routine)
    {
        if (routine is not null)
            routine.Stop();
    }

    public void StopAllCoroutines()
    {
        foreach (var c in _coroutines)
            c.Stop();
        _coroutines.Clear();
    }

    // Convenience for game code that runs something after a delay in game time.
    public Coroutine Invoke(Action action, float delaySeconds) => StartCoroutine(InvokeAfter(action, delaySeconds));

    static IEnumerator InvokeAfter(Action action, float delaySeconds)
    {
        yield return new WaitForSeconds(delaySeconds);
        action();
    }
}
