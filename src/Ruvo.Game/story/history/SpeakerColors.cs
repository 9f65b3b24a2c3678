using Ruvo.Engine;
using Ruvo.Game.Ui;

namespace Ruvo.Game.Story.History;

// The colour each speaker's name has in the history, deep enough to read on white; narration
// and anyone not listed have the soft ink.
public static class SpeakerColors
{
    static readonly Dictionary<string, Color> ById = new()
    {
        ["cha_user"] = UIPalette.Pink,
        ["cha_player"] = UIPalette.Pink,
        ["cha_on"] = Color.Hex("#e0782f"),
        ["cha_sol"] = Color.Hex("#2f8fd0"),
        ["cha_min"] = Color.Hex("#8a5cd6"),
        ["cha_ah"] = Color.Hex("#2fa37a"),
        ["cha_jun"] = Color.Hex("#c9436b"),
        ["cha_kim"] = Color.Hex("#6b7a8f"),
        ["cha_yeon"] = Color.Hex("#b08a1e"),
        ["cha_ceo"] = Color.Hex("#5c4a3a"),
    };

    public static Color Of(string speakerId) => ById.TryGetValue(speakerId, out var colour) ? colour : UIPalette.SoftInk;
}
