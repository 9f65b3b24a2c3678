using System.Numerics;

namespace Ruvo.Engine;

// A transform for UI: a rectangle anchored inside the parent's rectangle. Units are reference
// pixels of the 1280x720 layout; y grows upward, as local positions in the game's layouts expect.
public sealed class RectTransform : Transform
{
    public Vector2 anchorMin = new(0.5f, 0.5f);
    public Vector2 anchorMax = new(0.5f, 0.5f);
    public Vector2 pivot = new(0.5f, 0.5f);
    public Vector2 anchoredPosition;
    public Vector2 sizeDelta = new(100f, 100f);
    float _z;

    // Size of the parent's rectangle; a root rectangle sits in the reference screen.
    Vector2 ParentSize => parent is RectTransform p ? p.rect.size : Screen.ReferenceSize;

    Vector2 ParentRectMin => parent is RectTransform p ? p.rect.min : -Screen.ReferenceSize * 0.5f;

    public Rect rect
    {
        get
        {
            var size = ParentSize * (anchorMax - anchorMin) + sizeDelta;
            return new Rect(-pivot * size, size);
        }
    }

    Vector2 AnchorReference
    {
        get
        {
            var size = ParentSize;
            var min = ParentRectMin;
            var anchor = Vector2.Lerp(anchorMin, anchorMax, pivot);
            return min + size * anchor;
        }
    }

    public override Vector3 localPosition
    {
        get { var p = AnchorReference + anchoredPosition; return new Vector3(p, _z); }
        set { anchoredPosition = new Vector2(value.X, value.Y) - AnchorReference; _z = value.Z; }
    }

    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var parentSize = ParentSize * (anchorMax - anchorMin);
        if (axis == Axis.Horizontal)
            sizeDelta.X = size - parentSize.X;
        else
            sizeDelta.Y = size - parentSize.Y;
    }

    // Stretch over the whole parent.
    public void Fill()
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        pivot = new Vector2(0.5f, 0.5f);
        anchoredPosition = Vector2.Zero;
        sizeDelta = Vector2.Zero;
    }

    // The four corners in world space: bottom-left, top-left, top-right, bottom-right.
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var r = rect;
        var m = localToWorldMatrix;
        corners[0] = Vector3.Transform(new Vector3(r.xMin, r.yMin, 0), m);
        corners[1] = Vector3.Transform(new Vector3(r.xMin, r.yMax, 0), m);
        corners[2] = Vector3.Transform(new Vector3(r.xMax, r.yMax, 0), m);
        corners[3] = Vector3.Transform(new Vector3(r.xMax, r.yMin, 0), m);
    }

    // Whether a point in the UI's world space lies inside this rectangle.
    public bool Contains(Vector2 worldPoint)
    {
        if (!Matrix4x4.Invert(localToWorldMatrix, out var inv))
            return false;
        var local = Vector3.Transform(new Vector3(worldPoint, 0), inv);
        return rect.Contains(new Vector2(local.X, local.Y));
    }

    internal override void CopyFrom(Transform other)
    {
        base.CopyFrom(other);
        if (other is RectTransform r)
        {
            anchorMin = r.anchorMin;
            anchorMax = r.anchorMax;
            pivot = r.pivot;
            anchoredPosition = r.anchoredPosition;
            sizeDelta = r.sizeDelta;
            _z = r._z;
        }
    }

    public enum Axis { Horizontal, Vertical }
}
