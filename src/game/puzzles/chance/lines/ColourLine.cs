namespace Lanternfall.Puzzles.Chance;

/// <summary>A thread on the board, finished or still growing.</summary>
public sealed class ColourLine : Component
{
    /// <summary>The cells that it covers, in drawing order; empty until it is finished.</summary>
    [NotContent] public List<int> containGrid = [];

    public Line lineR => Node.Need<Line>();
}
