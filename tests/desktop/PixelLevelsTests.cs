using Lanternfall.Desktop;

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
        var pixels = Enumerable.Repeat(new byte[] { 10, 20, 30, 40 }, width * height).SelectMany(pixel => pixel).ToArray();
        using var chain = PixelLevels.WithMipmaps(pixels, width, height);

        var sizes = Enumerable.Range(0, count).Select(level => PixelLevels.SideAt(width, level) * PixelLevels.SideAt(height, level));
        Assert.Equal((count, 4 * sizes.Sum()), (chain.Count, chain.Length));
        Assert.True(chain.Bytes.SequenceEqual(Enumerable.Repeat(pixels[..4], sizes.Sum()).SelectMany(pixel => pixel).ToArray()));
    }
}
