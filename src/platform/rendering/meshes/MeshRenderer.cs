namespace Lanternfall.Platform;

/// <summary>Draws a mesh, shaded by the lights. It hides whatever lies behind it, sprites too.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh;
    public Picture? Picture;
    public Color Color = Color.White;

    /// <summary>Whether it shows on the shadow catchers.</summary>
    public bool CastsShadow = true;

    public Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Node.LocalToWorld);

    /// <summary>Opaque meshes are drawn before everything else; the others take their turn among the sprites.</summary>
    internal bool IsOpaque =>
        Color.A * (Material?.Color.A ?? 1) >= 1 && (Material?.Blend ?? Blend) is Blend.Alpha or Blend.Opaque;

    public override void Draw(IDrawTarget target)
    {
        var toWorld = Node.LocalToWorld;
        if (Mesh is null || target is not DrawList list || !Matrix4x4.Invert(toWorld, out var fromWorld))
            return;
        var normalToWorld = Matrix4x4.Transpose(fromWorld);
        list.BeginTriangles(Picture, Bounds, Mesh.Corners.Length, solid: true);
        foreach (ref readonly var corner in Mesh.Corners)
        {
            var vertex = new Vertex(Vector3.Transform(corner.Position, toWorld), corner.Uv, corner.Color * Color);
            list.Corner(vertex, Vector3.TransformNormal(corner.Normal, normalToWorld));
        }
    }
}
