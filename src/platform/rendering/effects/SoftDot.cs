namespace Lanternfall.Platform;

/// <summary>The picture of a particle that is given none: white, fading to its rim.</summary>
internal static class SoftDot
{
    private const int Side = 33;

    public static Picture Picture { get; } = Paint();

    private static Picture Paint()
    {
        var picture = Picture.Create("soft dot", Side, Side);
        for (int i = 0; i < Side * Side; i++)
        {
            var offset = (new Vector2(i % Side, i / Side) + new Vector2(0.5f)) / Side * 2 - Vector2.One;
            float strength = MathF.Max(0, 1 - offset.LengthSquared());
            picture.Pixels.AsSpan(i * 4, 4).Fill((byte)(strength * strength * 255));
        }

        return picture;
    }
}
