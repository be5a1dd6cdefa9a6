namespace Lanternfall.Platform;

/// <summary>
/// Keeps an object that is moved by script or tween out of the colliders marked as walls. It acts in the frame of the move,
/// so the object is never drawn inside one. Both the object and the walls count as their upright bounds.
/// </summary>
public sealed class WallStop2D : Component
{
    private const float Tolerance = 1e-3f;

    private static readonly List<WallStop2D> Active = [];

    /// <summary>A longer move in one frame places the object, as at a spawn point, and no wall stops it. World units.</summary>
    public float LongestStride = 2;

    private Vector2? _previous;

    static WallStop2D() => Engine.Stopped += Active.Clear;

    internal static void HoldAll()
    {
        foreach (WallStop2D stop in Active)
        {
            stop.Hold();
        }
    }

    protected override void OnEnable()
    {
        _previous = null;
        Active.Add(this);
    }

    protected override void OnDisable() => Active.Remove(this);

    private void Hold()
    {
        Vector2 position = Node.Position.AsVector2();
        Vector2 move = position - (_previous ?? position);
        if (move != Vector2.Zero && move.Length() <= LongestStride && Node.Get<Collider2D>() is { } own)
        {
            own.Fit();
            (Vector2 min, Vector2 max) = (own.Region.Min - move, own.Region.Max - move);
            var across = new Vector2(FreeWay(min, max, move.X, axis: 0), 0);
            Vector2 allowed = across with { Y = FreeWay(min + across, max + across, move.Y, axis: 1) };
            if (allowed != move)
            {
                Node.Position += new Vector3(allowed - move, 0);
            }
        }

        _previous = Node.Position.AsVector2();
    }

    /// <summary>How far a box can go along one axis. From inside a wall it can leave, but go no deeper.</summary>
    private float FreeWay(Vector2 min, Vector2 max, float wanted, int axis)
    {
        foreach (Collider2D wall in Physics2D.Contacts.Colliders)
        {
            if (!wall.IsWall || wall.Node == Node)
            {
                continue;
            }

            wall.Fit();
            Vector2 gap = Vector2.Max(wall.Region.Min - max, min - wall.Region.Max);
            bool inLine = gap[1 - axis] < MathF.Min(-Tolerance, gap[axis]);
            bool ahead = (wall.Region.Min + wall.Region.Max - min - max)[axis] * wanted > 0;
            if (inLine && ahead)
            {
                wanted = MathF.CopySign(Math.Clamp(gap[axis], 0, MathF.Abs(wanted)), wanted);
            }
        }

        return wanted;
    }
}
