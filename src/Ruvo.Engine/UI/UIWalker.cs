using System.Numerics;

namespace Ruvo.Engine.UI;

// Walks the UI of the loaded scenes in drawing order: canvases by sorting order (then by
// creation), and in each the hierarchy with parents before children and siblings in order.
// World matrices are built on the way down; canvas groups and clipping masks pass down with
// them. Drawing and pointer hit-testing both walk this way, so they always agree.
internal abstract class UIWalker
{
    readonly List<Canvas> _canvases = new();
    readonly List<Transform> _ancestors = new();

    protected Canvas currentCanvas = null!;

    // hasEffect: a shadow or outline on the same object.
    protected abstract void OnGraphic(Graphic graphic, in Matrix4x4 world, Rect rect, in UINodeState state, bool hasEffect);
    protected virtual void OnPushClip(Rect clip) { }
    protected virtual void OnPopClip() { }

    protected void WalkAll()
    {
        try
        {
            CollectCanvases();
            SortCanvases();
            for (int i = 0; i < _canvases.Count; i++)
                WalkCanvas(_canvases[i]);
        }
        finally
        {
            // Holding no references between frames keeps destroyed scenes collectable.
            _canvases.Clear();
            currentCanvas = null!;
        }
    }

    // The canvases drawn on their own: roots, and nested ones that override the sorting, of the
    // active and the persistent scene, with no disabled canvas above them.
    void CollectCanvases()
    {
        var world = World.Current;
        var enabled = Canvas.s_enabled.Live();
        for (int i = enabled.Count - 1; i >= 0; i--)
        {
            var canvas = enabled[i];
            var scene = canvas.gameObject.scene;
            if ((scene != world.ActiveScene && scene != world.PersistentScene) || !canvas.isActiveAndEnabled)
                continue;
            bool nested = false, hidden = false;
            for (var p = canvas.transform.parent; p is not null && !hidden; p = p.parent)
                if (p.gameObject.GetComponent<Canvas>() is { } above)
                {
                    hidden = !above.enabled;
                    nested = true;
                }
            if (hidden || (nested && !canvas.overrideSorting))
                continue;
            canvas._drawnAsRoot = !nested;
            _canvases.Add(canvas);
        }
    }

    // Insertion sort: the list is short and usually already in order, and List.Sort with a
    // comparison would allocate every frame.
    void SortCanvases()
    {
        for (int i = 1; i < _canvases.Count; i++)
        {
            var c = _canvases[i];
            int j = i - 1;
            while (j >= 0 && DrawsAfter(_canvases[j], c))
            {
                _canvases[j + 1] = _canvases[j];
                j--;
            }
            _canvases[j + 1] = c;
        }
    }

    static bool DrawsAfter(Canvas a, Canvas b) =>
        a.sortingOrder > b.sortingOrder || (a.sortingOrder == b.sortingOrder && a._serial > b._serial);

    void WalkCanvas(Canvas canvas)
    {
        var t = canvas.transform;
        if (t is not RectTransform)
            return;
        var parent = t.parent;
        if (canvas._drawnAsRoot)
            canvas.FillParent();
        var state = UINodeState.Root;
        var parentWorld = Matrix4x4.Identity;
        if (parent is not null)
        {
            parentWorld = parent.localToWorldMatrix;
            state = GroupsAbove(parent);
        }
        currentCanvas = canvas;
        Visit(t, parentWorld, state, isCanvasRoot: true);
    }

    // A canvas drawn on its own still fades and locks with the canvas groups above it.
    UINodeState GroupsAbove(Transform parent)
    {
        _ancestors.Clear();
        for (var a = parent; a is not null; a = a.parent)
            _ancestors.Add(a);
        var state = UINodeState.Root;
        for (int i = _ancestors.Count - 1; i >= 0; i--)
            if (_ancestors[i].gameObject.GetComponent<CanvasGroup>() is { enabled: true } group)
                state.Apply(group);
        _ancestors.Clear();
        return state;
    }

    void Visit(Transform t, in Matrix4x4 parentWorld, UINodeState state, bool isCanvasRoot)
    {
        var go = t.gameObject;
        if (!go.IsAlive || !go.activeSelf)
            return;
        var components = go.components;
        bool clips = false, hasSelectable = false, hasGraphic = false, hasEffect = false;
        // One pass sorts the components out (type tests are most of the walk's cost); the
        // controls and graphics go after it, once the groups on this object have been applied.
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is RectTransform || !c.IsAlive)
                continue;
            switch (c)
            {
                case Graphic:
                    hasGraphic = true;
                    break;
                case Selectable:
                    hasSelectable = true;
                    break;
                case Canvas nested when !isCanvasRoot:
                    // Disabled: hidden. Overriding the sorting: walked as a canvas of its own.
                    if (!nested.enabled || nested.overrideSorting)
                        return;
                    break;
                case CanvasGroup group when group.enabled:
                    state.Apply(group);
                    break;
                case RectMask2D mask when mask.enabled:
                    clips = true;
                    break;
                case ScrollRect scroll when scroll.enabled && scroll.ClipsOwnRect:
                    clips = true;
                    break;
                case Shadow shadow when shadow.enabled:
                    hasEffect = true;
                    break;
            }
        }

        var world = UISpace.LocalMatrix(t) * parentWorld;
        var rt = t as RectTransform;
        var rect = rt is null ? default : rt.rect;
        clips &= rt is not null;
        if (clips)
        {
            state.ClipTo(UISpace.Quad(world, rect).Bounds);
            OnPushClip(state.clip);
        }

        if (hasSelectable)
            for (int i = 0; i < components.Count; i++)
                if (components[i] is Selectable { IsAlive: true } selectable)
                    selectable.RefreshVisuals(state.interactable);
        if (hasGraphic)
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is not Graphic { IsAlive: true, enabled: true } graphic)
                    continue;
                if (rt is null)
                    WarnNoRect(graphic);
                else
                    OnGraphic(graphic, world, rect, state, hasEffect);
            }

        for (int i = 0; i < t.childCount; i++)
            Visit(t.GetChild(i), world, state, isCanvasRoot: false);

        if (clips)
            OnPopClip();
    }

    static void WarnNoRect(Graphic graphic)
    {
        if (graphic._warnedNoRect)
            return;
        graphic._warnedNoRect = true;
        Log.Warning($"{graphic.name}: {graphic.GetType().Name} needs a rect transform (create it with GameObject.CreateUI); not drawn");
    }
}
