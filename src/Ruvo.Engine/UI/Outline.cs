/*
 * Emits four shadow copies, one for each sign combination of effectDistance: (1, -1) gives (1,
 * -1), (1, 1), (-1, -1) and (-1, 1).
 */
using System.Numerics;

namespace Ruvo.Engine.UI;

// A shadow in four diagonal directions, which outlines text.
public class Outline : Shadow
{
    internal override void Emit(UIDrawList list, Graphic graphic, in Matrix4x4 world, Rect rect, float groupAlpha)
    {
        var d = effectDistance;
        // If one component is zero, the four offsets coincide in pairs.
        EmitCopy(list, graphic, world, rect, groupAlpha, new Vector2(d.X, d.Y));
        EmitCopy(list, graphic, world, rect, groupAlpha, new Vector2(d.X, -d.Y));
        EmitCopy(list, graphic, world, rect, groupAlpha, new Vector2(-d.X, d.Y));
        EmitCopy(list, graphic, world, rect, groupAlpha, new Vector2(-d.X, -d.Y));
    }
}
