/*
 * Writes save files from this process and then runs the game as a separate process on the same
 * folder, checking what its `save show` command reports. Two tests build their files with Save,
 * and the third drives UserManager directly and plays scripted headless sessions between the
 * reports. The folder on disk is the link between the two processes, so the data path has to be
 * set before saving and the store flushed before the game starts.
 */
using System.Text.Json;
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Game.Player;

namespace Ruvo.Window.Tests;

// `ruvo save show`: what the save files of a folder hold, as the game would load them.
public sealed class SaveShowTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each test has a folder of its own and no save
    /// carries over.
    /// </summary>
    readonly string _dir = Directory.CreateTempSubdirectory("ruvo-saves").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    /// <summary>
    /// Entry i of the love list has value i * 10 and only entry 3 is met, so a report of 30 and met
    /// can come from that entry alone.
    /// </summary>
    static readonly StorySave Story = new(4, "b", "2026/03/05", 2, true, "루보", "", Enumerable.Range(0, 7).Select(i => (i, i * 10, i == 3)).ToList(),
        "hair_long", "top_red", "pants_jeans");

    /// <summary>
    /// Only the gold varies, so the amount shown tells which of the two writes was loaded.
    /// </summary>
    static DefaultSave Default(int gold) => new(gold, 12, 3, "", 2, 0, false, null, null, null, null, 77, 1,
        ["hair_base", "top_red"], ["ah_ending"], []);

    // Two actions saved, as the game saves them; the second one's gold is 4321.
    void Save()
    {
        // The path is static state shared by the whole process, so it is pointed at this test's
        // folder before anything is written.
        Ruvo.Engine.Application.persistentDataPath = _dir;
        var saves = new SaveSet(new SaveFileStore(), UserManager.SaveFiles);
        saves.Write([(UserManager.DEFAULT_FILE, Default(1234).ToText()), (UserManager.STORY_FILE, Story.ToText())]);
        // The story is not written again, so it must survive from the first action, while the
        // default file's earlier content, 1234 gold, becomes its backup.
        saves.Write([(UserManager.DEFAULT_FILE, Default(4321).ToText()), (UserManager.OPTION_FILE, new OptionSave(false, true, true).ToText())]);
        SaveFileStore.Flush();
    }

    [Fact]
    public void The_json_gives_the_player_as_saved()
    {
        Save();
        var result = GameProcess.Run("save show --json", _dir);

        Assert.Equal(0, result.ExitCode);
        // Parsing throws on stray text, so this also checks that the output is JSON and nothing
        // else.
        var json = JsonDocument.Parse(result.Output).RootElement;
        Assert.Equal("루보", json.GetProperty("name").GetString());
        Assert.Equal(4321, json.GetProperty("gold").GetInt32());
        Assert.Equal(4, json.GetProperty("nextEpisode").GetInt32());
        Assert.Equal("b", json.GetProperty("route").GetString());
        Assert.Equal(30, json.GetProperty("love").GetProperty("ah").GetProperty("value").GetInt32());
        Assert.True(json.GetProperty("love").GetProperty("ah").GetProperty("met").GetBoolean());
        Assert.Equal(["hair_base", "top_red"], json.GetProperty("items").EnumerateArray().Select(e => e.GetString()));
        Assert.Equal(["ah_ending"], json.GetProperty("pictures").EnumerateArray().Select(e => e.GetString()));
        Assert.False(json.GetProperty("options").GetProperty("music").GetBoolean());
        Assert.Equal("file", json.GetProperty("files").GetProperty(UserManager.DEFAULT_FILE).GetString());
        // Save never writes the payment file, and its absence must be reported without failing the
        // command.
        Assert.Equal("missing", json.GetProperty("files").GetProperty(UserManager.PAYMENT_FILE).GetString());
    }

    [Fact]
    public void The_text_names_a_damaged_file_and_the_backup_taken_for_it()
    {
        Save();
        var path = Path.Combine(_dir, UserManager.DEFAULT_FILE);
        var bytes = File.ReadAllBytes(path);
        // Flipping one bit keeps the length the same, so the damage can be noticed only from the
        // content.
        bytes[10] ^= 0x01;
        File.WriteAllBytes(path, bytes);

        var result = GameProcess.Run("save show", _dir);

        Assert.Equal(0, result.ExitCode);
        var lines = result.Output.Split('\n');
        Assert.Contains("esave_d.dat: damaged, not loaded", lines);
        Assert.Contains("esave_d.dat: taken from its backup", lines);
        // 1234 is the first action's gold; 4321 was in the damaged file. The name below comes from
        // the story file, which is untouched.
        Assert.Contains(lines, l => l.StartsWith("gold: 1234,"));
        Assert.Contains("name: 루보", lines);
    }

    // The fault a player met: 116 gold, a date bought for 100, the window closed during it.
    // The game quits in the middle of the date; its next start offers to go on with it, and giving
    // it up gives the 100 back.
    [Fact]
    public void A_paid_date_closed_halfway_keeps_its_payment_for_resuming_and_is_paid_back_when_given_up()
    {
        Log.WriteToConsole = false;
        _ = new TestHost(Path.Combine(Path.GetDirectoryName(GameProcess.GameDll)!, "content"));
        Application.persistentDataPath = _dir;
        var user = UserManager.Get();
        user.SetIntro(true);
        user.SetMeet(0, true);
        for (int day = 0; day < UserManager.TODAY_REWARD_DAYS; day++)
            user.ReceiveTodayReward();
        // Set after the rewards are received, so nothing they give can change the starting 116.
        user.SetGold(116);
        user.GetDateCount();
        user.SetDateCount(0);
        user.WriteDirtyDocuments();
        SaveFileStore.Flush();
        var script = Path.Combine(_dir, "date.script");
        File.WriteAllText(script, string.Join("\n", "expect StartScene", "button ContinueGame", "expect MainScene",
            "button FriendButton", "expect FriendScene", "button Friend_on", "button DateButton", "button DateStart",
            "button ExtraDateOK", "expect EpisodeScene", "wait 30", "quit", ""));

        var played = GameProcess.Run($"--headless --script \"{script}\"", _dir, timeoutSeconds: 300);
        Assert.True(played.ExitCode == 0, $"exit {played.ExitCode}: {played.Errors}");
        var left = JsonDocument.Parse(GameProcess.Run("save show --json", _dir).Output).RootElement;
        // 116 - 100 = 16 in hand, with the 100 recorded as an unfinished payment, so the two still
        // add up to 116.
        Assert.Equal(16, left.GetProperty("gold").GetInt32());
        Assert.Equal(100, left.GetProperty("unfinishedPayment").GetProperty("gold").GetInt32());

        // The title offers to go on with the date; while the player has not answered, it stays paid.
        File.WriteAllText(script, "expect StartScene\nwait 5\nquit\n");
        Assert.Equal(0, GameProcess.Run($"--headless --script \"{script}\"", _dir).ExitCode);
        var offered = JsonDocument.Parse(GameProcess.Run("save show --json", _dir).Output).RootElement;
        // Starting and quitting without an answer must neither refund the 100 nor charge it again.
        Assert.Equal((16, 100), (offered.GetProperty("gold").GetInt32(), offered.GetProperty("unfinishedPayment").GetProperty("gold").GetInt32()));

        File.WriteAllText(script, "expect StartScene\nwait 30\nbutton CancelButton\nwait 5\nquit\n");
        Assert.Equal(0, GameProcess.Run($"--headless --script \"{script}\"", _dir).ExitCode);
        var next = JsonDocument.Parse(GameProcess.Run("save show --json", _dir).Output).RootElement;
        Assert.Equal(116, next.GetProperty("gold").GetInt32());
        // The record must be emptied along with the refund, or the same 100 could be paid back
        // again at a later start.
        Assert.Equal(0, next.GetProperty("unfinishedPayment").GetProperty("gold").GetInt32());
    }
}
