namespace Lanternfall.Puzzles.Grids;

/// <summary>A box of the <see cref="TwoStageSokobanManager"/>.</summary>
public sealed class TwoStageBox : PushedBox;
