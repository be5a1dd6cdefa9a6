namespace Lanternfall.Puzzles.Grids;

/// <summary>A box-pushing game as its pusher sees it.</summary>
public interface IBoxGame : IGridGame
{
    PushedBox? GridToBox(Vector2 cell);

    /// <summary>The stage test, after every step.</summary>
    void JudgeStep();
}
