using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Puzzles.Mechanisms;

/// <summary>A brass weight. Its collider is tagged "weight".</summary>
public sealed class Weight : Component
{
    public int kg;

    /// <summary>Its home tray.</summary>
    public BalanceType balanceType;

    /// <summary>Its place on that tray.</summary>
    public Vector3 Wpos;
}
