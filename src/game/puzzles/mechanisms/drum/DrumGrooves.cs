namespace Lanternfall.Puzzles.Mechanisms;

/// <summary>
/// A maze wrapped round its node's z axis. The first row faces +x, and the plan's rows make the circle. Its walls, and the other
/// meshes round the drum, are drawn in arcs, and those that the barrel hides from the camera are not drawn at all.
/// </summary>
public sealed class DrumGrooves : MazeCarving
{
    private const int RowsAnArc = 2;

    /// <summary>The drum may turn a little between this look and the drawing of the frame.</summary>
    private const float MarginDegrees = 4;

    private static readonly Quaternion FacingX = Rotations.FromEuler(-90, 0, -90);

    private readonly List<DrumSector> _arcs = [];

    /// <summary>Other meshes that go round the drum, such as its rims; each of their parts, and each copy, is kept whole.</summary>
    public List<MeshRenderer> Around = [];

    private float RowDegrees => -360f / Plan.Rows;

    private float MiddleColumn => (Plan.Columns - 1) / 2f;

    private float Radius => Plan.Rows * Pitch / MathF.Tau;

    public override Vector2 PlaceOf(Vector3 world)
    {
        var local = Node.ToLocal(world);
        return new Vector2(local.Z / Pitch + MiddleColumn, local.XY().Heading() / RowDegrees);
    }

    /// <summary>The point on the axis in the middle of the column over which a point of the world lies.</summary>
    public Vector3 ColumnOnAxis(Vector3 world)
    {
        float column = Math.Clamp(MathF.Round(PlaceOf(world).X), 0, Plan.Columns - 1);
        return Node.ToWorld(Vector3.UnitZ * ((column - MiddleColumn) * Pitch));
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
        foreach (var renderer in (List<MeshRenderer>)[Walls, .. Around])
            CutIntoArcs(renderer);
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

    /// <summary>Gives each arc's parts a renderer of its own. Parts on the axis go all the way round, and make one arc.</summary>
    private void CutIntoArcs(MeshRenderer whole)
    {
        Matrix4x4.Invert(Walls.Node.LocalToWorld, out var fromWorld);
        var toDrum = whole.Node.LocalToWorld * fromWorld;
        var arcs = whole.Mesh!.Parts.SelectMany(part => part.EachCopy()).GroupBy(part => ArcOf(Vector3.Transform(part.At, toDrum)))
            .Select(arc => new Mesh { Parts = [.. arc] }).ToList();
        for (int i = 0; i < arcs.Count; i++)
        {
            var node = whole.Node;
            var renderer = i == 0 ? whole : Scene.Instantiate(node, node.Parent, arc => arc.Name = node.Name).Need<MeshRenderer>();
            renderer.Mesh = arcs[i];
            _arcs.Add(Measure(renderer, toDrum));
        }
    }

    private int ArcOf(Vector3 place) =>
        place.XY().Length() < Pitch / 2 ? -1 : (int)MathF.Floor(Maths.Wrap360(place.XY().Heading()) / (360f / Plan.Rows * RowsAnArc));

    /// <summary>The arc that a renderer's parts take, from the corners of their mesh.</summary>
    private static DrumSector Measure(MeshRenderer renderer, Matrix4x4 toDrum)
    {
        var corners = renderer.Mesh!.Corners.ToArray().Select(corner => Vector3.Transform(corner.Position, toDrum).XY()).ToList();
        var sum = corners.Aggregate(Vector2.Zero, (total, corner) => total + corner.Normalized());
        float middle = sum.Heading();
        float halfSpan = corners.Max(corner => MathF.Abs(Maths.AngleBetween(middle, corner.Heading())));
        return new DrumSector(renderer, middle, halfSpan, corners.Max(corner => corner.Length()));
    }
}
