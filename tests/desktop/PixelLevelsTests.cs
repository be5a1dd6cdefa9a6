/*
 * Checks the chain of ever smaller sizes that PixelLevels lays end to end in one run of bytes,
 * four to a pixel. The first two tests build a chain from raw pixels and compare its bytes with
 * levels worked out by hand or by SideAt. The others go through Decode, with a picture wrapped in
 * a bundle by Built, and use WithMipmaps as the measure of what Decode should give.
 */
using Lanternfall.Desktop;
using SkiaSharp;

namespace Lanternfall.Tests.Desktop;

public sealed class PixelLevelsTests
{
    /// <summary>The red of each row of pixels, each size after the one before: a row is all that the widths need.</summary>
    [Theory]
    [InlineData(new byte[] { 0, 200, 0, 200 }, new byte[] { 0, 200, 0, 200, 100, 100, 100 })]
    [InlineData(new byte[] { 0, 90, 180 }, new byte[] { 0, 90, 180, 90 })]
    [InlineData(new byte[] { 0, 40, 80, 120, 160 }, new byte[] { 0, 40, 80, 120, 160, 30, 130, 80 })]
    [InlineData(new byte[] { 77 }, new byte[] { 77 })]
    public void EachSizeSamplesTheOneBeforeAtTheMiddlesOfItsPixels(byte[] reds, byte[] levels)
    {
        // One row, with red alone varying and full alpha. Five reds 0, 40, 80, 120, 160 shrink to
        // two pixels, each 2.5 wide, whose middles fall three quarters of the way from 0 to 40 and
        // a quarter of the way from 120 to 160: 30 and 130. The last size is their mean, 80.
        var pixels = reds.SelectMany(red => new byte[] { red, 0, 0, 255 }).ToArray();
        using var chain = PixelLevels.WithMipmaps(pixels, reds.Length, 1);

        Assert.Equal(levels, chain.Bytes.ToArray().Where((_, index) => index % 4 == 0));
        Assert.All(chain.Bytes.ToArray().Where((_, index) => index % 4 == 3), alpha => Assert.Equal(255, alpha));
    }

    [Theory]
    [InlineData(5, 3, 3)]
    [InlineData(129, 2, 8)]
    [InlineData(1, 1000, 10)]
    public void SidesHalveUntilTheLongerIsOnePixelAndAFlatPictureStaysFlat(int width, int height, int count)
    {
        // Halving rounds down, so 129 goes 64, 32, 16, 8, 4, 2, 1 and makes eight sizes with the
        // first; rounding up would make nine. The shorter side stays at one pixel meanwhile.
        var pixels = Enumerable.Repeat(new byte[] { 10, 20, 30, 40 }, width * height).SelectMany(pixel => pixel).ToArray();
        using var chain = PixelLevels.WithMipmaps(pixels, width, height);

        var sizes = Enumerable.Range(0, count).Select(level => PixelLevels.SideAt(width, level) * PixelLevels.SideAt(height, level));
        Assert.Equal((count, 4 * sizes.Sum()), (chain.Count, chain.Length));
        Assert.True(chain.Bytes.SequenceEqual(Enumerable.Repeat(pixels[..4], sizes.Sum()).SelectMany(pixel => pixel).ToArray()));
    }

    /// <summary>A picture with mipmaps is decoded straight into the first of its sizes; the result must be as if decoded apart.</summary>
    [Theory]
    [InlineData(6, 5)]
    [InlineData(8, 3)]
    public void APictureDecodedIntoItsSizesMatchesOneDecodedAlone(int width, int height)
    {
        using var painted = new SKBitmap(width, height);
        for (var x = 0; x < width; x++)
        {
            // Colour and alpha change from pixel to pixel, so a shifted row or column shows in the
            // comparison. At x = 7 the red of 280 wraps to 24.
            for (var y = 0; y < height; y++)
                painted.SetPixel(x, y, new SKColor((byte)(x * 40), (byte)(y * 50), 90, (byte)(255 - x * 10)));
        }
        using var png = painted.Encode(SKEncodedImageFormat.Png, 0);
        var picture = Built(png.ToArray());

        using var alone = PixelLevels.Decode(picture, hasMipmaps: (_, _) => false)!;
        using var chained = PixelLevels.Decode(picture, hasMipmaps: (_, _) => true)!;
        using var expected = PixelLevels.WithMipmaps(alone.Bytes, alone.Width, alone.Height);

        Assert.Equal((1, expected.Count), (alone.Count, chained.Count));
        Assert.True(chained.Bytes.SequenceEqual(expected.Bytes));
    }

    /// <summary>
    /// Bytes that cannot be decoded, or none at all, must give null and not an exception.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 1, 2, 3, 4, 5 })]
    [InlineData(new byte[0])]
    public void APayloadThatIsNoImageGivesNoPixels(byte[] payload) =>
        Assert.Null(PixelLevels.Decode(Built(payload), hasMipmaps: (_, _) => true));

    private static Picture Built(byte[] payload) =>
        new Bundle("pictures", [BundleEntry.Of<Picture>("tile", """{ "size": [8, 8] }""", payload)]).Find<Picture>("tile")!;
}
