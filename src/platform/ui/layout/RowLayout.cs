namespace Lanternfall.Platform;

/// <summary>Lines children up from left to right.</summary>
public sealed class RowLayout() : LineLayout(downwards: false);
