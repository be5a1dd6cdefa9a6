/*
 * Turns a part and its copies into corners, three to a triangle, which Mesh gathers and keeps.
 * Each copy has its own builder: AddShape picks the shape, whose points are laid out round the
 * origin, and Place then scales, turns and moves each corner. The winding of the triangles may
 * differ, as Mesh turns each plane towards its corner normals; so it is the normals that must
 * point outwards.
 */
namespace Lanternfall.Platform;

/// <summary>Makes the triangles of one part of a mesh.</summary>
internal sealed class MeshBuilder
{
    /// <summary>Outline edges that meet at less than about 40 degrees are shaded as one curve.</summary>
    private const float SmoothCosine = 0.76f;

    /// <summary>
    /// The order is that of the unfolded sheet: index % 3 gives the column and index / 3 the row,
    /// so the top, index 4, lies in the middle of the second row.
    /// </summary>
    private static readonly (Vector3 Normal, Vector3 Up)[] Faces =
    [
        (-Vector3.UnitZ, Vector3.UnitY), (Vector3.UnitX, Vector3.UnitY), (Vector3.UnitZ, Vector3.UnitY),
        (-Vector3.UnitX, Vector3.UnitY), (Vector3.UnitY, Vector3.UnitZ), (-Vector3.UnitY, -Vector3.UnitZ),
    ];

    private readonly List<MeshCorner> _corners = [];
    private readonly MeshPart _part;
    private readonly Quaternion _turn;

    private MeshBuilder(MeshPart part)
    {
        _part = part;
        _turn = Rotations.FromEuler(part.Turn);
    }

    /// <summary>
    /// Runs only as the result is walked, and anew each time. The first copy is the part itself,
    /// and zero copies give no corners.
    /// </summary>
    public static IEnumerable<MeshCorner> Build(MeshPart part) => Enumerable.Range(0, part.Copies).SelectMany(index =>
    {
        var builder = new MeshBuilder(index == 0 ? part : part.Copy(index));
        builder.AddShape();
        return builder._corners;
    });

