using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brinefold.Tests.Desktop;

/// <summary>A real HTTP server on this machine that gives every request the same answer, or with no status none at all.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> _clients = [];

    public LoopbackServer(int? status, string body = "")
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        var head = $"HTTP/1.1 {status} Answer\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n";
        var answer = status is null ? [] : Encoding.UTF8.GetBytes(head + body);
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
        _clients.Add(client);
        var request = new StreamReader(client.GetStream());
        while (await request.ReadLineAsync() is { Length: > 0 } line)
        {
            if (line.Split(' ') is ["GET", var path, _])
                Paths.Enqueue(path);
        }

        await client.GetStream().WriteAsync(answer);
    }
}
