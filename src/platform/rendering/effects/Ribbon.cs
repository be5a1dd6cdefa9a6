namespace Lanternfall.Platform;

/// <summary>A band along a run of points, facing the front. Its picture runs along it from left to right.</summary>
public abstract class Ribbon : Renderer
{
    private const int RoundQuads = 6;

    public Picture? Picture;
    public Color Color = Color.White;

    /// <summary>In world units.</summary>
    public float Width = 0.1f;

    /// <summary>The colour at the last point, when it differs.</summary>
    public Color? EndColor;

    /// <summary>The width at the last point, when it differs.</summary>
    public float? EndWidth;

    /// <summary>Rounds the ends and corners; for opaque colours, as the pieces overlap.</summary>
    public bool Round;

    private protected void DrawBand(IDrawTarget target, ReadOnlySpan<Vector3> points)
    {
        float length = 0;
        for (int i = 1; i < points.Length; i++)
            length += Vector3.Distance(points[i - 1], points[i]);
        if (length == 0)
            return;

        float from = 0;
        for (int i = 1; i < points.Length; i++)
        {
            float to = from + Vector3.Distance(points[i - 1], points[i]) / length;
            var side = Side(points[i - 1], points[i]);
            var start = Round || i == 1 ? side : Mitre(side, Side(points[i - 2], points[i - 1]));
            var end = Round || i == points.Length - 1 ? side : Mitre(side, Side(points[i], points[i + 1]));
            target.Quad(
                Picture,
                At(points[i - 1], -start, from, 1), At(points[i - 1], start, from, 0),
                At(points[i], end, to, 0), At(points[i], -end, to, 1));
            if (Round)
                DrawDisc(target, points[i], to);
            from = to;
        }

        if (Round)
            DrawDisc(target, points[0], 0);
    }

    private static Vector3 Side(Vector3 from, Vector3 to)
    {
        var side = new Vector3(from.Y - to.Y, to.X - from.X, 0);
        return side == Vector3.Zero ? side : Vector3.Normalize(side);
    }

    /// <summary>The shared edge of two pieces, kept from growing without end at a hairpin.</summary>
    private static Vector3 Mitre(Vector3 a, Vector3 b) => (a + b) / MathF.Max(0.5f, 1 + Vector3.Dot(a, b));

    private void DrawDisc(IDrawTarget target, Vector3 centre, float along)
    {
        for (int i = 0; i < RoundQuads * 2; i += 2)
            target.Quad(Picture, At(centre, Vector3.Zero, along, 0.5f), Rim(i), Rim(i + 1), Rim(i + 2));

        Vertex Rim(int step)
        {
            var (sin, cos) = MathF.SinCos(step * MathF.PI / RoundQuads);
            return At(centre, new Vector3(cos, sin, 0), along, 0.5f);
        }
    }

    private Vertex At(Vector3 point, Vector3 side, float along, float across) => new(
        point + side * float.Lerp(Width, EndWidth ?? Width, along) / 2,
        new Vector2(along, across),
        Color.Lerp(Color, EndColor ?? Color, along));
}
