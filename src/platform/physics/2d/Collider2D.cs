namespace Lanternfall.Platform;

/// <summary>A flat shape that follows its node, for picks, rays, triggers and bodies. Depth plays no part in contacts.</summary>
public abstract class Collider2D : ColliderBase
{
    /// <summary>Moves the shape off the node's origin, in the node's own units.</summary>
    public Vector2 Offset;

    /// <summary>Stops every object that has a <see cref="WallStop2D"/>.</summary>
    public bool IsWall;

    private Vector2[][]? _outlines;
    private Region2D? _region;

    /// <summary>The upright rectangle round the shape, in the world.</summary>
    public Rect Bounds
    {
        get
        {
            Fit();
            return Rect.Between(Region.Min, Region.Max);
        }
    }

    /// <summary>The shape in the world as of the last <see cref="Fit"/>.</summary>
    internal Region2D Region => _region!;

    /// <summary>The convex parts of the shape before it is placed; null for a circle.</summary>
    internal abstract Vector2[][]? Outlines { get; }

    public bool Contains(Vector2 worldPoint)
    {
        Fit();
        return Region.Contains(worldPoint);
    }

    internal override void Fit()
    {
        if (_region == null || _outlines != Outlines)
        {
            _outlines = Outlines;
            _region = new Region2D(_outlines);
        }

        Matrix4x4 world = Node.LocalToWorld;
        var flat = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        _region.Place(Placement(Matrix3x2.CreateTranslation(Offset) * flat));
    }

    internal override bool Overlaps(ColliderBase other) => Region.Overlaps(((Collider2D)other).Region);

    protected override void OnEnable() => Physics2D.Contacts.Add(this);

    protected override void OnDisable() => Physics2D.Remove(this);

    /// <summary>The map from the outlines to the world, given the one from the offset node.</summary>
    private protected virtual Matrix3x2 Placement(Matrix3x2 toWorld) => toWorld;

    private protected override bool IsListener(Component component) => component is ITrigger2D or ICollision2D;

    private protected override void Tell(Component listener, ColliderBase other, ContactPhase phase)
    {
        var met = (Collider2D)other;
        switch (phase, IsTrigger || met.IsTrigger)
        {
            case (ContactPhase.Enter, true): (listener as ITrigger2D)?.OnTriggerEnter(met); break;
            case (ContactPhase.Stay, true): (listener as ITrigger2D)?.OnTriggerStay(met); break;
            case (ContactPhase.Exit, true): (listener as ITrigger2D)?.OnTriggerExit(met); break;
            case (ContactPhase.Enter, false): (listener as ICollision2D)?.OnCollisionEnter(met); break;
            case (ContactPhase.Stay, false): (listener as ICollision2D)?.OnCollisionStay(met); break;
            case (ContactPhase.Exit, false): (listener as ICollision2D)?.OnCollisionExit(met); break;
        }
    }
}
