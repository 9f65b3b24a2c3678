/*
 * Runs a small local time server for as long as the command lives. Create declares the port option
 * and its range check, and Serve opens the server, prints its address and then waits for
 * cancellation. Serve returns 0 after a stop and 1 when the port cannot be opened.
 */
using System.CommandLine;
using System.Net.Sockets;
using Ruvo.Game.Player;

namespace Ruvo;

// `ruvo time-server [--port N]`: serves the network-time page on 127.0.0.1 for a self-hosted
// clock (set time_url to the address it prints) until Ctrl+C.
static class TimeServerCommand
{
    public const int DEFAULT_PORT = 8642;

    public static Command Create()
    {
        var port = new Option<int>("--port")
        {
            Description = "Port on 127.0.0.1 (0 picks a free one)",
            DefaultValueFactory = _ => DEFAULT_PORT,
        };
        // An error added here ends up in the parse errors, so Program returns 2 and Serve is not
        // started.
        port.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() is < 0 or > 65535)
                result.AddError("--port must be 0 to 65535");
        });
        var command = new Command("time-server", "Serve the network-time page on 127.0.0.1 until Ctrl+C");
        command.Options.Add(port);
        command.SetAction((result, cancel) => Serve(result.GetValue(port), cancel));
        return command;
    }

    static async Task<int> Serve(int port, CancellationToken cancel)
    {
        TimePageServer server;
        try
        {
            server = new TimePageServer(port);
        }
        catch (SocketException e)
        {
            Console.Error.WriteLine($"ruvo: cannot serve on 127.0.0.1:{port}: {e.Message}");
            return 1;
        }
        using (server)
        {
            // The address comes from the server, not from the port argument, which may be 0.
            Console.WriteLine($"serving the network time on {server.Url} (Ctrl+C to stop)");
            try
            {
                // The delay has no end of its own, so only cancellation gets past it, by throwing.
                // Leaving the using block then disposes the server.
                await Task.Delay(Timeout.Infinite, cancel);
            }
            catch (OperationCanceledException)
            {
                // Ctrl+C: the normal way to stop.
            }
        }
        return 0;
    }
}
