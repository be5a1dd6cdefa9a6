namespace Lanternfall.Puzzles.Grids;

/// <summary>A cell with a second mark.</summary>
public class Grid : GridCell
{
    /// <summary>In box pushing, a wall; in peg solitaire, a peg.</summary>
    public bool isCross;
}
