namespace Lanternfall.Resource;

/// <summary>One downloadable bundle of a patch set.</summary>
public sealed class Patch
{
    /// <summary>The bundle's file name, which is also the last segment of <see cref="Url"/>.</summary>
    public string Name = "";

    public string? Url;

    /// <summary>Any text that contains "Android", "iOS" or "StandaloneWindows" for each platform that takes the file.</summary>
    public string? Platform;

    public string? Md5;

    /// <summary>In bytes: it weights the progress and bounds the download.</summary>
    public string? Size;

    // A size rounded by whoever wrote the manifest still passes; a body far past it is never held in memory.
    private const long SlackBytes = 64 * 1024;

    internal float Weight => (float)(ServerInfo.Number(Size) ?? 0);

    /// <summary>How far a download of it may run before it is failed: its size, a hundredth more and some slack.</summary>
    internal long MostBytes => (long)Math.Min(Math.Ceiling((ServerInfo.Number(Size) ?? 0) * 1.01) + SlackBytes, 1e18);

    internal bool IsForThisPlatform => App.Platform switch
    {
        RunningPlatform.Windows => Names("StandaloneWindows"),
        RunningPlatform.Android => Names("Android"),
        RunningPlatform.iPhone => Names("iOS"),
        _ => false,
    };

    private bool Names(string platform) => Platform?.Contains(platform) ?? false;
}
