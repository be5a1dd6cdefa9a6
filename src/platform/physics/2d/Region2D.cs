/*
 * Keeps collision shapes whose corners are already in the space that Place maps to, so the queries
 * hand the physics library an identity transform. The constructor makes one shape for each
 * outline, and Place writes the moved corners, normals and bounds into them. Contains, Entry and
 * Overlaps read what the last Place left; before the first one the region has no pieces. The
 * outlines stay unchanged, and each placement starts from them, so rounding does not build up.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Lanternfall.Platform;

/// <summary>An area of the plane made of convex pieces. Placing it anew reuses the pieces, so moving allocates nothing.</summary>
internal sealed class Region2D
{
    private const float SmallestArea = 1e-10f;

    /// <summary>
    /// Not readonly, because the library takes transforms by reference.
    /// </summary>
    private static Transform _identity = Transform.Identity;

    private readonly Vector2[][] _outlines;
    private readonly Shape[] _pieces;
    private bool _collapsed = true;

    /// <param name="outlines">Convex, counter-clockwise polygons; null makes the unit circle.</param>
    public Region2D(Vector2[][]? outlines)
    {
        _outlines = outlines ?? [];
        // The polygons start as regular ones with the right number of corners, which PlacePolygon
        // overwrites.
        _pieces = outlines == null
            ? [new CircleShape(1, 1)]
            : [.. outlines.Select(outline => new PolygonShape(PolygonTools.CreateCircle(1, outline.Length), 1))];
    }

    public Matrix3x2 Placement { get; private set; }

    public Vector2 Min { get; private set; }

    public Vector2 Max { get; private set; }

    public ReadOnlySpan<Shape> Pieces => _collapsed ? [] : _pieces;

    public void Place(Matrix3x2 placement)
    {
        if (placement == Placement)
        {
            return;
        }

        Placement = placement;
        // Must be set before Pieces is read below. A shape flattened to a line or point, as by a
        // scale of 0 on one axis, has no pieces, so nothing touches it, and its bounds stay at one
        // point.
        _collapsed = _pieces.Length == 0 || MathF.Abs(placement.GetDeterminant()) < SmallestArea;
        (Min, Max) = (placement.Translation, placement.Translation);
        if (Pieces is [CircleShape circle])
        {
            // The first row alone gives the radius, so a circle needs a placement with even scale.
            circle.Radius = new Vector2(placement.M11, placement.M12).Length();
            circle.Position = placement.Translation.ToAether();
            (Min, Max) = (Min - new Vector2(circle.Radius), Max + new Vector2(circle.Radius));
        }
        else if (!_collapsed)
        {
            (Min, Max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            for (int i = 0; i < _outlines.Length; i++)
            {
                PlacePolygon(_outlines[i], (PolygonShape)_pieces[i]);
            }
        }
    }

    public bool Contains(Vector2 point)
    {
        var probe = point.ToAether();
        foreach (Shape piece in Pieces)
        {
            if (piece.TestPoint(ref _identity, ref probe))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The share of the way at which a segment that starts outside first enters, or null.</summary>
    public float? Entry(Vector2 from, Vector2 to)
    {
        var ray = new RayCastInput { Point1 = from.ToAether(), Point2 = to.ToAether(), MaxFraction = 1 };
        float? nearest = null;
        foreach (Shape piece in Pieces)
        {
            if (piece.RayCast(out RayCastOutput hit, ref ray, ref _identity, 0))
            {
                // Shortening the ray makes later pieces report nearer hits alone. After a hit at
                // 0.6, a piece entered at 0.8 is missed and one entered at 0.3 takes over.
                nearest = ray.MaxFraction = hit.Fraction;
            }
        }

        return nearest;
    }

    public bool Overlaps(Region2D other)
    {
        // Bodies at rest keep this gap between them.
        const float Skin = 2 * nkast.Aether.Physics2D.Settings.PolygonRadius;
        // Positive on an axis where the bounds lie apart: with Min.X at 5 and the other's Max.X at
        // 3, the gap is 2 and the costlier tests are skipped.
        Vector2 gap = Vector2.Max(Min - other.Max, other.Min - Max);
        if (gap.X > Skin || gap.Y > Skin)
        {
            return false;
        }

        foreach (Shape mine in Pieces)
        {
            foreach (Shape theirs in other.Pieces)
            {
                if (Touch(mine, theirs))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static bool Touch(Shape a, Shape b)
    {
        Manifold contact = default;
        switch (a, b)
        {
            case (PolygonShape first, PolygonShape second):
                Collision.CollidePolygons(ref contact, first, ref _identity, second, ref _identity);
                break;
            case (PolygonShape polygon, CircleShape circle):
                Collision.CollidePolygonAndCircle(ref contact, polygon, ref _identity, circle, ref _identity);
                break;
            case (CircleShape first, CircleShape second):
                Collision.CollideCircles(ref contact, first, ref _identity, second, ref _identity);
                break;
            default:
                // A circle before a polygon: swapped, the pair matches the second case, so this
                // recurses just once.
                return Touch(b, a);
        }

        return contact.PointCount > 0;
    }

    private void PlacePolygon(Vector2[] outline, PolygonShape piece)
    {
        // A mirrored outline is walked backwards to stay counter-clockwise.
        bool mirrored = Placement.GetDeterminant() < 0;
        for (int i = 0; i < outline.Length; i++)
        {
            Vector2 corner = Vector2.Transform(outline[mirrored ? ^(i + 1) : i], Placement);
            piece.Vertices[i] = corner.ToAether();
            (Min, Max) = (Vector2.Min(Min, corner), Vector2.Max(Max, corner));
        }

        // A second pass, because the last edge ends at the first corner. Turning an edge clockwise
        // points outwards on a counter-clockwise outline: the bottom edge (1, 0) gives (0, -1).
        for (int i = 0; i < outline.Length; i++)
        {
            Vector2 edge = (piece.Vertices[(i + 1) % outline.Length] - piece.Vertices[i]).ToNumerics();
            piece.Normals[i] = Vector2.Normalize(new Vector2(edge.Y, -edge.X)).ToAether();
        }
    }
}
