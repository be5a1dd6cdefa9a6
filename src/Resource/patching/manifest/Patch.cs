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

    /// <summary>In any unit: it only weights the progress.</summary>
    public string? Size;

    internal float Weight => (float)(ServerInfo.Number(Size) ?? 0);

    internal bool IsForThisPlatform => App.Platform switch
    {
        RunningPlatform.Windows => Names("StandaloneWindows"),
        RunningPlatform.Android => Names("Android"),
        RunningPlatform.iPhone => Names("iOS"),
        _ => false,
    };

    private bool Names(string platform) => Platform?.Contains(platform) ?? false;
}
