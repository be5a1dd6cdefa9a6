using System.Runtime.CompilerServices;

namespace Lanternfall.Resource;

/// <summary>Loads assets by path through the bundle index, counts their users and keeps released ones for a while.</summary>
public sealed partial class ResourceManager : Singleton<ResourceManager>
{
    /// <summary>So many assets without users start a wash-out, which drops the staler half.</summary>
    private const int MAXCACHECOUNT = 500;

    /// <summary>With this off, only what is already cached can be loaded.</summary>
    public bool m_LoadFormAssetBundle = true;

    private readonly CMapList<ResouceItem> m_NoRefrenceAssetMapList = new();

    /// <summary>Every cached asset, by the CRC of its path.</summary>
    public Dictionary<uint, ResouceItem> AssetDic { get; } = [];

    /// <summary>The asset of a path, which the caller must release; null (logged) when there is none of that kind.</summary>
    public T? LoadResource<T>(string path) where T : Asset => Acquire<T>(path, Crc32.GetCrc32(path), users: 1)?.m_Obj as T;

    /// <summary>Loads the template of an instance into its record.</summary>
    public ResouceObj LoadResource(string path, ResouceObj resObj)
    {
        Assign(resObj, Acquire<Template>(path, Crc32.GetCrc32(path), users: 1));
        return resObj;
    }

    public void PreloadRes(string path)
    {
        uint crc = Crc32.GetCrc32(path);
        if (path != "" && !AssetDic.ContainsKey(crc))
        {
            Acquire<Asset>(path, crc, users: 0);
        }
    }

    /// <summary>Destroys an instance and gives back its template. With destroy, an asset without users is not kept.</summary>
    public bool ReleaseResouce(ResouceObj resObj, bool destroy = false)
    {
        if (!AssetDic.TryGetValue(resObj.m_Crc, out ResouceItem? item))
        {
            return Release(null, resObj.m_CloneObj?.Name, destroy);
        }

        resObj.m_CloneObj?.Destroy();
        return Release(item, item.m_AssetName, destroy);
    }

    public bool ReleaseResouce(Asset asset, bool destroy = false) =>
        Release(AssetDic.Values.Where(item => item.m_Obj == asset).MaxBy(item => item.RefCount), asset.Name, destroy);

    public bool ReleaseResouce(string path, bool destroy = false) =>
        Release(AssetDic.GetValueOrDefault(Crc32.GetCrc32(path)), path, destroy);

    public int IncreaseResouceRef(ResouceObj resObj, int count = 1) => IncreaseResouceRef(resObj.m_Crc, count);

    /// <summary>Adds users to a cached asset and returns how many it has now.</summary>
    public int IncreaseResouceRef(uint crc, int count = 1) =>
        AssetDic.TryGetValue(crc, out ResouceItem? item) ? AddUsers(item, count).RefCount : 0;

    public int DecreaseResoucerRef(ResouceObj resObj, int count = 1) => DecreaseResoucerRef(resObj.m_Crc, count);

    public int DecreaseResoucerRef(uint crc, int count = 1) => IncreaseResouceRef(crc, -count);

    /// <summary>Drops every asset that has no user and may be cleared.</summary>
    public void ClearCache() => AssetDic.Values.Where(item => item.m_Clear && item.RefCount <= 0).ToList().ForEach(Destroy);

    private static void Assign(ResouceObj resObj, ResouceItem? item)
    {
        resObj.m_ResItem = item;
        item?.m_Clear = resObj.m_bClear;
    }

    private static ResouceItem? Failed(string path)
    {
        Log.Error("ResouceLoad Fail :  " + path);
        return null;
    }

    private static Asset? Extract<T>(ResouceItem item) where T : Asset
    {
        try
        {
            return item.m_Obj ?? item.m_AssetBundle?.Find<T>(item.m_AssetName);
        }
        catch (Exception failure) when (failure is ContentException or StartupException)
        {
            Log.Error(failure.Message);
            return null;
        }
    }

    private ResouceItem? Acquire<T>(string path, uint crc, int users) where T : Asset
    {
        if (AssetDic.TryGetValue(crc, out ResouceItem? cached))
        {
            return cached.m_Obj is T ? AddUsers(cached, users) : Failed(path);
        }

        ResouceItem? item = OpenBundles(path, crc);
        return item == null ? null : Cache(path, item, Extract<T>(item), users);
    }

    private ResouceItem? OpenBundles(string path, uint crc)
    {
        ResouceItem? item = m_LoadFormAssetBundle ? AssetBundlesManager.Instance.LoadResouceAssetBundle(crc) : null;
        if (item == null)
        {
            Log.Error("ResouceItem is null, path: " + path);
        }

        return item;
    }

    /// <summary>Ends a load whose bundles are open. A cached asset holds its bundles exactly once.</summary>
    private ResouceItem? Cache(string path, ResouceItem item, Asset? asset, int users)
    {
        if (AssetDic.TryGetValue(item.m_Crc, out ResouceItem? loadedMeanwhile) || asset == null)
        {
            AssetBundlesManager.Instance.ReleaseAsset(item);
            return loadedMeanwhile == null ? Failed(path) : AddUsers(loadedMeanwhile, users);
        }

        WashOut();
        item.m_Obj = asset;
        item.m_Guid = RuntimeHelpers.GetHashCode(asset);
        AssetDic[item.m_Crc] = item;
        return AddUsers(item, users);
    }

    /// <summary>The one place where user counts change, so that exactly the items without users are in their list.</summary>
    private ResouceItem AddUsers(ResouceItem item, int count)
    {
        item.RefCount += count;
        item.m_LastUseTime = Time.Real;
        if (item.RefCount > 0)
        {
            m_NoRefrenceAssetMapList.Remove(item);
        }
        else
        {
            m_NoRefrenceAssetMapList.InsertToHead(item);
        }

        return item;
    }

    private bool Release(ResouceItem? item, string? name, bool destroy)
    {
        if (item is not { RefCount: > 0 })
        {
            Log.Error($"AssetDic里不存在改资源：{name}  可能释放了多次");
            return false;
        }

        if (AddUsers(item, -1).RefCount == 0 && destroy)
        {
            Destroy(item);
        }

        return true;
    }

    private void WashOut()
    {
        while (m_NoRefrenceAssetMapList.Size() >= MAXCACHECOUNT)
        {
            for (int i = 0; i < MAXCACHECOUNT / 2; i++)
            {
                Destroy(m_NoRefrenceAssetMapList.Back()!);
            }
        }
    }

    private void Destroy(ResouceItem item)
    {
        AssetDic.Remove(item.m_Crc);
        m_NoRefrenceAssetMapList.Remove(item);
        AssetBundlesManager.Instance.ReleaseAsset(item);
        ObjectManager.Instance.ClearPoolObject(item.m_Crc);
        item.m_Obj = null;
        item.m_Clear = true;
    }
}
