namespace Lanternfall.Platform;

/// <summary>A solid model, joined from simple parts.</summary>
[AssetFile(".mesh.json")]
public sealed class Mesh : Asset
{
    private MeshCorner[]? _corners;
    private Plane[]? _faces;
    private Bounds? _bounds;

    public List<MeshPart> Parts = [];

    /// <summary>Three to a triangle.</summary>
    public ReadOnlySpan<MeshCorner> Corners => _corners ??= [.. Parts.SelectMany(MeshBuilder.Build)];

    public Bounds Bounds => _bounds ??= Measure();

    /// <summary>The plane of each triangle, facing outwards.</summary>
    internal ReadOnlySpan<Plane> Faces => _faces ??= [.. Corners.ToArray().Chunk(3).Select(FaceOf)];

    /// <summary>Works out the triangles ahead of their first use. Safe on any thread.</summary>
    public void Build() => _ = Faces;

    private static Plane FaceOf(MeshCorner[] corners)
    {
        var (a, b, c) = (corners[0], corners[1], corners[2]);
        var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        normal *= Vector3.Dot(normal, a.Normal + b.Normal + c.Normal) < 0 ? -1 : 1;
        return new Plane(normal, -Vector3.Dot(normal, a.Position));
    }

    private Bounds Measure()
    {
        var bounds = Bounds.At(Corners.IsEmpty ? Vector3.Zero : Corners[0].Position);
        foreach (var corner in Corners)
            bounds = bounds.With(corner.Position);
        return bounds;
    }
}
