/*
 * Serves asset requests from one routine, which Init starts on the given component. Enqueue
 * answers a cached asset straight away; otherwise it joins the caller to the request for that CRC
 * or opens a new one in the queue of its priority. LoadQueued takes a request, opens its bundles,
 * extracts and caches the asset, and Finish passes the result to the waiting callers through
 * Answer. Callers and requests are pooled objects, reset before they go back.
 */
using System.Diagnostics;

namespace Lanternfall.Resource;

// Loading in the background, by priority.
public sealed partial class ResourceManager
{
    /// <summary>The loading routine's share of a frame, in ticks of 100 ns.</summary>
    private const long MAXLOADRESTIME = 200000;

    private readonly ClassObjectPool<AsyncLoadResParam> m_AsyncLoadResParamPool = new(50);
    private readonly ClassObjectPool<AsyncCallBack> m_AsyncCallBackPool = new(100);
    /// <summary>
    /// One queue for each priority, indexed by the enum's value, so RES_HIGHT is searched first and
    /// RES_NUM has no queue.
    /// </summary>
    private readonly List<AsyncLoadResParam>[] m_LoadingAssetList = [[], [], []];
    private readonly Dictionary<uint, AsyncLoadResParam> m_LoadingAssetDic = [];
    private long m_Guid;
    private Component? m_Startmono;
    /// <summary>
    /// The request taken from its queue. CancleLoad looks here first, because during Finish the
    /// request is no longer in m_LoadingAssetDic but may still have callers waiting.
    /// </summary>
    private AsyncLoadResParam? _serving;

    public void Init(Component mono)
    {
        m_Startmono = mono;
        m_Startmono.Run(LoadQueued());
    }

    public long CreatGuid() => m_Guid++;

    /// <summary>Loads an asset, which the caller must release. A cached one is handed over at once.</summary>
    /// <param name="crc">The path's CRC when the caller has it, else 0.</param>
    public void AsyncLoadResource(
        string path, OnAsyncObjFinish finish, LoadResPriority priority, bool isSprite = false,
        object? param1 = null, object? param2 = null, object? param3 = null, uint crc = 0)
    {
        AsyncCallBack caller = m_AsyncCallBackPool.Spawn(true)!;
        caller.m_DealObjFinish = finish;
        (caller.m_Param1, caller.m_Param2, caller.m_Param3) = (param1, param2, param3);
        Enqueue(path, crc == 0 ? Crc32.GetCrc32(path) : crc, priority, isSprite, caller);
    }

    /// <summary>Loads the template of an instance into its record.</summary>
    public void AsyncLoadResource(string path, ResouceObj resObj, OnAsyncFinsih finish, LoadResPriority priority)
    {
        AsyncCallBack caller = m_AsyncCallBackPool.Spawn(true)!;
        caller.m_DealFinish = finish;
        caller.m_ResObj = resObj;
        (caller.m_Param1, caller.m_Param2, caller.m_Param3) = (resObj.m_Param1, resObj.m_Param2, resObj.m_Param3);
        resObj.m_Crc = Crc32.GetCrc32(path);
        Enqueue(path, resObj.m_Crc, priority, isSprite: false, caller);
    }

    /// <summary>Withdraws a waiting record; false when it is not waiting. A load that nobody waits for is not started.</summary>
    public bool CancleLoad(ResouceObj resObj) =>
        Withdraw(_serving, resObj) || Withdraw(m_LoadingAssetDic.GetValueOrDefault(resObj.m_Crc), resObj);

    private bool Withdraw(AsyncLoadResParam? request, ResouceObj resObj)
    {
        if (request?.m_CallBackList.Find(waiting => waiting.m_ResObj == resObj) is not { } caller)
        {
            return false;
        }

        request.m_CallBackList.Remove(caller);
        Recycle(caller);
        // Remove gives false when the request is already being served. The load then goes on with
        // nobody waiting, and Finish recycles the request.
        if (request.m_CallBackList.Count == 0 && m_LoadingAssetList[(int)request.m_Priority].Remove(request))
        {
            m_LoadingAssetDic.Remove(request.m_Crc);
            Recycle(request);
        }

        return true;
    }

