namespace Lanternfall.Data;

/// <summary>A table that ConfigerManager can read.</summary>
public class TableBase
{
    /// <summary>Called once the table has been read.</summary>
    public virtual void Init() { }
}
