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
        return (HeedsDepth(solid) ? gap.LengthSquared() : gap.AsVector2().LengthSquared()) < Range * Range;
    }
}
