/*
 * Walks the fixture episode through its commands in script order, giving each the input it waits
 * for: a tap, a click, typed keys or just time. After each step it checks the current command type
 * and what the step left behind, such as gold, love, name, route or ending. The steps build on one
 * another, so a new command in the fixture needs its own step at the same place here.
 */
using Ruvo.Game.Story.Phone;
using Ruvo.Game.Story.Script;

namespace Ruvo.Game.Tests.story;

// The fixture episode played from its first command to the title screen, as a player would.
public sealed class FixturePlaythroughTests
{
    [Fact]
    public void Every_command_of_the_fixture_plays_in_turn_to_the_title()
    {
        using var world = new StoryWorld();
        // The gift bought later takes 30 of this gold, which leaves the 70 checked there.
        world.User.SetGold(100);
        world.User.SetLove(0, 300);
        world.Play("episode_fixture", "fixture_main");

        // The cover waits for a touch; only then does the music start.
        Assert.Equal(EPISODE_TYPE.LOADING, world.CurrentType);
        world.Advance();
        Assert.Equal(EPISODE_TYPE.TEXT, world.CurrentType);
        Assert.False(world.IsShown("EpisodeLoading"));
        Assert.Equal("on", world.InSlot(left: true));
        Assert.Equal("sol", world.InSlot(left: false));
        Assert.Equal("가온", world.TextOf("Name"));
        Assert.Equal("어서 와! 오늘부터 같이 연습하는 거지?", world.TextOf("Line"));
        Assert.Equal("smile", world.Model("on").face);

        world.Tap();
        Assert.Equal(EPISODE_TYPE.CHARACTER_ANI, world.CurrentType);
        world.RunUntil(() => world.CurrentType == EPISODE_TYPE.TEXT, "appear animation");
        // Not named yet: she is "나".
        Assert.Equal("나이에요. 잘 부탁드려요!", world.TextOf("Line"));
        Assert.Equal("smile", world.Model("on").face);
        Assert.Equal("wave", world.Model("on").anim);

        world.Tap();
        Assert.Equal(EPISODE_TYPE.SELECT, world.CurrentType);
        world.Click("SelectAnswer0");
        // The reply belongs to the choice itself, so the type stays SELECT until the next tap.
        Assert.Equal(EPISODE_TYPE.SELECT, world.CurrentType);
        Assert.Equal("좋아, 그 마음가짐 마음에 들어!", world.TextOf("Line"));
        Assert.Equal(10, world.Episode.GetAddLove(0));

        world.Tap();
        Assert.Equal(EPISODE_TYPE.PHONE_ON, world.CurrentType);
        // The love for friend 1 and the meeting with friend 2 need no touch: both are already
        // recorded when the phone rings.
        Assert.Equal(5, world.Episode.GetAddLove(1));
        Assert.True(world.User.GetMeet(2));
        Assert.True(world.IsShown("PhoneNotice"));
        world.Tap();
        world.RunUntil(() => world.CurrentType == EPISODE_TYPE.PHONE_TARGET_MSG, "phone open");
        Assert.Equal("루민", world.Stage.Phone._target.text);
        world.Tap();
        world.Tap();
        world.Tap();
        Assert.Equal(EPISODE_TYPE.BLACK_OUT, world.CurrentType);
        Assert.False(world.IsShown("Phone"));
        world.RunUntil(() => world.CurrentType == EPISODE_TYPE.CG, "fades");
        Assert.True(world.User.CheckCG("on_event"));
        world.Tap();
        Assert.Equal(EPISODE_TYPE.CG_MINI, world.CurrentType);
        world.Tap();
        Assert.Equal(EPISODE_TYPE.DATE_BUY, world.CurrentType);
        world.Click("DateBuyOK");
        Assert.Equal(70, world.User.GetGold());
        // Added love builds up over the episode: 10 from the answer and 20 from the gift.
        Assert.Equal(30, world.Episode.GetAddLove(0));
        Assert.Equal("이거 나 주는 거야? 고마워, 정말!", world.TextOf("Line"));
        world.Tap();
        Assert.Equal(EPISODE_TYPE.TEXT, world.CurrentType);
        world.Tap();
        world.RunUntil(() => world.CurrentType == EPISODE_TYPE.NICKNAME, "disappear animation");
        world.Host.Frame();
        // These are the keys of the Korean two-set keyboard, g k s m f for ㅎ ㅏ ㄴ ㅡ ㄹ, which
        // compose to 하늘.
        world.Host.Type("gksmf");
        world.Click("OkButton");
        Assert.Equal("하늘", world.User.GetName());
        Assert.Equal(EPISODE_TYPE.ROUTE, world.CurrentType);
        world.Click("RouteAnswer1");
        // Picking a route only selects it; the OK button confirms it.
        world.Click("OkButton");
        Assert.Equal("b", world.User.GetRoute());
        Assert.Equal(EPISODE_TYPE.ENDING_SELECT, world.CurrentType);
        world.Click("EndingSelectCell0");
        world.Click("EndingSelectSubmit");
        Assert.Equal("end_on", world.User.GetEnding());
        Assert.Equal(EPISODE_TYPE.TEXT, world.CurrentType);
        world.Tap();
        Assert.Equal(EPISODE_TYPE.ENDING, world.CurrentType);
        // The ending has its own entrance, so the last tap is held back until the animator has
        // come to idle.
        world.RunUntil(() => world.IsShown("Ending") && world.Stage.EndingAni.GetCurrentAnimatorStateInfo(0).IsName("idle"), "ending shown");
        world.Tap();
        world.Host.Frame();
        // The list must hold this one scene, so no other scene was loaded on the way.
        Assert.Equal(new[] { "StartScene" }, world.ScenesLoaded);
    }
}
