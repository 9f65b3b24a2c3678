/*
 * Translates between expression presets and the strings that stand for them, using static tables
 * built once. Keys holds the VRM 1.0 names and ByKey is its inverse; Vrm0Presets serves VRM 0.x
 * files, and Aliases adds that table to a list of clip names. Static fields are initialised from
 * top to bottom, so ByKey must stay below Keys and Aliases below Vrm0Presets. Lookups that find
 * nothing end in Custom, the enum's zero value, or in an empty string.
 */
namespace Ruvo.Vrm.Expressions;

// The names presets go by: their VRM 1.0 keys, VRM 0.x's preset names, and the names the
// VRM 0.x tools give their clips (Joy, A, Blink_L ...), which the game asks for.
internal static class VrmExpressionNames
{
    /// <summary>
    /// Custom has no entry, since such an expression is known only by its own name. Values must be
    /// unique, because ByKey turns them into dictionary keys and ToDictionary throws on a
    /// duplicate.
    /// </summary>
    static readonly Dictionary<VrmExpressionPreset, string> Keys = new()
    {
        [VrmExpressionPreset.Happy] = "happy", [VrmExpressionPreset.Angry] = "angry", [VrmExpressionPreset.Sad] = "sad",
        [VrmExpressionPreset.Relaxed] = "relaxed", [VrmExpressionPreset.Surprised] = "surprised",
        [VrmExpressionPreset.Aa] = "aa", [VrmExpressionPreset.Ih] = "ih", [VrmExpressionPreset.Ou] = "ou",
        [VrmExpressionPreset.Ee] = "ee", [VrmExpressionPreset.Oh] = "oh",
        [VrmExpressionPreset.Blink] = "blink", [VrmExpressionPreset.BlinkLeft] = "blinkLeft", [VrmExpressionPreset.BlinkRight] = "blinkRight",
        [VrmExpressionPreset.LookUp] = "lookUp", [VrmExpressionPreset.LookDown] = "lookDown",
        [VrmExpressionPreset.LookLeft] = "lookLeft", [VrmExpressionPreset.LookRight] = "lookRight",
        [VrmExpressionPreset.Neutral] = "neutral",
    };

    /// <summary>
    /// Ordinal comparison makes this case-sensitive: "blinkLeft" is found and "BlinkLeft" is not.
    /// </summary>
    static readonly Dictionary<string, VrmExpressionPreset> ByKey = Keys.ToDictionary(p => p.Value, p => p.Key, StringComparer.Ordinal);

    // VRM 0.x "presetName" values, compared without regard to case since exporters differ.
    static readonly Dictionary<string, VrmExpressionPreset> Vrm0Presets = new(StringComparer.OrdinalIgnoreCase)
    {
        ["neutral"] = VrmExpressionPreset.Neutral,
        ["joy"] = VrmExpressionPreset.Happy, ["angry"] = VrmExpressionPreset.Angry,
        ["sorrow"] = VrmExpressionPreset.Sad, ["fun"] = VrmExpressionPreset.Relaxed,
        ["a"] = VrmExpressionPreset.Aa, ["i"] = VrmExpressionPreset.Ih, ["u"] = VrmExpressionPreset.Ou,
        ["e"] = VrmExpressionPreset.Ee, ["o"] = VrmExpressionPreset.Oh,
        ["blink"] = VrmExpressionPreset.Blink, ["blink_l"] = VrmExpressionPreset.BlinkLeft, ["blink_r"] = VrmExpressionPreset.BlinkRight,
        ["lookup"] = VrmExpressionPreset.LookUp, ["lookdown"] = VrmExpressionPreset.LookDown,
        ["lookleft"] = VrmExpressionPreset.LookLeft, ["lookright"] = VrmExpressionPreset.LookRight,
    };

    // Exact names that also find a preset, after the file's own names.
    public static readonly IReadOnlyList<(string Name, VrmExpressionPreset Preset)> Aliases = BuildAliases();

    /// <summary>
    /// Custom gives an empty string.
    /// </summary>
    public static string Key(VrmExpressionPreset preset) => Keys.GetValueOrDefault(preset, "");

    /// <summary>
    /// On a miss preset is left at Custom, so the returned bool tells whether the key was known.
    /// </summary>
    public static bool TryFromKey(string key, out VrmExpressionPreset preset) => ByKey.TryGetValue(key, out preset);

    // VRM 0.x has no preset for some of VRM 1.0's (surprised); its files carry them as custom
    // clips under the preset's name, in any case.
    public static VrmExpressionPreset FromVrm0Name(string groupName) =>
        ByKey.FirstOrDefault(p => string.Equals(p.Key, groupName, StringComparison.OrdinalIgnoreCase)).Value;

    /// <summary>
    /// Case does not matter, so "JOY" gives Happy. A name outside the table, such as "surprised",
    /// gives Custom; FromVrm0Name can find that one by its VRM 1.0 key.
    /// </summary>
    public static VrmExpressionPreset FromVrm0(string presetName) =>
        Vrm0Presets.GetValueOrDefault(presetName, VrmExpressionPreset.Custom);

    public static bool IsBlink(VrmExpressionPreset p) =>
        p is VrmExpressionPreset.Blink or VrmExpressionPreset.BlinkLeft or VrmExpressionPreset.BlinkRight;

    /// <summary>
    /// The same four presets that VrmLookAt weighs when its type is Expression.
    /// </summary>
    public static bool IsLookAt(VrmExpressionPreset p) =>
        p is VrmExpressionPreset.LookUp or VrmExpressionPreset.LookDown or VrmExpressionPreset.LookLeft or VrmExpressionPreset.LookRight;

    public static bool IsMouth(VrmExpressionPreset p) =>
        p is VrmExpressionPreset.Aa or VrmExpressionPreset.Ih or VrmExpressionPreset.Ou or VrmExpressionPreset.Ee or VrmExpressionPreset.Oh;

    /// <summary>
    /// Runs from the initialiser of Aliases and reads Vrm0Presets, which must be filled by then.
    /// </summary>
    static List<(string, VrmExpressionPreset)> BuildAliases()
    {
        // Surprised is listed here only, as Vrm0Presets has no entry for it.
        var list = new List<(string, VrmExpressionPreset)>
        {
            ("Joy", VrmExpressionPreset.Happy), ("Angry", VrmExpressionPreset.Angry), ("Sorrow", VrmExpressionPreset.Sad),
            ("Fun", VrmExpressionPreset.Relaxed), ("Surprised", VrmExpressionPreset.Surprised),
            ("A", VrmExpressionPreset.Aa), ("I", VrmExpressionPreset.Ih), ("U", VrmExpressionPreset.Ou),
            ("E", VrmExpressionPreset.Ee), ("O", VrmExpressionPreset.Oh),
            ("Blink", VrmExpressionPreset.Blink), ("Blink_L", VrmExpressionPreset.BlinkLeft), ("Blink_R", VrmExpressionPreset.BlinkRight),
            ("LookUp", VrmExpressionPreset.LookUp), ("LookDown", VrmExpressionPreset.LookDown),
            ("LookLeft", VrmExpressionPreset.LookLeft), ("LookRight", VrmExpressionPreset.LookRight),
            ("Neutral", VrmExpressionPreset.Neutral),
        };
        // Adds the lower-case preset names, so "Joy" and "joy" are separate entries for the same
        // preset. Names that differ only in case are kept apart on purpose of exact matching; a
        // case-insensitive dictionary filled from this list would meet duplicates.
        foreach (var (name, preset) in Vrm0Presets)
            list.Add((name, preset));
        return list;
    }
}
