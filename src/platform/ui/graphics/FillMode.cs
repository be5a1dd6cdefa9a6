namespace Lanternfall.Platform;

/// <summary>How an <see cref="Image"/> shows a part of itself.</summary>
public enum FillMode { Horizontal, Vertical, Radial }
