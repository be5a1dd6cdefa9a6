namespace Lanternfall.Resource;

/// <summary>The download of a bundle.</summary>
public sealed class DownLoadAssetBundle(string url, string savePath, long mostBytes = long.MaxValue)
    : HttpDownLoadItem(url, savePath, mostBytes);
