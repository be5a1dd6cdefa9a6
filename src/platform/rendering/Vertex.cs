namespace Lanternfall.Platform;

/// <summary>A corner of a quad. <c>Uv</c> runs from (0, 0) at the picture's top left to (1, 1) at its bottom right.</summary>
public readonly record struct Vertex(Vector3 Position, Vector2 Uv, Color Color);
