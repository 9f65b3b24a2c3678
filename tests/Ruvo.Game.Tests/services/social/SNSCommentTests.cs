/*
 * Checks the feed's random post by working backwards from the shown text to its key in the string
 * table. Forty fixed seeds per topic vary the picks while keeping any failure repeatable. A second
 * test sends a post through the menu and looks for the player's name on it.
 */
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Services.Social;

namespace Ruvo.Game.Tests.services.social;

// The random post and replies of the in-game feed, against the feed's own texts.
public sealed class SNSCommentTests : IDisposable
{
    readonly SocialWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// SetIndex counts from 0 but the string keys count from 1, so index 3 reads "my_4_1" to
    /// "my_4_8".
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 4)]
    public void A_topic_gives_one_of_its_eight_posts_four_different_replies_and_four_different_nicknames(int index, int topic)
    {
        var scene = _world.BuildScene();
        var view = scene._menu._snsComment.GetComponent<SNSComment>()!;
        var strings = StringManager.Get();
        for (int seed = 0; seed < 40; seed++)
        {
            GameRandom.InitState(seed);
            view.SetIndex(index);
            int post = Enumerable.Range(1, 8).Single(k => strings.GetString($"my_{topic}_{k}") == view._myMsg.text);
            // Reply keys contain the post number, so the post has to be identified first; Single
            // fails on a text that matches no key or two.
            var replies = view._comment.Select(c => Enumerable.Range(1, 10).Single(v => strings.GetString($"reply_{topic}_{post}_{v}") == c.text)).ToList();
            var nicknames = view._commentID.Select(c => Enumerable.Range(1, 10).Single(w => strings.GetString($"sns_nick_{w}") == c.text)).ToList();
            Assert.Equal(4, replies.Distinct().Count());
            Assert.Equal(4, nicknames.Distinct().Count());
        }
    }

    [Fact]
    public void The_post_shows_the_players_name()
    {
        _world.User.SetName("하늘");
        var scene = _world.BuildScene();
        scene._menu.OnClickSNS();
        _world.Host.ClickButton("SnsSend");
        _world.Host.Frame();
        Assert.Equal("하늘", _world.Find("MyName")!.GetComponent<Text>()!.text);
    }
}
