namespace Lanternfall.Platform;

/// <summary>A light as it stands in one frame. The edge of its cone lies between two cosines.</summary>
public readonly record struct LightSample(
    LightKind Kind, Vector3 Position, Vector3 Direction, Vector3 Color, float Range, float Outer, float Inner, LayerMask Layers)
{
    /// <summary>Whether distance in z counts, on a mesh or on a sprite.</summary>
    public bool HeedsDepth(bool solid) => solid || Kind == LightKind.Spot;

    public bool Reaches(in Bounds bounds, bool solid)
    {
        if (Kind == LightKind.Directional)
            return true;
        var gap = Vector3.Clamp(Position, bounds.Min, bounds.Max) - Position;
        var axes = new Vector3(1, 1, HeedsDepth(solid) ? 1 : 0);
        return (gap * axes).LengthSquared() < Range * Range
            && (Kind == LightKind.Point || ConeTouches((bounds.Center - Position) * axes, (bounds.Extents * axes).Length()));
    }

    /// <summary>Whether the cone may touch a ball at this offset from the light.</summary>
    private bool ConeTouches(Vector3 offset, float radius)
    {
        var along = Vector3.Dot(offset, Direction);
        var aside = (offset - Direction * along).Length();
        return aside * Outer - along * MathF.Sqrt(1 - Outer * Outer) < radius;
    }
}
