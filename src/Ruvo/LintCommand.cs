using System.CommandLine;
using Ruvo.Game.Lint;

namespace Ruvo;

// `ruvo lint [DIR]`: checks the content folder (by default the one of --content, else the one
// next to the executable).
static class LintCommand
{
    public static Command Create()
    {
        var dir = new Argument<string?>("DIR")
        {
            Description = "Content folder to check (default: --content, else the content folder next to the executable)",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var assets = new Option<bool>("--assets") { Description = "Also report every picture, sound and avatar that the content names but does not hold" };
        var command = new Command("lint", "Check the game's content files and report each error as file:line: message");
        command.Arguments.Add(dir);
        command.Options.Add(assets);
        command.SetAction(result =>
            new ContentLint(result.GetValue(assets)).Run(result.GetValue(dir) ?? CommandLine.ContentDir(result), Console.Out));
        return command;
    }
}
