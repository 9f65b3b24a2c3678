namespace Ruvo.Engine.UI;

// The sprites a selectable's image shows in each state; none keeps the image's own sprite.
public struct SpriteState
{
    public Sprite? highlightedSprite;
    public Sprite? pressedSprite;
    public Sprite? disabledSprite;
}
