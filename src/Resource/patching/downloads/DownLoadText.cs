namespace Lanternfall.Resource;

/// <summary>The download of a text file.</summary>
public sealed class DownLoadText(string url, string savePath, long mostBytes = long.MaxValue)
    : HttpDownLoadItem(url, savePath, mostBytes);
