namespace Lanternfall.Platform;

/// <summary>A solid model, joined from simple parts.</summary>
[AssetFile(".mesh.json")]
public sealed class Mesh : Asset
{
    private MeshCorner[]? _corners;
    private Bounds? _bounds;

    public List<MeshPart> Parts = [];

    /// <summary>Three to a triangle.</summary>
    public ReadOnlySpan<MeshCorner> Corners => _corners ??= [.. Parts.SelectMany(MeshBuilder.Build)];

    public Bounds Bounds => _bounds ??= Measure();

    private Bounds Measure()
    {
        var bounds = Bounds.At(Corners.IsEmpty ? Vector3.Zero : Corners[0].Position);
        foreach (var corner in Corners)
            bounds = bounds.With(corner.Position);
        return bounds;
    }
}
