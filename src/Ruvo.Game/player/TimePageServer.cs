using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Ruvo.Game.Player;

// A tiny HTTP server of the network-time page on 127.0.0.1 only: every GET gets the page's
// answer as plain text. The game runs one when no page address is set, so its clock works
// offline; `ruvo time-server` runs one for a self-hosted clock.
public sealed class TimePageServer : IDisposable
{
    const int MAX_REQUEST_BYTES = 8192;
    static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(5);

    readonly TcpListener _listener;
    readonly Func<string> _page;
    readonly CancellationTokenSource _stop = new();

    // Listens on 127.0.0.1 at `port` (0: a free port). Throws SocketException when it cannot.
    public TimePageServer(int port = 0, Func<string>? page = null)
    {
        _page = page ?? TimePage.Answer;
        _listener = new TcpListener(IPAddress.Loopback, port);
        _listener.Start();
        Endpoint = (IPEndPoint)_listener.LocalEndpoint;
        // Off the frame loop: the server must answer while the game waits for it.
        Task.Run(AcceptLoop);
    }

    public IPEndPoint Endpoint { get; }

    public string Url => $"http://127.0.0.1:{Endpoint.Port}/";

    public void Dispose()
    {
        if (_stop.IsCancellationRequested)
            return;
        _stop.Cancel();
        _listener.Stop();
    }

    async Task AcceptLoop()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync(_stop.Token).ConfigureAwait(false);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
            _ = Serve(client);
        }
    }

    async Task Serve(TcpClient client)
    {
        using (client)
        using (var timeout = CancellationTokenSource.CreateLinkedTokenSource(_stop.Token))
        {
            timeout.CancelAfter(RequestTimeout);
            try
            {
                var stream = client.GetStream();
                var requestLine = await ReadRequestLine(stream, timeout.Token).ConfigureAwait(false);
                var method = requestLine?.Split(' ')[0];
                var response = method switch
                {
                    "GET" => Response("200 OK", _page(), withBody: true),
                    "HEAD" => Response("200 OK", _page(), withBody: false),
                    null => Response("400 Bad Request", "", withBody: true),
                    _ => Response("405 Method Not Allowed", "", withBody: true),
                };
                await stream.WriteAsync(response, timeout.Token).ConfigureAwait(false);
            }
            catch (Exception e) when (e is IOException or SocketException or OperationCanceledException or ObjectDisposedException)
            {
                // A client that went away or took too long gets nothing.
            }
        }
    }

    // The first line of the request, once the whole head has arrived; none for a bad request.
    static async Task<string?> ReadRequestLine(NetworkStream stream, CancellationToken token)
    {
        var head = new byte[MAX_REQUEST_BYTES];
        int length = 0;
        while (length < head.Length)
        {
            int read = await stream.ReadAsync(head.AsMemory(length), token).ConfigureAwait(false);
            if (read == 0)
                return null;
            length += read;
            var text = Encoding.ASCII.GetString(head, 0, length);
            if (text.Contains("\r\n\r\n") || text.Contains("\n\n"))
                return text[..text.IndexOf('\n')].TrimEnd('\r');
        }
        return null;
    }

    static byte[] Response(string status, string body, bool withBody)
    {
        var bytes = Encoding.UTF8.GetBytes(body);
        var head = $"HTTP/1.1 {status}\r\nContent-Type: text/plain; charset=utf-8\r\nContent-Length: {bytes.Length}\r\n" +
                   "Cache-Control: no-store\r\nConnection: close\r\n\r\n";
        return withBody ? [.. Encoding.ASCII.GetBytes(head), .. bytes] : Encoding.ASCII.GetBytes(head);
    }
}
