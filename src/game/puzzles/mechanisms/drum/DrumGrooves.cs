namespace Lanternfall.Puzzles.Mechanisms;

/// <summary>
/// A maze wrapped round its node's z axis. The first row faces +x, and the plan's rows make the circle. Its walls are drawn
/// in arcs, and those that the barrel hides from the camera are not drawn at all.
/// </summary>
public sealed class DrumGrooves : MazeCarving
{
    private const int RowsAnArc = 2;

    /// <summary>The drum may turn a little between this look and the drawing of the frame.</summary>
    private const float MarginDegrees = 4;

    private static readonly Quaternion FacingX = Rotations.FromEuler(-90, 0, -90);

    private readonly List<DrumSector> _arcs = [];

    private float RowDegrees => -360f / Plan.Rows;

    private float MiddleColumn => (Plan.Columns - 1) / 2f;

    private float Radius => Plan.Rows * Pitch / MathF.Tau;

    public override Vector2 PlaceOf(Vector3 world)
    {
        var local = Node.ToLocal(world);
        return new Vector2(local.Z / Pitch + MiddleColumn, local.XY().Heading() / RowDegrees);
    }

    protected override (Vector3 Position, Quaternion Rotation) SurfaceAt(Vector2 place)
    {
        float angle = place.Y * RowDegrees;
        var position = (Maths.Direction(angle) * Radius).WithZ((place.X - MiddleColumn) * Pitch);
        return (position, Rotations.FromEuler(0, 0, angle) * FacingX);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var arcs = Walls.Mesh!.Parts.GroupBy(part => (int)MathF.Floor(Maths.Wrap360(part.At.XY().Heading()) / (360f / Plan.Rows * RowsAnArc)))
            .Select(arc => new Mesh { Parts = [.. arc] }).ToList();
        for (int i = 0; i < arcs.Count; i++)
        {
            var renderer = i == 0 ? Walls : Scene.Instantiate(Walls.Node, Walls.Node.Parent, arc => arc.Name = Walls.Node.Name).Need<MeshRenderer>();
            renderer.Mesh = arcs[i];
            _arcs.Add(Measure(renderer));
        }
    }

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        var eye = Walls.Node.ToLocal(camera.Node.Position);
        bool alongside = MathF.Abs(eye.Z) < Plan.Columns * Pitch / 2;
        foreach (var arc in _arcs)
        {
            arc.Renderer.Enabled = !alongside
                || arc.IsInSight(Radius, eye.XY().Length(), eye.XY().Heading(), MarginDegrees);
        }
    }

    /// <summary>The arc that a renderer's walls take, from the corners of their mesh.</summary>
    private static DrumSector Measure(MeshRenderer renderer)
    {
        var corners = renderer.Mesh!.Corners.ToArray().Select(corner => corner.Position.XY()).ToList();
        var sum = corners.Aggregate(Vector2.Zero, (total, corner) => total + corner.Normalized());
        float middle = sum.Heading();
        float halfSpan = corners.Max(corner => MathF.Abs(Maths.AngleBetween(middle, corner.Heading())));
        return new DrumSector(renderer, middle, halfSpan, corners.Max(corner => corner.Length()));
    }
}