    /// <summary>
    /// The edge's direction turned a quarter clockwise, which points out of an anticlockwise
    /// outline, or of a lathe's listed from the bottom up: an edge going up, (0, 1), gives (1, 0).
    /// </summary>
    private static Vector2 Outward(Vector2 from, Vector2 to) => Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));

    private static Vector2 Soften(Vector2 normal, Vector2 neighbour) =>
        Vector2.Dot(normal, neighbour) > SmoothCosine ? Vector2.Normalize(normal + neighbour) : normal;

    private void AddShape()
    {
        switch (_part.Shape)
        {
            case MeshShape.Box:
                for (int face = 0; face < Faces.Length; face++)
                    AddFace(face, 0.5f);
                break;
            case MeshShape.Quad:
                AddFace(0, 0);
                break;
            case MeshShape.Sphere:
                // Eight sides give 4 rings, whose edges meet at 45 degrees, too sharp for Soften,
                // so bands show; 24 sides give 12 rings that meet at 15 degrees and look round.
                int rings = Math.Max(2, _part.Sides / 2);
                var angles = Enumerable.Range(0, rings + 1).Select(ring => MathF.PI * ring / rings);
                AddLathe([.. angles.Select(angle => new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) / 2)]);
                break;
            case MeshShape.Cylinder:
                // The outline runs out from the axis, up and back in, so it closes both ends, and
                // its right angles keep the rims sharp.
                AddLathe([new(0, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(0, 0.5f)]);
                break;
            case MeshShape.Lathe when _part.Outline.Count > 1:
                AddLathe(_part.Outline);
                break;
            case MeshShape.Extrude when _part.Outline.Count > 2:
                AddExtrusion(Outlines.Anticlockwise(_part.Outline));
                break;
        }
    }

    private void AddFace(int face, float distance)
    {
        var (normal, up) = Faces[face];
        var right = Vector3.Cross(normal, up);
        AddQuad(At(0, 0), At(1, 0), At(1, 1), At(0, 1));

        MeshCorner At(float u, float v) => Place(
            normal * distance + right * (u - 0.5f) + up * (0.5f - v),
            normal,
            _part.Unfolded ? new Vector2((face % 3 + u) / 3, (face / 3 + v) / 2) : new Vector2(u, v));
    }

    private void AddLathe(List<Vector2> outline)
    {
        float top = outline.Max(point => point.Y);
        // Keeps a flat outline from dividing zero by zero; its v is then 0.
        float height = MathF.Max(top - outline.Min(point => point.Y), float.Epsilon);
        for (int i = 1; i < outline.Count; i++)
        {
            var (low, high) = (outline[i - 1], outline[i]);
            var normal = Outward(low, high);
            var lowNormal = i > 1 ? Soften(normal, Outward(outline[i - 2], low)) : normal;
            var highNormal = i + 1 < outline.Count ? Soften(normal, Outward(high, outline[i + 1])) : normal;
            for (int side = 0; side < _part.Sides; side++)
            {
                AddQuad(
                    At(low, lowNormal, side), At(high, highNormal, side),
                    At(high, highNormal, side + 1), At(low, lowNormal, side + 1));
            }
        }

        // The picture's seam is at the back, and its middle faces the camera.
        MeshCorner At(Vector2 point, Vector2 normal, int side)
        {
            // Past the last side this reaches 1 instead of returning to 0, or the final strip
            // would show the whole picture backwards.
            float around = (float)side / _part.Sides;
            var (sin, cos) = MathF.SinCos(around * MathF.Tau);
            return Place(
                new Vector3(-sin * point.X, point.Y, cos * point.X),
                new Vector3(-sin * normal.X, normal.Y, cos * normal.X),
                new Vector2(around, (top - point.Y) / height));
        }
    }

    private void AddExtrusion(List<Vector2> outline)
    {
        var least = outline.Aggregate(Vector2.Min);
        var size = outline.Aggregate(Vector2.Max) - least;
        var cap = Outlines.Triangulate(outline);
        _corners.AddRange(cap.Select(point => At(point, -0.5f, -Vector3.UnitZ)));
        _corners.AddRange(cap.Select(point => At(point, 0.5f, Vector3.UnitZ)));
        for (int i = 0; i < outline.Count; i++)
        {
            // Starting one point on lets Point(i) be the neighbour before, with no negative index.
            var (from, to) = (Point(i + 1), Point(i + 2));
            var normal = Outward(from, to);
            var start = new Vector3(Soften(normal, Outward(Point(i), from)), 0);
            var end = new Vector3(Soften(normal, Outward(to, Point(i + 3))), 0);
            AddQuad(At(from, -0.5f, start), At(from, 0.5f, start), At(to, 0.5f, end), At(to, -0.5f, end));
        }

        Vector2 Point(int index) => outline[index % outline.Count];

        MeshCorner At(Vector2 point, float z, Vector3 normal) =>
            Place(new Vector3(point, z), normal, new Vector2((point.X - least.X) / size.X, 1 - (point.Y - least.Y) / size.Y));
    }

    private void AddQuad(MeshCorner a, MeshCorner b, MeshCorner c, MeshCorner d) => _corners.AddRange(a, b, c, a, c, d);

    /// <summary>
    /// Dividing the normal by the size keeps it square to an unevenly stretched surface: with size
    /// (2, 1, 1), a normal along (1, 1, 0) comes to lie along (1, 2, 0). The lower limit lets a
    /// size be zero.
    /// </summary>
    private MeshCorner Place(Vector3 position, Vector3 normal, Vector2 uv) => new(
        Vector3.Transform(position * _part.Size, _turn) + _part.At,
        Vector3.Transform(Vector3.Normalize(normal / Vector3.Max(_part.Size, new Vector3(1e-4f))), _turn),
        new Vector2(_part.Uv.X, _part.Uv.Y) + uv * new Vector2(_part.Uv.Z, _part.Uv.W),
        _part.Color);
}
