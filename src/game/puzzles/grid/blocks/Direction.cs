namespace Lanternfall.Puzzles.Grids;

/// <summary>The axes along which a sliding block may be dragged.</summary>
public enum Direction { Horizontal, Vertical, Bothway }
