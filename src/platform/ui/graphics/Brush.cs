namespace Lanternfall.Platform;

/// <summary>Draws in the space of one widget. Parts of a picture are given as fractions from its bottom left.</summary>
internal readonly record struct Brush(IDrawTarget Target, Matrix4x4 ToTarget, Color Tint)
{
    /// <summary>The two x between which what is drawn fades away; null for none.</summary>
    public Vector2? Edge { get; init; }

    public Brush Tinted(Color tint) => this with { Tint = Tint * tint };

    public Brush Into(Node child) => this with { ToTarget = Widgets.LocalMatrix(child) * ToTarget };

    public void PushClip(Rect area) => Target.PushClip(area.Transformed(ToTarget));

    public void PopClip() => Target.PopClip();

    /// <summary>The corners run anticlockwise from the bottom left.</summary>
    public void Quad(Picture? picture, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> parts, Color color)
    {
        color *= Tint;
        Target.Quad(
            picture, Corner(corners[0], parts[0], color), Corner(corners[1], parts[1], color),
            Corner(corners[2], parts[2], color), Corner(corners[3], parts[3], color));
    }

    public void Patch(Picture? picture, Vector2 corner, Vector2 across, Vector2 up, Rect part, Color color) => Quad(
        picture, [corner, corner + across, corner + across + up, corner + up],
        [part.Min, part.At(Vector2.UnitX), part.Max, part.At(Vector2.UnitY)], color);

    /// <summary>
    /// Stretches a picture over an area, all but its border, and draws what lies inside <paramref name="shown"/>.
    /// </summary>
    public void Sliced(Picture? picture, Rect area, Rect shown, Color color)
    {
        var (border, size) = (picture?.Border ?? Vector4.Zero, picture?.Size ?? Vector2.One);
        Vector2 low = new(border.X, border.Y), high = new(border.Z, border.W);
        // Borders that do not fit shrink in both directions alike, so that corner ornaments keep their shape.
        var room = area.Size / Vector2.Max(low + high, new Vector2(0.001f));
        var scale = Math.Min(1, Math.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, low / size, Vector2.One - high / size, Vector2.One];
        for (var slice = 0; slice < 9; slice++)
        {
            var (y, x) = Math.DivRem(slice, 3);
            var whole = Rect.Between(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
            var (min, max) = (Vector2.Max(whole.Min, shown.Min), Vector2.Min(whole.Max, shown.Max));
            if (min.X >= max.X || min.Y >= max.Y)
                continue;
            var source = Rect.Between(new(parts[x].X, parts[y].Y), new(parts[x + 1].X, parts[y + 1].Y));
            var part = Rect.Between(source.At((min - whole.Min) / whole.Size), source.At((max - whole.Min) / whole.Size));
            Patch(picture, min, new(max.X - min.X, 0), new(0, max.Y - min.Y), part, color);
        }
    }

    private Vertex Corner(Vector2 point, Vector2 part, Color color) =>
        new(Vector3.Transform(new Vector3(point, 0), ToTarget), new Vector2(part.X, 1 - part.Y), Faded(color, point.X));

    private Color Faded(Color color, float x) =>
        Edge is { } edge ? color.WithAlpha(color.A * Math.Clamp((edge.Y - x) / Math.Max(edge.Y - edge.X, 1), 0, 1)) : color;
}
