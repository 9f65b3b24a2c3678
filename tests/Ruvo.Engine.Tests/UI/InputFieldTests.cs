/*
 * Tests an input field by sending it keys through the simulated input and checking the text it
 * holds, mainly how Latin keys compose into Hangul syllables. The fixture builds a field with its
 * label and placeholder in a fresh UI scene, then clicks it, so a test starts with the field
 * focused. Keys go in one per frame, because the field reads input while the scene steps. Tests
 * then compare the field's text, the events it raised or the quads it drew.
 */
using System.Numerics;
using Ruvo.Engine.UI;

namespace Ruvo.Engine.Tests.UI;

using Text = Ruvo.Engine.UI.Text;

public sealed class InputFieldTests
{
    sealed class Fixture
    {
        public readonly UITestScene scene = new();
        public readonly InputField field;
        public readonly Text label;
        public readonly Text placeholder;
        /// <summary>
        /// Texts passed to onEndEdit, oldest first, so a test can check both what was reported and
        /// how often.
        /// </summary>
        public readonly List<string> ended = new();

        public Fixture(Action<InputField>? setup = null)
        {
            var box = UITestScene.Image("Name", scene.Root, Vector2.Zero, new Vector2(300, 40));
            field = box.gameObject.AddComponent<InputField>();
            label = GameObject.CreateUI("Text", box.transform).AddComponent<Text>();
            label.rectTransform.Fill();
            placeholder = GameObject.CreateUI("Placeholder", box.transform).AddComponent<Text>();
            placeholder.rectTransform.Fill();
            placeholder.text = "이름을 입력하세요";
            field.textComponent = label;
            field.placeholder = placeholder;
            field.onEndEdit.AddListener(ended.Add);
            // Runs before the click that starts the edit, so a text set here counts as the text
            // from before it, which Escape restores.
            setup?.Invoke(field);
            scene.Click(Vector2.Zero);
        }

        // One character a frame; '\b' is Backspace.
        public void Type(string keys)
        {
            // Does not check focus: with the field unfocused the keys still go to the input, and
            // the frames still run.
            foreach (char c in keys)
            {
                if (c == '\b')
                    Input.TapKey(KeyCode.Backspace);
                else
                    Input.AddText(c.ToString());
                scene.Step();
            }
        }

        public void Key(KeyCode key)
        {
            Input.TapKey(key);
            scene.Step();
        }
    }

    /// <summary>
    /// Backspace takes one letter off the syllable being composed, then whole committed syllables:
    /// 한글 goes to 한그, 한ㄱ, 한. The fourth Backspace in the "gks" case meets an empty text and must do
    /// nothing. Upper-case R gives the doubled ㄲ, and a digit commits the syllable before it.
    /// </summary>
    [Theory]
    [InlineData("gksrmf", "한글")]
    [InlineData("dkssud gktpdy", "안녕 하세요")]
    [InlineData("gksrmf\b", "한그")]
    [InlineData("gksrmf\b\b\b", "한")]
    [InlineData("gks\b\b\b\b", "")]
    [InlineData("Rkcl2", "까치2")]
    public void LatinKeysComposeHangul(string keys, string expected)
    {
        var f = new Fixture();
        Assert.True(f.field.isFocused);

        f.Type(keys);

        Assert.Equal(expected, f.field.text);
        Assert.Equal(expected, f.label.text);
    }

    /// <summary>
    /// The "g" leaves a lone ㅎ composing. The inserted text commits it, and "dk" then starts a new
    /// syllable, 아, rather than joining 어.
    /// </summary>
    [Fact]
    public void TextFromTheInputMethodIsTakenAsIsAndEndsTheSyllable()
    {
        var f = new Fixture();

        f.Type("g");
        Input.AddText("국어");
        f.scene.Step();
        f.Type("dk");

        Assert.Equal("ㅎ국어아", f.field.text);
    }

    [Fact]
    public void RightAltSwitchesToLatinAndKeepsTheSyllable()
    {
        var f = new Fixture();

        f.Type("gk");
        f.Key(KeyCode.RightAlt);
        f.Type("bc");

        Assert.False(f.field.koreanLayout);
        Assert.Equal("하bc", f.field.text);
    }

    /// <summary>
    /// With a limit of 2, "gksek" passes through 한ㄷ to 한다, since a vowel joining the last consonant
    /// adds no length. A letter that would turn 글 into 긁 or 긇 is refused, as is the vowel after it,
    /// which would need a third syllable.
    /// </summary>
    [Theory]
    [InlineData(true, "gksrmfrk", "한글")] // the third syllable's ㄱ leaves 글 as it is
    [InlineData(true, "gksrmfgk", "한글")] // and so does its ㅎ (not 긇)
    [InlineData(true, "gksrmf", "한글")]
    [InlineData(true, "gksek", "한다")]
    [InlineData(true, "gksekf", "한달")] // a first final still fits in the last syllable
    [InlineData(false, "abc", "ab")]
    public void TheCharacterLimitRefusesKeysThatWouldLengthenTheText(bool korean, string keys, string expected)
    {
        var f = new Fixture(field =>
        {
            field.characterLimit = 2;
            field.koreanLayout = korean;
        });

        f.Type(keys);

        Assert.Equal(expected, f.field.text);
    }

    [Fact]
    public void AKeyHeldWhenTheFieldTakesFocusTypesNothingUntilItIsLetGo()
    {
        var f = new Fixture();
        // The fixture has already focused the field, so focus is dropped for a frame before the
        // key goes down; otherwise this would not be a key held from before the focus.
        f.scene.events.SetSelectedGameObject(null);
        f.scene.Step();
        Input.SetKey(KeyCode.Space, true);
        Input.AddText(" ");
        f.field.ActivateInputField();
        f.scene.Step();
        Input.AddText(" ");   // the held key repeating
        f.scene.Step();
        // No frame runs between the release and the "r", so the field sees both in the same frame
        // and must already accept that letter, or the result would lack its ㄱ.
        Input.SetKey(KeyCode.Space, false);
        f.Type("rk");

        Assert.Equal("가", f.field.text);
    }

