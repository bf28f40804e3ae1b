/*
 * Answers HTTP requests on a free local port with bytes put together once in the constructor. A
 * background loop accepts connections, and Answer reads each request, notes its path and writes
 * the reply. Tests take the address from Address and can look at Paths from their own thread while
 * requests come in.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brinefold.Tests.Desktop;

/// <summary>A real HTTP server on this machine that gives every request the same answer, or with no status none at all.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free one, so servers can run side by side; the address is
    /// known only after Start.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> _clients = [];
    private readonly bool _breaksOff;

    public LoopbackServer(int? status, string body = "")
        : this(status, Encoding.UTF8.GetBytes(body))
    {
    }

    /// <param name="breaksOff">Promises more than it sends, and hangs up.</param>
    public LoopbackServer(int? status, byte[] body, bool breaksOff = false)
    {
        _breaksOff = breaksOff;
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        // One byte more than the body is promised when the answer is to break off, so the client
        // can tell that the end is missing.
        var head = $"HTTP/1.1 {status} Answer\r\nContent-Length: {body.Length + (breaksOff ? 1 : 0)}\r\nConnection: close\r\n\r\n";
        // With no status nothing is written and the connection stays open, so the client waits
        // until its own time limit.
        byte[] answer = status is null ? [] : [.. Encoding.UTF8.GetBytes(head), .. body];
        Task.Run(async () =>
        {
            while (true)
                _ = Answer(await _listener.AcceptTcpClientAsync(), answer);
        });
    }

    public string Address { get; }

    public ConcurrentQueue<string> Paths { get; } = [];

    public void Dispose()
    {
        _listener.Dispose();
        foreach (var client in _clients)
            client.Dispose();
    }

    private async Task Answer(TcpClient client, byte[] answer)
    {
        // Kept so that Dispose can close connections that are still open.
        _clients.Add(client);
        var request = new StreamReader(client.GetStream());
        // The empty line after the headers ends the request.
        while (await request.ReadLineAsync() is { Length: > 0 } line)
        {
            if (line.Split(' ') is ["GET", var path, _])
                Paths.Enqueue(path);
        }

        await client.GetStream().WriteAsync(answer);
        if (_breaksOff)
            client.Dispose();
    }
}
