namespace Ruvo.Engine;

// One test of a parameter that a transition needs to pass.
public readonly record struct AnimatorCondition(AnimatorConditionMode mode, string parameter, float threshold = 0f)
{
    // Passes while the trigger is set; the transition that fires on it resets it.
    public static AnimatorCondition Trigger(string parameter) => new(AnimatorConditionMode.If, parameter);

    public static AnimatorCondition IsTrue(string parameter) => new(AnimatorConditionMode.If, parameter);
    public static AnimatorCondition IsFalse(string parameter) => new(AnimatorConditionMode.IfNot, parameter);

    // For float and int parameters.
    public static AnimatorCondition Greater(string parameter, float threshold) => new(AnimatorConditionMode.Greater, parameter, threshold);
    public static AnimatorCondition Less(string parameter, float threshold) => new(AnimatorConditionMode.Less, parameter, threshold);

    // For int parameters.
    public static AnimatorCondition EqualTo(string parameter, int value) => new(AnimatorConditionMode.Equals, parameter, value);
    public static AnimatorCondition NotEqualTo(string parameter, int value) => new(AnimatorConditionMode.NotEqual, parameter, value);
}
