namespace Ruvo.Engine;

public enum AnimatorConditionMode
{
    // A bool is true, or a trigger is set.
    If = 1,
    IfNot = 2,
    Greater = 3,
    Less = 4,
    Equals = 6,
    NotEqual = 7,
}
