namespace Lanternfall.Puzzles.Grids;

/// <summary>Something on the ice that stops the skater.</summary>
public sealed class Obstacle : Component
{
    private const float Offset = 0.25f;

    /// <summary>Its size in cells.</summary>
    public int obstacleW = 1, obstacleH = 1;

    public Vector2 GridPos { get; private set; }

    private static GridBoard Board => SkatingManager.instance.Board;

    /// <summary>Takes its cells. The node stands a quarter of the squared cell size below and left of the first one.</summary>
    public void ObstacleGrid(int x, int y)
    {
        GridPos = new Vector2(x, y);
        Node.LocalPosition = Board.GridTransform(GridPos - Offset * Board.CellSize).WithZ();
        Board.Block(GridBoard.Area(GridPos, obstacleW, obstacleH));
    }

    public void CancelObstacleGrid()
    {
        foreach (var cell in GridBoard.Area(GridPos, obstacleW, obstacleH))
            Board[cell]?.isHinder = false;
    }
}
