namespace Lanternfall.Platform;

/// <summary>Draws the near faces of a mesh, shaded by the lights. It hides whatever lies behind it, sprites too.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh;
    public Picture? Picture;
    public Color Color = Color.White;

    /// <summary>Whether it shows on the shadow catchers.</summary>
    public bool CastsShadow = true;

    /// <summary>
    /// The corners as last drawn, and all that they were worked out from. Most meshes stand still, and then the same corners
    /// are given again without turning each one into the world.
    /// </summary>
    private DrawVertex[] _drawn = [];
    private int _drawnCount;
    private MeshLook _drawnFor;

    public Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Node.LocalToWorld);

    /// <summary>Opaque meshes are drawn before everything else; the others take their turn among the sprites.</summary>
    internal bool IsOpaque =>
        Color.A * (Material?.Color.A ?? 1) >= 1 && (Material?.Blend ?? Blend) is Blend.Alpha or Blend.Opaque;

    public override void Draw(IDrawTarget target)
    {
        var toWorld = Node.LocalToWorld;
        if (Mesh is null || target is not DrawList list || !Matrix4x4.Invert(toWorld, out var fromWorld))
            return;
        var viewer = Vector4.Transform(list.Viewer, fromWorld);
        var look = new MeshLook(Mesh, toWorld, viewer, Color, list.Finishing);
        if (look == _drawnFor)
        {
            list.BeginTriangles(Picture, Bounds, _drawnCount, solid: true);
            list.Corners(_drawn.AsSpan(0, _drawnCount));
            return;
        }

        var faces = Mesh.Faces;
        int seen = 0;
        foreach (var face in faces)
            seen += Plane.Dot(face, viewer) > 0 ? 1 : 0;
        if (_drawn.Length < seen * 3)
            _drawn = new DrawVertex[seen * 3];
        (_drawnCount, _drawnFor) = (seen * 3, look);

        list.BeginTriangles(Picture, Bounds, _drawnCount, solid: true);
        var normalToWorld = Matrix4x4.Transpose(fromWorld);
        int next = 0;
        for (int i = 0; i < faces.Length; i++)
        {
            if (Plane.Dot(faces[i], viewer) <= 0)
                continue;
            foreach (ref readonly var corner in Mesh.Corners.Slice(i * 3, 3))
            {
                var vertex = new Vertex(Vector3.Transform(corner.Position, toWorld), corner.Uv, corner.Color * Color);
                _drawn[next++] = list.Finish(vertex, Vector3.TransformNormal(corner.Normal, normalToWorld));
            }
        }

        list.Corners(_drawn.AsSpan(0, _drawnCount));
    }
}
