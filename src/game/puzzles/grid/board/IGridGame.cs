namespace Lanternfall.Puzzles.Grids;

/// <summary>A grid game as its pieces see it.</summary>
public interface IGridGame
{
    GridBoard Board { get; }

    /// <summary>The played win.</summary>
    void PlayEnd();
}
