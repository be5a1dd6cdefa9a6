using System.Text;

namespace Lanternfall.Platform;

/// <summary>A GET under way. Progress is live; the rest holds once it is done, which happens on the main thread.</summary>
public sealed class HttpRequest
{
    private readonly Dictionary<string, string> _headers = new(StringComparer.OrdinalIgnoreCase);
    private readonly CancellationTokenSource _cancellation = new();

    private readonly long _mostBytes;

    internal HttpRequest(string url, long mostBytes = long.MaxValue) => (Url, _mostBytes) = (url, mostBytes);

    public string Url { get; }

    public bool IsDone { get; private set; }

    /// <summary>What a routine yields to go on when the request is done.</summary>
    public Wait Done => Wait.Until(() => IsDone);

    /// <summary>Null on success. An error status is a failure too.</summary>
    public string? Error { get; private set; }

    /// <summary>0 when no answer came.</summary>
    public int Status { get; private set; }

    /// <summary>0 to 1; stays 0 until the end if the server names no length.</summary>
    public float Progress { get; private set; }

    public long ReceivedBytes { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public string? Header(string name) => IsDone ? _headers.GetValueOrDefault(name) : null;

    public void Abort() => _cancellation.Cancel();

    internal void Finish(string? error) => (Error, IsDone) = (error, true);

    internal async Task Send(HttpClient client, Uri address, TimeSpan timeout)
    {
        string? error;
        try
        {
            _cancellation.CancelAfter(timeout);
            using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, _cancellation.Token);
            error = await Read(response) ? response.IsSuccessStatusCode ? null : $"HTTP {Status} {response.ReasonPhrase}"
                : $"The answer is longer than {_mostBytes} bytes";
        }
        catch (Exception e)
        {
            // Whatever went wrong, the request ends, so that nobody waits for it for ever.
            error = e is OperationCanceledException ? "The request timed out or was aborted" : e.Message;
        }
        Engine.Post(() => Finish(error));
    }

    /// <summary>Takes the answer; false, holding no body, when it runs past the most bytes.</summary>
    private async Task<bool> Read(HttpResponseMessage response)
    {
        Status = (int)response.StatusCode;
        foreach (var (name, values) in response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated))
            _headers[name] = values.ToString();
        if (response.Content.Headers.ContentLength > _mostBytes)
            return false;

        await using var stream = await response.Content.ReadAsStreamAsync(_cancellation.Token);
        using var body = new MemoryStream();
        var chunk = new byte[16 * 1024];
        while (await stream.ReadAsync(chunk, _cancellation.Token) is > 0 and var count)
        {
            // A server may name no length, or the wrong one, so the count decides.
            if (body.Length + count > _mostBytes)
                return false;
            body.Write(chunk, 0, count);
            ReceivedBytes = body.Length;
            if (response.Content.Headers.ContentLength is > 0 and var total)
                Progress = (float)ReceivedBytes / total;
        }
        (Bytes, Progress) = (body.ToArray(), 1);
        return true;
    }
}
