/*
 * Round-trips filled documents through ToText and Read, then gives the readers hand-written XML in
 * which something is missing, unreadable or out of range. A reader refuses a text by returning
 * null, so the theories only compare its result with null. Full and Story are the shared samples;
 * a test that needs another value makes a changed copy with a with expression. The last test cuts
 * and splices the same samples and passes when no reader throws.
 */
using Ruvo.Game.Player;

namespace Ruvo.Game.Tests.player;

// The three documents' texts, without files or a player: what a document must hold to be read,
// and that no text whatever makes a reader throw.
public sealed class SaveDocumentTests
{
    /// <summary>
    /// The accepted cases of the default document share these six attributes. A case that drops one
    /// writes the rest out itself: without buy_route the document is refused.
    /// </summary>
    const string Info = "gold=\"5\" famous=\"6\" charm=\"7\" today_count=\"1\" ad_time=\"0\" buy_route=\"False\"";

    /// <summary>
    /// Neighbouring values differ, so two swapped attributes would change the text: review2 is the
    /// one false switch among the three at its place, and sns_time is 100 above ad_time. Both times
    /// are far beyond a 32-bit int, so a reader that narrows them fails the round trip.
    /// </summary>
    static readonly DefaultSave Full = new(1234, 350, 2, "2026/03/05", 3, 63_000_000_000, true, 63_000_000_100, true, false, true,
        987654321012, 4, ["hair_base", "top_red", "ring"], ["ah_ending", "on_1"], ["choice_3"]);

    /// <summary>
    /// Seven love entries, one for each index from 0 to 6, with i * 60 points and meet true on even
    /// indexes: index 5 gives (5, 300, False). The name holds the characters XML must escape and a
    /// line break, and the last mount is empty.
    /// </summary>
    static readonly StorySave Story = new(4, "a", "2026/03/05", 2, true, "루보 <&\"'>\n둘째 줄", "on_end",
        Enumerable.Range(0, 7).Select(i => (i, i * 60, i % 2 == 0)).ToList(), "hair_long", "top_red", "");

    [Fact]
    public void Documents_read_back_to_the_same_text()
    {
        // Texts are compared because a list inside a record counts as equal only when it is the
        // same object. OptionSave holds just three switches and can be compared directly.
        Assert.Equal(Full.ToText(), DefaultSave.Read(Full.ToText())!.ToText());
        Assert.Equal(Story.ToText(), StorySave.Read(Story.ToText())!.ToText());
        var option = new OptionSave(false, true, false);
        Assert.Equal(option, OptionSave.Read(option.ToText()));
    }

    [Fact]
    public void The_answers_taken_read_back_and_an_older_story_document_without_them_reads_as_none()
    {
        var taken = Story with { Answers = ["main_4_select_1_1", "main_7_c_select_1_1"] };
        Assert.Equal(taken.Answers, StorySave.Read(taken.ToText())!.Answers);
        Assert.EndsWith("<answer_list><answer name=\"main_4_select_1_1\" /><answer name=\"main_7_c_select_1_1\" /></answer_list></save>", taken.ToText());
        // A document without answers gives null, not an empty list, so callers have to allow for
        // null.
        Assert.Null(StorySave.Read(Story.ToText())!.Answers);
    }

    [Fact]
    public void Texts_are_one_line_without_declaration_in_the_attribute_order()
    {
        var text = Full.ToText();
        // The exact spelling matters beyond this test: other tests edit a document by replacing
        // text such as gold="1000", which finds nothing once order, quotes or spacing around the
        // value change.
        Assert.StartsWith("<save><info gold=\"1234\" famous=\"350\" charm=\"2\" today_time=\"2026/03/05\" today_count=\"3\" " +
            "ad_time=\"63000000000\" buy_route=\"True\" sns_time=\"63000000100\" review1=\"True\" review2=\"False\" twitter=\"True\" " +
            "user_id=\"987654321012\" video_watched_count=\"4\" /><item_list><item name=\"hair_base\" />", text);
        Assert.EndsWith("<select_buy_list><buy name=\"choice_3\" /></select_buy_list></save>", text);
        Assert.Equal("<option><value bgm=\"True\" effect=\"False\" push=\"True\" /></option>", new OptionSave(true, false, true).ToText());
        // Story's name has a line break in it, so this holds only if the writer escapes it. A save
        // file keeps the document on its first line and the stamp on the second, and a raw break
        // would shift them.
        Assert.DoesNotContain('\n', Story.ToText());
    }

    [Fact]
    public void The_name_keeps_markup_characters_and_line_breaks_but_drops_what_XML_cannot_hold()
    {
        Assert.Equal(Story.Name, StorySave.Read(Story.ToText())!.Name);
        // U+0001 and a lone surrogate are not XML characters, while U+1F600 is a valid surrogate
        // pair. The filter must therefore look at pairs: dropping surrogates one by one would lose
        // the last character too.
        var odd = Story with { Name = "a\u0001b\uD800c\U0001F600" };
        Assert.Equal("abc\U0001F600", StorySave.Read(odd.ToText())!.Name);
    }

