namespace Lanternfall.Battle;

/// <summary>Keeps one map monster of a room.</summary>
public sealed partial class MonsterManager : Component
{
    public void MonsterPlay() { }
}
