namespace Lanternfall.Platform;

/// <summary>Draws the near faces of a mesh, shaded by the lights. It hides whatever lies behind it, sprites too.</summary>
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
        var viewer = Vector4.Transform(list.Viewer, fromWorld);
        var faces = Mesh.Faces;
        int seen = 0;
        foreach (var face in faces)
            seen += Plane.Dot(face, viewer) > 0 ? 1 : 0;

        list.BeginTriangles(Picture, Bounds, seen * 3, solid: true);
        for (int i = 0; i < faces.Length; i++)
        {
            if (Plane.Dot(faces[i], viewer) > 0)
                DrawFace(Mesh.Corners.Slice(i * 3, 3));
        }

        void DrawFace(ReadOnlySpan<MeshCorner> corners)
        {
            foreach (ref readonly var corner in corners)
            {
                var vertex = new Vertex(Vector3.Transform(corner.Position, toWorld), corner.Uv, corner.Color * Color);
                list.Corner(vertex, Vector3.TransformNormal(corner.Normal, normalToWorld));
            }
        }
    }
}
