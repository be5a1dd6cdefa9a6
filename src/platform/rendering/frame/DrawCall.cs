namespace Lanternfall.Platform;

/// <summary>A run of vertices, three to a triangle, and how to draw them.</summary>
public record struct DrawCall(DrawState State, int First, int Count);
