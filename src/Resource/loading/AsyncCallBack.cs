namespace Lanternfall.Resource;

/// <summary>One caller waiting for a background load: the object manager with a record, or anybody else for the asset.</summary>
public sealed class AsyncCallBack
{
    public OnAsyncFinsih? m_DealFinish;
    public ResouceObj? m_ResObj;
    public OnAsyncObjFinish? m_DealObjFinish;
    public object? m_Param1;
    public object? m_Param2;
    public object? m_Param3;

    public void Reset()
    {
        m_DealFinish = null;
        m_ResObj = null;
        m_DealObjFinish = null;
        m_Param1 = m_Param2 = m_Param3 = null;
    }
}