    /// <summary>
    /// A space is dropped just where it would come first; the one in "rk rk" follows 가 and stays.
    /// </summary>
    [Theory]
    [InlineData(false, " rk", "가")]
    [InlineData(false, "rk rk", "가 가")]
    [InlineData(true, " rk", " 가")]
    public void AFieldForANameTakesNoLeadingSpace(bool allowLeadingSpace, string keys, string expected)
    {
        var f = new Fixture(field => field.allowLeadingSpace = allowLeadingSpace);

        f.Type(keys);

        Assert.Equal(expected, f.field.text);
    }

    [Fact]
    public void EnterEndsTheEditWithTheComposedText()
    {
        var f = new Fixture();
        var changes = new List<string>();
        // Added after the fixture's click, so the list holds what typing causes: one entry per
        // key, with 한ㄱ where the ㄱ cannot join 한 and opens a new syllable. Enter adds none, as
        // committing 글 leaves the text unchanged.
        f.field.onValueChanged.AddListener(changes.Add);

        f.Type("gksrmf");
        f.Key(KeyCode.Return);

        Assert.False(f.field.isFocused);
        Assert.Equal(["한글"], f.ended);
        Assert.Equal(["ㅎ", "하", "한", "한ㄱ", "한그", "한글"], changes);
        Assert.Null(f.scene.events.currentSelectedGameObject);
        Assert.False(f.label._overlay.active);
    }

    [Fact]
    public void EscapePutsBackTheTextFromBeforeTheEdit()
    {
        var f = new Fixture(field => field.text = "민지");
        f.Type("abc");
        // The keys a, b and c are ㅁ, ㅠ and ㅊ, one syllable after the existing text. Escape must
        // drop it although it is still composing, and the end event reports the restored text.
        Assert.Equal("민지뮻", f.field.text);

        f.Key(KeyCode.Escape);

        Assert.Equal("민지", f.field.text);
        Assert.Equal(["민지"], f.ended);
    }

    [Fact]
    public void PressingElsewhereEndsTheEditAndPressingAgainRefocuses()
    {
        var f = new Fixture();
        f.Type("rk");

        // The box reaches 150 units sideways and 20 up and down from the centre, so this point is
        // outside it. Had 가 still been composing after the refocus, the final "s" would have given
        // 간.
        f.scene.Click(new Vector2(400, 300));
        Assert.False(f.field.isFocused);
        Assert.Equal(["가"], f.ended);
        f.Type("x"); // no longer goes to the field
        f.scene.Click(Vector2.Zero);
        f.Type("s");

        Assert.True(f.field.isFocused);
        Assert.Equal("가ㄴ", f.field.text); // the syllable was committed when the edit ended
    }

    [Fact]
    public void ACopiedFieldComposesOnItsOwn()
    {
        var f = new Fixture();
        f.Type("gk"); // 하 composing in the original
        // Copied in the middle of a composition on purpose: if the copy shared or inherited that
        // state, its "s" would turn 하 into 한.
        var copy = EngineObject.Instantiate(f.field.gameObject, f.scene.Root).GetComponent<InputField>()!;
        ((RectTransform)copy.transform).anchoredPosition = new Vector2(0, 200);
        Assert.False(copy.isFocused);

        f.scene.Click(new Vector2(0, 200));
        f.Type("s");

        Assert.Equal("하", f.field.text);
        Assert.Equal("하ㄴ", copy.text); // the copy took the text as committed and composes anew
        Assert.False(f.label._overlay.active);
    }

    [Fact]
    public void ThePlaceholderShowsOnlyWhileTheFieldIsEmpty()
    {
        var f = new Fixture();
        Assert.True(f.placeholder.enabled);

        f.Type("a");
        Assert.False(f.placeholder.enabled);
        f.Type("\b");
        Assert.True(f.placeholder.enabled);
    }

    [Fact]
    public void TheComposingSyllableIsUnderlinedAndTheCaretDrawn()
    {
        // The default font is shared static state, so it is replaced before the fixture makes its
        // label and put back in the finally block even when an assertion fails.
        var previous = Font.Default;
        Font.Default = UITestFonts.Fixed;
        try
        {
            // Without blinking, the caret's presence does not depend on which frame is drawn.
            var f = new Fixture(field => field.caretBlinkRate = 0);
            f.label.fontSize = 32;

            f.Type("ab");  // 뮤 is composing
            var composing = Quads(UITestScene.Draw());
            f.Type(" ");   // committed: no underline
            var committed = Quads(UITestScene.Draw());
            f.Key(KeyCode.Return);
            var idle = Quads(UITestScene.Draw());

            // The box, then over the text the underline (12 px: the font's missing-glyph advance) and the caret.
            Assert.Equal([300f, 12f, 2f], composing);
            Assert.Equal([300f, 2f], committed);
            Assert.Equal([300f], idle);
        }
        finally
        {
            Font.Default = previous;
        }
    }

    /// <summary>
    /// Widths of the plain quads in draw order, so comparing the arrays also checks what lies over
    /// what. Text is not counted, and rounding to three decimals absorbs float error.
    /// </summary>
    static float[] Quads(UIDrawList list)
    {
        var widths = new List<float>();
        foreach (var item in list.Items)
            if (item.kind == UIDrawKind.Quad)
                widths.Add(MathF.Round(item.p1.X - item.p0.X, 3));
        return widths.ToArray();
    }
}
