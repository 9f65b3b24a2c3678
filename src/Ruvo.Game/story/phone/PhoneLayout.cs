/*
 * Builds the phone's pieces in code and wires them to the components that run them. The backdrop,
 * the notice and the phone are returned switched off, for the caller to show. The bubbles are
 * registered as templates instead, and Phone.AddMessage instantiates one into a row for each
 * message. The row sizes here are shared with Phone.Arrange, which stacks the rows again after
 * every message, and the bubble's margins with PhoneMessage.SetText, which sizes it to its text.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Ui;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Story.Phone;

// The phone in the middle of the screen: its backdrop, the "new message" notice, the chat with
// six rows, and the two bubble templates.
public static class PhoneLayout
{
    public const float ROW_HEIGHT = 80;
    /// <summary>
    /// Phone.StackedHeight counts a gap after every message, the last included, and CHAT_HEIGHT
    /// does the same: six rows of 80 come to 6 * 90 = 540, which just fits without scrolling.
    /// </summary>
    public const float ROW_GAP = 10;
    /// <summary>
    /// Measured down from the top of the phone's screen. The stack may reach 106 + 540 = 646 there,
    /// within the screen's height of 680 - 28 = 652.
    /// </summary>
    public const float FIRST_ROW = -106;
    // The room the rows stack in, from the first row down to the screen's foot.
    public const float CHAT_HEIGHT = Phone.ROW_COUNT * (ROW_HEIGHT + ROW_GAP);
    const float PHONE_WIDTH = 440, PHONE_HEIGHT = 680;

    public static void RegisterTemplates()
    {
        // Phone.AddMessage loads the bubbles by these two names and adds none when the load gives
        // no GameObject, so this has to run before the first message.
        Resources.RegisterTemplate(Phone.LEFT_TEMPLATE, () => BuildBubble(left: true));
        Resources.RegisterTemplate(Phone.RIGHT_TEMPLATE, () => BuildBubble(left: false));
    }

    public static GameObject BuildBackdrop(RectTransform root)
    {
        var backdrop = Stretch(root, "PhoneBG");
        backdrop.gameObject.SetActive(false);
        Image(backdrop, Color.white, StorySprites.Gradient(Color.Hex("#d9ccf7"), Color.Hex("#ffd6e5")));
        // A few soft circles, like lights out of focus behind the phone.
        var spots = new[] { (-470f, 170f, 260f), (430f, -160f, 320f), (-330f, -250f, 180f), (520f, 230f, 150f) };
        // Each spot is an offset from the centre and a diameter: the first is 260 wide, 470 to the
        // left and 170 up.
        foreach (var (x, y, d) in spots)
            Image(Rect(backdrop, "Light", new Vector2(x, y), new Vector2(d, d), Center), Color.white.WithAlpha(0.28f), StorySprites.Circle(128)).raycastTarget = false;
        return backdrop.gameObject;
    }

    public static GameObject BuildNotice(RectTransform root)
    {
        var notice = StoryUI.Card(root, "PhoneNotice", new Vector2(0, 20), new Vector2(480, 200), Center, 34);
        notice.gameObject.SetActive(false);
        notice.gameObject.AddComponent<PhoneNotice>();
        var icon = Rect(notice, "Icon", new Vector2(0, -28), new Vector2(76, 76), Top);
        Image(icon, StoryColors.Pink, StorySprites.Circle(76)).raycastTarget = false;
        var glyph = Rect(icon, "Phone", Vector2.Zero, new Vector2(28, 44), Center);
        Image(glyph, Color.white, StorySprites.Rounded(7)).raycastTarget = false;
        // The pink screen on the white glyph leaves a rim of 4 at the sides, 5 above and 9 below,
        // since it sits 2 above the centre.
        Image(Rect(glyph, "Screen", new Vector2(0, 2), new Vector2(20, 30), Center), StoryColors.Pink, StorySprites.Rounded(3)).raycastTarget = false;
        UIPanels.StringText(Rect(notice, "Message", new Vector2(0, -116), new Vector2(440, 36), Top), "ui_phone_new", 27, StoryColors.Ink, TextAnchor.MiddleCenter);
        UIPanels.StringText(Rect(notice, "Hint", new Vector2(0, -154), new Vector2(440, 28), Top), "ui_phone_open", 19, StoryColors.SoftInk, TextAnchor.MiddleCenter);
        return notice.gameObject;
    }

    public static GameObject BuildPhone(RectTransform root)
    {
        var holder = Rect(root, "Phone", Vector2.Zero, new Vector2(PHONE_WIDTH, PHONE_HEIGHT), Center);
        holder.gameObject.SetActive(false);
        var body = StoryUI.Card(holder, "Body", Vector2.Zero, new Vector2(PHONE_WIDTH, PHONE_HEIGHT), Center, 52, Color.Hex("#fdfbff"));
        var screen = Rect(body, "Screen", Vector2.Zero, new Vector2(PHONE_WIDTH - 28, PHONE_HEIGHT - 28), Center);
        Image(screen, Color.Hex("#f8f4ff"), StorySprites.Rounded(40)).raycastTarget = false;
        Image(Rect(body, "Notch", new Vector2(0, -20), new Vector2(120, 24), Top), Color.Hex("#efe8fb"), StorySprites.Rounded(12)).raycastTarget = false;

        var header = Rect(screen, "Header", new Vector2(0, -30), new Vector2(PHONE_WIDTH - 60, 64), Top);
        Image(header, StoryColors.Blush, StorySprites.Rounded(32)).raycastTarget = false;
        Image(Rect(header, "Heart", new Vector2(20, 0), new Vector2(26, 26), Left), StoryColors.Pink, UIPanels.HeartSprite).raycastTarget = false;
        // Equal side margins keep the name centred in the header and clear of the heart at its
        // left.
        var target = Label(Stretch(header, "Name", 56, 0, 56, 2), "", 25, StoryColors.Ink, TextAnchor.MiddleCenter);

        var phone = holder.gameObject.AddComponent<Phone>();
        phone._target = target;
        // Index 0 must be the top row, because Phone.ScrollUp empties it first and moves the
        // others towards it. The centres start at -106 - 40 = -146 and step down by 90, the places
        // Phone.Arrange gives rows of the default height.
        for (int i = 0; i < Phone.ROW_COUNT; i++)
        {
            // Pivoted at the centre: a bubble placed at the row's local origin fills it.
            var row = Rect(screen, "Row" + i, new Vector2(0, FIRST_ROW - ROW_HEIGHT / 2 - i * (ROW_HEIGHT + ROW_GAP)), new Vector2(PHONE_WIDTH - 56, ROW_HEIGHT), Top, Center);
            phone._msgUI[i] = row.gameObject;
        }
        var watcher = holder.gameObject.AddComponent<AnimationFinishToDeactivate>();
        watcher._directDeactivate = false;
        // The clip moves the whole holder, starting one phone height below its resting place, so
        // body, header and rows rise together.
        watcher._ani = StoryAnimations.Attach(holder.gameObject, StoryAnimations.OneShot("phone", "open",
            new AnimationClip("open").WithRise(-PHONE_HEIGHT, 0f, 0.4f)));
        return holder.gameObject;
    }

    // A bubble fills its row; the partner's sits left with name and icon, the player's right.
    static GameObject BuildBubble(bool left)
    {
        var root = (RectTransform)GameObject.CreateUI(left ? "sms_left" : "sms_right").transform;
        root.Fill();
        var message = root.gameObject.AddComponent<PhoneMessage>();
        var anchor = left ? TopLeft : TopRight;
        // Leaves room for the 54 wide icon. The widest bubble then ends at 64 + 300 = 364, inside
        // the row's 440 - 56 = 384.
        float inset = left ? 64 : 0;
        // PhoneMessage.Height adds this to the bubble's height, so it must match the offset the
        // bubble is placed at. At the least height the partner's message takes 26 + 54 = 80, just
        // ROW_HEIGHT, and the player's 12 + 54 = 66.
        message._bubbleTop = left ? 26 : 12;
        // Hung from the row's top and not stretched, so its height comes from the text alone and
        // Phone.Arrange can fit the row to it. The size given here lasts only until SetText.
        var bubble = Rect(root, "Bubble", new Vector2(left ? inset : 0, -message._bubbleTop), new Vector2(200, PhoneMessage.MIN_BUBBLE_HEIGHT), anchor);
        message._bgUI = Image(bubble, left ? Color.white : StoryColors.Pink, StorySprites.Rounded(20));
        message._bgUI.raycastTarget = false;
        // These margins are the ones SetText adds to the measured text, 30 on each side and 12
        // above and below; changed in one place only, the text would no longer fit its bubble.
        var text = Label(Stretch(bubble, "Text", PhoneMessage.BUBBLE_PADDING / 2, PhoneMessage.TEXT_MARGIN, PhoneMessage.BUBBLE_PADDING / 2, PhoneMessage.TEXT_MARGIN), "", 20,
            left ? StoryColors.Ink : Color.white, TextAnchor.MiddleLeft);
        text.horizontalOverflow = HorizontalWrapMode.Overflow;
        message._textUI = text;
        // The player's bubble leaves _iconUI and _nameUI null, which PhoneMessage checks before
        // using them.
        if (left)
        {
            var icon = Rect(root, "Icon", new Vector2(0, -6), new Vector2(54, 54), TopLeft);
            Image(icon, StoryColors.Lavender, StorySprites.Circle(54)).raycastTarget = false;
            message._iconUI = Image(Rect(icon, "Picture", Vector2.Zero, new Vector2(50, 50), Center), Color.white);
            message._iconUI.raycastTarget = false;
            message._iconUI.preserveAspect = true;
            message._nameUI = Label(Rect(root, "Name", new Vector2(inset + 8, 0), new Vector2(200, 24), TopLeft), "", 17, StoryColors.SoftInk, TextAnchor.MiddleLeft);
        }
        return root.gameObject;
    }
}
