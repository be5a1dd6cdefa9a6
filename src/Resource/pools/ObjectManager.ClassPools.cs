namespace Lanternfall.Resource;

// The registry of plain-object pools, one for each type.
public sealed partial class ObjectManager
{
    private readonly Dictionary<Type, object> m_ClassPoolDic = [];

    /// <summary>The pool of a type; the capacity counts only at the first call.</summary>
    public ClassObjectPool<T> GetOrCreatClassPool<T>(int maxCount) where T : class, new()
    {
        if (!m_ClassPoolDic.TryGetValue(typeof(T), out object? pool))
        {
            pool = m_ClassPoolDic[typeof(T)] = new ClassObjectPool<T>(maxCount);
        }

        return (ClassObjectPool<T>)pool;
    }
}
