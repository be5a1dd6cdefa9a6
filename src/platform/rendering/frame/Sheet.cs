namespace Lanternfall.Platform;

/// <summary>Draws rectangles of one picture on one plane. Places and picture fractions both count from the bottom left.</summary>
internal readonly struct Sheet(IDrawTarget target, Picture? picture, Matrix4x4 toWorld, Color color)
{
    /// <summary>Draws the whole picture, less its empty areas, and its solid areas without blending.</summary>
    public void Whole(Vector2 size)
    {
        if (target is not DrawList list || picture?.Coverage is not { } coverage || !list.TakesPatches(toWorld))
        {
            Piece(Vector2.Zero, size, Vector2.Zero, Vector2.One);
            return;
        }

        var blend = list.Blend;
        foreach (var patch in coverage.Patches)
        {
            list.Blend = patch.Solid && blend == Blend.Alpha && color.A >= 1 ? Blend.Opaque : blend;
            Piece(patch.From * size, patch.To * size, patch.From, patch.To);
        }

        list.Blend = blend;
    }

    public void Piece(Vector2 from, Vector2 to, Vector2 partFrom, Vector2 partTo)
    {
        if (from.X == to.X || from.Y == to.Y)
            return;
        target.Quad(
            picture,
            Corner(from.X, from.Y, partFrom.X, partFrom.Y),
            Corner(from.X, to.Y, partFrom.X, partTo.Y),
            Corner(to.X, to.Y, partTo.X, partTo.Y),
            Corner(to.X, from.Y, partTo.X, partFrom.Y));
    }

    private Vertex Corner(float x, float y, float across, float up) =>
        new(Vector3.Transform(new Vector3(x, y, 0), toWorld), new Vector2(across, 1 - up), color);
}
