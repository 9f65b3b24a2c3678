/*
 * Checks the dialogue box, the phone chat, the UI shake and the avatar's remark, mostly through
 * the fields of the components themselves. The phone tests share a path: Messages writes a chat,
 * OpenPhone takes it to its first message, further taps add the rest, and Rows reads back what the
 * rows hold. The shake and remark tests need no script; they build a bare UI object in a
 * StoryWorld and let frames run.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Screens.Hub;
using Ruvo.Game.Story.Phone;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Story.Talk;

namespace Ruvo.Game.Tests.story;

// The small pieces of the story screens on their own: the dialogue box, the phone, the shakes
// and the avatar's remark.
public sealed class PanelTests
{
    /// <summary>
    /// Odd numbers come from the partner and even ones from the player, so a count of 3 gives
    /// partner, player, partner between the opening and the closing of the phone.
    /// </summary>
    static string Messages(int count) =>
        "<play type=\"phone_on\" target=\"min\" name=\"cha_min\"/>" +
        string.Concat(Enumerable.Range(1, count).Select(i => i % 2 == 1
            ? $"<play type=\"phone_target_msg\" string=\"m{i}\"/>"
            : $"<play type=\"phone_my_msg\" string=\"m{i}\"/>")) +
        "<play type=\"phone_off\"/>";

    /// <summary>
    /// Call this while a phone_on waits for its touch. It returns with the first message already
    /// up, so a chat of n messages needs n - 1 more taps to show them all.
    /// </summary>
    static Phone OpenPhone(StoryWorld world)
    {
        world.Tap();
        world.RunUntil(() => world.CurrentType is EPISODE_TYPE.PHONE_TARGET_MSG or EPISODE_TYPE.PHONE_MY_MSG, "phone open");
        return world.Stage.Phone;
    }

    // The message in each row, top to bottom ("" for an empty row).
    static string[] Rows(Phone phone) => phone._msgUI
        .Select(row => row.transform.childCount == 0 ? "" : row.transform.GetChild(0).GetComponent<PhoneMessage>()!._textUI.text)
        .ToArray();

    /// <summary>
    /// With eight messages in six rows the two oldest are gone, so the top row holds m3.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { "m1", "m2", "m3", "", "", "" })]
    [InlineData(6, new[] { "m1", "m2", "m3", "m4", "m5", "m6" })]
    [InlineData(8, new[] { "m3", "m4", "m5", "m6", "m7", "m8" })]
    public void A_chat_fills_its_six_rows_and_then_scrolls_the_oldest_out(int count, string[] rows)
    {
        using var world = new StoryWorld();
        world.PlayScript(Messages(count) + "<play type=\"text\" name=\"cha_on\" string=\"after\"/>");
        // The phone takes the character slot off the stage; it has to be back once the chat is
        // over.
        Assert.False(world.Stage.LeftSlot.activeSelf);
        var phone = OpenPhone(world);
        for (int i = 1; i < count; i++)
            world.Tap();
        world.Host.Frame();
        Assert.Equal(rows, Rows(phone));
        // The tap on the last message also runs phone_off, so the following text is reached
        // without another touch.
        world.Tap();
        Assert.Equal(EPISODE_TYPE.TEXT, world.CurrentType);
        Assert.True(world.Stage.LeftSlot.activeSelf);
    }

    /// <summary>
    /// A player who still has the starting name is called 나 in the message.
    /// </summary>
    [Theory]
    [InlineData("하늘", "하늘이에요. 잘 부탁드려요!")]
    [InlineData(UserManager.START_NAME, "나이에요. 잘 부탁드려요!")]
    public void A_chat_message_names_the_heroine_where_the_story_writes_her_marker(string name, string shown)
    {
        using var world = new StoryWorld();
        world.User.SetName(name);
        world.PlayScript("<play type=\"phone_on\" target=\"min\" name=\"cha_min\"/><play type=\"phone_target_msg\" string=\"fx_me\"/><play type=\"phone_off\"/>");
        var phone = OpenPhone(world);
        world.Host.Frame();
        Assert.Equal(shown, Rows(phone)[0]);
    }

    [Fact]
    public void A_new_chat_starts_empty_at_the_top_with_the_partner_icon_and_name()
    {
        using var world = new StoryWorld();
        world.PlayScript(Messages(2) + Messages(1));
        OpenPhone(world);
        // The first tap brings m2. The second ends that chat and stops on the next phone_on, where
        // OpenPhone can start again.
        world.Tap();
        world.Tap();
        var phone = OpenPhone(world);
        world.Host.Frame();
        Assert.Equal(new[] { "m1", "", "", "", "", "" }, Rows(phone));
        var bubble = phone._msgUI[0].transform.GetChild(0).GetComponent<PhoneMessage>()!;
        Assert.Equal("루민", bubble._nameUI!.text);
        // The row count starts over with the new chat: one message, so 1 and not 3.
        Assert.Equal(1, phone._currentLine);
    }

    // Long messages from both sides, then short ones, until the oldest long ones scroll out.
    [Theory]
    [InlineData(2)]
    [InlineData(6)]
    public void A_bubble_holds_its_whole_message_and_the_rows_never_overlap_or_leave_the_screen(int count)
    {
        // Measured with the game's Korean font, as in the window.
        var previous = Font.Default;
        Font.Default = Font.Load("/usr/share/fonts/truetype/nanum/NanumGothic.ttf");
        try
        {
            // The world is created and disposed inside this call, so the whole chat is measured
            // while the Korean font is the default.
            ChatOfLongMessages(count);
        }
        finally
        {
            // The default font is static and would otherwise change the text sizes that later
            // tests measure, even when a check above fails.
            Font.Default = previous;
        }
    }

    static void ChatOfLongMessages(int count)
    {
        using var world = new StoryWorld();
        world.PlayScript("<play type=\"phone_on\" target=\"min\" name=\"cha_min\"/>" +
            string.Concat(Enumerable.Range(0, count).Select(i => i % 2 == 0
                ? "<play type=\"phone_target_msg\" string=\"fx_long\"/>"
                : "<play type=\"phone_my_msg\" string=\"fx_long\"/>")) + "<play type=\"phone_off\"/>");
        var phone = OpenPhone(world);
        for (int i = 1; i < count; i++)
            world.Tap();
        world.Host.Frame();

        // Holds the lower edge of the row above, starting at the top of the chat. Y grows upwards,
        // so each row's top must not be higher than this value.
        float bottom = PhoneLayout.FIRST_ROW;
        foreach (var row in phone._msgUI.Where(r => r.transform.childCount > 0).Select(r => (RectTransform)r.transform))
        {
            var message = row.GetChild(0).GetComponent<PhoneMessage>()!;
            // The long text wraps to more lines than a short bubble holds; they all fit in the
            // bubble, and the bubble in its row.
            Assert.True(message._bgUI.rectTransform.rect.height > PhoneMessage.MIN_BUBBLE_HEIGHT, "bubble did not grow");
            Assert.True(message._textUI.rectTransform.rect.height >= message._textUI.preferredHeight - 0.5f, "text cut");
            Assert.True(row.rect.height >= message.Height - 0.5f, "bubble taller than its row");
            // The position is taken as the row's centre. A row at -50 with a height of 80 reaches
            // from -10 down to -90.
            float top = row.anchoredPosition.Y + row.rect.height / 2;
            Assert.True(top <= bottom + 0.5f, "rows overlap");
            bottom = row.anchoredPosition.Y - row.rect.height / 2;
        }
        Assert.True(bottom >= PhoneLayout.FIRST_ROW - PhoneLayout.CHAT_HEIGHT, "the chat runs past the screen");
        // The first filled row must give back the full sentence, so wrapping changes its shape and
        // not its words.
        Assert.Equal("있잖아, 어제 연습실에서 네가 한 말 계속 생각났어. 다시 생각해 봐도 그건 좋아한다는 뜻이야.", Rows(phone).First(r => r.Length > 0));
    }

    [Fact]
    public void A_partner_bubble_shows_the_partner_icon_and_is_sixty_units_wider_than_its_text()
    {
        using var world = new StoryWorld();
        // The icon file has to be there before the script starts, so that it can be found when the
        // bubble is made.
        Directory.CreateDirectory(Path.Combine(world.Content.Root, "Image", "CharacterIcon"));
        File.WriteAllBytes(Path.Combine(world.Content.Root, "Image", "CharacterIcon", "sms_min.png"), Engine.Imaging.Png.Encode(new Engine.Imaging.PixelBuffer(4, 4)));
        world.PlayScript(Messages(1));
        var phone = OpenPhone(world);
        var bubble = phone._msgUI[0].transform.GetChild(0).GetComponent<PhoneMessage>()!;
        Assert.True(bubble._iconUI!.enabled);
        Assert.Equal("Image/CharacterIcon/sms_min", bubble._iconUI.sprite!.texture.name);
        // The last argument is the number of decimal places compared, not an allowance of two
        // units.
        Assert.Equal(bubble._textUI.preferredWidth + PhoneMessage.BUBBLE_PADDING, bubble._bgUI.rectTransform.rect.width, 2);
    }

    [Fact]
    public void The_dialogue_box_stays_up_from_line_to_line_and_only_the_new_words_fade_in()
    {
        using var world = new StoryWorld();
        world.PlayScript("<play type=\"text\" name=\"cha_on\" string=\"a\"/><play type=\"text\" name=\"cha_on\" string=\"b\"/><play type=\"text\" name=\"cha_min\" string=\"c\"/>");
        var box = world.Stage.Talk;
        var group = world.Stage.Talk.GetComponent<CanvasGroup>()!;
        // Thirty frames let the box finish its own entrance; otherwise its alpha could still be
        // rising when the lines are compared.
        world.Host.Frame(30);
        Assert.Equal(1f, group.alpha);

        // Line b keeps the speaker and c changes it. The box must stay fully opaque in both cases.
        foreach (var line in new[] { "b", "c" })
        {
            world.Tap();
            Assert.Equal(line, box._text.text);
            var alphas = new List<float>();
            var words = new List<float>();
            for (int i = 0; i < 20; i++)
            {
                // Sampled before the frame runs, so the first value is the one the new line came
                // up with, and the twentieth shows the fade finished.
                alphas.Add(group.alpha);
                words.Add(box._text.color.a);
                world.Host.Frame();
            }
            Assert.All(alphas, a => Assert.Equal(1f, a));
            Assert.True(words[0] < 1f, "the new line did not fade in");
            Assert.Equal(1f, words[^1]);
        }
        Assert.Equal("루민", box._name.text);
    }

    [Fact]
    public void A_touch_while_the_dialogue_box_is_hidden_leaves_it_waiting()
    {
        using var world = new StoryWorld();
        world.PlayScript("<play type=\"text\" name=\"cha_on\" string=\"a\"/>");
        var box = world.Stage.Talk;
        world.Stage.Talk.gameObject.SetActive(false);
        world.Tap();
        // GetEnable stays true as long as the line waits. The touch made while the box was hidden
        // is lost, not kept for later.
        Assert.True(box.GetEnable());
        world.Stage.Talk.gameObject.SetActive(true);
        world.Tap();
        Assert.False(box.GetEnable());
    }

    [Theory]
    [InlineData(KeyCode.Space)]
    [InlineData(KeyCode.Return)]
    public void Space_and_enter_advance_a_line(KeyCode key)
    {
        using var world = new StoryWorld();
        world.PlayScript("<play type=\"text\" name=\"cha_on\" string=\"a\"/><play type=\"text\" name=\"cha_on\" string=\"b\"/>");
        world.Host.PressKey(key);
        // As with a touch, the line after the key press comes up one frame later.
        world.Host.Frame();
        Assert.Equal("b", world.TextOf("Line"));
    }

    [Fact]
    public void A_shake_of_nothing_raises_its_event_on_the_next_frame_without_moving()
    {
        using var world = new StoryWorld();
        var element = (RectTransform)GameObject.CreateUI("Logo").transform;
        element.localPosition = new Vector3(5, 7, 0);
        var shake = element.gameObject.AddComponent<UIShake>();
        int raised = 0;
        // OnShaked can be null on a new component, so a frame runs before the listener is added.
        world.Host.Frame();
        shake.OnShaked!.AddListener(() => raised++);
        // The shake amount has not been set, so there is nothing to play out, but callers waiting
        // for the event must still get it.
        shake.Shake();
        world.Host.Frame();
        Assert.Equal(1, raised);
        Assert.False(shake.isShaking);
        Assert.Equal(new Vector3(5, 7, 0), element.localPosition);

        shake.shake = 0.5f;
        shake.Shake();
        // Ten frames in, the element is off its place. After thirty more it is back to the exact
        // position, and the event has come a second time.
        world.Host.Frame(10);
        Assert.NotEqual(new Vector3(5, 7, 0), element.localPosition);
        world.Host.Frame(30);
        Assert.Equal(2, raised);
        Assert.Equal(new Vector3(5, 7, 0), element.localPosition);
    }

    [Fact]
    public void The_avatar_remark_is_one_of_the_ten()
    {
        using var world = new StoryWorld();
        var seen = new HashSet<string>();
        // If the ten remarks are equally likely, the chance that 200 bubbles miss one of them is
        // below one in ten million.
        for (int i = 0; i < 200; i++)
        {
            var talk = GameObject.CreateUI("Bubble").AddComponent<MyTalk>();
            // The text has to be attached before the frame below, in which the remark is written
            // to it.
            talk._talk = talk.gameObject.AddComponent<Text>();
            world.Host.Frame();
            seen.Add(talk._talk.text);
            EngineObject.Destroy(talk.gameObject);
        }
        // The remarks show up as their own ids here. Comparing whole sorted sets fails on a
        // missing id as well as on an unexpected one.
        Assert.Equal(Enumerable.Range(1, MyTalk.REMARK_COUNT).Select(n => "my_talk_" + n).OrderBy(s => s), seen.OrderBy(s => s));
    }

    [Fact]
    public void The_avatar_remark_names_the_heroine_where_it_says_so()
    {
        using var world = new StoryWorld();
        // All ten remarks get the same wording, so the random pick does not matter. The marker
        // appears twice to show that more than the first is replaced.
        var remarks = string.Concat(Enumerable.Range(1, MyTalk.REMARK_COUNT).Select(n => $"<string id=\"my_talk_{n}\" kr=\"힘내자, [a]! [a]\"/>"));
        world.Content.Write("Data/remarks", "<string_table>" + remarks + "</string_table>");
        Assert.True(StringManager.Get().Load("Data/remarks"));
        world.User.SetName("하늘");
        var talk = GameObject.CreateUI("Bubble").AddComponent<MyTalk>();
        talk._talk = talk.gameObject.AddComponent<Text>();
        world.Host.Frame();
        Assert.Equal("힘내자, 하늘! 하늘", talk._talk.text);
    }
}
