/*
 * Checks which sound effect each game moment plays by reading the "effect : " lines that end up in
 * the log. MomentMap pairs a moment's name with the action that causes it and the effects
 * expected, in order. The theory runs each entry in a ScreenWorld of its own, and small helpers
 * build the phone and the love effect that some entries need. A last test turns effects off and
 * expects silence.
 */
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Player;
using Ruvo.Game.Story.Choice;
using Ruvo.Game.Story.Phone;
using Ruvo.Game.Story.Stage;
using Ruvo.Game.Story.Talk;
using Ruvo.Game.Tests.ui;
using Ruvo.Game.Ui;
using Ruvo.Game.Ui.Popups;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Tests.services.sound;

public sealed class EffectMomentTests
{
    static RectTransform Root() => (RectTransform)Canvas("Root").transform;

    /// <summary>
    /// An empty expected list means the moment must be silent. An action with a noisy set-up clears
    /// the lines itself: "popup closed" opens a popup, wipes its sound and only then goes back, so
    /// just the closing is measured.
    /// </summary>
    static readonly Dictionary<string, (Action<ScreenWorld> act, string[] expected)> MomentMap = new()
    {
        ["question"] = (_ => PopupManager.Get().OKCancelPopup(0, "alert", "exit_game", null), [UIWidgets.POPUP_SOUND]),
        ["refusal"] = (_ => PopupManager.Get().OKPopup(0, "alert", "limit_gift", null), [UIWidgets.ERROR_SOUND]),
        ["no gold notice"] = (_ => PopupManager.Get().NoGoldPopup(), [UIWidgets.ERROR_SOUND]),
        ["result popup"] = (_ => PopupManager.Get().Popup(new GameObject("Result"), UIWidgets.PURCHASE_SOUND), [UIWidgets.PURCHASE_SOUND]),
        ["popup closed"] = (w => { PopupManager.Get().OKPopup(0, "alert", "exit_game", null); w.Lines.Clear(); PopupManager.Get().Back(); w.Host.Frame(); }, []),
        ["title shake"] = (_ => new GameObject("Logo").AddComponent<UIShake>().Shake(), [UIWidgets.SHAKE_SOUND]),
        // A quake of many frames sounds once.
        ["quake"] = (w => { new GameObject("Camera", rect: false).AddComponent<CameraShake>().shake = 1f; w.Host.Frame(10); }, [UIWidgets.SHAKE_SOUND]),
        ["cover"] = (_ => StageLayout.BuildCover(Root(), "BlackOut", Color.black, fadeIn: false).SetActive(true), [UIWidgets.FADE_SOUND]),
        ["love effect"] = (w => LoveEffect(w), [UIWidgets.LOVE_SOUND]),
        ["message in"] = (_ => PhoneOf().AddTargetMessage("안녕"), [UIWidgets.MESSAGE_SOUND]),
        ["message out"] = (_ => PhoneOf().AddMyMessage("응"), []),
    };

    /// <summary>
    /// Only the names are passed as test data, which gives each case a readable title; the test
    /// looks up the action and expected sounds by name.
    /// </summary>
    public static TheoryData<string> Moments => new(MomentMap.Keys);

    /// <summary>
    /// The effect's fields are wired by hand before the frame runs, because that frame is where the
    /// component first gets to use them.
    /// </summary>
    static void LoveEffect(ScreenWorld world)
    {
        var effect = new GameObject("LoveAdd").AddComponent<LoveAddEffect>();
        effect._obj = effect.gameObject;
        effect._value = new GameObject("Value", rect: true, effect.transform).AddComponent<Text>();
        world.Host.Frame();
    }

    /// <summary>
    /// Templates are registered before the phone is built and a target is set before any message is
    /// added. The search includes inactive objects, so it finds the phone even while its view is
    /// hidden.
    /// </summary>
    static Phone PhoneOf()
    {
        PhoneLayout.RegisterTemplates();
        var phone = PhoneLayout.BuildPhone(Root()).GetComponentInChildren<Phone>(includeInactive: true)!;
        phone.SetTarget("hana", "하나");
        return phone;
    }

    [Theory]
    [MemberData(nameof(Moments))]
    public void Each_moment_plays_its_own_effect_once(string moment)
    {
        var (act, expected) = MomentMap[moment];
        using var world = new ScreenWorld();
        world.Host.Frame();
        // The first frame lets the new world settle; clearing afterwards keeps start-up sounds out
        // of the count.
        world.Lines.Clear();

        act(world);

        // The prefix is cut off to leave the bare effect name. Comparing whole sequences catches a
        // missing, repeated or extra sound as well as a wrong one.
        var played = world.Lines.Where(l => l.StartsWith("effect : ", StringComparison.Ordinal)).Select(l => l["effect : ".Length..]);
        Assert.True(expected.SequenceEqual(played), $"{moment}: {string.Join(", ", played)}");
    }

    [Fact]
    public void The_effects_switch_silences_the_moments()
    {
        using var world = new ScreenWorld();
        UserManager.Get().SetEnableEffect(false);

        PopupManager.Get().NoGoldPopup();
        PhoneOf().AddTargetMessage("안녕");

        // Both moments do play a sound in MomentMap, so silence here comes from the switch.
        Assert.DoesNotContain(world.Lines, l => l.StartsWith("effect : ", StringComparison.Ordinal));
    }
}
