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

    protected abstract void OnGraphic(Graphic graphic, in Matrix4x4 world, Rect rect, in UINodeState state);
    protected virtual void OnPushClip(Rect clip) { }
    protected virtual void OnPopClip() { }

    protected void WalkAll()
    {
        var world = World.Current;
        try
        {
            Collect(world.ActiveScene.rootObjects);
            Collect(world.PersistentScene.rootObjects);
            SortCanvases();
            for (int i = 0; i < _canvases.Count; i++)
                WalkCanvas(_canvases[i]);
        }
        finally
        {
            // Holding no references between frames keeps destroyed scenes collectable.
            _canvases.Clear();
            _ancestors.Clear();
            currentCanvas = null!;
        }
    }

    void Collect(IReadOnlyList<GameObject> roots)
    {
        for (int i = 0; i < roots.Count; i++)
            Collect(roots[i], insideCanvas: false);
    }

    void Collect(GameObject go, bool insideCanvas)
    {
        if (!go.IsAlive || !go.activeSelf)
            return;
        var canvas = go.GetComponent<Canvas>();
        if (canvas is not null)
        {
            if (!canvas.enabled)
                return;
            if (!insideCanvas || canvas.overrideSorting)
                _canvases.Add(canvas);
            insideCanvas = true;
        }
        var t = go.transform;
        for (int i = 0; i < t.childCount; i++)
            Collect(t.GetChild(i).gameObject, insideCanvas);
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
        if (parent is null || parent.gameObject.GetComponentInParent<Canvas>() is null)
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
        bool clips = false;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case { IsAlive: false }:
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
            }
        }

        var world = UISpace.LocalMatrix(t) * parentWorld;
        var rt = t as RectTransform;
        var rect = rt is null ? default : rt.rect;
        if (clips && rt is not null)
        {
            state.ClipTo(UISpace.Quad(world, rect).Bounds);
            OnPushClip(state.clip);
        }

        for (int i = 0; i < components.Count; i++)
            if (components[i] is Selectable { IsAlive: true } selectable)
                selectable.RefreshVisuals(state.interactable);
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic { IsAlive: true, enabled: true } graphic)
                continue;
            if (rt is null)
            {
                WarnNoRect(graphic);
                continue;
            }
            OnGraphic(graphic, world, rect, state);
        }

        for (int i = 0; i < t.childCount; i++)
            Visit(t.GetChild(i), world, state, isCanvasRoot: false);

        if (clips && rt is not null)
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
