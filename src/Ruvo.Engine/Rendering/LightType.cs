/*
 * Selects how a Light shines; Directional is zero, hence the default value.
 */
namespace Ruvo.Engine;

public enum LightType { Directional, Point }
