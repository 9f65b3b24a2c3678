using System.Numerics;
using Ruvo.Engine;

namespace Ruvo.Game.Ui.Loading;

// Three dots that swell one after another, so a long wait visibly goes on.
public sealed class LoadingDots : Behaviour
{
    const float PERIOD_SEC = 1.2f;

    public RectTransform[] dots = [];

    void Update()
    {
        for (int i = 0; i < dots.Length; i++)
        {
            float phase = (Time.unscaledTime / PERIOD_SEC - i / (float)dots.Length) * MathF.Tau;
            float scale = 0.75f + 0.35f * MathF.Max(0f, MathF.Sin(phase));
            dots[i].localScale = new Vector3(scale, scale, 1f);
        }
    }
}
