namespace Lanternfall.Platform;

/// <summary>Lines children up from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(downwards: true);
