namespace Lanternfall.Resource;

/// <summary>The object manager's record of one instance.</summary>
public sealed class ResouceObj
{
    public uint m_Crc;
    public ResouceItem? m_ResItem;
    public Node? m_CloneObj;

    /// <summary>Whether clearing the cache may drop the instance from its pool, and its template.</summary>
    public bool m_bClear = true;

    /// <summary>The id of the background request that makes it.</summary>
    public long m_Guid;

    /// <summary>The instance is back in its pool.</summary>
    public bool m_Already;

    public bool m_SetSceneParent;
    public OnAsyncObjFinish? m_DealFinish;
    public object? m_Param1;
    public object? m_Param2;
    public object? m_Param3;
    public OfflineData? m_OfflineData;

    public void Reset()
    {
        m_Crc = 0;
        m_ResItem = null;
        m_CloneObj = null;
        m_bClear = true;
        m_Guid = 0;
        m_Already = m_SetSceneParent = false;
        m_DealFinish = null;
        m_Param1 = m_Param2 = m_Param3 = null;
        m_OfflineData = null;
    }
}
