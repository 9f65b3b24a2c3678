/*
 * Plays the title scene in a headless host and checks it through what a player can reach: buttons
 * clicked by name, the back key, the active scene, the notices on screen and the save files. xUnit
 * builds a new instance of the class for a test case, so a case has its own TitleWorld and drops
 * it in Dispose. Saves are written before the title is opened, because the buttons it raises
 * depend on whether the intro was seen. Cloud cases put a store in memory behind the sign-in and
 * run frames until the pending callbacks are gone.
 */
using Ruvo.Engine;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Screens.Start;
using Ruvo.Game.Services.Cloud;
using Ruvo.Game.Story.Script;

namespace Ruvo.Game.Tests.screens.start;

// The title screen as a player meets it: the start button, the back key, the reset and the
// restore from the cloud.
public sealed class TitleTests : IDisposable
{
    readonly TitleWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(false, "NewGame", "EpisodeScene")]
    [InlineData(true, "ContinueGame", "MainScene")]
    public void Start_plays_the_intro_until_it_was_seen_and_then_goes_to_the_hub(bool introSeen, string button, string scene)
    {
        // The false case saves nothing, so the title opens over an empty data folder, as on a
        // first run.
        if (introSeen)
            _world.Save(u => u.SetIntro(true));
        var title = _world.OpenTitle();

        // Just one of the two start buttons may be up: with introSeen true the pair is (false,
        // true).
        Assert.Equal((!introSeen, introSeen), (title._newGame.activeSelf, title._continueGame.activeSelf));
        _world.Host.ClickButton(button);
        _world.Host.Frame();

        Assert.Equal(scene, _world.ActiveScene);
        // The start button only chooses the episode. The intro still counts as unseen afterwards,
        // since the episode scene here is empty and plays nothing.
        if (!introSeen)
        {
            var episode = EpisodeManager.Get();
            Assert.Equal((StartScene.INTRO_FILE, StartScene.INTRO_EPISODE, false, false),
                (episode.GetFileName(), episode.GetName(), episode.CheckMainStory(), _world.User.GetIntro()));
        }
    }

    [Fact]
    public void The_logo_scene_signs_in_and_then_goes_to_the_title()
    {
        // The store must be in place before the logo scene loads, because that scene starts the
        // sign-in.
        var fake = new Tests.services.cloud.FakeSavedGames();
        GooglePlayManager.instance.savedGames = fake;

        SceneManager.LoadScene(StartSceneLayout.LOGO_SCENE);
        // Two frames are too few to leave the logo, so the scene change seen later comes from the
        // logo's own wait.
        _world.Host.Frame(2);
        Assert.Equal(StartSceneLayout.LOGO_SCENE, _world.ActiveScene);
        // The title can be up before the sign-in has finished. Waiting for the fetch request and
        // an empty callback queue as well makes it sound to read Authenticated next.
        _world.Wait(() => _world.ActiveScene == StartSceneLayout.START_SCENE && fake.Requests.Contains("fetch")
            && World.Current.SyncContext.Pending == 0, "the title after the logo");

        Assert.True(GooglePlayManager.instance.Authenticated);
    }

    [Fact]
    public void The_logo_and_the_buttons_wait_for_the_characters_to_load()
    {
        // Loads the scene by hand, because OpenTitle returns only once a start button is up, which
        // is past the states checked here.
        SceneManager.LoadScene(StartSceneLayout.START_SCENE);
        _world.Host.Frame();
        var title = EngineObject.FindObjectOfType<StartScene>()!;

        Assert.False(title.titleLogo.gameObject.activeSelf);
        Assert.False(title._newGame.activeSelf);
        _world.Host.RunUntil(() => title.isLoadedVRM, "the models to load");
        Assert.True(title.titleLogo.gameObject.activeSelf);
        // The buttons come after the logo, so this needs a second wait: models first, then the
        // logo, then the buttons.
        _world.Host.RunUntil(() => title._newGame.activeSelf, "the logo to shake and the buttons to come up");
    }

    [Theory]
    [InlineData("popup")]
    [InlineData("options")]
    [InlineData("info")]
    [InlineData("nothing")]
    public void Back_closes_the_top_popup_then_a_panel_and_only_then_asks_to_quit(string open)
    {
        var title = _world.OpenTitle();
        // "nothing" matches no case and leaves the bare title, the only state in which back may
        // ask to quit.
        switch (open)
        {
            case "popup": _world.Host.ClickButton("Restore"); break;
            case "options": _world.Host.ClickButton("Option"); break;
            case "info": _world.Host.ClickButton("Info"); break;
        }
        // Proves the right thing opened, and alone. The Option button raises _optionAos and the
        // Info button raises _option, so "info" gives (false, false, true).
        Assert.Equal((open == "popup", open == "options", open == "info"),
            (_world.ShownNotices().Count == 1, title._optionAos.activeSelf, title._option.activeSelf));

        _world.Host.PressBack();
        _world.Host.Frame();

        Assert.False(title._optionAos.activeSelf);
        Assert.False(title._option.activeSelf);
        // An empty list for "popup" means that the one press closed the restore question and did
        // not go on to ask about quitting.
        Assert.Equal(open == "nothing" ? ["게임을 종료할까요?"] : [], _world.ShownNotices());
        // The question alone must not quit; only its OkButton sets isQuitting.
        Assert.False(Application.isQuitting);
        if (open != "nothing")
            return;
        _world.Host.ClickButton("OkButton");
        Assert.True(Application.isQuitting);
    }

    [Fact]
    public void Reset_keeps_gold_and_clothes_and_starts_the_story_over_with_the_intro()
    {
        // Each value differs from what a new game holds, so a value that survives can be told from
        // one that was reset.
        _world.Save(u =>
        {
            u.SetGold(4321);
            u.AddItem("hair_long");
            u.SetName("하나");
            u.SetLove(2, 120);
            u.NextEpisode();
            u.SetIntro(true);
        });
        _world.OpenTitle();

        // Reset only opens a question; the story is wiped once OkButton is clicked.
        _world.Host.ClickButton("Reset");
        _world.Host.ClickButton("OkButton");
        _world.Host.Frame();

        Assert.Equal("EpisodeScene", _world.ActiveScene);
        Assert.Equal(StartScene.INTRO_EPISODE, EpisodeManager.Get().GetName());
        // Read back from the files: what the reset saved is what the next start sees.
        var user = _world.User;
        user.Initialize();
        user.LoadDefault();
        user.LoadStory();
        Assert.Equal((4321, true), (user.GetGold(), user.CheckItem("hair_long")));
        // Story values are back at their start: name START_NAME, love 120 down to 0, next episode
        // 1 and the intro unseen, which is why the episode scene opened.
        Assert.Equal((UserManager.START_NAME, 0, 1, false), (user.GetName(), user.GetLove(2), user.GetNextEpisode(), user.GetIntro()));
    }

    [Fact]
    public void Cancelling_the_reset_changes_nothing()
    {
        _world.Save(u => u.SetIntro(true));
        // LocalFiles gives the bytes of the three save files as hex, or "none" for an absent one,
        // so equal strings mean that no file was changed, created or removed.
        var before = _world.LocalFiles();
        _world.OpenTitle();

        _world.Host.ClickButton("Reset");
        _world.Host.ClickButton("CancelButton");

        Assert.Equal(StartSceneLayout.START_SCENE, _world.ActiveScene);
        Assert.Equal(before, _world.LocalFiles());
    }

    public static TheoryData<string> FailedRestores => new() { "signed-out", "story-read-fails" };

    [Theory]
    [MemberData(nameof(FailedRestores))]
    public void A_failed_restore_shows_one_failure_and_leaves_the_local_game_as_it_was(string how)
    {
        _world.Save(u =>
        {
            u.SetName("로컬");
            u.SetGold(777);
            u.SetIntro(true);
        });
        // Taken after the save and before the title opens, so a write by the title itself would
        // show up too.
        var before = _world.LocalFiles();
        // A store is named in the settings, but this run never signed in to it.
        GameSettings.Set(SavedGamesSettings.FOLDER, Path.Combine(_world.Data, "cloud"));
        var title = _world.OpenTitle();
        if (how == "story-read-fails")
        {
            var fake = _world.SignIn();
            // The cloud copy is the local default save with 777 replaced by 99999. Its read
            // succeeds while the story read fails, so applying this half on its own would show in
            // the gold and in the files.
            fake.Games[PlatformManager.DEFAULT_KEY] = System.Text.Encoding.UTF8.GetBytes(_world.User.BuildDefault().ToText().Replace("777", "99999"));
            fake.Games[PlatformManager.STORY_KEY] = [];
            fake.FailRead.Add(PlatformManager.STORY_KEY);
        }

        _world.Host.ClickButton("Restore");
        _world.Host.ClickButton("OkButton");
        // The restore runs over several frames. Waiting for the callback queue to empty as well
        // catches a late callback that might still show a notice or write a file.
        _world.Wait(() => !title._cloudRestore.IsRunning && World.Current.SyncContext.Pending == 0, "the restore to end");

        // Comparing the whole list proves that there is one notice and that the restore question
        // is gone.
        Assert.Equal([StringManager.Get().GetString("cloud_load_failed_message")], _world.ShownNotices());
        Assert.Equal(before, _world.LocalFiles());
        Assert.Equal(("로컬", 777), (_world.User.GetName(), _world.User.GetGold()));
        Assert.True(title._continueGame.activeSelf);
    }

    [Theory]
    [InlineData(false, "NewGame", "Restore,Option,Exit")]
    [InlineData(true, "ContinueGame", "Reset,Restore,Option,Exit")]
    public void The_title_offers_a_new_game_on_a_first_run_and_continue_and_starting_over_after(bool introSeen, string start, string row)
    {
        // The false case writes its saves too, so the files exist here; the intro flag, not a
        // missing file, decides which buttons appear.
        _world.Save(u => u.SetIntro(introSeen));
        var title = _world.OpenTitle();

        Assert.Equal([start], new[] { title._newGame, title._continueGame }.Where(b => b.activeSelf).Select(b => b.name));
        var shown = title._menu.Where(b => b.gameObject.activeSelf).ToArray();
        // The names are joined in the order of _menu, so this checks the order of the row as well
        // as which buttons are shown.
        Assert.Equal(row, string.Join(",", shown.Select(b => b.name)));
        // Centred as a row, the same gap between each.
        Assert.Equal(0f, shown.Sum(b => b.anchoredPosition.X), 3);
    }

    [Fact]
    public void With_no_cloud_set_up_the_restore_button_says_how_to_connect_one()
    {
        // No cloud folder is set and SignIn is not called, so the restore has no store to turn to.
        _world.Save(u => u.SetIntro(true));
        var before = _world.LocalFiles();
        var title = _world.OpenTitle();

        _world.Host.ClickButton("Restore");

        // Checked right after the click, without a frame: the message comes in place of the
        // restore question, and no restore is started.
        Assert.Equal([StringManager.Get().GetString("cloud_not_set_message")], _world.ShownNotices());
        Assert.False(title._cloudRestore.IsRunning);
        Assert.Equal(before, _world.LocalFiles());
    }
}
