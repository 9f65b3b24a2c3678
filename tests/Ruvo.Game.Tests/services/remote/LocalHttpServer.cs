/*
 * Plays a web server from a queue of answers that the test fills. AcceptLoop pairs each connection
 * with the next answer and hands both to Serve, which records the request head, waits for the
 * answer's Release and then writes the response. Connections are served side by side, so a held
 * answer does not block later ones. Dispose cancels _stop, which ends the loop and the pending
 * reads and waits.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Ruvo.Game.Tests.services.remote;

// A tiny HTTP server on 127.0.0.1 for one test. Each request gets the next queued answer; an
// answer can be held back until the test releases it (a slow server). Request headers are kept.
public sealed class LocalHttpServer : IDisposable
{
    public sealed record Answer(int Status, string Body, string ExtraHeaders = "")
    {
        /// <summary>
        /// Asynchronous continuations keep the rest of Serve off the test's thread when it calls
        /// Send.
        /// </summary>
        internal readonly TaskCompletionSource Release = new(TaskCreationOptions.RunContinuationsAsynchronously);

        /// <summary>
        /// A second call does nothing, where SetResult would throw.
        /// </summary>
        public void Send() => Release.TrySetResult();
    }

    readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    readonly Queue<Answer> _answers = new();
    readonly CancellationTokenSource _stop = new();
    public readonly List<string> RequestHeads = new();

    public LocalHttpServer()
    {
        _listener.Start();
        _ = AcceptLoop();
    }

    /// <summary>
    /// The port is known only after the listener has started, which the constructor sees to. Serve
    /// does not look at the path.
    /// </summary>
    public string Url => $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}/tables.json";

    // A port nothing listens on: connections are refused.
    public static string RefusedUrl()
    {
        // Taking a port and giving it back yields a number that was just free.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return $"http://127.0.0.1:{port}/tables.json";
    }

    // Answered at once.
    public Answer Reply(int status, string body, string extraHeaders = "")
    {
        var answer = Enqueue(status, body, extraHeaders);
        answer.Send();
        return answer;
    }

    // Answered when the test calls Send() on it.
    public Answer Hold(int status, string body) => Enqueue(status, body, "");

    Answer Enqueue(int status, string body, string extraHeaders)
    {
        var answer = new Answer(status, body, extraHeaders);
        lock (_answers)
            _answers.Enqueue(answer);
        return answer;
    }

    async Task AcceptLoop()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync(_stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or ObjectDisposedException or SocketException)
            {
                return;
            }
            Answer? answer;
            // The pairing happens on connecting, so answers follow the order of connections, not
            // the order of Send calls.
            lock (_answers)
                _answers.TryDequeue(out answer);
            // Not awaited, so the loop goes back to accepting while this answer may still be held.
            _ = Serve(client, answer ?? new Answer(404, "no answer queued"));
        }
    }

    async Task Serve(TcpClient client, Answer answer)
    {
        using (client)
        {
            var stream = client.GetStream();
            var head = new StringBuilder();
            var buffer = new byte[4096];
            try
            {
                // A head may arrive in several pieces; the empty line marks its end.
                while (!head.ToString().Contains("\r\n\r\n"))
                {
                    int n = await stream.ReadAsync(buffer, _stop.Token);
                    if (n == 0)
                        return;
                    head.Append(Encoding.ASCII.GetString(buffer, 0, n));
                }
                // Recorded before the wait for Release, so a test can see that a request is in
                // while its answer is still held.
                lock (RequestHeads)
                    RequestHeads.Add(head.ToString());
                await answer.Release.Task.WaitAsync(_stop.Token);
                // Content-Length counts bytes, not characters: "구름" has 2 characters but 6 bytes
                // in UTF-8.
                var body = Encoding.UTF8.GetBytes(answer.Body);
                // ExtraHeaders stands directly before the empty line, so each header in it must
                // bring its own line break, as in "Retry-After: 120\r\n".
                var response = $"HTTP/1.1 {answer.Status} X\r\nContent-Type: application/json; charset=utf-8\r\nContent-Length: {body.Length}\r\nConnection: close\r\n{answer.ExtraHeaders}\r\n";
                await stream.WriteAsync(Encoding.ASCII.GetBytes(response), _stop.Token);
                await stream.WriteAsync(body, _stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or IOException or SocketException)
            {
                // The test is over or the client gave up.
            }
        }
    }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
    }
}
