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

    /// <summary>The bytes of each answer that the client took before it was done or hung up.</summary>
    public ConcurrentQueue<long> Sent { get; } = new();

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
            Sent.Enqueue(await Answer(stream, reply));
        }
    }

    private static async Task<long> Answer(NetworkStream stream, Reply reply)
    {
        string head = $"HTTP/1.1 {reply.Status} X\r\n"
            + (reply.NamesLength ? $"Content-Length: {reply.Body.Length + reply.Flood}\r\n" : "")
            + (reply.Date == null ? "" : $"Date: {reply.Date}\r\n") + "Connection: close\r\n\r\n";
        long sent = 0;
        try
        {
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
            await stream.WriteAsync(reply.Body.AsMemory(0, reply.Body.Length / 2));
            await (reply.Stall ?? Task.CompletedTask);
            if (reply.IsCut)
                return reply.Body.Length / 2;
            await stream.WriteAsync(reply.Body.AsMemory(reply.Body.Length / 2));
            sent = reply.Body.Length;
            var filler = new byte[64 * 1024];
            for (long left = reply.Flood; left > 0; left -= filler.Length, sent += filler.Length)
                await stream.WriteAsync(filler.AsMemory(0, (int)Math.Min(left, filler.Length)));
        }
        catch (IOException)
        {
            // The client hung up.
        }
        return sent;
    }

    /// <param name="Flood">Zero bytes sent after the body.</param>
    /// <param name="NamesLength">Whether the head names the length; without it only the close ends the body.</param>
    public sealed record Reply(
        byte[] Body, int Status = 200, bool IsCut = false, Task? Stall = null, string? Date = null, long Flood = 0,
        bool NamesLength = true);
}
