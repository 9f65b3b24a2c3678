/*
 * Checks which names the nickname panel accepts and how it behaves with a keyboard. A name goes in
 * either straight through the panel's field or as key presses that are composed into Hangul; OK or
 * Enter then stores it and hides the panel, or raises a notice and leaves the panel open. The last
 * two tests take the character rules alone, at the edges of their ranges.
 */
using Ruvo.Engine;
using Ruvo.Game.Player;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Tests.ui;

public sealed class NicknameTests
{
    /// <summary>
    /// Gives null when no notice is open, which is what the accepted names expect.
    /// </summary>
    static string? ShownNotice() =>
        EngineObject.FindObjectsOfType<OkCancelUI>().Select(ui => ui._msgText?.text).FirstOrDefault();

    /// <summary>
    /// A name that is too short and one with foreign characters get different notices. A space, a
    /// digit or an emoji counts as foreign, while single jamo count as letters: ㄱ alone is too
    /// short, but ㄱㄴ passes.
    /// </summary>
    [Theory]
    [InlineData("가", "이름은 두 글자 이상")]
    [InlineData("", "이름은 두 글자 이상")]
    [InlineData("ㄱ", "이름은 두 글자 이상")]
    [InlineData("가 온", "한글로만")]
    [InlineData("ga", "한글로만")]
    [InlineData("가1", "한글로만")]
    [InlineData("가온\U0001F600", "한글로만")]
    [InlineData("가온", null)]
    [InlineData("ㄱㄴ", null)]
    [InlineData("힣가나다라마바사", null)]
    public void Ok_stores_only_names_of_two_or_more_hangul_letters(string name, string? notice)
    {
        using var world = new ScreenWorld();
        var user = UserManager.Get();
        var before = user.GetName();
        var panel = Nickname.Create();
        panel._name = name;

        panel.OnClickOK();

        Assert.Equal(notice, ShownNotice());
        // A refused name must leave the stored name as it was and the panel open for another try.
        Assert.Equal(notice is null ? name : before, user.GetName());
        Assert.Equal(notice is not null, panel.gameObject.activeSelf);
    }

    [Fact]
    public void A_name_typed_on_a_latin_keyboard_composes_into_hangul_and_enter_stores_it()
    {
        using var world = new ScreenWorld();
        var panel = Nickname.Create();
        world.Host.Frame();

        // The keys stand for ㄱㅏㅇㅗㄴ. The ㅇ could close the first syllable, but the vowel after it
        // makes it open the second, giving 가온.
        world.Host.Type("rkdhs");
        world.Host.PressKey(KeyCode.Return);

        Assert.Equal("가온", UserManager.Get().GetName());
        Assert.False(panel.gameObject.activeSelf);
        Assert.Contains("name : 가온", world.Lines);
    }

    [Fact]
    public void A_refused_name_shows_its_notice_which_enter_closes_and_the_panel_takes_typing_again()
    {
        using var world = new ScreenWorld();
        var panel = Nickname.Create();
        world.Host.Frame();
        world.Host.Type("r");
        world.Host.PressKey(KeyCode.Return);
        world.Host.Frame();
        // The Enter that sent the name does not also close the notice it brought up.
        Assert.Equal("이름은 두 글자 이상", ShownNotice());
        Assert.Equal(1, PopupManager.Get().GetCount());

        // The Enter that closes the notice must not send the short name again.
        world.Host.PressKey(KeyCode.Return);
        world.Host.Frame(2);
        Assert.Equal(0, PopupManager.Get().GetCount());
        Assert.True(panel.gameObject.activeSelf);

        // Removes the ㄱ left from the refused try; otherwise the name would be ㄱ가나 instead of 가나.
        world.Host.PressKey(KeyCode.Backspace);
        world.Host.Type("rksk");
        world.Host.ClickButton("OkButton");
        Assert.Equal("가나", UserManager.Get().GetName());
        Assert.False(panel.gameObject.activeSelf);
    }

    /// <summary>
    /// Both ranges include their ends, AC00 to D7A3 and 3131 to 318E, and the characters just
    /// outside are refused.
    /// </summary>
    [Theory]
    [InlineData('\uAC00', true)]
    [InlineData('\uD7A3', true)]
    [InlineData('\uABFF', false)]
    [InlineData('\uD7A4', false)]
    [InlineData('\u3131', true)]
    [InlineData('\u318E', true)]
    [InlineData('\u3130', false)]
    [InlineData('\u318F', false)]
    [InlineData('\u1100', false)]   // a conjoining jamo is not a compatibility jamo
    [InlineData(' ', false)]
    public void IsKorean_accepts_syllables_and_compatibility_jamo_only(char ch, bool korean) =>
        Assert.Equal(korean, Nickname.IsKorean(ch));

    /// <summary>
    /// An empty string passes here because no character breaks the rule; it is the length rule that
    /// refuses it as a name.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("가온", true)]
    [InlineData("가온a", false)]
    public void CheckKorean_holds_for_every_character_and_for_no_characters(string s, bool korean) =>
        Assert.Equal(korean, Nickname.CheckKorean(s));
}
