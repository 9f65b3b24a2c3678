using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Screens.Hub;
using Ruvo.Game.Story.Phone;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Story.Talk;

namespace Ruvo.Game.Tests.story;

// The small pieces of the story screens on their own: the dialogue box, the phone, the shakes
// and the avatar's remark.
public sealed class PanelTests
{
    static string Messages(int count) =>
        "<play type=\"phone_on\" target=\"min\" name=\"cha_min\"/>" +
        string.Concat(Enumerable.Range(1, count).Select(i => i % 2 == 1
            ? $"<play type=\"phone_target_msg\" string=\"m{i}\"/>"
            : $"<play type=\"phone_my_msg\" string=\"m{i}\"/>")) +
        "<play type=\"phone_off\"/>";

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

    [Theory]
    [InlineData(3, new[] { "m1", "m2", "m3", "", "", "" })]
    [InlineData(6, new[] { "m1", "m2", "m3", "m4", "m5", "m6" })]
    [InlineData(8, new[] { "m3", "m4", "m5", "m6", "m7", "m8" })]
    public void A_chat_fills_its_six_rows_and_then_scrolls_the_oldest_out(int count, string[] rows)
    {
        using var world = new StoryWorld();
        world.PlayScript(Messages(count) + "<play type=\"text\" name=\"cha_on\" string=\"after\"/>");
        Assert.False(world.Stage.LeftSlot.activeSelf);
        var phone = OpenPhone(world);
        for (int i = 1; i < count; i++)
            world.Tap();
        world.Host.Frame();
        Assert.Equal(rows, Rows(phone));
        world.Tap();
        Assert.Equal(EPISODE_TYPE.TEXT, world.CurrentType);
        Assert.True(world.Stage.LeftSlot.activeSelf);
    }

    [Fact]
    public void A_new_chat_starts_empty_at_the_top_with_the_partner_icon_and_name()
    {
        using var world = new StoryWorld();
        world.PlayScript(Messages(2) + Messages(1));
        OpenPhone(world);
        world.Tap();
        world.Tap();
        var phone = OpenPhone(world);
        world.Host.Frame();
        Assert.Equal(new[] { "m1", "", "", "", "", "" }, Rows(phone));
        var bubble = phone._msgUI[0].transform.GetChild(0).GetComponent<PhoneMessage>()!;
        Assert.Equal("루민", bubble._nameUI!.text);
        Assert.Equal(1, phone._currentLine);
    }

    [Fact]
    public void A_partner_bubble_shows_the_partner_icon_and_is_sixty_units_wider_than_its_text()
    {
        using var world = new StoryWorld();
        Directory.CreateDirectory(Path.Combine(world.Content.Root, "Image", "CharacterIcon"));
        File.WriteAllBytes(Path.Combine(world.Content.Root, "Image", "CharacterIcon", "sms_min.png"), Engine.Imaging.Png.Encode(new Engine.Imaging.PixelBuffer(4, 4)));
        world.PlayScript(Messages(1));
        var phone = OpenPhone(world);
        var bubble = phone._msgUI[0].transform.GetChild(0).GetComponent<PhoneMessage>()!;
        Assert.True(bubble._iconUI!.enabled);
        Assert.Equal("Image/CharacterIcon/sms_min", bubble._iconUI.sprite!.texture.name);
        Assert.Equal(bubble._textUI.preferredWidth + PhoneMessage.BUBBLE_PADDING, bubble._bgUI.rectTransform.rect.width, 2);
    }

    [Fact]
    public void A_touch_while_the_dialogue_box_is_hidden_leaves_it_waiting()
    {
        using var world = new StoryWorld();
        world.PlayScript("<play type=\"text\" name=\"cha_on\" string=\"a\"/>");
        var box = world.Stage.Talk;
        world.Stage.Talk.gameObject.SetActive(false);
        world.Tap();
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
        world.Host.Frame();
        shake.OnShaked!.AddListener(() => raised++);
        shake.Shake();
        world.Host.Frame();
        Assert.Equal(1, raised);
        Assert.False(shake.isShaking);
        Assert.Equal(new Vector3(5, 7, 0), element.localPosition);

        shake.shake = 0.5f;
        shake.Shake();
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
        for (int i = 0; i < 200; i++)
        {
            var talk = GameObject.CreateUI("Bubble").AddComponent<MyTalk>();
            talk._talk = talk.gameObject.AddComponent<Text>();
            world.Host.Frame();
            seen.Add(talk._talk.text);
            EngineObject.Destroy(talk.gameObject);
        }
        Assert.Equal(Enumerable.Range(1, MyTalk.REMARK_COUNT).Select(n => "my_talk_" + n).OrderBy(s => s), seen.OrderBy(s => s));
    }

    [Fact]
    public void The_avatar_remark_names_the_heroine_where_it_says_so()
    {
        using var world = new StoryWorld();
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
