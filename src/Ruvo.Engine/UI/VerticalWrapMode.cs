namespace Ruvo.Engine.UI;

// Truncate hides lines that do not fit the rect (the first line always shows).
public enum VerticalWrapMode { Truncate, Overflow }
