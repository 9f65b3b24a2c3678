using System.Numerics;
using Ruvo.Engine;

namespace Ruvo.Game.Ui;

// A bar drawn as a fraction of its width in the layout. Rates are not clamped: callers decide.
public sealed class ProgressBar : Behaviour
{
    bool _initialized;
    Vector2 _originSize;

    void Start() => Initialize();

    public void SetRate(float rate)
    {
        Initialize();
        var rect = (RectTransform)transform;
        rect.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, _originSize.X * rate);
        rect.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, _originSize.Y);
    }

    void Initialize()
    {
        if (_initialized)
            return;
        _initialized = true;
        _originSize = ((RectTransform)transform).rect.size;
    }
}
