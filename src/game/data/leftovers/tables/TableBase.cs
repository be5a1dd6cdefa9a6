namespace Lanternfall.Data;

/// <summary>A table that <see cref="ConfigerManager"/> can read.</summary>
public class TableBase
{
    /// <summary>Called once the table has been read.</summary>
    public virtual void Init() { }
}
