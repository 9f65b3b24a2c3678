namespace Ruvo.Vrm.Expressions;

// The VRM 1.0 preset expressions; VRM 0.x presets are read into these (Joy is Happy, A is Aa, ...).
// Custom marks an expression that is none of them and is known by its name alone.
public enum VrmExpressionPreset
{
    Custom,
    Happy, Angry, Sad, Relaxed, Surprised,
    Aa, Ih, Ou, Ee, Oh,
    Blink, BlinkLeft, BlinkRight,
    LookUp, LookDown, LookLeft, LookRight,
    Neutral,
}
