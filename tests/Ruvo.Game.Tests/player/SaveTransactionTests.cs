using Ruvo.Game.Player;

namespace Ruvo.Game.Tests.player;

// The documents of one action are one transaction: whatever point a kill stops the write at,
// the next run loads both from before the action or both from after it.
public sealed class SaveTransactionTests : IDisposable
{
    const string D = UserManager.DEFAULT_FILE;
    const string S = UserManager.STORY_FILE;

    readonly PlayerWorld _world = new();
    readonly Dictionary<string, byte[]> _before;
    readonly Dictionary<string, byte[]> _after;

    public SaveTransactionTests()
    {
        var user = _world.Player();
        Gift(user, 900, 10);
        _before = Files();
        Gift(user, 800, 20);
        _after = Files();
        foreach (var file in Directory.GetFiles(_world.Data))
            File.Delete(file);
    }

    public void Dispose() => _world.Dispose();

    // A gift's two changes, in one frame.
    static void Gift(UserManager user, int gold, int love)
    {
        user.SetGold(gold);
        user.SetLove(0, love);
        user.WriteDirtyDocuments();
    }

    Dictionary<string, byte[]> Files() => new()
    {
        [D] = File.ReadAllBytes(_world.FilePath(D)),
        [S] = File.ReadAllBytes(_world.FilePath(S)),
    };

    // Each entry names a file of the folder and what it holds: the document's file from before
    // or after the action, "torn" (the first half of the after file) or "damaged".
    [Theory]
    [InlineData("before", "esave_d.dat=before esave_d.dat.tmp=torn esave_s.dat=before")]
    [InlineData("before", "esave_d.dat=before esave_d.dat.tmp=after esave_s.dat=before esave_s.dat.tmp=torn")]
    [InlineData("after", "esave_d.dat=before esave_d.dat.tmp=after esave_s.dat=before esave_s.dat.tmp=after")]
    [InlineData("after", "esave_d.dat.bak=before esave_d.dat.tmp=after esave_s.dat=before esave_s.dat.tmp=after")]
    [InlineData("after", "esave_d.dat=after esave_d.dat.bak=before esave_s.dat=before esave_s.dat.tmp=after")]
    [InlineData("before", "esave_d.dat=after esave_d.dat.bak=before esave_s.dat=before")]
    [InlineData("after", "esave_d.dat=after esave_d.dat.bak=before esave_s.dat.bak=before esave_s.dat.tmp=after")]
    [InlineData("after", "esave_d.dat=after esave_d.dat.bak=before esave_s.dat=after esave_s.dat.bak=before")]
    [InlineData("before", "esave_d.dat=damaged esave_d.dat.bak=before esave_s.dat=after esave_s.dat.bak=before")]
    public void A_kill_at_any_point_of_the_write_loads_both_documents_from_before_or_both_from_after(string expected, string folder)
    {
        foreach (var entry in folder.Split(' '))
        {
            var (name, what) = (entry.Split('=')[0], entry.Split('=')[1]);
            var document = name[..11];
            var bytes = what switch
            {
                "before" => _before[document],
                "after" => _after[document],
                "torn" => _after[document][..(_after[document].Length / 2)],
                _ => _after[document].Select((b, i) => i == 20 ? (byte)(b ^ 0x04) : b).ToArray(),
            };
            File.WriteAllBytes(_world.FilePath(name), bytes);
        }

        _world.Restart();
        var user = UserManager.Get();

        Assert.Equal(expected == "before" ? (900, 10) : (800, 20), (user.GetGold(), user.GetLove(0)));
    }

    [Fact]
    public void The_documents_changed_in_one_frame_are_written_once_as_one_generation()
    {
        var user = _world.Player();
        user.SetGold(700);
        user.SetLove(1, 5);
        user.SetGold(650);
        _world.Host.Frame();
        var gift = Stamps();
        Assert.Equal(gift[D].Generation, gift[S].Generation);
        Assert.Equal([D, S], gift[D].Files);
        Assert.Equal(PlayerDocuments.None, user.DirtyDocuments);

        user.SetGold(600);
        _world.Host.Frame();
        _world.Host.Frame();
        var next = Stamps();
        Assert.Equal([D], next[D].Files);
        Assert.Equal(gift[D].Generation + 1, next[D].Generation);
        Assert.Equal(gift[S].Generation, next[S].Generation);
    }

    Dictionary<string, SaveStamp> Stamps()
    {
        var stamps = new Dictionary<string, SaveStamp>();
        foreach (var file in new[] { D, S })
        {
            var lines = File.ReadAllLines(_world.FilePath(file));
            stamps[file] = SaveStamp.Read(lines[0], lines[1])!;
        }
        return stamps;
    }

    // Files of earlier builds are one scrambled line without a stamp.
    [Fact]
    public void Files_without_a_stamp_load_as_before_and_stay_the_fallback_of_a_first_write_cut_short()
    {
        var user = _world.Player();
        user.SetGold(321);
        user.SetName("옛날");
        File.WriteAllText(_world.FilePath(D), Legacy(user.BuildDefault().ToText()));
        File.WriteAllText(_world.FilePath(S), Legacy(user.BuildStory().ToText()));
        _world.Restart();
        Assert.Equal((321, "옛날"), (UserManager.Get().GetGold(), UserManager.Get().GetName()));

        // The first save of the new build, killed after its first file was renamed.
        var next = UserManager.Get();
        next.SetGold(5);
        next.SetName("새것");
        next.WriteDirtyDocuments();
        File.Move(_world.FilePath(S + ".bak"), _world.FilePath(S), overwrite: true);
        _world.Restart();
        Assert.Equal((321, "옛날"), (UserManager.Get().GetGold(), UserManager.Get().GetName()));
    }

    static string Legacy(string document)
    {
        new GameSecurity.Encoder().Converter(document, out var line);
        return line + "\n";
    }

    // A first line changed into one the byte sum of earlier builds still accepts (the document
    // scrambled anew) no longer matches its stamp; the save before it loads.
    [Fact]
    public void A_changed_first_line_fails_its_crc_and_the_backup_loads()
    {
        var user = _world.Player();
        user.SetName("루보");
        user.SaveStory();
        user.SetName("보루");
        user.SaveStory();
        var lines = File.ReadAllLines(_world.FilePath(S));
        new GameSecurity.Encoder().Converter(user.BuildStory().ToText().Replace("보루", "쁐이"), out var forged);
        new GameSecurity.Decoder().Converter(forged, out _, out bool byteSumFails);
        Assert.False(byteSumFails);
        File.WriteAllText(_world.FilePath(S), forged + "\n" + lines[1] + "\n");

        _world.Restart();
        Assert.Equal("루보", UserManager.Get().GetName());
    }
}
