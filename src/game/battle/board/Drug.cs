namespace Lanternfall.Battle;

/// <summary>A restorative in the board's list.</summary>
public sealed class Drug : BattleListEntry
{
    public void DrugInit(int index) => Show(index, Board.RecoverID);

    protected override void Choose() => Board.RecoverChange(Count);
}
