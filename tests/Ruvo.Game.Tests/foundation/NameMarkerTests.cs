/*
 * Checks how NameMarker.Fill puts a name in place of the [a] markers of a Korean text and picks
 * the particle that follows. Each test hands Fill a text, a name and the particle pairs, and
 * compares the whole filled text. The pairs are read from the game's own string_system table and
 * not from the test fixtures, so an edit to that entry can change the results here.
 */
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Tests.foundation;

public sealed class NameMarkerTests
{
    // The pairs the game ships.
    static readonly string Particles = System.Xml.Linq.XDocument.Load(Path.Combine(layout.GameSource.Content, "Data", "string_system.xml"))
        .Descendants("string").Single(e => (string?)e.Attribute("id") == NameMarker.PARTICLES_ID).Attribute("kr")!.Value;

    // 지호 ends in a vowel, 하은 in a consonant, 가을 in ㄹ.
    [Theory]
    [InlineData("[a:아], 고마워.", "지호야, 고마워.", "하은아, 고마워.", "가을아, 고마워.")]
    [InlineData("[a:야] 왔어?", "지호야 왔어?", "하은아 왔어?", "가을아 왔어?")]
    [InlineData("[a:가] 그랬어.", "지호가 그랬어.", "하은이 그랬어.", "가을이 그랬어.")]
    [InlineData("[a:은] 어때?", "지호는 어때?", "하은은 어때?", "가을은 어때?")]
    [InlineData("[a:를] 믿어.", "지호를 믿어.", "하은을 믿어.", "가을을 믿어.")]
    [InlineData("[a:와] 함께", "지호와 함께", "하은과 함께", "가을과 함께")]
    [InlineData("[a:이랑] 같이", "지호랑 같이", "하은이랑 같이", "가을이랑 같이")]
    [InlineData("[a:랑] 같이", "지호랑 같이", "하은이랑 같이", "가을이랑 같이")]
    [InlineData("[a:으로] 정했어", "지호로 정했어", "하은으로 정했어", "가을로 정했어")]
    [InlineData("[a:로] 정했어", "지호로 정했어", "하은으로 정했어", "가을로 정했어")]
    [InlineData("[a:예요].", "지호예요.", "하은이에요.", "가을이에요.")]
    [InlineData("[a:이야]!", "지호야!", "하은이야!", "가을이야!")]
    [InlineData("[a:이라고] 해요", "지호라고 해요", "하은이라고 해요", "가을이라고 해요")]
    [InlineData("[a:이도] 왔어", "지호도 왔어", "하은이도 왔어", "가을이도 왔어")]
    [InlineData("[a:씨]", "지호씨", "하은씨", "가을씨")]
    [InlineData("[a] 씨, [a:아]!", "지호 씨, 지호야!", "하은 씨, 하은아!", "가을 씨, 가을아!")]
    public void A_marker_takes_the_particle_the_last_syllable_asks_for(string text, string afterVowel, string afterConsonant, string afterRieul)
    {
        // The ㄹ name differs from the other consonant only in the 으로/로 rows: 가을 takes 로 like a
        // vowel, but 은, 을 and 이 like 하은.
        Assert.Equal(afterVowel, NameMarker.Fill(text, "지호", Particles));
        Assert.Equal(afterConsonant, NameMarker.Fill(text, "하은", Particles));
        Assert.Equal(afterRieul, NameMarker.Fill(text, "가을", Particles));
    }

    /// <summary>
    /// An empty name leaves just the particle, so "[a:을]" becomes "를".
    /// </summary>
    [Theory]
    [InlineData("Noname", "[a:가]", "Noname가")]
    [InlineData("", "[a:을]", "를")]
    public void A_name_not_ending_in_a_hangul_syllable_reads_as_ending_in_a_vowel(string name, string text, string filled)
    {
        Assert.Equal(filled, NameMarker.Fill(text, name, Particles));
    }

    /// <summary>
    /// Another letter, an empty particle and an unclosed bracket stay as text. In "[[a:아]]" the
    /// inner marker is filled and the outer brackets remain.
    /// </summary>
    [Theory]
    [InlineData("대괄호 [b]와 [a:]는 그대로", "대괄호 [b]와 [a:]는 그대로")]
    [InlineData("[abc] [a", "[abc] [a")]
    [InlineData("[[a:아]]", "[하은아]")]
    public void Text_that_only_looks_like_a_marker_is_left_alone(string text, string filled)
    {
        Assert.Equal(filled, NameMarker.Fill(text, "하은", Particles));
    }
}
