namespace Lanternfall.Puzzles.Grids;

/// <summary>The size of a board, in columns and rows.</summary>
public sealed class MeshRange
{
    public int widght, height;
}
