namespace Lanternfall.Resource;

// Fetching the manifest and deciding what this package needs.
public sealed partial class HotPatchManager
{
    /// <summary>There is no usable manifest.</summary>
    public Action? ServerInfoError;

    /// <summary>The server serves a newer app, which only the store can deliver.</summary>
    public Action? NeedToShopUpdate;

    private Pathces? m_CurrentPatches;

    public Pathces? CurrentPatches => m_CurrentPatches;

    private double? PackageNumber => ServerInfo.Number(m_CurVersion);

    private double? ServerNumber => ServerInfo.Number(m_ServerInfo?.GameVersion![^1].Version);

    /// <summary>Asks the server. The callback learns whether there is a download, unless an error callback runs.</summary>
    public void CheckVersion(Action<bool>? callback = null)
    {
        m_TryDownCount = 0;
        ReadVersion();
        Host.Run(FetchManifest(callback));
    }

    /// <summary>Whether this package is newer than the newest that the server knows.</summary>
    public bool IsTestVersion() => App.Platform != RunningPlatform.Editor && PackageNumber > ServerNumber;

    private IEnumerator<Wait> FetchManifest(Action<bool>? callback)
    {
        string address = App.Settings["hotUpdateHost"] + "/ServerData/ServerInfo.json";
        HttpRequest request = Http.Get(address, HttpDownLoadItem.TimeoutSeconds);
        yield return request.Done;
        if (request.Error is { } failure)
        {
            Log.Info("Download Error" + failure);
        }
        else
        {
            StoreManifest(request.Bytes);
        }

        Decide(callback);
    }

    private void StoreManifest(byte[] json)
    {
        ServerInfo? manifest = IfUsable(BinarySerializeOpt.JsonDeserialize<ServerInfo>(json));
        if (manifest != null && !FileTool.TrySave(App.PersistentFolder, Path.GetFileName(m_ServerXmlPath), json))
        {
            Log.Error("热更配置读取错误！");
            return;
        }

        m_ServerInfo = manifest;
    }

    private void Decide(Action<bool>? callback)
    {
        if (m_ServerInfo == null)
        {
            ServerInfoError?.Invoke();
        }
        else if (IsTestVersion())
        {
            callback?.Invoke(false);
        }
        else if (ServerNumber > PackageNumber)
        {
            NeedToShopUpdate?.Invoke();
            DeleteAllHotPatch();
        }
        else
        {
            GetHotAB(m_ServerInfo);
            ComputeDownload();
            if (File.Exists(m_ServerXmlPath))
            {
                File.Copy(m_ServerXmlPath, m_LocalXmlPath, overwrite: true);
            }

            LoadFileCount = m_DownLoadList.Count;
            LoadSumSize = m_DownLoadList.Sum(patch => patch.Weight);
            callback?.Invoke(LoadFileCount > 0);
        }
    }

    private void ComputeDownload()
    {
        m_DownLoadList.Clear();
        m_DownLoadDic.Clear();
        m_DownLoadMD5Dic.Clear();
        if (LastPatchSet is not { } current)
        {
            return;
        }

        m_CurrentPatches = current;
        foreach (Patch patch in current.FilesForThisPlatform().Where(patch => !IsDownloaded(patch.Name, patch.Md5)))
        {
            m_DownLoadList.Add(patch);
            m_DownLoadDic.Add(patch.Name, patch);
            m_DownLoadMD5Dic.Add(patch.Name, patch.Md5);
        }

        if (m_DownLoadList.Count > 0)
        {
            Preferences.SetInt(NeedDownloadKey, 1);
        }
    }
}
