using Lanternfall.Resource;

namespace Lanternfall.Data;

/// <summary>A cache of tables that are read from files of their own, by path.</summary>
public sealed class ConfigerManager : Game.Util.Singleton<ConfigerManager>
{
    private readonly Dictionary<string, TableBase?> m_AllTableData = [];

    static ConfigerManager() => Engine.Stopped += Depose;

    /// <summary>Reads a table once; even a failure is remembered. Asking twice is reported, and gives the first result.</summary>
    public T? LoadData<T>(string? path) where T : TableBase
    {
        if (string.IsNullOrEmpty(path))
            return null;
        if (m_AllTableData.TryGetValue(path, out var cached))
        {
            Log.Error("重复加载相同配置文件" + path);
            return cached as T;
        }

        var table = BinarySerializeOpt.JsonDeserialize<T>(path);
        table?.Init();
        m_AllTableData.Add(path, table);
        return table;
    }

    public T? FindData<T>(string? path) where T : TableBase =>
        path != null && m_AllTableData.TryGetValue(path, out var cached) ? cached as T : LoadData<T>(path);
}
