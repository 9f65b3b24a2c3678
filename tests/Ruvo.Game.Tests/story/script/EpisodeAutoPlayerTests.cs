/*
 * Runs whole episodes through EpisodeAutoPlayer on the real scenes and checks how each run ends.
 * The constructor writes the scripts to a temporary content folder, starts a host on it and
 * registers the scenes. Play then loads an episode, creates the player, opens its scene and runs
 * frames until an exit code is set. The tests read the outcome from the player and from the shared
 * UserManager, EpisodeManager and SceneManager, so user state needed by a run must be set before
 * Play is called.
 */
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Game.Player;
using Ruvo.Game.Screens;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Tests.foundation;

namespace Ruvo.Game.Tests.story.script;

// The auto-player drives the real episode scene, so these also guard the button names that
// the scene and the auto-player share.
public sealed class EpisodeAutoPlayerTests : IDisposable
{
    /// <summary>
    /// Three runs share this script. "ep" mixes waits, a paid choice, a phone talk, a picture, a
    /// name prompt and a route whose first option is locked. "endings" offers endings for on and
    /// sol, with a line after the choice for when it is cancelled. "stuck" has nothing but answers
    /// at 50000.
    /// </summary>
    const string Episode = """
        <episode_list>
          <episode name="ep" charm="0" famous="0">
            <play type="bg" name="office"/>
            <play type="text" name="cha_user" string="line_1"/>
            <play type="black_out"/>
            <play type="select" id="c1">
              <select title="opt_1" target="on" love="2" price="100" string="ans_1"/>
              <select title="opt_2" target="sol" love="3" price="0" string="ans_2"/>
              <select title="opt_3" target="min" love="1" price="0" string="ans_3"/>
            </play>
            <play type="phone_on" target="min" name="cha_min"/>
            <play type="phone_target_msg" string="msg_1"/>
            <play type="phone_off"/>
            <play type="cg" name="pic"/>
            <play type="nickname"/>
            <play type="route">
              <route string="r_a" on="a" lock="true" price="300"/>
              <route string="r_b" on="b" price="0"/>
              <route string="r_c" on="c" price="0"/>
            </play>
            <play type="text" name="cha_user" string="line_2"/>
          </episode>
          <episode name="endings" charm="0" famous="0">
            <play type="ending_select" route="a">
              <char name="on" ending="end_on"/>
              <char name="sol" ending="end_sol"/>
            </play>
            <play type="text" name="cha_user" string="line_3"/>
          </episode>
          <episode name="stuck" charm="0" famous="0">
            <play type="select" id="c2">
              <select title="p_1" target="on" love="1" price="50000"/>
              <select title="p_2" target="on" love="1" price="50000"/>
              <select title="p_3" target="on" love="1" price="50000"/>
            </play>
          </episode>
        </episode_list>
        """;

    /// <summary>
    /// Kept under its own file name, episode_end, where the ending episodes are found once a friend
    /// is chosen.
    /// </summary>
    const string Endings = """
        <episode_list>
          <episode name="end_on" charm="0" famous="0"><play type="text" name="cha_on" string="end_line"/><play type="ending"/></episode>
          <episode name="end_sol" charm="0" famous="0"><play type="text" name="cha_sol" string="end_line"/><play type="ending"/></episode>
        </episode_list>
        """;

    readonly ContentFolder _content = new ContentFolder().WriteAll();
    readonly string _data = Directory.CreateTempSubdirectory("ruvo-auto").FullName;
    readonly TestHost _host;

    public EpisodeAutoPlayerTests()
    {
        // Scripts are written before the host is created on the folder, and the data path is set
        // before a test touches user data.
        _content.Write("Data/episode_test", Episode);
        _content.Write("Data/episode_end", Endings);
        _host = new TestHost(_content.Root);
        Log.WriteToConsole = false;
        Application.persistentDataPath = _data;
        GameScenes.Register();
        // The hub that an episode returns to; only its name matters here.
        if (!SceneManager.HasScene("MainScene"))
            SceneManager.RegisterScene("MainScene", () => { });
    }

    /// <summary>
    /// Removes both temporary folders, so nothing a run saved stays on disk for the next test.
    /// </summary>
    public void Dispose()
    {
        _content.Dispose();
        Directory.Delete(_data, recursive: true);
    }

    /// <summary>
    /// The episode must be loaded before the scene opens, since the scene plays what EpisodeManager
    /// holds. The player is created ahead of the scene too, so it is there from the first frame.
    /// </summary>
    EpisodeAutoPlayer Play(string episode, bool random = false)
    {
        Assert.True(EpisodeManager.Get().LoadEpisode("episode_test", episode, false));
        var player = EpisodeAutoPlayer.Create(random);
        SceneManager.LoadScene(EpisodeAutoPlayer.SCENE);
        // Waits for an exit code of either kind; a failed run also ends here, and the caller tells
        // them apart by ExitCode. The 6000 frames leave room for the 600 a stalled run takes to
        // give up.
        _host.RunUntil(() => player.ExitCode is not null, "the auto-player to finish", maxFrames: 6000);
        return player;
    }

    [Fact]
    public void An_episode_plays_to_its_end_buying_an_affordable_answer_and_taking_an_open_route()
    {
        var player = Play("ep");
        Assert.Equal("", player.Failure);
        Assert.Equal(0, player.ExitCode);
        Assert.Equal("MainScene", SceneManager.GetActiveScene().name);
        var user = UserManager.Get();
        // opt_1 costs 100 and is recorded as bought, so the player does pay when it can.
        Assert.True(user.GetSelectBuy("opt_1"));
        // Route a is locked at 300, so b, the first open one, is taken.
        Assert.Equal("b", user.GetRoute());
        // The nickname step stores the player's own fixed name.
        Assert.Equal(EpisodeAutoPlayer.PlayerName, user.GetName());
    }

    // Friends by index: on 0, sol 1, min 2 (min has no ending here). The title screen after an
    // ending is not part of this run: the hand-over to it ends the run.
    [Theory]
    [InlineData(-1, "endings", "MainScene")]
    [InlineData(2, "endings", "MainScene")]
    [InlineData(1, "end_sol", "StartScene")]
    public void At_the_ending_choice_a_friend_at_full_love_is_chosen_and_without_one_the_choice_is_cancelled(int fullLove, string lastEpisode, string handedTo)
    {
        // -1 means that no friend is raised. It must happen before Play, because the ending choice
        // looks at love during the run.
        if (fullLove >= 0)
            UserManager.Get().SetLove(fullLove, UserManager.VALUE_CAP);
        var player = Play("endings");
        Assert.Equal("", player.Failure);
        Assert.Equal(0, player.ExitCode);
        // With sol full, end_sol plays and hands over to StartScene. With min full there is no
        // ending to pick, so the choice is cancelled, "endings" plays on and MainScene follows,
        // just as with nobody full.
        Assert.Equal(handedTo, player.HandedTo);
        Assert.Equal(lastEpisode, EpisodeManager.Get().GetName());
    }

    [Fact]
    public void A_choice_that_cannot_be_paid_for_stops_the_run_with_a_failure()
    {
        var player = Play("stuck");
        // The run never left the episode scene: each answer costs 50000, more than this user has,
        // so the choice stays up.
        Assert.Equal(EpisodeAutoPlayer.SCENE, SceneManager.GetActiveScene().name);
        Assert.Equal(1, player.ExitCode);
        // The message names the command type it stood at, which is what a script writer needs to
        // find the place.
        Assert.Contains("stopped advancing for 600 frames at SELECT", player.Failure);
    }
}
