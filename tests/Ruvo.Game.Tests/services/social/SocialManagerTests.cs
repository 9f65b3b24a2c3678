/*
 * Follows a share from TwitterShare to its three visible effects: a PNG in the data folder, an
 * address handed to the browser and a true or false answer collected in _answers. The answer
 * arrives through the frame loop, so tests run at least one frame before looking at it. Other
 * tests feed in unusual composer settings, picture names and address schemes to pin down what is
 * refused or rewritten. The store page gets the same address check.
 */
using System.Text.Json;
using Ruvo.Engine;
using Ruvo.Engine.Imaging;
using Ruvo.Game.Foundation;
using Ruvo.Game.Services.Remote;
using Ruvo.Game.Services.Social;

namespace Ruvo.Game.Tests.services.social;

// Posting through the web composer: the picture file, the composer's address, one answer.
public sealed class SocialManagerTests : IDisposable
{
    readonly SocialWorld _world = new();
    readonly List<bool> _answers = new();

    /// <summary>
    /// Field initializers run before the constructor body, so the world and the answer list exist
    /// by the time the handler is added.
    /// </summary>
    public SocialManagerTests() => SocialManager.ShareResult += _answers.Add;

    public void Dispose() => _world.Dispose();

    static Texture2D Picture(string name)
    {
        var texture = new Texture2D(4, 3) { name = name };
        texture.SetPixel(1, 1, new Color(1, 0, 0, 1));
        return texture;
    }

    [Fact]
    public void A_post_writes_the_picture_and_opens_the_composer_with_the_caption_and_hashtag()
    {
        // The caption mixes Hangul, spaces, & and #, each of which must be escaped to survive in a
        // query.
        SocialManager.Get().TwitterShare("첫 출근 & 데뷔 #1", "루보", Picture("on_event"));
        _world.Host.Frame();

        Assert.Equal(new[] { true }, _answers);
        var file = Path.Combine(_world.Data, "on_event.png");
        Assert.True(Png.TryReadSize(File.ReadAllBytes(file), out int width, out int height));
        Assert.Equal((4, 3), (width, height));
        var opened = Assert.Single(_world.Browser.Opened);
        // Here & becomes %26 and the caption's # becomes %23; left raw, the first would start a
        // new parameter and the second would cut the address off at a fragment.
        Assert.Equal("https://twitter.com/intent/tweet?text=%EC%B2%AB%20%EC%B6%9C%EA%B7%BC%20%26%20%EB%8D%B0%EB%B7%94%20%231&hashtags=%EB%A3%A8%EB%B3%B4", opened.AbsoluteUri);
    }

    [Fact]
    public void A_composer_that_did_not_open_answers_false_once_and_logs_no_share_event()
    {
        _world.Browser.Answer = false;
        SocialManager.Get().TwitterShare("caption", "tag", Picture("a"));
        // One frame would deliver the answer; the extra ones would expose a second.
        _world.Host.Frame(3);
        Assert.Equal(new[] { false }, _answers);
        Assert.False(File.Exists(Analytics.FilePath));
    }

    [Fact]
    public void A_successful_post_logs_the_share_event_when_analytics_is_up()
    {
        AnalyticsInitializer.Create();
        _world.Host.Frame();
        // Analytics finishes its check off the frame loop, so the test waits for the result to be
        // posted and lets the next frames deliver it. Sharing earlier would find the service not
        // yet available.
        Assert.True(SpinWait.SpinUntil(() => World.Current.SyncContext.Pending > 0, TimeSpan.FromSeconds(20)));
        _world.Host.Frame(2);
        Assert.True(AnalyticsInitializer.IsAvailable);

        SocialManager.Get().TwitterShare("caption", "tag", Picture("ah_ending"));
        _world.Host.Frame();
        // Single also proves that one post logs one event.
        using var line = JsonDocument.Parse(File.ReadAllLines(Analytics.FilePath).Single());
        Assert.Equal("share", line.RootElement.GetProperty("event").GetString());
        var parameters = line.RootElement.GetProperty("parameters");
        Assert.Equal("illust", parameters.GetProperty("content_type").GetString());
        Assert.Equal("ah_ending", parameters.GetProperty("item_id").GetString());
    }

    /// <summary>
    /// The first two values parse as addresses but have a scheme that is not for the web; the third
    /// is no absolute address at all. They all end the same way.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("not an address")]
    public void A_composer_setting_that_is_not_a_web_address_fails_the_login_and_opens_nothing(string composer)
    {
        GameSettings.Set(SocialManager.COMPOSER_SETTING, composer);
        SocialManager.Get().TwitterShare("caption", "tag", Picture("a"));
        _world.Host.Frame();
        Assert.Equal(new[] { false }, _answers);
        Assert.Empty(_world.Browser.Opened);
        Assert.Contains("Twitter start Login()", _world.Lines);
    }

    [Fact]
    public void A_composer_with_its_own_query_keeps_it()
    {
        // The address already has a query, so the new parameters are joined with & and not with a
        // second question mark. The leading # of the hashtag is dropped, giving "hashtags=tag".
        var link = SocialManager.ComposerLink(new Uri("https://social.example/share?lang=ko"), "a b", "#tag");
        Assert.Equal("https://social.example/share?lang=ko&text=a%20b&hashtags=tag", link.AbsoluteUri);
    }

    /// <summary>
    /// In the first row each ".." and each "/" turns into one underscore, which makes four before
    /// "etc". A leading dot is removed, and an empty name gives way to the fallback.
    /// </summary>
    [Theory]
    [InlineData("../../etc/passwd", "____etc_passwd")]
    [InlineData("..", "_")]
    [InlineData("a/b\\c:d", "a_b_c_d")]
    [InlineData("", "fallback")]
    [InlineData(".hidden", "hidden")]
    [InlineData("on_event", "on_event")]
    public void File_names_from_picture_names_stay_in_their_folder(string name, string expected)
    {
        var safe = SafeFileName.From(name, "fallback");
        Assert.Equal(expected, safe);
        Assert.DoesNotContain("..", safe);
        Assert.Equal(safe, Path.GetFileName(safe));
    }

    [Fact]
    public void A_hostile_picture_name_writes_inside_the_data_folder()
    {
        SocialManager.Get().TwitterShare("c", "t", Picture("../../escape"));
        _world.Host.Frame();
        // GetFiles looks only at the top level, so the picture must lie directly in the data
        // folder.
        Assert.Single(Directory.GetFiles(_world.Data, "*.png"));
        Assert.False(File.Exists(Path.Combine(_world.Data, "..", "..", "escape.png")));
    }

    /// <summary>
    /// Both addresses are well formed, so the refusal rests on the scheme. This runs the real
    /// desktop opener and not the recording one.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://example.com/x")]
    public async Task The_desktop_opener_refuses_anything_but_web_addresses(string address) =>
        Assert.False(await new DesktopUrlOpener().OpenAsync(new Uri(address)));

    [Fact]
    public async Task A_store_link_setting_that_is_not_a_web_address_opens_nothing()
    {
        GameSettings.Set(StorePage.URL_SETTING, "file:///home");
        await StorePage.OpenAsync();
        Assert.Empty(_world.Browser.Opened);
    }
}
