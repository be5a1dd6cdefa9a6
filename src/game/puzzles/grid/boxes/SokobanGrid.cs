namespace Lanternfall.Puzzles.Grids;

/// <summary>A cell of the <see cref="TwoStageSokobanManager"/>.</summary>
public sealed class SokobanGrid : Grid;
