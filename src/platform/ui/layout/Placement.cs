namespace Lanternfall.Platform;

/// <summary>Turns named places into fractions of a box, (0, 0) being its bottom left.</summary>
internal static class Placement
{
    public static Vector2 Fraction(this Align align) => align switch
    {
        Align.Left => new(0, 0.5f),
        Align.Right => new(1, 0.5f),
        Align.Top => new(0.5f, 1),
        Align.Bottom => new(0.5f, 0),
        Align.TopLeft => new(0, 1),
        Align.TopRight => new(1, 1),
        Align.BottomLeft => new(0, 0),
        Align.BottomRight => new(1, 0),
        _ => new(0.5f, 0.5f),
    };

    public static (Vector2 Min, Vector2 Max) Corners(this Anchor anchor) => anchor switch
    {
        Anchor.TopEdge => (new(0, 1), new(1, 1)),
        Anchor.BottomEdge => (new(0, 0), new(1, 0)),
        Anchor.LeftEdge => (new(0, 0), new(0, 1)),
        Anchor.RightEdge => (new(1, 0), new(1, 1)),
        Anchor.FillWidth => (new(0, 0.5f), new(1, 0.5f)),
        Anchor.FillHeight => (new(0.5f, 0), new(0.5f, 1)),
        Anchor.Fill => (new(0, 0), new(1, 1)),
        // The nine points come first, in the order of Align.
        _ => (((Align)anchor).Fraction(), ((Align)anchor).Fraction()),
    };

    public static Rect Box(Vector2 min, Vector2 size) => new(min.X, min.Y, size.X, size.Y);

    /// <summary>The upright box around the moved corners of another.</summary>
    public static Rect Transformed(this Rect box, in Matrix4x4 matrix)
    {
        var half = box.Size / 2;
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * half.X)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * half.Y);
        return Box(Vector2.Transform(box.Center, matrix) - reach, 2 * reach);
    }

    public static Rect Centered(Vector2 size) => Box(-size / 2, size);

    /// <summary>The largest box of this shape in the middle of another.</summary>
    public static Rect Fitted(this Rect box, Vector2 shape)
    {
        var size = shape * Math.Min(box.Size.X / shape.X, box.Size.Y / shape.Y);
        return Box(box.Center - size / 2, size);
    }

    public static Vector2 At(this Rect box, Vector2 fraction) => box.Min + box.Size * fraction;

    /// <summary>The box less margins at its left, top, right and bottom.</summary>
    public static Rect Inside(this Rect box, Vector4 margins) =>
        Box(box.Min + new Vector2(margins.X, margins.W), box.Size - margins.Total());

    public static Vector2 Total(this Vector4 margins) => new(margins.X + margins.Z, margins.Y + margins.W);
}
