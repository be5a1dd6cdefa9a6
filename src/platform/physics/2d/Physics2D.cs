namespace Lanternfall.Platform;

/// <summary>Picks and rays against the flat colliders. Naming no layer means every layer that can be picked.</summary>
public static class Physics2D
{
    public static readonly Vector2 Gravity = new(0, -9.81f);

    /// <summary>Rays end here at the latest; an endless one would lose all precision.</summary>
    private const float LongestRay = 10_000;

    internal static readonly ContactTracker<Collider2D> Contacts = new();
    internal static readonly List<Rigidbody2D> Bodies = [];

    private static Simulation2D? _simulation;

    static Physics2D() => Engine.Stopped += Reset;

    /// <summary>The topmost collider at a point: by its renderer's order, then nearest z, then latest in the tree.</summary>
    public static Collider2D? Pick(Vector2 point, params ReadOnlySpan<string> layers)
    {
        Collider2D? top = null;
        foreach (Collider2D collider in Contacts.Colliders)
        {
            if (collider.IsOn(layers) && collider.Contains(point) && (top == null || PickOrder.IsAbove(collider.Node, top.Node)))
            {
                top = collider;
            }
        }

        return top;
    }

    /// <inheritdoc cref="Pick(Vector2, ReadOnlySpan{string})"/>
    public static Collider2D? Pick(Vector3 point, params ReadOnlySpan<string> layers) => Pick(point.AsVector2(), layers);

    /// <summary>The first collider along a ray. One that contains the origin is hit at distance 0.</summary>
    public static RayHit2D? Raycast(Vector2 origin, Vector2 direction, float length, params ReadOnlySpan<string> layers)
    {
        if (Pick(origin, layers) is { } around)
        {
            return new RayHit2D(around, origin, 0);
        }

        if (direction == Vector2.Zero || length <= 0)
        {
            return null;
        }

        length = MathF.Min(length, LongestRay);
        Vector2 end = origin + Vector2.Normalize(direction) * length;
        RayHit2D? nearest = null;
        foreach (Collider2D collider in Contacts.Colliders)
        {
            if (collider.IsOn(layers) && collider.Region.Entry(origin, end) is { } share
                && !(nearest?.Distance <= share * length))
            {
                nearest = new RayHit2D(collider, Vector2.Lerp(origin, end, share), share * length);
            }
        }

        return nearest;
    }

    internal static void Step(float seconds)
    {
        bool anyDynamic = false;
        foreach (Rigidbody2D body in Bodies)
        {
            anyDynamic |= !body.IsKinematic;
        }

        foreach (Collider2D collider in Contacts.Colliders)
        {
            collider.Owner = Bodies.Count == 0 ? null : collider.Node.GetInParents<Rigidbody2D>();
        }

        if (anyDynamic)
        {
            (_simulation ??= new Simulation2D(Contacts)).Step(Bodies, seconds);
        }
        else
        {
            _simulation = null;
        }

        Contacts.Detect();
        Contacts.Report();
    }

    internal static void Remove(Collider2D collider)
    {
        _simulation?.Remove(collider);
        Contacts.Remove(collider);
    }

    internal static void Remove(Rigidbody2D body)
    {
        _simulation?.Remove(body);
        Bodies.Remove(body);
    }

    private static void Reset()
    {
        Contacts.Clear();
        Bodies.Clear();
        _simulation = null;
    }
}
