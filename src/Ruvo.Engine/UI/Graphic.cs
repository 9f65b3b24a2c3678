using System.Numerics;

namespace Ruvo.Engine.UI;

// Something the UI draws inside its rect transform, and that the pointer can hit.
public abstract class Graphic : Behaviour
{
    public Color color = Color.white;
    public bool raycastTarget = true;

    // Set by the selectable that uses this graphic (its colour transition) and by a toggle
    // (its checkmark), and multiplied over `color`, so game code keeps its own colour.
    internal Color _stateTint = Color.white;
    internal float _stateAlpha = 1f;
    internal bool _warnedNoRect;

    public RectTransform rectTransform =>
        transform as RectTransform ?? throw new InvalidOperationException($"{name}: a UI graphic needs a rect transform (create it with GameObject.CreateUI)");

    public Canvas? canvas => GetComponentInParent<Canvas>();

    // Text can spill out of its rect, so it must not be culled by its rect alone.
    internal virtual bool DrawsOutsideRect => false;

    // Adds this graphic's items. `solid` replaces every colour (a shadow pass).
    internal abstract void Emit(UIDrawList list, in Matrix4x4 world, Rect rect, float groupAlpha, Color? solid);

    internal Color DrawColor(float groupAlpha)
    {
        var c = color * _stateTint;
        return c with { a = c.a * _stateAlpha * groupAlpha };
    }

    // The alpha a shadow of this graphic takes over, when it follows the graphic's alpha.
    internal float DrawAlpha(float groupAlpha) => color.a * _stateTint.a * _stateAlpha * groupAlpha;
}
