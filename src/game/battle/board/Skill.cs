namespace Lanternfall.Battle;

/// <summary>A weapon in the board's list.</summary>
public sealed class Skill : BattleListEntry
{
    public void SkillInit(int index) => Show(index, Board.SkillID);

    protected override void Choose() => Board.PlayerSkillChange(Count);
}
