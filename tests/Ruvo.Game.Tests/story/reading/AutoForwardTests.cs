/*
 * Checks auto-forward, which moves the story on by itself after a wait that grows with the line's
 * length. The constructor fixes the two wait settings before the script plays, so the expected
 * times don't depend on defaults. xUnit builds a new instance for each test case, and Dispose
 * clears the shared settings along with the world.
 */
using Ruvo.Engine;
using Ruvo.Game.Foundation;
using Ruvo.Game.Story.Reading;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Tests.story.reading;

public sealed class AutoForwardTests : IDisposable
{
    const string Script = """
        <play type="text" name="cha_on" string="fx_hello"/>
        <play type="text" name="cha_on" string="fx_mark"/>
        """ + StoryPlays.Choice;

    readonly StoryWorld _world = new();

    public AutoForwardTests()
    {
        // Both settings are in milliseconds: 10 characters wait 500 + 10 * 50 = 1000 ms, or 1.0 s.
        GameSettings.Set(AutoForward.BASE_SETTING, "500");
        GameSettings.Set(AutoForward.PER_CHARACTER_SETTING, "50");
        _world.PlayScript(Script);
    }

    public void Dispose()
    {
        GameSettings.Clear();
        _world.Dispose();
    }

    AutoForward Auto => _world.Scene.Auto;
    /// <summary>
    /// Null when the current command is not a text, as at the choice.
    /// </summary>
    string? Line => (_world.Current as EpisodePlayText)?._string;

    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(10, 1.0f)]
    [InlineData(40, 2.5f)]
    public void The_wait_is_the_base_and_a_time_per_character(int length, float seconds) =>
        Assert.Equal(seconds, AutoForward.Delay(length), 3);

    [Fact]
    public void A_turns_it_on_each_line_goes_by_itself_after_its_time_and_a_choice_turns_it_off()
    {
        _world.Host.PressKey(KeyCode.A);
        Assert.True(Auto.IsOn);
        Assert.True(_world.IsShown("AutoMark"));

        // Taken while the first line is still up, because LineLength follows the line being shown.
        float first = AutoForward.Delay(_world.Stage.Talk.LineLength);
        int frames = _world.RunUntil(() => Line != "fx_hello", "the first line to go");
        // Frames count as 1/60 s, so the tolerance of 0.05 s is three frames either way.
        Assert.InRange(frames * 1f / 60, first - 0.05f, first + 0.05f);

        _world.RunUntil(() => _world.CurrentType == EPISODE_TYPE.SELECT, "the choice");
        _world.Host.Frame();
        Assert.False(Auto.IsOn);
        Assert.False(_world.IsShown("AutoMark"));
        _world.Host.Frame(300);
        Assert.Equal(EPISODE_TYPE.SELECT, _world.CurrentType);
    }

    [Fact]
    public void The_boxs_button_turns_it_on_without_taking_the_line_away_and_again_off()
    {
        _world.Click("AutoButton");
        Assert.True(Auto.IsOn);
        Assert.Equal("fx_hello", Line);

        _world.Click("AutoButton");
        Assert.False(Auto.IsOn);
        // Five seconds, far past the roughly 1.6 s a line of 22 characters waits, so a timer left
        // running would show.
        _world.Host.Frame(300);
        Assert.Equal("fx_hello", Line);
    }

    [Fact]
    public void A_popup_turns_it_off()
    {
        Auto.SetOn(true);
        PopupManager.Get().OKCancelPopup(0, "alert", "exit_game", null);
        Assert.Equal(1, _world.PopupCount);
        _world.Host.Frame();
        Assert.False(Auto.IsOn);
        Assert.Equal("fx_hello", Line);
    }
}
