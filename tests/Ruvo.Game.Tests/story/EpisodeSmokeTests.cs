/*
 * Starts the fixture episode and checks that it stops first on its loading cover, with the Korean
 * title already filled in.
 */
using Ruvo.Game.Story.Script;
namespace Ruvo.Game.Tests.story;

public sealed class EpisodeSmokeTests
{
    [Fact]
    public void Fixture_opens_on_the_loading_cover()
    {
        using var world = new StoryWorld();
        world.Play("episode_fixture", "fixture_main");
        Assert.Equal(EPISODE_TYPE.LOADING, world.CurrentType);
        Assert.True(world.IsShown("EpisodeLoading"));
        Assert.Equal("첫 연습실", world.TextOf("Title"));
    }
}
