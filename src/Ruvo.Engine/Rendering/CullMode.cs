namespace Ruvo.Engine;

// Which side of a triangle is not drawn.
public enum CullMode { Off, Front, Back }
