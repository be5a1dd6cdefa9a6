namespace Lanternfall.Platform;

/// <summary>
/// A picture, or without one a plain colour, stretched over its rectangle. A picture with a border is nine-sliced.
/// </summary>
public sealed class Image() : Graphic(blocks: true)
{
    private const int RadialSectors = 8;

    public Picture? Picture { get; set; }

    /// <summary>Fits the picture into the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>How much is shown, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The fill grows rightwards, upwards, or clockwise from the top.</summary>
    public FillMode Fill { get; set; }

    /// <summary>Makes the fill grow the other way.</summary>
    public bool FillReversed { get; set; }

    /// <summary>Gives the rectangle the picture's own size.</summary>
    public void SetNativeSize()
    {
        if (Picture is not null)
            Node.Get<UiRect>()?.Resize(Picture.Size.X, Picture.Size.Y);
    }

    public override Vector2 Measure(Vector2 room) => Picture?.Size ?? Vector2.Zero;

    private protected override void Paint(in Brush brush, Rect area)
    {
        if (FillAmount <= 0 || area.Size.X <= 0 || area.Size.Y <= 0)
            return;
        if (KeepAspect && Picture is not null)
            area = area.Fitted(Picture.Size);
        if (Fill == FillMode.Radial && FillAmount < 1)
            PaintSectors(brush, area);
        else
            brush.Sliced(Picture, area, Filled(area), Color);
    }

    private Rect Filled(Rect area)
    {
        var size = area.Size * (Fill == FillMode.Vertical ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1));
        return Placement.Box(FillReversed ? area.Max - size : area.Min, size);
    }

    private void PaintSectors(in Brush brush, Rect area)
    {
        var middle = new Vector2(0.5f);
        for (var sector = 0f; sector < FillAmount * RadialSectors; sector++)
        {
            var from = OnRim(sector / RadialSectors);
            var to = OnRim(Math.Min(FillAmount, (sector + 1) / RadialSectors));
            brush.Quad(Picture, [area.Center, area.At(to), area.At(from), area.Center], [middle, to, from, middle], Color);
        }
    }

    private Vector2 OnRim(float turn)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau * (FillReversed ? -1 : 1));
        return new Vector2(0.5f) + new Vector2(sin, cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos)));
    }
}
