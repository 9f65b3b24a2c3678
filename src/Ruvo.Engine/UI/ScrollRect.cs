using System.Numerics;

namespace Ruvo.Engine.UI;

// A scroll view: content moves inside the viewport (which clips it) when dragged, with inertia
// after a flick and an elastic pull back past the ends, and when the mouse wheel turns over it.
public class ScrollRect : Behaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public enum MovementType { Unrestricted, Elastic, Clamped }

    RectTransform? _content;
    RectTransform? _viewport;
    Rect _viewBounds;
    Rect _contentBounds;
    Vector2 _velocity;
    Vector2 _pointerStartLocal;
    Vector2 _contentStart;
    bool _dragging;
    bool _hasPrevious;
    Vector2 _prevPosition;
    Rect _prevViewBounds;
    Rect _prevContentBounds;

    public bool horizontal;
    public bool vertical = true;
    public MovementType movementType = MovementType.Elastic;
    // Seconds the content takes to spring back when pulled past an end.
    public float elasticity = 0.1f;
    public bool inertia = true;
    // The fraction of the speed kept after one second of coasting.
    public float decelerationRate = 0.135f;
    // Reference pixels the content moves for one notch of the wheel.
    public float scrollSensitivity = 40f;
    // The normalized position, whenever the content moved or the rects changed.
    public UIEvent<Vector2> onValueChanged = new();

    public RectTransform? content
    {
        get => _content;
        set => _content = value;
    }

    // The visible window; this object's own rect when unset. It clips the content.
    public RectTransform? viewport
    {
        get => _viewport;
        set
        {
            _viewport = value;
            if (value is not null && value != transform && value.gameObject.GetComponent<RectMask2D>() is null)
                value.gameObject.AddComponent<RectMask2D>();
        }
    }

    public RectTransform viewRect => _viewport ?? (RectTransform)transform;

    internal bool ClipsOwnRect => _viewport is null || _viewport == transform;

    public Vector2 velocity
    {
        get => _velocity;
        set => _velocity = value;
    }

    public void StopMovement() => _velocity = Vector2.Zero;

    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set
        {
            SetNormalizedPosition(value.X, 0);
            SetNormalizedPosition(value.Y, 1);
        }
    }

    // 0 at the left end, 1 at the right.
    public float horizontalNormalizedPosition
    {
        get => GetNormalizedPosition(0);
        set => SetNormalizedPosition(value, 0);
    }

    // 1 at the top, 0 at the bottom.
    public float verticalNormalizedPosition
    {
        get => GetNormalizedPosition(1);
        set => SetNormalizedPosition(value, 1);
    }

    public virtual void OnInitializePotentialDrag(PointerEventData eventData) => _velocity = Vector2.Zero;

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (_content is null || !isActiveAndEnabled)
            return;
        UpdateBounds();
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(viewRect, eventData.position, out _pointerStartLocal))
            return;
        _contentStart = _content.anchoredPosition;
        _dragging = true;
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!_dragging || _content is null || !isActiveAndEnabled)
            return;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(viewRect, eventData.position, out var local))
            return;
        UpdateBounds();
        var position = _contentStart + (local - _pointerStartLocal);
        var offset = CalculateOffset(position - _content.anchoredPosition);
        position += offset;
        if (movementType == MovementType.Elastic)
        {
            // Past an end the content follows the finger less and less.
            if (offset.X != 0)
                position.X -= RubberDelta(offset.X, _viewBounds.width);
            if (offset.Y != 0)
                position.Y -= RubberDelta(offset.Y, _viewBounds.height);
        }
        SetContentAnchoredPosition(position);
    }

    public virtual void OnEndDrag(PointerEventData eventData) => _dragging = false;

    public virtual void OnScroll(PointerEventData eventData)
    {
        if (_content is null || !isActiveAndEnabled)
            return;
        UpdateBounds();
        var delta = eventData.scrollDelta;
        // Turning the wheel away from the player shows what is above: the content moves down.
        delta.Y = -delta.Y;
        if (vertical && !horizontal)
        {
            if (MathF.Abs(delta.X) > MathF.Abs(delta.Y))
                delta.Y = delta.X;
            delta.X = 0;
        }
        else if (horizontal && !vertical)
        {
            if (MathF.Abs(delta.Y) > MathF.Abs(delta.X))
                delta.X = delta.Y;
            delta.Y = 0;
        }
        var position = _content.anchoredPosition + delta * scrollSensitivity;
        // A wheel stops at the ends rather than springing past them.
        if (movementType != MovementType.Unrestricted)
            position += CalculateOffset(position - _content.anchoredPosition);
        _velocity = Vector2.Zero;
        SetContentAnchoredPosition(position);
    }

    protected virtual void LateUpdate()
    {
        if (_content is null)
            return;
        UpdateBounds();
        float dt = Time.unscaledDeltaTime;
        var offset = CalculateOffset(Vector2.Zero);
        if (!_dragging && dt > 0 && (offset != Vector2.Zero || _velocity != Vector2.Zero))
        {
            var position = _content.anchoredPosition;
            for (int axis = 0; axis < 2; axis++)
            {
                float off = Get(offset, axis);
                float speed = Get(_velocity, axis);
                if (movementType == MovementType.Elastic && off != 0)
                {
                    float current = Get(position, axis), target = current + off;
                    float next = SmoothDamp(current, target, ref speed, elasticity, dt);
                    // The spring slows to a crawl near the end; finish it there.
                    if (MathF.Abs(speed) < 1)
                    {
                        speed = 0;
                        if (MathF.Abs(target - next) < 0.5f)
                            next = target;
                    }
                    Put(ref position, axis, next);
                }
                else if (inertia)
                {
                    speed *= MathF.Pow(decelerationRate, dt);
                    if (MathF.Abs(speed) < 1)
                        speed = 0;
                    Put(ref position, axis, Get(position, axis) + speed * dt);
                }
                else
                {
                    speed = 0;
                }
                Put(ref _velocity, axis, speed);
            }
            if (movementType == MovementType.Clamped)
                position += CalculateOffset(position - _content.anchoredPosition);
            SetContentAnchoredPosition(position);
        }
        if (_dragging && inertia && dt > 0)
        {
            var newVelocity = (_content.anchoredPosition - _prevPosition) / dt;
            _velocity = Vector2.Lerp(_velocity, newVelocity, Math.Min(1f, dt * 10));
        }
        if (!_dragging && !inertia)
            _velocity = Vector2.Zero;
        bool changed = _hasPrevious
            && (_content.anchoredPosition != _prevPosition || _viewBounds != _prevViewBounds || _contentBounds != _prevContentBounds);
        _hasPrevious = true;
        _prevPosition = _content.anchoredPosition;
        _prevViewBounds = _viewBounds;
        _prevContentBounds = _contentBounds;
        if (changed)
            onValueChanged.Invoke(normalizedPosition);
    }

    void SetContentAnchoredPosition(Vector2 position)
    {
        if (_content is null)
            return;
        var current = _content.anchoredPosition;
        if (!horizontal)
            position.X = current.X;
        if (!vertical)
            position.Y = current.Y;
        if (position == current)
            return;
        _content.anchoredPosition = position;
        UpdateBounds();
    }

    float GetNormalizedPosition(int axis)
    {
        UpdateBounds();
        float hidden = Get(_contentBounds.size, axis) - Get(_viewBounds.size, axis);
        // With nothing hidden the content sits at its start: the left, or the top.
        if (hidden <= 0.001f)
            return axis == 0 ? 0f : 1f;
        return (Get(_viewBounds.min, axis) - Get(_contentBounds.min, axis)) / hidden;
    }

    void SetNormalizedPosition(float value, int axis)
    {
        if (_content is null)
            return;
        UpdateBounds();
        float hidden = Get(_contentBounds.size, axis) - Get(_viewBounds.size, axis);
        float contentMin = Get(_viewBounds.min, axis) - value * hidden;
        var position = _content.anchoredPosition;
        float target = Get(position, axis) + contentMin - Get(_contentBounds.min, axis);
        if (MathF.Abs(Get(position, axis) - target) <= 0.01f)
            return;
        Put(ref position, axis, target);
        _content.anchoredPosition = position;
        Put(ref _velocity, axis, 0);
        UpdateBounds();
    }

    // The view's rect and the content's rect, both in the view's local space. Content smaller
    // than the view counts as view-sized, held where its pivot puts it.
    void UpdateBounds()
    {
        var view = viewRect;
        _viewBounds = view.rect;
        if (_content is null)
        {
            _contentBounds = default;
            return;
        }
        if (!Matrix4x4.Invert(view.localToWorldMatrix, out var toView))
        {
            _contentBounds = _viewBounds;
            return;
        }
        var m = _content.localToWorldMatrix * toView;
        var r = _content.rect;
        var a = Vector2.Transform(r.min, m);
        var b = Vector2.Transform(r.max, m);
        var c = Vector2.Transform(new Vector2(r.xMin, r.yMax), m);
        var d = Vector2.Transform(new Vector2(r.xMax, r.yMin), m);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        var size = max - min;
        var center = (min + max) * 0.5f;
        var excess = _viewBounds.size - size;
        var pivot = _content.pivot;
        if (excess.X > 0)
        {
            center.X -= excess.X * (pivot.X - 0.5f);
            size.X = _viewBounds.width;
        }
        if (excess.Y > 0)
        {
            center.Y -= excess.Y * (pivot.Y - 0.5f);
            size.Y = _viewBounds.height;
        }
        _contentBounds = new Rect(center - size * 0.5f, size);
    }

    // How far the content, moved by delta, must come back to stay inside the view. Bounds go
    // through matrices, so a content exactly at an end may be off by rounding: that is not out.
    Vector2 CalculateOffset(Vector2 delta)
    {
        const float Tolerance = 0.001f;
        var offset = Vector2.Zero;
        if (movementType == MovementType.Unrestricted)
            return offset;
        var min = _contentBounds.min + delta;
        var max = _contentBounds.max + delta;
        if (horizontal)
        {
            if (min.X > _viewBounds.xMin + Tolerance)
                offset.X = _viewBounds.xMin - min.X;
            else if (max.X < _viewBounds.xMax - Tolerance)
                offset.X = _viewBounds.xMax - max.X;
        }
        if (vertical)
        {
            if (max.Y < _viewBounds.yMax - Tolerance)
                offset.Y = _viewBounds.yMax - max.Y;
            else if (min.Y > _viewBounds.yMin + Tolerance)
                offset.Y = _viewBounds.yMin - min.Y;
        }
        return offset;
    }

    // A copy of a view being dragged is not being dragged.
    protected internal override void OnCloned()
    {
        _dragging = false;
        _hasPrevious = false;
        _velocity = Vector2.Zero;
    }

    static float RubberDelta(float overStretching, float viewSize) =>
        viewSize <= 0 ? 0 : (1 - 1 / (MathF.Abs(overStretching) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(overStretching);

    // A critically damped spring towards target, as used for the elastic pull back.
    static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * dt;
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        float output = target + (change + temp) * exp;
        if (target - current > 0f == output > target)
        {
            output = target;
            velocity = 0;
        }
        return output;
    }

    static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    static void Put(ref Vector2 v, int axis, float value)
    {
        if (axis == 0)
            v.X = value;
        else
            v.Y = value;
    }
}
