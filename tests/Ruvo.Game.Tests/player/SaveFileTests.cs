/*
 * Saves, restarts and loads a UserManager against the files of a PlayerWorld, then damages those
 * files or the write itself to see what the next run holds. State joins the three documents built
 * from memory, so a whole player is compared as one string. A typical test calls Play, then
 * SaveAll, then NextRun, whose player has its values from the files alone. The save before the
 * last one stays beside each file as .bak, and _world.Lines holds the log that tells which load
 * failed.
 */
using System.Text;
using Ruvo.Game.Player;

namespace Ruvo.Game.Tests.player;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case and disposes it afterwards, so each case
    /// works with its own PlayerWorld.
    /// </summary>
    readonly PlayerWorld _world = new();

    public void Dispose() => _world.Dispose();

    // A player unlike a new game in every saved field.
    static void Play(UserManager user)
    {
        user.SetGold(4321);
        user.SetFamous(320);
        user.SetUserCharm(12);
        user.AddItem("top_red");
        user.AddItem("ring");
        user.MountItem("top_red");
        user.AddCG("ah_ending");
        user.AddSelectBuy("choice_3");
        user.SetReview1(true);
        user.SetTwitter(true);
        user.CurDailyVideoWatchedCount = 2;
        // Gold is still 4321 after the reward; two tests read that number back from the document
        // or the next run.
        user.ReceiveTodayReward();
        user.NextEpisode();
        user.NextEpisode();
        user.SetRoute("b");
        user.SetName("루보");
        user.SetIntro(true);
        user.SetLove(3, 350);
        user.SetMeet(3, true);
        // The options start switched on, so one must be off for a failed option load to show in
        // State.
        user.SetEnableBGM(false);
    }

    static string State(UserManager user) => user.BuildDefault().ToText() + user.BuildStory().ToText() + user.BuildOption().ToText();

    static void SaveAll(UserManager user)
    {
        user.SaveDefault();
        user.SaveStory();
        user.SaveOption();
    }

    /// <summary>
    /// Use it only after saving: the restart drops the running player, and whatever was not written
    /// is gone.
    /// </summary>
    UserManager NextRun()
    {
        _world.Restart();
        return _world.Player();
    }

    [Fact]
    public void A_first_start_is_a_new_game_with_the_options_on_and_three_fail_lines()
    {
        _world.Restart();
        // Cleared between the restart and Get, so the log holds just what this first start writes.
        _world.Lines.Clear();
        var user = UserManager.Get();
        Assert.Equal(1000, user.GetGold());
        Assert.True(user.GetEnableBGM() && user.GetEnableEffect() && user.GetEnablePush());
        // A missing file is reported like an unreadable one, in the order options, default, story,
        // and the new game's values stay. These lines are therefore normal on a first start.
        Assert.Equal(["user manager init", "load option fail", "load fail", "load story fail"],
            _world.Lines.Where(l => l.Contains("fail") || l.Contains("init")));
    }

    [Fact]
    public void What_was_saved_is_what_the_next_run_loads()
    {
        var user = _world.Player();
        Play(user);
        SaveAll(user);
        var saved = State(user);
        var next = NextRun();
        Assert.Equal(saved, State(next));
        Assert.DoesNotContain(_world.Lines, l => l.Contains("fail"));
        // Play passes 350 to SetLove, yet GetLove gives 300, so a love above that does not come
        // back as it was set.
        Assert.Equal(300, next.GetLove(3));
        Assert.Equal(4321, next.GetGold());
    }

    [Fact]
    public void The_starting_items_are_owned_once_after_a_round_trip_with_the_same_item_charm()
    {
        var user = _world.Player();
        int charm = user.GetSumCharm();
        user.SaveDefault();
        // Initialize hands out the starting items, and the load then brings the same three from
        // the file. Adding them without a check would list six and count their charm twice.
        user.Initialize();
        user.LoadDefault();
        Assert.Equal(["hair_base", "dress_top_simple", "dress_pant_simple"], user.BuildDefault().Items);
        Assert.Equal(charm, user.GetSumCharm());
    }

    [Fact]
    public void Saved_texts_are_the_plain_documents_that_the_text_loads_accept()
    {
        var user = _world.Player();
        Play(user);
        var defaultText = user.SaveDefault();
        var storyText = user.SaveStory();
        Assert.StartsWith("<save><info gold=\"4321\"", defaultText);
        // The reset makes sure that what is compared below comes from the two texts and not from
        // what Play left in memory.
        user.Initialize();
        user.LoadDefault(defaultText);
        // LoadStroy takes a document's text, while LoadStory reads the file; the two names are
        // easily confused.
        user.LoadStroy(storyText);
        Assert.Equal(defaultText, user.BuildDefault().ToText());
        Assert.Equal(storyText, user.BuildStory().ToText());
    }

    [Fact]
    public void A_file_is_a_scrambled_line_that_decodes_to_the_document_and_its_stamp()
    {
        var user = _world.Player();
        var text = user.SaveDefault();
        var bytes = File.ReadAllBytes(_world.FilePath("esave_d.dat"));
        // 0xEF begins the UTF-8 byte order mark, which would put bytes in front of the scrambled
        // text that do not belong to it.
        Assert.NotEqual(0xEF, bytes[0]);
        var file = Encoding.UTF8.GetString(bytes);
        Assert.EndsWith("\n", file);
        var lines = file.TrimEnd('\n').Split('\n');
        Assert.Equal(2, lines.Length);
        Assert.DoesNotContain("gold", file);
        // Earlier builds read the first line only, so they still read the file.
        new GameSecurity.Decoder().Converter(lines[0], out var decoded, out bool error);
        Assert.Equal((text, false), (decoded, error));
        // The story had no unsaved change, so the write held one document and the stamp names one
        // file. With both changed it would name both.
        Assert.Equal(["esave_d.dat"], SaveStamp.Read(lines[0], lines[1])!.Files);
    }

    // The gold is stored plain and masked only in memory: any mask reads the same file.
    [Fact]
    public void A_file_with_1234_gold_loads_1234_gold()
    {
        var user = _world.Player();
        // Relies on a new game having 1000 gold. With another start value the replacement finds
        // nothing and the assertion below fails.
        var text = user.BuildDefault().ToText().Replace("gold=\"1000\"", "gold=\"1234\"");
        Assert.True(user.WriteStringToFile(text, "esave_d.dat"));
        Assert.Equal(1234, NextRun().GetGold());
    }

    [Fact]
    public void A_default_document_without_the_later_values_and_lists_keeps_those_fields()
    {
        var user = _world.Player();
        Play(user);
        // What the document names is replaced, such as gold, which goes from 4321 to 7. What it
        // leaves out, here the reviews, the video count and the endings, stays as Play set it.
        user.LoadDefault("<save><info gold=\"7\" famous=\"1\" charm=\"2\" today_count=\"3\" ad_time=\"4\" buy_route=\"false\" />" +
                         "<item_list><item name=\"pants_jeans\" /><item name=\"top_red\" /></item_list></save>");
        Assert.Equal(7, user.GetGold());
        Assert.True(user.GetReview1() && user.GetTwitter());
        Assert.Equal(2, user.CurDailyVideoWatchedCount);
        Assert.True(user.CheckCG("ah_ending"));
        // Play had already added top_red and the document lists it again, so a load that only
        // appended would count 2.
        Assert.Equal(1, user.BuildDefault().Items.Count(i => i == "top_red"));

        // After a reset the same gaps leave the new game's values, so nothing of the earlier
        // player may show through. The user id is then the one made from the clock's time, in
        // seconds.
        user.Initialize();
        user.LoadDefault("<save><info gold=\"7\" famous=\"1\" charm=\"2\" today_count=\"3\" ad_time=\"4\" buy_route=\"false\" /><item_list /></save>");
        Assert.False(user.CheckCG("ah_ending") || user.GetSelectBuy("choice_3"));
        Assert.Equal(UserManager.ToSeconds(PlayerWorld.Today), user.GetUserID());
    }

    /// <summary>
    /// An unknown name and an empty one both keep top_red on. A known one is worn even though it is
    /// not among this player's items.
    /// </summary>
    [Theory]
    [InlineData("wings", "top_red")]
    [InlineData("", "top_red")]
    [InlineData("top_plain", "top_plain")]
    public void A_story_mount_that_the_item_table_does_not_know_leaves_the_worn_item_on(string top, string worn)
    {
        var user = _world.Player();
        user.MountItem("top_red");
        user.LoadStroy($"<save><info episode=\"2\" date_count=\"1\" intro=\"True\" /><love /><mount hair=\"\" top=\"{top}\" /></save>");
        Assert.Equal((worn, "hair_base"), (user.GetCurrentTop(), user.GetCurrentHair()));
        // The episode is applied all the same: an unknown mount is skipped and does not refuse the
        // document, unlike a value out of range.
        Assert.Equal(2, user.GetNextEpisode());
    }

    // A document that fails anywhere changes nothing, not even what was read before the fault.
    [Fact]
    public void A_document_with_a_fault_after_good_values_leaves_the_state_unmixed()
    {
        var user = _world.Player();
        var before = State(user);
        // Episode 9 and the first character are good; only index 9 is beyond the last index, 6.
        // The whole document must be read before the first field is set, or the episode would
        // already have changed.
        user.LoadStroy("<save><info episode=\"9\" date_count=\"1\" intro=\"True\" name=\"x\" /><love>" +
                       "<char index=\"0\" value=\"100\" meet=\"True\" /><char index=\"9\" value=\"1\" meet=\"True\" /></love><mount /></save>");
        user.LoadDefault("<save><info gold=\"5\" famous=\"6\" charm=\"7\" today_count=\"1\" ad_time=\"0\" buy_route=\"False\" twitter=\"maybe\" />" +
                         "<item_list><item name=\"ring\" /></item_list></save>");
        // Null counts as a failed load: it logs "load fail" and does not throw.
        user.LoadDefault(null);
        Assert.Equal(before, State(user));
        Assert.Equal(["load story fail", "load fail", "load fail"], _world.Lines);
    }

    // The disk dies halfway through the next write: the next run still has the last good state.
    [Fact]
    public void A_write_that_dies_halfway_leaves_the_last_good_save()
    {
        var user = _world.Player();
        Play(user);
        SaveAll(user);
        var good = State(user);

        // Gold belongs to the default document and the name to the story, so both files have a
        // change that must not reach the next run.
        user.SetGold(1);
        user.SetName("lost");
        // Each stream opened for a save passes through this hook, so the failure strikes inside
        // the real write path.
        user.Files.wrapWrite = stream => new DyingStream(stream);
        user.SaveDefault();
        user.SaveStory();
        // Both documents were marked, so both went in the one transaction that failed.
        Assert.Contains(_world.Lines, l => l.StartsWith("esave_d.dat, esave_s.dat: save failed"));
        // As after a kill: a torn temporary file is left behind.
        File.WriteAllText(_world.FilePath("esave_s.dat.tmp"), "prGA");

        Assert.Equal(good, State(NextRun()));
    }

    // Torn or emptied by something outside the game: the backup (the save before) is loaded.
    [Theory]
    [InlineData("")]
    [InlineData("\n")]
    [InlineData("prGAk+L9zN/j+CVS\n")]          // a whole scrambled document that is not a story
    [InlineData("half of a line")]
    public void A_damaged_file_is_replaced_by_its_backup(string damage)
    {
        var user = _world.Player();
        // Two saves are needed: the second turns the file of the first into the backup, leaving
        // "second" in the file and "first" in the .bak.
        user.SetName("first");
        user.SaveStory();
        user.SetName("second");
        user.SaveStory();
        File.WriteAllText(_world.FilePath("esave_s.dat"), damage);
        var next = NextRun();
        Assert.Equal("first", next.GetName());

        // With the backup damaged as well nothing is left to load, and the player starts under the
        // new game's name.
        File.WriteAllText(_world.FilePath("esave_s.dat.bak"), damage);
        _world.Restart();
        _world.Lines.Clear();
        Assert.Equal("Noname", UserManager.Get().GetName());
        Assert.Contains("load story fail", _world.Lines);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_reports_the_failure_and_keeps_the_text()
    {
        var user = _world.Player();
        // A file standing where the folder should be blocks the write even for an administrator,
        // whom missing permissions might not stop.
        File.WriteAllText(_world.FilePath("blocked"), "a file where the folder should be");
        Ruvo.Engine.Application.persistentDataPath = _world.FilePath("blocked");
        // The text comes back although nothing was written. A caller of SaveDefault learns of the
        // failure from the log only, whereas WriteStringToFile returns false.
        Assert.StartsWith("<save>", user.SaveDefault());
        Assert.False(user.WriteStringToFile("<option />", "esave_o.dat"));
        Assert.Contains(_world.Lines, l => l.StartsWith("esave_d.dat: save failed"));
    }

    // Each byte of both files changed in turn: loading never throws and applies either the saved
    // document or nothing.
    [Theory]
    [InlineData("esave_d.dat", 0x01)]
    [InlineData("esave_d.dat", 0x22)]
    [InlineData("esave_s.dat", 0x01)]
    [InlineData("esave_s.dat", 0x22)]
    public void Every_changed_byte_applies_the_saved_document_or_nothing(string file, int flip)
    {
        var user = _world.Player();
        Play(user);
        string Document() => file == "esave_d.dat" ? user.BuildDefault().ToText() : user.BuildStory().ToText();
        user.SaveDefault();
        user.SaveStory();
        var saved = Document();
        user.Initialize();
        var untouched = Document();
        // Without this difference the loop would prove nothing, as its check accepts either of the
        // two texts.
        Assert.NotEqual(saved, untouched);
        var path = _world.FilePath(file);
        // The backup holds the same document and would load in its place.
        File.Delete(path + ".bak");
        var original = File.ReadAllBytes(path);
        int applied = 0;
        // The loop covers the stamp line and the line breaks too, so damage there must also refuse
        // the file and not just drop the stamp.
        for (int i = 0; i < original.Length; i++)
        {
            var damaged = (byte[])original.Clone();
            // Many changed characters remain valid Base64, so the alphabet alone cannot expose
            // them: 0x01 turns B into C, and 0x22 turns A into c. The checks on the content have
            // to.
            damaged[i] ^= (byte)flip;
            File.WriteAllBytes(path, damaged);
            // Resets what the previous round may have loaded; otherwise a refused file would be
            // counted as applied.
            user.Initialize();
            user.LoadDefault();
            user.LoadStory();
            var loaded = Document();
            Assert.True(loaded == saved || loaded == untouched, $"byte {i}: a changed document was applied");
            applied += loaded == saved ? 1 : 0;
        }
        // Only changes that Base64 ignores (the unused bits of the last character) still load.
        Assert.True(applied <= 2, $"{applied} damaged files loaded");
    }

    /// <summary>
    /// Stands in for a disk that fails in mid-write: the first half of a buffer reaches the inner
    /// stream, then the write throws.
    /// </summary>
    sealed class DyingStream(Stream inner) : Stream
    {
        /// <summary>
        /// Both overloads end in the span version, so the failure is the same whichever one the
        /// saving code calls.
        /// </summary>
        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            // The half is rounded down: of 101 bytes 50 are written, of a single byte none.
            inner.Write(buffer[..(buffer.Length / 2)]);
            throw new IOException("the disk went away");
        }

        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => inner.Length;
        public override long Position { get => inner.Position; set => throw new NotSupportedException(); }
        public override void Flush() => inner.Flush();
        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
    }
}
