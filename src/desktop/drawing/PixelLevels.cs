using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lanternfall.Desktop;

/// <summary>
/// A picture's pixels as the card takes them: premultiplied RGBA, and with mipmaps each smaller size after the full one, halved
/// down to a single pixel. They are made here, beside the decoder, because a software driver spends milliseconds on the main
/// thread making them for every picture, however small.
/// </summary>
public sealed unsafe class PixelLevels : IDisposable
{
    /// <summary>The fraction of a pixel in which sampling weights are counted.</summary>
    private const int WeightOne = 256;

    private readonly SKBitmap? _bitmap;
    private byte* _chain;

    private PixelLevels(SKBitmap bitmap) => (_bitmap, Width, Height, Count, Length) = (bitmap, bitmap.Width, bitmap.Height, 1, bitmap.ByteCount);

    /// <summary>Room for all the sizes, the first of which is left for the caller to fill.</summary>
    private PixelLevels(int width, int height)
    {
        (Width, Height, Count) = (width, height, CountFor(width, height));
        for (var level = 0; level < Count; level++)
            Length += 4 * SideAt(width, level) * SideAt(height, level);
        _chain = (byte*)NativeMemory.Alloc((nuint)Length);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>How many sizes there are: one without mipmaps.</summary>
    public int Count { get; }

    public int Length { get; }

    public ReadOnlySpan<byte> Bytes => _bitmap is null ? new ReadOnlySpan<byte>(_chain, Length) : _bitmap.GetPixelSpan();

    /// <summary>Decodes a built picture, straight into the first of its sizes if <paramref name="hasMipmaps"/> says it has them.</summary>
    /// <returns>Null when the payload is not an image.</returns>
    public static PixelLevels? Decode(Picture picture, Func<int, int, bool> hasMipmaps)
    {
        PixelLevels? levels = null;
        var bitmap = PictureDecoder.Decode(picture, (width, height) =>
        {
            if (!hasMipmaps(width, height))
                return new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            levels = new PixelLevels(width, height);
            var first = new SKBitmap();
            first.InstallPixels(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), (nint)levels._chain);
            return first;
        });
        if (levels is null)
            return bitmap is null ? null : new PixelLevels(bitmap);

        if (bitmap is null)
        {
            levels.Dispose();
            return null;
        }

        // Only the bitmap's description goes: its pixels are the first size's.
        bitmap.Dispose();
        levels.MakeSmallerSizes();
        return levels;
    }

    /// <summary>The pixels, top row first, and all their smaller sizes.</summary>
    public static PixelLevels WithMipmaps(ReadOnlySpan<byte> pixels, int width, int height)
    {
        var levels = new PixelLevels(width, height);
        pixels[..(4 * width * height)].CopyTo(new Span<byte>(levels._chain, levels.Length));
        levels.MakeSmallerSizes();
        return levels;
    }

    /// <summary>As many as the card makes: halving the longer side until it is one pixel.</summary>
    public static int CountFor(int width, int height) => 1 + BitOperations.Log2((uint)Math.Max(width, height));

    public static int SideAt(int side, int level) => Math.Max(1, side >> level);

    public void Dispose()
    {
        _bitmap?.Dispose();
        NativeMemory.Free(_chain);
        _chain = null;
    }

    /// <summary>Fills in each smaller size from the one before it.</summary>
    private void MakeSmallerSizes()
    {
        var chain = new Span<byte>(_chain, Length);
        var (from, fromWidth, fromHeight) = (0, Width, Height);
        for (var level = 1; level < Count; level++)
        {
            var (to, toWidth, toHeight) = (from + 4 * fromWidth * fromHeight, SideAt(Width, level), SideAt(Height, level));
            Halve(chain.Slice(from, 4 * fromWidth * fromHeight), fromWidth, fromHeight, chain.Slice(to, 4 * toWidth * toHeight));
            (from, fromWidth, fromHeight) = (to, toWidth, toHeight);
        }
    }

    /// <summary>
    /// Samples the larger size linearly at the middle of each smaller pixel, as a driver's blit does: an even side averages
    /// pairs, and an odd one weighs in its neighbours.
    /// </summary>
    private static void Halve(ReadOnlySpan<byte> from, int fromWidth, int fromHeight, Span<byte> to)
    {
        var (toWidth, toHeight) = (SideAt(fromWidth, 1), SideAt(fromHeight, 1));
        var columns = new (int First, int Weight)[toWidth];
        for (var x = 0; x < toWidth; x++)
            columns[x] = Tap(x, fromWidth, toWidth);

        for (var y = 0; y < toHeight; y++)
        {
            var (top, down) = Tap(y, fromHeight, toHeight);
            var upper = from.Slice(4 * top * fromWidth, 4 * fromWidth);
            var lower = from.Slice(4 * Math.Min(top + 1, fromHeight - 1) * fromWidth, 4 * fromWidth);
            var row = to.Slice(4 * y * toWidth, 4 * toWidth);
            for (var x = 0; x < toWidth; x++)
            {
                var (left, across) = columns[x];
                var right = Math.Min(left + 1, fromWidth - 1);
                int w00 = (WeightOne - across) * (WeightOne - down), w10 = across * (WeightOne - down);
                int w01 = (WeightOne - across) * down, w11 = across * down;
                for (var channel = 0; channel < 4; channel++)
                {
                    var sum = (upper[4 * left + channel] * w00) + (upper[4 * right + channel] * w10)
                        + (lower[4 * left + channel] * w01) + (lower[4 * right + channel] * w11);
                    row[4 * x + channel] = (byte)((sum + (WeightOne * WeightOne / 2)) / (WeightOne * WeightOne));
                }
            }
        }
    }

    /// <summary>The first of the two larger pixels that the smaller one at <paramref name="index"/> samples, and the second's weight.</summary>
    private static (int First, int Weight) Tap(int index, int fromSide, int toSide)
    {
        var centre = ((index + 0.5) * fromSide / toSide) - 0.5;
        var first = (int)Math.Floor(centre);
        return (first, (int)Math.Round((centre - first) * WeightOne));
    }
}
