namespace Lanternfall.Puzzles.Grids;

/// <summary>A cell of the boards that are built from level data and dragged on.</summary>
public sealed class SlideGrid : GridCell;
