namespace Lanternfall.Platform;

/// <summary>A component that covers a rectangle of its node, which a box collider without a size takes as its own.</summary>
public interface IHasBounds
{
    /// <summary>The rectangle in the node's own units.</summary>
    Rect LocalBounds { get; }
}
