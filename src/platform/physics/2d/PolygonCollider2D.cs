using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vector2 = System.Numerics.Vector2;

namespace Lanternfall.Platform;

/// <summary>Any outline that does not cross itself, concave ones included.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    private Vector2[][]? _triangles;

    /// <summary>The corners in the node's own units, in either direction. Assign a new array to change them.</summary>
    public Vector2[] Points
    {
        get;
        set
        {
            field = value;
            _triangles = null;
        }
    } = [];

    internal override Vector2[][] Outlines => _triangles ??= Points.Length < 3 ? [] : Triangles();

    private Vector2[][] Triangles()
    {
        var outline = new Vertices(Points.Select(point => point.ToAether()));
        var triangles = Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Earclip, discardAndFixInvalid: false);
        triangles.RemoveAll(triangle => triangle.GetArea() == 0);
        triangles.ForEach(triangle => triangle.ForceCounterClockWise());
        return [.. triangles.Select(triangle => triangle.Select(corner => corner.ToNumerics()).ToArray())];
    }
}
