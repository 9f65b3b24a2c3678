using System.CommandLine;
using Ruvo.Engine;
using Ruvo.Game.Story.Script;

namespace Ruvo;

// `ruvo play FILE EPISODE [--jump ID] [--auto] [--watch]`: opens the episode scene on one episode
// of a script, the way the hub's test start does. With --watch it plays again from the start
// whenever the script or a string table changes, and an episode that ends waits for that. With --auto the episode plays itself to its end
// (headless or in the window) and the exit code says whether it got there; --seed makes its
// choices random but repeatable. A run is one episode: when the episode hands control back to
// the hub or the title (whether this build has them or not), the run is over, played by hand
// or not.
static class PlayCommand
{
    public static Command Create()
    {
        var file = new Argument<string>("FILE") { Description = "Script name as the game loads it (episode, episode_a, episode_end, episode_event)" };
        var episode = new Argument<string>("EPISODE") { Description = "Episode name (main_1, main_int, on_date_1, ...)" };
        var jump = new Option<string>("--jump") { Description = "Fast-forward to this marker: a line's string id, an answer's title or a jump index" };
        var auto = new Option<bool>("--auto") { Description = "Play the episode to its end by itself; exit 1 if it fails to load or stops advancing" };
        var watch = new Option<bool>("--watch") { Description = "Play the episode again whenever its script or a string table changes" };
        var command = new Command("play", "Open the episode player on one episode of a script");
        command.Arguments.Add(file);
        command.Arguments.Add(episode);
        command.Options.Add(jump);
        command.Options.Add(auto);
        command.Options.Add(watch);
        command.SetAction(result => CommandLine.ApplySettings(result) ?? Play(
            CommandLine.ReadOptions(result) with { Scene = EpisodeAutoPlayer.SCENE },
            result.GetValue(file)!, result.GetValue(episode)!, result.GetValue(jump), result.GetValue(auto), result.GetValue(watch)));
        return command;
    }

    static int Play(RunOptions options, string file, string episode, string? jump, bool auto, bool watch)
    {
        EpisodeAutoPlayer? player = null;
        string? handedTo = null;
        int code = GameRun.Run(options, () =>
        {
            if (Load(file, episode, jump) is { } error)
            {
                Console.Error.WriteLine($"ruvo: play: {error}");
                return 1;
            }
            SceneManager.sceneRequested += scene =>
            {
                if (scene == EpisodeAutoPlayer.SCENE)
                    return;
                handedTo ??= scene;
                // The scene that takes over is outside this run: an empty one stands in for it,
                // so that the episode scene closes as it does in the game.
                if (!SceneManager.HasScene(scene))
                    SceneManager.RegisterScene(scene, () => { });
                if (!watch)
                    Application.Quit();
            };
            if (watch)
                EpisodeWatcher.Create(file, episode);
            if (auto)
                player = EpisodeAutoPlayer.Create(random: options.Seed is not null);
            return null;
        });
        if (code != 0)
            return code;
        if (player is null)
        {
            if (handedTo is not null)
                Console.WriteLine($"played {file} {episode}: the episode handed over to {handedTo}");
            return 0;
        }
        if (player.ExitCode is null)
        {
            Console.Error.WriteLine("ruvo: play: the run ended before the episode did");
            return 1;
        }
        if (player.ExitCode != 0)
            Console.Error.WriteLine($"ruvo: play: {player.Failure}");
        else
            Console.WriteLine($"played {file} {episode} to its end ({player.Actions} actions): the episode handed over to {player.HandedTo}");
        return player.ExitCode.Value;
    }

    // Loads the episode into the manager; what is wrong, or null.
    static string? Load(string file, string episode, string? jump)
    {
        var manager = EpisodeManager.Get();
        if (!manager.LoadEpisode(file, episode, EpisodeScript.IsMainStory(file, episode)))
            return $"episode \"{episode}\" of Data/{file} failed to load";
        if (manager.CheckFinish())
            return $"Data/{file} has no episode \"{episode}\" with commands";
        if (!string.IsNullOrEmpty(jump))
        {
            var commands = manager.PeekPlays(int.MaxValue).Prepend(manager.GetCurrentPlay()!);
            if (!commands.Any(c => Marks(c, jump)))
                return $"--jump {jump}: no line, answer or jump marker of \"{episode}\" matches it";
            manager.IsJumping = true;
            manager.JumpIndex = jump;
        }
        return null;
    }

    // The markers at which the episode player ends fast-forward.
    static bool Marks(EpisodePlayBase command, string marker) => command switch
    {
        EpisodePlayText t => t._string == marker,
        EpisodePlaySelect s => s._nodeList.Take(EpisodeScript.SHOWN_OPTIONS).Any(n => n._title == marker),
        EpisodePlayRoute r => r._nodeList.Take(EpisodeScript.SHOWN_OPTIONS).Any(n => n._title == marker),
        EpisodePlayJump j => j._index == marker,
        _ => false,
    };
}
