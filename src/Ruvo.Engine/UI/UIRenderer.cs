using System.Numerics;

namespace Ruvo.Engine.UI;

// Turns the UI of the loaded scenes into the window's draw list once a frame.
public static class UIRenderer
{
    static readonly DrawWalker Walker = new();

    // Replaces the list's contents with this frame's UI, in drawing order.
    public static void Build(UIDrawList list)
    {
        list.Clear();
        Walker.Build(list);
    }

    sealed class DrawWalker : UIWalker
    {
        static readonly Rect ScreenRect = new(0, 0, Screen.ReferenceWidth, Screen.ReferenceHeight);

        UIDrawList _list = null!;

        public void Build(UIDrawList list)
        {
            _list = list;
            try
            {
                WalkAll();
            }
            finally
            {
                _list = null!;
            }
        }

        protected override void OnGraphic(Graphic graphic, in Matrix4x4 world, Rect rect, in UINodeState state, bool hasEffect)
        {
            if (state.alpha <= 0f)
                return;
            if (!graphic.DrawsOutsideRect)
            {
                // Off screen, or scrolled out of its viewport: nothing to draw.
                var bounds = UISpace.Quad(world, rect).Bounds;
                if (!UISpace.Overlaps(bounds, state.clipped ? state.clip : ScreenRect))
                    return;
            }
            if (hasEffect)
            {
                var components = graphic.gameObject.components;
                for (int i = 0; i < components.Count; i++)
                    if (components[i] is Shadow { IsAlive: true, enabled: true } shadow)
                        shadow.Emit(_list, graphic, world, rect, state.alpha);
            }
            graphic.Emit(_list, world, rect, state.alpha, null);
        }

        protected override void OnPushClip(Rect clip) => _list.PushClip(clip);
        protected override void OnPopClip() => _list.PopClip();
    }
}
