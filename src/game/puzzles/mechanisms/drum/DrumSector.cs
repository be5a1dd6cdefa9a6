namespace Lanternfall.Puzzles.Mechanisms;

/// <summary>The walls on one arc of the drum, drawn by their own renderer, and the room that they take round the axis.</summary>
/// <param name="Middle">The angle of the arc's middle about the axis, in degrees.</param>
/// <param name="HalfSpan">How far the walls reach to either side of the middle, in degrees.</param>
/// <param name="Reach">How far the walls reach from the axis.</param>
public readonly record struct DrumSector(MeshRenderer Renderer, float Middle, float HalfSpan, float Reach)
{
    /// <summary>Whether any of the walls shows past a barrel of a radius from an eye so far from the axis in that direction.</summary>
    public bool IsInSight(float radius, float eyeDistance, float eyeAngle, float margin)
    {
        if (eyeDistance <= radius)
            return true;

        // A point that stands higher than the barrel is seen round it as far as the two tangents allow.
        float horizon = (MathF.Acos(radius / eyeDistance) + MathF.Acos(radius / MathF.Max(Reach, radius))) * Maths.ToDegrees;
        float apart = MathF.Abs(Maths.AngleBetween(Middle, eyeAngle));
        return apart - HalfSpan - margin <= horizon;
    }
}
