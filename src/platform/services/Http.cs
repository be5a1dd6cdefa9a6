namespace Lanternfall.Platform;

/// <summary>Fetches things from the web without holding up the frame.</summary>
public static class Http
{
    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    /// <summary>The longest time-out that can be counted; any longer, as well as none at all, waits for ever.</summary>
    private static readonly TimeSpan LongestTimeout = TimeSpan.FromMilliseconds(int.MaxValue);

    /// <summary>
    /// Starts a GET. An address without a host, as when its setting is empty, has failed by the time this returns.
    /// A time-out of 0 or less, or too long to count, is none. An answer longer than the most bytes fails, and no more of
    /// it is read.
    /// </summary>
    public static HttpRequest Get(string url, float timeoutSeconds = 30, long mostBytes = long.MaxValue)
    {
        var request = new HttpRequest(url, mostBytes);
        var timeout = timeoutSeconds > 0 && timeoutSeconds < LongestTimeout.TotalSeconds
            ? TimeSpan.FromSeconds(timeoutSeconds)
            : Timeout.InfiniteTimeSpan;
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            _ = Task.Run(() => request.Send(Client.Value, address, timeout));
        else
            request.Finish($"\"{url}\" names no host");
        return request;
    }
}
