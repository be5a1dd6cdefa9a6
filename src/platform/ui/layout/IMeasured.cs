namespace Lanternfall.Platform;

/// <summary>Content with a size of its own.</summary>
public interface IMeasured
{
    /// <summary>The size that it wants in the given room; a side that is free to grow is infinite.</summary>
    Vector2 Measure(Vector2 room);
}
