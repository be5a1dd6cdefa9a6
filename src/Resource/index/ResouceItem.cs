namespace Lanternfall.Resource;

/// <summary>One resource of the bundle index, and its state in the asset cache.</summary>
public sealed class ResouceItem
{
    public uint m_Crc;
    public string m_AssetName = "";
    public string m_ABName = "";
    public List<string>? m_DependAssetBundle;
    public Bundle? m_AssetBundle;
    public Asset? m_Obj;

    /// <summary>The object id of <see cref="m_Obj"/>.</summary>
    public int m_Guid;

    /// <summary>In real seconds.</summary>
    public float m_LastUseTime;

    /// <summary>Whether clearing the cache may drop it.</summary>
    public bool m_Clear = true;

    private int m_RefCount;

    public int RefCount
    {
        get => m_RefCount;
        set
        {
            m_RefCount = value;
            if (value < 0)
            {
                Log.Error($"refcount < 0{value} ,{m_Obj?.Name ?? "name is null"}");
            }
        }
    }
}
