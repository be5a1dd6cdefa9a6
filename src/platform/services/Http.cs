namespace Lanternfall.Platform;

/// <summary>Fetches things from the web without holding up the frame.</summary>
public static class Http
{
    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    /// <summary>
    /// Starts a GET. An address without a host, as when its setting is empty, has failed by the time this returns.
    /// </summary>
    public static HttpRequest Get(string url, float timeoutSeconds = 30)
    {
        var request = new HttpRequest(url);
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            _ = Task.Run(() => request.Send(Client.Value, address, TimeSpan.FromSeconds(timeoutSeconds)));
        else
            request.Finish($"\"{url}\" names no host");
        return request;
    }
}
