namespace Lanternfall.Resource;

// Copying the bundles shipped inside the app package to the persistent folder.
public sealed partial class HotPatchManager
{
    private const string ScriptBundle = "hotscrpits";
    private const string ScriptAsset = "DyncDll";

    public bool StartUnPack;

    private readonly List<string> m_UnPackedList = [];
    private readonly Dictionary<string, ABMD5Base> m_PackedMd5 = [];

    public float UnPackSumSize { get; set; }

    public float AlreadyUnPackSize { get; set; }

    /// <summary>The subfolder of the package that holds the running platform's bundles.</summary>
    public string GetPlatformInfo() => App.Platform switch
    {
        RunningPlatform.Android => "/Android",
        RunningPlatform.iPhone => "/iOS",
        _ => "/StandaloneWindows",
    };

    /// <summary>Lists the packaged bundles that are not unpacked yet; true when there are any.</summary>
    public bool ComputeUnPackFile()
    {
        Directory.CreateDirectory(m_UnPackPath);
        m_UnPackedList.Clear();
        m_UnPackedList.AddRange(m_PackedMd5.Keys.Where(name => !File.Exists($"{m_UnPackPath}/{name}")));
        UnPackSumSize = m_UnPackedList.Sum(name => m_PackedMd5[name].Size);
        AlreadyUnPackSize = 0;
        return m_UnPackedList.Count > 0;
    }

    public void StartUnackFile(Action? callback)
    {
        StartUnPack = true;
        Host.Run(Unpack(callback));
    }

    public float GetUnpackProgress() => Share(AlreadyUnPackSize, UnPackSumSize);

    private void ReadMD5()
    {
        m_PackedMd5.Clear();
        if (Assets.Find<TextAsset>("ABMD5")?.ReadPayload() is not { } bytes)
        {
            Log.Error("未读取到本地MD5");
            return;
        }

        foreach (ABMD5Base bundle in ABMD5.FromBytes(bytes)?.ABMD5List ?? [])
        {
            if (!FileTool.IsPlainName(bundle.Name) || !m_PackedMd5.TryAdd(bundle.Name, bundle))
            {
                Log.Error($"The packaged bundle name {bundle.Name} is repeated or not a plain file name.");
            }
        }
    }

    private IEnumerator<Wait> Unpack(Action? callback)
    {
        foreach (string name in m_UnPackedList.ToArray())
        {
            string packaged = $"{App.DataFolder}{GetPlatformInfo()}/{name}";
            Task<byte[]> reading = Task.Run(() => File.ReadAllBytes(packaged));
            yield return Wait.Until(() => reading.IsCompleted);
            if (reading.Exception?.InnerException is { } failure)
            {
                Log.Info("UnPack Error" + failure.Message);
            }
            else if (SaveUnpacked(name, reading.Result))
            {
                AlreadyUnPackSize += m_PackedMd5.GetValueOrDefault(name)?.Size ?? 0;
            }
        }

        callback?.Invoke();
        StartUnPack = false;
    }

    /// <summary>The bundle's file is written last: its presence is what marks it as unpacked.</summary>
    private bool SaveUnpacked(string name, byte[] bytes) =>
        (name != ScriptBundle || ExtractScript(bytes)) && FileTool.TrySave(m_UnPackPath, name, bytes);

    /// <summary>The extracted file is only stored; nothing ever loads or runs it.</summary>
    private bool ExtractScript(byte[] bundleBytes)
    {
        try
        {
            using Bundle bundle = Bundle.Open(ScriptBundle, bundleBytes);
            TextAsset script = bundle.Find<TextAsset>(ScriptAsset) ?? throw new ContentException($"there is no {ScriptAsset}");
            return FileTool.TrySave(m_HotScriptsPath, ScriptAsset + ".json", script.ReadPayload());
        }
        catch (Exception failure) when (failure is StartupException or ContentException)
        {
            Log.Info("UnPack Error" + failure.Message);
            return false;
        }
    }
}
