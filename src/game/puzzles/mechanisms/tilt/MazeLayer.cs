namespace Lanternfall.Puzzles.Mechanisms;

/// <summary>One storey of the tilting maze: walls on a floor with holes, each with a chute down to the storey below.</summary>
public sealed class MazeLayer : MazeCarving
{
    /// <summary>The mark of the way down to the next storey.</summary>
    public const char Stairs = 'N';

    private const float FloorThickness = 0.4f;

    /// <summary>Draws the floor; its picture is laid over the whole plan.</summary>
    public MeshRenderer Floor = null!;

    /// <summary>One side of a chute, and the darkness at the foot of a well.</summary>
    public MeshPart Chute = new(), Depths = new();

    private Vector2 Middle => new Vector2(Plan.Columns - 1, Plan.Rows - 1) / 2;

    public override Vector2 PlaceOf(Vector3 world)
    {
        var local = Node.ToLocal(world);
        return new Vector2(local.X, -local.Z) / Pitch + Middle;
    }

    protected override (Vector3 Position, Quaternion Rotation) SurfaceAt(Vector2 place) =>
        (new Vector3(place.X - Middle.X, 0, Middle.Y - place.Y) * Pitch, Quaternion.Identity);

    protected override void OnCreate()
    {
        base.OnCreate();
        var wells = Plan.PlacesOf(MazePlan.Well).ToList();
        var holes = wells.Concat(Plan.PlacesOf(Stairs)).ToList();
        Vector2[] sides = [new(0.5f, 0), new(-0.5f, 0), new(0, 0.5f), new(0, -0.5f)];
        List<MeshPart> solids = [.. Boards(holes), .. holes.SelectMany(hole => sides.Select(side => Lay(Chute, hole + side)))];
        solids.ForEach(AddCollider);
        Floor.Mesh = new Mesh { Parts = [.. solids, .. wells.Select(well => Lay(Depths, well))] };
    }

    /// <summary>The floor as one board for each stretch of a row between its holes.</summary>
    private IEnumerable<MeshPart> Boards(List<Vector2> holes)
    {
        for (int row = 0; row < Plan.Rows; row++)
        {
            for (int first = 0, end = 0; end <= Plan.Columns; end++)
            {
                if (end < Plan.Columns && !holes.Contains(new Vector2(end, row)))
                    continue;
                if (end > first)
                    yield return Board(row, first, end - first);
                first = end + 1;
            }
        }
    }

    private MeshPart Board(int row, int first, int cells) => new()
    {
        At = SurfaceAt(new Vector2(first + (cells - 1) / 2f, row)).Position with { Y = -FloorThickness / 2 },
        Size = new Vector3(cells * Pitch, FloorThickness, Pitch),
        Uv = new Vector4(first, row, cells, 1) / new Vector4(Plan.Columns, Plan.Rows, Plan.Columns, Plan.Rows),
    };
}