    private void Enqueue(string path, uint crc, LoadResPriority priority, bool isSprite, AsyncCallBack caller)
    {
        if (AssetDic.TryGetValue(crc, out ResouceItem? cached))
        {
            Answer(caller, path, cached);
            return;
        }

        if (!m_LoadingAssetDic.TryGetValue(crc, out AsyncLoadResParam? request))
        {
            // The first caller settles picture and priority; those who join later add only their
            // callback.
            request = m_AsyncLoadResParamPool.Spawn(true)!;
            (request.m_Crc, request.m_Path, request.m_Sprite, request.m_Priority) = (crc, path, isSprite, priority);
            m_LoadingAssetList[(int)priority].Add(request);
            m_LoadingAssetDic[crc] = request;
        }

        request.m_CallBackList.Add(caller);
    }

    private IEnumerator<Wait> LoadQueued()
    {
        long resumed = Stopwatch.GetTimestamp();
        while (true)
        {
            // The queues are searched anew for each request, so an urgent one that arrives later
            // overtakes slower ones. The budget is 200000 times 100 ns, or 20 ms, since the
            // routine last resumed; it is checked between requests, so one long load can run past
            // it.
            List<AsyncLoadResParam>? queue = Array.Find(m_LoadingAssetList, requests => requests.Count > 0);
            if (queue == null || Stopwatch.GetElapsedTime(resumed).Ticks > MAXLOADRESTIME)
            {
                yield return Wait.NextFrame;
                resumed = Stopwatch.GetTimestamp();
                continue;
            }

            AsyncLoadResParam request = _serving = queue[0];
            queue.RemoveAt(0);
            ResouceItem? item = OpenBundles(request.m_Path, request.m_Crc);
            if (item != null)
            {
                // Assets can only be made on the main thread, so opening and making get a frame each.
                yield return Wait.NextFrame;
                resumed = Stopwatch.GetTimestamp();
                Asset? asset = request.m_Sprite ? Extract<Picture>(item) : Extract<Asset>(item);
                item = Cache(request.m_Path, item, asset, users: 1);
            }

            Finish(request, item);
        }
    }

    /// <summary>The routine stays a user until all are answered, so no caller can release the asset under the next.</summary>
    private void Finish(AsyncLoadResParam request, ResouceItem? item)
    {
        // Removed before the callbacks run: one that asks for the same path after a failure then
        // starts a new request, instead of joining this list and being answered from it.
        m_LoadingAssetDic.Remove(request.m_Crc);
        while (request.m_CallBackList is [var caller, ..])
        {
            request.m_CallBackList.RemoveAt(0);
            Answer(caller, request.m_Path, item);
        }

        if (item != null)
        {
            // With three callers the count goes from 1 to 4 and then to 3, if none has released
            // yet, leaving one use for each.
            AddUsers(item, -1);
        }

        _serving = null;
        Recycle(request);
    }

    private void Answer(AsyncCallBack caller, string path, ResouceItem? item)
    {
        // Counted before the callback, so that the callback may release the asset itself. After a
        // failure there is nothing to count.
        if (item != null)
        {
            AddUsers(item, 1);
        }

        try
        {
            if (caller.m_ResObj is { } resObj)
            {
                Assign(resObj, item);
                caller.m_DealFinish?.Invoke(path, resObj, caller.m_Param1, caller.m_Param2, caller.m_Param3);
            }

            caller.m_DealObjFinish?.Invoke(path, item?.m_Obj, caller.m_Param1, caller.m_Param2, caller.m_Param3);
        }
        catch (Exception failure)
        {
            // One caller's exception must not keep the rest from being answered or stop the
            // routine.
            Log.Exception(failure);
        }

        Recycle(caller);
    }

    private void Recycle(AsyncCallBack caller)
    {
        // Reset drops the references to the callback and its values, which the pool would
        // otherwise keep alive.
        caller.Reset();
        m_AsyncCallBackPool.Recycle(caller);
    }

    private void Recycle(AsyncLoadResParam request)
    {
        request.Reset();
        m_AsyncLoadResParamPool.Recycle(request);
    }
}
