namespace Lanternfall.Resource;

// Downloading the patch files one after the other, and verifying them.
public sealed partial class HotPatchManager
{
    /// <summary>The most passes after the first.</summary>
    private const int DOWNLOADCOUNT = 4;

    /// <summary>Some files failed every pass; it gets their names, each followed by ";".</summary>
    public Action<string>? ItemError;

    /// <summary>Every file is downloaded and verified.</summary>
    public Action? LoadOver;

    public bool StartDownload;

    private readonly List<Patch> m_DownLoadList = [];
    private readonly Dictionary<string, Patch> m_DownLoadDic = [];
    private readonly Dictionary<string, string?> m_DownLoadMD5Dic = [];
    private readonly List<Patch> m_AlreadyDownList = [];
    private int m_TryDownCount;
    private DownLoadItem? m_CurDownload;

    public int LoadFileCount { get; set; }

    public float LoadSumSize { get; set; }

    /// <summary>The routine of a download run, for the host to start. Without files it takes what the check found.</summary>
    public IEnumerator<Wait> StartDownLoadAB(Action? callback, List<Patch>? files = null)
    {
        Preferences.SetInt(NeedDownloadKey, 1);
        m_AlreadyDownList.Clear();
        StartDownload = true;
        Directory.CreateDirectory(m_DownLoadPath);
        Patch[] pass = [.. files ?? m_DownLoadList];
        foreach (Patch patch in pass)
        {
            var item = new DownLoadAssetBundle(patch.Url ?? "", m_DownLoadPath, patch.MostBytes);
            if (item.FileName != patch.Name)
            {
                // It would be saved over some other file, and never be found under its own name.
                Log.Error($"Download Error: the address of {patch.Name} ends in another name.");
                continue;
            }

            m_CurDownload = item;
            yield return Wait.For(item.Download());
            m_AlreadyDownList.Add(patch);
            item.Destory();
        }

        VerifyMD5(pass, callback);
    }

    public Patch? FindPatchByGamePath(string name) => m_DownLoadDic.GetValueOrDefault(name);

    /// <summary>The size downloaded in the current pass, in the manifest's unit.</summary>
    public float GetLoadSize()
    {
        float size = m_AlreadyDownList.Sum(patch => patch.Weight);
        if (m_CurDownload != null && FindPatchByGamePath(m_CurDownload.FileName) is { } current
            && !m_AlreadyDownList.Contains(current))
        {
            size += m_CurDownload.GetProcess() * current.Weight;
        }

        return size;
    }

    public float GetProgress() => Share(GetLoadSize(), LoadSumSize);

    private static float Share(float done, float total) => total == 0 ? 1 : done / total;

    private void VerifyMD5(Patch[] pass, Action? callback)
    {
        List<Patch> failed = [.. pass.Where(patch => !KeepIfSound(patch))];
        if (failed.Count == 0)
        {
            Preferences.SetInt(NeedDownloadKey, 0);
            m_DownLoadMD5Dic.Clear();
            StartDownload = false;
            callback?.Invoke();
            LoadOver?.Invoke();
        }
        else if (m_TryDownCount >= DOWNLOADCOUNT)
        {
            StartDownload = false;
            string names = string.Concat(failed.Select(patch => patch.Name + ";"));
            Log.Error("资源重复下载4次MD5校验都失败，请检查资源" + names);
            ItemError?.Invoke(names);
        }
        else
        {
            m_TryDownCount++;
            m_DownLoadMD5Dic.Clear();
            failed.ForEach(patch => m_DownLoadMD5Dic[patch.Name] = patch.Md5);
            Host.Run(StartDownLoadAB(callback, failed));
        }
    }

    /// <summary>Checks a downloaded file against its MD5, and deletes it when it fails.</summary>
    private bool KeepIfSound(Patch patch)
    {
        if (FileTool.IsPlainName(patch.Name))
        {
            if (IsDownloaded(patch.Name, m_DownLoadMD5Dic.GetValueOrDefault(patch.Name, patch.Md5)))
            {
                return true;
            }

            File.Delete(DownloadPathOf(patch.Name));
        }

        Log.Info($"此文件{patch.Name}MD5校验失败，即将重新下载");
        return false;
    }
}
