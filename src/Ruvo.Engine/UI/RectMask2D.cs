namespace Ruvo.Engine.UI;

// Clips everything drawn under this object to its rectangle, for drawing and for the pointer.
// A scroll view puts one on its viewport.
public sealed class RectMask2D : Behaviour
{
}
