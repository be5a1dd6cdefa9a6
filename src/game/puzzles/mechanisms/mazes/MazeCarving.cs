namespace Lanternfall.Puzzles.Mechanisms;

/// <summary>Raises the walls of a plan on some surface, both to be seen and to be run into.</summary>
public abstract class MazeCarving : Component
{
    public MazePlan Plan = null!;

    /// <summary>From the middle of one cell to that of the next.</summary>
    public float Pitch = 2;

    /// <summary>The thickness and the height of a wall as the ball meets it.</summary>
    public Vector2 WallSection = new(0.5f, 2);

    /// <summary>One wall, running along z and standing on y 0; one post; the shade at a wall's foot.</summary>
    public MeshPart Wall = new(), Post = new(), Shade = new();

    /// <summary>What draws the walls and posts, and what draws their shade.</summary>
    public MeshRenderer Walls = null!, Shades = null!;

    /// <summary>Nodes to stand on the plan's letters, each as high above the surface as its own y.</summary>
    public Dictionary<string, Node> Marks = [];

    /// <summary>The place in the plan over which a point of the world lies.</summary>
    public abstract Vector2 PlaceOf(Vector3 world);

    /// <summary>The surface at a place in the plan, turned so that x runs along the row and y stands up from it.</summary>
    protected abstract (Vector3 Position, Quaternion Rotation) SurfaceAt(Vector2 place);

    protected override void OnCreate()
    {
        var posts = Plan.Posts.Select(place => Lay(Post, place));
        Walls.Mesh = new Mesh { Parts = [.. Plan.Walls.Select(place => Lay(Wall, place)), .. posts] };
        Shades.Mesh = new Mesh { Parts = [.. Plan.Walls.Select(place => Lay(Shade, place))] };
        var block = new MeshPart { At = new(0, WallSection.Y / 2, 0), Size = WallSection.WithZ(Pitch + WallSection.X) };
        foreach (var place in Plan.Walls)
            AddCollider(Lay(block, place));
        foreach (var (mark, node) in Marks)
        {
            var (position, rotation) = SurfaceAt(Plan.PlacesOf(mark[0]).First());
            node.LocalPosition = position + Vector3.Transform(Vector3.UnitY * node.LocalPosition.Y, rotation);
            node.LocalRotation = rotation;
        }
    }

    /// <summary>A copy of a part at a place in the plan; between two rows it is turned to lie along them.</summary>
    protected MeshPart Lay(MeshPart part, Vector2 place)
    {
        var (position, rotation) = SurfaceAt(place);
        if (!float.IsInteger(place.Y))
            rotation *= Rotations.FromEuler(0, 90, 0);
        return part with
        {
            At = position + Vector3.Transform(part.At, rotation),
            Turn = (rotation * Rotations.FromEuler(part.Turn)).ToEuler(),
        };
    }

    protected void AddCollider(MeshPart box) =>
        new Node("Block", Node) { LocalPosition = box.At, LocalEuler = box.Turn }
            .Add<BoxCollider>(solid => solid.Size = box.Size);
}
