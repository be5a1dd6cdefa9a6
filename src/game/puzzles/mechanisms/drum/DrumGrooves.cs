namespace Lanternfall.Puzzles.Mechanisms;

/// <summary>A maze wrapped round its node's z axis. The first row faces +x, and the plan's rows make the circle.</summary>
public sealed class DrumGrooves : MazeCarving
{
    private static readonly Quaternion FacingX = Rotations.FromEuler(-90, 0, -90);

    private float RowDegrees => -360f / Plan.Rows;

    private float MiddleColumn => (Plan.Columns - 1) / 2f;

    public override Vector2 PlaceOf(Vector3 world)
    {
        var local = Node.ToLocal(world);
        return new Vector2(local.Z / Pitch + MiddleColumn, local.XY().Heading() / RowDegrees);
    }

    protected override (Vector3 Position, Quaternion Rotation) SurfaceAt(Vector2 place)
    {
        float angle = place.Y * RowDegrees;
        float radius = Plan.Rows * Pitch / MathF.Tau;
        var position = (Maths.Direction(angle) * radius).WithZ((place.X - MiddleColumn) * Pitch);
        return (position, Rotations.FromEuler(0, 0, angle) * FacingX);
    }
}
