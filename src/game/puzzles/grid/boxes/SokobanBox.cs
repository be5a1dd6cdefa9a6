namespace Lanternfall.Puzzles.Grids;

/// <summary>A box of the <see cref="SokobanManager"/>.</summary>
public sealed class SokobanBox : PushedBox;
