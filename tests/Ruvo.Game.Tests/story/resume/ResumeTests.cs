/*
 * Plays a short script in a StoryWorld up to a chosen line, reads back the point that ResumeSave
 * stored on the way, and checks what EpisodeResume rebuilds from it. PlayTo does the playing for
 * both story tests. One test then empties the loaded episode and resumes, comparing line,
 * background, characters, love and music; the other checks the stored values and that finishing
 * the episode removes the file. The last test feeds ResumeSave.Read bad text directly and needs no
 * world.
 */
using Ruvo.Game.Player;
using Ruvo.Game.Story.Resume;
using Ruvo.Game.Story.Script;

namespace Ruvo.Game.Tests.story.resume;

public sealed class ResumeTests
{
    /// <summary>
    /// Plays count from 0 and the choice takes index 4, so the far_room line "그럼 내일 무대에서 보자." is
    /// index 6. The tests below rely on these positions.
    /// </summary>
    const string Script = """
        <play type="bg" name="office"/>
        <play type="char" left="on" left_status="sm" right="sol"/>
        <play type="love" target="on" num="5"/>
        <play type="text" name="cha_on" string="fx_hello"/>
        """ + StoryPlays.Choice + """
        <play type="bg" name="far_room" keep="true"/>
        <play type="text" name="cha_sol" string="fx_mark"/>
        <play type="char" left="min"/>
        <play type="text" name="cha_min" string="fx_sms_1"/>
        """;

    /// <summary>
    /// Taps, or picks SelectAnswer1 at the choice, until the wanted text is up. The limit of 10
    /// steps turns a line that never comes into a failed assertion rather than an endless loop.
    /// </summary>
    static void PlayTo(StoryWorld world, string line)
    {
        world.PlayScript(Script);
        for (int i = 0; i < 10 && world.Stage.Talk._text.text != line; i++)
        {
            if (world.CurrentType == EPISODE_TYPE.SELECT && world.IsShown("SelectAnswer1"))
                world.Click("SelectAnswer1");
            else
                world.Tap();
        }
        Assert.Equal(line, world.Stage.Talk._text.text);
    }

    // The game closed while a line was up; the next start goes on from there. A point at the
    // answer's reply goes on after it, with the answer given.
    [Theory]
    [InlineData("어서 와! 오늘부터 같이 연습하는 거지?", "어서 와! 오늘부터 같이 연습하는 거지?", "office", "on", "sol", 5, 0)]
    [InlineData("지금? 음… 딱 한 소절만이야.", "그럼 내일 무대에서 보자.", "far_room", null, "sol", 5, 20)]
    [InlineData("그럼 내일 무대에서 보자.", "그럼 내일 무대에서 보자.", "far_room", null, "sol", 5, 20)]
    [InlineData("연습 끝나고 시간 있어?", "연습 끝나고 시간 있어?", "far_room", "min", null, 5, 20)]
    public void A_resumed_episode_stands_at_its_line_with_the_stage_love_and_music_of_that_moment(
        string stoppedAt, string line, string background, string? left, string? right, int loveOn, int loveSol)
    {
        using var world = new StoryWorld();
        PlayTo(world, stoppedAt);
        var point = ResumeSave.Load();
        // No save is called here: the point has to have been written while the episode played.
        Assert.NotNull(point);
        // Whatever the game held in memory is gone with it; the characters are back with their manager.
        Assert.True(world.Episode.LoadEpisode("episode_test", "none", false));
        // "none" matches no entry, so the load succeeds with an empty episode, and Resume has to
        // load the real one itself.
        world.Models.ResetModelsTransform(false);

        Assert.True(EpisodeResume.Resume(point!));
        world.Host.Frame();

        Assert.Equal(line, world.Stage.Talk._text.text);
        Assert.Equal(background, world.Stage.Background.pictureName);
        // Null stands for an empty slot, so a character left over from an earlier play fails this
        // as well.
        Assert.Equal((left, right), (world.InSlot(left: true), world.InSlot(left: false)));
        // Index 0 is on, with 5 from the love command; index 1 is sol, with 20 from the answer, or
        // 0 when the point lies before the choice.
        Assert.Equal((loveOn, loveSol), (world.Episode.GetAddLove(0), world.Episode.GetAddLove(1)));
        Assert.True(Services.Sound.SoundManager.Get()._source.isPlaying);
    }

    [Fact]
    public void The_point_names_the_episode_the_line_and_the_answers_and_goes_at_the_episodes_end()
    {
        using var world = new StoryWorld();
        PlayTo(world, "그럼 내일 무대에서 보자.");
        var point = ResumeSave.Load()!;
        Assert.Equal(("episode_test", "test_ep", true, 6), (point.File, point.Episode, point.MainStory, point.Index));
        // The key is the choice's play index and the value the answer picked there.
        Assert.Equal(new Dictionary<int, int> { [4] = 1 }, point.Answers);

        // The love gained shows the result panel, whose OK books the episode.
        for (int i = 0; i < 5 && !world.IsShown("EpisodeResultOK"); i++)
            world.Tap();
        world.Click("EpisodeResultOK");

        Assert.Null(ResumeSave.Load());
        Assert.False(File.Exists(Path.Combine(world.Data, ResumeSave.FILE)));
    }

    /// <summary>
    /// Rows cover a path in the file name, an empty episode, a negative index, an answer at 4 when
    /// the point is at 3, an answer value of 99 and an absent main attribute.
    /// </summary>
    [Theory]
    [InlineData("<resume file=\"../x\" episode=\"e\" main=\"true\" index=\"1\" player=\"\"/>")]
    [InlineData("<resume file=\"episode\" episode=\"\" main=\"true\" index=\"1\" player=\"\"/>")]
    [InlineData("<resume file=\"episode\" episode=\"e\" main=\"true\" index=\"-1\" player=\"\"/>")]
    [InlineData("<resume file=\"episode\" episode=\"e\" main=\"true\" index=\"3\" player=\"\"><answer index=\"4\" value=\"1\"/></resume>")]
    [InlineData("<resume file=\"episode\" episode=\"e\" main=\"true\" index=\"3\" player=\"\"><answer index=\"1\" value=\"99\"/></resume>")]
    [InlineData("<resume file=\"episode\" episode=\"e\" index=\"3\" player=\"\"/>")]
    public void A_point_with_a_value_out_of_range_is_refused(string text) => Assert.Null(ResumeSave.Read(text));
}
