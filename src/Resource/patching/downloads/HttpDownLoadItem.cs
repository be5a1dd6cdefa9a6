namespace Lanternfall.Resource;

/// <summary>
/// A download by one GET request. A failure, an error status or an answer longer than the most bytes writes nothing.
/// </summary>
public abstract class HttpDownLoadItem(string url, string savePath, long mostBytes) : DownLoadItem(url, savePath)
{
    internal const int TimeoutSeconds = 10000;

    private HttpRequest? m_WebRequest;

    public override IEnumerator<Wait> Download(Action? callback = null)
    {
        HttpRequest request = m_WebRequest = Http.Get(Url, TimeoutSeconds, mostBytes);
        StartDownLoad = true;
        yield return request.Done;
        StartDownLoad = false;
        if (request.Error is { } failure)
        {
            Log.Error("Download Error" + failure);
        }
        else if (FileTool.TrySave(SavePath, FileName, request.Bytes))
        {
            callback?.Invoke();
        }
    }

    public override float GetProcess() => m_WebRequest?.Progress ?? 0;

    public override long GetCurLength() => m_WebRequest?.ReceivedBytes ?? 0;

    public override long GetLength() => 0;

    public override void Destory()
    {
        m_WebRequest?.Abort();
        m_WebRequest = null;
    }
}
