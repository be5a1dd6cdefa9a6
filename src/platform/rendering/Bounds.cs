namespace Lanternfall.Platform;

/// <summary>A box along the world's axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2;

    public static Bounds At(Vector3 point) => new(point, point);

    public Bounds With(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>Whether the point is inside as seen from the front.</summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>The box round this one once it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var centre = Vector3.Transform(Center, matrix);
        var reach = Vector3.Abs(Vector3.TransformNormal(Vector3.UnitX * Extents, matrix))
            + Vector3.Abs(Vector3.TransformNormal(Vector3.UnitY * Extents, matrix))
            + Vector3.Abs(Vector3.TransformNormal(Vector3.UnitZ * Extents, matrix));
        return new Bounds(centre - reach, centre + reach);
    }
}
