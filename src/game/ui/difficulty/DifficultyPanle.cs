namespace Lanternfall.Ui;

/// <summary>A row of the settings panel's difficulty sub-panel.</summary>
public sealed class DifficultyPanle : DifficultyRow
{
    protected override void Propose() => Canvas_Main.instance.SetPanle.Need<SetManager>().DifficultyType = difficultyType;
}
