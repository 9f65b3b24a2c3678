/*
 * Changes to the value pass through Set, which limits it, stores it, moves the visuals and then
 * notifies. Pointer input gets there by way of UpdateDrag, which turns a pointer position into a 0
 * to 1 fraction and assigns normalizedValue. UpdateVisuals goes the other way, writing that
 * fraction into the anchors of the fill and handle. `_grabOffset`, set on each accepted press,
 * carries over to the drags that follow it.
 */
using System.Numerics;

namespace Ruvo.Engine.UI;

// A value between minValue and maxValue, shown by stretching fillRect and moving handleRect
// along the slider, and set by pressing or dragging anywhere on it.
public class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    public enum Direction { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

    float _minValue;
    float _maxValue = 1f;
    bool _wholeNumbers;
    float _value;
    /// <summary>
    /// From the handle's centre to the point where it was grabbed, in the handle's local space;
    /// zero after a press beside it.
    /// </summary>
    Vector2 _grabOffset;

    public RectTransform? fillRect;
    public RectTransform? handleRect;
    public Direction direction;
    public UIEvent<float> onValueChanged = new();

    public float minValue
    {
        get => _minValue;
        // Moving a limit fits the current value to it again: with a value of 0.8, setting maxValue
        // to 0.5 gives 0.5 and notifies.
        set { _minValue = value; Set(_value, notify: true); }
    }

    public float maxValue
    {
        get => _maxValue;
        set { _maxValue = value; Set(_value, notify: true); }
    }

    public bool wholeNumbers
    {
        get => _wholeNumbers;
        set { _wholeNumbers = value; Set(_value, notify: true); }
    }

    public float value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    public float normalizedValue
    {
        // Equal limits leave no range to divide by, so the slider reads as 0.
        get => _minValue == _maxValue ? 0f : MathUtil.InverseLerp(_minValue, _maxValue, _value);
        // With limits 10 and 20, 0.25 gives 12.5; with 20 and 10 it gives 17.5, as 0 stands for
        // minValue even when that is the larger.
        set => this.value = _minValue + (_maxValue - _minValue) * Math.Clamp(value, 0f, 1f);
    }

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    bool Vertical => direction is Direction.BottomToTop or Direction.TopToBottom;
    bool Reversed => direction is Direction.RightToLeft or Direction.TopToBottom;

    void Set(float input, bool notify)
    {
        // The limits may be given in either order, but Math.Clamp throws if its minimum exceeds
        // its maximum.
        float lo = Math.Min(_minValue, _maxValue), hi = Math.Max(_minValue, _maxValue);
        float v = Math.Clamp(input, lo, hi);
        if (_wholeNumbers)
            v = MathF.Round(v);
        // An unchanged value raises no event, so a listener that writes the same value back does
        // not loop.
        if (v == _value)
            return;
        // Stored and shown before the event, so listeners already see the new state.
        _value = v;
        UpdateVisuals();
        if (notify)
            onValueChanged.Invoke(v);
    }

    /// <summary>
    /// Lets the drag begin with the first movement; PointerProcessor turns the threshold on again
    /// at the next press.
    /// </summary>
    public virtual void OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (!isActiveAndEnabled || !IsInteractable())
            return;
        // Grabbing the handle keeps it where it was grabbed; pressing beside it jumps there.
        _grabOffset = Vector2.Zero;
        if (handleRect is not null && RectTransformUtility.RectangleContainsScreenPoint(handleRect, eventData.position)
            && RectTransformUtility.ScreenPointToLocalPointInRectangle(handleRect, eventData.position, out var local))
            _grabOffset = local - handleRect.rect.center;
        else
            UpdateDrag(eventData.position);
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (isActiveAndEnabled && IsInteractable())
            UpdateDrag(eventData.position);
    }

    void UpdateDrag(Vector2 pointer)
    {
        // Anchors are fractions of the parent's rect, so the pointer is measured in the parent of
        // the handle, or else of the fill.
        var area = handleRect?.parent as RectTransform ?? fillRect?.parent as RectTransform ?? transform as RectTransform;
        if (area is null || !RectTransformUtility.ScreenPointToLocalPointInRectangle(area, pointer, out var local))
            return;
        var r = area.rect;
        // Distance from the area's lower-left corner. In a 200 wide area, a pointer at 60 with a
        // grab offset of 10 gives 50, so 0.25, or 0.75 when reversed.
        var p = local - _grabOffset - r.min;
        float size = Vertical ? r.height : r.width;
        if (size <= 0)
            return;
        float t = Math.Clamp((Vertical ? p.Y : p.X) / size, 0f, 1f);
        normalizedValue = Reversed ? 1f - t : t;
    }

    internal override void RefreshVisuals(bool groupsAllow)
    {
        base.RefreshVisuals(groupsAllow);
        // Applied on every refresh because direction, fillRect and handleRect are plain fields
        // whose changes trigger nothing.
        UpdateVisuals();
    }

    void UpdateVisuals()
    {
        float n = normalizedValue;
        int axis = Vertical ? 1 : 0;
        if (fillRect is not null)
        {
            // A filled image does its own cutting, so its rect spans the whole parent and only the
            // amount changes.
            if (fillRect.gameObject.GetComponent<Image>() is { type: Image.Type.Filled } filled)
            {
                filled.fillAmount = n;
                fillRect.anchorMin = Vector2.Zero;
                fillRect.anchorMax = Vector2.One;
            }
            else
            {
                var min = Vector2.Zero;
                var max = Vector2.One;
                // Only the moving end's anchor changes: at 0.3 the fill spans 0 to 0.3, or 0.7 to
                // 1 when reversed.
                if (Reversed)
                    Set(ref min, axis, 1f - n);
                else
                    Set(ref max, axis, n);
                fillRect.anchorMin = min;
                fillRect.anchorMax = max;
            }
        }
        if (handleRect is not null)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            float at = Reversed ? 1f - n : n;
            // Both anchors meet at one point along the axis, so the handle moves without
            // stretching that way; across it, they span the parent.
            Set(ref min, axis, at);
            Set(ref max, axis, at);
            handleRect.anchorMin = min;
            handleRect.anchorMax = max;
        }
    }

    static void Set(ref Vector2 v, int axis, float value)
    {
        if (axis == 0)
            v.X = value;
        else
            v.Y = value;
    }
}
