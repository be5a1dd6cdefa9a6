namespace Lanternfall.Platform;

/// <summary>Where a <see cref="UiRect"/> holds on to its parent: at a point, along a whole edge or band, or everywhere.</summary>
public enum Anchor
{
    Center, Left, Right, Top, Bottom, TopLeft, TopRight, BottomLeft, BottomRight,
    TopEdge, BottomEdge, LeftEdge, RightEdge, FillWidth, FillHeight, Fill,
}
