namespace Lanternfall.Puzzles.Grids;

/// <summary>A peg. Its node is tagged "chess".</summary>
public sealed class CrossChess : GridBlock
{
    public const string Tag = "chess";

    /// <summary>The highlight that shows while it is selected.</summary>
    public Node? CheckedObject;

    /// <summary>Its cell.</summary>
    [NotContent]
    public Vector2 crossRange;
    /// <summary>Nothing reads it: the landing marker knows which cell is jumped.</summary>
    [NotContent] public Vector2 strideRange;

    /// <summary>Selects it.</summary>
    public void Checked()
    {
        CrossChessManager.instance.DropCross(this, crossRange);
        CheckedObject?.SetActive(true);
    }

    protected override void OnCreate() => CheckedObject?.SetActive(false);

    protected override void Mark(GridCell cell, bool occupied)
    {
        base.Mark(cell, occupied);
        (cell as Grid)?.isCross = occupied;
    }
}
