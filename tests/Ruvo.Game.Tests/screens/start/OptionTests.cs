/*
 * Works the options panel as a player would: saved settings are prepared, the title is opened, the
 * panel is reached by its button, and switches or buttons are used. Results are read from the
 * panel, from the notices shown and, for saved data, from the player's data after it has been
 * loaded again. Cloud cases sign in to a fake service first, which also lets them look at the keys
 * that a backup wrote.
 */
using Ruvo.Engine;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Screens.Start;
using Ruvo.Game.Services.Cloud;

namespace Ruvo.Game.Tests.screens.start;

// The options panel of the title: its switches, its cloud buttons and the reset of all data.
public sealed class OptionTests : IDisposable
{
    readonly TitleWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Settings must be saved before this is called, as the title and the panel are opened here and
    /// show what they find.
    /// </summary>
    Option OpenOptions()
    {
        var title = _world.OpenTitle();
        _world.Host.ClickButton("Option");
        _world.Host.Frame();
        return title._optionAos.GetComponent<Option>()!;
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(false, false, false)]
    public void The_switches_show_what_was_saved_and_a_flip_is_saved_at_once(bool bgm, bool effect, bool push)
    {
        _world.Save(u =>
        {
            u.SetEnableBGM(bgm);
            u.SetEnableEffect(effect);
            u.SetEnablePush(push);
        });
        var option = OpenOptions();
        Assert.Equal((bgm, effect, push), (option._bgm!.isOn, option._effect!.isOn, option._push!.isOn));

        _world.Flip(option._effect);
        // Setting the player up again and loading the options makes the check below read what the
        // flip saved, not what was left in memory. Only the effect switch may differ.
        _world.User.Initialize();
        _world.User.LoadOption();

        Assert.Equal((bgm, !effect, push), (_world.User.GetEnableBGM(), _world.User.GetEnableEffect(), _world.User.GetEnablePush()));
    }

    [Fact]
    public void Resetting_all_data_asks_first_then_starts_a_new_game_but_keeps_the_switches()
    {
        _world.Save(u =>
        {
            u.SetGold(5000);
            u.SetIntro(true);
            u.SetEnableBGM(false);
            u.SetEnablePush(false);
        });
        var option = OpenOptions();
        var title = EngineObject.FindObjectOfType<StartScene>()!;
        // Taken before the reset, to show later that the new game has a different user id.
        long userId = _world.User.GetUserID();
        _world.User.deviceClock = () => DateTime.Now.AddDays(1);

        _world.Host.ClickButton("ResetData");
        // The first click only asks: the 5000 gold is still there until OK is pressed.
        Assert.Equal(5000, _world.User.GetGold());
        _world.Host.ClickButton("OkButton");

        Assert.Equal([StringManager.Get().GetString("Exit succeed.")], _world.ShownNotices());
        // Music and push were saved as off and stay off; effects were never touched and are on.
        Assert.Equal((false, true, false), (option._bgm!.isOn, option._effect!.isOn, option._push!.isOn));
        Assert.True(title._newGame.activeSelf);
        var user = _world.User;
        // Default data, story and options are each loaded again, so the reset is proved for the
        // saved data as well as for the running game.
        user.Initialize();
        user.LoadDefault();
        user.LoadStory();
        user.LoadOption();
        Assert.Equal((UserManager.START_GOLD, false), (user.GetGold(), user.GetIntro()));
        Assert.NotEqual(userId, user.GetUserID());
        Assert.Equal((false, true, false), (user.GetEnableBGM(), user.GetEnableEffect(), user.GetEnablePush()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Backup_and_restore_can_be_used_only_while_signed_in(bool signedIn)
    {
        var title = _world.OpenTitle();
        // Signing in comes before the panel is opened, so this tests the state at opening, not a
        // change while it is showing.
        if (signedIn)
            _world.SignIn();

        _world.Host.ClickButton("Option");
        var option = title._optionAos.GetComponent<Option>()!;

        Assert.Equal((signedIn, signedIn), (option.button_backup!.interactable, option.button_restore!.interactable));
        Assert.Equal(!signedIn, option._signedOutNote!.activeSelf);
    }

    [Fact]
    public void The_options_restore_asks_the_titles_question_and_OK_closes_the_panel()
    {
        var title = _world.OpenTitle();
        _world.SignIn();
        _world.Host.ClickButton("Option");

        _world.Host.ClickButton("OptionRestore");
        Assert.Equal([StringManager.Get().GetString("restore_confirm")], _world.ShownNotices());
        // The question is cancelled first, so nothing is restored and the panel's own OK can then
        // be clicked.
        _world.Host.ClickButton("CancelButton");
        _world.Host.ClickButton("OptionOK");

        Assert.False(title._optionAos.activeSelf);
    }

    [Fact]
    public void Back_during_a_backup_neither_closes_the_panel_nor_ends_the_backup()
    {
        var title = _world.OpenTitle();
        var fake = _world.SignIn();
        _world.Host.ClickButton("Option");
        _world.Host.Frame();

        _world.Host.ClickButton("Backup");
        // Pressed straight after the click, while the backup is still under way.
        _world.Host.PressBack();
        var backup = title._optionAos.GetComponent<CloudBackup>()!;
        // Waits for the backup and also for the queue of pending callbacks to empty, so that its
        // closing notice has been shown before the checks.
        _world.Wait(() => !backup.IsRunning && World.Current.SyncContext.Pending == 0, "the backup to end");

        Assert.True(title._optionAos.activeSelf);
        Assert.Equal([StringManager.Get().GetString("cloud_save_complete_message")], _world.ShownNotices());
        // The keys are sorted because the order in which they were stored does not matter; both
        // parts of the save must be there.
        Assert.Equal([PlatformManager.DEFAULT_KEY, PlatformManager.STORY_KEY], fake.Games.Keys.Order());
    }
}
