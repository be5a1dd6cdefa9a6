namespace Lanternfall.Puzzles.Grids;

/// <summary>What a board is built from. <paramref name="Origin"/> is the local position of cell (0, 0).</summary>
public readonly record struct BoardPlan(MeshRange Size, Vector2 Origin, Template Cell, Node Parent, int ExitColumns = 0);
