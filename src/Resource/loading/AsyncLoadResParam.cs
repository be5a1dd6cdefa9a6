namespace Lanternfall.Resource;

/// <summary>One pending background load, with everybody who waits for it.</summary>
public sealed class AsyncLoadResParam
{
    public readonly List<AsyncCallBack> m_CallBackList = [];
    public uint m_Crc;
    public string m_Path = "";

    /// <summary>Load the asset as a picture.</summary>
    public bool m_Sprite;

    public LoadResPriority m_Priority = LoadResPriority.RES_SLOW;

    public void Reset()
    {
        m_CallBackList.Clear();
        m_Crc = 0;
        m_Path = "";
        m_Sprite = false;
        m_Priority = LoadResPriority.RES_SLOW;
    }
}
