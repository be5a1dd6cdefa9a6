namespace Lanternfall.Puzzles.Grids;

/// <summary>The pusher of the <see cref="SokobanManager"/>.</summary>
public sealed class Sokoban : Pusher;
