using Ruvo.Vrm.Model;

namespace Ruvo.Vrm.Expressions;

// From the weights asked for to the weights shown: binary expressions snap at one half, then
// expressions that override blinking, looking or the mouth damp those (block: fully while
// above zero; blend: by their own weight), the dampings of all expressions added up.
internal static class ExpressionMixer
{
    public readonly record struct Multipliers(float Blink, float LookAt, float Mouth);

    public static Multipliers Mix(ExpressionSet set, ReadOnlySpan<float> input, Span<float> output)
    {
        float blink = 0f, lookAt = 0f, mouth = 0f;
        for (int e = 0; e < set.Count; e++)
        {
            float w = Math.Clamp(input[e], 0f, 1f);
            if (set.IsBinary[e])
                w = w > 0.5f ? 1f : 0f;
            output[e] = w;
            var preset = set.Presets[e];
            if (!VrmExpressionNames.IsBlink(preset))
                blink += Rate(set.OverrideBlink[e], w);
            if (!VrmExpressionNames.IsLookAt(preset))
                lookAt += Rate(set.OverrideLookAt[e], w);
            if (!VrmExpressionNames.IsMouth(preset))
                mouth += Rate(set.OverrideMouth[e], w);
        }
        var m = new Multipliers(1f - Math.Min(blink, 1f), 1f - Math.Min(lookAt, 1f), 1f - Math.Min(mouth, 1f));
        for (int e = 0; e < set.Count; e++)
        {
            var preset = set.Presets[e];
            if (VrmExpressionNames.IsBlink(preset))
                output[e] *= m.Blink;
            else if (VrmExpressionNames.IsLookAt(preset))
                output[e] *= m.LookAt;
            else if (VrmExpressionNames.IsMouth(preset))
                output[e] *= m.Mouth;
        }
        return m;
    }

    static float Rate(VrmExpressionOverride kind, float weight) => kind switch
    {
        VrmExpressionOverride.Block => weight > 0f ? 1f : 0f,
        VrmExpressionOverride.Blend => weight,
        _ => 0f,
    };
}
