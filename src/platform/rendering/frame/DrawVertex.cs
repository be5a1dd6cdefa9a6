namespace Lanternfall.Platform;

/// <summary>A corner as the graphics card takes it; its colour is premultiplied by its alpha.</summary>
public readonly record struct DrawVertex(Vector3 Position, Vector2 Uv, Vector4 Color, Vector3 Normal);
