namespace Lanternfall.Ui;

/// <summary>A row of the chooser that comes before a new game.</summary>
public sealed class Difficulty : DifficultyRow
{
    protected override void Propose()
    {
        DifficultyManager.instance.difficultyType = difficultyType;
        DifficultyManager.instance.typeTextChange(difficultyType);
    }
}
