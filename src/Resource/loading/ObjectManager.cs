/*
 * Hands out instances of templates and takes them back for reuse. Init must run before an instance
 * is asked for, because it sets up the pool of records. InstantiateObject and
 * InstantiateObjectAsync first try Reuse; when the pool has nothing, ResourceManager loads the
 * template into a record and Build makes the instance. ReleaseObject puts the instance in its
 * template's pool or drops it, according to the pool's size. Forget blanks a record and returns it
 * to the record pool, after which nobody may hold on to it.
 */
namespace Lanternfall.Resource;

/// <summary>Makes scene objects from the asset loader's templates, and keeps released ones in a pool for each template.</summary>
public sealed partial class ObjectManager : Singleton<ObjectManager>
{
    private const int RecordPoolSize = 1000;

    /// <summary>The parent of pooled instances; the host keeps it hidden.</summary>
    public Node? RecyclePoolTrs;

    public Node? SceneTrs;

    private readonly Dictionary<uint, List<ResouceObj>> m_ObjectPoolDic = [];
    /// <summary>
    /// Instances in use and instances in a pool are both here; m_Already tells them apart.
    /// </summary>
    private readonly Dictionary<Node, ResouceObj?> m_ResouceObjDic = [];
    /// <summary>
    /// Background requests that have neither finished nor been cancelled, by the id the caller got.
    /// </summary>
    private readonly Dictionary<long, ResouceObj> m_AsyncResObjs = [];
    private ClassObjectPool<ResouceObj>? m_ResourceObjClassPool;

    private static ResourceManager Loader => ResourceManager.Instance;

    private ClassObjectPool<ResouceObj> Records =>
        m_ResourceObjClassPool ?? throw new InvalidOperationException("ObjectManager.Init must come first.");

    public void Init(Node recycleParent, Node sceneParent)
    {
        m_ResourceObjClassPool = GetOrCreatClassPool<ResouceObj>(RecordPoolSize);
        RecyclePoolTrs = recycleParent;
        SceneTrs = sceneParent;
    }

    /// <summary>A pooled or a new instance of a template; null (logged) when there is no such template.</summary>
    public Node? InstantiateObject(string path, bool setSceneParent = false, bool mayClear = true) =>
        Reuse(path, setSceneParent) ?? Build(Loader.LoadResource(path, NewRecord(path, setSceneParent, mayClear)));

    /// <summary>The same in the background; returns the request's id. With nothing to load, the callback runs at once.</summary>
    public long InstantiateObjectAsync(
        string path, OnAsyncObjFinish finish, LoadResPriority priority, bool setSceneParent = false,
        object? param1 = null, object? param2 = null, object? param3 = null, bool mayClear = true)
    {
        long id = Loader.CreatGuid();
        if (Reuse(path, setSceneParent) is { } pooled)
        {
            // The callback runs before the caller has the id, and IsingAsyncLoad is false for that
            // id from the start.
            finish(path, pooled, param1, param2, param3);
            return id;
        }

        // The record is registered and filled before the loader is called, because a cached
        // template is answered inside that call and OnTemplateLoaded then needs the id and the
        // callback.
        ResouceObj record = m_AsyncResObjs[id] = NewRecord(path, setSceneParent, mayClear);
        (record.m_Guid, record.m_DealFinish) = (id, finish);
        (record.m_Param1, record.m_Param2, record.m_Param3) = (param1, param2, param3);
        Loader.AsyncLoadResource(path, record, OnTemplateLoaded, priority);
        return id;
    }

    public bool IsingAsyncLoad(long id) => m_AsyncResObjs.ContainsKey(id);

    public void CancleLoad(long id)
    {
        // The record is forgotten only when the loader has let go of it; otherwise the loader
        // could write into a record that has been reused.
        if (m_AsyncResObjs.TryGetValue(id, out ResouceObj? record) && Loader.CancleLoad(record))
        {
            m_AsyncResObjs.Remove(id);
            Forget(record);
        }
    }

    /// <summary>Fills a template's pool ahead of use.</summary>
    public void PreloadGameObject(string path, int count = 1, bool mayClear = false)
    {
        // The instances are all made before the first is released. Releasing in between would let
        // Reuse return the same one, so from an empty pool a count of 3 would leave 1.
        List<Node?> instances = [.. Enumerable.Range(0, count).Select(_ => InstantiateObject(path, false, mayClear))];
        instances.ForEach(instance => ReleaseObject(instance));
    }

    /// <summary>Gives an instance back.</summary>
    /// <param name="maxPooled">The most instances that its pool keeps; negative is no limit.</param>
    /// <param name="destroyCache">When the instance is dropped and was its template's last user, drop the template too.</param>
    /// <param name="toRecycleParent">Move it under the recycle parent, instead of hiding it where it is.</param>
    public void ReleaseObject(Node? instance, int maxPooled = -1, bool destroyCache = false, bool toRecycleParent = true)
    {
        if (instance == null || FindReleasable(instance) is not { } record)
        {
            return;
        }

        List<ResouceObj> pool = PoolOf(record.m_Crc);
        // An instance that no longer exists, or one beyond the limit, is not pooled: with
        // maxPooled 2 and two pooled already, the third is dropped. With 0 it is hidden in place,
        // whatever toRecycleParent says.
        if (!instance.Exists() || (maxPooled >= 0 && pool.Count >= maxPooled))
        {
            Stow(instance, toRecycleParent && maxPooled != 0);
            Loader.ReleaseResouce(record, destroyCache);
            Forget(record);
            return;
        }

        Stow(instance, toRecycleParent);
        pool.Add(record);
        record.m_Already = true;
        // A pooled instance gives up its use of the template; Reuse takes it again with
        // IncreaseResouceRef.
        Loader.DecreaseResoucerRef(record);
    }

