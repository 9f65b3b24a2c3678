/*
 * Selects horizontal wrapping or overflow; Wrap is the default value.
 */
namespace Ruvo.Engine.UI;

public enum HorizontalWrapMode { Wrap, Overflow }
