/*
 * Holds a bone's local placement and look, as a matrix or blended with another pose.
 */
namespace Lanternfall.Platform;

/// <summary>Where a bone is within its parent, and what it shows.</summary>
internal record struct BonePose(Vector2 Position, float Angle, Vector2 Scale, Vector4 Color, string Part)
{
    public readonly Matrix3x2 Matrix =>
        Matrix3x2.CreateScale(Scale)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Angle))
        * Matrix3x2.CreateTranslation(Position);

    /// <summary>
    /// Angles turn the short way: from 350 to 10, halfway gives 10 - 20 * 0.5 = 0. The part
    /// switches at once.
    /// </summary>
    public static BonePose Blend(in BonePose from, in BonePose to, float t) => new(
        Vector2.Lerp(from.Position, to.Position, t),
        to.Angle + MathF.IEEERemainder(from.Angle - to.Angle, 360) * (1 - t),
        Vector2.Lerp(from.Scale, to.Scale, t),
        Vector4.Lerp(from.Color, to.Color, t),
        to.Part);
}
