namespace Ruvo.Engine.UI;

// The root of a piece of UI. Root canvases fill the reference screen and draw in order of
// sortingOrder (ties by creation); a nested canvas draws with its parent unless it overrides
// the sorting, and disabling a canvas hides everything under it.
public sealed class Canvas : Behaviour
{
    static long s_nextSerial;

    // Enabled canvases, so drawing need not search whole scenes for them.
    internal static readonly EnabledRegistry<Canvas> s_enabled = new();

    internal long _serial = Interlocked.Increment(ref s_nextSerial);
    internal bool _drawnAsRoot;

    public int sortingOrder;
    public bool overrideSorting;

    public bool isRootCanvas => parentCanvas is null;

    public Canvas rootCanvas
    {
        get
        {
            var root = this;
            for (var c = parentCanvas; c is not null; c = c.parentCanvas)
                root = c;
            return root;
        }
    }

    Canvas? parentCanvas => transform.parent?.gameObject.GetComponentInParent<Canvas>();

    void Awake()
    {
        if (transform is not RectTransform)
            Log.Warning($"{name}: a canvas needs a rect transform (create it with GameObject.CreateUI)");
        else if (isRootCanvas)
            FillParent();
    }

    void OnEnable() => s_enabled.Add(this);

    void OnDisable() => s_enabled.Remove(this);

    // A root canvas's rectangle is driven: it always covers the screen, so children anchor to it.
    internal void FillParent()
    {
        if (transform is RectTransform rt)
            rt.Fill();
    }

    protected internal override void OnCloned() => _serial = Interlocked.Increment(ref s_nextSerial);
}
