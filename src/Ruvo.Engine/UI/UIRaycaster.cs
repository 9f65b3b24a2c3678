using System.Numerics;

namespace Ruvo.Engine.UI;

// Finds the graphics under a point: raycast targets whose rect (after every transform) holds
// the point, inside every clip above them, under canvas groups that block raycasts.
internal sealed class UIRaycaster : UIWalker
{
    Vector2 _pointer;
    Vector2 _screenPoint;
    int _depth;
    RaycastResult _top;
    List<RaycastResult>? _all;

    // The topmost graphic under a pointer-space position; isValid false over empty space.
    public RaycastResult RaycastTop(Vector2 pointer)
    {
        Begin(pointer, null);
        return _top;
    }

    // Every graphic under the position, topmost first.
    public void RaycastAll(Vector2 pointer, List<RaycastResult> results)
    {
        results.Clear();
        Begin(pointer, results);
        results.Reverse();
    }

    void Begin(Vector2 pointer, List<RaycastResult>? all)
    {
        _pointer = pointer;
        _screenPoint = UISpace.PointerToScreen(pointer);
        _depth = 0;
        _top = default;
        _all = all;
        try
        {
            WalkAll();
        }
        finally
        {
            _all = null;
        }
    }

    protected override void OnGraphic(Graphic graphic, in Matrix4x4 world, Rect rect, in UINodeState state, bool hasEffect)
    {
        _depth++;
        if (!graphic.raycastTarget || !state.blocksRaycasts)
            return;
        if (state.clipped && !state.clip.Contains(_screenPoint))
            return;
        if (!UISpace.Quad(world, rect).Contains(_screenPoint))
            return;
        _top = new RaycastResult(graphic.gameObject, graphic, currentCanvas.sortingOrder, _depth, _pointer);
        _all?.Add(_top);
    }
}