    /// <summary>
    /// Numbers may have spaces around them and a plus sign, and booleans ignore case. An optional
    /// value may be absent but not unreadable: 99999999999, too large for a 32-bit int, refuses the
    /// whole document instead of being cut down.
    /// </summary>
    [Theory]
    [InlineData("<save><info " + Info + " /><item_list /></save>", true)]
    [InlineData("<save><info " + Info + " sns_time=\" +3 \" review1=\"TRUE\" /><item_list /></save>", true)]
    [InlineData("<save><info " + Info + " /></save>", false)]                                        // no item list
    [InlineData("<save><item_list /></save>", false)]                                                 // no info
    [InlineData("<save><info gold=\"5\" famous=\"6\" charm=\"7\" today_count=\"1\" ad_time=\"0\" /><item_list /></save>", false)]
    [InlineData("<save><info " + Info + " review1=\"yes\" /><item_list /></save>", false)]           // unreadable optional value
    [InlineData("<save><info " + Info + " video_watched_count=\"99999999999\" /><item_list /></save>", false)]
    [InlineData("<data><info " + Info + " /><item_list /></data>", false)]
    [InlineData("<save><info " + Info + " /><item_list>", false)]
    [InlineData("<!DOCTYPE save [<!ENTITY x \"1\">]><save><info " + Info + " /><item_list /></save>", false)]
    [InlineData("", false)]
    public void A_default_document_is_read_only_when_whole(string text, bool readable)
    {
        Assert.Equal(readable, DefaultSave.Read(text) is not null);
    }

    [Fact]
    public void Absent_optional_values_and_lists_read_as_none()
    {
        // The ring lies one element deeper and is still found, and an item without a name is kept
        // as an empty string, in document order.
        var save = DefaultSave.Read("<save><info " + Info + " /><item_list><x><item name=\"ring\" /></x><item /></item_list></save>")!;
        // Null must stay distinct from 0 and false, because LoadDefault leaves the player's
        // present value alone where the document has none.
        Assert.Equal(new long?[] { null, null }, new[] { save.SnsTime, save.UserId });
        Assert.Null(save.Review1);
        Assert.Null(save.VideoWatchedCount);
        Assert.Null(save.Cgs);
        Assert.Null(save.Buys);
        Assert.Equal(["ring", ""], save.Items);
        Assert.Equal("", save.TodayTime);
    }

    const string StoryInfo = "<info episode=\"3\" date_count=\"1\" intro=\"true\" />";

    /// <summary>
    /// Indexes run from 0 to 6, so 7 and -1 are refused, while a negative value such as -5 is
    /// allowed. The love and mount elements may be empty but must be there.
    /// </summary>
    [Theory]
    [InlineData("<save>" + StoryInfo + "<love /><mount /></save>", true)]
    [InlineData("<save>" + StoryInfo + "<love><char index=\"6\" value=\"-5\" meet=\"False\" /></love><mount /></save>", true)]
    [InlineData("<save>" + StoryInfo + "<love><char index=\"7\" value=\"5\" meet=\"False\" /></love><mount /></save>", false)]
    [InlineData("<save>" + StoryInfo + "<love><char index=\"-1\" value=\"5\" meet=\"False\" /></love><mount /></save>", false)]
    [InlineData("<save>" + StoryInfo + "<love><char index=\"1\" meet=\"False\" /></love><mount /></save>", false)]
    [InlineData("<save>" + StoryInfo + "<love /></save>", false)]                                   // no mount
    [InlineData("<save>" + StoryInfo + "<mount /></save>", false)]                                  // no love
    [InlineData("<save><info episode=\"3\" date_count=\"1\" /><love /><mount /></save>", false)]
    [InlineData("<save><info episode=\"x\" date_count=\"1\" intro=\"False\" /><love /><mount /></save>", false)]
    public void A_story_document_is_read_only_when_whole(string text, bool readable)
    {
        Assert.Equal(readable, StorySave.Read(text) is not null);
    }

    [Theory]
    [InlineData("<option><value bgm=\"false\" effect=\"True\" push=\"FALSE\" /></option>", true)]
    [InlineData("<option><value bgm=\"false\" effect=\"True\" /></option>", false)]
    [InlineData("<option><value bgm=\"1\" effect=\"True\" push=\"True\" /></option>", false)]
    [InlineData("<option />", false)]
    [InlineData("<save><value bgm=\"false\" effect=\"True\" push=\"True\" /></save>", false)]
    public void An_options_document_needs_its_three_switches(string text, bool readable)
    {
        Assert.Equal(readable, OptionSave.Read(text) is not null);
    }

    // Random text, random bytes and every cut and splice of real documents.
    [Fact]
    public void No_text_makes_a_reader_throw()
    {
        // The fixed seed repeats the same inputs in each run, so a failure can be reproduced. 1500
        // rounds add five inputs each: 7500 texts for each of the three readers.
        var random = new Random(11);
        var texts = new List<string> { Full.ToText(), Story.ToText(), new OptionSave(true, true, true).ToText() };
        const string pieces = "<>/=\" save info item_list love char mount option value index gold &amp; &#0; ]]> <!-- <? ";
        var inputs = new List<string>();
        for (int n = 0; n < 1500; n++)
        {
            var doc = texts[n % 3];
            int at = random.Next(doc.Length), length = random.Next(1, 12);
            inputs.Add(doc[..at]);
            // The length is held to what is left: at the last character, a drawn length of 11
            // removes just one.
            inputs.Add(doc.Remove(at, Math.Min(length, doc.Length - at)));
            inputs.Add(doc.Insert(at, pieces.Substring(random.Next(pieces.Length - 8), 8)));
            var bytes = new byte[random.Next(0, 120)];
            random.NextBytes(bytes);
            inputs.Add(System.Text.Encoding.UTF8.GetString(bytes));
            inputs.Add(System.Text.Encoding.Latin1.GetString(bytes));
        }
        foreach (var input in inputs)
        {
            // Results are ignored on purpose, since a cut inside a name may leave a readable
            // document. A thrown exception is what fails the test.
            DefaultSave.Read(input);
            StorySave.Read(input);
            OptionSave.Read(input);
        }
    }
}
