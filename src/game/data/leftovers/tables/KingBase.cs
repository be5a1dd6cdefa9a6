namespace Lanternfall.Data;

/// <summary>A row of the demonstration table that also has hit points.</summary>
public sealed class KingBase : MonsterBase
{
    public int Hp;
}
