using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Lanternfall.Tests.Resource;

/// <summary>A web server on this machine that can answer wrongly, stall or hang up half way.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, Reply[]> _replies = new();

    public LoopbackServer()
    {
        _listener.Start();
        _ = Task.Run(Listen);
    }

    public string Address => $"http://{_listener.LocalEndpoint}";

    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>The replies to a path in turn; the last one repeats.</summary>
    public void Serve(string path, params Reply[] replies) => _replies[path] = replies;

    public void Dispose() => _listener.Dispose();

    private async Task Listen()
    {
        while (true)
        {
            using TcpClient client = await _listener.AcceptTcpClientAsync();
            NetworkStream stream = client.GetStream();
            var reader = new StreamReader(stream);
            string path = (await reader.ReadLineAsync())!.Split(' ')[1];
            while (await reader.ReadLineAsync() is { Length: > 0 }) { }

            Requests.Enqueue(path);
            Reply[] replies = _replies.GetValueOrDefault(path, [new Reply([], Status: 404)]);
            Reply reply = replies[0];
            _replies[path] = replies.Length > 1 ? replies[1..] : replies;
            string head = $"HTTP/1.1 {reply.Status} X\r\nContent-Length: {reply.Body.Length}\r\n"
                + (reply.Date == null ? "" : $"Date: {reply.Date}\r\n") + "Connection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
            await stream.WriteAsync(reply.Body.AsMemory(0, reply.Body.Length / 2));
            await (reply.Stall ?? Task.CompletedTask);
            if (!reply.IsCut)
                await stream.WriteAsync(reply.Body.AsMemory(reply.Body.Length / 2));
        }
    }

    public sealed record Reply(byte[] Body, int Status = 200, bool IsCut = false, Task? Stall = null, string? Date = null);
}
