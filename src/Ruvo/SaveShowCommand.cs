using System.CommandLine;
using Ruvo.Engine;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;

namespace Ruvo;

// `ruvo save show [--data-dir DIR] [--json]`: what the save files of a data folder hold, taken
// the way the game takes them (the newest whole transaction, backups included), and which file
// was damaged or came from its backup. The first thing to run on a player's support question.
static class SaveShowCommand
{
    public static Command Create()
    {
        var json = new Option<bool>("--json") { Description = "Print one JSON object instead of text" };
        var show = new Command("show", "Print what the save files hold and which were damaged or taken from a backup");
        show.Options.Add(json);
        show.SetAction(result => Show(result.GetValue(CommandLine.DataDir) ?? UserFolders.Data(), result.GetValue(json)));
        var save = new Command("save", "Look at the save files of a data folder");
        save.Subcommands.Add(show);
        return save;
    }

    static int Show(string folder, bool json)
    {
        if (!Directory.Exists(folder))
        {
            Console.Error.WriteLine($"ruvo: save show: no data folder {folder}");
            return 1;
        }
        Application.persistentDataPath = folder;
        var report = SaveReport.Read(folder);
        Console.Write(json ? report.ToJson() : report.ToText());
        return 0;
    }
}
