/*
 * Feeds short scripts of play tags to the episode player and checks what reaches the stage, the
 * log and the player's state. A test starts its script with PlayScript, which runs until a command
 * has to wait, then moves on with Tap, Click, Advance or single host frames. The result is read
 * back from slots, models, texts or the type of the current command. Each test makes and disposes
 * its own StoryWorld, while static counters such as Resources.StorageAccesses are compared before
 * and after the step under test.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Game.Player;
using Ruvo.Game.Services.Ads;
using Ruvo.Game.Services.Banner;
using Ruvo.Game.Services.Sound;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Story.Talk;

namespace Ruvo.Game.Tests.story;

// The stage of the episode player: characters in the slots, faces, poses, the background,
// the phone, the covers, the quake and the commands that change the player's state.
public sealed class EpisodeSceneTests
{
    /// <summary>
    /// A text command waits for a touch, so placing it after another command holds the episode
    /// there with that command's result still on the stage.
    /// </summary>
    const string Line = "<play type=\"text\" name=\"cha_on\" string=\"line\"/>";

    /// <summary>
    /// Three casts in turn, each held by a line: on with sol, on alone, then min on the left with
    /// on moved to the right.
    /// </summary>
    [Fact]
    public void Keeping_a_character_in_its_slot_keeps_it_shown_and_one_that_leaves_is_hidden()
    {
        using var world = new StoryWorld();
        world.PlayScript("<play type=\"char\" left=\"on\" right=\"sol\"/>" + Line +
                         "<play type=\"char\" left=\"on\"/>" + Line +
                         "<play type=\"char\" left=\"min\" right=\"on\"/>" + Line);
        var on = world.Model("on");
        int hidden = 0;
        // Counting disables catches a character that is hidden and shown again within one tap,
        // which a look at activeSelf afterwards would miss.
        on.gameObject.AddComponent<HideCounter>().onHidden = () => hidden++;
        world.Tap();
        // The second char command names no right side, and that empties the right slot instead of
        // keeping sol there.
        Assert.Equal(("on", (string?)null), (world.InSlot(true), world.InSlot(false)));
        Assert.Equal(0, hidden);
        Assert.False(world.Model("sol").gameObject.activeSelf);
        // The speaker stayed the same, so its next animation blends in.
        Assert.True(on.playBlendingAnim);

        world.Tap();
        Assert.Equal(("min", "on"), (world.InSlot(true), world.InSlot(false)));
        // Changing sides costs one disable, so the count goes from 0 to 1 here, while staying in
        // the same slot left it at 0.
        Assert.Equal(1, hidden);
        // The local position is relative to the parent, so zero means the model stands at its new
        // parent's origin and carried no offset along.
        Assert.Equal(Vector3.Zero, on.transform.localPosition);
    }

    [Fact]
    public void A_character_without_a_model_leaves_its_slot_empty_and_logs_once()
    {
        using var world = new StoryWorld();
        world.PlayScript("<play type=\"char\" left=\"nobody\" right=\"on\"/>" + Line + "<play type=\"char\" left=\"nobody\"/>" + Line);
        Assert.Null(world.InSlot(true));
        Assert.Equal("on", world.InSlot(false));
        world.Tap();
        Assert.Null(world.InSlot(true));
        // Both char commands ask for nobody, yet a single log entry may name it.
        Assert.Single(world.Lines, l => l.Contains("nobody"));
    }

    /// <summary>
    /// The command's own face wins, then the left status, then the right. In the second row the
    /// face is empty and both statuses are set, so the left one, sm, is shown.
    /// </summary>
    [Theory]
    [InlineData("angry", "sm", "", "angry")]
    [InlineData("", "sm", "sad", "sm")]
    [InlineData("", "", "sad", "sad")]
    public void An_expression_without_a_face_reuses_the_left_then_the_right_face(string face, string leftStatus, string rightStatus, string shown)
    {
        using var world = new StoryWorld();
        world.PlayScript($"<play type=\"char\" left=\"on\" right=\"sol\" left_status=\"{leftStatus}\" right_status=\"{rightStatus}\"/>" +
                         $"<play type=\"expression\" face=\"{face}\" anim=\"wave\"/>" + Line);
        Assert.Equal(shown, world.Model("on").face);
        Assert.Equal("wave", world.Model("on").anim);
    }

    /// <summary>
    /// The first row puts the name on the plate as well as twice in the line. The last row expects
    /// 하늘아 and 하늘을, the particles that fit a name ending in a consonant.
    /// </summary>
    [Theory]
    [InlineData("cha_user", "fx_twice", "하늘", "하늘, 하늘!")]
    [InlineData("cha_on", "fx_me", "가온", "하늘이에요. 잘 부탁드려요!")]
    [InlineData("cha_on", "fx_particles", "가온", "하늘아, 하늘을 믿어")]
    public void A_line_shows_the_player_name_for_cha_user_and_for_every_marker(string speaker, string text, string name, string line)
    {
        using var world = new StoryWorld();
        world.User.SetName("하늘");
        world.PlayScript($"<play type=\"text\" name=\"{speaker}\" string=\"{text}\"/>");
        Assert.Equal(name, world.TextOf("Name"));
        Assert.Equal(line, world.TextOf("Line"));
    }

    [Fact]
    public void The_hub_banner_is_hidden_while_an_episode_plays()
    {
        using var world = new StoryWorld();
        // The banner has to be up before the episode starts, or the final check would pass without
        // the episode having hidden anything.
        AdManager.Get().Initialize_Banner();
        world.Host.Frame();
        var banner = BannerAdManager.instance.bannerView!;
        Assert.True(banner.gameObject.activeSelf);
        world.PlayScript(Line);
        Assert.False(banner.gameObject.activeSelf);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("cha_on", true)]
    public void The_name_plate_shows_only_when_the_line_has_a_speaker(string speaker, bool shown)
    {
        using var world = new StoryWorld();
        world.PlayScript($"<play type=\"text\" name=\"{speaker}\" string=\"line\"/>");
        Assert.Equal(shown, world.IsShown("NamePlate"));
    }

    // The episode steps before its panels: the touch that takes a line away is seen the frame
    // after, so the next line never comes up in the very frame of that touch.
    [Fact]
    public void The_next_line_comes_up_the_frame_after_the_touch_that_ends_a_line()
    {
        using var world = new StoryWorld();
        world.PlayScript("""<play type="text" name="cha_on" string="l1"/><play type="text" name="cha_on" string="l2"/>""");
        // A raw touch is used because after Tap the next line is already up, which would hide the
        // one frame of delay measured here.
        world.Host.Touch(8, 712);
        Assert.Equal("l1", world.TextOf("Line"));
        world.Host.Frame();
        Assert.Equal("l2", world.TextOf("Line"));
    }

    [Fact]
    public void A_missing_background_logs_its_name_and_shows_a_pastel_stand_in()
    {
        using var world = new StoryWorld();
        world.PlayScript("<play type=\"bg\" name=\"nowhere\"/>" + Line);
        // Contains on a collection needs an entry equal to the whole text, so the wording and the
        // spacing around the colon matter.
        Assert.Contains("background is null :nowhere", world.Lines);
        var background = world.Stage.Background;
        Assert.Null(background.sprite);
        Assert.NotNull(background._renderer.sharedMaterial!.mainTexture);
    }

    [Fact]
    public void The_pictures_of_the_coming_commands_are_read_before_they_are_shown()
    {
        using var world = new StoryWorld();
        world.PlayScript(Line + "<play type=\"bg\" name=\"next_room\"/><play type=\"cg\" name=\"next_pic\"/>" + Line);
        // The count is taken after three frames, so reading ahead done by then is not charged to
        // the tap.
        world.Host.Frame(3);
        int reads = Resources.StorageAccesses;
        world.Tap();
        // One tap passes the bg command, which does not wait, and stops on the cg. Both pictures
        // have therefore been reached when the reads are compared.
        Assert.Equal(EPISODE_TYPE.CG, world.CurrentType);
        Assert.Equal(reads, Resources.StorageAccesses);
    }

    // Read when the episode opens, behind its cover, however far into it they come.
    [Fact]
    public void The_pictures_of_a_whole_episode_are_read_when_it_opens()
    {
        using var world = new StoryWorld();
        world.PlayScript(string.Concat(Enumerable.Repeat(Line, 20)) + "<play type=\"bg\" name=\"far_room\"/>" + Line);
        // Counted straight after the start, with no frame in between. Twenty lines come before the
        // background, so the twentieth tap is the one that reaches it.
        int reads = Resources.StorageAccesses;
        for (int line = 0; line < 20; line++)
            world.Tap();
        Assert.Equal("far_room", world.Stage.Background.pictureName);
        Assert.Equal(reads, Resources.StorageAccesses);
    }

    // Behind the opening cover every character goes up to graphics memory and is then drawn on
    // the stage, each in a frame of its own, then goes back.
    [Fact]
    public void The_rehearsal_behind_the_opening_cover_leaves_every_character_off_the_stage()
    {
        using var world = new StoryWorld();
        world.Play("episode_fixture", "fixture_main");
        var onStage = new HashSet<string>();
        // The bound gives one pass more than three frames for each model. The slot is read before
        // each frame, and the set absorbs a model seen in several passes.
        for (int frame = 0; frame <= 3 * StoryWorld.ModelIds.Length; frame++)
        {
            if (world.InSlot(left: true) is { } shown)
                onStage.Add(shown);
            world.Host.Frame();
        }
        Assert.Equal(StoryWorld.ModelIds.OrderBy(id => id), onStage.OrderBy(id => id));
        // Still on the cover: the rehearsal ran without a touch and did not move the episode on.
        Assert.Equal(EPISODE_TYPE.LOADING, world.CurrentType);
        Assert.All(StoryWorld.ModelIds, id => Assert.False(world.Model(id).gameObject.activeSelf));
        // Being inactive is not enough. Each model must also be back under the shared Models
        // object, not left as a child of a slot.
        Assert.All(StoryWorld.ModelIds, id => Assert.Same(world.Models.transform, world.Model(id).transform.parent));
        Assert.Null(world.InSlot(left: true));
    }

    [Fact]
    public void An_episode_that_opens_with_loading_starts_its_music_only_after_the_cover()
    {
        using var world = new StoryWorld();
        world.PlayScript("<play type=\"loading\"/>" + Line);
        // The same source is read on both sides of Advance, so the change from silent to playing
        // belongs to the lifting of the cover.
        var music = SoundManager.Get()._source;
        Assert.False(music.isPlaying);
        Assert.Equal("test_ep", world.TextOf("Title"));
        world.Advance();
        Assert.False(world.IsShown("LoadingBG"));
        Assert.True(music.isPlaying);
    }

    /// <summary>
    /// The script asks for a tee and a skirt both times. In episode 4 the request is ignored, and
    /// the avatar keeps the onepiece and pants it already had.
    /// </summary>
    [Theory]
    [InlineData(3, "tee", "skirt")]
    [InlineData(4, "onepiece", "pants")]
    public void Player_setting_dresses_the_avatar_only_in_the_first_three_episodes(int episode, string top, string pants)
    {
        using var world = new StoryWorld();
        // The count starts at episode 1, so episode 3 takes two calls and episode 4 takes three.
        for (int i = 1; i < episode; i++)
            world.User.NextEpisode();
        world.PlayScript("<play type=\"player_setting\" hair=\"hair_ponytail\" top=\"dress_top_hoodie_pastel\" top_type=\"tee\" pants_type=\"skirt\"/>" + Line);
        var player = world.Model("player");
        Assert.Equal((top, pants), (player.type_of_top, player.type_of_pants));
    }

    [Theory]
    [InlineData("<play type=\"love\" target=\"nobody\" num=\"10\"/>")]
    [InlineData("<play type=\"char_open\" name=\"nobody\"/>")]
    public void Love_or_a_meeting_for_someone_who_is_not_a_friend_records_nothing(string play)
    {
        using var world = new StoryWorld();
        world.PlayScript(play + Line);
        // Reaching the text proves that the unknown name neither stopped the script nor left it
        // waiting.
        Assert.Equal(EPISODE_TYPE.TEXT, world.CurrentType);
        // Every friend is checked, because an unknown name that fell back to some index, such as
        // 0, would credit the wrong person.
        for (int i = 0; i < UserManager.FRIEND_COUNT; i++)
        {
            Assert.Equal(0, world.Episode.GetAddLove(i));
            Assert.False(world.User.GetMeet(i));
        }
    }

    [Fact]
    public void A_date_offer_for_someone_who_is_not_a_friend_costs_nothing_and_logs_one_line()
    {
        using var world = new StoryWorld();
        world.PlayScript("<play type=\"date_buy\" target=\"nobody\" string=\"q\" gift=\"g\" love=\"5\" price=\"10\"><yes target=\"on\" name=\"cha_on\" string=\"y\"/><no target=\"on\" name=\"cha_on\" string=\"n\"/></play>" + Line);
        // Entries logged while the script started are skipped, so only what the click itself logs
        // is counted.
        int before = world.Lines.Count;
        world.Click("DateBuyOK");
        // Had the price of 10 been taken, 990 would be left. The yes answer is still spoken, so
        // the story goes on without the purchase.
        Assert.Equal(1000, world.User.GetGold());
        Assert.Single(world.Lines.Skip(before), l => l.Contains("nobody"));
        Assert.Equal("y", world.TextOf("Line"));
    }

    [Fact]
    public void A_quake_shakes_the_camera_within_its_reach_for_about_a_second_and_puts_it_back()
    {
        using var world = new StoryWorld();
        world.PlayScript("<play type=\"quake\"/>" + Line);
        var camera = world.Stage.CameraShake;
        var rest = camera.originalPos;
        float farthest = 0;
        int frames = 0;
        // The limit of 200 frames makes a quake that never dies down fail the range check below
        // instead of hanging the test.
        while (camera.shake > 0 && frames < 200)
        {
            world.Host.Frame();
            farthest = MathF.Max(farthest, Vector3.Distance(camera.transform.localPosition, rest));
            frames++;
        }
        // One more frame leaves room for the camera to be put back after the shake has run down to
        // zero.
        world.Host.Frame();
        Assert.InRange(frames, 55, 65);
        // The lower bound proves that the camera moved at all; the upper one is the farthest it
        // may stray from its rest position.
        Assert.InRange(farthest, 0.01f, 0.7f);
        Assert.Equal(rest, camera.transform.localPosition);
    }

    [Theory]
    [InlineData("black_in", "BlackIn")]
    [InlineData("black_out", "BlackOut")]
    [InlineData("white_in", "WhiteIn")]
    [InlineData("white_out", "WhiteOut")]
    public void A_cover_plays_through_then_hides_and_the_episode_goes_on(string type, string cover)
    {
        using var world = new StoryWorld();
        world.PlayScript($"<play type=\"{type}\"/>" + Line);
        Assert.True(world.IsShown(cover));
        // Nothing is tapped here: the cover has to end by itself. RunUntil returns the number of
        // frames it took, with 120 as its limit.
        int frames = world.RunUntil(() => world.CurrentType == EPISODE_TYPE.TEXT, "cover done", 120);
        Assert.InRange(frames, 50, 60);
        Assert.False(world.IsShown(cover));
    }

    [Theory]
    [InlineData("left")]
    [InlineData("right")]
    public void A_slot_appears_into_idle_and_disappears_into_its_out_state(string side)
    {
        using var world = new StoryWorld();
        world.PlayScript($"<play type=\"char\" {side}=\"on\"/><play type=\"char_ani\" side=\"{side}\" name=\"in\"/>" +
                         $"<play type=\"char_ani\" side=\"{side}\" name=\"out\"/>" + Line);
        var ani = side == "left" ? world.Stage.LeftAni : world.Stage.RightAni;
        Assert.True(ani.GetCurrentAnimatorStateInfo(0).IsName($"character_{side}_appear"));
        // Both animation commands have the same type, so the wait looks at the name to tell the
        // second from the first.
        world.RunUntil(() => world.Current is EpisodePlayCharacterAni { _name: "out" }, "appear done", 120);
        Assert.Contains("ani in finish", world.Lines);
        world.RunUntil(() => world.CurrentType == EPISODE_TYPE.TEXT, "disappear done", 120);
        Assert.True(ani.GetCurrentAnimatorStateInfo(0).IsName($"character_{side}_out"));
        Assert.Contains("ani out finish", world.Lines);
    }

    [Fact]
    public void The_dialogue_box_plays_its_entrance_when_it_appears_and_not_again_for_the_next_line()
    {
        using var world = new StoryWorld();
        world.PlayScript(Line + Line);
        var box = world.Stage.Talk;
        Assert.True(box._ani!.GetCurrentAnimatorStateInfo(0).IsName(TalkBox.SHOW_STATE));
        // Thirty frames let the entrance finish, so finding its state after the tap would mean
        // that it had been started again.
        world.Host.Frame(30);
        world.Tap();
        Assert.False(box._ani.GetCurrentAnimatorStateInfo(0).IsName(TalkBox.SHOW_STATE));
    }

    /// <summary>
    /// Reports each time its object is disabled. The engine calls OnDisable, and until a callback
    /// is set the call does nothing.
    /// </summary>
    sealed class HideCounter : Behaviour
    {
        public Action? onHidden;
        void OnDisable() => onHidden?.Invoke();
    }
}
