namespace Lanternfall.Resource;

/// <summary>The download of one file into a folder, under the last segment of its address.</summary>
public abstract class DownLoadItem
{
    protected DownLoadItem(string url, string savePath)
    {
        Url = url;
        SavePath = savePath;
        FileName = url.Split('?', '#')[0].Split('/')[^1];
    }

    public string Url { get; }

    public string SavePath { get; }

    public string FileName { get; }

    public string FileNameWithoutExt => Path.GetFileNameWithoutExtension(FileName);

    public string FileExt => Path.GetExtension(FileName);

    public string SaveFilePath => $"{SavePath}/{FileName}";

    // No download fills these two; GetCurLength has the live count.
    public long FileLength { get; protected set; }

    public long CurLength { get; protected set; }

    /// <summary>True while the request runs.</summary>
    public bool StartDownLoad { get; protected set; }

    /// <summary>The routine that fetches the file; the callback runs only once it is saved.</summary>
    public virtual IEnumerator<Wait> Download(Action? callback = null)
    {
        yield return Wait.NextFrame;
    }

    /// <summary>Progress from 0 to 1.</summary>
    public abstract float GetProcess();

    public abstract long GetCurLength();

    public abstract long GetLength();

    /// <summary>Releases the request.</summary>
    public abstract void Destory();
}
