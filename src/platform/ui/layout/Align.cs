namespace Lanternfall.Platform;

/// <summary>One of the nine places in a box.</summary>
public enum Align { Center, Left, Right, Top, Bottom, TopLeft, TopRight, BottomLeft, BottomRight }
