namespace Lanternfall.Platform;

/// <summary>A corner of one of a mesh's triangles.</summary>
public readonly record struct MeshCorner(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);
