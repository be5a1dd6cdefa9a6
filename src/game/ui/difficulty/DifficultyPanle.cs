namespace Lanternfall.Ui;

/// <summary>A row of the settings panel's difficulty sub-panel.</summary>
public sealed class DifficultyPanle : DifficultyRow
{
    protected override void Propose()
    {
        var settings = Canvas_Main.instance.SetPanle.Need<SetManager>();
        settings.DifficultyType = difficultyType;
        DifficultyManager.Describe(settings.DifficultyText, difficultyType);
    }
}
