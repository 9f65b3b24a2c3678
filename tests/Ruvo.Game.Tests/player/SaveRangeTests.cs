/*
 * Puts one bad value at a time into an otherwise readable document and expects DefaultSave.Read or
 * StorySave.Read to return null. Info and Story supply the good remainder, so the value under test
 * is the only reason for a refusal. The last test takes the same rule through files and a restart,
 * where a refused file has to give way to its backup.
 */
using Ruvo.Game.Player;

namespace Ruvo.Game.Tests.player;

// A value out of its range refuses the document as damaged, like a failed checksum, and the
// backup loads in its place.
public sealed class SaveRangeTests : IDisposable
{
    readonly PlayerWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Gold is left out because each case supplies it. Cases that change one of these values write
    /// all of them out, since XML forbids the same attribute twice in one element.
    /// </summary>
    const string Info = "famous=\"6\" charm=\"7\" today_count=\"1\" ad_time=\"0\" buy_route=\"False\"";
    const string Story = "<love><char index=\"0\" value=\"5\" meet=\"True\" /></love><mount hair=\"\" top=\"\" pants=\"\" />";

    /// <summary>
    /// Values such as -2147483648 gold or a today_count of 8 parse as numbers, so it is the range
    /// that refuses them. The date has the right shape but no month 13.
    /// </summary>
    [Theory]
    [InlineData("gold=\"-2147483648\" " + Info)]
    [InlineData("gold=\"5\" famous=\"-1\" charm=\"7\" today_count=\"1\" ad_time=\"0\" buy_route=\"False\"")]
    [InlineData("gold=\"5\" famous=\"6\" charm=\"7\" today_count=\"-1000000\" ad_time=\"0\" buy_route=\"False\"")]
    [InlineData("gold=\"5\" famous=\"6\" charm=\"7\" today_count=\"8\" ad_time=\"0\" buy_route=\"False\"")]
    [InlineData("gold=\"5\" famous=\"6\" charm=\"7\" today_count=\"1\" ad_time=\"-5\" buy_route=\"False\"")]
    [InlineData("gold=\"5\" " + Info + " today_time=\"2026/13/45\"")]
    [InlineData("gold=\"5\" " + Info + " video_watched_count=\"-1\"")]
    public void A_default_document_with_a_value_out_of_range_is_refused(string info)
    {
        // The same frame with good values must read; otherwise the null below could come from the
        // frame and not from the case's value.
        Assert.NotNull(DefaultSave.Read("<save><info gold=\"5\" " + Info + " /><item_list /></save>"));
        Assert.Null(DefaultSave.Read($"<save><info {info} /><item_list /></save>"));
    }

    /// <summary>
    /// One bad name refuses the whole list and with it the document; the item is not just skipped.
    /// </summary>
    [Theory]
    [InlineData("<item name=\"../../x\" />")]
    [InlineData("<item name=\"hair base\" />")]
    public void A_list_with_a_name_that_is_no_id_is_refused(string item)
    {
        Assert.Null(DefaultSave.Read($"<save><info gold=\"5\" {Info} /><item_list>{item}</item_list></save>"));
    }

    /// <summary>
    /// Episodes count from 1, so 0 is refused. A route may be absent, so the cases without one fail
    /// on their other value.
    /// </summary>
    [Theory]
    [InlineData("episode=\"4\" route=\"a\" date_count=\"2\" intro=\"True\"", true)]
    [InlineData("episode=\"-7\" date_count=\"2\" intro=\"True\"", false)]
    [InlineData("episode=\"0\" date_count=\"2\" intro=\"True\"", false)]
    [InlineData("episode=\"4\" route=\"../../x\" date_count=\"2\" intro=\"True\"", false)]
    [InlineData("episode=\"4\" route=\"d\" date_count=\"2\" intro=\"True\"", false)]
    [InlineData("episode=\"4\" date_count=\"4\" intro=\"True\"", false)]
    [InlineData("episode=\"4\" date_count=\"2\" intro=\"True\" ending=\"../end\"", false)]
    [InlineData("episode=\"4\" date_count=\"2\" intro=\"True\" date_time=\"yesterday\"", false)]
    public void A_story_document_is_read_only_with_its_values_in_range(string info, bool readable)
    {
        Assert.Equal(readable, StorySave.Read($"<save><info {info} />{Story}</save>") is not null);
    }

    [Fact]
    public void Love_beyond_a_million_is_refused()
    {
        // 2000000000 still fits a 32-bit int, so only the upper bound can refuse it.
        var story = $"<save><info episode=\"4\" date_count=\"2\" intro=\"True\" /><love><char index=\"0\" value=\"2000000000\" meet=\"True\" /></love><mount /></save>";
        Assert.Null(StorySave.Read(story));
    }

    // A file re-scrambled with gold out of range (its checksum made right again) is refused,
    // and the save before it, in the backup, loads.
    [Fact]
    public void A_re_checksummed_file_with_gold_out_of_range_loads_its_backup()
    {
        var user = _world.Player();
        // The save with 4321 becomes the backup when the one with 10 is written.
        user.SetGold(4321);
        user.SaveDefault();
        user.SetGold(10);
        user.SaveDefault();
        var forged = user.BuildDefault().ToText().Replace("gold=\"10\"", "gold=\"-2147483648\"");
        // The encoder makes a matching checksum for the changed text, and the file gets no stamp
        // line, which a load accepts. Only the range check is left to refuse it.
        new GameSecurity.Encoder().Converter(forged, out var line);
        File.WriteAllText(_world.FilePath(UserManager.DEFAULT_FILE), line + "\n");

        _world.Restart();
        _world.Lines.Clear();
        Assert.Equal(4321, UserManager.Get().GetGold());
        Assert.Contains("esave_d.dat: damaged, not loaded", _world.Lines);
        Assert.Contains("esave_d.dat: taken from its backup", _world.Lines);
    }
}
