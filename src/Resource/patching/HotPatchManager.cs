namespace Lanternfall.Resource;

/// <summary>Owns the patch folders, the packaged version and the hot-update manifest. Here: the start-up check.</summary>
public sealed partial class HotPatchManager : Singleton<HotPatchManager>
{
    private const string VersionKey = "version";

    /// <summary>0 only while every file of the stored manifest is downloaded and verified.</summary>
    private const string NeedDownloadKey = "IsNeedDownLoad";

    private readonly string m_UnPackPath = App.PersistentFolder + "/Origin";
    private readonly string m_DownLoadPath = App.PersistentFolder + "/DownLoad";
    private readonly string m_HotScriptsPath = App.PersistentFolder + "/Data";
    private readonly string m_ServerXmlPath = App.PersistentFolder + "/ServerInfo.json";
    private readonly string m_LocalXmlPath = App.PersistentFolder + "/LocalInfo.json";
    private readonly Dictionary<string, Patch> m_HotFixDic = [];
    private Component? m_Mono;
    private string? m_CurVersion;
    private string? m_CurPackName;
    private ServerInfo? m_ServerInfo;
    private VersionInfo? m_GameVersion;

    public string? CurVersion => m_CurVersion;

    private Component Host => m_Mono ?? throw new InvalidOperationException("HotPatchManager.Init must come first.");

    private Pathces? LastPatchSet => m_GameVersion?.Pathces?.LastOrDefault();

    /// <summary>Gives the manager a component to run its routines on. Only the check at start-up works without one.</summary>
    public void Init(Component mono)
    {
        m_Mono = mono;
        ReadMD5();
    }

    /// <summary>Drops the patches of another app version, and takes up those that an earlier run verified.</summary>
    public void HotUpdateFilePreLoad()
    {
        ReadVersion();
        if (Preferences.GetString(VersionKey) != m_CurVersion)
        {
            DeleteAllHotPatch();
            Preferences.SetString(VersionKey, m_CurVersion ?? "");
        }

        if (!File.Exists(m_ServerXmlPath) || Preferences.GetInt(NeedDownloadKey, 1, 0, 1) != 0)
        {
            return;
        }

        m_ServerInfo = IfUsable(BinarySerializeOpt.JsonDeserialize<ServerInfo>(m_ServerXmlPath));
        if (m_ServerInfo != null)
        {
            GetHotAB(m_ServerInfo);
        }
    }

    /// <summary>The downloaded file that replaces a bundle; empty unless it is listed and matches its MD5.</summary>
    public string ComputeABPath(string name) =>
        m_HotFixDic.TryGetValue(name, out Patch? patch) && IsDownloaded(name, patch.Md5) ? DownloadPathOf(name) : "";

    public void DeleteAllHotPatch()
    {
        FileTool.DeleteAllFile(m_UnPackPath);
        FileTool.DeleteAllFile(m_DownLoadPath);
        Preferences.SetInt(NeedDownloadKey, 1);
    }

    private static ServerInfo? IfUsable(ServerInfo? manifest)
    {
        if (manifest?.FindFault() is not { } fault)
        {
            return manifest;
        }

        Log.Error($"The hot-update manifest is unreadable: {fault}.");
        return null;
    }

    /// <summary>Reads a first line of the form "Version|1.2;PackageName|demo".</summary>
    private void ReadVersion()
    {
        if (Assets.Text("Version") is not { } text)
        {
            Log.Error("未读到本地版本！");
            return;
        }

        string[][] fields = [.. text.Split('\n')[0].Split(';').Select(field => field.Split('|'))];
        if (fields is [[_, var version, ..], [_, var packName, ..], ..])
        {
            m_CurVersion = version;
            m_CurPackName = packName;
        }
    }

    private void GetHotAB(ServerInfo manifest)
    {
        m_GameVersion = manifest.GameVersion!.FirstOrDefault(entry => entry.Version == m_CurVersion) ?? m_GameVersion;
        m_HotFixDic.Clear();
        foreach (Patch patch in LastPatchSet?.FilesForThisPlatform() ?? [])
        {
            m_HotFixDic.Add(patch.Name, patch);
        }
    }

    private string DownloadPathOf(string name) => $"{m_DownLoadPath}/{name}";

    private bool IsDownloaded(string name, string? md5) =>
        md5 != null && File.Exists(DownloadPathOf(name)) && MD5Manager.Instance.BuildFileMd5(DownloadPathOf(name)) == md5;
}
