using Lanternfall.Tools.Content;
using Lanternfall.Tools.Pictures;
using SkiaSharp;

namespace Lanternfall.Tests.Tools;

/// <summary>
/// The mask's gauge as the player reads it at a glance: its ring over the icon, shown clockwise from the top up to the fill, as
/// the game's radial fill shows it, on the pale snow of the marsh.
/// </summary>
public class MaskGaugePictureTests
{
    /// <summary>The band round the mask where anything shaped like a ring lies, in pixels of the 130-pixel icon.</summary>
    private const float BandInside = 42, BandOutside = 59, Groove = 52;

    private static readonly SKColor Snow = new(0xc8, 0xd0, 0xd8);

    [Theory]
    [InlineData(0.95f, false)]
    [InlineData(0.5f, false)]
    [InlineData(0.25f, false)]
    [InlineData(0.05f, true)]
    public void WhatIsLeftIsLitAndThickAndWhatIsSpentIsAnEmptyGroove(float fill, bool isRed)
    {
        using var icon = Picture("hero_mask_on");
        using var ring = Picture("hero_mask_ring");
        using var gauge = Composed(icon, ring, fill);
        float scale = gauge.Width / 130f, edge = fill * 360;

        // Around the circle, leaving out a few degrees where the fill ends and where it begins.
        for (var angle = 3; angle < 357; angle++)
        {
            if (Math.Abs(angle - edge) < 4)
                continue;
            var brightest = Brightest(gauge, angle, scale);
            if (angle < edge)
                Assert.True(brightest >= 200, $"at {fill} the gauge is only {brightest} bright at {angle}°");
            else
                Assert.True(brightest <= 80, $"at {fill} the spent gauge is {brightest} bright at {angle}°, as if it were left");
        }

        // Across the middle of what is left, the lit arc is thick enough to read in a window of 1280 by 720, at half the size.
        var across = Enumerable.Range((int)(BandInside * scale), (int)((BandOutside - BandInside) * scale) + 1)
            .Count(radius => Value(At(gauge, edge / 2, radius)) >= 200);
        Assert.True(across >= 12 * scale, $"at {fill} the arc is {across} pixels thick");

        // The end that moves is red in the last of it, and gold while there is plenty.
        var end = At(gauge, Math.Max(edge - 6, 2), Groove * scale);
        Assert.Equal(isRed, end.Red - end.Green >= 100);
        if (fill >= 0.5f)
            Assert.True(end.Green >= 0.75 * end.Red, $"at {fill} the end of the arc is {end}");
    }

    private static SKBitmap Picture(string name)
    {
        const string sheet = "hero.svg";
        var text = File.ReadAllText(Path.Combine(Installation.Root, "content", "common", "hero", sheet));
        return Rasteriser.Render(Sheet.Read(sheet, text, PictureImporter.KitOf(ContentFolder.OfGame)).Single(entry => entry.Name == name).Expand());
    }

    private static SKBitmap Composed(SKBitmap icon, SKBitmap ring, float fill)
    {
        var gauge = new SKBitmap(icon.Width, icon.Height);
        float middle = icon.Width / 2f;
        for (var x = 0; x < icon.Width; x++)
        {
            for (var y = 0; y < icon.Height; y++)
            {
                var angle = (MathF.Atan2(x + 0.5f - middle, middle - y - 0.5f) * 180 / MathF.PI + 360) % 360;
                var colour = Over(icon.GetPixel(x, y), Snow);
                if (angle < fill * 360)
                    colour = Over(ring.GetPixel(x, y), colour);
                gauge.SetPixel(x, y, colour);
            }
        }
        return gauge;
    }

    private static SKColor Over(SKColor top, SKColor under)
    {
        static byte Mix(byte a, byte b, float alpha) => (byte)Math.Round(a * alpha + b * (1 - alpha));
        var alpha = top.Alpha / 255f;
        return new SKColor(Mix(top.Red, under.Red, alpha), Mix(top.Green, under.Green, alpha), Mix(top.Blue, under.Blue, alpha));
    }

    private static int Brightest(SKBitmap gauge, float angle, float scale) =>
        Enumerable.Range((int)(BandInside * scale), (int)((BandOutside - BandInside) * scale) + 1)
            .Max(radius => Value(At(gauge, angle, radius)));

    private static SKColor At(SKBitmap gauge, float angle, float radius)
    {
        var (sin, cos) = MathF.SinCos(angle * MathF.PI / 180);
        float middle = gauge.Width / 2f;
        return gauge.GetPixel((int)(middle + radius * sin), (int)(middle - radius * cos));
    }

    private static int Value(SKColor colour) => Math.Max(colour.Red, Math.Max(colour.Green, colour.Blue));
}