    /// <summary>Destroys the pooled instances that may be cleared.</summary>
    public void ClearCache()
    {
        // Walks a copy, so that the dictionary may change while instances are destroyed.
        foreach (List<ResouceObj> pool in m_ObjectPoolDic.Values.ToList())
        {
            DestroyPooled(pool, record => record.m_bClear);
        }
    }

    /// <summary>Destroys every pooled instance of a template.</summary>
    public void ClearPoolObject(uint crc)
    {
        if (m_ObjectPoolDic.Remove(crc, out List<ResouceObj>? pool))
        {
            DestroyPooled(pool, _ => true);
        }
    }

    public OfflineData? FindOfflineData(Node instance) => m_ResouceObjDic.GetValueOrDefault(instance)?.m_OfflineData;

    public bool IsObjectManagerCreat(Node instance) => m_ResouceObjDic.GetValueOrDefault(instance) != null;

    private List<ResouceObj> PoolOf(uint crc) =>
        m_ObjectPoolDic.TryGetValue(crc, out List<ResouceObj>? pool) ? pool : m_ObjectPoolDic[crc] = [];

    private ResouceObj NewRecord(string path, bool setSceneParent, bool mayClear)
    {
        ResouceObj record = Records.Spawn(true)!;
        (record.m_Crc, record.m_SetSceneParent, record.m_bClear) = (Crc32.GetCrc32(path), setSceneParent, mayClear);
        return record;
    }

    private Node? Reuse(string path, bool setSceneParent)
    {
        List<ResouceObj> pool = PoolOf(Crc32.GetCrc32(path));

        // An instance that was hidden where it stood goes when its parent does.
        DestroyPooled(pool, pooled => !pooled.m_CloneObj.Exists());
        // The instance pooled longest goes first, since ReleaseObject adds at the end.
        if (pool is not [{ m_CloneObj: { } instance } record, ..])
        {
            return null;
        }

        pool.RemoveAt(0);
        Loader.IncreaseResouceRef(record);
        record.m_Already = false;
        instance.SetParent(setSceneParent ? SceneTrs : null, keepWorldPlace: false);
        if (record.m_OfflineData is { } firstState)
        {
            firstState.ResetProp();
        }
        else
        {
            instance.SetActive(true);
        }

        return instance;
    }

    private Node? Build(ResouceObj record)
    {
        if (record.m_ResItem?.m_Obj is not Template template)
        {
            // A null item means the load failed. An item of another kind was loaded and has to be
            // released before Forget, which clears m_ResItem.
            if (record.m_ResItem != null)
            {
                Log.Error($"{record.m_ResItem.m_AssetName} is not a template.");
                Loader.ReleaseResouce(record);
            }

            Forget(record);
            return null;
        }

        Node instance = record.m_CloneObj = Scene.Instantiate(template, record.m_SetSceneParent ? SceneTrs : null);
        record.m_OfflineData = instance.Get<OfflineData>();
        record.m_OfflineData?.BindData();
        m_ResouceObjDic[instance] = record;
        return instance;
    }

    private void OnTemplateLoaded(string path, ResouceObj record, object? param1, object? param2, object? param3)
    {
        m_AsyncResObjs.Remove(record.m_Guid);
        // Read before Build, which forgets the record on failure and so clears m_DealFinish.
        OnAsyncObjFinish finish = record.m_DealFinish!;
        finish(path, Build(record), param1, param2, param3);
    }

    /// <summary>
    /// Null leaves ReleaseObject with nothing to do: the instance is not from here, or it is
    /// already pooled. Without the m_Already check a second release would pool it twice, and two
    /// callers could get the same instance.
    /// </summary>
    private ResouceObj? FindReleasable(Node instance)
    {
        if (!m_ResouceObjDic.TryGetValue(instance, out ResouceObj? record))
        {
            Log.Info("对象不是ObjectManager创建的！" + instance.Name);
        }
        else if (record is not { m_Already: false })
        {
            Log.Error(record == null ? "缓存的ResouceObj为空！" : "该对象已经放回对象池了，检测自己是否情况引用!");
            return null;
        }

        return record;
    }

    private void Stow(Node instance, bool toRecycleParent)
    {
        if (toRecycleParent && instance.Exists())
        {
            instance.SetParent(RecyclePoolTrs, keepWorldPlace: false);
        }
        else
        {
            instance.SetActive(false);
        }
    }

    private void DestroyPooled(List<ResouceObj> pool, Predicate<ResouceObj> unwanted)
    {
        // Searches afresh after each removal, so the list may change while an instance is
        // destroyed.
        while (pool.Find(unwanted) is { } record)
        {
            pool.Remove(record);
            record.m_CloneObj?.Destroy();
            Forget(record);
        }
    }

    private void Forget(ResouceObj record)
    {
        // This must precede Reset, which clears m_CloneObj, the key needed here.
        if (record.m_CloneObj != null)
        {
            m_ResouceObjDic.Remove(record.m_CloneObj);
        }

        record.Reset();
        Records.Recycle(record);
    }
}
