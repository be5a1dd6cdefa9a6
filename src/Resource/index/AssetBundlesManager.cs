/*
 * Maps a resource's CRC to the bundles that hold it and keeps those bundles open while someone
 * uses them. LoadAssetBundleConfig must succeed first, since lookups go to the table it fills.
 * LoadResouceAssetBundle then adds a user to the main bundle and to its dependencies, and
 * ReleaseAsset takes the same users away; at zero a bundle is disposed. Paths come from
 * HotPatchManager when it gives one, otherwise from ABLoadPath.
 */
namespace Lanternfall.Resource;

/// <summary>The index of the enciphered bundles: finds a resource's bundles, opens each once and counts its users.</summary>
public sealed class AssetBundlesManager : Singleton<AssetBundlesManager>
{
    private const string m_ABConfigABName = "assetbundleconfig";
    private const int ItemPoolSize = 500;

    private readonly Dictionary<uint, ResouceItem> m_ResouceItemDic = [];
    /// <summary>
    /// Bundles in use by the CRC of their name; loads and releases must balance for an entry to go.
    /// </summary>
    private readonly Dictionary<uint, AssetBundleItem> m_AssetBundleItemDic = [];

    private readonly ClassObjectPool<AssetBundleItem> m_AssetBundleItemPool =
        ObjectManager.Instance.GetOrCreatClassPool<AssetBundleItem>(ItemPoolSize);

    public string ABLoadPath => App.PersistentFolder + "/Origin/";

    /// <summary>Reads the list of resources, anew when called again.</summary>
    public bool LoadAssetBundleConfig()
    {
        m_ResouceItemDic.Clear();
        byte[]? bytes = Open(m_ABConfigABName, PathOf(m_ABConfigABName))?.Find<TextAsset>(m_ABConfigABName)?.ReadPayload();
        if (bytes == null || AssetBundleConfig.FromBytes(bytes) is not { } config)
        {
            Log.Error("AssetBundleConfig is no exist!");
            return false;
        }

        foreach (ABBase entry in config.ABList)
        {
            var item = new ResouceItem
            {
                m_Crc = entry.Crc,
                m_AssetName = entry.AssetName,
                m_ABName = entry.ABName,
                m_DependAssetBundle = entry.ABDependce,
            };
            // The first entry with a given CRC stays; a later one is logged and ignored, and
            // loading still succeeds.
            if (!m_ResouceItemDic.TryAdd(item.m_Crc, item))
            {
                Log.Error($"重复的Crc 资源名:{item.m_AssetName} ab包名：{item.m_ABName}");
            }
        }

        return true;
    }

    /// <summary>Opens a resource's bundle and those it depends on. <see cref="ReleaseAsset"/> undoes one such call.</summary>
    public ResouceItem? LoadResouceAssetBundle(uint crc)
    {
        if (FindResourceItme(crc) is not { } item)
        {
            Log.Error($"LoadResourceAssetBundle error: can not find crc {crc} in AssetBundleConfig");
            return null;
        }

        // The bundle is null when it could not be opened, yet the item is returned, so callers
        // have to look at m_AssetBundle too.
        item.m_AssetBundle = LoadAssetBundle(item.m_ABName);
        item.m_DependAssetBundle?.ForEach(name => LoadAssetBundle(name));
        return item;
    }

    public void ReleaseAsset(ResouceItem? item)
    {
        if (item != null)
        {
            item.m_DependAssetBundle?.ForEach(UnLoadAssetBundle);
            UnLoadAssetBundle(item.m_ABName);
        }
    }

    public ResouceItem? FindResourceItme(uint crc) => m_ResouceItemDic.GetValueOrDefault(crc);

    /// <summary>
    /// Null covers a name that is not plain, a missing file, a missing header and the failures
    /// caught below.
    /// </summary>
    private static Bundle? Open(string name, string path)
    {
        try
        {
            return FileTool.IsPlainName(name) && AES.AESFileByteDecrypt(path, App.Settings["bundlePassword"]) is { } bytes
                ? Bundle.Open(name, bytes)
                : null;
        }
        catch (Exception failure) when (failure is StartupException || AES.IsFileFailure(failure))
        {
            Log.Error($"Cannot open {name}: {failure.Message}");
            return null;
        }
    }

    private string PathOf(string name) =>
        HotPatchManager.Instance.ComputeABPath(name) is { Length: > 0 } patched ? patched : ABLoadPath + name;

    private Bundle? LoadAssetBundle(string name)
    {
        uint key = Crc32.GetCrc32(name);
        if (!m_AssetBundleItemDic.TryGetValue(key, out AssetBundleItem? item))
        {
            string path = PathOf(name);
            item = m_AssetBundleItemDic[key] = m_AssetBundleItemPool.Spawn(true)!;
            // A failed open keeps its entry with a null bundle and is counted like the rest, so
            // the later release balances. It is not tried again until the count falls to zero.
            item.assetBundle = Open(name, path);
            if (item.assetBundle == null)
            {
                Log.Error(" Load AssetBundle Error:" + path);
            }
        }

        item.RefCount++;
        return item.assetBundle;
    }

    private void UnLoadAssetBundle(string name)
    {
        uint key = Crc32.GetCrc32(name);
        if (m_AssetBundleItemDic.TryGetValue(key, out AssetBundleItem? item) && --item.RefCount <= 0)
        {
            item.assetBundle?.Dispose();
            // Rest must come before Recycle, so that the pooled item holds no bundle and a count
            // of 0.
            item.Rest();
            m_AssetBundleItemPool.Recycle(item);
            m_AssetBundleItemDic.Remove(key);
        }
    }
}
