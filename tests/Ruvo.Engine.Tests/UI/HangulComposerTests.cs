using System.Text;
using Ruvo.Engine.UI;

namespace Ruvo.Engine.Tests.UI;

public sealed class HangulComposerTests
{
    // Plays a text field: '\b' is Backspace, and when the composer has nothing to undo the
    // field deletes a committed character itself.
    private static string Type(string keys)
    {
        var composer = new HangulComposer();
        var text = new StringBuilder();
        foreach (char key in keys)
        {
            if (key != '\b')
                text.Append(composer.Feed(key));
            else if (!composer.Backspace() && text.Length > 0)
                text.Length--;
        }
        return text.Append(composer.Flush()).ToString();
    }

    [Theory]
    [InlineData("gksrmf", "한글")]
    [InlineData("dkssudgktpdy", "안녕하세요")]
    [InlineData("rhoscksgdk", "괜찮아")]
    // Compound finals, kept before a consonant and split before a vowel.
    [InlineData("ekfrdml", "닭의")]
    [InlineData("ekfrk", "달가")]
    [InlineData("Ekfrl", "딸기")]
    [InlineData("rkqtdl", "값이")]
    [InlineData("dkswdk", "앉아")]
    [InlineData("dkswk", "안자")]
    [InlineData("rhkswjd", "관정")]
    [InlineData("rkqtt", "값ㅅ")]
    [InlineData("ekfrt", "닭ㅅ")]
    // A single final moves to a following vowel.
    [InlineData("rkTek", "갔다")]
    [InlineData("rkTj", "가써")]
    [InlineData("dPdml", "예의")]
    // Compound vowels, with and without a final.
    [InlineData("qhk", "봐")]
    [InlineData("dhl", "외")]
    [InlineData("dnjs", "원")]
    [InlineData("dnpdl", "웨이")]
    [InlineData("dnl", "위")]
    [InlineData("dmlt", "읫")]
    [InlineData("dmltk", "의사")]
    [InlineData("rhkk", "과ㅏ")]
    [InlineData("rkh", "가ㅗ")]
    // Shifted letters: doubled consonants, ㅒ ㅖ, and the rest as unshifted.
    [InlineData("Rk", "까")]
    [InlineData("Tkd", "쌍")]
    [InlineData("Wkwkdaus", "짜장면")]
    [InlineData("rO", "걔")]
    [InlineData("GKS", "한")]
    // ㄸ ㅃ ㅉ cannot be finals, so they start the next syllable.
    [InlineData("dhQk", "오빠")]
    [InlineData("rkEmr", "가뜩")]
    [InlineData("dkW", "아ㅉ")]
    // Jamo that cannot join a syllable are committed as compatibility jamo.
    [InlineData("r", "ㄱ")]
    [InlineData("R", "ㄲ")]
    [InlineData("rr", "ㄱㄱ")]
    [InlineData("rt", "ㄱㅅ")]
    [InlineData("k", "ㅏ")]
    [InlineData("kk", "ㅏㅏ")]
    [InlineData("hk", "ㅘ")]
    [InlineData("hkr", "ㅘㄱ")]
    [InlineData("hkrk", "ㅘ가")]
    [InlineData("", "")]
    public void Typing_ComposesSyllables(string keys, string expected)
    {
        Assert.Equal(expected, Type(keys));
    }

    [Theory]
    // One key press at a time, splitting compound vowels and finals.
    [InlineData("rhos\b", "괘")]
    [InlineData("rhos\b\b", "고")]
    [InlineData("rhos\b\b\b", "ㄱ")]
    [InlineData("rhos\b\b\b\b", "")]
    [InlineData("ekfr\b", "달")]
    [InlineData("ekfr\b\b", "다")]
    [InlineData("dml\b", "으")]
    // What remains composes on as if the undone key had never been typed.
    [InlineData("dhkd\b\bl", "외")]
    [InlineData("rkqt\bk", "가바")]
    [InlineData("ekfr\bq", "닯")]
    [InlineData("rhk\b\b\bgks", "한")]
    // Only the current syllable is undone; committed text is left to the field.
    [InlineData("gksk\b", "하ㄴ")]
    [InlineData("gksrmf\b\b\b", "한")]
    [InlineData("gksrmf\b\b\b\b", "")]
    [InlineData("rk1\b", "가")]
    [InlineData("\b", "")]
    public void Backspace_UndoesOneKey(string keys, string expected)
    {
        Assert.Equal(expected, Type(keys));
    }

    [Fact]
    public void Backspace_WithNothingComposing_ReturnsFalse()
    {
        var composer = new HangulComposer();
        Assert.False(composer.Backspace());
        composer.Feed('r');
        Assert.True(composer.Backspace());
        Assert.False(composer.Backspace());
    }

    [Theory]
    [InlineData("gksk", new[] { "ㅎ", "하", "한", "나" }, new[] { "", "", "", "하" })]
    [InlineData("ekfrk", new[] { "ㄷ", "다", "달", "닭", "가" }, new[] { "", "", "", "", "달" })]
    [InlineData("hkr", new[] { "ㅗ", "ㅘ", "ㄱ" }, new[] { "", "", "ㅘ" })]
    public void Feed_ShowsCompositionAndCommitsPerKey(string keys, string[] compositions, string[] commits)
    {
        var composer = new HangulComposer();
        for (int i = 0; i < keys.Length; i++)
        {
            Assert.Equal(commits[i], composer.Feed(keys[i]));
            Assert.Equal(compositions[i], composer.Composition);
            Assert.True(composer.IsComposing);
        }
    }

    [Fact]
    public void Flush_EndsComposition()
    {
        var composer = new HangulComposer();
        composer.Feed('r');
        composer.Feed('k');
        Assert.Equal("가", composer.Flush());
        Assert.False(composer.IsComposing);
        Assert.Equal("", composer.Composition);
        Assert.Equal("", composer.Flush());
    }

    [Theory]
    [InlineData("gks rmf", "한 글")]
    [InlineData("dk, dk!", "아, 아!")]
    [InlineData("rk123", "가123")]
    [InlineData("2024", "2024")]
    [InlineData("gks\nrk", "한\n가")]
    [InlineData("éa", "éㅁ")]
    public void OtherCharacters_FlushAndPassThrough(string keys, string expected)
    {
        Assert.Equal(expected, Type(keys));
    }

    [Fact]
    public void Feed_NonLetter_ReturnsFlushedTextThenTheCharacter()
    {
        var composer = new HangulComposer();
        composer.Feed('g');
        composer.Feed('k');
        composer.Feed('s');
        Assert.Equal("한.", composer.Feed('.'));
        Assert.False(composer.IsComposing);
    }
}
