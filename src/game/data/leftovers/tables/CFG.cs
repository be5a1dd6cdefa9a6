namespace Lanternfall.Data;

/// <summary>The paths of the demonstration tables.</summary>
public static class CFG
{
    public const string TABLE_MONSTER = "Tables/MonsterData.bytes";
    public const string TABLE_BUFF = "Tables/BuffData.bytes";
}
