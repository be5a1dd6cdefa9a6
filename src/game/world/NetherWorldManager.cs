namespace Lanternfall.World;

/// <summary>The purse of the stage shops. It lasts as long as the program and is not saved.</summary>
public sealed class NetherWorldManager : SceneWide<NetherWorldManager>
{
    public int Money;

    /// <summary>Every so many seconds the purse gains <see cref="YieldGold"/>.</summary>
    public int YieldTime = 60;

    public int YieldGold = 1;
}
