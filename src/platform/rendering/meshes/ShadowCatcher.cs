namespace Lanternfall.Platform;

/// <summary>An unseen rectangle in its node's x and y, on which the meshes' shadows from one light appear.</summary>
public sealed class ShadowCatcher : Renderer
{
    private Bounds? _inked;

    public Light? Light;

    /// <summary>In world units, round the node.</summary>
    public Vector2 Size = new(25.6f, 14.4f);

    public Color Color = new(0, 0, 0, 0.7f);

    /// <summary>Darkens the part of the rectangle that has just been inked.</summary>
    public override void Draw(IDrawTarget target)
    {
        if (_inked is not { } inked || !Matrix4x4.Invert(Node.LocalToWorld, out var fromWorld))
            return;
        _inked = null;
        var local = inked.Transformed(fromWorld);
        var area = Rect.Between(local.Min.AsVector2(), local.Max.AsVector2()).Intersect(Rect.Around(Vector2.Zero, Size));
        new Sheet(target, null, Node.LocalToWorld, Color).Piece(area.Min, area.Max, Vector2.Zero, Vector2.One);
    }

    internal void Ink(DrawList list, MeshRenderer caster)
    {
        if (Light is not { IsActive: true } || caster is not { CastsShadow: true, Mesh: { } mesh })
            return;
        var projector = new Projector(Node, Light);
        var toWorld = caster.Node.LocalToWorld;
        var corners = mesh.Corners;
        for (int i = 0; i < corners.Length; i += 3)
        {
            if (Cast(corners[i]) is { } a && Cast(corners[i + 1]) is { } b && Cast(corners[i + 2]) is { } c)
            {
                _inked = (_inked ?? Bounds.At(a)).With(a).With(b).With(c);
                list.BeginTriangles(null, default, 3, solid: false);
                foreach (var point in (ReadOnlySpan<Vector3>)[a, b, c])
                    list.Corner(new Vertex(point, Vector2.Zero, Stencil.ShadowInk), default);
            }
        }

        Vector3? Cast(in MeshCorner corner) => projector.Cast(Vector3.Transform(corner.Position, toWorld));
    }

    private readonly struct Projector(Node plane, Light light)
    {
        /// <summary>A model that rests on the plane may sink this far into it and keep its shadow.</summary>
        private const float Slack = 0.1f;

        private readonly Vector3 _origin = plane.Position;
        private readonly Vector3 _normal = Vector3.Transform(Vector3.UnitZ, plane.Rotation);
        private readonly Vector3 _source = light.Node.Position;
        private readonly Vector3? _parallel = light.Kind == LightKind.Directional ? light.Direction : null;

        public Vector3? Cast(Vector3 point)
        {
            var ray = _parallel ?? Vector3.Normalize(point - _source);
            float distance = Vector3.Dot(_origin - point, _normal) / Vector3.Dot(ray, _normal);
            return float.IsFinite(distance) && distance >= -Slack ? point + ray * distance : null;
        }
    }
}
